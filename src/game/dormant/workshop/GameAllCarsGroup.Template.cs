/*
 * Builds the node tree from which a car group is spawned: a title bar that is also the fold
 * button, above a three-column grid for the cards. It fills the group's fields on the way, and
 * Init relies on them.
 */
namespace SecondGear.Game;

partial class GameAllCarsGroup
{
    /// <summary>
    /// Three cards of 228 with two gaps of 20 take 724, which fits this width.
    /// </summary>
    const float Width = 744, TitleHeight = 70, IconSide = 54;

    [Template(Path)]
    static Node Build(GameAllCarsGroup pGroup)
    {
        // Init picks from these by index, so the order is part of the contract: newly bought,
        // ready to refit, then the rest.
        pGroup.IconSprites = [Badges.Star(Palette.Gold), Badges.Bolt(Palette.Blue), Badges.Spanner(Palette.Red)];
        var fold = new JyxCommButtonView { buttonName = FoldButton, handleEvent = true, handleNameSignal = false };
        fold.targetEvent = () => pGroup.OnClickBtn(FoldButton);
        return new Node(nameof(GameAllCarsGroup)).Sized(Width, 0).With(pGroup).InColumn(12).Set<ColumnLayout>(column => column.Align = Anchors.Top)
            .Fitted(height: FitTo.Preferred).Set<SizeFitter>(fitter => pGroup.Fitter = fitter).With(
                new Node("TitleUiRoot").Sized(Width, TitleHeight).Asking(Width, TitleHeight).Sliced(Skins.Field(Palette.Sand)).With(fold).As(out pGroup.TitleUiRoot).With(
                    new Node("StateIcon").Pinned(Anchors.Left, new(16, 0), new(IconSide, IconSide)).With(new Image { PreserveAspect = true, RaycastTarget = false }, out pGroup.StateIcon),
                    Kit.Ink(out pGroup.GroupNameText, "", Kit.BodySize).Stretched(IconSide + 32, 6, 16, 6).Set<Label>(label => label.Horizontal = HorizontalAlign.Left)),
                new Node("ItemParent").With(new GridLayout { Cell = new(GameAllCarsItem.CardWidth, GameAllCarsItem.CardHeight), Gap = new(GameAllCarsItem.CardGap, ListGap), Columns = 3 })
                    .Fitted(FitTo.Preferred, FitTo.Preferred).As(out pGroup.ItemParent));
    }
}
