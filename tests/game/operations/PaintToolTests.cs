/*
 * Checks the wash, grind and repaint steps at two levels. Some tests hand small made-up inputs to
 * static helpers of the tools; others store a car through EnterWorkshop, let the hub resume its
 * first unfinished operation as room.CurOpeBase, and then drive it with played time and queued
 * pointer input. The plus signs in the operation list therefore decide which tool comes up. Where
 * a test needs the tool at work it first plays until CurStep is 0, since a resumed tool is not
 * there at once.
 */
namespace SecondGear.Game.Tests;

/// <summary>The rules of the wash and repaint tools: what the rinse brings the body to, how the gun turns the camera, and the ways out.</summary>
public sealed class PaintToolTests : WorkshopTest
{
    const string Type = "1001000";

    /// <summary>
    /// Told apart by reference, not by pixels: the rinse has to hand back one of these very
    /// objects.
    /// </summary>
    static readonly Texture Clean = new(4, 4, Pixel.White), Rusty = new(4, 4, new Pixel(120, 60, 20));

    protected override IReadOnlyList<System.Reflection.Assembly> Assemblies => [typeof(GameManager).Assembly, typeof(Palette).Assembly, typeof(HubTest).Assembly];

    [Theory]
    // operations on the car, rusty textures made when the car was prepared, rinsed to rust
    [InlineData("Bubble Water Rust Scratch", 3, true)]
    [InlineData("Bubble Water +Rust Scratch", 3, true)]
    [InlineData("Bubble Water Rust Scratch", 0, false)]
    [InlineData("Bubble Water", 3, false)]
    public void TheRinseUncoversTheRustOnlyWhenThereIsRustAndItsLookWasMade(string pList, int pRusty, bool pToRust)
    {
        var paint = new Material { MainTexture = Clean };
        var car = new GameCarHandler { PaintLayerMat = paint, BodyWithRustTexs = [.. Enumerable.Repeat(Rusty, pRusty)] };
        var data = new CarData { AllOpeList = Opes(pList) };

        // Both conditions count: "Bubble Water" with three rusty textures stays clean because no
        // rust operation follows, and a rust operation with no textures stays clean because there
        // is nothing to show. A finished "+Rust" still uncovers the rust.
        Assert.Same(pToRust ? Rusty : Clean, ComOpeBaseWater.RinsedLook(car, data)[0]);
    }

    [Theory]
    // point on one axis, turn rate in degrees a second: still inside the limits, along the curve past them, held beyond the half edge
    [InlineData(0, 0)]
    [InlineData(-180, 0)]
    [InlineData(180, 0)]
    [InlineData(-282, -45)]
    [InlineData(282, 45)]
    [InlineData(-384, -90)]
    [InlineData(700, 90)]
    public void TheGunTurnsTheCameraOnlyPastALimitAndNoFasterThanItsSpeed(float pPoint, float pRate)
    {
        var config = new GameConfig { ToolRotateXLimitVec = new(-180, 180), ToolRotateCarHalfEdge = 384, ToolRotateCarSpeed = 90 };
        // Past the limit of 180 the rate follows the share of the way to the half edge: (282 -
        // 180) / (384 - 180) = .5, so 45 of the 90 degrees. At 700 the share is held at 1.
        Assert.Equal(pRate, ComOpeWashBase.EdgeRate(pPoint, config.ToolRotateXLimitVec, config), .01f);
    }

    [Fact]
    public void HeldAtAnEdgeTheGunNeverTiltsTheViewOutOfItsBounds()
    {
        var room = EnterWorkshop("Bubble Water");
        room.CamRotateX.LocalAngles = new(40, 0, 0);
        ComOpeWashBase.OrbitAtEdges(room, new(0, 400, 0), 1);
        Assert.Equal(ComOpeWashBase.MaxPitch, room.CamRotateX.LocalAngles.X, .01f);
        // Starts from the pitch the first call left, so this single call has to cross the whole
        // range and still stop at the lower bound.
        ComOpeWashBase.OrbitAtEdges(room, new(0, -400, 0), 1);
        Assert.Equal(ComOpeWashBase.MinPitch, room.CamRotateX.LocalAngles.X, .01f);
    }

    [Fact]
    public void PaintingResumedAfterTheGrindingFindsItsCloseUpOnTheScratchRig()
    {
        var room = EnterWorkshop("+Bubble +Water +Rust Scratch");
        var tool = Assert.IsType<ComOpeBaseScratch>(room.CurOpeBase);
        // With the rust already finished there is no rust rig on this car, so a close-up looked up
        // there would find nothing.
        Assert.Null(room.CarHandler_Repair!.RustCreater);
        PlayUntil(() => tool.CurStep == 0, 10);

        var marker = room.CarHandler_Repair.ScratchCreater!.PaintCameras[tool.SelfOpe.PosList[0]];
        Assert.Equal(marker.LocalPosition, room.MainCam.Node.LocalPosition);
    }

    [Fact]
    public void WithNothingLeftToPaintTheToolCompletesInsteadOfWaitingForever()
    {
        var room = EnterWorkshop("+Bubble +Water +Rust Scratch");
        var tool = Assert.IsType<ComOpeBaseScratch>(room.CurOpeBase);
        // Emptied before any time is played, so the tool meets an empty list when it sets about
        // its work.
        tool.TargetHandlers = [];
        PlayUntil(() => tool.IsGone, 10);

        Assert.All(GameData.CurCar!.AllOpeList, ope => Assert.True(ope.IsFinished));
        Assert.Equal(1, tool.Progress());
    }

    [Fact]
    public void AWashLeavesOutASurfaceTheModelGivesNothingToWash()
    {
        var car = EnterWorkshop("Bubble Water").CarHandler_Repair!;
        var shelf = car.PaintHandlerShelf!;
        shelf.TargetRender.Mesh = new Mesh([], []);

        var (body, _) = ComOpeWashBase.WashSurfaces(car);

        Assert.DoesNotContain(shelf, body);
        // Guards against a list that lacks the shelf merely because it is empty.
        Assert.Contains(car.PaintHandlerBody!, body);
    }

    [Fact]
    public void SkipAllInTheMiddleOfTheFoamTakesTheToolsInterfaceWithIt()
    {
        JyxKeys.SetCurrency(JyxKeys.CardRepairKey, 1);
        var room = EnterWorkshop("Bubble Water");
        PlayUntil(() => room.CurOpeBase is { CurStep: 0 }, 10);
        // Shows that the interface was up; without this the null check at the end would prove
        // nothing.
        Assert.NotNull(Named(PaintTools.ToolUiName));

        room.OnSkipRvClick();
        // The test reports the reward itself, with true, so the skip goes through without a video
        // being watched.
        room.SkipRvBtn.OnRewardAc(true);
        PlaySeconds(1);

        Assert.Null(Named(PaintTools.ToolUiName));
        Assert.All(GameData.CurCar!.AllOpeList, ope => Assert.True(ope.IsFinished));
    }

    [Fact]
    public void FoamThatStallsOnTheSideInViewShowsTheWayRoundUntilTheCarIsTurned()
    {
        var room = EnterWorkshop("Bubble Water");
        var foam = Assert.IsType<ComOpeBaseBubble>(room.CurOpeBase);
        PlayUntil(() => foam.CurStep == 0, 10);
        var middle = new Vector2(Engine.Screen.Width / 2f, Engine.Screen.Height * .55f);

        Input.Enqueue(new(InputKind.Down, middle));
        PlaySeconds(1);
        Assert.False(foam.TurnHintShown);
        // The finger has not moved, so after four seconds in all the foam has stopped gaining on
        // this side.
        PlaySeconds(3);
        Assert.True(foam.TurnHintShown);
        var hand = Named(ComOpeBase.HandTipPath)!;
        PlaySeconds(1);
        Assert.True(hand.Active && hand.LocalPosition.X > 200, $"the hand is at {hand.LocalPosition}, not by the right edge");

        // Let go and the hint stays; hold at the edge and once the car has turned it is gone.
        Input.Enqueue(new(InputKind.Up, middle));
        PlaySeconds(1);
        Assert.True(foam.TurnHintShown);
        // Four pixels from the right border, far enough out for the held gun to turn the car.
        var edge = middle with { X = Engine.Screen.Width - 4 };
        Input.Enqueue(new(InputKind.Down, edge));
        PlaySeconds(2);
        Input.Enqueue(new(InputKind.Up, edge));
        PlaySeconds(.5f);
        Assert.False(foam.TurnHintShown);
        // The absolute value accepts a turn either way round.
        Assert.True(MathF.Abs(Angle.Delta(0, room.CamRotateY.LocalAngles.Y)) >= 25);
    }

    /// <summary>Stores a car in repair with these operations ("+" before a finished one) and enters the hub, which resumes it.</summary>
    GameRepairRoomManager EnterWorkshop(string pList)
    {
        // The order matters: the list is assigned after Init, so that it replaces whatever Init
        // put there, and RandomOpePos comes last to work on these operations. The close-up test
        // reads PosList[0] afterwards.
        var car = new CarData { Type = Type, BuyCarNum = 1, CarStar = new() { Star = 3 } };
        car.Init(false);
        car.AllOpeList = Opes(pList);
        car.RandomOpePos();
        return ResumeInWorkshop(car);
    }
}
