using System.Globalization;

namespace SecondGear.Game;

/// <summary>A bar that fills to a fraction and reads it as a whole percentage.</summary>
public sealed class GameProgressBar : Component
{
    public Label? ProgressText;
    public Image ProgressFillImage;

    /// <summary>Clamped to 0..1. A sliced fill, whose rounded ends must not be cut, is drawn by its width instead of its amount.</summary>
    public void SetProgress(float p)
    {
        p = Math.Clamp(p, 0, 1);
        if (ProgressText != null) ProgressText.Text = string.Format(CultureInfo.InvariantCulture, "{0:F0}%", p * 100);
        ProgressFillImage.FillAmount = p;
        if (ProgressFillImage.Kind == ImageKind.Sliced) SpanFill(p);
    }

    public void SetBarVisible(bool pVisible) => Node.Active = pVisible;

    // Never narrower than it is tall while it shows anything, so that a little progress is a round nub, not a sliver.
    void SpanFill(float p)
    {
        var fill = ProgressFillImage.Box;
        fill.AnchorMax = fill.AnchorMax with { X = p };
        float least = p > 0 ? fill.Height : 0;
        fill.SizeDelta = new(MathF.Max(0, least - (fill.ParentBox?.Width ?? 0) * p), 0);
        ProgressFillImage.Node.Active = p > 0;
    }
}
