/*
 * Pays a new level's reward into the store the moment the popup opens, then plays an intro that
 * raises the badge, lists the reward entries and brings in the buttons. The store and the currency
 * bar are kept apart: GetReallyReWard writes the store, while CountGoldUp only brings the bar up
 * to it. A take goes through GetReward or ShowAllReward and sets IsClick, so the bar is counted
 * once. Each way out ends in ClosePopup, which settles the bar if nothing was taken and then runs
 * FollowUp for the street and the hud.
 */
using System.Globalization;

namespace SecondGear.Game;

/// <summary>
/// The celebration of a new popularity level. It pays the level's gold and refit part as it opens, shows the badge and what the
/// level brings, and offers a video that pays it all again. Closing it wakes what the new level opens on the street and the hud.
/// </summary>
public sealed partial class GameCurLevelUpgradePopup : JyxPopupBase
{
    public const string Path = "_Popup/GameCurLevelUpgradePopup";

    /// <summary>The button that takes the reward.</summary>
    public const string TakeButton = "GetBtn";

    const string VideoKey = "Level_upgrade", VideoPlace = "内容_升级奖励RV双倍", VideoType = "内容", LevelUpEvent = "plovix_game_levelup";
    const string OpeningSound = "_Sounds/LevleUp_01", LevelSound = "_Sounds/levelupg", UpgLightAnim = "UpgLightAnim";
    public const string GoldIcon = "Icons/icon_dollar_XL";

    const string SlotIcon = "Icons/ico_stall_reward", CarIcon = "cars/ico_{0}";
    const int FirstRowLength = 4, LockedPort = -1, MixRewardLevel = 2, RaceLevel = 4, CarKingAfterLevel = 3;

    // The intro's places and times, from the top: the banner drops in, the badge rises to the top, the panel and buttons pop.
    const float BannerFrom = 400, BannerTo = 44, BadgeTop = 522;
    const float FirstBeat = .2f, BadgeFade = 1, LevelBeat = 1, PanelPop = .3f, ButtonsBeat = .3f, EntryGrow = .16f, EntryGrown = 1.5f;
    const float FlyOutGrow = .3f, FlyOutGrown = 1.2f, FlyOutShrink = .3f;
    const float ShowAllBeat = .1f, ShowAllGrown = 1.5f;

    public Label LevelTxt;
    public Image RefitIconMini;
    /// <summary>
    /// The gold of one payment, before any multiplier; 0 when there is no level row.
    /// </summary>
    public int RewardCoin;
    public JyxAdsBtnRv BtnRv;
    public Node RewardRoot1;
    public Node RewardRoot2;
    /// <summary>
    /// The order matters: the gold entry comes first, because the flying icon starts from index 0,
    /// and the refit part comes last, because the mini icon copies the final entry's picture.
    /// </summary>
    public readonly List<GameCurLevelUpgradeItem> RewardItemList = [];
    public CarPopularityLevelGLD? SelfLevelGLD;
    public Node RewardRootParent;
    public Node BtnMask;
    public Node Bg;
    public Node BtnBg;
    public CanvasGroup IconAlpha;
    public Node LevelBg;
    public Node TitleBg;
    public UiParticles Partic;
    public ClipPlayer LevelAnim;
    /// <summary>
    /// Set by the first take. It blocks a second one, tells ClosePopup that the bar has been
    /// counted, and tells the intro to leave the blocker up.
    /// </summary>
    public bool IsClick;

    bool m_followedUp;

    /// <summary>
    /// The row is read once on opening, so the level shown stays the same while the popup is up.
    /// Without a row it falls back to the current level, which is 1 for an empty table.
    /// </summary>
    int Level => SelfLevelGLD?.Level ?? GameCurPopularityLevel.CarPopularityLevel;

    public override void ProcessStart()
    {
        base.ProcessStart();
        SelfLevelGLD = GameCurPopularityLevel.GetCurPopGld();
        RewardCoin = SelfLevelGLD?.RewardCoin ?? 0;
        // Needs SelfLevelGLD and RewardCoin, so it comes after both. Paying before the intro means
        // that an early close loses nothing.
        GetReallyReWard();
        (BtnRv.RvKey, BtnRv.AnalysisKey, BtnRv.RvPlace, BtnRv.RvType) = (VideoKey, VideoKey, VideoPlace, VideoType);
        BtnRv.OnRewardAc += OnRvResult;
        BtnRv.OnClickAc += OnClickRVBtn;
        // The rows and the list are emptied together, since AddEntry picks the row by the list's
        // count.
        JyxExtensionTool.RemoveAllChildren(RewardRoot1);
        JyxExtensionTool.RemoveAllChildren(RewardRoot2);
        RewardItemList.Clear();
        Run(Intro());
        GamePlovixEvent.SendEvent(LevelUpEvent, new OrderedDictionary<string, object> { ["aflevel"] = Level, ["beflevel"] = Level - 1 });
    }

    public override void ProcessShowFinished()
    {
        base.ProcessShowFinished();
        JyxSoundManager.Instance?.PlaySound(OpeningSound, SoundLayer.Main);
    }

    /// <summary>The take: the gold flies to the bar, the panel bows out and the popup closes. Only the first take counts.</summary>
    public void GetReward(int pMultiplier)
    {
        if (IsClick) return;
        IsClick = true;
        BtnMask.Active = true;
        Bg.Active = BtnBg.Active = false;
        IconAlpha.Alpha = 0;
        // The multiplier changes only what the bar counts. The store got its first payment on
        // opening, and OnRvResult adds the second.
        CountGoldUp(pMultiplier * RewardCoin, fly: true);
        // The entries swell for .3 s, hold for .3 s and shrink for .3 s, so the popup closes about
        // .9 s after the take.
        RewardRootParent.ScaleTo(FlyOutGrown, FlyOutGrow).Eased(Ease.OutBack)
            .Then(() => RewardRootParent.ScaleTo(0, FlyOutShrink).Delayed(FlyOutGrow).Then(ClosePopup));
    }

    /// <summary>The take as a parade: each entry steps forward and swells in turn, the gold flying from the first, then the popup closes.</summary>
    public void ShowAllReward(int pMultiplier) => Run(ShowAll(pMultiplier));

    IEnumerable<Wait> ShowAll(int pMultiplier)
    {
        // The gold is taken when the first entry is fully grown, after .1 s, and the entry settles
        // from .2 s on. With no entries TakeGold does not run, and ClosePopup counts the gold up
        // instead.
        if (RewardItemList.Count > 0) Swell(RewardItemList[0].Node, 2 * ShowAllBeat, () => TakeGold(pMultiplier));
        if (RewardItemList.Count > 1)
        {
            // Each entry gets .2 s and the end another .2 s: three entries close the popup after
            // .8 s, a lone one after .2 s.
            yield return Wait.Seconds(2 * ShowAllBeat);
            foreach (var entry in RewardItemList.Skip(1))
            {
                // The entry comes to the front only within its own row, so the row is raised too,
                // or the other row could cover the swollen entry.
                entry.Node.Parent?.BringToFront();
                Swell(entry.Node, ShowAllBeat, null);
                yield return Wait.Seconds(2 * ShowAllBeat);
            }
        }
        yield return Wait.Seconds(ShowAllBeat);
        yield return Wait.Seconds(ShowAllBeat);
        ClosePopup();
    }

    static void Swell(Node pEntry, float pSettleAfter, Action? pGrown)
    {
        pEntry.BringToFront();
        pEntry.ScaleTo(ShowAllGrown, ShowAllBeat).Then(pGrown);
        // Both scalings are started at once; the delay alone puts the settling after the growth,
        // so pSettleAfter must not be shorter than ShowAllBeat.
        pEntry.ScaleTo(1, ShowAllBeat).Delayed(pSettleAfter);
    }

    // A take counts the bar up once: the close then has nothing left to catch up.
    void TakeGold(int pMultiplier)
    {
        if (IsClick) return;
        IsClick = true;
        CountGoldUp(pMultiplier * RewardCoin, fly: true);
    }

    public override void ClickChildBtn(string pName)
    {
        if (pName == TakeButton) GetReward(1);
    }

    public void OnRvResult(bool pSuccess)
    {
        // A failed video changes nothing, and the collect button can still be used.
        if (!pSuccess) return;
        // With a RewardCoin of 500, the bar counts up 1000 here, and the store reaches the same
        // 1000 from 500 on opening and 500 from the next line. That second payment also brings a
        // second refit part.
        GetReward(2);
        GetReallyReWard();
    }

    public void OnClickRVBtn() { }

    // The follow-ups run once, when the popup really begins to close.
    public override void ClosePopup()
    {
        // Read before the base close runs, so the follow-ups go by the state in which the close
        // was asked for.
        bool closing = handleBackEvent;
        base.ClosePopup();
        if (!closing || m_followedUp) return;
        m_followedUp = true;
        // Gold was stored on opening; a close without the take still lets the bar catch up with it.
        if (!IsClick) CountGoldUp(RewardCoin, fly: false);
        FollowUp(GameData.LevelGld?.Level ?? Level);
    }

    /// <summary>Pays the level: its gold, counted as earned, and one of its refit part, straight into the store.</summary>
    public void GetReallyReWard()
    {
        string earned = JyxKeys.GetAllEarnCurrencyKey(JyxKeys.GoldKey);
        JyxKeys.SetCurrency(earned, JyxKeys.GetCurrency(earned) + RewardCoin);
        JyxKeys.SetCurrency(JyxKeys.GoldKey, JyxKeys.GetCurrency(JyxKeys.GoldKey) + RewardCoin);
        Log.Error($"Level-up reward: earned gold {JyxKeys.GetCurrency(earned)}, gold {JyxKeys.GetCurrency(JyxKeys.GoldKey)}, reward {RewardCoin}");
        // A level without a known refit part pays gold only.
        if (RefitPart is { } part) GameData.SetPartAmount(part.Id, GameData.GetPartAmount(part.Id) + 1);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Removing the last handler from a delegate gives null; the empty one keeps the field
        // callable.
        BtnRv.OnRewardAc = (BtnRv.OnRewardAc - OnRvResult) ?? delegate { };
    }

    /// <summary>
    /// Null when there is no row or its RefitType is not in the part table; payment and entries
    /// both skip the part then.
    /// </summary>
    PartData? RefitPart => SelfLevelGLD?.RefitType is { } id && GameData.Instance.PartDataAllDic.TryGetValue(id, out var part) ? part : null;

    /// <summary>
    /// The fixed beats add up to 3.1 s and each entry adds .32 s when there are two or more, so
    /// three entries make about 4.1 s.
    /// </summary>
    IEnumerable<Wait> Intro()
    {
        SetTheStage();
        yield return Wait.Seconds(FirstBeat);

        IconAlpha.FadeTo(1, BadgeFade);
        LevelBg.SlideY(BannerTo, BadgeFade).Eased(Ease.OutBack);
        yield return Wait.Seconds(BadgeFade);

        // The stage was set with the level before, so the number changes here, for example from 4
        // to 5, together with the particles and the sound.
        ShowLevel(Level);
        Partic.Play();
        JyxSoundManager.Instance?.PlaySound(LevelSound, SoundLayer.Main);
        yield return Wait.Seconds(LevelBeat);

        IconAlpha.Node.SlideY(BadgeTop, PanelPop);
        Bg.ScaleTo(1, PanelPop);
        yield return Wait.Seconds(PanelPop);

        // Until this step the list is empty, so a take made earlier counts the bar up without a
        // flying icon.
        MakeEntries();
        yield return Wait.For(PopIn());
        yield return Wait.Seconds(ButtonsBeat);

        BtnBg.ScaleTo(1, ButtonsBeat).Eased(Ease.OutBack);
        yield return Wait.Seconds(ButtonsBeat);

        LevelAnim.Play(UpgLightAnim);
        // The pending layout must run before the rows are switched off, so that the entries have
        // their final places. After that, bringing one to the front or scaling it does not make
        // the row lay itself out again.
        Layout.RunPending();
        RewardRoot1.Need<RowLayout>().Enabled = RewardRoot2.Need<RowLayout>().Enabled = false;
        // Opens the buttons to taps, unless a take during the intro has already claimed the
        // blocker.
        BtnMask.Active = IsClick;
    }

    void SetTheStage()
    {
        RewardRootParent.Active = true;
        foreach (var node in (Node[])[RewardRootParent, RewardRoot1, RewardRoot2]) node.LocalScale = Vector3.One;
        Bg.LocalScale = BtnBg.LocalScale = Vector3.Zero;
        IconAlpha.Alpha = 0;
        IconAlpha.Node.LocalPosition = Vector3.Zero;
        ShowLevel(Level - 1);
        LevelBg.LocalPosition = new(0, BannerFrom, 0);
        TitleBg.LocalPosition = Vector3.Zero;
    }

    void ShowLevel(int pLevel) => LevelTxt.Text = pLevel.ToString(CultureInfo.InvariantCulture);

    void MakeEntries()
    {
        AddEntry(GoldIcon, JyxKeys.GetStringStr(RewardCoin));
        var data = GameData.Instance;
        // A level that has no cars listed simply adds no car entries.
        if (data.AllCurGLDDic.TryGetValue(GameCurPopularityLevel.CarPopularityLevel, out var stages))
        {
            foreach (var stage in stages)
                AddEntry(string.Format(CultureInfo.InvariantCulture, CarIcon, stage.CarTypeID), GameLocalization.Get(data.AllCarConfigurationDic[stage.CarTypeID].NameKey()));
        }
        if (SelfLevelGLD is { } row)
        {
            if (row.BarnPort > 0) AddEntry(SlotIcon, GameLocalization.Phrase("车库车位x{0}", row.BarnPort));
            if (row.SellPort > 0) AddEntry(SlotIcon, GameLocalization.Phrase("销售车位x{0}", row.SellPort));
            if (row.RefitPort > 0) AddEntry(SlotIcon, GameLocalization.Phrase("展厅车位x{0}", row.RefitPort));
        }
        var part = RefitPart;
        // The mini icon's holder is hidden along with it when the level brings no part.
        RefitIconMini.Node.Parent!.Active = part != null;
        if (part == null) return;
        AddEntry(part.GetIcon(), GameLocalization.Phrase("改装件x{0}", 1));
        RefitIconMini.Sprite = RewardItemList[^1].m_Icon.Sprite;
    }

    void AddEntry(string pIcon, string pText)
    {
        // The count is read before the entry is added, so entries 0 to 3 go to the first row and
        // the rest to the second: six entries split into four and two.
        var entry = GameCurLevelUpgradeItem.Create(RewardItemList.Count < FirstRowLength ? RewardRoot1 : RewardRoot2);
        entry.Init(pIcon, pText);
        RewardItemList.Add(entry);
    }

    // Each entry in turn swells and settles; a lone entry keeps its size.
    IEnumerable<Wait> PopIn()
    {
        if (RewardItemList.Count < 2) yield break;
        // All are hidden first, or the later entries would stand at full size while waiting for
        // their turn.
        foreach (var entry in RewardItemList) entry.Node.LocalScale = Vector3.Zero;
        foreach (var entry in RewardItemList)
        {
            entry.Node.ScaleTo(EntryGrown, EntryGrow);
            yield return Wait.Seconds(EntryGrow);
            entry.Node.ScaleTo(1, EntryGrow);
            yield return Wait.Seconds(EntryGrow);
        }
    }

    void CountGoldUp(float pAmount, bool fly)
    {
        // The icon flies only when there is an entry to start from and a bar to reach; the bar is
        // counted up either way, at once when no flight was asked for.
        if (fly && RewardItemList.Count > 0 && JyxCurrencyBarControl.GetCurrencyBar(JyxKeys.GoldKey)?.IconTrans is { } target)
            ComFlyIconTool.FlyIcon(JyxKeys.GoldKey, RewardItemList[0].Node.Position, target.Position, false);
        JyxCurrencyBarControl.AddCurrency(JyxKeys.GoldKey, pAmount, false, fly ? GameData.Instance.ComFlyTime : 0);
    }

    /// <summary>
    /// Level 2 checks the mix reward, on the street or off it. On the street, level 4 checks the
    /// race, updates the car king button and runs the car king check, while level 5 and above run
    /// only that last one.
    /// </summary>
    static void FollowUp(int pLevel)
    {
        bool onStreet = GameCarsSellManager.Instance != null;
        if (onStreet)
        {
            // Only ports still locked are told to update, each by its index, so that they can
            // respond to the new level.
            foreach (var port in GameCarsSellManager.AllCarSellPortDic.Values.Where(port => port.State == LockedPort))
                GameCarsSellManager.UpdateSellCarPortAc?.Invoke(port.Index);
        }
        GameBtnAnimControl.RedPointAc?.Invoke();
        GameRateUsPopup.Create(pLevel);
        if (pLevel == MixRewardLevel) GameCarsSellManager.CheckMixRewardPop();
        if (pLevel == RaceLevel && onStreet)
        {
            GameManager.Instance?.CheckRaceEnable();
            GameTaskControl.UpdateCarKingBtn();
        }
        if (pLevel > CarKingAfterLevel && onStreet) GameCarsSellManager.CheckCarKingFtue();
        GameManager.Instance?.CheckUiState();
    }
}
