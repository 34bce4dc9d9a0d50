namespace SecondGear.Game;

/// <summary>
/// The words that the game's screens are written in: chunky buttons, cards, titles and texts in the game's palette, so that a layout
/// never names a raw colour, sprite or font size.
/// </summary>
static partial class Kit
{
    /// <summary>The text sizes of the interface, in interface units.</summary>
    public const float TitleSize = 52, ButtonSize = 42, BodySize = 32, SmallSize = 26;

    const float ButtonOutline = 4, TitleOutline = 5, ButtonPadding = 28;

    /// <summary>A raised button in a colour with a caption in white over an ink outline; its clicks arrive on <paramref name="pButton"/>.</summary>
    public static Node Button(out Button pButton, string pCaption, Color pFace, float pWidth = 320, float pHeight = 112) =>
        ButtonOf(pButton = new Button(), pCaption, pFace, pWidth, pHeight);

    /// <summary>The look of a raised button around a button component of any kind.</summary>
    public static Node ButtonOf(Button pButton, string pCaption, Color pFace, float pWidth = 320, float pHeight = 112) =>
        new Node("Button").Sized(pWidth, pHeight).Sliced(Skins.Button(pFace)).With(pButton).With(
            Caption(pCaption, ButtonSize).Stretched(ButtonPadding, 14, ButtonPadding, 6));

    /// <summary>The main action of a screen: gold, and the largest button on it.</summary>
    public static Node MainButton(out Button pButton, string pCaption, float pWidth = 420) => Button(out pButton, pCaption, Palette.Gold, pWidth, 124);

    /// <summary>A cream card with an ink outline, for dialogs and panels.</summary>
    public static Node Card(float pWidth, float pHeight) => new Node("Card").Sized(pWidth, pHeight).Sliced(Skins.Panel(Palette.Cream));

    /// <summary>A flat rounded field inside a card, such as a row of figures.</summary>
    public static Node Field(float pWidth, float pHeight, Color? pFill = null) =>
        new Node("Field").Sized(pWidth, pHeight).Sliced(Skins.Field(pFill ?? Palette.Sand));

    /// <summary>White heavy text with an ink outline, for text on colour.</summary>
    public static Node Caption(string pText, float pSize = ButtonSize) =>
        Text(out _, pText, pSize, Color.White, ButtonOutline).Set<Label>(label => label.Wrap = false);

    /// <summary>A title: white on an ink outline, shrinking to fit its box.</summary>
    public static Node Title(out Label pLabel, string pText, float pSize = TitleSize) => Text(out pLabel, pText, pSize, Color.White, TitleOutline);

    /// <summary>Plain ink text, for text on cream.</summary>
    public static Node Ink(out Label pLabel, string pText, float pSize = BodySize) => Text(out pLabel, pText, pSize, Palette.Ink, 0);

    /// <summary>
    /// A figure after its icon in a row: plain ink on one line, left-aligned in a box wide enough for an amount in ten thousands or a
    /// timer, so that it keeps its size where a bare label would shrink into the default box.
    /// </summary>
    public static Node RowFigure(out Label pLabel, string pText, float pSize, float pWidth = RowFigureWidth) =>
        Ink(out pLabel, pText, pSize).Set<Label>(label => (label.Wrap, label.Horizontal) = (false, HorizontalAlign.Left)).Sized(pWidth, pSize * RowFigureLeading);

    /// <summary>The room of a row's figure, and its height as a share of its text size.</summary>
    public const float RowFigureWidth = 160, RowFigureLeading = 1.5f;

    static Node Text(out Label pLabel, string pText, float pSize, Color pColor, float pOutline) =>
        new Node("Text").With(new Label
        {
            Text = pText,
            Size = pSize,
            Color = pColor,
            OutlineWidth = pOutline,
            ShrinkToFit = true,
            RaycastTarget = false,
        }, out pLabel);
}
