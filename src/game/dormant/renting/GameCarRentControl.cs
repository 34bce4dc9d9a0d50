namespace SecondGear.Game;

/// <summary>
/// The rent ticker, kept across scenes: five times a second it pays the rented cars of open slots, now and then it hands one an
/// upkeep or an event, and it saves the car file at most once a frame. It ticks only once the offline rent income was collected.
/// </summary>
public sealed class GameCarRentControl : Component
{
    public const string RentOfflineTimeKey = "CarRentOfflineTimeKey";

    public const int Idle = 0, Working = 1, Upkeep = 2, InEvent = 3;

    const float TickEvery = .2f, EventChance = .5f, NoLevelWait = 60, Minute = 60;

    public static GameCarRentControl? Instance { get; private set; }

    public CarPopularityLevelGLD? CurPopGld;
    public bool ShouldRefresh;
    public bool ShouldSave;
    public float RefreshTime;
    public float RentEventTime;

    static GameCarRentControl() => App.Stopped += () => Instance = null;

    public static void Init()
    {
        if (Instance.Exists()) return;
        var node = new Node("GameCarRentControl") { OutlivesScenes = true };
        Instance = node.Add(new GameCarRentControl());
        node.Spawn();
    }

    protected override void OnCreate() => InitRentTime();

    public void InitRentTime()
    {
        CurPopGld = GameCurPopularityLevel.GetCurPopGld();
        RentEventTime = Clock.Time + (CurPopGld == null ? NoLevelWait : Dice.Range(CurPopGld.RentTimeMin, CurPopGld.RentTimeMax) * Minute);
    }

    protected override void OnUpdate()
    {
        if (ShouldRefresh)
        {
            if (Clock.Time > RefreshTime)
            {
                RefreshTime = Clock.Time + TickEvery;
                foreach (var slot in GameData.Instance.AllRentSlotDic.Values.ToList()) Visit(slot);
            }
            if (Clock.Time > RentEventTime) DrawEvent();
        }
        if (!ShouldSave) return;
        GameData.Instance.SaveCarRecord();
        ShouldSave = false;
    }

    void Visit(RentSlotData pSlot)
    {
        if (pSlot.InUseCar.Length == 0) return;
        switch (pSlot.LockType)
        {
            case RentSlotData.AlwaysOpen:
                Pay(pSlot);
                break;
            case RentSlotData.VideoLock when pSlot.UnlockTime < GameData.NowTime:
                if (GameData.Instance.SaveData?.AllCarDic.GetValueOrDefault(pSlot.InUseCar) is { } car) car.SetRentState(Idle, "");
                pSlot.InUseCar = "";
                ShouldSave = true;
                JyxEvents.RefreshRentSlotAc?.Invoke(pSlot);
                break;
            case RentSlotData.VideoLock:
                Pay(pSlot);
                break;
            default:
                if (!pSlot.IsLocked) Pay(pSlot);
                break;
        }
    }

    void Pay(RentSlotData pSlot)
    {
        if (pSlot.OwnedCar() is { } car) ProcessCarBenifit(car, pSlot);
    }

    /// <summary>A working car, or one with an upkeep waiting, earns its rent each period; a car with an event waits for the answer.</summary>
    public void ProcessCarBenifit(CarData pCar, RentSlotData pSlot)
    {
        if (pCar.RentState is not (Working or Upkeep)) return;
        if (Clock.Time > pSlot.RewardTime)
        {
            pSlot.RewardTime = Clock.Time + pSlot.RewardDuration;
            int gold = (int)MathF.Floor(pSlot.RewardDuration * pCar.GetRentPrice() / Minute);
            JyxCurrencyBarControl.AddCurrency(JyxKeys.GoldKey, gold, true, 0);
            JyxEvents.RentSlotAddCurrencyAc?.Invoke(pSlot, JyxKeys.GoldKey, gold);
        }
        JyxEvents.RefreshRentSlotAc?.Invoke(pSlot);
    }

    /// <summary>One working car is drawn for an upkeep, or half the time for an event when there are any.</summary>
    void DrawEvent()
    {
        InitRentTime();
        var candidates = new List<(CarData Car, RentSlotData Slot)>();
        foreach (var slot in GameData.Instance.AllRentSlotDic.Values)
        {
            if (slot.OwnedCar() is { RentState: Working } car) candidates.Add((car, slot));
        }
        if (candidates.Count == 0) return;
        var (chosen, held) = Dice.Pick(candidates);
        int state = Upkeep;
        var events = GameData.Instance.AllRentEventDic;
        if (Dice.Range(0f, 1f) > EventChance && events.Count > 0)
        {
            chosen.RentEvent = Dice.Pick(events.Keys.ToList());
            Log.Error("租车随机事件id " + ComParse.Text(chosen.RentEvent));
            state = InEvent;
        }
        chosen.SetRentState(state, chosen.RentSlot);
        ShouldSave = true;
        JyxEvents.RefreshRentSlotAc?.Invoke(held);
    }

    public static bool OfflineTimeInited => Store.Has(RentOfflineTimeKey);

    public static DateTime GetOfflineTime() => StoredTime.Get(RentOfflineTimeKey, DateTime.MinValue);

    public static void SetOfflineTime(DateTime pTime, bool pClear)
    {
        if (pClear) Store.Delete(RentOfflineTimeKey);
        else StoredTime.Set(RentOfflineTimeKey, pTime);
    }

    /// <summary>Nothing to do: the ticker looks at every slot five times a second anyway.</summary>
    public void ForceRefresh() { }
}
