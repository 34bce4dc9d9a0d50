namespace SecondGear.Playtest.Scenarios;

/// <summary>The free drive: its gates on the street, the countdown, three computer drivers lapping, the player lapping by keys, and the way back.</summary>
static class Drive
{
    const int PastTutorial = 100000, DriveLevel = 5, Races = 2, Laps = 3, Fuel = 5;
    const string DriveButton = "CarDriveBtn", TopUp = "GameCurrencyNotEnoughPopup", Toast = "JyxTipMessage", CarType = "1005000";
    const float LoadPatience = 40, LapPatience = 220, StuckSeconds = 12, LapShare = 50, SteerDeadZone = 3, LookAhead = 18, BendAhead = 45;
    const float StallSpeed = 3, StallSeconds = 1.5f, BackSeconds = 1.8f;

    static float Gold => JyxKeys.GetCurrency(JyxKeys.GoldKey);

    static GameRunSceneManager? Scene => GameRunSceneManager.Instance;

    /// <summary>
    /// From the hub, by pointer and keys: the drive refuses below level five and on an empty tank, asks for gold when there is too
    /// little, and otherwise takes exactly its fee and one fuel. Twice over, each time with its own grid and drivers, the computer
    /// cars lap three times unaided and the robot laps by the arrow keys; the last time it brakes to a dead stop and reverses, then
    /// leaves, and the street and its music are back.
    /// </summary>
    [Scenario("drive")]
    static void DriveTheCircuit(Player player)
    {
        player.Do("enter");
        GameData.CurFtueStep = PastTutorial;
        var car = Own();
        CheckGates(player, car);
        for (int race = 0; race < Races; race++)
        {
            Enter(player, car);
            if (race == 0) player.Shot("drive-grid");
            WatchTheRace(player, race);
            if (race == Races - 1) StopAndReverse(player);
            Leave(player);
        }
    }

    /// <summary>A finished car in the barn, as the workshop leaves it.</summary>
    public static CarData Own()
    {
        var car = new CarData { Type = CarType, BuyCarNum = 7001 };
        car.Init(false);
        car.CarStar = GameBuySceneManager.GetRandomCarStar(4, 1000, 2);
        GameData.Instance.SaveData!.AllCarDic[ComParse.Text(car.BuyCarNum)] = car;
        GameData.Instance.SaveCarRecord();
        return car;
    }

    static int Fee(CarData pCar) => (int)(GameData.Instance.CarReallyPrice(pCar) * GameDriveCarSelectItem.FeeShare);

    static void CheckGates(Player player, CarData pCar)
    {
        GameCarsSellManager.CurLevel = DriveLevel - 1;
        player.Tap(DriveButton);
        player.WaitUntil(() => Player.Find(Toast) != null, what: "the level toast");
        Assert.False(Player.Sees(GameDriveCarSelectItem.SelectButton));
        player.WaitSeconds(2.5f);

        GameCarsSellManager.CurLevel = DriveLevel;
        JyxKeys.SetPower(JyxKeys.DriveOilKey, 0);
        player.Tap(DriveButton);
        player.WaitUntil(() => Player.Find(Toast) != null, what: "the empty tank's toast");
        Assert.False(Player.Sees(GameDriveCarSelectItem.SelectButton));
        player.WaitSeconds(2.5f);

        JyxKeys.SetPower(JyxKeys.DriveOilKey, Fuel);
        JyxKeys.SetCurrency(JyxKeys.GoldKey, Fee(pCar) - 1);
        player.Tap(DriveButton);
        player.WaitUntil(() => Player.Sees(GameDriveCarSelectItem.SelectButton), what: "the drive list");
        player.WaitSeconds(.6f);
        player.Shot("drive-car-list");
        player.Tap(GameDriveCarSelectItem.SelectButton);
        player.WaitUntil(() => Player.Sees(TopUp), what: "the gold offer");
        Assert.Equal(Fee(pCar) - 1, Gold);
        Assert.Equal(Fuel, JyxKeys.GetPower(JyxKeys.DriveOilKey));
        player.Tap("CloseBtn");
        player.WaitUntil(() => Player.Find(TopUp) == null, what: "the gold offer to close");
        player.Tap("CloseBtn");
        player.WaitUntil(() => !Player.Sees(GameDriveCarSelectItem.SelectButton), what: "the drive list to close");
    }

    /// <summary>From the hub to the end of the countdown; <paramref name="onGrid"/> may rearrange the grid before the count.</summary>
    public static void Enter(Player player, CarData pCar, Action<GameRunSceneManager>? onGrid = null)
    {
        float gold = 10 * Fee(pCar) + 1234;
        JyxKeys.SetCurrency(JyxKeys.GoldKey, gold);
        int fuel = JyxKeys.GetPower(JyxKeys.DriveOilKey);
        player.WaitUntil(() => Player.Sees(DriveButton), what: "the hud");
        player.Tap(DriveButton);
        player.WaitUntil(() => Player.Sees(GameDriveCarSelectItem.SelectButton), what: "the drive list");
        player.Tap(GameDriveCarSelectItem.SelectButton);
        player.WaitUntil(() => Scene is { MoveEnable: false } && Scene.CarCtrls.Length == GameRunSceneManager.AiAmount + 1
            && Scene.CarCtrls.All(controller => controller != null) && !GameManager.InLoading, LoadPatience, "the grid");
        Assert.Equal(gold - Fee(pCar), Gold);
        Assert.Equal(fuel - 1, JyxKeys.GetPower(JyxKeys.DriveOilKey));
        Assert.Equal(pCar.Type, Scene!.CarHandlers[0]!.SelfData.Type);
        Assert.False(Scene.CarCtrls.Any(controller => controller!.SpeedKmh > 1), "no car may move before the count");
        Assert.True(Scene.CarHandlers.All(car => car!.Detail == CarDetail.Street), "the circuit's cars, only ever seen small, wear the coarse wheels");
        onGrid?.Invoke(Scene);
        var seen = new HashSet<string>();
        player.WaitUntil(() =>
        {
            if (Scene.CountDownText.Text.Length > 0) seen.Add(Scene.CountDownText.Text);
            return Scene.MoveEnable;
        }, 8, "the countdown");
        Assert.Equal(4, seen.Count);
    }

    /// <summary>Steers the player's car round by the arrow keys while the computer cars lap, and checks that none stalls, rolls or leaves the track.</summary>
    static void WatchTheRace(Player player, int pRace)
    {
        var scene = Scene!;
        var trackers = scene.CarTrackers;
        var progress = trackers.Select(tracker => tracker!.progressDistance).ToArray();
        var lastMoved = new float[trackers.Length];
        var keys = new Keys();
        float start = Engine.Clock.Time, goal = Laps * LapShare;
        bool shotBend = false;
        while (trackers.Skip(1).Any(tracker => tracker!.raceCompletion < goal) || trackers[0]!.raceCompletion < LapShare)
        {
            float now = Engine.Clock.Time - start;
            if (now > LapPatience) throw new ScenarioFailure($"race {pRace}: after {LapPatience} s the laps stand at {Standing(trackers)}.");
            SteerByKeys(player, scene.CarCtrls[0]!, trackers[0]!, keys);
            for (int i = 0; i < trackers.Length; i++) Check(scene, i, now, progress, lastMoved, pRace);
            if (!shotBend && pRace == 0 && scene.CarCtrls[0]!.SpeedKmh > 80 && MathF.Abs(scene.CarCtrls[0]!.SteerAngle) > 3)
            {
                player.Shot("drive-bend");
                shotBend = true;
            }
        }
        keys.ReleaseAll(player);
        Console.WriteLine($"race {pRace}: {Standing(trackers)} in {Engine.Clock.Time - start:0} s");
    }

    static string Standing(RaceProgressTracker?[] pTrackers) => string.Join(", ", pTrackers.Select(tracker => $"{tracker!.raceCompletion / LapShare:0.00}"));

    static void Check(GameRunSceneManager pScene, int pCar, float pNow, float[] pProgress, float[] pLastMoved, int pRace)
    {
        var node = pScene.CarCtrls[pCar]!.Node;
        var tracker = pScene.CarTrackers[pCar]!;
        string who = pCar == 0 ? "the player's car" : $"computer car {pCar}";
        if (node.Up.Y < .3f) throw new ScenarioFailure($"race {pRace}: {who} lies on its side at {node.Position}.");
        if (Circuit.DistanceFromRoad(node.Position) > Circuit.BarrierOffset + 1)
            throw new ScenarioFailure($"race {pRace}: {who} left the track at {node.Position}.");
        if (tracker.progressDistance > pProgress[pCar] + 5) (pProgress[pCar], pLastMoved[pCar]) = (tracker.progressDistance, pNow);
        if (pNow - pLastMoved[pCar] > StuckSeconds) throw new ScenarioFailure($"race {pRace}: {who} is stuck at {node.Position}.");
    }

    /// <summary>
    /// The keys a person would hold now: left or right while the road ahead turns that way, the brake ("1") when a bend comes up too
    /// fast, and, nosed into a wall, the brake to back off with the wheel turned the other way. One frame passes.
    /// </summary>
    static void SteerByKeys(Player player, Vehicle pCar, RaceProgressTracker pTracker, Keys pKeys)
    {
        var route = Route.Instance!;
        var local = pCar.Node.ToLocal(route.PointAt(pTracker.progressDistance + LookAhead).Position);
        float angle = float.RadiansToDegrees(MathF.Atan2(local.X, local.Z));
        float bend = Angle.Between(pCar.Node.Forward, route.PointAt(pTracker.progressDistance + BendAhead).Direction);
        pKeys.Stalled = MathF.Abs(pCar.SpeedKmh) < StallSpeed ? pKeys.Stalled + Engine.Clock.Delta : 0;
        if (pKeys.Stalled > StallSeconds) pKeys.Backing = BackSeconds;
        pKeys.Backing -= Engine.Clock.Delta;
        bool backing = pKeys.Backing > 0;
        Key? steer = angle > SteerDeadZone ? Key.Right : angle < -SteerDeadZone ? Key.Left : null;
        if (backing) steer = steer == Key.Right ? Key.Left : Key.Right;
        bool brake = backing || pCar.SpeedKmh > SafeSpeed(bend);
        pKeys.Set(player, steer, brake);
    }

    /// <summary>The speed at which a bend of so many degrees, a little way ahead, is taken without a slide.</summary>
    static float SafeSpeed(float pBend) => pBend < 12 ? float.MaxValue : MathF.Max(55, 150 - 2.2f * pBend);

    /// <summary>The keys that the robot holds down now.</summary>
    sealed class Keys
    {
        public Key? Steer;
        public bool Brake;
        public float Stalled, Backing;

        public void Set(Player player, Key? pSteer, bool pBrake)
        {
            bool changed = false;
            if (pSteer != Steer)
            {
                if (Steer is { } old) player.Release(old);
                if (pSteer is { } key) player.Hold(key);
                (Steer, changed) = (pSteer, true);
            }
            if (pBrake != Brake)
            {
                if (pBrake) player.Hold(Key.D1);
                else player.Release(Key.D1);
                (Brake, changed) = (pBrake, true);
            }
            if (!changed) player.Step();
        }

        public void ReleaseAll(Player player) => Set(player, null, false);
    }

    /// <summary>Holds the brake button: the car stops dead, then backs away; letting go, it runs on again.</summary>
    static void StopAndReverse(Player player)
    {
        var car = Scene!.CarCtrls[0]!;
        player.WaitUntil(() => car.SpeedKmh > 40, 10, "some speed");
        player.Down(player.Aim("BrakeBtn"));
        player.WaitUntil(() => car.SpeedKmh == 0, 10, "a dead stop");
        player.WaitUntil(() => car.SpeedKmh < -5, 6, "reversing");
        player.Shot("drive-reversing");
        player.Up();
        player.WaitUntil(() => car.SpeedKmh > 5, 8, "running on again");
    }

    static void Leave(Player player)
    {
        player.Tap(GameRunSceneManager.BackButton);
        player.WaitUntil(() => GameCarsSellManager.Instance != null && !GameManager.InLoading, LoadPatience, "the street");
        Assert.Null(Scene);
        Assert.True(JyxSoundManager.Instance!.allMusicLayerAudio.Any(source => source.IsPlaying), "the street's music should play again");
        player.WaitSeconds(1);
    }
}
