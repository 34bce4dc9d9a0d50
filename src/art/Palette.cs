namespace SecondGear.Art;

/// <summary>The colours that the whole game is drawn in.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x24304A), Cream = Color.Hex(0xFFF8EC), Sand = Color.Hex(0xF3E7CF);
    public static readonly Color Green = Color.Hex(0x4CC552), Blue = Color.Hex(0x2F9BF2), Gold = Color.Hex(0xFFB81F), Red = Color.Hex(0xF0483E);
    public static readonly Color Purple = Color.Hex(0xA55CF0), Slate = Color.Hex(0x6B7891), Steel = Color.Hex(0xA9B3C4), Mist = Color.Hex(0xDFE6EF);

    /// <summary>A pale gold that marks a five-star row, on which gold stars and purple names still stand out.</summary>
    public static readonly Color Straw = Color.Hex(0xFFE29B);

    /// <summary>Green and red that stay legible as plain text on cream.</summary>
    public static readonly Color Gain = Color.Hex(0x2C9A3C), Loss = Color.Hex(0xD12F30);
}
