namespace SecondGear.Game;

/// <summary>How a day of the login week stands: already taken, to take now, or still to come.</summary>
public enum LoginDayState
{
    Claimed,
    Claimable,
    Waiting,
}

/// <summary>
/// The login week's rules: seven rewards for the first week, then a weekly set for ever; one claim a calendar day, and a day missed
/// costs nothing, the next claim being simply the next day of the week.
/// </summary>
public static class LoginWeek
{
    public const int Days = 7;

    /// <summary>Whether today's login reward may still be taken: the last claim fell on an earlier day.</summary>
    public static bool Claimable => GameData.ComLoginTime < GameData.Today;

    /// <summary>The weekly set shows once the first week is over: above 7 claims, or at 7 once today's is there to take.</summary>
    public static bool ShowsWeeklySet(int pLoginDay, bool pClaimable) => pLoginDay > Days || (pLoginDay == Days && pClaimable);

    /// <summary>The day reached in the week; after a whole week taken today every item stays claimed until midnight.</summary>
    public static int Position(int pLoginDay, bool pClaimable) =>
        pLoginDay < Days || (pLoginDay % Days == 0 && !pClaimable) ? pLoginDay : pLoginDay % Days;

    public static LoginDayState State(int pSelfDay, int pPosition, bool pClaimable) =>
        pPosition > pSelfDay ? LoginDayState.Claimed
        : pPosition == pSelfDay && pClaimable ? LoginDayState.Claimable
        : LoginDayState.Waiting;

    /// <summary>The days until a waiting item may be taken.</summary>
    public static int DaysLeft(int pSelfDay, int pPosition, bool pClaimable) => pSelfDay - pPosition + (pClaimable ? 0 : 1);

    /// <summary>The tab's title: the ace car promised in the first week, then the weekly set, "today's" for the day the week ended.</summary>
    public static string Title(int pLoginDay, bool pClaimable) =>
        pLoginDay < Days ? "登录7天送王牌车"
        : pLoginDay == Days && !pClaimable ? "每日周登录奖励"
        : "每周登录奖励";

    /// <summary>The rows the items show now, in day order.</summary>
    public static OrderedDictionary<int, MixRewardGld>? Rows(int pLoginDay, bool pClaimable) =>
        ShowsWeeklySet(pLoginDay, pClaimable) ? GameData.Instance.MixLoginCycleDic : GameData.Instance.MixLoginRewardDic;

    /// <summary>Takes today's reward: false when it was taken already today, so a second tap pays nothing.</summary>
    public static bool Claim()
    {
        if (!Claimable) return false;
        GameData.ComLoginTime = GameData.Today;
        GameData.LoginDay++;
        return true;
    }
}
