namespace SecondGear.Playtest.Scenarios;

/// <summary>
/// The robot's hands in the workshop: each operation played by pointer alone, at a person's speed, looking at the tools only to aim.
/// The skill plays whatever the car on stage still needs; the repairs scenarios call the same hands with a fumble or a stop between.
/// </summary>
static partial class Repairing
{
    const float ArrivalPatience = 20, ToolPatience = 20, FinishPatience = 25;

    /// <summary>
    /// Plays every operation left on the car in the workshop, sees the finish through and leaves by the valuation's button. A customer's
    /// car ends in its chat instead: then the skill stops as the finish begins, and the caller plays on.
    /// </summary>
    [Skill("repair")]
    static void RepairTheCarOnStage(Player player)
    {
        PlayAll(player, new Hand());
        if (ComDialogPopup.CurMessage != null) return;
        WaitForValuation(player);
        Leave(player);
    }

    /// <summary>
    /// How the hands play: whether each operation that can be lost is lost once first, whether they stop half-way through it with the
    /// finger up (for a skip), and a prefix for the pictures.
    /// </summary>
    public sealed record Hand(bool FumbleFirst = false, string? Shots = null, bool StopMidway = false)
    {
        /// <summary>Tells the seconds each operation took, from its tool's arrival to its hand-over.</summary>
        public Action<OpeType, float>? Timed { get; init; }

        public void Shot(Player player, string pWhat)
        {
            if (Shots != null) player.Shot($"{Shots}-{pWhat}");
        }

        /// <summary>The half-way point of an operation: a picture of it, and whether the hands stop there.</summary>
        public bool Midway(Player player, string pWhat)
        {
            Shot(player, $"{pWhat}-middle");
            return StopMidway;
        }
    }

    static GameRepairRoomManager Room => GameRepairRoomManager.Instance!;

    static Camera Eye => Room.MainCam;

    /// <summary>Plays the operations as their tools come, until the workshop begins its finish.</summary>
    public static void PlayAll(Player player, Hand pHand)
    {
        WaitForWorkshop(player);
        ComOpeBase? last = null;
        while (true)
        {
            player.WaitUntil(() => Room.Finishing || Room.CurOpeBase is { IsGone: false } tool && tool != last, ToolPatience, "the next tool or the finish");
            if (Room.Finishing) return;
            last = Room.CurOpeBase!;
            PlayOne(player, last, pHand);
        }
    }

    /// <summary>Plays the tool in hand from its arrival to its hand-over, or to its half-way point for a hand that stops there.</summary>
    public static void PlayOne(Player player, ComOpeBase pTool, Hand pHand)
    {
        var type = pTool.SelfOpe.Type;
        var watch = Engine.Clock.Time;
        switch (pTool)
        {
            case ComOpePaintBase paint: Work(player, paint, pHand); break;
            case ComOpeCapBase cap: PlayCap(player, cap, pHand); break;
            case ComOpeBaseGlassWater washer: PlayWasher(player, washer, pHand); break;
            case ComOpeBaseAddElectricity battery: PlayBattery(player, battery, pHand); break;
            case ComOpeBaseChangeAirChip air: ChangeAirFilter(player, air, pHand); break;
            case ComOpeBaseChangeOilChip oil: ChangeOilFilter(player, oil, pHand); break;
            case ComOpeBaseChangeBumper bumper: ChangeBumper(player, bumper, pHand); break;
            case ComOpeBaseChangeWheel wheel: ChangeWheel(player, wheel, pHand); break;
            case ComOpeBaseSheetMatel dent: PullDents(player, dent, pHand); break;
            case ComOpeBaseIgnition: StartEngine(player, pHand); break;
            default: throw new ScenarioFailure($"The robot has no hands for {type}.");
        }
        if (pHand.StopMidway) return;
        player.WaitUntil(() => pTool.IsGone, ToolPatience, $"the {type} tool to hand over");
        Assert.True(pTool.SelfOpe.IsFinished, $"{type} handed over unfinished");
        pHand.Timed?.Invoke(type, Engine.Clock.Time - watch);
    }

    /// <summary>Waits for the workshop's tool of that kind at its first step and returns it.</summary>
    public static T WaitForTool<T>(Player player, int pStep = 0) where T : ComOpeBase
    {
        player.WaitUntil(() => GameRepairRoomManager.Instance?.CurOpeBase is T { IsGone: false } tool && tool.CurStep == pStep, ToolPatience, $"{typeof(T).Name} at step {pStep}");
        return (T)Room.CurOpeBase!;
    }

    public static void WaitForWorkshop(Player player) =>
        player.WaitUntil(() => GameRepairRoomManager.Instance != null && !GameManager.InLoading, ArrivalPatience, "the workshop");

    /// <summary>The valuation, once it takes the back key, which it does when its show has ended.</summary>
    public static GameEvaluatePopup WaitForValuation(Player player)
    {
        player.WaitUntil(() => Player.Find(nameof(GameEvaluatePopup))?.Get<GameEvaluatePopup>() is { handleBackEvent: true }, FinishPatience, "the valuation");
        return Player.Find(nameof(GameEvaluatePopup))!.Need<GameEvaluatePopup>();
    }

    /// <summary>
    /// The finish, begun just now, runs once: the valuation shows with the car counted once more as repaired, saved whole and out of
    /// repair, with nothing of the tools left; its button leads out.
    /// </summary>
    public static void FinishOnce(Player player, string pSerial, string? pShot = null)
    {
        string type = Saved(pSerial).Type;
        int repaired = GameData.GetRepairCarNum(type);
        WaitForValuation(player);
        if (pShot != null) player.Shot(pShot);
        Assert.Equal(repaired + 1, GameData.GetRepairCarNum(type));
        AssertRepaired(pSerial);
        Assert.Null(Player.Find(PaintTools.ToolUiName));
        Assert.Null(Player.Find("GameOpeFinishedTip"));
        Leave(player);
    }

    /// <summary>The saved car is out of repair with every operation finished.</summary>
    public static void AssertRepaired(string pSerial)
    {
        var car = Saved(pSerial);
        Assert.False(car.InRepair);
        Assert.All(car.AllOpeList, ope => Assert.True(ope.IsFinished, $"{ope.Type} of {car.Type} unfinished"));
    }

    static CarData Saved(string pSerial) => GameData.Instance.SaveData!.AllCarDic[pSerial];

    /// <summary>Taps the valuation's button and waits until the workshop is left.</summary>
    public static void Leave(Player player)
    {
        player.Tap(GameEvaluatePopup.EndButton);
        player.WaitUntil(() => GameRepairRoomManager.Instance == null && !GameManager.InLoading, FinishPatience, "the way out of the workshop");
    }

    /// <summary>Taps skip-all, paid by the ticket the player holds, and waits for the finish to begin.</summary>
    public static void SkipAll(Player player)
    {
        player.Tap(GameRepairRoomManager.SkipButton);
        player.WaitUntil(() => Room.Finishing, ToolPatience, "the skip to start the finish");
    }

    /// <summary>A world point as the player sees it on the picture.</summary>
    static Vector2 Seen(Vector3 pWorld) => OnPicture(Eye.WorldToScreen(pWorld));

    /// <summary>An interface node's middle on the picture.</summary>
    static Vector2 SeenUi(Node pNode) => OnPicture(JyxDialogManager.Instance!.UiCamera.WorldToScreen(pNode.Position));

    static Vector2 OnPicture(Vector3 pScreen) => Player.ToPicture(new(pScreen.X, pScreen.Y));

    /// <summary>Moves the held finger in a straight line over the seconds, a step a frame, while the condition holds.</summary>
    static void Slide(Player player, Vector2 pFrom, Vector2 pTo, float pSeconds, Func<bool>? pWhile = null)
    {
        long frames = Math.Max(1, Engine.Clock.FramesIn(pSeconds));
        for (long frame = 1; frame <= frames && (pWhile?.Invoke() ?? true); frame++) player.Move(Vector2.Lerp(pFrom, pTo, (float)frame / frames));
    }
}
