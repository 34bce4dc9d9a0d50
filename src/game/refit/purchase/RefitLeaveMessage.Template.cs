namespace SecondGear.Game;

/// <summary>The question before leaving a customer's refit unfinished: the framework's yes-or-no popup, on a canvas of its own.</summary>
static class RefitLeaveMessage
{
    [Template(GameRefitUiControl.LeaveMessagePath)]
    static Node Build(JyxConfirmPopup pPopup)
    {
        var node = Kit.Dialog(pPopup, "txt_refit_request_title",
            Kit.Paragraph(out pPopup.TipsTxt, GameLocalization.Get("txt_refit_request_unfinished")),
            Kit.Row(
                Kit.PopupButton(pPopup, JyxConfirmPopup.NoButton, out pPopup.BackBtnTxt, Palette.Blue, pCloses: true),
                Kit.PopupButton(pPopup, JyxConfirmPopup.YesButton, out pPopup.OKBtnTxt, Palette.Red, pCloses: true)));
        pPopup.BackBtnTxt.Text = GameLocalization.Get("txt_refit_leave_stay");
        pPopup.OKBtnTxt.Text = GameLocalization.Get("txt_refit_leave_go");
        return node;
    }
}
