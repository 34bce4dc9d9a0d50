namespace SecondGear.Game;

/// <summary>Something wrong in a design sheet, placed by sheet, row (from 0, the titles) and column title.</summary>
public sealed record SheetProblem(string Sheet, int Row, string Column, string Message)
{
    public override string ToString() => $"{Sheet}, row {Row}, column \"{Column}\": {Message}";
}
