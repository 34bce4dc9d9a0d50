/*
 * Fills an inbox row from its message and opens the chat when the row is clicked. Create spawns
 * the template and calls Init, which writes the face, texts, rewards and stars and then listens
 * for message state changes until OnDestroy. A click on ViewBtn marks the message as read, saves,
 * and passes the row to the owning phone.
 */
namespace SecondGear.Game;

/// <summary>One inbox row: the customer's face and name, the thread's summary, the rewards and the button that opens the chat.</summary>
public sealed partial class ComDialogMessageItem : Component
{
    public const string Path = "_Popup/ComDialogMessageItem", RewardPath = "_Popup/ComDialogMessageItemReward";

    /// <summary>Told when the row's chat is opened.</summary>
    public Action<ComDialogMessageItem>? ViewBtnClickAc;

    /// <summary>The phone that owns the row; null when another screen shows it.</summary>
    public ComDialogPopup? DialogPopup;

    public MessageItem SelfMessage;
    public Image IconImage;
    public Label NameText;
    public Label InfoText;
    /// <summary>
    /// May stay empty, in which case Init colours no stars.
    /// </summary>
    public Image[] StarImages = [];

    /// <summary>[0] an unlit star, [1] a lit one.</summary>
    public Color[] StarColors = [Palette.Mist, Palette.Gold];

    public Node RewardRoot;
    public Node ViewBtn;
    public Node GoBtn;
    public Node GainBtn;
    public Node? FinishUi;
    public Node RedPoint;

    /// <summary>A row of the message under the given list; the owning phone starts its chat.</summary>
    public static ComDialogMessageItem Create(ComDialogPopup? pOwner, MessageItem pMessage, Node pParent)
    {
        var row = Templates.Spawn<ComDialogMessageItem>(Path, pParent);
        row.Init(pOwner, pMessage);
        return row;
    }

    /// <summary>
    /// Can be called again for another message, since it rewrites all it shows. An unknown customer
    /// or thread gives an empty text instead of failing.
    /// </summary>
    public void Init(ComDialogPopup? pOwner, MessageItem pMessage)
    {
        (DialogPopup, SelfMessage) = (pOwner, pMessage);
        var data = GameData.Instance;
        IconImage.Sprite = Resources.Load<Sprite>($"role/{pMessage.CustomerId}");
        NameText.Text = data.CustomerDataDic.TryGetValue(pMessage.CustomerId, out var customer) ? GameLocalization.Phrase(customer.Name) : "";
        InfoText.Text = data.DialogGroupDic.TryGetValue(pMessage.DialogGroup, out var thread) ? ComDialogPopup.Filled(GameLocalization.Phrase(thread.ContentTxt), pMessage) : "";
        FillRewards(pMessage);
        // With Star at 3, the images 0 to 2 are lit and the rest unlit.
        for (int i = 0; i < StarImages.Length; i++)
            StarImages[i].Color = StarColors[i < pMessage.Star ? 1 : 0];
        RedPoint.Active = pMessage.IsNew;
        UpdateState(pMessage.DialogGroup);
        // Removing first keeps a row that is initialised twice from being subscribed twice;
        // removing a handler that is not there does nothing.
        JyxEvents.MessageStateChangeAc -= UpdateState;
        JyxEvents.MessageStateChangeAc += UpdateState;
    }

    void FillRewards(MessageItem pMessage)
    {
        // Chips of an earlier Init go first, or the rewards would pile up.
        JyxExtensionTool.RemoveAllChildren(RewardRoot);
        RewardRoot.Active = pMessage.RewardDic.Count > 0;
        foreach (var (name, amount) in pMessage.RewardDic)
        {
            var chip = Templates.Spawn<ComRewardHandler>(RewardPath, RewardRoot);
            chip.IconSizeType = 0;
            chip.InitUi(name, amount, true);
        }
    }

    /// <summary>
    /// The event outlives the row and would otherwise keep it referenced and call UpdateState on it
    /// after its destruction.
    /// </summary>
    protected override void OnDestroy() => JyxEvents.MessageStateChangeAc -= UpdateState;

    /// <summary>
    /// The thread id is not compared: a change to any message makes the row read its own message's
    /// state again, which is harmless when nothing changed.
    /// </summary>
    public void UpdateState(string pThread)
    {
        ViewBtn.Active = true;
        if (FinishUi != null)
            FinishUi.Active = SelfMessage.State != 0;
    }

    public void ClickChildBtn(string pName)
    {
        switch (pName)
        {
            case "ViewBtn":
                // The listener runs before the flag is cleared, so it can still see whether the
                // message was new.
                ViewBtnClickAc?.Invoke(this);
                SelfMessage.IsNew = false;
                RedPoint.Active = false;
                // Saves after IsNew is cleared, so the read mark is kept, and before the chat
                // starts.
                GameData.Instance.SaveMessages();
                DialogPopup?.ProcessStartDialog(this);
                break;
            // Only tells the listener; the message stays new and no chat is started here.
            case "TempView":
                ViewBtnClickAc?.Invoke(this);
                break;
        }
    }
}
