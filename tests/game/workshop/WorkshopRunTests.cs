/*
 * Checks how the workshop times its camera moves, picks the operation to resume, skips a repair
 * and presents the car and checklist. The two theories call static functions of
 * GameRepairRoomManager and need no scene. Most other tests go through EnterWorkshop, which builds
 * a car and hands it to ResumeInWorkshop; that returns once an operation is current, so the room
 * can be used at once. The test without a car has no operation to wait for and enters the scene
 * itself.
 */
namespace SecondGear.Game.Tests;

/// <summary>The workshop's camera moves and the repair run, in a hub that has entered the workshop with a car left in repair.</summary>
public sealed class WorkshopRunTests : WorkshopTest
{
    const string Type = "1001000";

    protected override IReadOnlyList<System.Reflection.Assembly> Assemblies => [typeof(GameManager).Assembly, typeof(Palette).Assembly, typeof(HubTest).Assembly];

    /// <summary>
    /// At half a second a unit, 10 units would take 5 seconds and are held to 1.5, while .4 units
    /// would take .2 and are raised to .5. With a longest time of 0, .9 units need .45 and still
    /// get the least, but 1.2 units need .6 and drop to 0.
    /// </summary>
    [Theory]
    // distance, longest time, seconds: the least is tested first, so a longest time below it still gives it for short moves
    [InlineData(.4f, 1.5f, .5f)]
    [InlineData(10, 1.5f, 1.5f)]
    [InlineData(2, 1.5f, 1)]
    [InlineData(.9f, 0, .5f)]
    [InlineData(1.2f, 0, 0)]
    [InlineData(0, 0, .5f)]
    public void ACameraMoveTakesHalfASecondAUnitBetweenItsLeastAndItsLongest(float pDistance, float pMaxTime, float pSeconds) =>
        Assert.Equal(pSeconds, GameRepairRoomManager.CamMoveTime(pDistance, pMaxTime), .0001f);

    /// <summary>
    /// Later finished entries do not matter: in the second row Rust is done, yet the visit starts
    /// at Water, index 1. With nothing left to do the result is the length of the list, 2 in the
    /// third row and 0 for an empty one.
    /// </summary>
    [Theory]
    // operations in list order, a "+" before a finished one, and where a visit starts
    [InlineData("Bubble Water Ignition", 0)]
    [InlineData("+Bubble Water +Rust Ignition", 1)]
    [InlineData("+Bubble +Water", 2)]
    [InlineData("", 0)]
    public void AVisitResumesAtTheFirstOperationNotYetFinished(string pList, int pStart) =>
        Assert.Equal(pStart, GameRepairRoomManager.FirstUnfinished(Opes(pList)));

    [Fact]
    public void AZeroLongestTimeStillRunsTheEndActionOfAMove()
    {
        var room = EnterWorkshop([OpeType.Ignition]);
        bool arrived = false;
        var far = room.EndCamList[5];
        // A move cut to no time at all must still place the camera and call back, or whatever
        // waits for its arrival would never go on.
        room.ChangeCamPos(far, () => arrived = true, 0);
        Play(2);
        Assert.True(arrived);
        Assert.Equal(far.LocalPosition, room.MainCam.Node.LocalPosition);
    }

    [Fact]
    public void AMoveFromTheWashsTurnedOrbitStillEndsOnTheMarker()
    {
        var room = EnterWorkshop([OpeType.ChangeBumper]);
        var eye = room.MainCam.Node;
        // Hangs the camera under the orbit pivots and then turns them, so it starts from a turned
        // parent as after the wash.
        eye.SetParent(room.CamRotateY, keepWorldPose: true);
        eye.SetParent(room.CamRotateX, keepWorldPose: true);
        (room.CamRotateY.LocalAngles, room.CamRotateX.LocalAngles) = (new(0, 140, 0), new(40, 0, 0));
        var bumper = room.StartCamList[GameRepairRoomManager.BumperView];
        bool arrived = false;

        room.ChangeCamPos(bumper, () => arrived = true, 1.5f);
        PlaySeconds(2);

        Assert.True(arrived);
        // Compared in world space, because local positions under different parents would say
        // nothing about whether the camera meets the marker.
        Assert.Equal(0, Vector3.Distance(bumper.Position, eye.Position), .001f);
        Assert.Equal(0, Vector3.Distance(bumper.Forward, eye.Forward), .001f);
    }

    [Fact]
    public void SkipAllCancelsEveryDelayedCallRemovesWhatOnlyTheyWouldAndFinishesOnce()
    {
        JyxKeys.SetCurrency(JyxKeys.CardRepairKey, 1);
        var room = EnterWorkshop([OpeType.Ignition]);
        PlayUntil(() => Dialogs.existPopupList.OfType<MiniGameEngineStartPopup>().Any());
        bool survived = false;
        // Stands for a delayed call still pending at the skip; it would come due within the second
        // played below.
        Tween.After(null, 1, () => survived = true);
        ComOpeBase.ShowFinishedTip(ComOpeBase.DoneTip);
        int repaired = GameData.GetRepairCarNum(Type);

        room.OnSkipRvClick();
        room.SkipRvBtn.OnRewardAc(true);
        // The reward is reported twice, yet the repair count may rise by only one from the value
        // read before the skip.
        room.SkipRvBtn.OnRewardAc(true);
        PlaySeconds(1);

        Assert.False(survived);
        Assert.Null(Named(nameof(MiniGameEngineStartPopup)));
        Assert.Null(Named("GameOpeFinishedTip"));
        Assert.True(room.Finishing);
        PlayUntil(() => Dialogs.existPopupList.OfType<GameEvaluatePopup>().Any(), 15);
        Assert.Equal(repaired + 1, GameData.GetRepairCarNum(Type));
        Assert.All(GameData.CurCar!.AllOpeList, ope => Assert.True(ope.IsFinished));
        Assert.False(GameData.CurCar.InRepair);
    }

    [Fact]
    public void TheDriveInSpinsTheWheelsAboutTheirAxleAndKeepsARefittedCamber()
    {
        // The wheel angle is tuned before the workshop opens, so the drive-in has to preserve it:
        // the camber is read from Z, while X must be back at 0.
        var room = EnterWorkshop([OpeType.Ignition], pCar => pCar.WheelEulr = 1000);
        var hubs = new[] { room.CarHandler_Repair!.CreateRoot_WheelHub_1, room.CarHandler_Repair.CreateRoot_WheelHub_4 };
        Assert.All(hubs, hub => Assert.Equal(room.CarHandler_Repair.VecWheelEulr.Y, Angle.Delta(0, hub!.LocalAngles.Z), .01f));
        Assert.All(hubs, hub => Assert.Equal(0, Angle.Delta(0, hub!.LocalAngles.X), .01f));
    }

    [Fact]
    public void TheChecklistShowsDuringTheRepairAndLetsTheFingerThroughToTheTool()
    {
        var room = EnterWorkshop([OpeType.Bubble, OpeType.Water, OpeType.Rust, OpeType.Scratch, OpeType.SheetMetal]);
        var panel = GameRepairListPanel.Instance!;
        var name = panel.AllRepairItemDic![OpeType.Bubble].NameText.Node.Parent!;
        PlayUntil(() => name.Active);
        PlaySeconds(.5f);
        var centre = ScreenCentre(name);

        // Full opacity shows that the panel is really there, so the hit on the tool beneath is not
        // owed to a hidden checklist.
        Assert.Equal(1f, panel.Node.Need<CanvasGroup>().Alpha);
        var under = Pointer.HitTest(centre);
        Assert.True(under?.IsWithin(Hub.OperationControl!.Node), $"{under?.Path} at {centre}");
        Assert.NotNull(room.CurOpeBase);
    }

    /// <summary>Where a node of the interface has its middle on the screen.</summary>
    static Vector2 ScreenCentre(Node pNode)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        // Corners 0 and 2 lie diagonally opposite, so their midpoint is the middle of the box.
        pNode.Need<Box>().WorldCorners(corners);
        var seen = pNode.FindAbove<Canvas>()!.Camera!.WorldToScreen((corners[0] + corners[2]) / 2);
        return new(seen.X, seen.Y);
    }

    [Fact]
    public void WithNoCarTheWorkshopLetsThePlayerBackOut()
    {
        EnterTheHub();
        GameData.CurCar = null;
        Hub.EnterScene(SceneId.Repair);
        PlayUntil(() => GameRepairRoomManager.Instance != null && !GameManager.InLoading);
        Play(2);

        Assert.True(GameRepairRoomManager.Instance!.BackBtn.Active);
        Assert.True(Hub.CurEventSystem.enabled);
    }

    /// <summary>Stores a car in repair with these operations, as if the game had closed in the workshop, and enters the hub, which resumes it.</summary>
    GameRepairRoomManager EnterWorkshop(OpeType[] pOperations, Action<CarData>? pTune = null)
    {
        var car = new CarData { Type = Type, BuyCarNum = 1, CarStar = new() { Star = 3 } };
        car.Init(false);
        // The operations and the tuning come after Init, so that nothing it sets can replace them.
        car.AllOpeList = [.. pOperations.Select(type => new OpeData(type))];
        pTune?.Invoke(car);
        return ResumeInWorkshop(car);
    }
}
