/*
 * Checks the pictures drawn without a window: the game screen shot by Offscreen at full and half
 * density, and the painted window icon.
 */
using SecondGear.Desktop;

namespace SecondGear.Scenarios.Tests;

[Collection(GameCollection.Name)]
public class OffscreenTests
{
    [Fact]
    public void ShootsTheGameScreenAtTheChosenDensity()
    {
        using var camera = Offscreen.Open();
        var picture = camera.Shoot();
        Assert.Equal((Screen.Width, Screen.Height), (picture.Width, picture.Height));
        Assert.Equal(255, picture[Screen.Width / 2, Screen.Height / 2].A);
        var small = camera.Shoot(0.5f);
        Assert.Equal((Screen.Width / 2, Screen.Height / 2), (small.Width, small.Height));
        // Reading the PNG back shows that the encoded bytes form a picture the game can load.
        Assert.NotNull(Texture.FromPng(small.ToPng()));
    }

    [Fact]
    public void PaintsTheWindowIcon()
    {
        var icon = WindowIcon.Paint(64);
        // The corner must be fully transparent and the middle fully opaque.
        Assert.Equal(0, icon[0, 0].A);
        Assert.Equal(255, icon[32, 32].A);
    }
}
