/*
 * Lays out the results dialog: a three-column grid, fitted in height to its cards and handed out
 * as tParent for ProcessStart to fill, and a closing button.
 */
namespace SecondGear.Game;

partial class GameLotteryRewardPopup
{
    const float Cell = 170, CellHeight = 220;

    [Template(Path)]
    static Node Build(GameLotteryRewardPopup pPopup) => Kit.Dialog(pPopup, "txt_box_results",
        new Node("Parts").Sized(Kit.InnerWidth, 0).InGrid(new(Cell, CellHeight), new(14, 14), columns: 3).Fitted(height: FitTo.Preferred).As(out pPopup.tParent),
        Kit.Labelled(pPopup, "CloseBtn", "txt_box_continue", Palette.Green, pCloses: true, pWidth: Kit.MainWidth));
}
