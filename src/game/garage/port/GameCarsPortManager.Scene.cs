namespace SecondGear.Game;

// Scene CarsPort: the hall with its turntable, the camera rig that flies in to the stand and orbits it, and the scene's own
// screen: the strip of slots, the car's card, its earnings, the slot's main button and the gold waiting in all slots.
public sealed partial class GameCarsPortManager
{
    public const int ModelTextureSize = 64;

    /// <summary>The turntable's slow turn, in degrees a second.</summary>
    const float TurntableSpeed = 7;

    /// <summary>The height of the orbit's pivot over the stand, and where the eye stands from it at rest.</summary>
    const float RigHeight = 1.2f, EyeDistance = 10.6f, EyeHeight = 1.9f, EyeYaw = -38, LookBelow = 1.15f;

    const float FieldOfView = 46, CameraFar = 80, MinPitch = -6, MaxPitch = 24;
    const int InterfaceLayers = 1 << Canvas.InterfaceLayer;

    static readonly Vector3 FlightStart = new(0, 3.6f, 2.5f);

    public Node FirstPos, CarPortTran, Turntable, AceBackdrop, InitReflectionProble;
    public OrbitRig CamRig;
    public GameOperationControl OpePanel;
    public readonly Dictionary<string, Node> CarKingProbleDic = [];
    public GameUsedCarItem? CarItem;

    public Node SeatStateParent, IndexScrollView;
    public ScrollView IndexScrollRect;
    public List<RefitPortSeatItem> RefitPortSeatItems = [];

    public Node CarSpaceFullMsg, CarEmtySeat, SoldOutBtn, BackBtn;
    public ShowroomCarCard CarCard;
    public Node[] BtnState = [], CarEmtyState = [];
    public Label CarPaceSeatTxt, CarlockPriceTxt, CarLockTitleTxt;

    public Node EarningBG, AllEarningBG, NoneEarningBg;
    public Label EarningsTxt, AllEarningsTxt, AddMoneyText;
    public Image EProgress;
    public ClipPlayer AddMoneyTextAnim;
    public UiParticles? moneyParticle;
    public JyxAdsBtnRv BtnRv, BtnRvDoubleEarning;

    /// <summary>The hall's meshes, and the art that every car shares, are made while the curtain is down.</summary>
    [WarmUp(nameof(SceneId.CarsPort))]
    static void WarmUp()
    {
        Showroom.WarmUp();
        if (CarArtWarmUp.Enabled) CarArtWarmUp.Shared.Wait();
    }

    [Scene(nameof(SceneId.CarsPort), (int)SceneId.CarsPort)]
    static Node Build()
    {
        var port = new GameCarsPortManager();
        var hall = Showroom.Build(EyeYaw);
        (port.Turntable, port.CarPortTran, port.AceBackdrop) = (hall.Child(Showroom.TurntableName)!, hall.Child($"{Showroom.TurntableName}/{Showroom.StandName}")!, hall.Child(Showroom.AceBackdropName)!);
        port.InitReflectionProble = Showroom.KeyLight();
        port.FirstPos = new Node("FirstPos").At(FlightStart);
        return new Node(nameof(SceneId.CarsPort)).With(port).With(hall, port.InitReflectionProble, port.FirstPos, CameraRig(port), PortScreen.Build(port));
    }

    static Node CameraRig(GameCarsPortManager pPort)
    {
        var eye = new Node("Main Camera") { Tag = TownView.MainCameraTag }.With(new Camera
        {
            FieldOfView = FieldOfView,
            Far = CameraFar,
            CullingMask = ~InterfaceLayers,
            Background = Color.Hex(0x1E2330),
        });
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(EyeYaw));
        eye.LocalPosition = new(sin * EyeDistance, EyeHeight, -cos * EyeDistance);
        eye.Face(new Vector3(0, -LookBelow, 0));
        var pitch = new Node("CamRotateX").With(eye);
        var orbit = new OrbitRig { PitchPivot = pitch, SetsDistance = false, DragEnabled = false, MinPitch = MinPitch, MaxPitch = MaxPitch, Smoothing = .12f };
        var rig = new Node("CamRig").At(0, RigHeight, 0).With(orbit, out pPort.CamRig).With(pitch);
        orbit.Aim(0, 0, orbit.AimDistance, instantly: true);
        return rig;
    }
}
