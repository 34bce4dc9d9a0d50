/*
 * Builds the chapter dialog around a scrolling list, whose content receives the rows in
 * ProcessStart and is shifted by StatisticMoveAnim.
 */
namespace SecondGear.Game;

partial class GameCurListPopup
{
    const float ListHeight = 860;

    [Template(Path)]
    static Node Build(GameCurListPopup pPopup)
    {
        var dialog = Kit.Dialog(pPopup, "txt_chapter_list_title", Kit.List(out var list, Kit.InnerWidth, ListHeight));
        (pPopup.ItemParent, pPopup.StatisticScrollRect) = (list.Content, list.Scroll);
        dialog.Child("Content")!.Children[0].With(Kit.CloseButton(pPopup));
        return dialog;
    }
}
