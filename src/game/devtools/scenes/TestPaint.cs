namespace SecondGear.Game;

/// <summary>The pixel-brush test: while the pointer is held on the panel, the brush paints the grimy panel toward the clean one.</summary>
public sealed class TestPaint : Component
{
    public Texture? BrushTex, FromTex, ToTex;
    public PaintData? CurPaintData;
    public PaintType PaintType;
    public float PaintSpeed = .1f;
    public Camera? MainCam;

    protected override void OnCreate()
    {
        if (Node.Get<MeshRenderer>() is not { } renderer || BrushTex == null || ToTex == null) return;
        var material = renderer.Materials[0].Copy();
        material.MainTexture = FromTex;
        renderer.Materials = [material];
        CurPaintData = new PaintData { CurType = PaintType, PaintSpeed = PaintSpeed };
        CurPaintData.InitData(material, BrushTex, ToTex);
    }

    protected override void OnUpdate()
    {
        if (CurPaintData == null || !TestScenes.HeldRay(out var ray)) return;
        if (!Physics.Raycast(ray, out var hit) || hit.Collider.Node != Node) return;
        CurPaintData.PaintColor(hit.Uv, out bool painted);
        Log.Error("XXXXXX " + (painted ? "True" : "False"));
    }

    const int PanelSize = 128, BrushSize = 24;
    const float PanelSide = 1.6f;

    [Scene(TestScenes.PixelBrush)]
    static Node Build()
    {
        var panel = new Node("Panel").With(new MeshRenderer(Mesh.Quad, new Material { Unlit = true })).With(new MeshCollider(Mesh.Quad))
            .Scaled(PanelSide);
        panel.Add(new TestPaint { FromTex = Grime(), ToTex = CleanPaint(), BrushTex = SoftBrush(), PaintType = PaintType.Paint });
        return new Node(TestScenes.PixelBrush).With(TestScenes.MainCamera(Color.Hex(0x2A2F3A)), panel);
    }

    /// <summary>A tired panel: dull paint under streaks of dirt.</summary>
    static Texture Grime() => Texture.Generate(PanelSize, PanelSize, uv =>
        Color.Lerp(Color.Hex(0x6B5A48), Color.Hex(0x3E3328), .5f + .5f * MathF.Sin(uv.X * 23 + MathF.Sin(uv.Y * 9) * 3)));

    /// <summary>The same panel washed and polished.</summary>
    static Texture CleanPaint() => Texture.Generate(PanelSize, PanelSize, uv => Color.Lerp(Color.Hex(0x3F7FD0), Color.Hex(0x2B5EA8), uv.Y));

    /// <summary>A round brush whose alpha falls off softly from its middle.</summary>
    static Texture SoftBrush() => Texture.Generate(BrushSize, BrushSize, uv =>
        Color.White with { A = Math.Clamp(1 - Vector2.Distance(uv, new(.5f, .5f)) * 2, 0, 1) });
}
