namespace SecondGear.Game;

/// <summary>
/// A car in a small photo set of its own, drawn by its own camera into a picture that a chat line shows. A live one turns slowly and
/// can be turned; a still one keeps its angle. Previews outlive scenes and stand apart from the world and from each other.
/// </summary>
public sealed partial class ComCarCreateRT : Component
{
    const int PictureSize = 512;
    const int ModelTextureSize = 256;

    /// <summary>Raised by the chat: false hides every preview, true shows them again.</summary>
    public static Action<bool>? ShowHideAc;

    /// <summary>Previews made since the game started.</summary>
    public static int CurRtIndex;

    /// <summary>Car type → the shadow's local scale and local place; a type without a row keeps the template's shadow.</summary>
    public static readonly Dictionary<string, (Vector3 Scale, Vector3 Position)> ShadowDic = new()
    {
        ["1001000"] = (new(.79f, 1, 1.020653f), Vector3.Zero),
        ["1002000"] = (new(.87f, 1, .84f), Vector3.Zero),
        ["1003000"] = (new(.79f, 1, .6f), new(-.11f, 0, 0)),
        ["1004000"] = (new(.79f, 1, .83f), Vector3.Zero),
        ["1005000"] = (new(.73f, 1, .7f), new(-.03f, 0, 0)),
        ["1007000"] = (new(.79f, 1, .78f), Vector3.Zero),
        ["1008000"] = (new(.73f, 1, .85f), new(-.1f, 0, 0)),
        ["1009000"] = (new(.84f, 1, .89f), Vector3.Zero),
        ["1010000"] = (new(.83f, 1, .9f), new(-.11f, 0, 0)),
        ["1011000"] = (new(.79f, 1, .9f), Vector3.Zero),
        ["1012000"] = (new(.79f, 1, .88f), Vector3.Zero),
        ["1013000"] = (new(.88f, 1, .87f), Vector3.Zero),
        ["1017000"] = (new(.9f, 1, .93f), new(-.062f, 0, 0)),
        ["1018000"] = (new(.79f, 1, .99f), Vector3.Zero),
        ["1019000"] = (new(.88f, 1, .99f), Vector3.Zero),
        ["1020000"] = (new(.87f, 1, .8f), Vector3.Zero),
        ["1021000"] = (new(.84f, 1, .85f), Vector3.Zero),
        ["1022000"] = (new(.87f, 1, .8f), Vector3.Zero),
        ["1023000"] = (new(.84f, 1, .89f), Vector3.Zero),
        ["1024000"] = (new(.79f, 1, .9f), Vector3.Zero),
        ["1025000"] = (new(.87f, 1, .8f), Vector3.Zero),
        ["1026000"] = (new(.87f, 1, .8f), Vector3.Zero),
        ["1027000"] = (new(.87f, 1, .8f), Vector3.Zero),
        ["1028000"] = (new(.87f, 1, .8f), Vector3.Zero),
        ["1029000"] = (new(.87f, 1, .8f), Vector3.Zero),
        ["1030000"] = (new(.87f, 1, 1.12f), new(-.062f, 0, 0)),
        ["1031000"] = (new(.87f, 1, .8f), Vector3.Zero),
        ["1032000"] = (new(.87f, 1, .8f), Vector3.Zero),
        ["1033000"] = (new(.87f, 1, .8f), Vector3.Zero),
        ["1034000"] = (new(.3f, 1, .7f), Vector3.Zero),
    };

    /// <summary>The preview's local x by slot; slots repeat every four previews, so only the first four are used.</summary>
    public static readonly float[] PosX_Array = [-400, -150, 150, 400, -650, 650];

    const int Slots = 4;

    static ComCarCreateRT() => App.Stopped += () => (CurRtIndex, ShowHideAc) = (0, null);

    public RenderTarget? RenderTexture { get; private set; }

    public CarData? SelfCar;

    public GameCarHandler? CarHandler;

    public Camera ChildCamera = null!;

    public OrbitRig CamYaw = null!;

    public Vector3 RecordEulr;

    public Node ShadowTrans = null!;

    public bool IsStaticImage = true;

    public bool AutoRotate = true;

    public float RotateSpeed = 20;

    public int RtIndex;

    /// <summary>The car's model, which stands for a type without assembly too.</summary>
    public GameUsedCarItem? CarItem { get; private set; }

    /// <summary>Assembled and ready to be shown.</summary>
    public bool Inited => CarItem?.Inited ?? true;

    /// <summary>A preview of the car on backdrop <paramref name="pBackdrop"/>, kept across scene loads until its owner destroys it.</summary>
    public static ComCarCreateRT Create(CarData pCar, int pBackdrop, bool pStatic)
    {
        var draft = Templates.TryDraft(TemplatePath) ?? throw new InvalidOperationException($"Missing template \"{TemplatePath}\".");
        draft.OutlivesScenes = true;
        var preview = draft.Need<ComCarCreateRT>();
        preview.IsStaticImage = pStatic;
        draft.Spawn();
        preview.SetUp(pCar, pBackdrop);
        return preview;
    }

    /// <summary>Turns the camera back to where it stood at set-up.</summary>
    public void ResetEulr() => CamYaw.Aim(RecordEulr.Y, RecordEulr.X, CamYaw.AimDistance);

    void SetUp(CarData pCar, int pBackdrop)
    {
        RtIndex = CurRtIndex % Slots;
        RenderTexture = GameData.CreatRt(PictureSize, PictureSize, 1);
        ChildCamera.Target = RenderTexture;
        Node.LocalPosition = new(PosX_Array[RtIndex], 0, 0);
        CurRtIndex++;
        Templates.Spawn($"_Car/Scene_photo_{pBackdrop:D3}", Node);
        SelfCar = pCar;
        CarItem = GameUsedCarItem.Create(Node, pCar, true, ModelTextureSize);
        CarHandler = CarItem?.Handler;
        RecordEulr = new(CamYaw.AimPitch, CamYaw.AimYaw, 0);
        CamYaw.Enabled = !IsStaticImage;
        FitShadow(ShadowTrans, pCar.Type);
        ShowHideAc += ShowHide;
    }

    protected override void OnUpdate()
    {
        if (!IsStaticImage && AutoRotate) CamYaw.Turn(new(Clock.Delta * RotateSpeed, 0));
    }

    protected override void OnDestroy()
    {
        GameData.DestroyRt(RenderTexture);
        ShowHideAc -= ShowHide;
    }

    void ShowHide(bool pShow) => Node.Active = pShow;
}
