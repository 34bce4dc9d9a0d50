namespace SecondGear.Game;

/// <summary>One rent slot: always open, opened for a day by a video, or opened by fame; it earns for the car it holds.</summary>
public sealed partial class RentSlotData
{
    public const int AlwaysOpen = 0, VideoLock = 1, FameLock = 2;

    /// <summary>Seconds between two payouts when the table gives none.</summary>
    public const float DefaultDuration = 20;

    static readonly DateTime NeverOpened = new(1990, 1, 1);

    public string Id = "";
    public int Index;
    public int LockType;
    public int Price;
    public float RewardDuration = DefaultDuration;

    /// <summary>When the next payout is due, in engine seconds; kept only for the run, so the first tick after a start pays.</summary>
    public float RewardTime;

    /// <summary>The serial of the rented car as text, or empty.</summary>
    public string InUseCar { get => Store.GetText($"RentSlotInUse_{Id}"); set => Store.SetText($"RentSlotInUse_{Id}", value); }

    /// <summary>Until when a video slot is open.</summary>
    public DateTime UnlockTime { get => StoredTime.Get($"RentSlotTime_{Id}", NeverOpened); set => StoredTime.Set($"RentSlotTime_{Id}", value); }

    public bool IsLocked => LockType switch
    {
        AlwaysOpen => false,
        VideoLock => UnlockTime < GameData.NowTime,
        _ => JyxKeys.GetCurrency(JyxKeys.PopKey) < Price,
    };

    /// <summary>The owned car the slot holds; a car no longer owned is let go, with a save asked for.</summary>
    public CarData? OwnedCar()
    {
        if (InUseCar.Length == 0) return null;
        if (GameData.Instance.SaveData?.AllCarDic.GetValueOrDefault(InUseCar) is { } car) return car;
        InUseCar = "";
        if (GameCarRentControl.Instance is { } ticker) ticker.ShouldSave = true;
        return null;
    }
}

/// <summary>A chance event of a rented car: a gain, a cost or a choice, answered in its popup.</summary>
public sealed class RentEventData
{
    public const int Gain = 1, Cost = 2;

    public int Id;
    public bool IsRv;
    public int RewardType;
    public string RewardKey = "";
    public int RewardVale;
    public string RewardName = "";

    public string GetNameKey() => $"txt_rent_event_title_{ComParse.Text(Id)}";

    /// <summary>1 the declining button, 2 the accepting one.</summary>
    public string GetBtnTxtKey(int pButton) => $"txt_rent_event_btn_{ComParse.Text(Id)}_{ComParse.Text(pButton)}";
}
