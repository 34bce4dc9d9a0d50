using SkiaSharp;
using Svg.Skia;

namespace SecondGear.Engine;

/// <summary>
/// Interface pictures as sprites: SVG files drawn at the screen's density, so that they are sharp at any window size, PNG files as
/// they are, and pictures drawn in code with Skia, such as the kit's chunky buttons with their nine-slice borders.
/// </summary>
public static class Pictures
{
    /// <summary>An SVG picture at its nominal size in interface units; null when the text is no picture, which is logged, as a bad
    /// file of the content must not stop the game.</summary>
    public static Sprite? FromSvg(string svg, string name = "")
    {
        try
        {
            using var document = SKSvg.CreateFromSvg(svg);
            return document.Picture is { } picture ? Render(picture, name) : null;
        }
        catch (Exception exception)
        {
            Log.Warn($"The picture \"{name}\" cannot be read: {exception.Message}");
            return null;
        }
    }

    /// <summary>
    /// A picture drawn with Skia at <paramref name="size"/> interface units. The canvas is scaled so that the drawing is in interface
    /// units, from the top left, y down; <paramref name="border"/> (left, bottom, right, top, in units) stays unstretched when it is sliced.
    /// </summary>
    public static Sprite Draw(Vector2 size, Action<SKCanvas> draw, Vector4 border = default, string name = "")
    {
        float density = Screen.Density;
        int width = Math.Max(1, (int)MathF.Ceiling(size.X * density)), height = Math.Max(1, (int)MathF.Ceiling(size.Y * density));
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(density);
            draw(canvas);
        }
        var texture = Texture.FromBitmap(bitmap);
        (texture.Name, texture.Mipmaps) = (name, true);
        return new Sprite(texture, new Rect(0, 0, width, height), border * density, density) { Name = name };
    }

    [ResourceFile(".svg")]
    static Sprite? ReadSvg(string file) => FromSvg(File.ReadAllText(file), Path.GetFileNameWithoutExtension(file));

    [ResourceFile(".png")]
    static Sprite? ReadPng(string file) => ReadTexture(file) is { } texture ? new Sprite(texture) : null;

    [ResourceFile(".png")]
    static Texture? ReadTexture(string file)
    {
        if (Texture.FromPng(File.ReadAllBytes(file)) is not { } texture) return null;
        (texture.Name, texture.Mipmaps) = (Path.GetFileNameWithoutExtension(file), true);
        return texture;
    }

    static Sprite? Render(SKPicture picture, string name)
    {
        var bounds = picture.CullRect;
        if (bounds.Width <= 0 || bounds.Height <= 0) return null;
        return Draw(new(bounds.Width, bounds.Height), canvas =>
        {
            canvas.Translate(-bounds.Left, -bounds.Top);
            canvas.DrawPicture(picture);
        }, default, name);
    }
}
