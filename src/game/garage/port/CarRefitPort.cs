namespace SecondGear.Game;

/// <summary>One show slot. Every property reads or writes the store under a key made with the slot's index; nothing is cached.</summary>
public sealed class CarRefitPort
{
    public const int Locked = -1, Free = 0, Occupied = 1;

    public int Index;
    public CarSpaceGld spaceGld;

    string Slot => ComParse.Text(Index);

    public int State
    {
        get => Store.GetInt($"CarRefitPortKey_{Slot}", Locked);
        set => Store.SetInt($"CarRefitPortKey_{Slot}", value);
    }

    /// <summary>The serial of the parked car, its key among the owned cars.</summary>
    public string CarKey
    {
        get => Store.GetText($"CarRefitPortCarKey_{Slot}");
        set => Store.SetText($"CarRefitPortCarKey_{Slot}", value);
    }

    /// <summary>Gold earned and not yet collected.</summary>
    public float EarningsPrice
    {
        get => Store.GetFloat($"EarningsPrice_Key_{Slot}");
        set => Store.SetFloat($"EarningsPrice_Key_{Slot}", value);
    }

    /// <summary>Seconds into the present tick of earning.</summary>
    public float EarningTimer
    {
        get => Store.GetFloat($"EarningTimerKey_{Slot}");
        set => Store.SetFloat($"EarningTimerKey_{Slot}", value);
    }

    /// <summary>Minutes earned since the slot was last collected or given a car.</summary>
    public float AllEarningTimer
    {
        get => Store.GetFloat($"AllEarningTimerKey_{Slot}");
        set => Store.SetFloat($"AllEarningTimerKey_{Slot}", value);
    }

    /// <summary>Kept for saves that carry it; a missing key reads as yesterday and is stored so.</summary>
    public DateTime Timer
    {
        get
        {
            if (!Store.Has($"CarRefitPortTimer_{Slot}")) Timer = GameData.Today.AddDays(-1);
            return StoredTime.Get($"CarRefitPortTimer_{Slot}", GameData.Today.AddDays(-1));
        }
        set => Store.SetText($"CarRefitPortTimer_{Slot}", StoredTime.Text(value));
    }

    /// <summary>The parked car while it is still owned.</summary>
    public CarData? Car => State == Occupied && GameData.Instance.SaveData!.AllCarDic.TryGetValue(CarKey, out var car) ? car : null;
}
