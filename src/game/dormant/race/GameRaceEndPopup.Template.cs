/*
 * Lays out the race result and hands its parts to the popup's fields. RvBtn must be set before
 * ProcessStart, which subscribes to its reward.
 */
namespace SecondGear.Game;

partial class GameRaceEndPopup
{
    const float RewardsHeight = 170;

    /// <summary>
    /// The OK button carries the name that ClickChildBtn compares to close the popup; ItemRoot
    /// starts as an empty row.
    /// </summary>
    [Template(Path)]
    static Node Build(GameRaceEndPopup pPopup) => Kit.Dialog(pPopup, "txt_race_end_title",
        Kit.Title(out pPopup.TitleText, GameLocalization.Get("txt_race_end_result")).Sized(Kit.InnerWidth, Kit.TitleSize + 20).Set<Label>(label => label.Color = Palette.Gold),
        Kit.Stars(out pPopup.StarRoot),
        Kit.Ink(out pPopup.RankText, GameLocalization.Phrase("白银3"), Kit.BodySize).Sized(Kit.InnerWidth, Kit.BodySize + 16),
        Kit.Field(Kit.InnerWidth, RewardsHeight).Named("RewardCanvas").Grouped(out pPopup.RewardCanvas)
            .With(new Node("ItemRoot").Stretched(16, 16, 16, 16).InRow(Kit.TileGap).Set<RowLayout>(row => row.Align = Anchors.Middle).As(out pPopup.ItemRoot)),
        Kit.Row(
            Kit.Labelled(pPopup, OkButton, "txt_race_end_ok", Palette.Green),
            Kit.VideoButton(out pPopup.RvBtn, "txt_btn_double", "RvBtn", Kit.PairWidth)).As(out pPopup.ChildBtns));
}
