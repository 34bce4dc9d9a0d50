using System.Globalization;

namespace SecondGear.Game;

/// <summary>An integer of the key-value store under a fixed key; an absent key reads as the default.</summary>
/// <remarks>
/// A value below <paramref name="pLeast"/>, which no play stores and only a damaged or edited file holds, reads as the least: counts,
/// levels and places in lists are never negative.
/// </remarks>
public sealed class StoredInt(string pKey, int pDefault = 0, int pLeast = 0)
{
    public string Key => pKey;

    public int Value
    {
        get => Math.Max(Store.GetInt(pKey, pDefault), pLeast);
        set => Store.SetInt(pKey, value);
    }

    /// <summary>Adds to the stored value and gives the value it had before.</summary>
    public int Add(int pAmount)
    {
        int old = Value;
        Value = (int)Math.Clamp((long)old + pAmount, 0, int.MaxValue);
        return old;
    }
}

/// <summary>A true-or-false of the store, kept as the integer 1 or 0: only 1 reads as true.</summary>
public sealed class StoredFlag(string pKey, bool pDefault)
{
    public bool Value
    {
        get => Store.GetInt(pKey, pDefault ? 1 : 0) == 1;
        set => Store.SetInt(pKey, value ? 1 : 0);
    }
}

public sealed class StoredText(string pKey, string pDefault = "")
{
    public string Key => pKey;

    public string Value
    {
        get => Store.GetText(pKey, pDefault);
        set => Store.SetText(pKey, value);
    }
}

public sealed class StoredFloat(string pKey, float pDefault = 0)
{
    public float Value
    {
        get => Store.GetFloat(pKey, pDefault);
        set => Store.SetFloat(pKey, value);
    }
}

/// <summary>
/// The one form of every stored date-time of the game: local time to the whole second, written and read with the invariant
/// culture, so that a change of the player's region never misreads a timer.
/// </summary>
public static class StoredTime
{
    public const string Format = "yyyy-MM-dd HH:mm:ss";

    public static string Text(DateTime pTime) => pTime.ToString(Format, CultureInfo.InvariantCulture);

    public static bool TryParse(string? pText, out DateTime pTime) =>
        DateTime.TryParseExact(pText, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out pTime);

    /// <summary>The time to the whole second, as it reads back from the store.</summary>
    public static DateTime ToSecond(DateTime pTime) => new(pTime.Ticks - pTime.Ticks % TimeSpan.TicksPerSecond, pTime.Kind);

    /// <summary>The stored time; an absent key, or a text that is no time, reads as <paramref name="pFallback"/>.</summary>
    public static DateTime Get(string pKey, DateTime pFallback) =>
        TryParse(Store.GetText(pKey), out var time) ? time : ToSecond(pFallback);

    /// <summary>The stored time; an absent or empty key is filled with the game clock's now, and a text that is no time reads as long past.</summary>
    public static DateTime GetOrStart(string pKey)
    {
        string text = Store.GetText(pKey);
        if (text.Length == 0)
        {
            var now = ToSecond(GameData.NowTime);
            Set(pKey, now);
            return now;
        }
        return TryParse(text, out var time) ? time : DateTime.MinValue;
    }

    /// <summary>The stored time; a missing or unreadable one is stored as the day before today, so that whatever waits on it is long due.</summary>
    public static DateTime GetOrYesterday(string pKey)
    {
        if (TryParse(Store.GetText(pKey), out var time)) return time;
        var yesterday = GameData.Today.AddDays(-1);
        Set(pKey, yesterday);
        return yesterday;
    }

    public static void Set(string pKey, DateTime pTime) => Store.SetText(pKey, Text(pTime));
}
