namespace SecondGear.Engine;

public enum HorizontalAlign { Left, Center, Right }

public enum VerticalAlign { Top, Middle, Bottom }

/// <summary>
/// How a text is laid out in its box and drawn. <see cref="Size"/> is the height of a line's em in interface units; with
/// <see cref="ShrinkToFit"/> the text takes the largest whole size from <see cref="MinSize"/> up to it at which it fits the box.
/// </summary>
public readonly record struct TextSettings()
{
    /// <summary>The smallest size the game's type is ever shown at.</summary>
    public const float SmallestSize = 22;

    public float Size { get; init; } = 36;
    public Color Color { get; init; } = Color.White;
    public TextWeight Weight { get; init; } = TextWeight.Heavy;
    public HorizontalAlign Horizontal { get; init; } = HorizontalAlign.Center;
    public VerticalAlign Vertical { get; init; } = VerticalAlign.Middle;

    /// <summary>A line's height is the font's, times this.</summary>
    public float LineSpacing { get; init; } = 1;

    /// <summary>Lines break to the box's width; off, only a line break starts a new line.</summary>
    public bool Wrap { get; init; } = true;

    /// <summary>Text that does not fit even at its smallest ends in "…" where it would leave the box.</summary>
    public bool Ellipsis { get; init; }

    /// <summary>Whether tags such as &lt;b&gt; style the text; off, as for what a player types, they are shown as written.</summary>
    public bool Tags { get; init; } = true;

    public bool ShrinkToFit { get; init; }
    public float MinSize { get; init; } = SmallestSize;

    /// <summary>The width of the outline round each character in interface units; 0 draws none.</summary>
    public float OutlineWidth { get; init; }
    public Color OutlineColor { get; init; } = Color.Hex(0x24304A);
}
