using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace SecondGear.Playtest;

/// <summary>
/// Plays the game as a person would: it may look at anything to aim, but acts only through the pointer and the keys, which go
/// through the game's own input queue and hit test. Points are in picture coordinates, 768 x 1366 from the top left, as in a shot.
/// Any fault that the game logs stops the play with a <see cref="ScenarioFailure"/>.
/// </summary>
public sealed partial class Player : IDisposable
{
    /// <summary>How long a tap waits for its target to appear, stop moving in or come out from under a cover.</summary>
    public const float TapPatience = 5;

    readonly List<string> faults = [];
    readonly Photographer photographer = new();
    Vector2 finger = Screen.Center;

    public Player(PlayOptions options)
    {
        Options = options;
        Log.Faulted += faults.Add;
        try
        {
            Begin(fresh: true);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public PlayOptions Options { get; private set; }

    /// <summary>The frames played since the current run began.</summary>
    public long Frame => Engine.Clock.Frame;

    /// <summary>Plays one frame and gathers what it shows, as a host does before drawing it.</summary>
    public void Step()
    {
        PlayFrame();
        if (App.WantsToQuit) throw new ScenarioFailure("The game asked to quit.");
    }

    public void WaitSeconds(float seconds)
    {
        for (long frame = Engine.Clock.FramesIn(seconds); frame > 0; frame--) Step();
    }

    /// <summary>Plays until <paramref name="condition"/> holds, or fails after <paramref name="timeout"/> seconds of play.</summary>
    public void WaitUntil(Func<bool> condition, float timeout = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (long frame = Engine.Clock.FramesIn(timeout); !condition(); frame--)
        {
            if (frame <= 0) throw new ScenarioFailure($"Waited {timeout} s in vain for {what}.{Evidence("waited-in-vain")}");
            Step();
        }
    }

    /// <summary>Moves the wall clock, as when the player comes back later, and plays one frame.</summary>
    public void Clock(float seconds)
    {
        Engine.Clock.Skip(TimeSpan.FromSeconds(seconds));
        Step();
    }

    /// <summary>
    /// Quits in order and starts again on the same data folder, as a player who closes and reopens the game. <paramref name="world"/>
    /// sets up what lies outside the game before it starts, such as the publisher's services, as a test harness sets its world.
    /// </summary>
    public void Restart(Action? world = null)
    {
        Quit();
        world?.Invoke();
        Begin();
    }

    /// <summary>Quits in order and starts again on the same data folder with other options, as with another command line.</summary>
    public void Restart(PlayOptions options, Action? world = null)
    {
        Quit();
        world?.Invoke();
        Options = options with { DataFolder = Options.DataFolder };
        Begin();
    }

    /// <summary>Quits in order, as a player who closes the game, and fails if the game faulted on its way out.</summary>
    public void Quit()
    {
        App.Stop();
        ThrowIfFaulted();
    }

    /// <summary>Ends the run if it is still going, with no check: for a play that has already failed.</summary>
    public void Dispose()
    {
        App.Stop();
        Log.Faulted -= faults.Add;
        photographer.Dispose();
    }

    /// <summary>The robot's one camera: a second would open a second GL context beside the first.</summary>
    internal Photographer Photographer => photographer;

    /// <summary>Runs after every frame the robot plays, for an instrument that watches the whole play.</summary>
    public Action? AfterFrame { get; set; }

    /// <summary>The real time that the last frame's step and gathering took.</summary>
    public TimeSpan LastFrame { get; private set; }

    void PlayFrame()
    {
        long start = Stopwatch.GetTimestamp();
        App.Step();
        Renderer.Gather();
        LastFrame = Stopwatch.GetElapsedTime(start);
        DrawPictures();
        AfterFrame?.Invoke();
        ThrowIfFaulted();
    }

    void ThrowIfFaulted()
    {
        if (faults.Count > 0) throw new ScenarioFailure($"The game faulted: {string.Join(Environment.NewLine, faults)}");
    }

    /// <summary>
    /// A save begun past the opening tutorial and the ace cars' tour, before the game first reads it; an existing save is left as it
    /// is.
    /// </summary>
    static void StartPastTheTutorial()
    {
        if (Store.Has(TutorialStepKey)) return;
        GameData.CurFtueStep = GameManager.TutorialDoneStep;
        JyxKeys.SetCurrency(JyxKeys.GoldKey, GameManager.NewSaveGold);
        Store.SetInt(GameCarsSellManager.AceFtueKey, 1);
    }

    const string TutorialStepKey = "CurFtueStep";

    /// <summary>Starts the game; the run's first start, on its fresh data folder, is a new player's only when the options say so.</summary>
    void Begin(bool fresh = false)
    {
        App.Start(Options.ToAppOptions());
        DrawsAsAWindow();
        if (fresh && !Options.NewPlayer) StartPastTheTutorial();
        finger = Screen.Center;
        WaitUntil(() => Scenes.Current != "", what: "the first scene");
    }
}
