/*
 * Checks that pictures from SVG text, drawing code and content files keep their size in units
 * while their pixels follow Screen.Density. The density is shared by the whole process, so Dispose
 * sets it back to 1 and also removes the temporary folder that the loading test fills.
 */
namespace SecondGear.Engine.Tests;

/// <summary>
/// Classes in one xUnit collection do not run in parallel, which keeps others in it from seeing a
/// changed density.
/// </summary>
[Collection(nameof(Screen))]
public sealed class PicturesTests : IDisposable
{
    /// <summary>
    /// Only the right half is filled, so a sample at u = .75 finds red and one at .25 finds
    /// nothing.
    /// </summary>
    const string Badge = """<svg xmlns="http://www.w3.org/2000/svg" width="40" height="20"><rect x="20" width="20" height="20" fill="#F0483E"/></svg>""";
    readonly string folder = Directory.CreateTempSubdirectory("second-gear-").FullName;

    public void Dispose()
    {
        Screen.Density = 1;
        Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(2.5f)]
    public void SvgPicturesAreDrawnAtTheScreensDensityAndKeepTheirSize(float density)
    {
        Screen.Density = density;
        var sprite = Pictures.FromSvg(Badge, "badge")!;

        Assert.Equal(new Vector2(40, 20), sprite.NativeSize);
        // At 2.5 the texture is 100 pixels wide while NativeSize stays 40.
        Assert.Equal((int)MathF.Ceiling(40 * density), sprite.Texture.Width);
        Assert.True(sprite.Texture.Premultiplied);
        var right = sprite.Texture.Sample(new(.75f, .5f));
        var left = sprite.Texture.Sample(new(.25f, .5f));
        Assert.True(right.A > .99f && right.R > .9f && right.G < .4f);
        Assert.Equal(0, left.A);
    }

    [Fact]
    public void ABadPictureGivesNone() => Assert.Null(Pictures.FromSvg("<svg", "broken"));

    [Fact]
    public void DrawnPicturesKeepTheirBordersInPixels()
    {
        Screen.Density = 2;
        var sprite = Pictures.Draw(new(120, 64), canvas => canvas.Clear(SkiaSharp.SKColors.Gold), new Vector4(24, 20, 24, 16), "button");

        Assert.Equal(new Vector2(120, 64), sprite.NativeSize);
        // Borders are given in units and kept in pixels, so at density 2 each side doubles, as 24
        // to 48.
        Assert.Equal(new Vector4(48, 40, 48, 32), sprite.Border);
        Assert.Equal(2, sprite.PixelsPerUnit);
    }

    [Fact]
    public void PicturesLoadByPathFromTheContentFolder()
    {
        string icons = Directory.CreateDirectory(Path.Join(folder, "pictures", "Icons")).FullName;
        File.WriteAllText(Path.Join(icons, "ico_badge.svg"), Badge);
        File.WriteAllBytes(Path.Join(icons, "ico_dot.png"), new Texture(3, 2, Pixel.White).ToPng());
        Resources.Open(folder, []);

        // The lookup name is the path below the pictures folder without its extension, for SVG and
        // PNG alike. An unknown name gives null.
        Assert.Equal(new Vector2(40, 20), Resources.Find<Sprite>("Icons/ico_badge")?.NativeSize);
        Assert.Equal(new Vector2(3, 2), Resources.Find<Sprite>("Icons/ico_dot")?.NativeSize);
        Assert.Equal(3, Resources.Find<Texture>("Icons/ico_dot")?.Width);
        Assert.Null(Resources.Find<Sprite>("Icons/ico_none"));
    }
}
