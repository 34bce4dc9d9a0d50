/*
 * Builds the lookup tables for market stages, car condition stars, offline earnings and ace cars,
 * all in one call to InitCurGLD. Stages and aces are read once into a list and then indexed in
 * several ways, so the tables share the same record objects and a change made through one shows in
 * the others. The star rows take their car types from AllCarConfigurationDic, which must be filled
 * before InitCurGLD runs.
 */
namespace SecondGear.Game;

// The market stages, the condition stars, offline earnings and the ace cars.
public sealed partial class GameData
{
    /// <summary>Chapter → its stages in sheet order.</summary>
    public OrderedDictionary<int, List<CurGLD>> AllCurGLDDic = [];

    /// <summary>Running stage number → stage.</summary>
    public OrderedDictionary<int, CurGLD> AllCurGLDOder = [];

    /// <summary>Car type → the last stage that offers it.</summary>
    public OrderedDictionary<string, CurGLD> CurCarTypeGldDic = [];

    public OrderedDictionary<int, CarStar> AllCarStarGldDic = [];
    public OrderedDictionary<int, OfflineGld> AllCarOfflineGldDic = [];

    /// <summary>Car type → its ace cars in sheet order.</summary>
    public OrderedDictionary<string, List<CarKingGld>> AllCarKingGldDic = [];

    /// <summary>"{CarId}_{TypeId}" → ace car.</summary>
    public OrderedDictionary<string, CarKingGld> AllCarKingTypeDic = [];

    /// <summary>The market chapters that set a car's profit, one column each on the star sheet.</summary>
    public const int ChapterCount = 15;

    /// <summary>
    /// Replaces all the tables above; running it again yields new records, so references to old
    /// ones no longer match.
    /// </summary>
    public void InitCurGLD()
    {
        // The number runs on across chapters: Select counts from 0, so the first stage gets 1.
        // ToList matters, as without it each table below would read the rows again and hold its
        // own copies.
        var stages = OpenSheet("关卡配置表").Rows("小关卡", "大关卡").Select((row, count) => ReadStage(row, count + 1)).ToList();
        AllCurGLDDic = Grouped(stages, stage => stage.CurGroupID);
        AllCurGLDOder = Keyed(stages, stage => stage.index);
        // If stages 4 and 9 both offer a car type, stage 9 is the one kept.
        CurCarTypeGldDic = Keyed(stages, stage => stage.CarTypeID);
        var stars = OpenSheet("车况星级");
        AllCarStarGldDic = Keyed(stars.Rows("车况星级").Select(row => ReadStar(row, stars)), star => star.Star);
        AllCarOfflineGldDic = KeyedRows(OpenSheet("离线收益"), "等级", (row, key) => new OfflineGld { Level = key, EarnNum = row.Int("离线分钟收益") });
        var aces = OpenSheet("王牌车配置表").Rows("车辆id", "王牌车id").Select(ReadAce).ToList();
        AllCarKingGldDic = Grouped(aces, ace => ace.CarId);
        // Car "12" with ace 3 is found under "12_3"; callers must build the key in the same form.
        AllCarKingTypeDic = Keyed(aces, ace => $"{ace.CarId}_{ComParse.Text(ace.TypeId)}");
    }

    /// <summary>
    /// LockType is 1 only for the exact word "RV解锁"; any other text counts as free.
    /// </summary>
    static CurGLD ReadStage(SheetRow pRow, int pIndex) => new()
    {
        index = pIndex,
        CurID = pRow.Int("小关卡"),
        CurGroupID = pRow.Int("大关卡"),
        CurPrice = pRow.Int("关卡价格"),
        CurGroupName = pRow.Text("大关名称"),
        CurName = pRow.Text("小关名称"),
        CarTypeID = pRow.Text("车型id"),
        LockType = pRow.Is("解锁方式", "RV解锁") ? 1 : 0,
    };

    /// <summary>
    /// Only car types that have a column on the star sheet get a weight, so a lookup by type may
    /// find no entry. The profit keys run from "1" to "15" as text.
    /// </summary>
    CarStar ReadStar(SheetRow pRow, Sheet pSheet) => new()
    {
        Star = pRow.Int("车况星级"),
        Profit = ComParse.PercentToInt(pRow.Text("利润浮动值")),
        Weight = pRow.Int("概率权重"),
        levelWeightDic = new(AllCarConfigurationDic.Keys.Where(pSheet.HasColumn).Select(type => KeyValuePair.Create(type, pRow.Strict(type)))),
        levelProfitDic = new(Enumerable.Range(1, ChapterCount).Select(chapter => ChapterProfit(pRow, chapter))),
        YearsRange = ReadRange(pRow, "年限"),
        KmRange = ReadRange(pRow, "公里数"),
    };

    /// <summary>
    /// Chapter 3 reads column "Lv3", where a cell of "12%" gives key "3" and value 12; the sign is
    /// removed because StrictInt expects a bare number.
    /// </summary>
    static KeyValuePair<string, int> ChapterProfit(SheetRow pRow, int pChapter)
    {
        string column = "Lv" + ComParse.Text(pChapter);
        return KeyValuePair.Create(ComParse.Text(pChapter), pRow.StrictInt(column, pRow.Text(column).Replace("%", "", StringComparison.Ordinal)));
    }

    /// <summary>A range written as "[lo,hi]".</summary>
    static List<int> ReadRange(SheetRow pRow, string pTitle) =>
        [.. pRow.Text(pTitle).Trim('[', ']').Split(',').Select(part => pRow.StrictInt(pTitle, part))];

    /// <summary>
    /// Reads one ace car and gathers its four body part columns into RefitPartDic.
    /// </summary>
    static CarKingGld ReadAce(SheetRow pRow)
    {
        var ace = new CarKingGld
        {
            CarId = pRow.Text("车辆id"),
            TypeId = pRow.Strict("王牌车id"),
            UnlockTypeNum = pRow.Strict("解锁需要数量"),
            CarName = pRow.Text("王牌车名"),
            CarDes = pRow.Text("车辆说明"),
            WeiYiId = pRow.Text("尾翼ID"),
            QianChunId = pRow.Text("前唇ID"),
            JinFengId = pRow.Text("进风口ID"),
            WheelId = pRow.Text("车轮ID"),
            Ebv = pRow.Text("环境球"),
            Material = pRow.Text("材质球"),
            UnlockType = pRow.Text("解锁条件"),
            UnlockTypeLevel = pRow.Text("解锁条件的所需的等级"),
            CarKingFileName = pRow.Text("美术文件名"),
            NeedCarNum = pRow.Strict("合成条件(车型数量)"),
            IconPath = pRow.Text("图标id"),
            UnlockScore = pRow.Int("王牌得分"),
            UnlockMoney = pRow.Int("兑换价格"),
        };
        (PartType Group, string Id)[] parts =
            [(PartType.Empennage, ace.WeiYiId), (PartType.FrontBumper, ace.QianChunId), (PartType.Cover, ace.JinFengId), (PartType.WheelHub, ace.WheelId)];
        // Empty part cells are left out, so a missing key means that the ace car fixes no part
        // there. The key is the enum's number as text, not its name, so renumbering PartType
        // changes the keys.
        foreach (var (group, id) in parts.Where(part => part.Id.Length > 0))
            ace.RefitPartDic[ComParse.Text((int)group)] = id;
        return ace;
    }
}
