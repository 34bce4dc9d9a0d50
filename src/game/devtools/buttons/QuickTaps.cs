namespace SecondGear.Game;

/// <summary>
/// Counts taps that follow each other quickly: after more than <see cref="TapCount"/> of them, each a little less than
/// <see cref="DurationCount"/> seconds after the one before, every further quick tap acts. A slow tap starts again from nothing.
/// </summary>
public abstract class QuickTapButton : JyxCommButtonView
{
    public float m_TimeCount;
    public int m_Count;
    public int TapCount;
    public float DurationCount;

    /// <summary>The label that the log puts before the count.</summary>
    protected abstract string LogLabel { get; }

    public override void OnBtnClickEvent()
    {
        Log.Error(LogLabel + ComParse.Text(m_Count));
        if (Clock.Time < m_TimeCount)
        {
            m_Count++;
            if (m_Count > TapCount) OnQuickTaps();
        }
        else m_Count = 0;
        m_TimeCount = Clock.Time + DurationCount;
    }

    protected abstract void OnQuickTaps();

    protected Label? Text => Node.Get<Label>() ?? Node.Find<Label>(includeInactive: true);
}

/// <summary>Ends the game after a countdown on its face, once tapped quickly enough times; for the developers only.</summary>
public sealed class JyxCrashButton : QuickTapButton
{
    const int Countdown = 5;
    bool m_counting;

    public JyxCrashButton() => (TapCount, DurationCount) = (6, .8f);

    protected override string LogLabel => "JyxCrashView ";

    public override void ProcessAwake()
    {
        base.ProcessAwake();
        if (Text is { } text) text.Text = "";
        if (!GlobalSettingData.Instance.isDebugMode) Node.Active = false;
    }

    protected override void OnQuickTaps()
    {
        if (m_counting) return;
        m_counting = true;
        if (GameManager.Instance is { } hub) hub.CurEventSystem.enabled = false;
        Run(CountDown());
    }

    IEnumerable<Wait> CountDown()
    {
        for (int left = Countdown; left > 0; left--)
        {
            if (Text is { } text) text.Text = ComParse.Text(left);
            yield return Wait.Seconds(1);
        }
        App.Quit();
    }
}

/// <summary>A hidden read-out of the build, shown after quick taps in every build.</summary>
public sealed class JyxVersionView : QuickTapButton
{
    public JyxVersionView() => (TapCount, DurationCount) = (7, .6f);

    protected override string LogLabel => "JyxVersionView ";

    public override void ProcessAwake()
    {
        base.ProcessAwake();
        if (Text is { } text) text.Text = "";
    }

    protected override void OnQuickTaps()
    {
        if (Text is not { } text) return;
        var platform = GlobalSettingData.Instance.CurPlatform;
        text.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "v{0} build{1} {2} {3} {4}", GameData.AppVersion,
            platform?.bundleVersionCode ?? 0, platform?.curPlatform.GetVersionPlatform() ?? "", GlobalSettingData.Instance.CurChanelId, GameData.AbtestValue);
    }
}

/// <summary>Writes the app's version beside it, in every build.</summary>
public sealed class JyxVersionText : Component
{
    protected override void OnCreate()
    {
        if (Node.Get<Label>() is { } text) text.Text = "v " + GameData.AppVersion;
    }
}
