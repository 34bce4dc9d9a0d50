namespace SecondGear.Game;

/// <summary>The reward card at the end of an order: the customer, what they pay, a tap to take it and a video to double the gold.</summary>
public sealed partial class ComDialogMessageReward : Component
{
    public const string PopupPath = "_Popup/ComDialogRewardPopup";

    const float FadeTime = .2f;

    public MessageItem SelfMessage;
    public CanvasGroup RootCanvas;
    public Image IconImage;
    public Label RewardTitleText;
    public Label RewardText;
    public JyxAdsBtnRv RvBtn;

    public bool ShouldWait;
    public bool WatchRv;

    /// <summary>The card over everything, or null when there is no interface to put it in.</summary>
    public static ComDialogMessageReward? Open(MessageItem pMessage)
    {
        if (JyxDialogManager.Instance is not { } manager)
            return null;
        var popup = manager.CreateNewDialog(PopupPath, pAddToList: false).Get<ComDialogMessageReward>();
        popup?.InitUis(pMessage);
        return popup;
    }

    public void InitUis(MessageItem pMessage)
    {
        SelfMessage = pMessage;
        IconImage.Sprite = Resources.Load<Sprite>($"role/{pMessage.CustomerId}");
        RewardTitleText.Text = GameData.Instance.DialogGroupDic.TryGetValue(pMessage.DialogGroup, out var thread)
            ? ComDialogPopup.Filled(GameLocalization.Phrase(thread.ContentTxt), pMessage) : "";
        RewardText.Text = ComDialogPopup.RewardSummary(pMessage.RewardDic, ComDialogPopup.RewardFactor);
        InitBtns("激励视频_订单奖励");
    }

    public void InitBtns(string pAdKey)
    {
        (ShouldWait, WatchRv) = (true, false);
        (RvBtn.RvKey, RvBtn.AnalysisKey, RvBtn.RvPlace, RvBtn.RvType) = (pAdKey, pAdKey, "内容_订单领取奖励", "内容");
        RvBtn.OnRewardAc = OnRvResultEvent;
        RootCanvas.Alpha = 0;
        RootCanvas.FadeTo(1, FadeTime);
    }

    public void ClickCloseBtn() => ShouldWait = false;

    public void OnRvResultEvent(bool pSuccess)
    {
        if (!pSuccess)
            return;
        JyxAnalysisManager.Instance?.SendEventByDic("Phone_message_end_RV", new OrderedDictionary<string, string> { ["message_id"] = SelfMessage.DialogGroup });
        (ShouldWait, WatchRv) = (false, true);
    }

    public void Close()
    {
        if (!Node.Exists())
            return;
        RootCanvas.FadeTo(0, FadeTime);
        Node.DestroyAfter(FadeTime);
    }
}
