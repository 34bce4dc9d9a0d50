/*
 * Redraws a rent slot's row and its map marker from the slot's data and carries out what the
 * player does with the slot. Init must come first, once SelfItem is set: it binds the slot, draws
 * it and joins the rent events that OnDestroy leaves. Clicks arrive by name in ClickChildBtn, and
 * the popups they open answer through callbacks. The handlers change SelfData and the car, then
 * let UpdateUis derive SelfCar, buttons, texts and marker again. ProcessUpdate runs the countdown
 * and drives the marker, which keeps its progress in CurCarState, CurPathData and CurMoveIndex.
 */
namespace SecondGear.Game;

/// <summary>
/// One rent slot of the rent screen: locked, empty, or holding a car that works, waits for its upkeep reward or for an answer
/// to an event; its car drives about the street map as a marker.
/// </summary>
public sealed partial class GameCarRentOutItem : Component
{
    public const string Path = "_Popup/GameCarRentOutItem";
    /// <summary>
    /// EmptyButton is reported by the put button of an empty slot and by the change button of a
    /// rented one, so ChooseCar serves both.
    /// </summary>
    public const string EmptyButton = "BtnEmpty", LockButton = "BtnLock", RecallButton = "BtnRecall", RewardButton = "BtnReward",
        EventButton = "BtnEvent";

    /// <summary>Row states, the index of the state colours and texts.</summary>
    public const int WorkLook = 0, UpkeepLook = 1, EventLook = 2, EmptyLook = 3, LockLook = 4;

    /// <summary>
    /// UnlockType is also the video type of the offline earnings popup, so a change here reaches
    /// that one too.
    /// </summary>
    public const string UnlockVideoKey = "激励视频_出租车位解锁", UnlockPlace = "内容_出租车位解锁", UnlockType = "内容";

    const float ToastHeight = 300, UnlockHours = 24, TimerEvery = 1;

    /// <summary>
    /// The order must follow WorkLook to LockLook, as ShowState uses one index for both ColorState
    /// and StrState, which is made from these keys.
    /// </summary>
    static readonly string[] StateKeys = ["txt_rent_state_work", "txt_rent_state_upkeep", "txt_rent_state_event", "txt_rent_state_empty", "txt_rent_state_lock"];

    public RentSlotData SelfData = new();
    public CarData? SelfCar;
    public Node NormalUi;
    public Image ImageBg;
    public Sprite?[] SpriteBg = [];
    public Image ImageIcon;
    public Label TextState;
    public Image ImageState;
    public Color[] ColorState = [];
    public string[] StrState = [];
    public Label TextName;
    public Image ImageLevel;
    public Label TextYear;
    public Label TextRoad;
    public Label TextRentPrice;
    public Node BtnChange;
    public Node BtnRecall;
    public Node BtnReward;
    public Node BtnEvent;
    public Node EmptyUi;
    public Node LockUi;
    public Node BtnUnlock;
    public JyxAdsBtnRv RvBtn;
    public Label TextPopularityLock;
    public Label TextRvUnlockTime;
    /// <summary>
    /// A copy of the slot's UnlockTime that the countdown reads, so whatever sets one has to set
    /// the other.
    /// </summary>
    public DateTime TimeRvUnlock;
    /// <summary>
    /// The Clock.Time from which the countdown is next redrawn; 0 makes it due at once.
    /// </summary>
    public float TimeCounter;
    public GameCarRentMapItem SelfItem;
    public CanvasGroup? CanvasAddReward;
    public Image? ImageAddReward;
    public Label? TextAddReward;
    /// <summary>
    /// Holds PlaceAnew, DriveOn or Moving: ProcessCarRun makes a path in the first two and goes to
    /// Moving, then back to DriveOn at the path's end.
    /// </summary>
    public int CurCarState;
    public GamePathData CurPathData = new();
    public bool IsRestart;
    /// <summary>
    /// Counts the SetCarPos calls on the current path. At 1 and 2 the heading snaps to the way
    /// driven, since the first step after PlaceAnew is a jump from the old place; from 3 on the car
    /// turns gradually.
    /// </summary>
    public int CurMoveIndex;

    public void Init(RentSlotData pSlot)
    {
        // Must be filled before UpdateUis, which reaches ShowState and indexes it.
        StrState = [.. StateKeys.Select(GameLocalization.Get)];
        CurPathData = new GamePathData();
        SelfData = pSlot;
        TimeRvUnlock = pSlot.UnlockTime;
        TextRvUnlockTime.Node.Active = false;
        TextPopularityLock.Text = ComParse.Text(pSlot.Price);
        SelfItem.ClickStateIconAc = ClickItemStateBtn;
        UpdateUis();
        JyxEvents.RefreshRentSlotAc += OnRefreshSlotEvent;
        JyxEvents.RentSlotAddCurrencyAc += OnSlotAddCurrencyEvent;
    }

    protected override void OnDestroy()
    {
        // The events outlive the row; left subscribed, they would call into a destroyed one.
        JyxEvents.RefreshRentSlotAc -= OnRefreshSlotEvent;
        JyxEvents.RentSlotAddCurrencyAc -= OnSlotAddCurrencyEvent;
        // The marker belongs to this row but needs its own Destroy; Exists passes over one already
        // gone.
        if (SelfItem.Exists()) SelfItem.Node.Destroy();
    }

    public void UpdateUis()
    {
        // The car shown until now tells an arrival from a swap. A car that follows an empty or
        // locked row gets a random place on the map, while one swapped in keeps the old car's
        // place and path.
        var before = SelfCar;
        SelfCar = null;
        if (SelfData.IsLocked) ShowLocked();
        else
        {
            ImageBg.Sprite = SpriteBg[0];
            (RvBtn.Node.Active, LockUi.Active) = (false, false);
            SelfCar = SelfData.OwnedCar();
            (EmptyUi.Active, NormalUi.Active) = (SelfCar == null, SelfCar != null);
            if (SelfCar == null) ShowState(EmptyLook);
        }
        UpdateRentBtnState();
        UpdateTimers();
        SetCarIcon();
        if (SelfCar is { } car) ShowCar(car, before == null);
        JyxEvents.RefreshRentPopupAc?.Invoke();
    }

    void ShowLocked()
    {
        ShowState(LockLook);
        ImageBg.Sprite = SpriteBg[1];
        (LockUi.Active, EmptyUi.Active, NormalUi.Active) = (true, false, false);
        // Any lock but the video one gets the plain button and the price. Switching the label's
        // parent takes the icon beside it along.
        bool video = SelfData.LockType == RentSlotData.VideoLock;
        (BtnUnlock.Active, RvBtn.Node.Active, TextPopularityLock.Node.Parent!.Active) = (!video, video, !video);
        if (!video) return;
        (RvBtn.RvKey, RvBtn.AnalysisKey, RvBtn.RvPlace, RvBtn.RvType) = (UnlockVideoKey, UnlockVideoKey, UnlockPlace, UnlockType);
        // Assigned, not added, so repeated refreshes leave a single handler.
        RvBtn.OnRewardAc = OnRvResultEvent;
    }

    void ShowCar(CarData pCar, bool pArrived)
    {
        if (pArrived) CurCarState = GameCarRentMapItem.PlaceAnew;
        var type = pCar.Configuration();
        ImageLevel.Sprite = Resources.Find<Sprite>($"_carlevel/ico_carLevel_{type.Level}");
        TextYear.Text = ComParse.Text(RentPictures.Years(pCar)) + RentPictures.Unit("txt_units_year");
        TextRoad.Text = $"{ComParse.Text(RentPictures.Mileage(pCar))} {RentPictures.Unit("txt_units_km")}";
        TextName.Text = GameLocalization.Get(type.NameKey());
        TextRentPrice.Text = ComParse.Text(pCar.GetRentPrice());
    }

    void ShowState(int pLook)
    {
        TextState.Color = ColorState[pLook];
        TextState.Text = StrState[pLook];
    }

    public void UpdateRentBtnState()
    {
        if (SelfCar is not { } car)
        {
            SelfItem.Node.Active = false;
            return;
        }
        // SetStateUi reads the marker's own SelfCar and hides the marker when that is null, so the
        // car is handed over first.
        SelfItem.SelfCar = car;
        SelfItem.Node.Active = true;
        SelfItem.SetStateUi();
        switch (car.RentState)
        {
            case GameCarRentControl.Working: ShowButtons(BtnChange, BtnRecall, WorkLook); break;
            case GameCarRentControl.Upkeep: ShowButtons(BtnReward, null, WorkLook); break;
            case GameCarRentControl.InEvent: ShowButtons(BtnEvent, null, EventLook); break;
        }
    }

    /// <summary>Shows the one or two buttons of a rent state, hides the others, and says the state.</summary>
    void ShowButtons(Node pFirst, Node? pSecond, int pLook)
    {
        foreach (var button in new[] { BtnChange, BtnRecall, BtnReward, BtnEvent }) button.Active = button == pFirst || button == pSecond;
        ShowState(pLook);
    }

    /// <summary>A video slot's time left, while it is open.</summary>
    public void UpdateTimers()
    {
        if (SelfData.LockType != RentSlotData.VideoLock) return;
        TextRvUnlockTime.Node.Active = !SelfData.IsLocked;
        if (!TextRvUnlockTime.Node.Active) return;
        var left = TimeRvUnlock - GameData.NowTime;
        // Uses total hours because the Hours part wraps at a day: exactly 24 hours left reads
        // 24:00:00, where Hours would give 00.
        TextRvUnlockTime.Text = $"{(int)left.TotalHours:D2}:{left.Minutes:D2}:{left.Seconds:D2}";
    }

    public void SetCarIcon()
    {
        if (SelfCar is not { } car)
        {
            ImageIcon.Sprite = null;
            return;
        }
        // The picture is loaded only into an empty image, which is why StartRent clears it. The
        // marker's tint is set on each call and stays as it was when the car has no entry for the
        // colour part.
        if (ImageIcon.Sprite == null) RentPictures.Show(ImageIcon, car);
        if (car.CurPartDic.GetValueOrDefault(RentPictures.ColourPart) is { } paint) SelfItem.ImageIcon.Color = GameCarHandler.ColourOf(car, paint);
    }

    public void ClickItemStateBtn()
    {
        // A tap on the marker's badge takes the same way as the row's button; in other states it
        // does nothing.
        switch (SelfCar?.RentState)
        {
            case GameCarRentControl.InEvent: ClickChildBtn(EventButton); break;
            case GameCarRentControl.Upkeep: ClickChildBtn(RewardButton); break;
        }
    }

    public void ClickChildBtn(string pName)
    {
        switch (pName)
        {
            case EmptyButton: ChooseCar(); break;
            case LockButton:
                JyxTipMessage.Show(GameLocalization.Get(JyxKeys.GetNotEnoughKey(JyxKeys.PopKey)), JyxKeys.PopKey, ToastHeight);
                break;
            case RecallButton when SelfCar is { } car:
                // RewardTime stays behind, but with the slot empty the next chosen car starts a
                // full RewardDuration.
                EndRent(car);
                RequestSave();
                UpdateUis();
                break;
            case RewardButton when SelfCar is { } car: CollectUpkeep(car); break;
            case EventButton when SelfCar is { } car: AnswerEvent(car); break;
        }
    }

    void ChooseCar()
    {
        // A car is free while its RentSlot is empty; with none free a tip appears and no picker
        // opens.
        if (!GameData.Instance.SaveData!.AllCarDic.Values.Any(car => car.RentSlot.Length == 0))
        {
            JyxTipMessage.Show(GameLocalization.Get("txt_rent_select_car_not_enough"), "", ToastHeight);
            return;
        }
        if (JyxDialogManager.Instance?.CreatePopup<GameCarRentSelectPopup>(GameCarRentSelectPopup.Path) is { } picker) picker.SelectCarAc = OnSelectCarEvent;
    }

    void CollectUpkeep(CarData pCar)
    {
        pCar.RentState = GameCarRentControl.Working;
        foreach (var (currency, amount) in GameCarRentControl.Instance?.CurPopGld?.RentRewardDic ?? [])
        {
            // Amounts of zero or less and currencies without a bar are passed over. With no ticker
            // or no CurPopGld the loop is empty, and the car still goes back to Working.
            if (amount <= 0 || JyxCurrencyBarControl.GetCurrencyBar(currency) is not { } bar) continue;
            ComFlyIconTool.FlyIcon(JyxKeys.GetCurrencyIcon(currency, ""), BtnReward.Position, bar.IconTrans.Position, false);
            bar.AddValue(amount, true, GameData.Instance.ComFlyTime);
        }
        RequestSave();
        UpdateUis();
    }

    void AnswerEvent(CarData pCar)
    {
        if (JyxDialogManager.Instance?.CreatePopup<GameCarRentEventPopup>(GameCarRentEventPopup.Path) is not { } popup) return;
        popup.SelfCar = pCar;
        popup.SelectResultAc += OnEventAnswered;
    }

    void OnEventAnswered(int pResult)
    {
        // A result of 0 leaves the event open and uncounted. SelfCar is read anew because the slot
        // can be refreshed while the popup is up.
        if (pResult == 0 || SelfCar is not { } car) return;
        GameTaskControl.UpdateAchievementAc?.Invoke(GameAchievementType.RentRandomEventCount);
        GameTaskControl.UpdateDailyTaskAc?.Invoke(GameTaskType.RentRandomEventCount);
        car.RentState = GameCarRentControl.Working;
        RequestSave();
        UpdateUis();
    }

    /// <summary>The chosen car takes the slot; a car it replaces hands over the payout period it had begun.</summary>
    public void OnSelectCarEvent(CarData? pCar)
    {
        if (pCar == null) return;
        float left = SelfData.RewardDuration;
        if (SelfData.OwnedCar() is { } held)
        {
            // With RewardTime 130 at time 100, left is 30 and StartRent sets 100 + 30, so the
            // payout stays due at 130. A slot without a car gives the whole RewardDuration.
            left = SelfData.RewardTime - Clock.Time;
            EndRent(held);
        }
        StartRent(pCar, left);
    }

    public void StartRent(CarData pCar, float pLeft)
    {
        // The slot refers to the car by BuyCarNum and the car is given the slot's Id; both sides
        // must change together, here and in EndRent.
        SelfData.InUseCar = ComParse.Text(pCar.BuyCarNum);
        pCar.SetRentState(GameCarRentControl.Working, SelfData.Id);
        SelfData.RewardTime = Clock.Time + pLeft;
        // Makes SetCarIcon, reached through UpdateUis, load the new car's picture in place of the
        // replaced one's.
        ImageIcon.Sprite = null;
        UpdateUis();
        RequestSave();
    }

    public void EndRent(CarData pCar)
    {
        // Neither saves nor redraws: recall does both afterwards, and a swap gets them from
        // StartRent.
        SelfData.InUseCar = "";
        pCar.SetRentState(GameCarRentControl.Idle, "");
    }

    public void OnRvResultEvent(bool pSuccess)
    {
        if (!pSuccess) return;
        TimeRvUnlock = SelfData.UnlockTime = GameData.NowTime.AddHours(UnlockHours);
        TimeCounter = 0;
        UpdateUis();
    }

    public void OnRefreshSlotEvent(RentSlotData pSlot)
    {
        // The event goes out to the rows of other slots too, so the Id picks the one concerned.
        if (pSlot.Id == SelfData.Id) UpdateUis();
    }

    public void OnSlotAddCurrencyEvent(RentSlotData pSlot, string pCurrency, int pAmount)
    {
        if (pSlot.Id == SelfData.Id) RentPayoutLabel.Show(this, pCurrency, pAmount);
    }

    /// <summary>Upkeep first, then events, working cars, empty slots and locked ones; open before video before fame, then by index.</summary>
    public int GetUiOderWeight()
    {
        int weight = SelfData.Index;
        if (SelfData.IsLocked) weight += 1_000_000;
        // The lock type outweighs the car's state: a working car in a slot without a lock type
        // weighs 3,000 plus its index, an upkeep in an open video slot 11,000 plus its index. A
        // locked fame slot with index 5 and no car comes to 1,120,005.
        weight += SelfData.LockType switch { RentSlotData.FameLock => 20_000, RentSlotData.VideoLock => 10_000, _ => 0 };
        weight += SelfData.OwnedCar()?.RentState switch
        {
            null => 100_000,
            GameCarRentControl.Upkeep => 1000,
            GameCarRentControl.InEvent => 2000,
            GameCarRentControl.Working => 3000,
            _ => 0,
        };
        return weight;
    }

    public void ProcessUpdate()
    {
        if (Clock.Time >= TimeCounter)
        {
            // The countdown shows whole seconds, so one redraw a second is enough, while the
            // marker moves on each call.
            TimeCounter = Clock.Time + TimerEvery;
            UpdateTimers();
        }
        if (SelfCar != null) ProcessCarRun();
    }

    static void RequestSave()
    {
        // A running ticker only gets a flag and does the saving itself; without one the record is
        // saved here.
        if (GameCarRentControl.Instance is { } ticker) ticker.ShouldSave = true;
        else GameData.Instance.SaveCarRecord();
    }
}
