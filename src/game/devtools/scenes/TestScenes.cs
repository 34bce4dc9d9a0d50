namespace SecondGear.Game;

/// <summary>
/// The developers' test scenes. No <see cref="SceneId"/> names them and nothing in the game goes to them: only a debug start that
/// names one begins there, without the hub or the start-up chain.
/// </summary>
public static class TestScenes
{
    public const string PixelBrush = "TestPaint", Emoji = "TestShow";

    public static IReadOnlyList<string> Names { get; } = [PixelBrush, Emoji];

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

    /// <summary>While the pointer is held, the ray from the main camera through it.</summary>
    internal static bool HeldRay(out Ray pRay)
    {
        pRay = default;
        if (!Input.IsDown || Camera.Main is not { } camera) return false;
        pRay = camera.ScreenRay(Input.Position);
        return true;
    }
}
