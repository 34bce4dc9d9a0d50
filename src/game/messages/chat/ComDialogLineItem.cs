namespace SecondGear.Game;

/// <summary>One line of a chat: a bubble that pops in after the customer's typing dots, a picture, a car or a red pack, then its answers.</summary>
public sealed partial class ComDialogLineItem : Component
{
    public const string MainPath = "_Popup/ComDialogLineItemMain", CustomerPath = "_Popup/ComDialogLineItemCustomer";

    const string Me = "我", AutoJump = "自动跳转";
    const float PopTime = .3f, TypingMin = .75f, TypingMax = 1.75f, PlayerPauseMin = .8f, PlayerPauseMax = 1.1f;

    public ComDialogPopup DialogPopup;
    public DialogLine SelfLine;
    public Image IconImage;
    public Label NameText;
    public Node ScaleRoot;
    public Node Bubble;
    public Label DialogText;
    public Node PictureFrame;
    public Image TextureImage;
    public Node RedPack;
    public Label RedPackText;
    public bool IsPlayer;

    string m_CurSelectLine = "";
    bool m_SelectFinished;

    public static ComDialogLineItem Create(bool pPlayer, Node pParent) =>
        Templates.Spawn<ComDialogLineItem>(pPlayer ? MainPath : CustomerPath, pParent);

    public void InitUi(ComDialogPopup pPopup, DialogLine pLine)
    {
        (DialogPopup, SelfLine) = (pPopup, pLine);
        bool isMe = pLine.Role == ComDialogPopup.PlayerRole;
        var message = ComDialogPopup.CurMessage;
        NameText.Text = isMe ? GameLocalization.Phrase(Me) : message == null ? "" : GameLocalization.Phrase(pLine.GetRoleData(message.CustomerDic).Name);
        IconImage.Sprite = Resources.Load<Sprite>(isMe ? $"role/{GameData.PlayerAvatar}" : message == null ? "" : pLine.GetRoleData(message.CustomerDic).GetAvatar());
        ScaleRoot.Active = false;
        Bubble.Active = PictureFrame.Active = RedPack.Active = false;
    }

    /// <summary>Plays the line and its answers, then names the line that follows; empty ends the chain.</summary>
    public IEnumerable<Wait> ShowEffect(Action<string> pEnd)
    {
        m_CurSelectLine = SelfLine.SelectList.FirstOrDefault()?.Content ?? "";
        yield return Wait.For(ShowContent());
        yield return Wait.For(ChoicePhase());
        pEnd(m_CurSelectLine);
    }

    IEnumerable<Wait> ShowContent()
    {
        switch (SelfLine.Type)
        {
            case DialogType.ShowText or DialogType.EndReceive or DialogType.EndRefuse or DialogType.SubScore or DialogType.WrongAnswer or DialogType.RightAnswer:
                return TextBubble();
            case DialogType.AddScore:
                ComDialogPopup.TotalScore++;
                return TextBubble();
            case DialogType.ShowSpeTexture:
                return Picture();
            case DialogType.RedPack:
                return RedPackGift();
            case DialogType.ShowSelection:
                if (SelfLine.SelectList.Count > 1)
                    m_CurSelectLine = Dice.Pick(SelfLine.SelectList).Content;
                return [];
            case DialogType.RightPop or DialogType.WrongPop:
                return QuizResult();
            default:
                return [];
        }
    }

    IEnumerable<Wait> Typing()
    {
        if (IsPlayer || Node.SiblingIndex == 0)
            yield break;
        yield return Wait.For(DialogPopup.ShowTyping(Dice.Range(TypingMin, TypingMax)));
    }

    IEnumerable<Wait> TextBubble()
    {
        yield return Wait.For(Typing());
        string text = GetDialogText(SelfLine);
        if (text.Length == 0)
        {
            Node.Active = false;
            yield break;
        }
        DialogText.Text = ComDialogPopup.Filled(text, ComDialogPopup.CurMessage);
        Bubble.Active = true;
        yield return Wait.For(PopIn());
        yield return Wait.For(DialogPopup.AfterText(this));
    }

    IEnumerable<Wait> Picture()
    {
        yield return Wait.For(Typing());
        string name = SelfLine.DialogTxt.Replace(".png", "").Replace(".jpeg", "").Replace(".jpg", "");
        TextureImage.Sprite = Resources.Load<Sprite>("_dialog/" + name);
        PictureFrame.Active = true;
        yield return Wait.For(PopIn());
    }

    IEnumerable<Wait> RedPackGift()
    {
        yield return Wait.For(Typing());
        int amount = ComDialogPopup.RedPackAmount(SelfLine);
        RedPackText.Text = JyxKeys.GetStringStr(Math.Abs(amount));
        RedPack.Active = true;
        yield return Wait.For(PopIn());
        ComDialogPopup.PayRedPackOnce(SelfLine, amount);
    }

    IEnumerable<Wait> QuizResult()
    {
        bool right = SelfLine.Type == DialogType.RightPop;
        DialogText.Text = GameLocalization.Phrase(right ? "回答正确！" : "回答错误！");
        Bubble.Active = true;
        yield return Wait.For(PopIn());
        if (!right)
            m_CurSelectLine = "";
    }

    IEnumerable<Wait> PopIn()
    {
        ScaleRoot.Active = true;
        ScaleRoot.LocalScale = Vector3.Zero;
        ScaleRoot.ScaleTo(1, PopTime).Eased(Ease.OutBack);
        JyxSoundManager.Instance?.PlaySound(IsPlayer ? "_Sounds/message_sending" : "_Sounds/message_received", SoundLayer.Main);
        DialogPopup.UpdateDialogSize();
        yield return Wait.Seconds(PopTime);
        DialogPopup.UpdateDialogSize();
    }

    IEnumerable<Wait> ChoicePhase()
    {
        m_SelectFinished = true;
        JyxExtensionTool.RemoveAllChildren(DialogPopup.SelectRoot);
        int rows = 0;
        if (SelfLine.Type is not (DialogType.RefitResult or DialogType.CheckScore))
        {
            foreach (var choice in SelfLine.SelectList.Where(choice => choice.Content.Length > 0 && choice.Type != AutoJump))
            {
                ConDialogSelectItem.Create(DialogPopup.SelectRoot).Init(choice, OnSelectEvent);
                (m_SelectFinished, rows) = (false, rows + 1);
            }
        }
        yield return Wait.Until(() => m_SelectFinished);
        JyxExtensionTool.RemoveAllChildren(DialogPopup.SelectRoot);
        if (rows == 0 && IsPlayer && GameData.Instance.DialogLineDic.GetValueOrDefault(m_CurSelectLine)?.Role == ComDialogPopup.PlayerRole)
            yield return Wait.Seconds(Dice.Range(PlayerPauseMin, PlayerPauseMax));
    }

    void OnSelectEvent(string pNext)
    {
        (m_CurSelectLine, m_SelectFinished) = (pNext, true);
        ComDialogPopup.OnChoice(pNext);
    }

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
