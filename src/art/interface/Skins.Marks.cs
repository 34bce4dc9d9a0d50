using SkiaSharp;

namespace SecondGear.Art;

// Small marks drawn in the same outlined style as the buttons: stars, the red point, the play sign of a video button and the tap arrow.
partial class Skins
{
    /// <summary>Interface units of a mark's side; marks show at any size, sharp at this one.</summary>
    public const float MarkSide = 64;

    const float StarInner = .48f, MarkOutline = 4.5f;

    /// <summary>A five-pointed star: gold when earned, a pale slate outline of one when not.</summary>
    public static Sprite Star(bool filled) => Mark(filled ? "star" : "star_empty", filled ? Palette.Gold : Palette.Mist, canvas =>
    {
        using var path = StarPath(MarkSide / 2, MarkSide / 2, MarkSide / 2 - MarkOutline, (MarkSide / 2 - MarkOutline) * StarInner);
        Fill(canvas, path, filled ? Palette.Gold : Palette.Mist, filled ? Palette.Gold.Shade(1.25f) : Palette.Mist);
        Stroke(canvas, path, filled ? Palette.Ink : Palette.Steel);
    });

    /// <summary>A red disc with a white ring, for what asks to be looked at.</summary>
    public static Sprite Badge() => Mark("badge", Palette.Red, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = ToSkia(Palette.Red) };
        float middle = MarkSide / 2, radius = middle - MarkOutline;
        canvas.DrawCircle(middle, middle, radius, paint);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = MarkOutline;
        paint.Color = SKColors.White;
        canvas.DrawCircle(middle, middle, radius - MarkOutline / 2, paint);
    });

    /// <summary>The play sign of a video button: a white screen with a triangle in the button's colour.</summary>
    public static Sprite Play(Color face) => Mark("play", face, canvas =>
    {
        var screen = new SKRect(MarkOutline, MarkSide * .18f, MarkSide - MarkOutline, MarkSide * .82f);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawRoundRect(screen, 10, 10, paint);
        using (var ring = StrokePaint(Palette.Ink)) canvas.DrawRoundRect(screen, 10, 10, ring);
        using var triangle = new SKPathBuilder();
        triangle.MoveTo(MarkSide * .4f, MarkSide * .34f);
        triangle.LineTo(MarkSide * .66f, MarkSide * .5f);
        triangle.LineTo(MarkSide * .4f, MarkSide * .66f);
        triangle.Close();
        paint.Color = ToSkia(face.Shade(.8f));
        using var shape = triangle.Detach();
        canvas.DrawPath(shape, paint);
    });

    /// <summary>A rounded triangle pointing down, in a face colour with a dark outline: the sign that a tap goes on.</summary>
    public static Sprite Arrow(Color face) => Mark("arrow", face, canvas =>
    {
        const float Top = .22f, Bottom = .8f, Side = .14f;
        using var outline = new SKPathBuilder();
        outline.MoveTo(MarkSide * Side, MarkSide * Top);
        outline.LineTo(MarkSide * (1 - Side), MarkSide * Top);
        outline.LineTo(MarkSide / 2, MarkSide * Bottom);
        outline.Close();
        using var path = outline.Detach();
        Fill(canvas, path, face, face.Shade(1.25f));
        Stroke(canvas, path, Palette.Ink);
    });

    /// <summary>A burst of soft gold rays that fade outwards, to stand behind a celebrated badge.</summary>
    public static Sprite Rays() => Mark("rays", Palette.Gold, canvas =>
    {
        const int Rays = 12;
        float middle = MarkSide / 2;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new(middle, middle), middle,
                [ToSkia(Palette.Gold.Shade(1.3f).WithAlpha(.85f)), ToSkia(Palette.Gold.WithAlpha(0))], SKShaderTileMode.Clamp),
        };
        using var rays = new SKPathBuilder();
        for (int ray = 0; ray < Rays; ray++)
        {
            float from = MathF.Tau * ray / Rays, to = from + MathF.Tau / Rays / 2;
            rays.MoveTo(middle, middle);
            rays.LineTo(middle + middle * MathF.Cos(from), middle + middle * MathF.Sin(from));
            rays.LineTo(middle + middle * MathF.Cos(to), middle + middle * MathF.Sin(to));
            rays.Close();
        }
        using var path = rays.Detach();
        canvas.DrawPath(path, paint);
    });

    static Sprite Mark(string kind, Color color, Action<SKCanvas> draw) => Drawn($"mark_{kind}", color, MarkSide, 0, draw);

    static SKPath StarPath(float x, float y, float outer, float inner)
    {
        using var path = new SKPathBuilder();
        for (int point = 0; point < 10; point++)
        {
            float radius = point % 2 == 0 ? outer : inner, angle = MathF.PI * point / 5 - MathF.PI / 2;
            var at = new SKPoint(x + radius * MathF.Cos(angle), y + radius * MathF.Sin(angle) * 1.04f + 2);
            if (point == 0) path.MoveTo(at);
            else path.LineTo(at);
        }
        path.Close();
        return path.Detach();
    }

    static void Fill(SKCanvas canvas, SKPath path, Color bottom, Color top)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new(0, 0), new(0, MarkSide), [ToSkia(top), ToSkia(bottom)], SKShaderTileMode.Clamp),
        };
        canvas.DrawPath(path, paint);
    }

    static void Stroke(SKCanvas canvas, SKPath path, Color color)
    {
        using var paint = StrokePaint(color);
        canvas.DrawPath(path, paint);
    }

    static SKPaint StrokePaint(Color color) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = MarkOutline,
        StrokeJoin = SKStrokeJoin.Round,
        Color = ToSkia(color),
    };
}
