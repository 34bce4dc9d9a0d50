namespace SecondGear.Game;

/// <summary>
/// Counts the show room's earnings, frame by frame, in whatever scene is loaded, and keeps the hud's badge of the gold waiting. One
/// lives on the hub for the life of the game: two would count every tick twice.
/// </summary>
public sealed class GameRefitEarningsControl : Component
{
    const float PulseScale = 1.3f, PulseHalf = .17f;
    const int Pulses = 2;

    /// <summary>Asks the control to redraw its badge.</summary>
    public static Action? UpdateRefitEaringStateAc;

    public static GameRefitEarningsControl? Instance { get; private set; }

    static GameRefitEarningsControl() => App.Stopped += () => (UpdateRefitEaringStateAc, Instance) = (null, null);

    /// <summary>The badge's amount; the badge is its parent.</summary>
    public Label? EarningText;

    /// <summary>The badge pulses at most once in a random span between x and y seconds.</summary>
    public Vector3 AnimDuration = new(9, 12, 0);

    /// <summary>The game time before which the badge does not pulse again.</summary>
    public float Timer;

    protected override void OnStart()
    {
        if (Instance.Exists() && Instance != this)
        {
            Log.Error("GameRefitEarningsControl 只能有一个");
            Remove();
            return;
        }
        Instance = this;
        UpdateRefitEaringStateAc += UpdateEarningState;
        UpdateEarningState();
    }

    protected override void OnDestroy()
    {
        if (Instance != this) return;
        Instance = null;
        UpdateRefitEaringStateAc -= UpdateEarningState;
    }

    protected override void OnUpdate()
    {
        if (Instance != this || GameData.Instance.SaveData == null) return;
        foreach (var slot in GameCarsPortManager.AllCarRefitPortDic.Values)
        {
            if (!ShowEarnings.Step(slot, Clock.Delta)) continue;
            UpdateEarningState();
            if (slot.Index == GameCarsPortManager.SelectIndex && GameCarsPortManager.Instance != null) GameCarsPortManager.PlayEarningAnimAc?.Invoke();
        }
    }

    /// <summary>Shows the badge with the gold waiting, pulsing now and then, or hides it when there is none.</summary>
    public void UpdateEarningState()
    {
        if (EarningText == null) return;
        float sum = ShowEarnings.Total();
        var badge = EarningText.Node.Parent!;
        badge.Active = sum > 0;
        if (sum <= 0) return;
        EarningText.Text = JyxKeys.GetStringStr(sum);
        Run(Pulse(badge));
    }

    IEnumerable<Wait> Pulse(Node pBadge)
    {
        if (Timer > Clock.Time) yield break;
        pBadge.LocalScale = Vector3.One;
        Timer = Clock.Time + Dice.Range(AnimDuration.X, AnimDuration.Y);
        for (int i = 0; i < Pulses; i++)
        {
            pBadge.ScaleTo(PulseScale, PulseHalf);
            yield return Wait.Seconds(PulseHalf);
            pBadge.ScaleTo(1, PulseHalf);
            yield return Wait.Seconds(PulseHalf);
        }
    }
}
