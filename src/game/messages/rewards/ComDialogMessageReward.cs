namespace SecondGear.Game;

/// <summary>
/// The customer's rewards: as a banner that drops in over the chat when a thread starts, and as the card at the end of an
/// order, where a tap takes them and a video doubles the gold.
/// </summary>
public sealed partial class ComDialogMessageReward : Component
{
    public const string PopupPath = "_Popup/ComDialogRewardPopup", BannerPath = "_Popup/ComDialogMessageReward";
    public const string PopupItemPath = "_Popup/ComDialogRewardPopupItem", BannerItemPath = "_Popup/ComDialogReward";

    const float FadeTime = .2f, Beat = .3f, ChipSpread = 300;

    public MessageItem SelfMessage;
    public CanvasGroup RootCanvas;
    public Node RewardRoot;
    public Image? IconImage;
    public Label? RewardTitleText;

    /// <summary>The chips by reward name, and in their order.</summary>
    public readonly Dictionary<string, ComRewardHandler> RewardDic = [];
    public readonly List<ComRewardHandler> RewardHandlers = [];

    public JyxAdsBtnRv? RvBtn;
    public CanvasGroup? TitleTip;
    public CanvasGroup? BtnCanvas;
    public UiParticles? RewardEiffct;

    public bool ShouldWait;

    /// <summary>Whether the card's entrance has ended with its buttons up.</summary>
    public bool Entered { get; private set; }
    public bool WatchRv;

    /// <summary>The card over everything, filled and waiting; null when there is no interface to put it in.</summary>
    public static ComDialogMessageReward? Open(MessageItem pMessage)
    {
        if (JyxDialogManager.Instance is not { } manager)
            return null;
        var popup = manager.CreateNewDialog(PopupPath, pAddToList: false).Get<ComDialogMessageReward>();
        popup?.InitUis(pMessage, true);
        popup?.InitBtns("激励视频_订单奖励");
        return popup;
    }

    public void InitUis(MessageItem pMessage, bool pPopup)
    {
        SelfMessage = pMessage;
        if (IconImage != null)
            IconImage.Sprite = Resources.Load<Sprite>($"role/{pMessage.CustomerId}");
        if (RewardTitleText != null)
            RewardTitleText.Text = GameData.Instance.DialogGroupDic.TryGetValue(pMessage.DialogGroup, out var thread)
                ? ComDialogPopup.Filled(GameLocalization.Phrase(thread.ContentTxt), pMessage) : "";
        foreach (var (name, amount) in pMessage.RewardDic)
            AddChip(name, (int)(ComDialogPopup.RewardFactor * amount), pPopup);
        if (TitleTip == null || BtnCanvas == null)
        {
            Entered = true;
            return;
        }
        foreach (var group in new[] { TitleTip, BtnCanvas })
            (group.Alpha, group.Node.LocalScale) = (0, Vector3.Zero);
        foreach (var chip in RewardHandlers)
        {
            chip.IconImage.Node.LocalScale = chip.AmountText.Node.LocalScale = Vector3.Zero;
            chip.Node.Add(new CanvasGroup { Alpha = 0 });
        }
        Run(ProcessAnim());
    }

    void AddChip(string pName, int pAmount, bool pPopup)
    {
        var chip = Templates.Spawn<ComRewardHandler>(pPopup ? PopupItemPath : BannerItemPath, RewardRoot);
        (chip.IconSizeType, chip.AutoAdjust) = (pPopup ? 2 : 1, !pPopup);
        chip.InitUi(pName, pAmount, true);
        RewardDic[pName] = chip;
        RewardHandlers.Add(chip);
    }

    /// <summary>The card's entrance: the chips fade in and part, then title, amounts and sparks pop, then the buttons.</summary>
    public IEnumerable<Wait> ProcessAnim()
    {
        yield return Wait.Seconds(Beat);
        for (int i = 0; i < RewardHandlers.Count; i++)
        {
            var chip = RewardHandlers[i];
            chip.Node.Need<CanvasGroup>().FadeTo(1, Beat);
            if (RewardHandlers.Count > 1)
                chip.Node.SlideX((i - (RewardHandlers.Count - 1) / 2f) * ChipSpread, Beat);
        }
        yield return Wait.Seconds(2 * Beat);
        JyxSoundManager.Instance?.PlaySound("_Sounds/levelupg", SoundLayer.Main);
        TitleTip!.Node.ScaleTo(1, Beat).Eased(Ease.OutBack);
        TitleTip.FadeTo(1, Beat);
        foreach (var chip in RewardHandlers)
        {
            chip.IconImage.Node.ScaleTo(1, Beat).Eased(Ease.OutBack);
            chip.AmountText.Node.ScaleTo(1, Beat).Eased(Ease.OutBack);
        }
        RewardEiffct?.Play();
        yield return Wait.Seconds(Beat);
        BtnCanvas!.Node.ScaleTo(1, Beat).Eased(Ease.OutBack);
        BtnCanvas.FadeTo(1, Beat);
        yield return Wait.Seconds(Beat);
        Entered = true;
    }

    /// <summary>The banner over a starting chat: it drops in from above, its rewards pop, and after a while it rises away and goes.</summary>
    public IEnumerable<Wait> ProcessShowEffect(float pAbove)
    {
        foreach (var chip in RewardHandlers)
            chip.Node.LocalScale = Vector3.Zero;
        float start = Node.LocalY;
        RootCanvas.Alpha = 0;
        yield return Wait.Frame;
        Node.LocalY = start + pAbove;
        yield return Wait.Frame;
        RootCanvas.Alpha = 1;
        Node.SlideY(start, BannerMove).Eased(Ease.OutBack);
        yield return Wait.Seconds(BannerMove);
        foreach (var chip in RewardHandlers)
            chip.Node.ScaleTo(1, Beat).Eased(Ease.OutBack);
        yield return Wait.Seconds(BannerStay);
        Node.SlideY(start + pAbove, BannerMove).Eased(Ease.InBack);
        yield return Wait.Seconds(BannerMove);
        yield return Wait.Frame;
        Node.Destroy();
    }

    const float BannerMove = .6f, BannerStay = 1.8f;

    public void InitBtns(string pAdKey)
    {
        (ShouldWait, WatchRv) = (true, false);
        if (RvBtn != null)
        {
            (RvBtn.RvKey, RvBtn.AnalysisKey, RvBtn.RvPlace, RvBtn.RvType) = (pAdKey, pAdKey, "内容_订单领取奖励", "内容");
            RvBtn.OnRewardAc = OnRvResultEvent;
        }
        RootCanvas.Alpha = 0;
        RootCanvas.FadeTo(1, FadeTime);
    }

    /// <summary>The card's own button: the only way on without a video.</summary>
    public void ClickCloseBtn() => ShouldWait = false;

    public void OnRvResultEvent(bool pSuccess)
    {
        if (!pSuccess)
            return;
        JyxAnalysisManager.Instance?.SendEventByDic("Phone_message_end_RV", new OrderedDictionary<string, string> { ["message_id"] = SelfMessage.DialogGroup });
        (ShouldWait, WatchRv) = (false, true);
    }

    public void ClosePopup()
    {
        if (!Node.Exists())
            return;
        RootCanvas.FadeTo(0, FadeTime);
        Node.DestroyAfter(FadeTime);
    }
}
