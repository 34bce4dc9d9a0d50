using System.Text;

namespace SecondGear.Game;

/// <summary>Reads the language texts from bytes: lines, key = value entries and quoted CSV rows.</summary>
public sealed class GameByteReader(byte[]? pBuffer)
{
    const byte LastControlByte = 31, CarriageReturn = 13, LineFeed = 10;
    const string Comment = "//";

    /// <summary>The one row list every CSV read refills; a row is valid until the next read.</summary>
    static readonly GameBetterList<string> mTemp = new();

    byte[]? mBuffer = pBuffer;
    int mOffset;

    public GameByteReader(string pText) : this(Encoding.UTF8.GetBytes(pText)) { }

    public bool canRead => mBuffer != null && mOffset < mBuffer.Length;

    public string? ReadLine() => ReadLine(true);

    /// <summary>The next line without its end; empty lines and leading control bytes are passed over when asked.</summary>
    public string? ReadLine(bool pSkipEmptyLines)
    {
        if (mBuffer == null)
            return null;
        if (pSkipEmptyLines)
        {
            while (mOffset < mBuffer.Length && mBuffer[mOffset] <= LastControlByte)
                mOffset++;
        }
        if (mOffset >= mBuffer.Length)
        {
            mOffset = mBuffer.Length;
            return null;
        }
        int end = mOffset;
        while (end < mBuffer.Length && mBuffer[end] is not (CarriageReturn or LineFeed))
            end++;
        string line = ReadLine(mBuffer, mOffset, end - mOffset);
        mOffset = end + 1;
        return line;
    }

    public static string ReadLine(byte[] pBuffer, int pStart, int pCount) => Encoding.UTF8.GetString(pBuffer, pStart, pCount);

    /// <summary>The key = value entries; comments and lines without both a key and a text are skipped, later lines win.</summary>
    public Dictionary<string, string> ReadDictionary()
    {
        var dictionary = new Dictionary<string, string>();
        while (canRead && ReadLine() is { } line)
        {
            if (line.StartsWith(Comment, StringComparison.Ordinal))
                continue;
            // Split first and drop empty sides after: dropping them while splitting would read "=a=b" as the key "a".
            string[] pieces = line.Split('=', 2);
            if (pieces.Length == 2 && pieces[0].Length > 0 && pieces[1].Length > 0)
                dictionary[pieces[0].Trim()] = Unescape(pieces[1].Trim());
        }
        return dictionary;
    }

    /// <summary>The next CSV row, or null at the end: a trailing comma gives no empty last cell.</summary>
    public GameBetterList<string>? ReadCSV()
    {
        mTemp.Clear();
        string line = "";
        bool isQuoted = false;
        int start = 0;
        while (canRead)
        {
            if (!isQuoted)
            {
                if (ReadLine() is not { } next)
                    return null;
                (line, start) = (Unescape(next), 0);
            }
            else if (ReadLine(false) is { } more)
                line += "\n" + Unescape(more);
            else
                return null;
            if (ReadCells(line, ref start, ref isQuoted))
                return mTemp;
            if (start < line.Length)
            {
                if (isQuoted)
                    continue;
                mTemp.Add(line[start..]);
            }
            return mTemp;
        }
        return null;
    }

    /// <summary>Reads the cells of a line from <paramref name="pStart"/>; true when a closing quote ended the row.</summary>
    static bool ReadCells(string pLine, ref int pStart, ref bool pIsQuoted)
    {
        for (int i = pStart; i < pLine.Length; i++)
        {
            char c = pLine[i];
            if (!pIsQuoted && c == ',')
            {
                mTemp.Add(pLine[pStart..i]);
                pStart = i + 1;
            }
            else if (!pIsQuoted && c == '"')
                (pIsQuoted, pStart) = (true, i + 1);
            else if (pIsQuoted && c == '"')
            {
                if (i + 1 >= pLine.Length)
                {
                    mTemp.Add(Unquote(pLine[pStart..i]));
                    return true;
                }
                if (pLine[i + 1] == '"')
                {
                    i++;
                    continue;
                }
                mTemp.Add(Unquote(pLine[pStart..i]));
                pIsQuoted = false;
                if (pLine[i + 1] == ',')
                    pStart = ++i + 1;
            }
        }
        return false;
    }

    static string Unquote(string pText) => pText.Replace("\"\"", "\"", StringComparison.Ordinal);

    static string Unescape(string pText) => pText.Replace("\\n", "\n", StringComparison.Ordinal);
}
