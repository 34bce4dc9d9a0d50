/*
 * Keeps a stored life count topped up from wall-clock time and draws it as pips, a text and a
 * progress fill. OnUpdate calls Refill about every 0.1 s; Refill turns the time since
 * GameData.LifeDateTime into whole lives, adds them through AddLife and shows the remainder on the
 * next pip. AddLife is static and changes the stored count even with no bar present, then
 * refreshes the bar if there is one and raises LifeChangeAc.
 */
namespace SecondGear.Game;

/// <summary>
/// The race-life bar, twin of the fuel gauge: lives refill one each 300 s of wall-clock time. Races are switched off, so the bar hides
/// itself, but its lives can still be spent and added.
/// </summary>
public sealed class GameLifeControl : Component
{
    public const int LifePeriod = 300, MostLives = 10;
    const float CheckEvery = .1f;

    public static Action? LifeChangeAc;

    public static GameLifeControl? Instance { get; private set; }

    public GameLifeItem[] LifeItemsList = [];
    public Label? LifeText;
    public Image? ProgressBar;
    public float Timer;

    static GameLifeControl() => App.Stopped += () => (Instance, LifeChangeAc) = (null, null);

    public static void AddLife(int pCount)
    {
        int before = GameData.CurLife;
        GameData.CurLife = before + pCount;
        // Refill leaves the start time alone while lives are full, so spending from full must
        // restart it; otherwise the time spent full would count as refill.
        if (pCount < 0 && before == GameData.UnlockedLife)
        {
            GameData.LifeDateTime = GameData.NowTime;
            if (Instance != null) Instance.Timer = 0;
        }
        Instance?.UpdateLifeState();
        if (pCount != 0) LifeChangeAc?.Invoke();
    }

    public void UpdateLifeState()
    {
        foreach (var item in LifeItemsList) item.UpdateState();
        if (LifeText != null) LifeText.Text = $"{ComParse.Text(GameData.CurLife)}/{ComParse.Text(MostLives)}";
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        if (ProgressBar != null) ProgressBar.FillAmount = 0;
        LifeItemsList = [.. Node.FindAll<GameLifeItem>(includeInactive: true)];
        foreach (var item in LifeItemsList) item.InitUis();
        UpdateLifeState();
        Node.Active = GameData.EnableRefitRace;
    }

    protected override void OnUpdate()
    {
        if (Timer >= Clock.Time) return;
        Timer = Clock.Time + CheckEvery;
        Refill();
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    void Refill()
    {
        if (GameData.CurLife >= GameData.UnlockedLife) return;
        var now = GameData.NowTime;
        var start = GameData.LifeDateTime;
        if (start >= now) return;
        // Whole periods become lives and the remainder carries over: after 750 s, periods is 2,
        // start moves on 600 s and the fill is 150 / 300 = 0.5.
        long periods = (long)(now - start).TotalSeconds / LifePeriod;
        if (periods > 0)
        {
            AddLife((int)Math.Min(periods, int.MaxValue));
            GameData.LifeDateTime = start = start.AddSeconds(periods * LifePeriod);
        }
        float fill = Math.Clamp((float)((now - start).TotalSeconds / LifePeriod), 0, 1);
        if (ProgressBar != null) ProgressBar.FillAmount = fill;
        // The count is read again because AddLife may have changed it; the bound covers a count
        // with no pip at that index.
        if (GameData.CurLife < LifeItemsList.Length) LifeItemsList[GameData.CurLife].SetFill(fill);
    }
}

/// <summary>One pip of a life bar, full below the lives left and pulsing while it refills.</summary>
public sealed class GameLifeItem : Component
{
    public int SelfIndex;
    public Image? FillImage;
    public ClipPlayer? SelfAnim;

    public void InitUis()
    {
        FillImage ??= Node.Child("FillImage")?.Get<Image>();
        SelfAnim ??= Node.Get<ClipPlayer>();
        SelfIndex = Node.SiblingIndex;
        UpdateState();
    }

    public void UpdateState()
    {
        int lives = GameData.CurLife;
        SelfAnim?.SetBool(JyxPowerItem.RefillingSetting, SelfIndex == lives);
        // The pip at the current count is skipped, so the partial fill set by SetFill survives a
        // refresh.
        if (FillImage != null && SelfIndex != lives) FillImage.FillAmount = SelfIndex < lives ? 1 : 0;
    }

    public void SetFill(float pFill)
    {
        if (FillImage != null) FillImage.FillAmount = pFill;
    }
}
