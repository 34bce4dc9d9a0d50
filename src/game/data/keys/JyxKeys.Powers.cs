namespace SecondGear.Game;

public static partial class JyxKeys
{
    const int FuelPoints = 10, OtherPowerMin = 4, OtherPowerMax = 7;

    // The bars read their power every second; its stored keys are made once per power, not on every reading.
    static readonly Dictionary<string, (string Num, string Unlock, string Date)> m_powerKeys = [];

    /// <summary>The default points and capacity of a power.</summary>
    public static int PowerMinUnlocked(string pKey) => pKey == DriveOilKey ? FuelPoints : OtherPowerMin;

    /// <summary>The highest capacity of a power.</summary>
    public static int PowerMaxUnlocked(string pKey) => pKey == DriveOilKey ? FuelPoints : OtherPowerMax;

    public static int GetPower(string pKey) => Store.GetInt(PowerKeys(pKey).Num, PowerMinUnlocked(pKey));

    public static void SetPower(string pKey, int pValue) => Store.SetInt(PowerKeys(pKey).Num, Math.Clamp(pValue, 0, GetPowerCurUnlock(pKey)));

    public static int GetPowerCurUnlock(string pKey) => Store.GetInt(PowerKeys(pKey).Unlock, PowerMinUnlocked(pKey));

    public static void SetPowerCurUnlock(string pKey, int pValue) =>
        Store.SetInt(PowerKeys(pKey).Unlock, Math.Clamp(pValue, PowerMinUnlocked(pKey), PowerMaxUnlocked(pKey)));

    /// <summary>The start of the power's refill period, the game clock's now when none is stored yet.</summary>
    public static DateTime GetPowerDateTime(string pKey) => StoredTime.GetOrStart(PowerKeys(pKey).Date);

    public static void SetPowerDateTime(string pKey, DateTime pTime) => StoredTime.Set(PowerKeys(pKey).Date, pTime);

    static (string Num, string Unlock, string Date) PowerKeys(string pKey)
    {
        if (!m_powerKeys.TryGetValue(pKey, out var keys))
            m_powerKeys[pKey] = keys = ($"ComPowerNumKey_{pKey}", $"ComPowerUnlockKey_{pKey}", $"ComPowerDateKey_{pKey}");
        return keys;
    }

    /// <summary>The text with the car-name tag filled with the name of the message's car.</summary>
    public static string GetDialgTxtReplace(string pTxt, MessageItem pMessage)
    {
        if (!pTxt.Contains(CarNameTag, StringComparison.Ordinal))
            return pTxt;
        string type = pMessage.SelfCar?.Type ?? pMessage.CarType;
        return pTxt.Replace(CarNameTag, GameLocalization.Get(GameData.Instance.AllCarConfigurationDic[type].NameKey()), StringComparison.Ordinal);
    }
}
