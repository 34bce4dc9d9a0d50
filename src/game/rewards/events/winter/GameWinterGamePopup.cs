namespace SecondGear.Game;

/// <summary>
/// The winter games: four conversations of their own, kept outside the phone's inbox in a file of the event's, played in the phone
/// one at a time; once all four are done the bobsleigh's stage opens for its deposit.
/// </summary>
public sealed partial class GameWinterGamePopup : JyxPopupBase
{
    public const string Path = "_Popup/GameWinterGamePopup", EntryPath = "_Activity/WinterGamesBtn", RowPath = "GameWinterGameMessage";
    public const string CarType = "1034000", BuyButton = "GoBtn";

    public static readonly string[] Threads = ["R_Winter_Games", "Q_Winter_Game1", "Q_Winter_Game2", "Q_Winter_Game3"];

    const float DepositShare = .1f, SpendDelay = .5f, GoDelay = 1.4f, PhonePoll = .1f, ToastHeight = 300;

    public string MessageRecFile = "wintermrf80.rec";
    public List<MessageItem> MessageItemList = [];
    public readonly List<ComDialogMessageItem> DialogItemList = [];
    public CurGLD? SelfCur;
    public bool ProcessDialog;

    bool m_IsGo;

    public override void ProcessStart()
    {
        base.ProcessStart();
        MessageItemList = LoadOrDeal();
        SelfCur = GameData.Instance.CurCarTypeGldDic.GetValueOrDefault(CarType);
        int price = SelfCur?.CurPrice ?? 0;
        BuyText.Text = JyxKeys.GetStringStr(price);
        PriceText.Text = GameLocalization.Phrase("定金{0}", JyxKeys.GetStringStr(price * DepositShare));
        Log.Error("XXXX " + ComParse.Text(MessageItemList.Count));
        foreach (var message in MessageItemList)
        {
            var row = Templates.Spawn<ComDialogMessageItem>(RowPath, MessageRoot);
            row.Init(null, message);
            row.ViewBtnClickAc = OnDialogItemViewClick;
            DialogItemList.Add(row);
        }
        UpdateState("");
        // The rows are laid out in the next frame; the list then starts at its top.
        After(0, () => MessageList.Scroll.NormalizedPosition = new(0, 1));
        ListenWhileOpen(() => JyxEvents.MessageStateChangeAc += UpdateState, () => JyxEvents.MessageStateChangeAc -= UpdateState);
    }

    // The event's own list: read back as it was left, or dealt once, which counts each thread as offered.
    List<MessageItem> LoadOrDeal()
    {
        if (DataFolder.Exists(MessageRecFile) && DataFolder.Load(MessageRecFile, SaveJson.Read<List<MessageItem>>) is { } saved)
        {
            foreach (var message in saved) message.IsNew = false;
            return saved;
        }
        var dealt = new List<MessageItem>();
        foreach (string thread in Threads)
        {
            if (ComDialogPopup.GetMessage(thread) is not { } message) continue;
            message.IsNew = false;
            GameData.Instance.DialogGroupDic[thread].AppearedCount++;
            MessageItem.CurMessageIndex++;
            dealt.Add(message);
        }
        MessageItemList = dealt;
        SaveMessages();
        return dealt;
    }

    public void SaveMessages() => DataFolder.WriteText(MessageRecFile, SaveJson.Write(MessageItemList));

    bool AllFinished => MessageItemList.All(message => message.State != 0);

    /// <summary>Open conversations first; the buy button unlocks once none is open; a change of one of ours is saved.</summary>
    public void UpdateState(string pThread)
    {
        var order = DialogItemList.OrderBy(row => row.SelfMessage.State != 0 ? 1 : 0).ToList();
        for (int i = 0; i < order.Count; i++) order[i].Node.SiblingIndex = i;
        // A finished chat shows its mark alone: it is not played again.
        foreach (var row in DialogItemList) row.ViewBtn.Active = row.SelfMessage.State == 0;
        GameManager.GrayMat(BtnImage.Node, !AllFinished);
        if (pThread.Contains("_Winter_Game", StringComparison.Ordinal)) SaveMessages();
    }

    public override void ClickChildBtn(string pName)
    {
        if (pName == BuyButton) ProcessGoBuyCar();
        else base.ClickChildBtn(pName);
    }

    public void ProcessGoBuyCar()
    {
        UpdateState("");
        if (!AllFinished)
        {
            JyxTipMessage.Show(GameLocalization.Phrase("完成下列4个对话后解锁雪车"), "", ToastHeight);
            return;
        }
        if (m_IsGo || SelfCur == null) return;
        if (GameCarBarnListPopup.IsBarnFull())
        {
            JyxTipMessage.Show(GameLocalization.Phrase("车库已满！"), "", ToastHeight);
            return;
        }
        float have = JyxKeys.GetCurrency(JyxKeys.GoldKey);
        if (have < SelfCur.CurPrice)
        {
            GameCurrencyNotEnoughPopup.ShowLevelGold(have, SelfCur.CurPrice, JyxKeys.GoldKey);
            return;
        }
        handleBackEvent = false;
        m_IsGo = true;
        float deposit = SelfCur.CurPrice * DepositShare;
        JyxCurrencyBarControl.AddCurrency(JyxKeys.GoldKey, -deposit, true, SpendDelay);
        GameManager.Instance?.ComCostMoneyParticle(PriceText.Node.Parent!, deposit);
        GameBuySceneManager.CurLevel = SelfCur.index;
        JyxAnalysisManager.Instance?.SendEvent($"Buy_car_{ComParse.Text(SelfCur.CurGroupID)}_{ComParse.Text(SelfCur.CurID)}");
        Tween.After(Node, GoDelay, () =>
        {
            GameManager.Instance?.EnterScene(SceneId.BuyScene);
            GameCurViewPopup.ShouCloseAc?.Invoke();
            GameBuySceneManager.SendEventForBuyCar(0);
            m_IsGo = false;
            handleBackEvent = true;
            ClosePopup();
        });
    }

    /// <summary>A finished conversation stays finished: only an open one can be played, and one at a time.</summary>
    public void OnDialogItemViewClick(ComDialogMessageItem pRow)
    {
        if (ProcessDialog || pRow.SelfMessage.State != 0) return;
        handleBackEvent = false;
        ProcessDialog = true;
        Run(StartDialog(pRow));
    }

    IEnumerable<Wait> StartDialog(ComDialogMessageItem pRow)
    {
        var phone = JyxDialogManager.Instance?.CreateNewDialog(ComDialogPopup.Path)?.Get<ComDialogPopup>();
        HidePopForTask();
        yield return Wait.Frame;
        phone?.ProcessStartDialog(pRow);
        while (phone.Exists()) yield return Wait.Seconds(PhonePoll);
        ProcessDialog = false;
        handleBackEvent = true;
        ShowPopForTask();
    }

    public void HidePopForTask()
    {
        scaleParent.BlocksRaycasts = bgCanvas.BlocksRaycasts = false;
        HidePopAnim();
    }

    public void ShowPopForTask()
    {
        scaleParent.BlocksRaycasts = bgCanvas.BlocksRaycasts = true;
        ShowPopAnim();
    }
}
