namespace SecondGear.Game;

/// <summary>The verdict on a quiz answer: right or wrong, with a video that explains the answer or grants another try.</summary>
public sealed partial class ComDialogQuestionPopup : JyxPopupBase
{
    public const string Path = "_Popup/ComDialogQuestionPopup";

    const string RightWord = "正确", WrongWord = "错误", AdPrefix = "激励视频_问答选项_", PlacePrefix = "内容_订单问答结果_", AdType = "内容";

    public DialogLine? SelfLine;
    public bool IsRight;
    public Label TitleText;
    public Label DesText;
    public JyxAdsBtnRv RvBtn;
    public Label RvText;
    public Image Seal;
    public bool WatchRv;

    /// <summary>Called once as the popup goes, with whether the video was watched.</summary>
    public Action<bool>? CloseResultAc;

    public static ComDialogQuestionPopup? Open(DialogLine pLine) =>
        JyxDialogManager.Instance?.CreatePopup<ComDialogQuestionPopup>(Path) is { } popup ? popup.With(pLine) : null;

    ComDialogQuestionPopup With(DialogLine pLine)
    {
        SelfLine = pLine;
        return this;
    }

    public void SetType(bool pRight, string pTitle, string pDescription, string pButton)
    {
        IsRight = pRight;
        (TitleText.Text, DesText.Text, RvText.Text) = (GameLocalization.Phrase(pTitle), GameLocalization.Phrase(pDescription), GameLocalization.Phrase(pButton));
        ShowVerdict(pRight);
    }

    public override void ProcessStart()
    {
        base.ProcessStart();
        WatchRv = false;
        string word = IsRight ? RightWord : WrongWord;
        (RvBtn.RvKey, RvBtn.AnalysisKey, RvBtn.RvPlace, RvBtn.RvType) = (AdPrefix + word, AdPrefix + word, PlacePrefix + word, AdType);
        RvBtn.OnRewardAc = OnRvResult;
    }

    void OnRvResult(bool pSuccess)
    {
        if (!pSuccess)
            return;
        JyxAnalysisManager.Instance?.SendEventByDic("Phone_message_inner_RV", new OrderedDictionary<string, string> { ["message_id"] = SelfLine?.Id ?? "" });
        WatchRv = true;
        ClosePopup();
    }

    // Its own close button, never the one that closes every popup: the phone under it must stay in its chat.
    public override void ClickChildBtn(string pName)
    {
        if (pName == "CloseBtn")
            ClosePopup();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        CloseResultAc?.Invoke(WatchRv);
        CloseResultAc = null;
    }
}
