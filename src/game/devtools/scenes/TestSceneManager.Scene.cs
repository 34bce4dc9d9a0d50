namespace SecondGear.Game;

// The bench's scene: the test car, its four tools (foam first) under one root, the four tool buttons and a camera that stays put.
partial class TestSceneManager
{
    const float ToolRadius = .3f;

    [Scene(TestScenes.PaintBench)]
    static Node Build()
    {
        var bench = new TestSceneManager();
        var stage = TestCar.Stage(out bench.CarModel, out var body);
        Node Part(string pName) => bench.CarModel.Tree().First(node => node.Name == pName);
        bench.BodyRender = body.Need<MeshRenderer>();
        (bench.HoodRender, bench.ShelfRender, bench.GlassRender) = (Part("ModHood").Need<MeshRenderer>(), Part("ModShelf").Need<MeshRenderer>(), Part("ModWindow").Need<MeshRenderer>());
        // The glass takes textures of its own, so that it never changes the material it shares with nothing else.
        bench.GlassRender.Materials = [bench.GlassRender.Material.Copy()];
        bench.PaintTool_Bubble = TestCar.Tool(nameof(PaintTool_Bubble), Resources.Load<Material>(GameCarHandler.FoamPath(1)), ToolRadius, BrushMapping.Uv);
        bench.PaintTool_Water = TestCar.Tool(nameof(PaintTool_Water), bench.BodyRender.Material, ToolRadius, BrushMapping.Uv).Hidden();
        bench.PaintTool_Rust = TestCar.Tool(nameof(PaintTool_Rust), Resources.Load<Material>(GameCarHandler.RustPath(1)), ToolRadius).Hidden();
        bench.PaintTool_Scratch = TestCar.Tool(nameof(PaintTool_Scratch), Resources.Load<Material>(GameCarHandler.ScratchPath(1)), ToolRadius).Hidden();
        bench.TestPaintTool = new Node(nameof(TestPaintTool)).With(bench.PaintTool_Bubble, bench.PaintTool_Water, bench.PaintTool_Rust, bench.PaintTool_Scratch);
        var eye = TestCar.Eye(pDrags: false);
        bench.MainCam = eye.Find<Camera>();
        return new Node(TestScenes.PaintBench).With(stage, eye, bench.TestPaintTool, TestScenes.Screen("Bench", TestScenes.ButtonRow(bench.ClickBtn,
            (BubbleButton, Palette.Blue), (WaterButton, Palette.Green), (RustButton, Palette.Gold), (ScratchButton, Palette.Red)))).With(bench);
    }
}
