namespace SecondGear.Game;

partial class JyxConfirmPopup
{
    /// <summary>The confirmation before leaving a story half-told; its message stays in the inbox either way.</summary>
    public const string StoryLeavePath = "_Popup/ComDialogLeavePopup_Story";

    // A close button in the corner is the third answer: neither leave nor drop, just stay in the chat.
    [Template(StoryLeavePath)]
    static Node BuildStoryLeave(JyxConfirmPopup pPopup)
    {
        var answers = Kit.Row(
            Kit.PopupButton(pPopup, NoButton, out pPopup.BackBtnTxt, Palette.Blue, pCloses: true),
            Kit.PopupButton(pPopup, YesButton, out pPopup.OKBtnTxt, Palette.Green, pCloses: true));
        (pPopup.BackBtnTxt.Text, pPopup.OKBtnTxt.Text) = (GameLocalization.Phrase("留下"), GameLocalization.Phrase("离开"));
        return Kit.Dialog(pPopup, null,
            Kit.Ink(out pPopup.TipsTxt, GameLocalization.Phrase("故事还没讲完，真的要离开吗？")).Sized(Kit.DialogWidth - 2 * Kit.DialogPadding, 160),
            answers, Kit.CloseButton(pPopup));
    }
}
