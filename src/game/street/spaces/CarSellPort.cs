namespace SecondGear.Game;

/// <summary>One of the six sell spaces: its row of the space table, and its state and timer, which live in the store.</summary>
public sealed class CarSellPort
{
    public const int Locked = -1, Free = 0, Selling = 1, Sold = 2;

    public int Index;
    public CarSpaceGld spaceGld = new();

    /// <summary>-1 locked, 0 free, 1 selling, 2 sold.</summary>
    public int State
    {
        get => Store.GetInt(StateKey(Index), Locked);
        set => Store.SetInt(StateKey(Index), value);
    }

    /// <summary>When the sale completes; a missing or unreadable timer is stored as the day before today, long expired.</summary>
    public DateTime Timer { get => StoredTime.GetOrYesterday(TimerKey(Index)); set => StoredTime.Set(TimerKey(Index), value); }

    /// <summary>The car standing on the space, or none.</summary>
    public CarData? Car => GameData.Instance.SaveData?.AllSellCarDic.GetValueOrDefault(Key);

    public string Key => ComParse.Text(Index);

    public static string StateKey(int pIndex) => $"CarSellPortKey_{ComParse.Text(pIndex)}";

    public static string TimerKey(int pIndex) => $"CarSellTimer_{ComParse.Text(pIndex)}";
}
