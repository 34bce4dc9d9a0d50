// Stand-ins for the desktop's offscreen renderer, the game's options and its sample scene, until they arrive. Delete on arrival.
namespace SecondGear.Desktop
{
    /// <summary>Stand-in: draws nothing yet.</summary>
    public sealed class Offscreen : IDisposable
    {
        public static Offscreen Open() => throw new PlatformNotSupportedException("The offscreen renderer is not here yet.");

        public Texture Shoot(float density = 1) => throw new PlatformNotSupportedException("The offscreen renderer is not here yet.");

        public void Dispose() { }
    }
}

namespace SecondGear.Playtest
{
    using SecondGear.Game;

    /// <summary>Stand-in for the game's own options.</summary>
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
}
