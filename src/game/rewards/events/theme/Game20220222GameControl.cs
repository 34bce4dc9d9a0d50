/*
 * Purchases and finished threads arrive as events, while a tick once a second counts the day and
 * then decides the red point. The counters, the claim states and the last counted day are static
 * and stored, so they outlast the component; the goal list is rebuilt at each start. Progress
 * picks the counter for a goal's Type, and IsClaimable weighs it against the target and the claim
 * state. Without the event's row the entry hides itself and subscribes to nothing.
 */
using System.Globalization;

namespace SecondGear.Game;

/// <summary>
/// Counts the theme event's three goals while its entry is on the hud: cars bought at the market, phone threads finished and days
/// played, and lights the entry's red point when a reached goal waits to be claimed.
/// </summary>
public sealed partial class Game20220222GameControl : Component
{
    public const string ActivityName = "20220222主题活动", CarReward = "1002000";
    public const int TargetNum = 2, GoldReward = 22222, CarGoal = 11, DialogGoal = 12, LoginGoal = 13;

    /// <summary>
    /// The spelling is part of the stored key, here and in the counters below: with another one,
    /// saved progress would read as missing.
    /// </summary>
    const string m_ComLoginSaveKey = "Activiy20220222TimeKey";
    const float TickSeconds = 1;

    public static Action? RefreshUiAc;
    public static List<MixRewardGld> MixGldList = [];

    public Node RedPointUi;
    public ComActivity? SelfActivity;
    public float Timer;

    static readonly StoredInt m_GainCarNum = new("Activiy20220222GainCar"), m_DialogNum = new("Activiy20220222Dialog"), m_LoginNum = new("Activiy20220222Login");
    /// <summary>
    /// Null until LoginTime is first read or set; after that it spares the store a read on each
    /// tick.
    /// </summary>
    static DateTime? m_ComLoginTime;

    public static int GainCarNum { get => m_GainCarNum.Value; set => m_GainCarNum.Value = value; }

    public static int DialogNum { get => m_DialogNum.Value; set => m_DialogNum.Value = value; }

    public static int LoginNum { get => m_LoginNum.Value; set => m_LoginNum.Value = value; }

    /// <summary>The last day counted; a text that does not parse reads as never.</summary>
    public static DateTime LoginTime
    {
        get => m_ComLoginTime ??= StoredTime.Get(m_ComLoginSaveKey, DateTime.MinValue);
        set
        {
            m_ComLoginTime = value;
            StoredTime.Set(m_ComLoginSaveKey, value);
        }
    }

    /// <summary>The three goals, made anew for every start.</summary>
    public static List<MixRewardGld> BuildGoals() =>
    [
        Goal(CarGoal, 10001, new RewardData { AssetType = JyxKeys.GoldKey, AssetAmount = GoldReward }),
        Goal(DialogGoal, 10002, new RewardData { AssetType = JyxKeys.GoldKey, AssetAmount = GoldReward }),
        Goal(LoginGoal, 10003, new RewardData { AssetType = "Car", AssetAmount = 1, AssetId = CarReward, Order = -1 }),
    ];

    static MixRewardGld Goal(int pType, int pId, RewardData pReward) => new() { Type = pType, Id = pId, TargetNum = TargetNum, RewardList = [pReward] };

    /// <summary>
    /// A Type with no counter gives 0, so such a goal stays unclaimable while its target is above
    /// 0.
    /// </summary>
    public static int Progress(MixRewardGld pGoal) => pGoal.Type switch
    {
        LoginGoal => LoginNum,
        DialogGoal => DialogNum,
        CarGoal => GainCarNum,
        _ => 0,
    };

    /// <summary>
    /// Type and Id both go into the key, as in MixReward_11_10001, so changing either forgets the
    /// claim.
    /// </summary>
    static string ClaimKey(MixRewardGld pGoal) => string.Create(CultureInfo.InvariantCulture, $"MixReward_{pGoal.Type}_{pGoal.Id}");

    /// <summary>0 unclaimed, 1 claimed.</summary>
    public static int GetGainState(MixRewardGld pGoal) => Store.GetInt(ClaimKey(pGoal));

    public static void SetGainState(MixRewardGld pGoal, int pState) => Store.SetInt(ClaimKey(pGoal), pState);

    /// <summary>
    /// With a target of 2, a count of 2 or more and state 0 give true; state 1 ends it, though the
    /// counter keeps rising.
    /// </summary>
    public static bool IsClaimable(MixRewardGld pGoal) => Progress(pGoal) >= pGoal.TargetNum && GetGainState(pGoal) < 1;

    protected override void OnStart()
    {
        if (!GameData.Instance.ActivityDic.TryGetValue(ActivityName, out var row))
        {
            Node.Active = false;
            return;
        }
        SelfActivity = row;
        RedPointUi.Active = false;
        MixGldList = BuildGoals();
        JyxEvents.BuySceneGetCarAc += OnBuyCarEvent;
        JyxEvents.MessageFinishAc += OnMessageFinishEvent;
    }

    protected override void OnDestroy()
    {
        // SelfActivity is set only on the path that subscribes, so null means there is nothing to
        // remove.
        if (SelfActivity == null) return;
        JyxEvents.BuySceneGetCarAc -= OnBuyCarEvent;
        JyxEvents.MessageFinishAc -= OnMessageFinishEvent;
    }

    protected override void OnUpdate()
    {
        if (Timer >= Clock.Time) return;
        Timer = Clock.Time + TickSeconds;
        // The day is counted first, so a login goal reached now lights the point in the same tick.
        CountLogin(GameData.Today);
        CheckRedPoint();
    }

    /// <summary>Counts a day once, and never again for a clock set back.</summary>
    public static void CountLogin(DateTime pToday)
    {
        // If day 5 was the last counted, days 5 and 4 change nothing and day 7 adds one, not two.
        if (LoginTime >= pToday) return;
        LoginTime = pToday;
        LoginNum++;
    }

    public void CheckRedPoint()
    {
        bool due = MixGldList.Any(IsClaimable);
        // Must come before the assignment below, since the point's old state tells whether this is
        // a change from off to on; a second goal falling due while it is lit raises nothing.
        if (due && !RedPointUi.Active) RefreshUiAc?.Invoke();
        RedPointUi.Active = due;
    }

    public void OnBuyCarEvent(CarData pCar) => GainCarNum++;

    public void OnMessageFinishEvent(MessageItem pMessage) => DialogNum++;
}
