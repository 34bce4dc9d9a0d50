namespace SecondGear.Game;

// Leaving the phone or a chat: by its buttons, by the back key, and when the street closes a phone left hidden for a task.
public sealed partial class ComDialogPopup
{
    bool ThreadOpen => CurMessageItem != null;

    public override void ClickChildBtn(string pName)
    {
        switch (pName)
        {
            // From an accepted offer until its task starts or its reward is paid, there is no way out: the message has left.
            case "DialogCloseBtn" or "DialogBackBtn" when !GameData.FtueFinished || m_DisableBackEvent != 0:
                return;
            case "DialogCloseBtn" or "DialogBackBtn" when ThreadOpen:
                AskToLeave(pName == "DialogCloseBtn");
                return;
            case "DialogCloseBtn":
                ClosePopup();
                return;
            case "DialogBackBtn":
                LeaveDialog();
                return;
            case "BaseClosePop" when ThreadOpen || m_DisableBackEvent != 0:
                return;
        }
        base.ClickChildBtn(pName);
    }

    void AskToLeave(bool pClose)
    {
        var message = CurMessageItem!.SelfMessage;
        bool story = IsStory(message.DialogGroup);
        if (JyxConfirmPopup.ShowPop(story ? JyxConfirmPopup.StoryLeavePath : JyxConfirmPopup.LeavePath) is not { } confirm)
            return;
        (confirm.BackBtnTxt.Text, confirm.OKBtnTxt.Text) = (GameLocalization.Phrase("留下"), GameLocalization.Phrase("离开"));
        if (!story)
            confirm.TipsTxt.Text = GameLocalization.Phrase("离开会失去这个订单，确定吗？");
        confirm.ClickBtnAc = answer =>
        {
            // The chat plays on under the question: an offer accepted meanwhile is settling and is not left.
            if (answer == 0 || !ThreadOpen || m_DisableBackEvent != 0)
                return;
            Report("Phone_message_close", message.DialogGroup);
            SendOrderEvent(message, OrderLeft);
            if (answer == 1 && !story)
                DeleteMessage(message);
            if (pClose || !Messages.Contains(message))
                ClosePopup();
            else
                LeaveDialog();
        };
    }

    public override bool ProcessBackKeyEvent()
    {
        if (!GameData.FtueFinished)
            return true;
        switch (m_DisableBackEvent)
        {
            case 1: return false;
            case 2: return true;
        }
        if (!ThreadOpen)
            return base.ProcessBackKeyEvent();
        if (JyxConfirmPopup.ShowPop(JyxConfirmPopup.LeavePath) is { } confirm)
            confirm.resAc = yes => { if (yes && ThreadOpen && m_DisableBackEvent == 0) LeaveDialog(); };
        return true;
    }

    // Only a close that really happens gives the street its camera and price-off button back.
    public override void ClosePopup()
    {
        if (!handleBackEvent)
            return;
        if (CurMessage?.DialogGroup == DiscountThread)
            GameManager.Instance?.SaleBtnItemDestory();
        SwitchMainCam(true);
        base.ClosePopup();
    }

    Camera? m_MainCam;

    /// <summary>The scene's main camera, looked up again once a scene load has taken the last one away.</summary>
    public Camera? MainCam => m_MainCam.Exists() ? m_MainCam : m_MainCam = Camera.Main;

    // The phone covers the whole screen: the world under it need not be drawn.
    void SwitchMainCam(bool pOn)
    {
        if (MainCam is { } camera)
            camera.Enabled = pOn;
    }
}
