namespace SecondGear.Game;

public static partial class JyxKeys
{
    const int FuelPoints = 10, OtherPowerMin = 4, OtherPowerMax = 7;

    /// <summary>The default points and capacity of a power.</summary>
    public static int PowerMinUnlocked(string pKey) => pKey == DriveOilKey ? FuelPoints : OtherPowerMin;

    /// <summary>The highest capacity of a power.</summary>
    public static int PowerMaxUnlocked(string pKey) => pKey == DriveOilKey ? FuelPoints : OtherPowerMax;

    public static int GetPower(string pKey) => Store.GetInt($"ComPowerNumKey_{pKey}", PowerMinUnlocked(pKey));

    public static void SetPower(string pKey, int pValue) => Store.SetInt($"ComPowerNumKey_{pKey}", Math.Clamp(pValue, 0, GetPowerCurUnlock(pKey)));

    public static int GetPowerCurUnlock(string pKey) => Store.GetInt($"ComPowerUnlockKey_{pKey}", PowerMinUnlocked(pKey));

    public static void SetPowerCurUnlock(string pKey, int pValue) =>
        Store.SetInt($"ComPowerUnlockKey_{pKey}", Math.Clamp(pValue, PowerMinUnlocked(pKey), PowerMaxUnlocked(pKey)));

    /// <summary>The start of the power's refill period, the game clock's now when none is stored yet.</summary>
    public static DateTime GetPowerDateTime(string pKey) => StoredTime.GetOrStart($"ComPowerDateKey_{pKey}");

    public static void SetPowerDateTime(string pKey, DateTime pTime) => StoredTime.Set($"ComPowerDateKey_{pKey}", pTime);

    /// <summary>The text with the car-name tag filled with the name of the message's car.</summary>
    public static string GetDialgTxtReplace(string pTxt, MessageItem pMessage)
    {
        if (!pTxt.Contains(CarNameTag, StringComparison.Ordinal))
            return pTxt;
        string type = pMessage.SelfCar?.Type ?? pMessage.CarType;
        return pTxt.Replace(CarNameTag, GameLocalization.Get(GameData.Instance.AllCarConfigurationDic[type].NameKey()), StringComparison.Ordinal);
    }
}
