namespace SecondGear.Game;

/// <summary>
/// The developers' test scenes. No <see cref="SceneId"/> names them and nothing in the game goes to them: only a debug start that
/// names one begins there, without the hub or the start-up chain.
/// </summary>
public static class TestScenes
{
    public const string PixelBrush = "TestPaint", Emoji = "TestShow", SphereStamp = "TestFillPain", DecalStamps = "TestPaintChange";
    public const string PaintBench = "TestSceneManager", RustCreator = "CarTempRustCreator";

    public static IReadOnlyList<string> Names { get; } = [PixelBrush, Emoji, SphereStamp, DecalStamps, PaintBench, RustCreator];

    /// <summary>The test scene of this name, whatever its case; none for an unknown or empty name, which is logged.</summary>
    public static string? Find(string? pName)
    {
        if (string.IsNullOrEmpty(pName)) return null;
        if (Names.FirstOrDefault(name => string.Equals(name, pName, StringComparison.OrdinalIgnoreCase)) is { } found) return found;
        Log.Warn($"There is no test scene \"{pName}\"; the game starts as usual.");
        return null;
    }

    const float CameraDistance = 3, FieldOfView = 40;

    /// <summary>A camera that looks along +z at the origin, tagged as the scene's main camera.</summary>
    internal static Node MainCamera(Color pBackground) => new Node("Main Camera") { Tag = TownView.MainCameraTag }.At(0, 0, -CameraDistance)
        .With(new Camera { FieldOfView = FieldOfView, Background = pBackground });

    const float RowWidth = 720, RowHeight = 104, RowLift = 90;
    const int ScreenDepth = 9;

    /// <summary>The scene's interface: its own camera and a screen canvas holding the items given.</summary>
    internal static Node Screen(string pName, params Node[] pItems)
    {
        var eye = new Node(pName + "Camera").OnLayer(Canvas.InterfaceLayer);
        var camera = Canvas.MakeCamera(eye, ScreenDepth);
        return new Node(pName).With(eye, InterfaceDrafting.ScreenCanvas(pName + "Ui", camera).OnLayer(Canvas.InterfaceLayer).With(pItems));
    }

    /// <summary>A row of buttons along the bottom of the screen, each telling its name to the handler; captioned with their names.</summary>
    internal static Node ButtonRow(Action<string> pClick, params (string Name, Color Face)[] pButtons)
    {
        float width = (RowWidth - Kit.DialogSpacing * (pButtons.Length - 1)) / pButtons.Length;
        return Kit.Row([.. pButtons.Select(button => Kit.TellingButton(button.Name, pClick, button.Name, button.Face, width, RowHeight))])
            .Pinned(Anchors.Bottom, new(0, RowLift), new(RowWidth, RowHeight));
    }

    /// <summary>While the pointer is held, the ray through it from the camera given, or else from the main camera.</summary>
    internal static bool HeldRay(out Ray pRay, Camera? pCamera = null)
    {
        pRay = default;
        if (!Input.IsDown || (pCamera ?? Camera.Main) is not { } camera) return false;
        pRay = camera.ScreenRay(Input.Position);
        return true;
    }

    /// <summary>A stamp at a hit: at the point, looking into the surface, at full pressure, for good.</summary>
    internal static void StampAt(Brush pStamp, in Hit pHit) => pStamp.Stamp(pHit.Point, -pHit.Normal, 1, false);

    /// <summary>The decal stamps under a node in the order of their group numbers read as text, as the stampers pair them with layers.</summary>
    internal static List<DecalBrush> DecalsByGroupText(Node pNode) =>
        [.. pNode.FindAll<DecalBrush>(includeInactive: true).OrderBy(decal => ComParse.Text(decal.Group), StringComparer.Ordinal)];

    /// <summary>Where the ray that a stamp casts along its forward axis meets the car's layer.</summary>
    internal static bool CastFrom(Node pStamp, out Hit pHit) => Physics.Raycast(new Ray(pStamp.Position, Vector3.Normalize(pStamp.Forward)),
        CarRustCreater.RayLength, CarRustCreater.CarLayerMask, out pHit);
}
