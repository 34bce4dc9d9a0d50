using System.Text;

namespace SecondGear.Game;

/// <summary>Reads the CSV of the design sheets: quotes, commas inside quotes and line ends inside quotes, never trimming.</summary>
public sealed class CsvParser
{
    enum State { LineStart, ValueStart, Value, QuotedValue, Quote }

    readonly StringBuilder m_currentValue = new();
    readonly List<string> m_currentLine = [];
    readonly List<string[]> m_lines = [];
    State m_state = State.LineStart;

    /// <summary>The rows of a sheet's text, each an array of cells; an empty line gives a row with no cells.</summary>
    public static string[][] Parse(string pText)
    {
        var parser = new CsvParser();
        using var reader = new StringReader(pText.TrimStart('\uFEFF'));
        while (reader.ReadLine() is { } line)
            parser.ReadLine(line);
        return parser.Finish();
    }

    void ReadLine(string pLine)
    {
        foreach (char c in pLine)
            m_state = c switch
            {
                '"' => Quote(),
                ',' => Comma(),
                _ => AnyChar(c),
            };
        m_state = EndOfLine();
    }

    State AnyChar(char pChar)
    {
        m_currentValue.Append(pChar);
        return m_state is State.QuotedValue or State.Quote ? State.QuotedValue : State.Value;
    }

    State Comma()
    {
        if (m_state == State.QuotedValue)
        {
            m_currentValue.Append(',');
            return State.QuotedValue;
        }
        AddValue();
        return State.ValueStart;
    }

    State Quote()
    {
        switch (m_state)
        {
            case State.LineStart or State.ValueStart:
                return State.QuotedValue;
            case State.QuotedValue:
                return State.Quote;
            default:
                m_currentValue.Append('"');
                return m_state == State.Quote ? State.QuotedValue : State.Value;
        }
    }

    State EndOfLine()
    {
        switch (m_state)
        {
            case State.QuotedValue:
                m_currentValue.Append("\r\n");
                return State.QuotedValue;
            case State.LineStart:
                AddLine();
                return State.LineStart;
            default:
                AddValue();
                AddLine();
                return State.LineStart;
        }
    }

    void AddValue()
    {
        m_currentLine.Add(m_currentValue.ToString());
        m_currentValue.Clear();
    }

    void AddLine()
    {
        m_lines.Add([.. m_currentLine]);
        m_currentLine.Clear();
    }

    string[][] Finish()
    {
        if (m_currentValue.Length > 0)
            AddValue();
        if (m_currentLine.Count > 0)
            AddLine();
        return [.. m_lines];
    }
}
