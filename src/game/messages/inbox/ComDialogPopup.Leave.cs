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
            ReportOrder(message, OrderLeft);
            if (answer == 1 && !story)
                DeleteMessage(message);
            if (pClose || !Messages.Contains(message))
                ClosePopup();
            else
                LeaveDialog();
        };
    }

    /// <summary>How an order ended, as the publisher's order event tells it.</summary>
    const int OrderDone = 0, OrderRefused = 1, OrderLeft = 2;

    /// <summary>Tells the publisher how an order ended: a story stands at the top, any other order among the loop.</summary>
    static void ReportOrder(MessageItem pMessage, int pResult) =>
        GamePlovixEvent.SendEvent("plovix_game_order", new()
        {
            ["ordertype"] = IsStory(pMessage.DialogGroup) ? "置顶订单" : "普通订单",
            ["orderid"] = pMessage.Index,
            ["ordername"] = pMessage.DialogGroup,
            ["orderdesc"] = GameData.Instance.DialogGroupDic.GetValueOrDefault(pMessage.DialogGroup)?.ContentTxt ?? "",
            ["orderresult"] = pResult,
        });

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
