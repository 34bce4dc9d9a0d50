using SecondGear.Desktop;

namespace SecondGear.Playtest;

/// <summary>Draws the current frame into a picture with the desktop's offscreen renderer, opened on the first picture asked for.</summary>
sealed class Photographer : IDisposable
{
    Offscreen? offscreen;

    /// <summary>Saves the frame as a PNG file, making its folder if need be.</summary>
    public void Save(string path)
    {
        offscreen ??= Offscreen.Open();
        var picture = offscreen.Shoot();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, picture.ToPng());
    }

    public Texture Shoot() => (offscreen ??= Offscreen.Open()).Shoot();

    public void Dispose()
    {
        offscreen?.Dispose();
        offscreen = null;
    }
}
