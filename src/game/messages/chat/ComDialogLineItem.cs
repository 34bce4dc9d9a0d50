namespace SecondGear.Game;

/// <summary>
/// One line of a chat: the customer's typing, then a bubble, a picture, a turning car, a repair list or a red pack that pops in,
/// then the answers that the player taps; it names the line that follows.
/// </summary>
public sealed partial class ComDialogLineItem : Component
{
    public const string MainPath = "_Popup/ComDialogLineItemMain", CustomerPath = "_Popup/ComDialogLineItemCustomer";
    public const string PicturePath = "_dialog/", BlurSuffix = "_blur";

    const string Me = "我", BlurredLine = "S_Kelvorn_4_1";
    const string SendSound = "_Sounds/message_sending", ReceiveSound = "_Sounds/message_received";

    public ComDialogPopup DialogPopup;
    public DialogLine SelfLine;

    /// <summary>The speaker's face; its parent is the round frame.</summary>
    public Image IconImage;

    public Label NameText;
    public Node ScaleRoot;
    public float m_ScaleAnimTime = .3f;
    public CanvasGroup DialogBgCanvas;
    public Box DialogBgRect;
    public Label DialogText;

    /// <summary>A picture or the car's render; its parent is the picture frame.</summary>
    public Picture TextureImage;

    public ComCarCreateRT? CarRt;
    public Picture BlurImage;

    /// <summary>The amount on the red pack; its parent is the pack.</summary>
    public Label RedPackText;

    public Node RewardRoot;
    public readonly List<ConDialogSelectItem> DialogSelectItemList = [];

    /// <summary>The widest a bubble may be; the chat sets it before <see cref="InitUi"/>.</summary>
    public float LimitBgRectX;

    public float m_EndWaitTime = .5f;
    public float m_SpaceHeight = 20;
    public CustomerData? CurCustomer;
    public string CurSelectLine = "";
    public bool SelectFinished;
    public float m_AudioVolume = .5f;

    /// <summary>The dots shown beside the face while the customer types.</summary>
    public Node? TypingBubble;

    public bool IsPlayer;

    public static ComDialogLineItem Create(bool pPlayer, Node pParent) =>
        Templates.Spawn<ComDialogLineItem>(pPlayer ? MainPath : CustomerPath, pParent);

    public string GetMessageAudio => CurCustomer?.Id == ComDialogPopup.PlayerRole ? SendSound : ReceiveSound;

    Node AvatarFrame => IconImage.Node.Parent!;
    Node PictureFrame => TextureImage.Node.Parent!;
    Node RedPackGraphic => RedPackText.Node.Parent!;

    public void InitUi(ComDialogPopup pPopup, DialogLine pLine)
    {
        (DialogPopup, SelfLine) = (pPopup, pLine);
        bool isMe = pLine.Role == ComDialogPopup.PlayerRole;
        var message = ComDialogPopup.CurMessage;
        CurCustomer = isMe ? new CustomerData { Id = ComDialogPopup.PlayerRole, Name = Me }
            : message == null ? null : pLine.GetRoleData(message.CustomerDic);
        NameText.Text = isMe ? GameLocalization.Phrase(Me) : CurCustomer == null ? "" : GameLocalization.Phrase(CurCustomer.Name);
        IconImage.Sprite = Resources.Load<Sprite>(isMe ? $"role/{GameData.PlayerAvatar}" : CurCustomer?.GetAvatar() ?? "");
        var text = DialogText.Box;
        text.Width = Math.Clamp(LimitBgRectX - TextPadX, MinTextWidth, LimitBgRectX);
        NameText.Node.Active = AvatarFrame.Active = false;
        DialogBgRect.Node.Active = true;
        DialogBgCanvas.Alpha = 0;
        PictureFrame.Active = RewardRoot.Active = RedPackGraphic.Active = false;
        DialogSelectItemList.Clear();
        DialogText.Node.Active = true;
        BlurImage.Node.Active = pLine.Id == BlurredLine;
        ScaleRoot.LocalScale = Vector3.Zero;
    }

    /// <summary>The narrowest a bubble's text is laid out.</summary>
    const float MinTextWidth = 100;

    /// <summary>Plays the line, then its answers, and names the line that follows; empty ends the chain.</summary>
    public IEnumerable<Wait> ShowEffect(Action<string> pEnd)
    {
        CurSelectLine = SelfLine.SelectList.FirstOrDefault()?.Content ?? "";
        SelectFinished = false;
        yield return Wait.For(ShowContent());
        yield return Wait.For(ChoicePhase());
        pEnd(CurSelectLine);
    }

    /// <summary>Writes the bubble's words, their emoji drawn from the phone's atlas.</summary>
    public void SetText(string pText) => DialogPopup.WriteWithEmoji(DialogText, pText);

    /// <summary>The picture frame opens the picture, or the car, large.</summary>
    public void ClickChildBtn(string pName)
    {
        if (pName == "ImageBtn")
            ComDialogTexturePopup.Open(SelfLine, CarRt, BlurImage.Node.Active);
    }

    protected override void OnDestroy()
    {
        if (CarRt.Exists())
            CarRt!.Node.Destroy();
        CarRt = null;
    }

    /// <summary>A picture line's file name without its extension.</summary>
    public static string PictureName(string pText) => pText.Replace(".png", "").Replace(".jpeg", "").Replace(".jpg", "");

    /// <summary>The line's words; a random line draws its variant once per thread, keeping to the thread's tag.</summary>
    public static string GetDialogText(DialogLine pLine)
    {
        if (string.IsNullOrEmpty(pLine.RandomTxt) || !GameData.Instance.RandomLineDic.TryGetValue(pLine.RandomTxt, out var group) || group.Count == 0)
            return GameLocalization.Phrase(pLine.DialogTxt);
        if (!ComDialogPopup.RandomTxtDic.TryGetValue(pLine.Id, out int index) || index >= group.Count)
            index = DrawVariant(group);
        ComDialogPopup.RandomTxtDic[pLine.Id] = index;
        return GameLocalization.Phrase(group[index].DialogTxt);
    }

    const string AnyTag = "999";

    /// <summary>
    /// A variant of the thread's tag; failing that one untagged or "999", whose tag the thread then keeps; failing that any, so that
    /// a group without such variants still has words.
    /// </summary>
    static int DrawVariant(List<DialogLine> pGroup)
    {
        string tag = ComDialogPopup.CurRandomLineTag;
        var all = Enumerable.Range(0, pGroup.Count).ToList();
        var tagged = tag.Length == 0 ? [] : all.Where(i => pGroup[i].Tag == tag).ToList();
        if (tagged.Count > 0)
            return Dice.Pick(tagged);
        var open = tag.Length == 0 ? all : all.Where(i => pGroup[i].Tag is "" or AnyTag).ToList();
        int index = Dice.Pick(open.Count > 0 ? open : all);
        ComDialogPopup.CurRandomLineTag = pGroup[index].Tag;
        return index;
    }
}
