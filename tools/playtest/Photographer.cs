namespace SecondGear.Playtest;

/// <summary>Draws the current frame, as a window would show it, into a picture without a window.</summary>
public interface IShooter : IDisposable
{
    Texture Shoot(float density = 1);
}

/// <summary>Takes the robot's pictures with a shooter opened on the first picture asked for.</summary>
sealed class Photographer : IDisposable
{
    IShooter? shooter;

    /// <summary>Opens the shooter that draws with the desktop's graphics; set by the program, unset where nothing can draw.</summary>
    public static Func<IShooter>? Open { get; set; }

    public Texture Shoot()
    {
        shooter ??= (Open ?? throw new PlatformNotSupportedException("The robot has nothing to draw pictures with.")).Invoke();
        return shooter.Shoot();
    }

    /// <summary>Saves the frame as a PNG file, making its folder if need be.</summary>
    public void Save(string path)
    {
        var picture = Shoot();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, picture.ToPng());
    }

    public void Dispose()
    {
        shooter?.Dispose();
        shooter = null;
    }
}
