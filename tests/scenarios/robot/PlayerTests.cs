/*
 * Plays the real game through Player and checks what the robot refuses, waits for, drags, scripts
 * and reports as a fault. xUnit builds a new instance for each test, so each one starts its own
 * game in temporary folders and enters the hub before its body runs. Tests then alter the scene
 * directly, with Hinder, Plate, Fire or Follower, and let the player step so that the game meets
 * the change. Results are read from counted clicks, recorded drag events or the message of a
 * ScenarioFailure.
 */
using SecondGear.Game;
using SecondGear.Playtest;

namespace SecondGear.Scenarios.Tests;

/// <summary>The robot acts only where a person could: these are the taps that it must refuse, and the drags and scripts it plays.</summary>
[Collection(GameCollection.Name)]
public sealed class PlayerTests : IDisposable
{
    const string Button = GameManager.MarketButton;

    readonly TemporaryFolder data = Playground.Temporary();
    readonly TemporaryFolder shots = Playground.Temporary();
    readonly Player player;
    int clicks;

    /// <summary>A player at the hub, counting the clicks that the market button announces.</summary>
    public PlayerTests()
    {
        player = new Player(new PlayOptions { DataFolder = data.Path, ShotsFolder = shots.Path });
        player.WaitUntil(() => Player.Find(GameLoadingPopup.StartButton) != null, timeout: 8);
        player.Tap(GameLoadingPopup.StartButton);
        player.WaitUntil(() => GameManager.GameEntered, timeout: 6);
        // Only clicks announced under the market button's name count, so other buttons leave the
        // total alone.
        JyxEvents.uiButtonClickEvent += name => clicks += name == Button ? 1 : 0;
    }

    public void Dispose()
    {
        // The player goes first because it was given both folders to work in.
        player.Dispose();
        data.Dispose();
        shots.Dispose();
    }

    /// <summary>
    /// The first text picks the case in Hinder, the second is part of the expected message. The
    /// covered case spells out the cover's full path, so moving the market button in the hud
    /// changes it.
    /// </summary>
    public static TheoryData<string, string> Obstacles => new()
    {
        { "hidden", "RecycleCarBtn is hidden" },
        { "covered", "RecycleCarBtn is covered by Main/HudScreen/Hud/AllCanvas/BottomCenter_1/MarketSlot/MarketPulse/Cover" },
        { "off screen", "RecycleCarBtn is off screen" },
        { "gone", "there is no such thing" },
    };

    [Theory]
    [MemberData(nameof(Obstacles))]
    public void ATapThatAPersonCouldNotMakeStopsThePlay(string obstacle, string told)
    {
        var button = Player.Find(Button)!;
        Hinder(button, obstacle);
        player.Step();

        var failure = Assert.Throws<ScenarioFailure>(() => player.Tap(Button));

        Assert.Contains($"Cannot tap \"{Button}\"", failure.Message);
        Assert.Contains(told, failure.Message);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void ATapWaitsForItsTargetToComeOutFromUnderACover()
    {
        var cover = Plate.Over("Cover", Player.Find(Button)!);
        // The cover is still there when the tap begins, so the click can only count if Tap keeps
        // trying until it has gone.
        cover.Node.DestroyAfter(1);
        player.Step();

        player.Tap(Button);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ADragMovesOnceAFrameAndEndsWhereItWasAimed()
    {
        // The plate gives the pointer something to hit, and the Follower on the same node receives
        // the drag.
        var handle = Plate.Spawn("Handle", Player.Find(Button)!.FindAbove<Canvas>()!.Node, new(0, -200)).Node.Add<Follower>();
        player.Step();
        var from = Player.ToPicture(Player.CentreOnScreen(handle.Node)!.Value.Screen);

        // Drag takes picture coordinates, which run down from the top left, so -300 moves up. The
        // Follower records screen coordinates, hence the ToScreen below.
        player.Drag(from, from + new Vector2(200, -300), seconds: .5f);

        Assert.Equal(Clock.FramesIn(.5f), handle.Moves);
        Assert.Equal(Player.ToScreen(from + new Vector2(200, -300)), handle.LastPosition);
        Assert.True(handle.Ended);
    }

    [Fact]
    public void AScriptPlaysItsLinesAndStopsAtTheFirstBadOneWithItsNumber()
    {
        var (output, errors) = (new StringWriter(), new StringWriter());
        // Most hud buttons open a popup over themselves; below its level the drive button only says so, so it can be tapped again.
        const string Quiet = "CarDriveBtn";
        int quietClicks = 0;
        JyxEvents.uiButtonClickEvent += name => quietClicks += name == Quiet ? 1 : 0;
        // Rounded to whole numbers so that the script line and the listing printed by the ui
        // command show the same figures.
        var place = Vector2.Round(Player.ToPicture(Player.CentreOnScreen(Player.Find(Quiet)!)!.Value.Screen));
        // Buttons cool down for a tenth of a second after a click.
        string lines = $"ui\ntap {Quiet}\nwait 0.2\n# a point in the button, from the top left\ntap {place.X} {place.Y}\nwait 0.5\nhop 3\ntap {Quiet}\n";

        int exit = Script.Play(new StringReader(lines), player, output, errors);

        Assert.Equal(1, exit);
        Assert.Equal(2, quietClicks);
        Assert.Contains($"button {Quiet} ({place.X}, {place.Y})", output.ToString());
        Assert.Equal("line 7: \"hop\" is no command.", errors.ToString().Trim());
    }

    public static TheoryData<string, string> Faults => new()
    {
        { "exception", "System.InvalidOperationException: The engine is on fire." },
        { "missing template", "Missing template \"nowhere/nothing\"." },
        { "missing resource", "Missing Texture \"nowhere/nothing\"." },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void AFaultOfTheGameStopsThePlay(string fault, string told)
    {
        // The missing template and resource must not throw here, outside Assert.Throws; their
        // fault surfaces once the player waits. Fire throws only when the game updates it, which
        // also happens during that wait.
        switch (fault)
        {
            case "exception": new Node("Fire").Spawn().Add<Fire>(); break;
            case "missing template": Templates.Spawn("nowhere/nothing"); break;
            case "missing resource": Resources.Load<Texture>("nowhere/nothing"); break;
        }

        var failure = Assert.Throws<ScenarioFailure>(() => player.WaitSeconds(.1f));

        Assert.StartsWith("The game faulted", failure.Message);
        Assert.Contains(told, failure.Message);
    }

    static void Hinder(Node button, string obstacle)
    {
        switch (obstacle)
        {
            case "hidden": button.Active = false; break;
            case "covered": Plate.Over("Cover", button); break;
            // Twice the screen height clears the screen wherever on it the button stood.
            case "off screen": button.Get<Box>()!.AnchoredPosition += new Vector2(0, 2 * Screen.Height); break;
            case "gone": button.Destroy(); break;
        }
    }

    /// <summary>A plain rectangle that takes the pointer.</summary>
    sealed class Plate : Graphic
    {
        public static Plate Spawn(string name, Node parent, Vector2 at) => Spawn(name, parent, new(.5f), at, new(400, 200), new(.5f));

        /// <summary>A plate a little larger than a node, in front of it.</summary>
        public static Plate Over(string name, Node target)
        {
            var box = target.Need<Box>();
            // Sharing the target's parent, anchor, position and pivot keeps the plate aligned with
            // it. The extra 40 units on each axis make 20 on every side when the pivot is central.
            return Spawn(name, target.Parent!, box.AnchorMin, box.AnchoredPosition, box.Size + new Vector2(40), box.Pivot);
        }

        static Plate Spawn(string name, Node parent, Vector2 anchor, Vector2 at, Vector2 size, Vector2 pivot)
        {
            // The node gets its box and plate before it is spawned, so it enters the scene already
            // placed and sized.
            var node = new Node(name);
            node.Add<Box>().Place(anchor, at, size, pivot);
            var plate = node.Add<Plate>();
            node.Spawn(parent);
            return plate;
        }

        protected override void Build(UiMesh into) => into.AddQuad(Box.Rect, new Rect(0, 0, 1, 1), Color);
    }

    sealed class Fire : Component
    {
        protected override void OnUpdate() => throw new InvalidOperationException("The engine is on fire.");
    }

    /// <summary>Counts the drag's moves and keeps where it went.</summary>
    sealed class Follower : Component, IDrag, IEndDrag
    {
        public int Moves { get; private set; }

        public Vector2 LastPosition { get; private set; }

        public bool Ended { get; private set; }

        public void OnDrag(PointerEvent pointer) => (Moves, LastPosition) = (Moves + 1, pointer.Position);

        public void OnEndDrag(PointerEvent pointer) => Ended = true;
    }
}
