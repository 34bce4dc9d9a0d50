/*
 * Builds a car's card at the width of one not chosen; InitUi adds the picture and OnSelectEvent
 * the later look.
 */
namespace SecondGear.Game;

partial class GameRaceEnterItem
{
    const float CardHeight = 196;

    [Template(Path)]
    static Node Build(GameRaceEnterItem pItem)
    {
        // OnSelectEvent uses the select state as the index: 0 is white, 1 is gold for the chosen
        // car.
        pItem.BgSprites = [Skins.Panel(Color.White), Skins.Panel(Palette.Gold)];
        (pItem.handleEvent, pItem.handleNameSignal, pItem.handleScale) = (false, false, true);
        return new Node("GameRaceEnterItem").Sized(OtherWidth, CardHeight).With(pItem).Catching().With(
            new Node("Bg").Stretched().Showing(pItem.BgSprites[0], out pItem.BgImage, kind: ImageKind.Sliced).With(
                new Node("Icon").Placed(Anchors.Middle, Vector2.Zero, new(StockSide, StockSide))
                    .With(new Image { PreserveAspect = true, RaycastTarget = false }, out pItem.IconImage)));
    }
}
