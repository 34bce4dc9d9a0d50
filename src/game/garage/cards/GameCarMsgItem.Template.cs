/*
 * Builds the car card at whatever size the caller gives and ties its labels, icon, stars and
 * backgrounds to a new GameCarMsgItem. Init later fills the rows from a car, and InitBG2 chooses
 * the background; until then the ordinary one shows. The years and the mileage share one place,
 * with the years hidden.
 */
namespace SecondGear.Game;

partial class GameCarMsgItem
{
    const float GradeSide = 64, StarSide = 44, Margin = 24, NameHeight = 56, CaptionHeight = 30;

    /// <summary>The card at a size, with the ordinary and the ace backgrounds behind the same rows; a screen adds its own marks on top.</summary>
    public static Node Card(out GameCarMsgItem pItem, float pWidth, float pHeight)
    {
        var item = pItem = new GameCarMsgItem();
        var ordinary = Kit.Card(pWidth, pHeight).Stretched().Named("BG");
        // The line at the foot is a child of the ace background, so it shows and hides with it.
        var ace = new Node("BGKing").Stretched().Sliced(Skins.Panel(Palette.Gold)).Hidden().With(
            Kit.Ink(out var aceLine, "", Kit.SmallSize).Pinned(Anchors.Bottom, new(0, Margin), new(pWidth - 2 * Margin, CaptionHeight)));
        // InitBG2 goes by this order: index 0 for a car whose TrumpIndex is -1, index 1 for one
        // with any other.
        item.BGs = [ordinary, ace];
        item.CarKingMsg = aceLine;
        // On a card 400 wide the text rows get 400 - 2 * 24 = 352. The name gets 400 - 2 * 64 - 3
        // * 24 = 200 and sits 64 / 2 + 6 = 38 right of centre, clear of the grade.
        float textWidth = pWidth - 2 * Margin;
        return new Node(nameof(GameCarMsgItem)).Sized(pWidth, pHeight).With(item).With(
            ordinary, ace,
            new Node("Grade").Pinned(Anchors.TopLeft, new(Margin, -20), new(GradeSide, GradeSide)).Showing(null, out item.m_Icon)
                .Set<Image>(image => (image.PreserveAspect, image.RaycastTarget) = (true, false)),
            Kit.Ink(out item.popularitytxt, GameLocalization.Get("txt_car_card_grade"), Kit.SmallSize - 4)
                .Pinned(Anchors.TopLeft, new(Margin - 8, -20 - GradeSide), new(GradeSide + 16, CaptionHeight)),
            Kit.Ink(out item.nametxt, "", Kit.BodySize).Pinned(Anchors.Top, new(GradeSide / 2 + 6, -24), new(pWidth - 2 * GradeSide - 3 * Margin, NameHeight))
                .Set<Label>(label => label.Horizontal = HorizontalAlign.Left),
            Kit.StarRow(out item.StarState, StarSide).Pinned(Anchors.Top, new(0, -88), new(0, StarSide)),
            Kit.Ink(out item.kmtxt, "", Kit.SmallSize).Pinned(Anchors.Top, new(0, -138), new(textWidth, 36)),
            Kit.Ink(out item.yearstxt, "", Kit.SmallSize).Pinned(Anchors.Top, new(0, -138), new(textWidth, 36)).Hidden(),
            Kit.Ink(out item.destxt, "", Kit.SmallSize - 4).Pinned(Anchors.Top, new(0, -178), new(textWidth, 56))
                .Set<Label>(label => label.Color = Palette.Slate));
    }
}
