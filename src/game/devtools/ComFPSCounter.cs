namespace SecondGear.Game;

/// <summary>
/// The frame rate, written into the label on its node a few times a second. It does not hide itself: it belongs under an object
/// that only debug mode shows.
/// </summary>
public sealed class ComFPSCounter : Component
{
    const int MostShown = 300;
    const string NoText = "FPSCounter requires a GUIText component.";

    public float UpdateInterval = .3f;
    public float _framesAccumulated;
    public float _framesDrawnInTheInterval;
    public float _timeLeft;
    public Label? _text;
    public int _currentFPS;

    /// <summary>"00" to "300", made once, so that the counter only picks texts.</summary>
    public static readonly string[] _stringsFrom00To300 = [.. Enumerable.Range(0, MostShown + 1).Select(rate => ComParse.Text(rate).PadLeft(2, '0'))];

    protected override void OnCreate()
    {
        _text = Node.Get<Label>();
        if (_text == null) Log.Warn(NoText);
        _timeLeft = UpdateInterval;
    }

    readonly System.Diagnostics.Stopwatch m_sinceDrawn = new();
    long m_drawn = -1;

    // The game steps at a fixed rate whatever the machine; what the counter shows is how often the host draws.
    protected override void OnUpdate()
    {
        if (_text == null || Renderer.GatheredFrames == m_drawn) return;
        bool first = m_drawn < 0;
        m_drawn = Renderer.GatheredFrames;
        float seconds = (float)m_sinceDrawn.Elapsed.TotalSeconds;
        m_sinceDrawn.Restart();
        if (!first && seconds > 0) Count(1, seconds);
    }

    /// <summary>One frame of <paramref name="pFrameTime"/> seconds, as the game's time scale saw it.</summary>
    public void Count(float pTimeScale, float pFrameTime)
    {
        _framesDrawnInTheInterval++;
        _framesAccumulated += pTimeScale / pFrameTime;
        _timeLeft -= pFrameTime;
        if (_timeLeft > 0) return;
        _currentFPS = (int)Math.Clamp(_framesAccumulated / _framesDrawnInTheInterval, 0, MostShown);
        if (_text != null) _text.Text = _stringsFrom00To300[_currentFPS];
        (_framesAccumulated, _framesDrawnInTheInterval, _timeLeft) = (0, 0, UpdateInterval);
    }
}
