namespace SecondGear.Game;

/// <summary>One inbox row: the customer's face and name, the thread's summary, the rewards and the button that opens the chat.</summary>
public sealed partial class ComDialogMessageItem : Component
{
    public const string Path = "_Popup/ComDialogMessageItem";

    /// <summary>Told when the row's chat is opened.</summary>
    public Action<ComDialogMessageItem>? ViewBtnClickAc;

    /// <summary>The phone that owns the row; null when another screen shows it.</summary>
    public ComDialogPopup? DialogPopup;

    public MessageItem SelfMessage;
    public Image IconImage;
    public Label NameText;
    public Label InfoText;
    public Label RewardText;
    public Node RewardRoot;
    public Node ViewBtn;
    public Node FinishUi;
    public Node RedPoint;

    public void Bind(ComDialogPopup? pOwner, MessageItem pMessage) => (DialogPopup, SelfMessage) = (pOwner, pMessage);

    protected override void OnStart()
    {
        if (SelfMessage != null)
            Init(DialogPopup, SelfMessage);
    }

    public void Init(ComDialogPopup? pOwner, MessageItem pMessage)
    {
        Bind(pOwner, pMessage);
        var data = GameData.Instance;
        IconImage.Sprite = Resources.Load<Sprite>($"role/{pMessage.CustomerId}");
        NameText.Text = data.CustomerDataDic.TryGetValue(pMessage.CustomerId, out var customer) ? GameLocalization.Phrase(customer.Name) : "";
        InfoText.Text = data.DialogGroupDic.TryGetValue(pMessage.DialogGroup, out var thread) ? ComDialogPopup.Filled(GameLocalization.Phrase(thread.ContentTxt), pMessage) : "";
        RewardRoot.Active = pMessage.RewardDic.Count > 0;
        RewardText.Text = ComDialogPopup.RewardSummary(pMessage.RewardDic, 1);
        RedPoint.Active = pMessage.IsNew;
        UpdateState(pMessage.DialogGroup);
    }

    public void UpdateState(string pThread)
    {
        ViewBtn.Active = true;
        FinishUi.Active = SelfMessage.State != 0;
    }

    public void ClickChildBtn(string pName)
    {
        if (pName != "ViewBtn" && pName != "TempView")
            return;
        ViewBtnClickAc?.Invoke(this);
        if (pName == "TempView")
            return;
        SelfMessage.IsNew = false;
        RedPoint.Active = false;
        GameData.Instance.SaveMessages();
        DialogPopup?.ProcessStartDialog(this);
    }
}
