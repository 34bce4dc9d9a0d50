namespace SecondGear.Game;

/// <summary>
/// The bench of the car-damage looks: four tools (foam, water, rust, scratches) stamp their looks on the car where the finger holds,
/// one shown at a time by its button. Without the quick start it first rusts the car, keeps that look for the water and covers the
/// car in dirt, so that washing shows the rust beneath.
/// </summary>
public sealed partial class TestSceneManager : Component
{
    public const string BubbleButton = "BubbleBtn", WaterButton = "WaterBtn", RustButton = "RustBtn", ScratchButton = "ScratchBtn";

    const string HitLog = "XXXXX ";
    const float Pause = 1;

    public bool UseOneUv = true;
    public bool TestPaintCode = true;
    public Node? CarModel;
    public Texture? CarWithRustTexMain, CarWithRustTexMetal, CarWithRustTexNormal;
    public Node? PaintTool_Bubble, PaintTool_Water, PaintTool_Rust, PaintTool_Scratch;
    public Node? TestPaintTool;
    public List<DecalBrush> TestDecals = [];
    public MeshRenderer? BodyRender, HoodRender, ShelfRender, GlassRender;
    public Camera? MainCam;

    /// <summary>Whether the preparation has finished, for a quick start at once.</summary>
    public bool Prepared { get; private set; }

    Node?[] Tools => [PaintTool_Bubble, PaintTool_Water, PaintTool_Rust, PaintTool_Scratch];

    protected override void OnCreate()
    {
        if (TestPaintCode)
        {
            TestDecals = TestPaintTool?.FindAll<DecalBrush>(includeInactive: true) ?? [];
            Run(ShareBodyLook());
        }
        else if (UseOneUv) Run(Prepare());
        else Stamp(TestStampers.RustPath, pDestroyNow: true);
    }

    protected override void OnUpdate()
    {
        if (!TestScenes.HeldRay(out var ray, MainCam) || !Physics.Raycast(ray, out var hit)) return;
        Log.Error(HitLog + hit.Node.Name);
        foreach (var decal in TestDecals)
        {
            // A tool that is put away stamps nothing.
            if (decal.Node.IsLive) TestScenes.StampAt(decal, hit);
        }
    }

    public void ClickBtn(string pName)
    {
        if (ToolOf(pName) is not { } chosen) return;
        foreach (var tool in Tools.OfType<Node>()) tool.Active = tool == chosen;
    }

    Node? ToolOf(string pName) => pName switch
    {
        BubbleButton => PaintTool_Bubble,
        WaterButton => PaintTool_Water,
        RustButton => PaintTool_Rust,
        ScratchButton => PaintTool_Scratch,
        _ => null,
    };

    /// <summary>Hood and shelf wear the body's painted material, and the glass its textures, so that the whole car shows one look.</summary>
    IEnumerable<Wait> ShareBodyLook()
    {
        yield return Wait.Seconds(Pause);
        if (BodyRender?.Material is not { } body) yield break;
        foreach (var renderer in new[] { HoodRender, ShelfRender }.OfType<MeshRenderer>()) renderer.Materials = [body];
        if (GlassRender?.Material is { } glass)
        {
            foreach (string name in (ReadOnlySpan<string>)[Material.MainTex, Material.GlossMap, Material.BumpMap]) glass.SetTexture(name, body.GetTexture(name));
        }
        Prepared = true;
    }

    /// <summary>Rusts the car, keeps that look as what the water brings back, then covers the car in dirt.</summary>
    IEnumerable<Wait> Prepare()
    {
        yield return Wait.FrameEnd;
        yield return Wait.Seconds(Pause);
        yield return Wait.For(StampThenRemove(TestStampers.RustPath));
        yield return Wait.Seconds(Pause);
        var looks = new List<Texture>();
        foreach (var layer in CarRustCreater.ByGroupText(CarModel?.FindAll<PaintSurface>().SelectMany(surface => surface.Layers) ?? []).ToList())
        {
            looks.Add(layer.ReadableCopy());
            yield return Wait.FrameEnd;
        }
        if (looks.Count >= 3) (CarWithRustTexMain, CarWithRustTexNormal, CarWithRustTexMetal) = (looks[0], looks[1], looks[2]);
        var water = PaintTool_Water == null ? [] : TestScenes.DecalsByGroupText(PaintTool_Water);
        for (int i = 0; i < water.Count && i < looks.Count; i++)
            (water[i].Texture, water[i].Color, water[i].Mapping) = (looks[i], Color.White, BrushMapping.Uv);
        yield return Wait.Seconds(Pause);
        yield return Wait.For(StampThenRemove(TestStampers.DirtPath));
        yield return Wait.Seconds(Pause);
        Prepared = true;
    }

    IEnumerable<Wait> StampThenRemove(string pStamper)
    {
        var stamper = Stamp(pStamper, pDestroyNow: false);
        yield return Wait.FrameEnd;
        stamper?.Destroy();
    }

    Node? Stamp(string pStamper, bool pDestroyNow)
    {
        if (CarModel == null || Templates.Spawn(pStamper, CarModel)?.Get<CarRustCreater>() is not { } stamper) return null;
        stamper.CreateRust();
        if (!pDestroyNow) return stamper.Node;
        stamper.Node.Destroy();
        return null;
    }
}
