/*
 * Lays out the race entry from top to bottom and hands its live parts to the popup's fields.
 * ProcessStart then spawns a card under ItemRoot for each eligible car and selects the first,
 * which puts that car in the view. With no eligible car it sets the bars and score to zero and
 * writes a message over the empty view.
 */
namespace SecondGear.Game;

partial class GameRaceEnterPopup
{
    /// <summary>
    /// LabelWidth is what the bar leaves of a row after three paddings: one at each edge and one
    /// between caption and bar.
    /// </summary>
    const float ViewHeight = 400, RowHeight = 220, BarWidth = 300, LabelWidth = Kit.InnerWidth - BarWidth - 3 * Kit.InfoRowPadding;

    // The chosen car turning over its figures, the row of cars to choose from, and the way in.
    [Template(Path)]
    static Node Build(GameRaceEnterPopup pPopup) => Kit.Dialog(pPopup, "txt_race_enter_title",
        CarView(out pPopup.CarText, out pPopup.LoadingText),
        Kit.Field(Kit.InnerWidth, Kit.InfoRowHeight).Asking(Kit.InnerWidth, Kit.InfoRowHeight).With(
            Kit.Ink(out pPopup.RankText, GameLocalization.Phrase("白银3")).Set<Label>(label => label.Horizontal = HorizontalAlign.Left)
                .Stretched(Kit.InfoRowPadding, 0, Kit.InnerWidth / 2, 0),
            Kit.Stars(out pPopup.RankStarRoot, Kit.InfoIcon).Pinned(Anchors.Right, new(-Kit.InfoRowPadding, 0), Vector2.Zero)),
        Figure("txt_race_car_score", out pPopup.CarProgressBar),
        Figure("txt_race_refit_score", out pPopup.RefitProgressBar),
        Kit.InfoRow("txt_race_total_score", "Icons/ico_level_star", out pPopup.TotalScoreText),
        Cars(out pPopup.ItemRoot),
        Kit.Labelled(pPopup, EnterButton, "txt_race_enter_btn", Palette.Gold, pWidth: Kit.MainWidth),
        Kit.CloseButton(pPopup));

    /// <summary>
    /// The picture starts disabled, so the view shows only its field and the loading text until a
    /// car is shown; OnItemSelectEvent clears that text and passes the picture to ShowCar.
    /// </summary>
    static Node CarView(out Picture pPicture, out Label pLoading) =>
        Kit.Field(Kit.InnerWidth, ViewHeight, Palette.Mist).Named("CarView").Asking(Kit.InnerWidth, ViewHeight).Clipped().With(
            new Node("CarText").Stretched(8, 8, 8, 8).With(new Picture { Enabled = false, RaycastTarget = false }, out pPicture),
            Kit.Ink(out pLoading, "", Kit.BodySize).Stretched(40, 40, 40, 40));

    static Node Figure(string pTextKey, out GameProgressBar pBar) =>
        Kit.Field(Kit.InnerWidth, Kit.InfoRowHeight).Asking(Kit.InnerWidth, Kit.InfoRowHeight).With(
            Kit.Ink(out _, GameLocalization.Get(pTextKey)).Set<Label>(label => label.Horizontal = HorizontalAlign.Left)
                .Pinned(Anchors.Left, new(Kit.InfoRowPadding, 0), new(LabelWidth, Kit.InfoRowHeight)),
            Kit.ProgressBar(out pBar, BarWidth).Pinned(Anchors.Right, new(-Kit.InfoRowPadding, 0), new(BarWidth, Kit.BarHeight)));

    // A row of cars that scrolls sideways when they do not fit.
    static Node Cars(out Node pRoot)
    {
        // The width starts at 0 and follows the cards, so the row grows as ProcessStart adds cars
        // and as the chosen card widens from 266 to 296. The height stays fixed.
        var content = new Node("ItemRoot").Pinned(Anchors.Left, Vector2.Zero, new(0, RowHeight)).InRow(Kit.ListSpacing, Margins.All(Kit.ListPadding))
            .Set<RowLayout>(row => row.Align = Anchors.Middle).Fitted(FitTo.Preferred, FitTo.Nothing).As(out pRoot);
        return new Node("Cars").Sized(Kit.InnerWidth, RowHeight).Asking(Kit.InnerWidth, RowHeight).Catching().Clipped()
            .With(new ScrollView { Content = content.Need<Box>(), Horizontal = true, Vertical = false }).With(content);
    }
}
