namespace SecondGear.Game;

// The opening tutorial's street steps: the morning paper and the first trip to the market, the two sales, the two phone messages,
// the second trip and the way to the show room. Each step is one flow; a step that leads to another starts the routine again.
public partial class GameCarsSellManager
{
    public const int PaperStep = 0, FirstBuyStep = 10000, PlaceStep = 30000, SellNowStep = 30001, FirstMessageStep = 30002;
    public const int SecondTripStep = 40000, SecondBuyStep = 50000, SecondPlaceStep = 70000, SecondMessageStep = 70001;
    public const int ShowroomStep = 88000, ShowroomChooseStep = 89000;
    public const string FirstThread = "S_Old_Sedan", SecondThread = "S_Wash_van";

    /// <summary>The gold the guide hands over at the paper step, from which the first deposit is paid.</summary>
    public const int StartingGold = 50000;

    const string TopCanvas = "TopCenter_1", BottomCanvas = "BottomCenter_1", PhonePath = "_Popup/ComDialogPopup", ViewButton = "ViewBtn";
    const int NoHold = -1, FirstCardAtStart = 3, CardLines = 4;
    const float PaperSize = 32, StreetSize = 22, PaperSpin = -360, PaperIn = .5f, TipFade = .1f, PaperOut = .3f, BgFade = .5f;
    const float PageWait = .3f, CountWait = 1.5f, PopupWait = .3f, StagePopupWait = 1, SecondStageWait = .5f;
    const float MessageWait = 1.5f, SoldWait = 1.5f, BadgeWait = .1f, ShowroomWait = .2f;

    static readonly Aim MarketAim = new(100, 120), CardAim = new(100, 110), SpaceAim = new(30, 130), SellingAim = new(60, 130);
    static readonly Aim RowAim = new(60, 130), VideoAim = new(60, 200), ChapterAim = new(30, 50), PhoneAim = new(60, 130);
    static readonly Aim SecondPhoneAim = new(60, 115), ShowroomAim = new(60, 115);

    /// <summary>The flow of a tutorial step that the street plays, or none.</summary>
    IEnumerable<Wait>? StreetStep(int pStep) => pStep switch
    {
        PaperStep => PaperAndMarket(),
        PlaceStep => PlaceTheCar(PlaceStep, "FTUE_提示卖车_放置", "快把车停到销售车位上，一会儿应该就能卖出去了。", SellNowStep, changeCanvas: true),
        SellNowStep => SellAtOnce(),
        FirstMessageStep => FirstMessage(),
        SecondTripStep => SecondTrip(),
        SecondPlaceStep => PlaceTheCar(SecondPlaceStep, "FTUE_二次卖车", "真是辛苦呢，快把车停到销售车位，休息下吧。", SecondMessageStep, changeCanvas: false),
        SecondMessageStep => SecondMessage(),
        ShowroomStep => ToTheShowroom(),
        _ => null,
    };

    /// <summary>Every flow ends the same way: the reward centre's red point is brought up to date and the queue may open again.</summary>
    void EndFlow()
    {
        m_InFtue = false;
        GameMixRewardPopup.CheckRedPoint();
        Hub!.EnableAutoPop = true;
    }

    /// <summary>Ends the flow and plays the street's part of the next step at once.</summary>
    void ChainTo(int pStep)
    {
        GameData.CurFtueStep = pStep;
        Run(StartFtue());
        EndFlow();
    }

    IEnumerable<Wait> PaperAndMarket()
    {
        GuideEvent(PaperStep, "FTUE_报纸展示");
        Analytics("F_Newspaper_show");
        JyxCurrencyBarControl.AddCurrency(JyxKeys.GoldKey, -JyxKeys.GetCurrency(JyxKeys.GoldKey), true, 0);
        m_InFtue = true;
        JyxEvents.SetCanvasAlpha(JyxKeys.AllCanvas, false, 0, 0);
        m_camera.OrthographicSize = PaperSize;
        yield return Wait.For(ReadThePaper());
        var talk = Say("FTUE_小雨入场", 2, "店长好！我是你的助理小雨，让我先带你熟悉一下工作环境。", "这是咱们卖车的地方，现在还没有车，我们先去市场收一辆回来吧。");
        GuideEvent(1, "FTUE_小雨入场");
        yield return WaitForLine(talk, 2);
        Analytics("F_Marketing_btn_show_01");
        ShowArea(BottomCanvas, TipFade);
        yield return Wait.For(PointWithGuide(talk, 2, () => Hub!.Btn_CarMarket, MarketAim, pTapped: "F_Marketing_btn_ck_01"));
        var stages = OpenStages(FirstCardAtStart);
        yield return Wait.For(Hold(StagePopupWait));
        var cards = Say("Ftue_小雨提示收车", 1, "你的梦想之车是什么呢？", "别着急，随着我们知名度的提升，就可以去购买更高级的车了。",
            "不过咱这儿刚开业，知名度还不高，先从基础车款开始吧。", "咱们收车是要先付定金的，这是咱的启动资金，你先拿着用。");
        GuideEvent(2, "Ftue_小雨提示收车");
        GameCurViewPopup.SpeakOverTheChapters(cards);
        yield return Wait.For(LookThroughTheCards(stages, cards));
        ShowArea(TopCanvas, TipFade);
        HandOverTheGold();
        yield return Wait.Seconds(CountWait);
        Analytics("F_Marketing_Sedan_show");
        var first = stages?.gameCurViewItems.FirstOrDefault();
        if (first != null)
        {
            yield return Wait.For(PointWithGuide(cards, CardLines, () => first.BtnState[0], CardAim, pTapped: "F_Marketing_Sedan_ck"));
            EnterStage(first.SelfCur, StartingGold - first.SelfCur.CurPrice * GameCurViewPopup.CarDeposit, FirstBuyStep);
        }
        else Release(cards);
        EndFlow();
    }

    /// <summary>Shows one area of the hud after all were hidden; the group that holds them comes back with it.</summary>
    static void ShowArea(string pArea, float pSeconds) => JyxEvents.SetListCanvasAlphaAc?.Invoke([JyxKeys.AllCanvas, pArea], true, 1, pSeconds);

    /// <summary>The paper spins in, waits for a tap on its background, spins away, and the street zooms in under it.</summary>
    IEnumerable<Wait> ReadThePaper()
    {
        var paper = JyxDialogManager.Instance!.CreateNewDialog(FtuePaper.Path, pAddToList: false);
        if (paper.Children.Count < 3)
        {
            paper.Destroy();
            yield break;
        }
        var (background, sheet, tip) = (paper.Children[0], paper.Children[1], paper.Children[2]);
        bool pressed = false;
        if (background.Get<JyxCommButtonView>() is { } tap) tap.targetEvent = () =>
        {
            pressed = true;
            Analytics("F_Newspaper_ck");
        };
        sheet.LocalScale = Vector3.Zero;
        sheet.ScaleTo(1, PaperIn).Eased(Ease.OutQuad);
        Tween.Value(sheet, 0, PaperSpin, PaperIn, angle => sheet.LocalAngles = new(0, 0, angle)).Eased(Ease.OutQuad);
        yield return Wait.Seconds(PaperIn);
        tip.Get<CanvasGroup>()?.FadeTo(1, TipFade);
        yield return Wait.For(Hold(TipFade));
        yield return Wait.Until(() => pressed);
        tip.Get<CanvasGroup>()?.FadeTo(0, TipFade);
        sheet.ScaleTo(0, PaperOut).Eased(Ease.InBack);
        yield return Wait.Seconds(PaperIn);
        background.Get<CanvasGroup>()?.FadeTo(0, BgFade);
        yield return Wait.Seconds(BgFade);
        paper.Destroy();
        Tween.Value(m_camera.Node, m_camera.OrthographicSize, StreetSize, PaperIn, size => m_camera.OrthographicSize = size);
        yield return Wait.Seconds(PaperIn);
    }

    /// <summary>The stage popup at a card, not scrolled to the newest; null when it does not open.</summary>
    static GameCurViewPopup? OpenStages(int pCard)
    {
        SetInput(false);
        GameCurViewPopup.lastSelectLevel = pCard;
        var stages = JyxDialogManager.Instance?.CreatePopup<GameCurViewPopup>(GameCurViewPopup.Path);
        stages?.ScrollAtStart = false;
        return stages;
    }

    /// <summary>While the guide reads four lines, the cards page back by one after each, from the fourth to the first.</summary>
    static IEnumerable<Wait> LookThroughTheCards(GameCurViewPopup? pStages, GameDialogPopup? pTalk)
    {
        for (int line = 1; line <= CardLines; line++)
        {
            yield return WaitForLine(pTalk, line);
            pStages?.SelectIndex(-1);
            pTalk?.WaitDialog = Math.Min(line + 1, CardLines);
            yield return Wait.Seconds(PageWait);
        }
    }

    /// <summary>Icons fly to the gold bar and it counts up the starting gold, which is not stored until the deposit is paid.</summary>
    static void HandOverTheGold()
    {
        if (JyxCurrencyBarControl.GetCurrencyBar(JyxKeys.GoldKey) is not { } bar || JyxDialogManager.Instance is not { } dialogs) return;
        ComFlyIconTool.FlyIcon(JyxKeys.GoldKey, dialogs.uiParent.Position, bar.IconTrans.Position, false);
        bar.AddValue(StartingGold, false, GameData.Instance.ComFlyTime);
    }

    /// <summary>
    /// The card's entry as the flow makes it: the gold change stored, the bar showing the stored amount, the stage chosen and the
    /// buy scene entered, the popup closed and the step moved on.
    /// </summary>
    void EnterStage(CurGLD pStage, float pGoldChange, int pNextStep)
    {
        JyxCurrencyBarControl.AddCurrency(JyxKeys.GoldKey, pGoldChange, true, 0);
        JyxCurrencyBarControl.GetCurrencyBar(JyxKeys.GoldKey)?.Init();
        GameBuySceneManager.CurLevel = pStage.index;
        Hub!.EnterScene(SceneId.BuyScene);
        GameCurViewPopup.ShouCloseAc?.Invoke();
        GameData.CurFtueStep = pNextStep;
    }

    IEnumerable<Wait> PlaceTheCar(int pStep, string pPlace, string pLine, int pNextStep, bool changeCanvas)
    {
        if (changeCanvas)
        {
            JyxEvents.SetCanvasAlpha(JyxKeys.AllCanvas, false, 0, 0);
            ShowArea(TopCanvas, 0);
        }
        m_InFtue = true;
        var space = gameCarPortBdTags[0];
        var talk = Say(pPlace, 1, pLine);
        GuideEvent(pStep, pPlace);
        yield return Wait.For(PointWithGuide(talk, 1, () => OnInterface(Badge(space, CarSellPort.Free)), SpaceAim, "F_Main_Carsell_btn_show", "F_Main_Carsell_btn_ck"));
        space.ProcessSelect();
        yield return Wait.For(Hold(PopupWait));
        Analytics("F_Carsell_select_show");
        var row = GameSellCarListPopup.Instance?.AllListItems.FirstOrDefault();
        var sell = row?.Node.Tree().FirstOrDefault(node => node.Name == GameSellCarListItem.SelectButton) ?? row?.PriceTxt.Node;
        yield return Wait.For(Hand(sell, RowAim));
        Analytics("F_Carsell_select_ck");
        GameData.CurFtueStep = pNextStep;
        row?.ClickBtn(GameSellCarListItem.SelectButton);
        SetInput(false);
        yield return Wait.Seconds(PopupWait);
        yield return Wait.Until(() => space.SelfUIState.Exists());
        yield return Wait.Seconds(BadgeWait);
        yield return Wait.Until(() => gameCarPortBdTags[1].SelfUIState is { IsLive: true });
        SetInput(true);
        ChainTo(pNextStep);
    }

    /// <summary>The display of a space's badge for a state, shown or not: the hand reads its place even while it is hidden.</summary>
    static Node Badge(GameCarPortBdTag pSpace, int pState) =>
        pSpace.SelfUIState is { UIState.Length: > 0 } badge ? badge.UIState[Math.Min(pState, badge.UIState.Length - 1)] : pSpace.Node;

    IEnumerable<Wait> SellAtOnce()
    {
        m_InFtue = true;
        var space = gameCarPortBdTags[0];
        // A restart after the sale was paid but before the step moved on finds the space free: only the closing words are left.
        if (space.Port.State == CarSellPort.Selling)
        {
            // The car may still be driving in: the guide speaks once it stands on the space and its badge shows, and till then a tap
            // must not open the hud's popups under her.
            yield return Wait.For(HoldUntil(() => Badge(space, CarSellPort.Selling).IsLive));
            var talk = Say("FTUE_提示卖车加速", 1, "如果等不急，可以尝试打个广告，可以立刻卖出呢！超给力！");
            GuideEvent(SellNowStep, "FTUE_提示卖车加速");
            yield return Wait.For(PointWithGuide(talk, 1, () => OnInterface(Badge(space, CarSellPort.Selling)), SellingAim, "F_Carsell_rush_show", "F_Carsell_rush_ck"));
            space.ProcessSelect();
            yield return Wait.For(Hold(PopupWait));
            Analytics("F_Carsell_rush_btn_show");
            var tips = GameCarSellTipsPopup.Instance;
            // This first sale is on the house: the button asks for no video, so it carries no video's badge.
            if (tips != null) Kit.AsPlainButton(tips.BtnRv);
            yield return Wait.For(Hand(tips?.BtnRv.Node, VideoAim));
            tips?.OnRvResult(true);
            Analytics("F_Carsell_rush_btn_ck");
            yield return Wait.For(Hold(SoldWait));
        }
        var praise = Say("FTUE_提示卖车加速", NoHold, "我们赚到第一笔钱了呢！你好棒呀！加油！");
        yield return Wait.UntilGone(praise);
        ChainTo(FirstMessageStep);
    }

    IEnumerable<Wait> FirstMessage()
    {
        m_InFtue = true;
        NewThread(FirstThread);
        yield return Wait.For(Hold(MessageWait));
        var talk = Say("FTUE_信息提示", 1, "你好像有短信呢，快看看是谁联系你呢？");
        GuideEvent(FirstMessageStep, "FTUE_信息提示");
        yield return Wait.For(PointWithGuide(talk, 1, () => Hub!.Btn_MessageBtn.Node, PhoneAim));
        var phone = OpenPhone();
        yield return Wait.For(Hold(PopupWait));
        var more = Say("FTUE_信息提示", 2, "一些老顾客喜欢用“手机”联系我们，要常打开看看哦，我也会发消息给你呢 :)", "你先忙，一会儿我再找你");
        var row = phone?.MessageItemList.FirstOrDefault();
        if (row != null) yield return Wait.For(PointWithGuide(more, 2, () => row.ViewBtn, PhoneAim, "F_Message_01_show", "F_Message_01_ck"));
        else Release(more);
        row?.ClickChildBtn(ViewButton);
        EndFlow();
    }

    IEnumerable<Wait> SecondMessage()
    {
        m_InFtue = true;
        NewThread(SecondThread);
        yield return Wait.For(Hold(MessageWait));
        var talk = Say("FTUE_信息提示_第二次", 1, "是谁又给你发消息了？好吧，你先忙...");
        GuideEvent(SecondMessageStep, "FTUE_信息提示_第二次");
        yield return Wait.For(PointWithGuide(talk, 1, () => Hub!.Btn_MessageBtn.Node, SecondPhoneAim));
        var phone = OpenPhone();
        yield return Wait.For(Hold(PopupWait));
        var row = phone?.MessageItemList.FirstOrDefault();
        yield return Wait.For(Hand(row?.ViewBtn, SecondPhoneAim));
        Analytics("F_Message_02_ck");
        row?.ClickChildBtn(ViewButton);
        EndFlow();
    }

    /// <summary>The inbox is emptied and holds the tutorial's thread alone, so that a restart offers it anew and only once.</summary>
    static void NewThread(string pThread)
    {
        ComDialogPopup.CleanMessages();
        ComDialogPopup.AddMessage(pThread);
    }

    static ComDialogPopup? OpenPhone()
    {
        SetInput(false);
        return JyxDialogManager.Instance?.CreatePopup<ComDialogPopup>(PhonePath);
    }

    IEnumerable<Wait> SecondTrip()
    {
        m_InFtue = true;
        Hub!.CheckMessageCount();
        var talk = Say("FTUE_二次收车", 1, "你忙完啦？车已经卖完了，咱们再去逛车市收车吧？");
        GuideEvent(SecondTripStep, "FTUE_二次收车");
        yield return Wait.For(PointWithGuide(talk, 1, () => Hub!.Btn_CarMarket, MarketAim, "F_Marketing_btn_show_02", "F_Marketing_btn_ck"));
        var stages = OpenStages(0);
        yield return Wait.For(Hold(SecondStageWait));
        var entry = stages?.curIndexParentItems.FirstOrDefault()?.ItemParent.Children.ElementAtOrDefault(1);
        yield return Wait.For(Hand(entry, ChapterAim));
        entry?.Get<GameCurIndexItem>()?.SelectCurItem();
        yield return Wait.For(Hold(StagePopupWait));
        var second = stages?.gameCurViewItems.ElementAtOrDefault(1);
        var enter = Say("FTUE_二次收车", 1, "哇，来新车了！这造型好可爱呀我好喜欢，买一辆吧");
        GameCurViewPopup.SpeakOverTheChapters(enter);
        if (second != null)
        {
            yield return Wait.For(PointWithGuide(enter, 1, () => second.BtnState[0], CardAim, "F_Marketing_Microcar_show", "F_Marketing_Microcar_ck"));
            // The deposit is taken unchecked: the tutorial has paid the player enough for it.
            EnterStage(second.SelfCur, -second.SelfCur.CurPrice * GameCurViewPopup.CarDeposit, SecondBuyStep);
        }
        else Release(enter);
        EndFlow();
    }

    IEnumerable<Wait> ToTheShowroom()
    {
        m_InFtue = true;
        yield return Wait.For(Hold(ShowroomWait));
        var talk = Say("FTUE_改装引导_展厅按钮", 1, "这里是我们的改装展厅，只有五星级的车才可以展出呢！");
        GuideEvent(ShowroomStep, "FTUE_改装引导_展厅按钮");
        yield return WaitForLine(talk, 1);
        Analytics("RG_MapGallery_show");
        Hub!.Btn_CarRefit.Active = true;
        yield return Wait.Frame;
        yield return Wait.For(PointWithGuide(talk, 1, () => Hub!.Btn_CarRefit, ShowroomAim, pTapped: "RG_MapGallery_ck"));
        GameData.CurFtueStep = ShowroomChooseStep;
        Hub!.EnterScene(SceneId.CarsPort);
        EndFlow();
    }
}
