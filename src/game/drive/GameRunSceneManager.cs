namespace SecondGear.Game;

/// <summary>
/// Free driving: the player's chosen car and three computer-driven cars on the circuit. A countdown starts them; the player then
/// steers with the hold buttons or the arrow keys, brakes (and so reverses) with "1" and burns nitro with "2", and leaves with the
/// back button. Nothing is won or lost here: the fee and the fuel were paid to enter.
/// </summary>
public sealed partial class GameRunSceneManager : Component
{
    public const int TrackLayer = 20, IgnoreCollisionLayer = 21;
    public const string BackButton = "BackBtn", SkipButton = "SkipBtn";

    /// <summary>Shown when the scene opens with no car chosen.</summary>
    public const string NoCarToast = "未指定车辆!";

    const int CarTextureSize = 64;
    const float SpawnLift = .1f, StartDelay = .1f, CountScale = 5, CountShrink = .2f, CountHold = .8f, CountGap = .2f, ToastY = 300;

    /// <summary>The feelers of the computer drivers stand this high, where they meet the other cars' bodies.</summary>
    const float SensorHeight = .8f;

    static readonly string[] Countdown = ["3", "2", "1", "开始!"];

    public static GameRunSceneManager? Instance { get; private set; }

    public static int AiAmount = 3;

    static GameRunSceneManager() => App.Stopped += () => (Instance, AiAmount) = (null, 3);

    public SpawnpointContainer SpawnPointer;
    public Node CamRoot;
    public GameCarHandler?[] CarHandlers = [];
    public Vehicle?[] CarCtrls = [];
    public RaceProgressTracker?[] CarTrackers = [];
    public RaceAiPlayer?[] AiPlayers = [];
    public VehicleCamera? CarCamera;
    public bool MoveEnable;
    public Node RockerRoot, RockerCenter;
    public Label CountDownText;
    public bool EnablePress;
    public GameOperationControl leftButton, rightButton, brakeButton, NitroButton;
    public float throttleInput, leftInput, rightInput, brakeInput, boostInput = 1, BrakeHandInput;
    public bool UseHandBreak;

    static GameManager? Hub => GameManager.Instance;

    protected override void OnCreate()
    {
        if (GameManager.RestartWithoutHub(Node)) return;
        Instance = this;
    }

    protected override void OnStart()
    {
        if (Instance != this) return;
        JyxEvents.uiButtonClickEvent += ClickChildBtn;
        Run(StartGame());
    }

    protected override void OnUpdate()
    {
        if (!MoveEnable) return;
        if (CarCtrls.Length > 0 && CarCtrls[0] != null) ProcessCarMove();
        FlareExhausts();
    }

    protected override void OnDestroy()
    {
        if (Instance != this) return;
        Instance = null;
        JyxEvents.uiButtonClickEvent -= ClickChildBtn;
        VehicleInput.Clear();
        Vehicle.Player = null;
        // The drive stopped the music; the street it returns to plays it again.
        Hub?.PlayBackgroundMusic();
    }

    public void ClickChildBtn(string pName)
    {
        switch (pName)
        {
            case BackButton:
                if (CarCtrls.Length > 0 && CarCtrls[0] is { } player)
                {
                    player.HasControl = false;
                    player.KillEngine();
                }
                Hub?.EnterScene(SceneId.CarsSell);
                break;
            case SkipButton:
                Hub?.EnterScene(SceneId.CarsSell);
                break;
        }
    }

    IEnumerable<Wait> StartGame()
    {
        CountDownText.Text = "";
        MoveEnable = false;
        GameManager.WaitSceneInit = true;
        JyxSoundManager.Instance?.StopSoundByLayer(SoundLayer.Music);
        JyxEvents.MoveCanvasAc?.Invoke(JyxCanvasGroup.AllCanvas, false, 0);
        yield return Wait.Frame;
        if (GameData.CurCar is not { } chosen)
        {
            GameManager.WaitSceneInit = false;
            yield return Wait.While(() => GameManager.InLoading);
            JyxTipMessage.Show(GameLocalization.Phrase(NoCarToast), "", ToastY);
            yield break;
        }
        MakeArrays();
        var free = Enumerable.Range(0, AiAmount + 1).ToList();
        yield return Wait.For(PlaceCar(0, chosen, $"PlayerCar({chosen.Type})", free));
        for (int i = 0; i < AiAmount; i++)
            yield return Wait.For(PlaceCar(i + 1, DriveCars.StandInCar(), $"AiCar_{i + 1}_({chosen.Type})", free));
        CarCamera = CamRoot.Get<VehicleCamera>();
        CarCamera?.Target = CarCtrls[0];
        CarCamera?.Snap();
        GameManager.WaitSceneInit = false;
        yield return Wait.While(() => GameManager.InLoading);
        yield return Wait.Seconds(StartDelay);
        yield return Wait.For(CountDown());
        Go();
    }

    void MakeArrays()
    {
        int count = AiAmount + 1;
        (CarHandlers, CarCtrls, CarTrackers, AiPlayers) = (new GameCarHandler?[count], new Vehicle?[count], new RaceProgressTracker?[count], new RaceAiPlayer?[count]);
    }

    /// <summary>Puts car i on a free grid place chosen at random, builds it and waits until it is whole.</summary>
    IEnumerable<Wait> PlaceCar(int pIndex, CarData pCar, string pName, List<int> pFree)
    {
        // The car is posed before it wakes, so that its rigid body starts on its grid place.
        var model = Templates.TryDraft(DriveCars.PathOf(pCar.Type)) ?? Templates.Draft(DriveCars.PathOf(DriveCars.StandInType))!;
        model.Name = pName;
        int spawn = pFree[Dice.Range(0, pFree.Count)];
        pFree.Remove(spawn);
        var place = SpawnPointer.spawnpoints[spawn];
        model.At(place.Position + Vector3.UnitY * SpawnLift).Turned(0, 90, 0).Spawn(Node);
        var handler = model.Get<GameCarHandler>()!;
        handler.InitCar(pCar, false, CarTextureSize, CarDetail.Street);
        yield return Wait.Until(() => handler.Inited);
        var tracker = model.Add(new RaceProgressTracker { EnableRace = true });
        var controller = model.Get<Vehicle>();
        (CarHandlers[pIndex], CarTrackers[pIndex], CarCtrls[pIndex]) = (handler, tracker, controller);
        if (pIndex == 0 || controller == null) yield break;
        controller.IsExternallyControlled = true;
        AiPlayers[pIndex] = model.Add(new RaceAiPlayer { car_controller = controller, sensorHeight = SensorHeight });
    }

    IEnumerable<Wait> CountDown()
    {
        for (int i = 0; i < Countdown.Length; i++)
        {
            if (i > 0) yield return Wait.Seconds(CountGap);
            CountDownText.Text = GameLocalization.Phrase(Countdown[i]);
            var box = CountDownText.Node;
            box.LocalScale = new Vector3(CountScale);
            box.ScaleTo(1, CountShrink).Eased(Ease.InQuad);
            yield return Wait.Seconds(CountShrink + CountHold);
            CountDownText.Text = "";
        }
    }

    /// <summary>The race is on: every engine starts, the player's car takes the inputs and the computer drivers take the wheel.</summary>
    void Go()
    {
        Vehicle.Player = CarCtrls[0];
        if (CarCtrls[0] is { } player) ListenForKnocks(player);
        MoveEnable = true;
        for (int i = 0; i < CarCtrls.Length; i++)
        {
            if (CarCtrls[i] is not { } controller) continue;
            controller.StartEngine();
            controller.HasControl = true;
            CarTrackers[i]?.EnableRace = true;
            AiPlayers[i]?.EnableRace = true;
            JyxSoundManager.Instance?.PlayOnTarget(controller.Node, EngineLoop, SoundLayer.Main, pLoop: true);
            controller.Node.Get<VehicleSound>()?.Volume = i == 0 ? PlayerVolume : RivalVolume;
        }
    }

    const string EngineLoop = "engine_loop";
    const float PlayerVolume = .8f, RivalVolume = .35f;
}
