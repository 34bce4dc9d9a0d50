namespace SecondGear.Game;

/// <summary>
/// The car that the painting tests work on: a model of the art in one corner of the toy town, whose body alone is met by rays and
/// carries exactly three paintable textures (main, normal and metallic), as the test stampers expect.
/// </summary>
public static class TestCar
{
    public const string Type = "1001000";
    public const string BodyName = "ModBody";

    const string WheelSlot = "WheelSlot_", Wheel = "60003";
    static readonly string[] PaintedParts = [BodyName, "ModHood", "ModBumper"];

    const int Backdrop = 8;
    const float FieldOfView = 55, CameraFar = 80, Distance = 8.4f, Pitch = 16, Yaw = -140, PivotHeight = .7f;
    const int InterfaceLayers = 1 << Canvas.InterfaceLayer;
    static readonly Color Paint = Color.Hex(0x3F86D8);

    /// <summary>The backdrop and the car at the origin, nose to +x; the body's material is its own, already in its paint colour.</summary>
    public static Node Stage(out Node pCar, out Node pBody)
    {
        pCar = CarModels.Build(Type) ?? throw new InvalidOperationException($"The test car {Type} has no model.");
        pBody = pCar.Tree().First(node => node.Name == BodyName);
        var renderer = pBody.Need<MeshRenderer>();
        var painted = renderer.Material.MainTexture is { } atlas ? GameCarHandler.CreateTexAddColor(atlas, Paint) : null;
        foreach (var part in pCar.Tree().Where(node => PaintedParts.Contains(node.Name)).Select(node => node.Need<MeshRenderer>()))
        {
            var own = part.Material.Copy();
            own.MainTexture = painted ?? own.MainTexture;
            part.Materials = [own];
        }
        pBody.With(new MeshCollider(renderer.Mesh!)).With(new TestPaintable());
        foreach (var slot in pCar.Tree().Where(node => node.Name.StartsWith(WheelSlot, StringComparison.Ordinal)).ToList())
            slot.With(CarParts.Wheel(Wheel));
        return new Node("CarStage").With(Templates.Draft($"_Car/Scene_photo_{Backdrop:D3}") ?? new Node("Backdrop"), pCar);
    }

    /// <summary>A camera on an orbit about the car, tagged as the main camera; a finger turns it only when <paramref name="pDrags"/>.</summary>
    public static Node Eye(bool pDrags)
    {
        var orbit = new OrbitRig { DragEnabled = pDrags, MinPitch = 2, MaxPitch = 60, Smoothing = .08f };
        var rig = new Node("CamRotateYaw").At(0, PivotHeight, 0).With(orbit).With(
            new Node("Main Camera") { Tag = TownView.MainCameraTag }.With(new Camera
            {
                FieldOfView = FieldOfView,
                Far = CameraFar,
                CullingMask = ~InterfaceLayers,
                Background = Color.Hex(0x2A2F3A),
            }));
        orbit.Aim(Yaw, Pitch, Distance, instantly: true);
        return rig;
    }

    /// <summary>The three layers of a paintable body, ordered by their group numbers read as text, as the stampers pair them.</summary>
    public static List<PaintLayer> Layers(Node pBody) => [.. CarRustCreater.ByGroupText(pBody.Get<PaintSurface>()?.Layers ?? [])];

    /// <summary>Decal stamps for the three layers, one a group, laying the textures of a look where they stamp.</summary>
    public static Node Tool(string pName, Material? pLook, float pRadius, BrushMapping pMapping = BrushMapping.Projected)
    {
        var tool = new Node(pName);
        string[] textures = [Material.MainTex, Material.BumpMap, Material.GlossMap];
        int[] groups = [PaintGroups.Main, PaintGroups.Normal, PaintGroups.Metallic];
        for (int i = 0; i < groups.Length; i++)
        {
            tool.With(new Node($"Brush_{groups[i]}").With(new DecalBrush
            {
                Group = groups[i],
                Radius = pRadius,
                Hardness = .4f,
                Texture = pLook?.GetTexture(textures[i]),
                Mapping = pMapping,
            }));
        }
        return tool;
    }
}

/// <summary>Makes its body's own material paintable as it is made: main, normal and metallic layers, nothing else.</summary>
public sealed class TestPaintable : Component
{
    protected override void OnCreate()
    {
        var surface = Node.Get<PaintSurface>() ?? Node.Add(new PaintSurface());
        if (surface.Layers.Count > 0) return;
        surface.AddLayer(GameCarHandler.OwnSlot, Material.MainTex, PaintGroups.Main);
        surface.AddLayer(GameCarHandler.OwnSlot, Material.BumpMap, PaintGroups.Normal, kind: PaintLayerKind.Normal);
        surface.AddLayer(GameCarHandler.OwnSlot, Material.GlossMap, PaintGroups.Metallic);
    }
}
