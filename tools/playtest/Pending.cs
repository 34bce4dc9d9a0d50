// Stand-ins for the game's options and its sample scene, until they arrive. Delete on arrival.
using SecondGear.Game;

namespace SecondGear.Playtest;

/// <summary>Stand-in for the game's own options and its first scene.</summary>
static class PendingGame
{
    public static AppOptions Options(string dataFolder, string language, bool debug) => new()
    {
        DataFolder = dataFolder,
        Language = language,
        Debug = debug,
        Assemblies = [typeof(SecondGearGame).Assembly, typeof(Palette).Assembly, typeof(PendingGame).Assembly],
    };

    [Scene("Sample", 0)]
    static Node Sample()
    {
        var root = new Node("Sample");
        var camera = new Node("Camera", root).Add<Camera>();
        var canvas = new Node("Canvas", root).Add<Canvas>();
        canvas.Camera = camera;
        var button = new Node("SampleBtn", canvas.Node);
        button.Add<Box>().Place(new(.5f), Vector2.Zero, new(320, 120));
        button.Add<SampleButton>().Color = Color.Hex(0xE0A030);
        return root;
    }

    sealed class SampleButton : Graphic, IPointerClick
    {
        public void OnPointerClick(PointerEvent pointer) => Store.SetInt("sample.clicks", Store.GetInt("sample.clicks") + 1);

        protected override void Build(UiMesh into) => into.AddQuad(Box.Rect, new Rect(0, 0, 1, 1), Color);
    }
}
