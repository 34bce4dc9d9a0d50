namespace SecondGear.Engine;

/// <summary>
/// Where a line may break: after spaces, after a hyphen inside a word, and between any two Chinese or Japanese characters, except
/// before closing punctuation, which never starts a line, and after an opening bracket, which never ends one.
/// </summary>
public static class LineBreaks
{
    const string NeverStarts = "，。！？、；：」』）》〉】〕〗’”…‥·・ー々〃,.!?;:)]}%'\"";
    const string NeverEnds = "「『（《〈【〔〖‘“([{$£¥";

    public static bool IsSpace(int code) => code is ' ' or '\t' or '\u3000' or '\u00A0' or '\u2001';

    public static bool IsLineBreak(int code) => code == '\n';

    /// <summary>A character of a script written without spaces, which may be broken between.</summary>
    public static bool IsIdeographic(int code) => code is (>= 0x2E80 and <= 0x9FFF) or (>= 0xAC00 and <= 0xD7AF)
        or (>= 0xF900 and <= 0xFAFF) or (>= 0xFE30 and <= 0xFE4F) or (>= 0xFF00 and <= 0xFFEF) or (>= 0x20000 and <= 0x3FFFF);

    /// <summary>Whether a line may end between <paramref name="before"/> and <paramref name="after"/>.</summary>
    public static bool Between(int before, int after)
    {
        if (IsSpace(after) || IsLineBreak(after)) return false;
        if (IsSpace(before)) return !IsLineBreak(after);
        if (Contains(NeverStarts, after) || Contains(NeverEnds, before)) return false;
        if (before == '-' || before == '\u2010') return char.IsLetterOrDigit((char)after);
        return IsIdeographic(before) || IsIdeographic(after);
    }

    static bool Contains(string set, int code) => code <= char.MaxValue && set.Contains((char)code, StringComparison.Ordinal);
}
