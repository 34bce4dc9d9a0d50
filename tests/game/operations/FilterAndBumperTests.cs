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

    T EnterWorkshop<T>(OpeType pType) where T : ComOpeBase
    {
        var car = new CarData { Type = "1001000", CarStar = new() { Star = 3 } };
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
