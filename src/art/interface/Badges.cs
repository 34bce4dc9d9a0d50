using SkiaSharp;

namespace SecondGear.Art;

/// <summary>
/// Small outlined pictures that the interface draws itself: the tutorial's pointing hand, the play badge of video buttons, the
/// rating star and the emblems of the sponsor breaks. Each is drawn once for each density and shared.
/// </summary>
public static class Badges
{
    /// <summary>Interface units of every badge, square.</summary>
    public const float Side = 128;

    const float Outline = 7;

    // Badges are often shown larger than their native size, so they are drawn at twice the density.
    const float Supersampling = 2;

    static readonly Dictionary<(string, Color, float), Sprite> Made = [];

    static Badges() => App.Stopped += Made.Clear;

    /// <summary>A white cartoon hand pointing up with its first finger; its fingertip is at the top middle.</summary>
    public static Sprite Hand() => Make("hand", Color.White, DrawHand);

    /// <summary>A white rounded screen with a triangle of the colour, as on video buttons.</summary>
    public static Sprite Play(Color triangle) => Make("play", triangle, canvas => DrawPlay(canvas, triangle));

    /// <summary>A fat five-pointed star of the colour.</summary>
    public static Sprite Star(Color fill) => Make("star", fill, canvas => DrawStar(canvas, fill));

    /// <summary>A tyre with a rim of the colour, for the tyre shop's break.</summary>
    public static Sprite Tyre(Color rim) => Make("tyre", rim, canvas => DrawTyre(canvas, rim));

    /// <summary>A glossy soap bubble tinted with the colour.</summary>
    public static Sprite Bubble(Color tint) => Make("bubble", tint, canvas => DrawBubble(canvas, tint));

    /// <summary>A gold coin with a rim and a stamped mark, for money offered before the coin pictures are in.</summary>
    public static Sprite Coin() => Make("coin", Palette.Gold, DrawCoin);

    /// <summary>A fat arrow of the colour pointing up, for a gain; turned over, it reads as a loss.</summary>
    public static Sprite Arrow(Color fill) => Make("arrow", fill, canvas => DrawArrow(canvas, fill));

    /// <summary>A lightning bolt of the colour, for the battery shop's break.</summary>
    public static Sprite Bolt(Color fill) => Make("bolt", fill, canvas => DrawBolt(canvas, fill));

    /// <summary>A spanner of the colour, for the garage's break.</summary>
    public static Sprite Spanner(Color fill) => Make("spanner", fill, canvas => DrawSpanner(canvas, fill));

    static Sprite Make(string kind, Color color, Action<SKCanvas> draw)
    {
        float density = Screen.Density;
        var key = (kind, color, density);
        if (Made.TryGetValue(key, out var made)) return made;
        float scale = density * Supersampling;
        int pixels = (int)MathF.Ceiling(Side * scale);
        var texture = Texture.Draw(pixels, pixels, canvas =>
        {
            canvas.Scale(scale);
            draw(canvas);
        });
        texture.Name = $"badge_{kind}";
        return Made[key] = new Sprite(texture, scale) { Name = texture.Name };
    }

    // The first finger points up; the other three curl over the palm, the thumb rests on the left and a blue cuff closes the wrist.
    static void DrawHand(SKCanvas canvas)
    {
        using var hand = Shape(builder =>
        {
            builder.AddRoundRect(new SKRect(44, 6, 66, 80), 11, 11);
            builder.AddRoundRect(new SKRect(38, 50, 102, 110), 20, 20);
            builder.AddRoundRect(new SKRect(18, 66, 52, 88), 11, 11);
        });
        using var outline = hand.Simplify() ?? hand;
        Fill(canvas, outline, Color.White, Palette.Mist);
        using var crease = Stroke(Palette.Steel, 4);
        canvas.DrawLine(68, 52, 68, 96, crease);
        canvas.DrawLine(70, 66, 96, 66, crease);
        canvas.DrawLine(70, 80, 96, 80, crease);
        canvas.DrawLine(70, 94, 92, 94, crease);
        using var cuff = Shape(builder => builder.AddRoundRect(new SKRect(40, 104, 100, 124), 6, 6));
        Fill(canvas, cuff, Palette.Blue, Palette.Blue.Shade(.75f));
    }

    static void DrawPlay(SKCanvas canvas, Color triangle)
    {
        using var screen = Shape(builder => builder.AddRoundRect(new SKRect(14, 26, 114, 102), 18, 18));
        Fill(canvas, screen, Color.White, Palette.Mist);
        using var arrow = Polygon((52, 46), (84, 64), (52, 82));
        using var paint = Paint(triangle);
        canvas.DrawPath(arrow, paint);
    }

    static void DrawStar(SKCanvas canvas, Color fill)
    {
        var points = new (float, float)[10];
        for (int i = 0; i < points.Length; i++)
        {
            float radius = i % 2 == 0 ? 58 : 28, angle = MathF.PI * (i / 5f - .5f);
            points[i] = (64 + radius * MathF.Cos(angle), 68 + radius * MathF.Sin(angle));
        }
        using var path = Polygon(points);
        using var outline = Stroke(Palette.Ink, Outline * 2);
        outline.StrokeJoin = SKStrokeJoin.Round;
        canvas.DrawPath(path, outline);
        using var face = Gradient(fill, 10, 120);
        canvas.DrawPath(path, face);
    }

    static void DrawTyre(SKCanvas canvas, Color rim)
    {
        Circle(canvas, 64, 64, 56, Palette.Ink.Shade(1.3f));
        using var tread = Stroke(Palette.Ink, 6);
        for (int i = 0; i < 12; i++)
        {
            float angle = MathF.Tau * i / 12;
            canvas.DrawLine(64 + 44 * MathF.Cos(angle), 64 + 44 * MathF.Sin(angle), 64 + 56 * MathF.Cos(angle), 64 + 56 * MathF.Sin(angle), tread);
        }
        Circle(canvas, 64, 64, 30, rim);
        using var spokes = Stroke(rim.Shade(.6f), 6);
        for (int i = 0; i < 5; i++)
        {
            float angle = MathF.Tau * i / 5;
            canvas.DrawLine(64, 64, 64 + 26 * MathF.Cos(angle), 64 + 26 * MathF.Sin(angle), spokes);
        }
        Circle(canvas, 64, 64, 8, Palette.Steel);
    }

    static void DrawBubble(SKCanvas canvas, Color tint)
    {
        using var body = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new(64, 64), 56, [ToSkia(Color.White.WithAlpha(.15f)), ToSkia(tint.WithAlpha(.55f))],
                SKShaderTileMode.Clamp),
        };
        canvas.DrawCircle(64, 64, 54, body);
        using var rim = Stroke(Color.White, 5);
        canvas.DrawCircle(64, 64, 54, rim);
        using var shine = Paint(Color.White.WithAlpha(.9f));
        canvas.DrawOval(new SKRect(34, 30, 62, 48), shine);
    }

    static void DrawCoin(SKCanvas canvas)
    {
        for (int i = 2; i >= 0; i--) Circle(canvas, 64 + (i - 1) * 18, 70 - i * 6, 40, Palette.Gold);
        using var mark = Stroke(Palette.Gold.Shade(.7f), 6);
        canvas.DrawCircle(82, 58, 24, mark);
        canvas.DrawLine(82, 44, 82, 72, mark);
    }

    static void DrawBolt(SKCanvas canvas, Color fill)
    {
        using var path = Polygon((74, 8), (28, 72), (60, 72), (50, 120), (100, 52), (68, 52));
        Fill(canvas, path, fill, fill.Shade(.8f));
    }

    static void DrawArrow(SKCanvas canvas, Color fill)
    {
        using var path = Polygon((64, 10), (116, 64), (84, 64), (84, 118), (44, 118), (44, 64), (12, 64));
        Fill(canvas, path, fill, fill.Shade(.8f));
    }

    static void DrawSpanner(SKCanvas canvas, Color fill)
    {
        using var path = Shape(builder => builder.AddCircle(40, 40, 28));
        using var shaft = Polygon((44, 60), (60, 44), (116, 100), (100, 116));
        using var jaw = Shape(builder => builder.AddRect(new SKRect(30, 6, 50, 40)));
        using var body = path.Op(shaft, SKPathOp.Union) ?? path;
        using var cut = body.Op(jaw, SKPathOp.Difference) ?? body;
        Fill(canvas, cut, fill, fill.Shade(.75f));
    }

    static SKPath Shape(Action<SKPathBuilder> draw)
    {
        using var builder = new SKPathBuilder();
        draw(builder);
        return builder.Detach();
    }

    static SKPath Polygon(params (float X, float Y)[] points) => Shape(builder => builder.AddPoly([.. points.Select(point => new SKPoint(point.X, point.Y))]));

    // An outlined shape with a gradient face from the colour down to a darker shade.
    static void Fill(SKCanvas canvas, SKPath path, Color top, Color bottom)
    {
        using var outline = Stroke(Palette.Ink, Outline * 2);
        outline.StrokeJoin = SKStrokeJoin.Round;
        canvas.DrawPath(path, outline);
        var bounds = path.Bounds;
        using var face = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new(0, bounds.Top), new(0, bounds.Bottom), [ToSkia(top), ToSkia(bottom)], SKShaderTileMode.Clamp),
        };
        canvas.DrawPath(path, face);
    }

    static void Circle(SKCanvas canvas, float x, float y, float radius, Color fill)
    {
        using var outline = Stroke(Palette.Ink, Outline);
        using var face = Gradient(fill, y - radius, y + radius);
        canvas.DrawCircle(x, y, radius, face);
        canvas.DrawCircle(x, y, radius, outline);
    }

    static SKPaint Gradient(Color fill, float top, float bottom) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(new(0, top), new(0, bottom), [ToSkia(fill.Shade(1.2f)), ToSkia(fill), ToSkia(fill.Shade(.85f))],
            [0, .5f, 1], SKShaderTileMode.Clamp),
    };

    static SKPaint Paint(Color color) => new() { IsAntialias = true, Color = ToSkia(color) };

    static SKPaint Stroke(Color color, float width) =>
        new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, Color = ToSkia(color) };

    static SKColor ToSkia(Color color)
    {
        Pixel pixel = color;
        return new SKColor(pixel.R, pixel.G, pixel.B, pixel.A);
    }
}
