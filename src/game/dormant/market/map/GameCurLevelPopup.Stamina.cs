namespace SecondGear.Game;

// The stamina that a trip to a market costs, shared with the car market: up to ten points, one back every three minutes, five more from
// the top-up. It lives in the store, so it refills while the game is closed. The map also keeps how many markets are open and which is chosen.
public sealed partial class GameCurLevelPopup
{
    public const int CurLevelVITMaxCount = 10, CurLevelVITRefrushTimer = 3, CurLevelVITRVCount = 5;

    const int LeastOpen = 1, MostOpen = 9999;
    const string TimerKey = "CurLevelVITTimer_RefreshTimerKey";

    static readonly StoredInt m_unlocked = new("GameUnLockCurLevelKey", LeastOpen);
    static readonly StoredInt m_selected = new("lastSelectLevelKey");
    static readonly StoredInt m_stamina = new("CurLevelVITCountKey", CurLevelVITMaxCount);

    /// <summary>How many markets are open: the highest open market number.</summary>
    public static int GameUnLockCurLevel { get => m_unlocked.Value; set => m_unlocked.Value = Math.Clamp(value, LeastOpen, MostOpen); }

    /// <summary>The chosen market, 0-based; the same stored value is the stage card last chosen.</summary>
    public static int lastSelectLevel { get => m_selected.Value; set => m_selected.Value = value; }

    public static int CurLevelVITCount { get => m_stamina.Value; set => m_stamina.Value = value; }

    /// <summary>When the next point is due; a game that never spent any reads yesterday.</summary>
    public static DateTime CurLevelVITTimer { get => StoredTime.GetOrYesterday(TimerKey); set => StoredTime.Set(TimerKey, value); }

    /// <summary>Credits every three minutes that passed since the point fell due, up to the most; true when it added points.</summary>
    public static bool RefrushVIT()
    {
        if (CurLevelVITCount >= CurLevelVITMaxCount) return false;
        var due = CurLevelVITTimer;
        var now = GameData.NowTime;
        if (!(due < now)) return false;
        int minutes = (int)(now - due).TotalMinutes;
        int added = minutes / CurLevelVITRefrushTimer + 1;
        CurLevelVITCount = Math.Min(CurLevelVITCount + added, CurLevelVITMaxCount);
        CurLevelVITTimer = now.AddMinutes(CurLevelVITRefrushTimer - minutes % CurLevelVITRefrushTimer);
        Log.Error("刷新数量：" + ComParse.Text(added));
        return true;
    }

    /// <summary>Spends a point; spending from the most starts the refill, points above it from a top-up do not.</summary>
    public static void SpendVIT()
    {
        if (CurLevelVITCount == CurLevelVITMaxCount) CurLevelVITTimer = GameData.NowTime.AddMinutes(CurLevelVITRefrushTimer);
        CurLevelVITCount--;
    }

    /// <summary>The stamina as the map and the car market show it: points over the most.</summary>
    public static string StaminaText() => $"{ComParse.Text(CurLevelVITCount)}/{ComParse.Text(CurLevelVITMaxCount)}";

    /// <summary>
    /// Opens the top-up and waits for it to go; the points come once it says it gave them. Shared by the map and the car market,
    /// whose flag keeps a second top-up out while one is open.
    /// </summary>
    public static IEnumerable<Wait> TopUp(Action pShow)
    {
        bool gave = false;
        var popup = JyxDialogManager.Instance?.CreatePopup<GameCurVITAddPopup>(GameCurVITAddPopup.Path);
        if (popup != null)
        {
            popup.CurAddVITAc += pGave => gave |= pGave;
            yield return Wait.While(() => popup.Node.Exists());
        }
        if (!gave) yield break;
        CurLevelVITCount += CurLevelVITRVCount;
        pShow();
    }
}
