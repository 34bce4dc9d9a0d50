/*
 * Checks when routines start, resume and end, frame by frame. Each test hands an iterator to
 * host.Run, plays some frames and compares the diary, a list that the iterators and the Host
 * component both write to. xUnit makes a new instance for each test, so the diary starts empty.
 */
namespace SecondGear.Engine.Tests;

public sealed class RoutineTests : WorldTest
{
    readonly List<string> diary = [];
    readonly Host host = new Node("Host").With(new Host()).Spawn().Need<Host>();

    [Fact]
    public void ARoutineRunsAtOnceUpToItsFirstWait()
    {
        host.Run(Steps());
        Assert.Equal(["before"], diary);
        Play();
        Assert.Equal(["before", "after"], diary);

        IEnumerable<Wait> Steps()
        {
            diary.Add("before");
            yield return Wait.Frame;
            diary.Add("after");
        }
    }

    /// <summary>
    /// Each row pairs a kind of wait with the frames it should take. Half a second is 30 frames at
    /// the tests' fixed step, and a condition already met costs none.
    /// </summary>
    public static TheoryData<string, int> Waits => new()
    {
        { "frame", 1 },
        { "frames", 3 },
        { "seconds", 30 },
        { "routine", 5 },
        // Tweens step after routines, so a routine sees one end in the next frame.
        { "tween", 11 },
        { "met condition", 0 },
    };

    [Theory]
    [MemberData(nameof(Waits))]
    public void EachWaitLastsAsLongAsItSays(string kind, int frames)
    {
        long started = Clock.Frame;
        long? resumed = null;
        host.Run(Steps());
        // The limit of 40 lies above the longest wait, 30, and stops a wait that never ends from
        // hanging the test. For a met condition, resumed is set inside Run and no frame is played.
        for (int i = 0; i < 40 && resumed == null; i++) Play();
        Assert.Equal(frames, resumed - started);

        IEnumerable<Wait> Steps()
        {
            yield return kind switch
            {
                "frame" => Wait.Frame,
                "frames" => Wait.Frames(3),
                "seconds" => Wait.Seconds(.5f),
                "routine" => Wait.For(host.Run(FiveFrames())),
                "tween" => Wait.For(Tween.After(null, 10 * Clock.Delta, () => { })),
                _ => Wait.Until(() => true),
            };
            resumed = Clock.Frame;
        }

        static IEnumerable<Wait> FiveFrames()
        {
            yield return Wait.Frames(5);
        }
    }

    [Fact]
    public void TheFrameEndComesAfterTheLateUpdatesOfTheSameFrame()
    {
        host.OnEachUpdate = () => host.Run(Steps());
        Play();
        Assert.Equal(["update 1", "late 1", "frame end 1"], diary);

        IEnumerable<Wait> Steps()
        {
            // Cleared on the first run, so that later updates start no second routine.
            host.OnEachUpdate = null;
            yield return Wait.FrameEnd;
            diary.Add($"frame end {Clock.Frame}");
        }
    }

    [Fact]
    public void NestedStepsPlayInsideTheRoutine()
    {
        var routine = host.Run(Outer());
        Play(3);
        // Inner begins within Run, before any frame, hence its entry for frame 0.
        Assert.Equal(["outer", "inner 0", "inner 1", "inner 2", "outer again"], diary);
        Assert.False(routine.IsRunning);

        IEnumerable<Wait> Outer()
        {
            diary.Add("outer");
            yield return Wait.For(Inner());
            diary.Add("outer again");
        }

        IEnumerable<Wait> Inner()
        {
            diary.Add($"inner {Clock.Frame}");
            yield return Wait.Frame;
            diary.Add($"inner {Clock.Frame}");
            yield return Wait.Frame;
            diary.Add($"inner {Clock.Frame}");
        }
    }

    [Fact]
    public void ARoutineDiesWithItsOwnerButGoesOnWhileItSleeps()
    {
        var routine = host.Run(Counting());
        // An inactive owner does not pause its routine, so two frames still give two ticks.
        host.Node.Active = false;
        Play(2);
        Assert.Equal(2, diary.Count(entry => entry == "tick"));

        host.Node.Destroy();
        Play(3);

        Assert.False(routine.IsRunning);
        // Destroying the owner allows one last tick, 2 + 1 = 3, where a living owner would have
        // reached 5.
        Assert.Equal(3, diary.Count(entry => entry == "tick"));

        IEnumerable<Wait> Counting()
        {
            while (true)
            {
                yield return Wait.Frame;
                diary.Add("tick");
            }
        }
    }

    [Fact]
    public void ARoutineThatStopsItselfRunsOnToItsNextWait()
    {
        Routine? self = null;
        self = host.Run(Steps());
        Play(3);
        Assert.Equal(["stopping", "still running"], diary);
        Assert.False(self.IsRunning);

        IEnumerable<Wait> Steps()
        {
            // Run returns only at the first wait, so without this one self would still be null at
            // the Stop call.
            yield return Wait.Frame;
            self!.Stop();
            diary.Add("stopping");
            diary.Add("still running");
            // The condition is already met, so only the stop can keep the last entry out of the
            // diary.
            yield return Wait.Until(() => true);
            diary.Add("past the wait");
        }
    }

    [Fact]
    public void AFaultEndsOnlyItsOwnRoutine()
    {
        var faulty = host.Run(Faulty());
        var healthy = host.Run(Healthy());
        Play(2);
        Assert.False(faulty.IsRunning);
        Assert.False(healthy.IsRunning);
        // Both routines have ended by now, so it is the diary that shows the healthy one ran its
        // full course.
        Assert.Equal(["healthy 1", "healthy 2"], diary);

        static IEnumerable<Wait> Faulty()
        {
            yield return Wait.Frame;
            throw new InvalidOperationException("A routine's fault.");
        }

        IEnumerable<Wait> Healthy()
        {
            for (int i = 0; i < 2; i++)
            {
                yield return Wait.Frame;
                diary.Add($"healthy {Clock.Frame}");
            }
        }
    }

    sealed class Host : Component
    {
        bool watched;

        public Action? OnEachUpdate { get; set; }

        public List<string>? Diary { get; set; }

        protected override void OnUpdate()
        {
            // Remembered before the callback, which may clear OnEachUpdate. The late update of the
            // same frame still has to write its entry, and the next update then finds nothing to
            // watch.
            watched = OnEachUpdate != null;
            if (!watched) return;
            Diary?.Add($"update {Clock.Frame}");
            OnEachUpdate!();
        }

        protected override void OnLateUpdate()
        {
            if (watched) Diary?.Add($"late {Clock.Frame}");
        }
    }

    /// <summary>
    /// Field initialisers cannot refer to one another, so the host gets the diary here.
    /// </summary>
    public RoutineTests() => host.Diary = diary;
}
