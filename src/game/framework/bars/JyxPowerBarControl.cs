namespace SecondGear.Game;

/// <summary>
/// A named energy bar, such as the hud's fuel: its pips show a stored power that refills one point a period of wall-clock time, so it
/// fills while the game is closed too. Any code adds to or spends from a bar by its name.
/// </summary>
public sealed class JyxPowerBarControl : Component
{
    const float CheckEvery = .1f;

    public static readonly Dictionary<string, JyxPowerBarControl> ExistBar = [];

    public string SelfName = "";
    public string PowerName = "";
    public int FillTime = 300;
    public Node IconTrans;
    public Label? ValueText;

    /// <summary>The refill of the next point, from 0 to 1.</summary>
    public Image? ProgressBar;

    public CanvasGroup? SelfCanvas;
    public List<JyxUiLayer> AllLayers = [];
    public List<JyxPowerItem> ItemsList = [];

    /// <summary>The parent whose children are the pips, in order.</summary>
    public Node ItemsRoot;

    public float Timer;

    static JyxPowerBarControl() => App.Stopped += ExistBar.Clear;

    public static JyxPowerBarControl? GetBar(string pName) => ExistBar.GetValueOrDefault(pName);

    public static bool Add(string pName, int pValue)
    {
        if (GetBar(pName) is not { } bar)
        {
            Log.Error("能量增加失败： " + pName + "   " + ComParse.Text(pValue));
            return false;
        }
        bar.Add(pValue);
        return true;
    }

    public void Add(int pCount)
    {
        int before = JyxKeys.GetPower(PowerName);
        JyxKeys.SetPower(PowerName, before + pCount);
        if (pCount < 0 && before == JyxKeys.GetPowerCurUnlock(PowerName))
        {
            JyxKeys.SetPowerDateTime(PowerName, GameData.NowTime);
            Timer = 0;
        }
        UpdateLifeState();
        if (pCount != 0) JyxEvents.PowerChangeAc?.Invoke(PowerName);
    }

    public void UpdateLifeState()
    {
        ItemsList.ForEach(item => item.UpdateState());
        if (ValueText != null)
            ValueText.Text = $"{ComParse.Text(JyxKeys.GetPower(PowerName))}/{ComParse.Text(JyxKeys.PowerMaxUnlocked(PowerName))}";
    }

    public void UpdateProgress(float pProgress)
    {
        if (ProgressBar != null) ProgressBar.FillAmount = pProgress;
    }

    public void ShowAtTopLayer(int pLayer) => AllLayers.ForEach(layer => layer.SetLayer(pLayer));

    public void HideAtLowLayer() => AllLayers.ForEach(layer => layer.SetDefaultLayer());

    protected override void OnCreate()
    {
        if (!ExistBar.TryAdd(SelfName, this))
            Log.Error("JyxPowerBarControl 已经存在名为[" + SelfName + "]的能量条");
        AllLayers = Node.FindAll<JyxUiLayer>(includeInactive: true);
    }

    protected override void OnStart()
    {
        SelfCanvas = Node.Get<CanvasGroup>();
        UpdateProgress(1);
        ItemsList = [.. ItemsRoot.Children.Select(pip => pip.Need<JyxPowerItem>())];
        ItemsList.ForEach(item => item.InitUis(PowerName));
        UpdateLifeState();
    }

    protected override void OnUpdate()
    {
        if (Timer >= Clock.Time) return;
        Timer = Clock.Time + CheckEvery;
        Refill();
    }

    // Only this bar's own entry leaves: a second bar of the same name never took the first one's place.
    protected override void OnDestroy()
    {
        if (ExistBar.GetValueOrDefault(SelfName) == this) ExistBar.Remove(SelfName);
    }

    void Refill()
    {
        int power = JyxKeys.GetPower(PowerName);
        if (power >= JyxKeys.GetPowerCurUnlock(PowerName)) return;
        var now = GameData.NowTime;
        var start = JyxKeys.GetPowerDateTime(PowerName);
        if (start >= now) return;
        long periods = (long)(now - start).TotalSeconds / FillTime;
        if (periods > 0)
        {
            Add((int)Math.Min(periods, int.MaxValue));
            start = start.AddSeconds(periods * FillTime);
            JyxKeys.SetPowerDateTime(PowerName, start);
            power = JyxKeys.GetPower(PowerName);
        }
        float fill = Math.Clamp((float)((now - start).TotalSeconds / FillTime), 0, 1);
        UpdateProgress(fill);
        if (power < ItemsList.Count) ItemsList[power].SetFill(fill);
    }
}
