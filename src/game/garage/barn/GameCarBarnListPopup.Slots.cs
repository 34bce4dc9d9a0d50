namespace SecondGear.Game;

// The barn's slots and the rules every flow that adds a car relies on, long before any barn list is open.
public partial class GameCarBarnListPopup
{
    static OrderedDictionary<int, CarBarnPort>? allCarBarnPortDic;

    /// <summary>-1 when the refit editor was entered from the barn, 0 otherwise.</summary>
    public static int RefitState;

    static GameCarBarnListPopup() => App.Stopped += () => (allCarBarnPortDic, RefitState, CloseAc, UpdateUIAc) = (null, 0, null, null);

    /// <summary>The barn slots by position among the barn rows sorted by their index; built on first use.</summary>
    public static OrderedDictionary<int, CarBarnPort> AllCarBarnPortDic
    {
        get
        {
            if (allCarBarnPortDic is not { Count: > 0 })
                allCarBarnPortDic = BuildSlots();
            return allCarBarnPortDic;
        }
    }

    /// <summary>The cars that count against the barn: those bought on the market, ace cars included.</summary>
    public static int CarBarnCarNum() => GameData.Instance.SaveData!.AllCarDic.Values.Count(car => car.GetChanel == 0);

    public static int OpenSlotCount() => AllCarBarnPortDic.Values.Count(slot => slot.State == CarBarnPort.Open);

    public static bool IsBarnFull() => CarBarnCarNum() >= OpenSlotCount();

    /// <summary>Whether the barn button's red point should show: the barn is full or a car is new.</summary>
    public static bool BarnNeedsAttention() => IsBarnFull() || GameData.Instance.SaveData!.AllCarDic.Values.Any(car => car.IsAlerts);

    /// <summary>Lays the counted cars into the open slots in collection order; the live list leaves ace cars out.</summary>
    public static void LayOutCars(bool pLiveList)
    {
        var cars = GameData.Instance.SaveData!.AllCarDic.Values.Where(car => car.GetChanel == 0 && (!pLiveList || !car.IsAce())).ToList();
        var open = AllCarBarnPortDic.Values.Where(slot => slot.State == CarBarnPort.Open).ToList();
        for (int i = 0; i < open.Count; i++)
            open[i].SelfCarData = i < cars.Count ? cars[i] : null;
    }

    /// <summary>The cars that stand on temporary places: those that came as gifts or from messages.</summary>
    public static IEnumerable<CarData> TemporaryCars(bool pLiveList) =>
        GameData.Instance.SaveData!.AllCarDic.Values.Where(car => car.GetChanel != 0 && (!pLiveList || !car.IsAce()));

    static OrderedDictionary<int, CarBarnPort> BuildSlots()
    {
        var rows = GameData.Instance.AllCarSpaceGldList.Where(row => row.carSpaceType == CarSpaceType.Barn).OrderBy(row => row.Index);
        var slots = new OrderedDictionary<int, CarBarnPort>();
        foreach (var row in rows)
        {
            var slot = new CarBarnPort { Index = slots.Count, spaceGld = row };
            if (row.UnLock && slot.State == CarBarnPort.Locked)
                slot.State = CarBarnPort.Open;
            slots[slot.Index] = slot;
        }
        return slots;
    }
}

/// <summary>One barn slot. It stores only whether it is open and whether its unlock hint was shown.</summary>
public sealed class CarBarnPort
{
    public const int Locked = -1, Open = 0;

    public int Index;
    public CarSpaceGld spaceGld;

    /// <summary>The car laid into the slot by the last barn-list build; never stored.</summary>
    public CarData? SelfCarData;

    public int State
    {
        get => Store.GetInt($"CarBarnPortKey_{ComParse.Text(Index)}", Locked);
        set => Store.SetInt($"CarBarnPortKey_{ComParse.Text(Index)}", value);
    }

    /// <summary>-1 until the slot's unlock hint has shown once.</summary>
    public int UnLockRedPoint
    {
        get => Store.GetInt($"CarBarnUnLockRedPointKey_{ComParse.Text(Index)}", Locked);
        set => Store.SetInt($"CarBarnUnLockRedPointKey_{ComParse.Text(Index)}", value);
    }
}
