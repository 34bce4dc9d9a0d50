using SkiaSharp;

namespace SecondGear.Art;

/// <summary>
/// The chunky look of the interface, drawn from numbers as nine-slice sprites: a dark outline, a gradient face, a darker lip and a soft
/// shadow. Each skin is drawn once for each density and colour and then shared.
/// </summary>
public static partial class Skins
{
    /// <summary>Interface units of a skin's corners, which stay unstretched.</summary>
    public const float Corner = 34;

    const float Side = 2 * Corner + 8, Outline = 4, Lip = 9, ShadowDrop = 6, Rounding = 26;

    static readonly Dictionary<(string, Color, float), Sprite> Made = [];

    static Skins() => App.Stopped += Made.Clear;

    /// <summary>A raised button face in a colour, with its lip below.</summary>
    public static Sprite Button(Color face) => Make("button", face, canvas => DrawButton(canvas, face));

    /// <summary>A raised button that is pressed: the face sits down on its lip.</summary>
    public static Sprite ButtonPressed(Color face) => Make("pressed", face, canvas => DrawButton(canvas, face, pressed: true));

    /// <summary>A cream card with an ink outline and a soft shadow, for dialogs.</summary>
    public static Sprite Panel(Color fill) => Make("panel", fill, canvas => DrawPanel(canvas, fill));

    /// <summary>A flat rounded field with no outline, such as a row inside a card or a bar in the top strip.</summary>
    public static Sprite Field(Color fill) => Make("field", fill, canvas => DrawField(canvas, fill));

    static Sprite Make(string kind, Color color, Action<SKCanvas> draw) => Drawn($"skin_{kind}", color, Side, Corner, draw);

    /// <summary>A square picture drawn once for each density and colour, its corners left unstretched by <paramref name="corner"/>.</summary>
    static Sprite Drawn(string name, Color color, float side, float corner, Action<SKCanvas> draw)
    {
        float density = Screen.Density;
        var key = (name, color, density);
        if (Made.TryGetValue(key, out var made)) return made;
        int pixels = (int)MathF.Ceiling(side * density);
        var texture = Texture.Draw(pixels, pixels, canvas =>
        {
            canvas.Scale(density);
            draw(canvas);
        });
        texture.Name = name;
        return Made[key] = new Sprite(texture, new Rect(0, 0, pixels, pixels), new Vector4(corner * density), density) { Name = name };
    }

    static void DrawButton(SKCanvas canvas, Color face, bool pressed = false)
    {
        float drop = pressed ? Lip - 4 : 0;
        var whole = new SKRect(Outline, Outline + drop, Side - Outline, Side - Outline - ShadowDrop);
        DrawShadow(canvas, whole);
        using var paint = new SKPaint { IsAntialias = true };
        paint.Color = ToSkia(face.Shade(.62f));
        canvas.DrawRoundRect(whole, Rounding, Rounding, paint);
        var top = new SKRect(whole.Left, whole.Top, whole.Right, whole.Bottom - Lip + drop);
        paint.Shader = SKShader.CreateLinearGradient(new(0, top.Top), new(0, top.Bottom),
            [ToSkia(face.Shade(1.22f)), ToSkia(face), ToSkia(face.Shade(.9f))], [0, .55f, 1], SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(top, Rounding, Rounding, paint);
        paint.Shader = null;
        DrawShine(canvas, top);
        DrawOutline(canvas, whole);
    }

    static void DrawPanel(SKCanvas canvas, Color fill)
    {
        var whole = new SKRect(Outline, Outline, Side - Outline, Side - Outline - ShadowDrop);
        DrawShadow(canvas, whole);
        using var paint = new SKPaint { IsAntialias = true, Color = ToSkia(fill.Shade(.86f)) };
        canvas.DrawRoundRect(whole, Rounding, Rounding, paint);
        paint.Color = ToSkia(fill);
        canvas.DrawRoundRect(new SKRect(whole.Left, whole.Top, whole.Right, whole.Bottom - Lip / 2), Rounding, Rounding, paint);
        DrawOutline(canvas, whole);
    }

    static void DrawField(SKCanvas canvas, Color fill)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = ToSkia(fill) };
        canvas.DrawRoundRect(new SKRect(2, 2, Side - 2, Side - 2), Rounding - 6, Rounding - 6, paint);
    }

    static void DrawShadow(SKCanvas canvas, SKRect shape)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = ToSkia(Palette.Ink.WithAlpha(.35f)),
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2.5f),
        };
        shape.Offset(0, ShadowDrop);
        canvas.DrawRoundRect(shape, Rounding, Rounding, paint);
    }

    static void DrawShine(SKCanvas canvas, SKRect face)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(255, 255, 255, 70), Style = SKPaintStyle.Stroke, StrokeWidth = 3 };
        var inner = face;
        inner.Inflate(-Outline - 2, -Outline - 2);
        canvas.DrawRoundRect(inner, Rounding - 8, Rounding - 8, paint);
    }

    static void DrawOutline(SKCanvas canvas, SKRect shape)
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = Outline, Color = ToSkia(Palette.Ink) };
        canvas.DrawRoundRect(shape, Rounding, Rounding, paint);
    }

    static SKColor ToSkia(Color color)
    {
        Pixel pixel = color;
        return new SKColor(pixel.R, pixel.G, pixel.B, pixel.A);
    }
}
