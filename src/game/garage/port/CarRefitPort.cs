namespace SecondGear.Game;

/// <summary>One show slot. Every property reads or writes the store under a key made with the slot's index; nothing is cached.</summary>
public sealed class CarRefitPort
{
    public const int Locked = -1, Free = 0, Occupied = 1;

    public int Index;
    public CarSpaceGld spaceGld;

    string Key(string pName) => $"{pName}_{ComParse.Text(Index)}";

    public int State
    {
        get => Store.GetInt(Key("CarRefitPortKey"), Locked);
        set => Store.SetInt(Key("CarRefitPortKey"), value);
    }

    /// <summary>The serial of the parked car, its key among the owned cars.</summary>
    public string CarKey
    {
        get => Store.GetText(Key("CarRefitPortCarKey"));
        set => Store.SetText(Key("CarRefitPortCarKey"), value);
    }

    /// <summary>Gold earned and not yet collected.</summary>
    public float EarningsPrice
    {
        get => Store.GetFloat(Key("EarningsPrice_Key"));
        set => Store.SetFloat(Key("EarningsPrice_Key"), value);
    }

    /// <summary>Seconds into the present tick of earning.</summary>
    public float EarningTimer
    {
        get => Store.GetFloat(Key("EarningTimerKey"));
        set => Store.SetFloat(Key("EarningTimerKey"), value);
    }

    /// <summary>Minutes earned since the slot was last collected or given a car.</summary>
    public float AllEarningTimer
    {
        get => Store.GetFloat(Key("AllEarningTimerKey"));
        set => Store.SetFloat(Key("AllEarningTimerKey"), value);
    }

    /// <summary>Kept for saves that carry it; a missing key reads as yesterday and is stored so.</summary>
    public DateTime Timer
    {
        get
        {
            if (!Store.Has(Key("CarRefitPortTimer"))) Timer = GameData.Today.AddDays(-1);
            return StoredTime.Get(Key("CarRefitPortTimer"), GameData.Today.AddDays(-1));
        }
        set => Store.SetText(Key("CarRefitPortTimer"), StoredTime.Text(value));
    }

    /// <summary>The parked car while it is still owned.</summary>
    public CarData? Car => State == Occupied && GameData.Instance.SaveData!.AllCarDic.TryGetValue(CarKey, out var car) ? car : null;
}
