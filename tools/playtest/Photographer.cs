using SecondGear.Desktop;

namespace SecondGear.Playtest;

/// <summary>Takes the robot's pictures with a shooter opened on the first picture asked for.</summary>
sealed class Photographer : IDisposable
{
    Offscreen? camera;

    /// <summary>Draws the frame and reads it back, <paramref name="density"/> pixels to a game unit.</summary>
    public Texture Shoot(float density = 1) => (camera ??= Offscreen.Open()).Shoot(density);

    /// <summary>Draws the frame as a window would and waits until it is done, keeping no picture of it.</summary>
    public void DrawFinished(float density = 1) => (camera ??= Offscreen.Open()).DrawFinished(density);

    /// <summary>The GL objects that the drawing holds for the engine's meshes, textures and targets.</summary>
    public int GlObjects => camera?.GlObjects ?? 0;

    /// <summary>What those objects, the game screen and the shadow maps take, as their sizes say.</summary>
    public long GlBytes => camera?.GlBytes ?? 0;

    /// <summary>Draw calls of the last picture, shadow maps included.</summary>
    public int DrawCalls => camera?.DrawCalls ?? 0;

    /// <summary>The OpenGL implementation that draws, as it names itself.</summary>
    public string Implementation => (camera ??= Offscreen.Open()).Implementation;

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
