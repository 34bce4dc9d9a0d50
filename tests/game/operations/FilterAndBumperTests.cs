namespace SecondGear.Game.Tests;

/// <summary>The rules of the filter changes and the bumper change: the ring's way round, the blow's tilt, and the bumper left level.</summary>
public sealed class FilterAndBumperTests : HubTest
{
    protected override IReadOnlyList<System.Reflection.Assembly> Assemblies => [typeof(GameManager).Assembly, typeof(Palette).Assembly, typeof(HubTest).Assembly];

    [Theory]
    // from, to (directions from the ring's centre, y up), signed degrees: counter-clockwise is positive
    [InlineData(1, 0, 0, 1, 90)]
    [InlineData(0, 1, 1, 0, -90)]
    [InlineData(1, 0, 1, 1, 45)]
    [InlineData(2, 0, 5, 0, 0)]
    [InlineData(-1, 0, 0, -1, 90)]
    public void TheRingCountsTheTurnAboutItsCentreSignedByTheWayRound(float pFromX, float pFromY, float pToX, float pToY, float pDegrees) =>
        Assert.Equal(pDegrees, ComOpeBaseChangeOilChip.SignedTurn(new(pFromX, pFromY), new(pToX, pToY))!.Value, .01f);

    [Fact]
    public void AMoveThroughTheRingsVeryCentreCountsNothing() => Assert.Null(ComOpeBaseChangeOilChip.SignedTurn(Vector2.Zero, Vector2.UnitX));

    [Theory]
    // tilt before, bumper's screen x, hammer's screen x, screen width, tilt after: 2 to 8 degrees away from the side hit, within ±4
    [InlineData(0, 400, 410, 800, 2)]
    [InlineData(0, 400, 390, 800, -2)]
    [InlineData(0, 0, 800, 800, 4)]
    [InlineData(3, 400, 500, 800, 4)]
    [InlineData(-3, 400, 300, 800, -4)]
    [InlineData(4, 400, 300, 800, 2)]
    [InlineData(0, 400, 400, 800, -2)]
    public void ABlowTiltsTheBumperAwayFromWhereItLandsWithinFourDegrees(float pTilt, float pBumperX, float pHammerX, float pWidth, float pAfter) =>
        Assert.Equal(pAfter, ComOpeBaseChangeBumper.NextTilt(pTilt, pBumperX, pHammerX, pWidth), .001f);

    [Fact]
    public void TakingTheBumperToolAwayAfterABlowLeavesTheBumperLevelOnItsSeat()
    {
        var tool = EnterWorkshop<ComOpeBaseChangeBumper>(OpeType.ChangeBumper);
        var bumper = tool.CurCarHandler!.PaintHandlerBumper!.Node;
        var seat = bumper.LocalPosition;
        bumper.LocalAngles = new(0, 0, 4);
        bumper.Position += new Vector3(.02f, -.02f, 0);
        bumper.ScaleTo(1.2f, 1);
        Play(5);
        tool.Node.Destroy();
        Play(2);
        Assert.Equal(seat, bumper.LocalPosition);
        Assert.Equal(Vector3.Zero, bumper.LocalAngles);
        Assert.Equal(Vector3.One, bumper.LocalScale);
    }

    /// <summary>
    /// A finger pressed on the top edge of the new bumper starts its drag a few pixels higher, off the bumper, as happens on the
    /// electric cars' slim ones: it still takes the bumper, which goes home.
    /// </summary>
    [Fact]
    public void TheNewBumperIsTakenWhereTheFingerTouchedItEvenIfTheDragBeginsOffIt()
    {
        var tool = EnterWorkshop<ComOpeBaseChangeBumper>(OpeType.ChangeBumper);
        PlayUntil(() => tool.CurStep == 0);
        (tool.FallFinishDis, tool.EnableHammer) = (-1, true);
        PlayUntil(() => tool.CurStep == 2);
        var bumper = tool.CurCarHandler!.PaintHandlerBumper!.Node;
        var eye = GameRepairRoomManager.Instance!.MainCam;
        var middle = eye.WorldToScreen(bumper.Position);
        float edge = middle.Y;
        while (Physics.RaycastFromScreen(eye, new(middle.X, edge + 1), out var hit, 100, ComOpeBase.CarLayerMask) && hit.Node.IsWithin(bumper)) edge++;
        Vector2 from = new(middle.X, edge - 1), seat = Flat(eye.WorldToScreen(bumper.Parent!.ToWorld(tool.RecLocalPos)));
        Input.Enqueue(new(InputKind.Down, from));
        Play();
        for (int i = 1; i <= 30; i++)
        {
            Input.Enqueue(new(InputKind.Move, Vector2.Lerp(from, from + (seat - Flat(middle)) * 1.5f, i / 30f)));
            Play();
        }
        Input.Enqueue(new(InputKind.Up, from));
        Play();
        Assert.Equal(3, tool.CurStep);
    }

    /// <summary>
    /// The bumper's shell is open above and holed under its plate, which the body fills on its seat; out beside the nose the bumper
    /// view looks down into it, and a ray at its middle must still meet it.
    /// </summary>
    [Theory]
    [InlineData("1002000")]
    [InlineData("1036000")]
    public void TheNewBumperBesideTheNoseIsMetWhereItIsDrawn(string pType)
    {
        var tool = EnterWorkshop<ComOpeBaseChangeBumper>(OpeType.ChangeBumper, pType);
        PlayUntil(() => tool.CurStep == 0);
        (tool.FallFinishDis, tool.EnableHammer) = (-1, true);
        PlayUntil(() => tool.CurStep == 2);
        var bumper = tool.CurCarHandler!.PaintHandlerBumper!.Node;
        var eye = GameRepairRoomManager.Instance!.MainCam;
        var middle = Flat(eye.WorldToScreen(bumper.Get<MeshCollider>()!.WorldBounds.Center));
        Assert.True(Physics.RaycastFromScreen(eye, middle, out var hit, 100, ComOpeBase.CarLayerMask) && hit.Node.IsWithin(bumper));
    }

    [Theory]
    // the line's share of the bar, the marks' starts (each 0.14 wide): hit, set done, marks still shown after
    [InlineData(.25f, new[] { .2f }, true, true, 0)]
    [InlineData(.2f, new[] { .2f }, false, false, 1)]
    [InlineData(.34f, new[] { .2f }, false, false, 1)]
    [InlineData(.25f, new[] { .2f, .6f }, true, false, 1)]
    [InlineData(.5f, new[] { .2f, .6f }, false, false, 2)]
    public void AStrikeHitsTheMarksTheLineIsStrictlyInsideAndEndsTheSetWhenNoneIsLeft(float pAt, float[] pStarts, bool pHit, bool pDone, int pLeft)
    {
        var tool = TimingTool();
        tool.StartLineValue = pStarts;
        for (int i = 0; i < tool.CheckLines.Length; i++) tool.CheckLines[i]!.Node.Active = i < pStarts.Length;
        tool.LineLength = .14f;
        Assert.Equal((pHit, pDone), tool.Strike(pAt));
        Assert.Equal(pLeft, tool.CheckLines.Count(mark => mark!.Node.Active));
    }

    [Fact]
    public void NewMarkSetsLieWithinTheirRangesAsOneMarkOrOneInEachHalf()
    {
        var tool = TimingTool();
        var counts = new HashSet<int>();
        for (int set = 0; set < 40; set++)
        {
            tool.InitMoveLines();
            counts.Add(tool.StartLineValue.Length);
            var ranges = tool.StartLineValue.Length == 1 ? [ComOpeBaseChangeBumper.OneMarkRange]
                : new[] { ComOpeBaseChangeBumper.FirstOfTwoRange, ComOpeBaseChangeBumper.SecondOfTwoRange };
            for (int i = 0; i < ranges.Length; i++)
            {
                Assert.InRange(tool.StartLineValue[i], ranges[i].X, ranges[i].Y);
                Assert.Equal(tool.BgLineLength * tool.StartLineValue[i], tool.CheckLines[i]!.Node.LocalPosition.X, .01f);
            }
            Assert.Equal(tool.StartLineValue.Length == 2, tool.CheckLines[1]!.Node.Active);
        }
        Assert.Equal([1, 2], counts.Order());
    }

    /// <summary>Strikes timed on the marks finish three sets, a press during the cool-down counts for nothing, and the bumper comes off.</summary>
    [Fact]
    public void ThreeSetsStruckInTimeKnockTheBumperOffAndBringTheNewOneIn()
    {
        var tool = TimingTool();
        var button = tool.OpeImage!.Node;
        bool Shown(int pMark) => tool.CheckLines[pMark]!.Node.Active;
        for (int strikes = 0; tool.FinishedCount < ComOpeBaseChangeBumper.MarkSets && strikes < 8; strikes++)
        {
            PlayUntil(() => (Shown(0) || Shown(1)) && !tool.OpeCoolDownImage!.Node.Active);
            int mark = Shown(0) ? 0 : 1;
            float middle = (tool.StartLineValue[mark] + tool.LineLength / 2) * tool.BgLineLength;
            PlayUntil(() => MathF.Abs(tool.MoveLine!.LocalPosition.X - middle) < 2, 15);
            Tap(button);
            Assert.False(Shown(mark));
            var (left, sets) = (Shown(0) || Shown(1), tool.FinishedCount);
            Tap(button);
            Assert.Equal((left, sets), (Shown(0) || Shown(1), tool.FinishedCount));
        }
        Assert.Equal(ComOpeBaseChangeBumper.MarkSets, tool.FinishedCount);
        Assert.All(tool.ProgressDots, dot => Assert.Same(tool.DotSprites[1], dot!.Sprite));
        PlayUntil(() => tool.CurStep == 2);
        Assert.Equal(0, tool.MiniGameCanvas!.Alpha);
    }

    /// <summary>The bumper tool in the workshop as a template that clears <see cref="ComOpeBaseChangeBumper.UseNewLogic"/> makes it.</summary>
    ComOpeBaseChangeBumper TimingTool()
    {
        var free = EnterWorkshop<ComOpeBaseChangeBumper>(OpeType.ChangeBumper);
        PlayUntil(() => free.CurStep == 0);
        var parent = free.Node.Parent!;
        free.Node.Destroy();
        Play();
        var tool = Templates.Spawn<ComOpeBaseChangeBumper>(ComOpeBase.ToolPathPrefix + nameof(OpeType.ChangeBumper), parent);
        (tool.SelfCar, tool.SelfOpe, tool.UseNewLogic) = (free.SelfCar, free.SelfOpe, false);
        tool.InitAssets();
        GameRepairRoomManager.Instance!.CurOpeBase = tool;
        tool.ShowTool();
        tool.ProcessStart();
        PlayUntil(() => tool.CurStep == 0);
        return tool;
    }

    [Fact]
    public void TakingTheAirFilterToolAwayRemovesItsBoxesPlaneCloseUpAndInterface()
    {
        var tool = EnterWorkshop<ComOpeBaseChangeAirChip>(OpeType.ChangeAirChip);
        Node?[] made = [tool.CoverCollider?.Node, tool.PlaneCollider, tool.CameraExTrans, tool.OpeUi, .. tool.ChipColliders.Select(box => box?.Node)];
        Assert.All(made, node => Assert.NotNull(node));
        tool.Node.Destroy();
        Play(2);
        Assert.All(made, node => Assert.True(node!.IsGone));
    }

    static Vector2 Flat(Vector3 pScreen) => new(pScreen.X, pScreen.Y);

    T EnterWorkshop<T>(OpeType pType, string pCarType = "1001000") where T : ComOpeBase
    {
        var car = new CarData { Type = pCarType, CarStar = new() { Star = 3 } };
        car.Init(false);
        car.AllOpeList = [new OpeData(pType)];
        (car.InRepair, car.BuyCarNum) = (true, 1);
        GameData.Instance.SaveData!.AllCarDic["1"] = car;
        EnterTheHub();
        (GameData.CurCar, GameRepairRoomManager.CurSceneType) = (car, GameRepairRoomManager.RepairMode);
        Hub.EnterScene(SceneId.Repair);
        PlayUntil(() => GameRepairRoomManager.Instance?.CurOpeBase is T, 20);
        return (T)GameRepairRoomManager.Instance!.CurOpeBase!;
    }
}
