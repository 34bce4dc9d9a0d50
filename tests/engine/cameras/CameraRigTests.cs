/*
 * Checks the two rigs that move a camera, OrbitRig turning round a pivot and DragPan sliding over
 * the ground, through queued input and direct calls. Drag queues a press, a run of moves and a
 * release, then steps the app until the queue is empty. Orbit builds a pivot with a camera below
 * it and steps once before handing out the rig. Its smoothing is 0 unless a test sets it, so that
 * the rig stands at its aim straight away and the numbers can be compared closely.
 */
namespace SecondGear.Engine.Tests;

public sealed class CameraRigTests : WorldTest
{
    static void Drag(Vector2 from, Vector2 to, int steps = 10)
    {
        Input.Enqueue(new(InputKind.Down, from));
        for (int i = 1; i <= steps; i++) Input.Enqueue(new(InputKind.Move, Vector2.Lerp(from, to, (float)i / steps)));
        Input.Enqueue(new(InputKind.Up, to));
        App.Step();
        while (Input.Backlog > 0) App.Step();
    }

    static OrbitRig Orbit(Action<OrbitRig>? adjust = null)
    {
        var rig = new OrbitRig { Smoothing = 0 };
        adjust?.Invoke(rig);
        new Node("Pivot").With(rig).With(new Node("Eye").With(new Camera())).Spawn();
        App.Step();
        return rig;
    }

    [Fact]
    public void AnOrbitDragTurnsTheRigAndStopsAtItsLimits()
    {
        // Yaw may stray 30 either side of the rest yaw of 10, so the long drag stops at 10 + 30 =
        // 40, while its vertical part runs into MaxPitch.
        var rig = Orbit(rig => (rig.YawReach, rig.RestYaw) = (30, 10));
        Drag(Screen.Center, Screen.Center + new Vector2(40, 0));
        Assert.Equal(10, rig.Yaw, 3);

        Drag(Screen.Center, Screen.Center + new Vector2(400, -4000));

        Assert.Equal((40, rig.MaxPitch), (rig.Yaw, rig.Pitch));
        var eye = rig.Node.Child("Eye")!;
        Assert.Equal(new Vector3(0, 0, -rig.Distance), eye.LocalPosition);
        Assert.True(eye.Position.Y > 0);
        Assert.True(Vector3.Dot(Vector3.Normalize(rig.Node.Position - eye.Position), eye.Forward) > .9999f);
    }

    [Fact]
    public void TheWheelZoomsTheOrbitWithinItsDistances()
    {
        var rig = Orbit();
        Input.Enqueue(new(InputKind.Wheel, Amount: 100));
        App.Step();
        Assert.Equal(rig.MinDistance, rig.Distance);
        Input.Enqueue(new(InputKind.Wheel, Amount: -1));
        App.Step();
        Assert.Equal(rig.MinDistance / .9f, rig.Distance, 4);
    }

    [Fact]
    public void TheOrbitFollowsItsAimSmoothlyAndSwingsBackToRest()
    {
        var rig = Orbit(rig => (rig.Smoothing, rig.ReturnSpeed) = (.2f, 50));
        rig.Aim(60, 20, 6);
        App.Step();
        Assert.InRange(rig.Yaw, 1, 30);

        PlaySeconds(3);

        // The aim is back at rest within a thousandth, while the yaw, which trails its aim through
        // the smoothing, is only asked to be within half a degree.
        Assert.InRange(rig.AimYaw, -1e-3f, 1e-3f);
        Assert.InRange(rig.Yaw, -.5f, .5f);
    }

    /// <summary>
    /// A turn of 200 reads as 200 - 360 = -160. Turning by 10 gives -150, and the pitch of 30 + 50
    /// = 80 is held at MaxPitch, 60. With SetsDistance off, the eye keeps its own place.
    /// </summary>
    [Fact]
    public void AnOrbitOnTwoPivotsAdoptsTheirAnglesAndLeavesAPlacedCameraWhereItIs()
    {
        var rig = new OrbitRig { Smoothing = 0, SetsDistance = false, MinPitch = 13, MaxPitch = 60 };
        var tilt = new Node("Tilt").Turned(30, 0, 0).With(new Node("Eye").At(0, 1, -7).With(new Camera()));
        new Node("Turn").Turned(0, 200, 0).With(rig).With(tilt).Spawn();
        rig.PitchPivot = tilt;
        App.Step();
        Assert.Equal((-160, 30), (rig.Yaw, rig.Pitch), new NearPair());

        rig.Turn(new Vector2(10, 50));
        App.Step();

        Assert.Equal(-150, Angle.Delta(0, rig.Node.LocalAngles.Y), 3);
        Assert.Equal(60, tilt.LocalAngles.X, 3);
        Assert.Equal(0, tilt.LocalAngles.Y, 3);
        Assert.Equal(new Vector3(0, 1, -7), tilt.Child("Eye")!.LocalPosition);
    }

    [Fact]
    public void AReleasedOrbitGlidesToRestAndThenIdlesRound()
    {
        var rig = Orbit(rig => (rig.Glides, rig.IdleSpeed) = (true, 6));
        Drag(Screen.Center, Screen.Center + new Vector2(80, 0), steps: 4);
        float released = rig.Yaw;
        PlaySeconds(.1f);
        float glided = rig.Yaw - released;
        // Idling alone would add only 6 * .1 = .6 in this time, so a turn of at least 2 has to
        // come from the glide. A second later the glide has died down, and a further second adds
        // just the idle speed.
        Assert.InRange(glided, 2, 20);
        PlaySeconds(1);
        float settled = rig.Yaw;

        PlaySeconds(1);

        Assert.Equal(6, rig.Yaw - settled, 1);
    }

    sealed class NearPair : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) => MathF.Abs(a.Item1 - b.Item1) < 1e-3f && MathF.Abs(a.Item2 - b.Item2) < 1e-3f;

        /// <summary>
        /// Pairs that differ slightly count as equal, and equal pairs must share a hash, so one
        /// constant serves them all.
        /// </summary>
        public int GetHashCode((float, float) pair) => 0;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADragPanKeepsTheGroundUnderTheFingerAndStaysInBounds(bool orthographic)
    {
        var camera = new Camera { Orthographic = orthographic, OrthographicSize = 10 };
        var pan = new DragPan { PanMin = new(-5, -40), PanMax = new(5, 0) };
        new Node("Street").With(camera).With(pan).At(0, 20, -20).Turned(45, 0, 0).Spawn();
        App.Step();
        var from = Screen.Center + new Vector2(-50, -100);
        var to = Screen.Center + new Vector2(20, 60);
        // The ground point under the finger is taken before the drag and must lie under the
        // finger's end point after it, with the camera's height unchanged.
        Assert.True(pan.GroundUnder(from, out var held));

        Drag(from, to);

        Assert.True(pan.GroundUnder(to, out var under));
        Assert.True(Vector3.Distance(held, under) < 1e-3f, $"{held} went to {under}");
        Assert.Equal(20, camera.Node.Position.Y, 4);

        // Pulling the view left moves the camera right, here far enough to stop at PanMax's 5.
        Drag(Screen.Center, Screen.Center + new Vector2(-2000, 0));
        Assert.Equal(5, camera.Node.Position.X, 4);
    }

    [Fact]
    public void AReleasedPanGlidesOnInTheSameDirectionAndStops()
    {
        var pan = new DragPan { Glides = true };
        var eye = new Node("Street").With(new Camera { Orthographic = true }).With(pan).At(0, 20, -20).Turned(90, 0, 0).Spawn();
        App.Step();
        Drag(Screen.Center, Screen.Center + new Vector2(-100, 0), steps: 5);
        float released = eye.Position.X;
        PlaySeconds(2);
        float stopped = eye.Position.X;
        PlaySeconds(1);

        Assert.True(stopped > released + .1f, $"{released} to {stopped}");
        // Compared exactly: the glide has to end, not creep on ever more slowly.
        Assert.Equal(stopped, eye.Position.X);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADragThatBeginsOverTheInterfaceCanLeaveTheStreetAlone(bool ignoresInterface)
    {
        var eye = new Node("Street").With(new Camera { Orthographic = true }).At(0, 20, 0).Turned(90, 0, 0).Spawn();
        eye.Add(new DragPan { IgnoresInterface = ignoresInterface });
        var canvas = new Canvas { Camera = eye.Need<Camera>() };
        var bar = new Node("Bar").With(new Panel());
        new Node("Interface").With(canvas).With(bar).Spawn();
        bar.Need<Box>().Place(new(.5f, 1), Vector2.Zero, new(768, 200), new(.5f, 1));
        Renderer.Gather();
        App.Step();
        var overBar = new Vector2(384, 1300);
        // Makes sure the bar is really hit; the false case would otherwise pass even with the
        // press beside it.
        Assert.True(Pointer.IsOverInterface(overBar));

        Drag(overBar, overBar + new Vector2(-Screen.Width * .3f, 0));

        var camera = eye.Need<Camera>();
        // An orthographic view is 2 * size * aspect wide, so a drag over .3 of the screen moves
        // the eye by .3 of that. When IgnoresInterface is true, a drag begun on the bar moves
        // nothing.
        Assert.Equal(ignoresInterface ? 0 : .3f * 2 * camera.OrthographicSize * camera.Aspect, eye.Position.X, 3);
    }

    /// <summary>A plain box that takes the pointer.</summary>
    sealed class Panel : Graphic
    {
        protected override void Build(UiMesh into) => into.AddQuad(Box.Rect, new(0, 0, 1, 1), Pixel.White);
    }

    /// <summary>
    /// A hundred notches overshoot either limit, 2 or 50. The same limits hold the size of an
    /// orthographic camera and the height of a perspective one.
    /// </summary>
    [Theory]
    [InlineData(true, 100, 2)]
    [InlineData(true, -100, 50)]
    [InlineData(false, 100, 2)]
    [InlineData(false, -100, 50)]
    public void ADragPanZoomsWithinItsLimits(bool orthographic, float notches, float expected)
    {
        var camera = new Camera { Orthographic = orthographic, OrthographicSize = 10 };
        new Node("Street").With(camera).With(new DragPan()).At(0, 20, -20).Turned(45, 0, 0).Spawn();
        Input.Enqueue(new(InputKind.Wheel, Amount: notches));
        App.Step();
        Assert.Equal(expected, orthographic ? camera.OrthographicSize : camera.Node.Position.Y, 3);
    }
}
