/*
 * Builds one confirmation dialog for two template paths and hands its labels to the popup's
 * fields, so that the opener can set their texts.
 */
namespace SecondGear.Game;

partial class JyxConfirmPopup
{
    /// <summary>The confirmation before leaving a place whose entry is paid for.</summary>
    public const string LeavePath = "_Popup/ComDialogLeavePopup";

    /// <summary>
    /// ClickChildBtn switches on these button names to record the answer.
    /// </summary>
    [Template("JyxConfirmPopup")]
    [Template(LeavePath)]
    static Node Build(JyxConfirmPopup pPopup) => Kit.Dialog(pPopup, null,
        Kit.Ink(out pPopup.TipsTxt, "").Sized(Kit.DialogWidth - 2 * Kit.DialogPadding, 160),
        Kit.Row(
            Kit.PopupButton(pPopup, NoButton, out pPopup.BackBtnTxt, Palette.Blue, pCloses: true),
            Kit.PopupButton(pPopup, YesButton, out pPopup.OKBtnTxt, Palette.Green, pCloses: true)));
}
