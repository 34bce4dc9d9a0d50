using SecondGear.Desktop;

namespace SecondGear.Playtest;

/// <summary>Takes the robot's pictures with a shooter opened on the first picture asked for.</summary>
sealed class Photographer : IDisposable
{
    Offscreen? camera;

    public Texture Shoot() => (camera ??= Offscreen.Open()).Shoot();

    /// <summary>Draws the frame and hands back the pictures of the snapshots that are ready.</summary>
    public void Develop() => (camera ??= Offscreen.Open()).Develop(mostFrames: 1);

    /// <summary>Saves the frame as a PNG file, making its folder if need be.</summary>
    public void Save(string path)
    {
        var picture = Shoot();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, picture.ToPng());
    }

    public void Dispose()
    {
        camera?.Dispose();
        camera = null;
    }
}
