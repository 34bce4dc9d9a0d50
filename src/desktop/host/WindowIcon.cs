/*
 * Paints the icon as vector shapes in a unit square centred on the origin, with y running down, so
 * the same numbers serve any pixel size. The canvas is first moved and scaled to that square; then
 * the gear, the hub and the car go on in turn, each covering part of what lies beneath. The car
 * gets a further shift and scale of its own.
 */
using SkiaSharp;

namespace SecondGear.Desktop;

/// <summary>The window's icon, drawn from numbers: a gold gear with a little ink car on a cream hub.</summary>
public static class WindowIcon
{
    const int Teeth = 10;
    /// <summary>
    /// Fractions of the icon's side, measured from its centre. The outline adds half its width
    /// outside the teeth: 0.47 + 0.0175 = 0.4875, just inside the edge at 0.5.
    /// </summary>
    const float OuterRadius = 0.47f, RootRadius = 0.385f, HubRadius = 0.29f, Outline = 0.035f, Rounding = 0.03f;
    /// <summary>
    /// Half a tooth's width at its foot and at its tip, as parts of the pitch. With ten teeth the
    /// pitch is 36 degrees, so they reach 10.8 and 6.84 degrees to each side.
    /// </summary>
    const float ToothRoot = 0.3f, ToothTip = 0.19f;

    /// <summary>The car's size and rise on the hub, so that it reads at small sizes and sits in the middle.</summary>
    const float CarScale = 1.15f, CarRise = -0.025f;

    static readonly SKColor Ink = new(0x24, 0x30, 0x4A), Gold = new(0xFF, 0xB8, 0x1F), Cream = new(0xFF, 0xF8, 0xEC);
    static readonly SKColor GoldLight = new(0xFF, 0xD8, 0x6A), GoldLip = new(0xD8, 0x8C, 0x00);

    public static Texture Paint(int size) => Texture.Draw(size, size, canvas => Paint(canvas, size));

    static void Paint(SKCanvas canvas, float size)
    {
        // Move before scaling: the shift is then in pixels. At size 64, x = 0.47 lands at 32 +
        // 30.08 = 62.08.
        canvas.Translate(size / 2, size / 2);
        canvas.Scale(size);
        using var gear = GearPath();
        using var corners = SKPathEffect.CreateCorner(Rounding);
        using var face = new SKPaint
        {
            IsAntialias = true,
            PathEffect = corners,
            Shader = SKShader.CreateLinearGradient(new(0, -OuterRadius), new(0, OuterRadius), [GoldLight, Gold, GoldLip], [0, 0.55f, 1],
                SKShaderTileMode.Clamp),
        };
        using var ink = new SKPaint { IsAntialias = true, Color = Ink, Style = SKPaintStyle.Stroke, StrokeWidth = Outline, PathEffect = corners };
        canvas.DrawPath(gear, face);
        // The stroke straddles the gear's edge, so it follows the fill, which would otherwise hide
        // its inner half.
        canvas.DrawPath(gear, ink);
        using var hub = new SKPaint { IsAntialias = true, Color = Cream };
        canvas.DrawCircle(0, 0, HubRadius, hub);
        // The ink paint is reused without the corner effect, which is meant for the gear's
        // polygon.
        ink.PathEffect = null;
        canvas.DrawCircle(0, 0, HubRadius, ink);
        // Shifting before scaling keeps the rise in icon units, not enlarged by CarScale.
        canvas.Translate(0, CarRise);
        canvas.Scale(CarScale);
        PaintCar(canvas);
    }

    /// <summary>
    /// Four corners to a tooth, in order of rising angle so that the outline never crosses itself;
    /// closing the polygon joins the last tooth to the first.
    /// </summary>
    static SKPath GearPath()
    {
        var corners = new SKPoint[Teeth * 4];
        float pitch = MathF.Tau / Teeth;
        for (int tooth = 0; tooth < Teeth; tooth++)
        {
            // The quarter turn back puts tooth 0 at the top, since y runs down.
            float middle = tooth * pitch - MathF.PI / 2;
            corners[tooth * 4] = Polar(RootRadius, middle - pitch * ToothRoot);
            corners[tooth * 4 + 1] = Polar(OuterRadius, middle - pitch * ToothTip);
            corners[tooth * 4 + 2] = Polar(OuterRadius, middle + pitch * ToothTip);
            corners[tooth * 4 + 3] = Polar(RootRadius, middle + pitch * ToothRoot);
        }
        return Polygon(corners);
    }

    static SKPoint Polar(float radius, float angle) => new(radius * MathF.Cos(angle), radius * MathF.Sin(angle));

    /// <summary>
    /// The caller owns the returned path and must dispose it.
    /// </summary>
    static SKPath Polygon(ReadOnlySpan<SKPoint> corners)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(corners, true);
        return builder.Detach();
    }

    /// <summary>A side view of a small coupe, in the hub's units; y runs down.</summary>
    static void PaintCar(SKCanvas canvas)
    {
        const float wheelY = 0.085f, wheelRadius = 0.05f, wheelX = 0.12f, arch = 1.35f;
        using var rounded = SKPathEffect.CreateCorner(0.025f);
        using var ink = new SKPaint { IsAntialias = true, Color = Ink, PathEffect = rounded };
        using var cabin = Polygon([new(-0.13f, 0.0f), new(-0.075f, -0.09f), new(0.06f, -0.09f), new(0.135f, 0.0f)]);
        canvas.DrawPath(cabin, ink);
        // The body's rectangle brings its own corner radii.
        ink.PathEffect = null;
        canvas.DrawRoundRect(new SKRect(-0.215f, -0.01f, 0.215f, 0.085f), 0.04f, 0.04f, ink);
        using var cream = new SKPaint { IsAntialias = true, Color = Cream, PathEffect = rounded };
        using var glass = Polygon([new(-0.095f, -0.012f), new(-0.06f, -0.068f), new(0.045f, -0.068f), new(0.09f, -0.012f)]);
        canvas.DrawPath(glass, cream);
        using var pillar = new SKPaint { IsAntialias = true, Color = Ink, StrokeWidth = 0.018f, Style = SKPaintStyle.Stroke };
        canvas.DrawLine(0, -0.075f, 0, -0.005f, pillar);
        cream.PathEffect = null;
        using var hub = new SKPaint { IsAntialias = true, Color = Gold };
        foreach (float x in (ReadOnlySpan<float>)[-wheelX, wheelX])
        {
            // From large to small, or the wider discs would hide the others: a cream arch of
            // 0.0675, the ink tyre of 0.05, a gold centre of 0.0225.
            canvas.DrawCircle(x, wheelY, wheelRadius * arch, cream);
            canvas.DrawCircle(x, wheelY, wheelRadius, ink);
            canvas.DrawCircle(x, wheelY, wheelRadius * 0.45f, hub);
        }
    }
}
