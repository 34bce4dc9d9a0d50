using System.Text;

namespace SecondGear.Game;

/// <summary>The entry point of the sheet reader: the rows of a sheet's text, each an array of cells.</summary>
public static class CsvParser2
{
    public static string[][] Parse(string pText)
    {
        var parser = new CsvParser();
        using (var reader = new StringReader(pText.TrimStart('\uFEFF')))
        {
            while (reader.ReadLine() is { } line)
                parser.ReadLine(line);
        }
        return parser.Finish();
    }
}

/// <summary>
/// Reads the CSV of the design sheets: quotes, commas inside quotes and line ends inside quotes, never trimming. Each state says what a
/// character, a comma, a quote or a line's end does, and which state comes next.
/// </summary>
public sealed class CsvParser
{
    readonly ParserContext m_context = new();
    ParserState m_state = ParserState.LineStartState;

    public void ReadLine(string pLine)
    {
        foreach (char c in pLine)
            m_state = c switch
            {
                '"' => m_state.Quote(m_context),
                ',' => m_state.Comma(m_context),
                _ => m_state.AnyChar(c, m_context),
            };
        m_state = m_state.EndOfLine(m_context);
    }

    /// <summary>Closes what the text left open and gives every row.</summary>
    public string[][] Finish() => m_context.GetAllLines();

    /// <summary>The cell and the row being read, and the rows read.</summary>
    sealed class ParserContext
    {
        readonly StringBuilder _currentValue = new();
        readonly List<string> _currentLine = [];
        readonly List<string[]> _lines = [];

        public void AddChar(char pChar) => _currentValue.Append(pChar);

        public void AddChars(string pChars) => _currentValue.Append(pChars);

        public void AddValue()
        {
            _currentLine.Add(_currentValue.ToString());
            _currentValue.Clear();
        }

        public void AddLine()
        {
            _lines.Add([.. _currentLine]);
            _currentLine.Clear();
        }

        public string[][] GetAllLines()
        {
            if (_currentValue.Length > 0) AddValue();
            if (_currentLine.Count > 0) AddLine();
            return [.. _lines];
        }
    }

    abstract class ParserState
    {
        public static readonly ParserState LineStartState = new LineStart(), ValueStartState = new ValueStart(), ValueState = new Value();
        public static readonly ParserState QuotedValueState = new QuotedValue(), QuoteState = new QuoteMark();

        public virtual ParserState AnyChar(char pChar, ParserContext pContext)
        {
            pContext.AddChar(pChar);
            return ValueState;
        }

        public virtual ParserState Comma(ParserContext pContext)
        {
            pContext.AddValue();
            return ValueStartState;
        }

        public virtual ParserState Quote(ParserContext pContext) => QuotedValueState;

        public virtual ParserState EndOfLine(ParserContext pContext)
        {
            pContext.AddValue();
            pContext.AddLine();
            return LineStartState;
        }
    }

    sealed class LineStart : ParserState
    {
        public override ParserState EndOfLine(ParserContext pContext)
        {
            pContext.AddLine();
            return LineStartState;
        }
    }

    /// <summary>After a comma: as at a line's start, but a line's end closes the empty cell too.</summary>
    sealed class ValueStart : ParserState;

    sealed class Value : ParserState
    {
        public override ParserState Quote(ParserContext pContext)
        {
            pContext.AddChar('"');
            return ValueState;
        }
    }

    /// <summary>Inside quotes, or just after a quote there: any other character is part of the quoted cell.</summary>
    abstract class InQuotes : ParserState
    {
        public override ParserState AnyChar(char pChar, ParserContext pContext)
        {
            pContext.AddChar(pChar);
            return QuotedValueState;
        }
    }

    sealed class QuotedValue : InQuotes
    {
        public override ParserState Comma(ParserContext pContext)
        {
            pContext.AddChar(',');
            return QuotedValueState;
        }

        public override ParserState Quote(ParserContext pContext) => QuoteState;

        public override ParserState EndOfLine(ParserContext pContext)
        {
            pContext.AddChars("\r\n");
            return QuotedValueState;
        }
    }

    /// <summary>A quote inside a quoted cell: a second quote is a quote mark, anything else goes on inside the quotes.</summary>
    sealed class QuoteMark : InQuotes
    {
        public override ParserState Quote(ParserContext pContext)
        {
            pContext.AddChar('"');
            return QuotedValueState;
        }
    }
}
