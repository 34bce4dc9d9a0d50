namespace SecondGear.Game;

/// <summary>Which sides of a panel follow the safe area of the screen.</summary>
[Flags]
public enum FitMode { Left = 1, Right = 2, Top = 4, Bottom = 8, All = 15 }

/// <summary>
/// Keeps a panel inside the part of the screen that no notch covers. The game's screen is a letterboxed portrait viewport, whose
/// safe area is all of it; a phone-shaped screen taller than the designed notch proportion gets the notch bands taken off.
/// </summary>
public sealed class JyxSafeAreaAdaptor : Component
{
    /// <summary>Screens longer than this proportion have a notch to keep clear of.</summary>
    public const float SAFE_AREA_ASPECT = 1.7977529f;

    public Box? selfPanel;
    public Rect LastSafeArea;

    /// <summary>The notch-free part of a long screen in fractions of it: portrait, then landscape.</summary>
    public Rect[] NotchSafeAreas = [new(0, .048029557f, 1, .9039409f), new(.048029557f, .061333332f, .9039409f, .93866664f)];

    public FitMode _fitMode = FitMode.All;
    public Vector2 _originalAnchorMin, _originalAnchorMax;

    /// <summary>Kept for templates that carry it; the panel fits itself once, at its start, whatever it says.</summary>
    public bool _alreadyRefreshed;

    /// <summary>Kept for templates that carry it; the last area applied is <see cref="LastSafeArea"/>.</summary>
    public Rect lastRect;

    protected override void OnStart() => Refresh();

    public void Refresh()
    {
        selfPanel ??= Node.GetOrAdd<Box>();
        (_originalAnchorMin, _originalAnchorMax) = (selfPanel.AnchorMin, selfPanel.AnchorMax);
        var safe = GetSafeArea(Screen.Width, Screen.Height);
        if (safe != LastSafeArea) ApplySafeArea(safe, Screen.Size);
    }

    /// <summary>The safe area of a screen of this size, in its pixels: all of it, less the notch bands when it is long.</summary>
    public Rect GetSafeArea(float pWidth, float pHeight)
    {
        bool portrait = pHeight >= pWidth;
        float ratio = portrait ? pHeight / pWidth : pWidth / pHeight;
        if (ratio <= SAFE_AREA_ASPECT) return new(0, 0, pWidth, pHeight);
        var band = NotchSafeAreas[portrait ? 0 : 1];
        return new(band.X * pWidth, band.Y * pHeight, band.Width * pWidth, band.Height * pHeight);
    }

    public bool MatchFitMode(FitMode fitMode) => (_fitMode & fitMode) == fitMode;

    void ApplySafeArea(Rect pSafe, Vector2 pScreen)
    {
        LastSafeArea = pSafe;
        var (min, max) = (_originalAnchorMin, _originalAnchorMax);
        if (MatchFitMode(FitMode.Left)) min.X = pSafe.X / pScreen.X;
        if (MatchFitMode(FitMode.Right)) max.X = pSafe.Max.X / pScreen.X;
        if (MatchFitMode(FitMode.Top)) max.Y = pSafe.Max.Y / pScreen.Y;
        if (MatchFitMode(FitMode.Bottom)) min.Y = pSafe.Y / pScreen.Y;
        (selfPanel!.AnchorMin, selfPanel.AnchorMax) = (min, max);
    }
}
