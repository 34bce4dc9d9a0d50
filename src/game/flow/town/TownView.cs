namespace SecondGear.Game;

/// <summary>
/// The corner of town where the lot stands, as a scene shows it behind its interface: the one mesh of the corner, a sun that casts its
/// shadows, and a camera that looks down on the lot from across the road. The start-up screens and the hub stand on the same view.
/// </summary>
public static class TownView
{
    public const string MainCameraTag = "MainCamera";

    /// <summary>Under every interface camera, so that the scene's screen and the hud draw over the town.</summary>
    const float WorldDepth = 0;
    const float FieldOfView = 34, Pitch = 46, Yaw = -24, Distance = 64, Near = 1, Far = 200;
    const float SunPitch = 52, SunYaw = -40, ShadowReach = 34;
    const int InterfaceLayers = 1 << Canvas.InterfaceLayer;

    /// <summary>Behind the town's far edge; the view looks down too steeply to see much of it.</summary>
    static readonly Color Sky = Color.Hex(0x8FD0F5);

    /// <summary>The corner is the same wherever it is shown, so its mesh is built once a run.</summary>
    static Mesh? m_mesh;

    static readonly Lock MeshLock = new();

    static TownView() => App.Stopped += () =>
    {
        lock (MeshLock) m_mesh = null;
    };

    /// <summary>The corner's one mesh, built on first use: off the main thread while the start-up scene loads.</summary>
    [WarmUp(nameof(SceneId.Init))]
    public static Mesh Mesh()
    {
        lock (MeshLock) return m_mesh ??= TownCorner.Build().ToMesh("TownCorner");
    }

    /// <summary>The whole view: the town, its sun and the scene's main camera.</summary>
    public static Node Build(string pName) => new Node(pName).With(
        new Node("Town").With(new MeshRenderer(Mesh())),
        new Node("Sun").Turned(SunPitch, SunYaw, 0).With(new Light { ShadowReach = ShadowReach, ShadowCenter = TownCorner.Focus }),
        Eye());

    // Across the road from the lot, looking down on it.
    static Node Eye()
    {
        var look = Vector3.Transform(Vector3.UnitZ, Angle.ToRotation(new(Pitch, Yaw, 0)));
        var eye = new Node("Camera") { Tag = MainCameraTag }.At(TownCorner.Focus - look * Distance).With(new Camera
        {
            FieldOfView = FieldOfView,
            Near = Near,
            Far = Far,
            Depth = WorldDepth,
            CullingMask = ~InterfaceLayers,
            Background = Sky,
        });
        eye.Face(TownCorner.Focus);
        return eye;
    }
}
