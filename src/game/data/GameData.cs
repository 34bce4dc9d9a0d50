namespace SecondGear.Game;

/// <summary>The one data object: every design table, the car save record, the open messages and the values scenes hand each other.</summary>
public sealed partial class GameData
{
    static GameData? m_instance;

    readonly Func<string, string?> m_sheetText;

    static GameData() => App.Stopped += ForgetRun;

    /// <summary>Sheets are read through <paramref name="pSheetText"/>, which gives a text by resource path.</summary>
    /// <param name="pCountsStart">Whether this is the game starting, which counts one more start; the checks only read the tables.</param>
    internal GameData(Func<string, string?> pSheetText, bool pCountsStart = true)
    {
        m_sheetText = pSheetText;
        if (pCountsStart)
            InitCommonData();
    }

    /// <summary>The data object; the first call makes it.</summary>
    public static GameData Instance => m_instance ??= new GameData(Resources.Text);

    /// <summary>Makes the data object anew, its sheets read through <paramref name="pSheetText"/>.</summary>
    internal static GameData Begin(Func<string, string?> pSheetText) => m_instance = new GameData(pSheetText);

    /// <summary>What the sheets' loaders could not read, each placed by sheet, row and column.</summary>
    public List<SheetProblem> SheetProblems { get; } = [];

    /// <summary>Seconds a reward waits before its currency bar counts up.</summary>
    public float ComFlyTime = 0.7f;

    public float ABTestTime = 5;
    public string GldPostFix = "";

    public const float ContinueUiAnimTime = 1.5f;
    public const int StarsPerChapter = 5;
    public const float FtueWaitTime = 30.0f;

    /// <summary>The car handed to the workshop, showroom, refit, drive or race scene.</summary>
    public static CarData? CurCar;

    public static CarData? NpcCar;
    public static string? NpcName;
    public static string? NpcAvatar;

    /// <summary>Which list the workshop queues on the street when it returns: 0 the barn, 1 the ace cars, else none.</summary>
    public static int GotoRepairPos;

    public static bool EnableVideo;
    public static bool EnableRefitRace;
    public static bool CanFix = true;
    public static int FtueIndex;

    /// <summary>Loads the design tables and both save files, then adapts stored progress to this version.</summary>
    public void InitGame()
    {
        InitGLD();
        InitCarConfigurationGLD();
        InitCarRecord();
        InitGameLotteryGLD();
        InitGameTaskGLD();
        InitCurGLD();
        DropOrphanMessages();
        MendStoredLevel();
        MigrateVersion(GlobalSettingData.Instance.CurPlatform?.bundleVersionCode ?? 0, AppVersion);
    }

    /// <summary>Loads every design table, those read on first use included, and touches no save.</summary>
    public void LoadAllTables()
    {
        InitCarConfigurationGLD();
        InitDialogTables();
        InitColorGld();
        InitRefitGld();
        InitRentData();
        InitGameLotteryGLD();
        InitGameTaskGLD();
        InitCurGLD();
        InitActivityGld();
        ReadDailyRewards();
        InitMixReward();
    }

    /// <summary>Chooses the distribution channel on first use; nothing else.</summary>
    public static void InitGLD() => _ = GlobalSettingData.Instance.CurChanelId;

    /// <summary>A render target for a 3D preview, which the caller owns.</summary>
    public static RenderTarget CreatRt(int pW, int pH, int pAnti) => new(pW, pH, pAnti) { Mipmaps = false };

    /// <summary>Lets go of a preview's render target; the collector frees it once nothing draws into it.</summary>
    public static void DestroyRt(RenderTarget? pRt) { }

    /// <summary>Opens a design sheet by name; what its loader cannot read goes to <see cref="SheetProblems"/>.</summary>
    internal Sheet OpenSheet(string pName) => new(pName, m_sheetText, SheetProblems);

    static void ForgetRun()
    {
        m_instance = null;
        (CurCar, NpcCar, NpcName, NpcAvatar, GotoRepairPos) = (null, null, null, null, 0);
        (EnableVideo, EnableRefitRace, CanFix, FtueIndex) = (false, false, true, 0);
        CarData.StaticColor = 0;
        CarColorDic = [];
        ForgetProgressCaches();
    }
}
