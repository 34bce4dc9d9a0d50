using System.Text.Json;

namespace SecondGear.Game;

// The game clock, the stored timers and the values kept only for the run.
public sealed partial class GameData
{
    const string InstallTimeKey = "InstallTimeKey";

    static DateTime m_comLoginCache = DateTime.MinValue;
    static DateTime m_comSellOrderCache = DateTime.MinValue;
    DateTime m_dailyLoginCache = DateTime.MinValue;
    DateTime m_offlineCache = DateTime.MinValue;

    /// <summary>The game's clock: the wall clock plus the developer's offset. Every wall-clock timer compares with it.</summary>
    public static DateTime NowTime => Clock.Now.AddSeconds(TimeOffset);

    /// <summary>The day boundary: today's date of <see cref="NowTime"/> at midnight.</summary>
    public static DateTime Today => NowTime.Date;

    /// <summary>The first start, by the wall clock without the offset.</summary>
    public static DateTime InstallTime => StoredTime.Get(InstallTimeKey, Clock.Now);

    public DateTime DailyLoginTime
    {
        get => m_dailyLoginCache = StoredTime.Get("DailyLoginSaveKey", m_dailyLoginCache);
        set => StoredTime.Set("DailyLoginSaveKey", m_dailyLoginCache = value);
    }

    /// <summary>The last login that the milestone rewards counted.</summary>
    public static DateTime ComLoginTime
    {
        get => m_comLoginCache = StoredTime.Get("ComLoginSaveKey", m_comLoginCache);
        set => StoredTime.Set("ComLoginSaveKey", m_comLoginCache = value);
    }

    /// <summary>The date of the last daily order message.</summary>
    public static DateTime ComSellOrderTime
    {
        get => m_comSellOrderCache = StoredTime.Get("ComSellOrderSaveKey", m_comSellOrderCache);
        set => StoredTime.Set("ComSellOrderSaveKey", m_comSellOrderCache = value);
    }

    /// <summary>When the player last left, or was last paid offline income.</summary>
    public DateTime OfflineTime
    {
        get => m_offlineCache = StoredTime.Get(OfflineKey(), m_offlineCache);
        set => StoredTime.Set(OfflineKey(), m_offlineCache = value);
    }

    public static DateTime SellCarRVTimer { get => StoredTime.GetOrYesterday("SellCarRVTimer"); set => StoredTime.Set("SellCarRVTimer", value); }

    /// <summary>The start of the fireworks refill period.</summary>
    public static DateTime FireworksDateTime { get => StoredTime.GetOrStart("GameFireworksDateTime"); set => StoredTime.Set("GameFireworksDateTime", value); }

    /// <summary>The start of the life refill period.</summary>
    public static DateTime LifeDateTime { get => StoredTime.GetOrStart("GameLifeDateTime"); set => StoredTime.Set("GameLifeDateTime", value); }

    /// <summary>Set when the publisher services have started; the start-up scene waits for it.</summary>
    public static bool gameIsStart;

    /// <summary>Play time of this run in seconds.</summary>
    public static int PlayedTime;

    public static string? CurRvId, CurRvPlace, CurRvType;
    public bool HaveWatchedRv;
    public int resetPopupPos;

    /// <summary>Ids unlocked for this run only.</summary>
    public List<string> tempUnlockedList = [];

    public bool IsTempUnlocked(string pId) => tempUnlockedList.Contains(pId);

    public void AddTempUnlocked(string pId)
    {
        if (!tempUnlockedList.Contains(pId))
            tempUnlockedList.Add(pId);
    }

    public void RemoveTempUnlocked(string pId) => tempUnlockedList.Remove(pId);

    public void ClearTempUnlockedData() => tempUnlockedList = [];

    /// <summary>Counts one more start of the app and records the install time once.</summary>
    public static void InitCommonData()
    {
        SessionNum++;
        if (!Store.Has(InstallTimeKey))
            StoredTime.Set(InstallTimeKey, Clock.Now);
    }

    public static void InitStoreData() { }

    /// <summary>Records the AB-test answer of the publisher services; the group itself stays 0.</summary>
    public static void SetAbtestRes(bool pEnable, string pGroup, IReadOnlyDictionary<string, object?> pDic)
    {
        if (pEnable)
            AbtestValue = pGroup;
        ABTestGroup = 0;
        Log.Error($"PlovixSDK SetAbtestRes = {(pEnable ? "True" : "False")}  {pGroup}  {ComParse.Text(ABTestGroup)}  {JsonSerializer.Serialize(pDic)}");
    }

    /// <summary>The text unchanged: many labels pass through it, and sizes are the layout's business.</summary>
    public static string SetTxtSize(string pText, int pFontSize, float pAddSize) => pText;

    string OfflineKey() => "OfflineTimeSaveKey_" + ComParse.Text(CurLevel);

    static void ForgetProgressCaches()
    {
        (m_comLoginCache, m_comSellOrderCache) = (DateTime.MinValue, DateTime.MinValue);
        (gameIsStart, PlayedTime, OpenAbtest) = (false, 0, false);
        (CurRvId, CurRvPlace, CurRvType) = (null, null, null);
    }
}
