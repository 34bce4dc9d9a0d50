/*
 * Gives the game typed access to its persisted progress: most properties forward to a wrapper
 * object that pairs a store key with a default and, for integers, a least value. Upper limits,
 * such as the last chapter or the highest barn level, are applied only in the setters, so a read
 * is not capped from above. Counts per part or car type build their key from the id, and the
 * income-benefit pair builds its key from CurLevel, so changing the chapter switches which stored
 * values it touches. A sale enters through AddSellCarNum, which raises the lifetime counts and
 * then the sell-challenge counts through AddMixCarSellNum.
 */
namespace SecondGear.Game;

// The player's settings, counters and timers, read from the store on every get and written on every set.
public sealed partial class GameData
{
    /// <summary>The tutorial step from which the game counts as learnt, although tutorials go on to 100000.</summary>
    public const int FtueFinishedStep = 80000;

    /// <summary>
    /// MostFireworks is both the starting stock and the cap of CurFireworks; StartLives is the
    /// default of the current and the unlocked lives.
    /// </summary>
    const int MostFireworks = 5, StartLives = 10;

    /// <summary>
    /// These objects hold a key and its limits but no value, so after Store.Clear the next read
    /// gives the defaults again. The key strings are the save format: renaming one makes the
    /// progress stored under it read as absent.
    /// </summary>
    static readonly StoredFlag m_enableShake = new("EnableShake", true);
    static readonly StoredFlag m_enableBgMusic = new("EnableBgAudio", true);
    static readonly StoredFlag m_enableEffectMusic = new("EnableEffectAudio", true);
    static readonly StoredText m_playerName = new("GamePlayerNameKey", "车行老板");
    static readonly StoredText m_playerAvatar = new("PlayerAvatarKey", "playeravatar_003");
    static readonly StoredInt m_sessionNum = new("GameSessionNum");
    static readonly StoredInt m_totalTime = new("GameTotalTime");
    static readonly StoredText m_gameVersion = new("GameVersionKey");
    static readonly StoredInt m_bundleCode = new("GameBundleCodeKey");
    static readonly StoredText m_versionCode = new("GameVersionCode", "0.0.1");
    /// <summary>
    /// The least is lowered because the offset may be negative: with the usual least of 0, a clock
    /// set back by 3600 seconds would read as not moved.
    /// </summary>
    static readonly StoredInt m_timeOffset = new("GameDebugTimeOffset", pLeast: int.MinValue);
    static readonly StoredInt m_curFtueStep = new("CurFtueStep");
    static readonly StoredText m_ftueCar86000 = new("FtueCar_86000");
    static readonly StoredInt m_curLevel = new("curLevel", 1, pLeast: 1);
    static readonly StoredInt m_watchedRvCount = new("ComWatchedRvCount");
    static readonly StoredInt m_nowSellRvCount = new("NowSellRVCountKey", 50);
    static readonly StoredInt m_nowGetMoneyCount = new("NowGetMoneyCountKey", 15);
    /// <summary>
    /// Default and least must both be -1 here: with the usual least of 0, an absent key would read
    /// as group 0 instead of -1.
    /// </summary>
    static readonly StoredInt m_abTestGroup = new("GameABTestGroupKey", -1, pLeast: -1);
    static readonly StoredText m_abTestValue = new("GameABTestValueKey", "a");
    static readonly StoredText m_abTestRes = new("GetAbTestIDFAKey");
    static readonly StoredInt m_carSellCount = new("CarSellCountKey");
    static readonly StoredInt m_mixTotalSellNum = new("version_80_totalsellcar");
    static readonly StoredInt m_mixOrderFinishNum = new("version_80_order_finish_num");
    static readonly StoredInt m_curRandomDialogIndex = new("CurRandomDialogIndex");
    static readonly StoredInt m_carBarnLevel = new("GameCarBarnLevelKey", 1, pLeast: 1);
    static readonly StoredInt m_giveGoldenSuvState = new("GiveGoldenSuvKey");
    /// <summary>
    /// An absent key reads as -1, which stays distinct from a stored day 0 only because the least
    /// is -1 too.
    /// </summary>
    static readonly StoredInt m_curDay = new("GameCurDayNum", -1, pLeast: -1);
    static readonly StoredInt m_loginDay = new("GameLoginDayNum");
    static readonly StoredInt m_curFireworks = new("GameCurrentFireworks", MostFireworks);
    static readonly StoredInt m_fireworksPlayNum = new("GameFireworksPlayNum");
    static readonly StoredInt m_unlockedLife = new("GameUnlockLife", StartLives);
    static readonly StoredInt m_curLife = new("GameCurrentLife", StartLives);
    static readonly StoredFloat m_speedUpTimer = new("MultipleSpeedUpTimerKey");
    static readonly StoredInt m_speedUpValue = new("MultipleSpeedUpValueKey", 1);

    public static bool EnableShake { get => m_enableShake.Value; set => m_enableShake.Value = value; }

    public static bool EnableBgMusic { get => m_enableBgMusic.Value; set => m_enableBgMusic.Value = value; }

    public static bool EnableEffectMusic { get => m_enableEffectMusic.Value; set => m_enableEffectMusic.Value = value; }

    public static string PlayerName { get => m_playerName.Value; set => m_playerName.Value = value; }

    /// <summary>The avatar's sprite name under "role/".</summary>
    public static string PlayerAvatar { get => m_playerAvatar.Value; set => m_playerAvatar.Value = value; }

    /// <summary>
    /// InitCommonData raises this by one at each start of the app.
    /// </summary>
    public static int SessionNum { get => m_sessionNum.Value; set => m_sessionNum.Value = value; }

    /// <summary>Play time in seconds, over all runs.</summary>
    public static int TotalTime { get => m_totalTime.Value; set => m_totalTime.Value = value; }

    /// <summary>The app version stored at the end of the start-up load.</summary>
    public static string GameVersion { get => m_gameVersion.Value; set => m_gameVersion.Value = value; }

    /// <summary>
    /// Zero means no build was recorded; FlagGift then derives it from GameVersion. MigrateVersion
    /// overwrites it last, so until then it still tells the previous build.
    /// </summary>
    public static int BundleCode { get => m_bundleCode.Value; set => m_bundleCode.Value = value; }

    /// <summary>
    /// Kept under its own key, apart from GameVersion, which is the one MigrateVersion compares and
    /// updates.
    /// </summary>
    public static string VersionCode { get => m_versionCode.Value; set => m_versionCode.Value = value; }

    /// <summary>Seconds the developer panel adds to the clock.</summary>
    public static int TimeOffset { get => m_timeOffset.Value; set => m_timeOffset.Value = value; }

    public static int CurFtueStep { get => m_curFtueStep.Value; set => m_curFtueStep.Value = value; }

    public static bool FtueFinished => CurFtueStep >= FtueFinishedStep;

    /// <summary>The serial of the car bought at tutorial step 86000.</summary>
    public static string FtueCar_86000 { get => m_ftueCar86000.Value; set => m_ftueCar86000.Value = value; }

    /// <summary>The chapter, which per-chapter keys carry.</summary>
    public static int CurLevel { get => m_curLevel.Value; set => m_curLevel.Value = Math.Clamp(value, 1, GameConfig.Instance.MaxLevel); }

    public static int WatchedRvCount { get => m_watchedRvCount.Value; set => m_watchedRvCount.Value = value; }

    /// <summary>Rewarded videos left today.</summary>
    public static int NowSellRVCount { get => m_nowSellRvCount.Value; set => m_nowSellRvCount.Value = value; }

    /// <summary>Free cash collections left today.</summary>
    public static int NowGetMoneyCount { get => m_nowGetMoneyCount.Value; set => m_nowGetMoneyCount.Value = value; }

    /// <summary>The switch of the AB-test group; while off, the group reads 0.</summary>
    public static bool OpenAbtest;

    /// <summary>
    /// Only the getter looks at OpenAbtest: a group assigned while the switch is off is stored all
    /// the same and shows once it is on.
    /// </summary>
    public static int ABTestGroup { get => OpenAbtest ? m_abTestGroup.Value : 0; set => m_abTestGroup.Value = value; }

    /// <summary>
    /// Reads "a" until SetAbtestRes stores a group with its enable flag set; unlike ABTestGroup, it
    /// does not depend on OpenAbtest.
    /// </summary>
    public static string AbtestValue { get => m_abTestValue.Value; set => m_abTestValue.Value = value; }

    public string GetAbTestRes { get => m_abTestRes.Value; set => m_abTestRes.Value = value; }

    public static int CarSellCount { get => m_carSellCount.Value; set => m_carSellCount.Value = value; }

    public static int GetMixCarTotalSellNum { get => m_mixTotalSellNum.Value; set => m_mixTotalSellNum.Value = value; }

    /// <summary>Customer orders finished, counted for the order milestones.</summary>
    public static int MixOrderFinishNum { get => m_mixOrderFinishNum.Value; set => m_mixOrderFinishNum.Value = value; }

    /// <summary>The position in the loop-message list.</summary>
    public static int CurRandomDialogIndex { get => m_curRandomDialogIndex.Value; set => m_curRandomDialogIndex.Value = value; }

    public int CarBarnLevel
    {
        get => m_carBarnLevel.Value;
        // The inner Max keeps the upper bound at 1 or more while the barn table is empty, since
        // Math.Clamp throws when its minimum exceeds its maximum. CarBarnCount looks the level up
        // directly, so the table needs a row for each level from 1 to its count.
        set => m_carBarnLevel.Value = Math.Clamp(value, 1, Math.Max(1, AllCarBarnGldDic.Count));
    }

    /// <summary>The barn seats of the current barn level.</summary>
    public int CarBarnCount => AllCarBarnGldDic[CarBarnLevel].Seat;

    /// <summary>The fireworks prize car: 0 none, 1 due, 2 given.</summary>
    public static int GiveGoldenSuvState { get => m_giveGoldenSuvState.Value; set => m_giveGoldenSuvState.Value = value; }

    /// <summary>The current day of the daily sign-in.</summary>
    public int CurDay { get => m_curDay.Value; set => m_curDay.Value = value; }

    public static int LoginDay { get => m_loginDay.Value; set => m_loginDay.Value = value; }

    /// <summary>
    /// Callers may add or spend without checking the range: 6 is stored as 5, and -1 as 0.
    /// </summary>
    public static int CurFireworks { get => m_curFireworks.Value; set => m_curFireworks.Value = Math.Clamp(value, 0, MostFireworks); }

    public static int FireworksPlayNum { get => m_fireworksPlayNum.Value; set => m_fireworksPlayNum.Value = value; }

    public static int UnlockedLife { get => m_unlockedLife.Value; set => m_unlockedLife.Value = Math.Clamp(value, StartLives, StartLives); }

    /// <summary>
    /// The upper bound is read from the store at each write; it never reads below 0, so the bounds
    /// cannot cross.
    /// </summary>
    public static int CurLife { get => m_curLife.Value; set => m_curLife.Value = Math.Clamp(value, 0, UnlockedLife); }

    /// <summary>
    /// Belongs to the current chapter: in chapter 3 it uses "MultipleBenifitTimerKey_3", while the
    /// speed-up timer is shared by all chapters.
    /// </summary>
    public static float MultipleBenifitTimer { get => BenefitTimer().Value; set => BenefitTimer().Value = value; }

    public static int MultipleBefinitValue { get => BenefitValue().Value; set => BenefitValue().Value = value; }

    public static float MultipleSpeedUpTimer { get => m_speedUpTimer.Value; set => m_speedUpTimer.Value = value; }

    public static int MultipleSpeedUpValue { get => m_speedUpValue.Value; set => m_speedUpValue.Value = value; }

    /// <summary>
    /// StoredFloat has no least value, so a timer can read below 0; that counts as run out, like 0.
    /// </summary>
    public static bool IsBenifitOn => MultipleBenifitTimer > 0;

    /// <summary>
    /// Needs both halves: a value of 2 left over after the timer ran out is off, and so is a
    /// running timer with the default value of 1.
    /// </summary>
    public static bool IsSpeedUpOn => MultipleSpeedUpTimer > 0 && MultipleSpeedUpValue == 2;

    public static int GetPartAmount(string pId) => Store.GetInt($"CarPartAmount_{pId}");

    /// <summary>
    /// Taking more than is owned leaves 0 rather than a debt, so a caller must compare with
    /// GetPartAmount before it spends.
    /// </summary>
    public static void SetPartAmount(string pId, int pAmount) => Store.SetInt($"CarPartAmount_{pId}", Math.Max(0, pAmount));

    public static int GetRepairCarNum(string pType) => Store.GetInt($"RepairedCarAmount_{pType}");

    /// <summary>
    /// Writes the key that GetRepairCarNum reads, so the two literals must change together; Add
    /// stops at int.MaxValue instead of overflowing.
    /// </summary>
    public static void AddRepairCarNume(string pType) => new StoredInt($"RepairedCarAmount_{pType}").Add(1);

    public static int GetSellCarNum(string pType) => Store.GetInt($"SellCarAmount_{pType}");

    /// <summary>
    /// The challenge count of the type, kept apart from the lifetime count of GetSellCarNum because
    /// AddMixCarSellNum can raise it alone.
    /// </summary>
    public static int GetMixCarSellNum(string pType) => Store.GetInt($"version_80_sellcar_{pType}");

    /// <summary>The car type whose first sale ever starts the story <see cref="StoryThread"/>.</summary>
    public const string StoryCarType = "1023000", StoryThread = "S_Man_cancer";

    /// <summary>Counts one sale of a car of the type; the first sale of <see cref="StoryCarType"/> starts a story.</summary>
    public static void AddSellCarNum(string pType)
    {
        // Add returns the count before this sale, so 0 marks the first one. The new count is
        // already stored when the event fires, so a handler reads 1.
        int before = new StoredInt($"SellCarAmount_{pType}").Add(1);
        if (before == 0 && pType == StoryCarType)
            JyxEvents.QueueStoryMessageAc?.Invoke(StoryThread);
        // Runs after the story event, so a handler of that event still sees this total and the
        // challenge counts without the current sale.
        CarSellCount++;
        AddMixCarSellNum(pType, 1);
    }

    /// <summary>Adds to the sell-challenge count of the type, and one to the challenge's total.</summary>
    public static void AddMixCarSellNum(string pCarType, int pAddNum)
    {
        // A negative amount lowers the count of the type, though not below 0, while the total
        // below still rises by one.
        new StoredInt($"version_80_sellcar_{pCarType}").Add(pAddNum);
        GetMixCarTotalSellNum++;
    }

    /// <summary>
    /// Built anew on each access because the key depends on CurLevel; a static field would stay on
    /// the chapter in which it was created.
    /// </summary>
    static StoredFloat BenefitTimer() => new("MultipleBenifitTimerKey" + ChapterSuffix());

    static StoredInt BenefitValue() => new("MultipleBefinitValueKey" + ChapterSuffix(), 1);

    /// <summary>
    /// Chapter 1 uses the bare key and later chapters append their number, as "_2" for chapter 2.
    /// The benefit timer and its value share this suffix, so they always belong to the same
    /// chapter.
    /// </summary>
    static string ChapterSuffix() => CurLevel == 1 ? "" : "_" + ComParse.Text(CurLevel);
}
