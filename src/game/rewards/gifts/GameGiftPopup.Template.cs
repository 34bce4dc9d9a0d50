/*
 * Lays out the gift popup's dialog around an empty window, over which the separate box scene is
 * drawn. ProcessStart hides the reward preview and the video button, and Show brings them in.
 */
namespace SecondGear.Game;

partial class GameGiftPopup
{
    const float WindowHeight = 400, PreviewIcon = 96;

    [Template(Path)]
    static Node Build(GameGiftPopup pPopup)
    {
        // A press only reports the tap; the reward comes through OnRewardAc.
        var video = Kit.VideoButton(out pPopup.RvBtn, "txt_gift_open");
        (pPopup.RvBtn.handleEvent, pPopup.RvBtn.targetEvent) = (true, () => pPopup.ClickChildBtn(VideoPress));
        // RvRoot must stay the video button's direct parent, since VideoParent scales that node.
        return Kit.Dialog(pPopup, "txt_gift_title",
            Kit.CloseButton(pPopup, CloseButton),
            // The box is drawn by its own camera over this empty window.
            new Node("BoxWindow").Sized(Kit.InnerWidth, WindowHeight),
            Kit.Stack("RewardPreview",
                Kit.Row(Kit.Icon("Icons/ico_money_daily_02", PreviewIcon), Kit.Icon("Icons/ico_arrange_card", PreviewIcon),
                    Kit.Icon("Icons/ico_collect_card", PreviewIcon), Kit.Icon("Icons/ico_starcar_card", PreviewIcon)),
                Kit.Paragraph(out _, GameLocalization.Get("txt_gift_body"))).Grouped(out pPopup.RewardCavas),
            new Node("RvRoot").Sized(Kit.MainWidth, 0).Fitted(height: FitTo.Preferred).InColumn(0, Margins.All(0)).With(video));
    }
}
