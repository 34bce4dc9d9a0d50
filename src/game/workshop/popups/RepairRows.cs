using System.Globalization;

namespace SecondGear.Game;

/// <summary>
/// The rows that list a car's operations in the start-of-repair and bought-car popups: an icon and a name, and in the bought-car
/// list what the operation costs. Each row keeps its parts under its first child, found by name.
/// </summary>
public static partial class RepairRows
{
    public const string StartRow = "_Popup/GameStartRepairListItem", BuyRow = "_Popup/GameBuyCarRepairListItem";
    public const string TitleRow = "_Popup/GameStartRepairListTitleItem";

    /// <summary>The shortest that a list of rows stands, however few rows it has.</summary>
    public const float LeastListHeight = 560;

    /// <summary>A row for an operation under <paramref name="pParent"/>: its name and small icon.</summary>
    public static Node Add(string pTemplate, Node pParent, OpeData pOperation)
    {
        var row = Templates.Spawn(pTemplate, pParent) ?? new Node("Missing").Spawn(pParent);
        return row.Children.Count == 0 ? row : Fill(row, pOperation);
    }

    /// <summary>Writes an operation's name and small icon into a row.</summary>
    public static Node Fill(Node pRow, OpeData pOperation)
    {
        var parts = pRow.Children[0];
        parts.Child("NameText")!.Need<Label>().Text = GameLocalization.Get(pOperation.GetNameKey());
        GameRepairListItem.ShowIcon(parts.Child("ImageIcon")!.Need<Image>(), pOperation);
        return pRow;
    }

    /// <summary>Writes a bought-car row's cost: the operation's preparation price at the car's grade, as a plain number.</summary>
    public static void ShowCost(Node pRow, OpeType pType, string pGrade) =>
        pRow.Children[0].Child("PriceText")!.Need<Label>().Text = "-" + PreparationPrice(pType, pGrade).ToString(CultureInfo.InvariantCulture);

    /// <summary>The preparation price of an operation type for a car of a grade; 0 where the sheet has none.</summary>
    public static float PreparationPrice(OpeType pType, string pGrade) =>
        GameData.Instance.AllCarPreparingTypeGLDDic.TryGetValue((int)pType, out var row) ? row.CarLevelPirceDic.GetValueOrDefault(pGrade) : 0;

    /// <summary>Sizes a list to hold its rows and its layout's margins, and never shorter than <see cref="LeastListHeight"/>.</summary>
    public static void FitHeight(Box pList, IEnumerable<Node> pRows)
    {
        var padding = pList.Node.Need<ColumnLayout>().Padding;
        float rows = pRows.Sum(row => row.Get<Box>()?.Height ?? 0);
        pList.Height = MathF.Max(LeastListHeight, rows + padding.Top + padding.Bottom);
    }
}
