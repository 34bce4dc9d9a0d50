/*
 * Turns the design sheets of the chats into lookup tables held on the shared data object.
 * InitDialogTables starts the three script tables afresh and sends each script sheet through
 * ReadScript, which sorts its rows into threads, ordinary lines and random texts. ReadThread and
 * ReadLine build the records, and GetDialogType turns a type word into a line's kind. The people,
 * the rewards and the loop list then come from sheets of their own.
 */
namespace SecondGear.Game;

// The chat scripts, their people, rewards and the loop list.
public sealed partial class GameData
{
    /// <summary>
    /// The script sheets share these tables and entries are set by id, so a later row or sheet with
    /// the same id replaces the earlier one.
    /// </summary>
    public OrderedDictionary<string, DialogGroup> DialogGroupDic = [];
    public OrderedDictionary<string, DialogLine> DialogLineDic = [];

    /// <summary>Random-text lines by their own id; several may share one.</summary>
    public OrderedDictionary<string, List<DialogLine>> RandomLineDic = [];

    /// <summary>
    /// DialogLine.GetRoleData indexes this directly, so a customer id that a line or placeholder
    /// resolves to must have a row here or the lookup throws.
    /// </summary>
    public OrderedDictionary<string, CustomerData> CustomerDataDic = [];

    /// <summary>Thread id → currency key → amount.</summary>
    public OrderedDictionary<string, OrderedDictionary<string, int>> DialogRewardDic = [];

    /// <summary>The loop threads, in sheet order, repeats kept.</summary>
    public List<string> RandomDialogList = [];

    /// <summary>The script sheets, each with whether its threads are stories.</summary>
    static readonly (string Sheet, bool IsStory)[] ScriptSheets = [("循环对话", false), ("故事对话", true), ("问答对话", false)];

    /// <summary>The type word that makes a script row a thread rather than a line.</summary>
    public const string ThreadWord = "归属组名";

    const string EndOfScript = "EOF", SkippedRowStart = "[";
    const int ChoicesPerLine = 3;

    /// <summary>
    /// Keys must match the type cells exactly; renaming one only here turns its rows into plain
    /// text.
    /// </summary>
    static readonly Dictionary<string, DialogType> LineWords = new()
    {
        ["对话"] = DialogType.ShowText,
        ["车辆图片"] = DialogType.ShowCarTexture,
        ["车辆3D展示"] = DialogType.ShowCarModel,
        ["指定图片"] = DialogType.ShowSpeTexture,
        ["检测列表"] = DialogType.CheckList,
        ["改装列表"] = DialogType.RefitList,
        ["展示选项"] = DialogType.ShowSelection,
        ["改装结果判定"] = DialogType.RefitResult,
        ["随机文本"] = DialogType.RandomTxt,
        ["接受"] = DialogType.EndReceive,
        ["拒绝"] = DialogType.EndRefuse,
        ["顾客红包"] = DialogType.RedPack,
        ["错误弹窗"] = DialogType.WrongPop,
        ["正确弹窗"] = DialogType.RightPop,
        ["错误答案"] = DialogType.WrongAnswer,
        ["正确答案"] = DialogType.RightAnswer,
        ["回答加分"] = DialogType.AddScore,
        ["回答扣分"] = DialogType.SubScore,
        ["检查积分"] = DialogType.CheckScore,
    };

    /// <summary>The thread reward columns and the currencies they pay.</summary>
    static readonly (string Column, string Currency)[] ThreadRewards =
        [("现金", JyxKeys.GoldKey), ("等级经验", JyxKeys.PopKey), ("零件宝箱", JyxKeys.BoxKey)];

    /// <summary>
    /// A word without an entry counts as ordinary chat text.
    /// </summary>
    public static DialogType GetDialogType(string pWord) => LineWords.GetValueOrDefault(pWord, DialogType.ShowText);

    /// <summary>Loads the saved messages, then the chat tables.</summary>
    public void InitDialogGld()
    {
        LoadMessages();
        InitDialogTables();
    }

    /// <summary>
    /// Kept apart from the loading of saved messages, so that LoadAllTables can read the tables
    /// alone. Fresh script tables keep a second load from adding each random text twice.
    /// </summary>
    void InitDialogTables()
    {
        (DialogGroupDic, DialogLineDic, RandomLineDic) = ([], [], []);
        foreach (var (name, isStory) in ScriptSheets)
            ReadScript(OpenSheet(name), isStory);
        CustomerDataDic = Keyed(OpenSheet("对话人物表").Rows("id"), row => row.Text("id"), row => new CustomerData
        {
            Id = row.Text("id"),
            Name = row.Text("名字"),
            IsMale = row.Is("性别", "男"),
            Group = row.Int("可随机组"),
            DesTxt = row.Text("简介"),
        });
        // Only amounts above zero are stored: cash 500, experience 0 and boxes 1 give two entries,
        // so readers must expect a currency to be absent.
        DialogRewardDic = Keyed(OpenSheet("对话总表").Rows("对话ID"), row => row.Text("对话ID"), row => new OrderedDictionary<string, int>(
            ThreadRewards.Where(reward => row.Int(reward.Column) > 0).Select(reward => KeyValuePair.Create(reward.Currency, row.Int(reward.Column)))));
        RandomDialogList = [.. OpenSheet("循环对话配置").Rows("对话ID").Select(row => row.Text("对话ID"))];
    }

    void ReadScript(Sheet pSheet, bool pIsStory)
    {
        // The end mark stops this sheet only; the next one is still read.
        var rows = pSheet.Rows("对话id").TakeWhile(row => !row.Text("对话id").StartsWith(EndOfScript, StringComparison.Ordinal));
        foreach (var row in rows.Where(row => !row.Text("对话id").StartsWith(SkippedRowStart, StringComparison.Ordinal)))
        {
            // Tested before ReadLine, because the thread word is not in LineWords and the row
            // would otherwise load as a text line.
            if (row.Is("对话类型", ThreadWord))
            {
                DialogGroupDic[row.Text("对话id")] = ReadThread(row, pIsStory);
                continue;
            }
            var line = ReadLine(row);
            // Random texts may share an id, so they gather in a list where ordinary lines would
            // overwrite each other.
            if (line.Type != DialogType.RandomTxt)
                DialogLineDic[line.Id] = line;
            else if (RandomLineDic.TryGetValue(line.Id, out var lines))
                lines.Add(line);
            else
                RandomLineDic[line.Id] = [line];
        }
    }

    /// <summary>
    /// A thread row reuses the line columns: the jump targets of choices 1 and 2 hold its first and
    /// last line, and the chat text its inbox summary.
    /// </summary>
    static DialogGroup ReadThread(SheetRow pRow, bool pIsStory) => new()
    {
        Id = pRow.Text("对话id"),
        Tag = pRow.Text("组"),
        StartDialog = pRow.Text("选项1跳转id"),
        EndDiaglog = pRow.Text("选项2跳转id"),
        ContentTxt = pRow.Text("对话内容"),
        CustomerArray = [.. pRow.List("顺序")],
        IsStory = pIsStory,
    };

    static DialogLine ReadLine(SheetRow pRow)
    {
        var line = new DialogLine
        {
            Id = pRow.Text("对话id"),
            Type = GetDialogType(pRow.Text("对话类型")),
            Role = pRow.Text("角色"),
            RandomTxt = pRow.Text("内容Key"),
            DialogTxt = pRow.Text("对话内容"),
            Tag = pRow.Text("组"),
        };
        // Order counts the choices kept so far, not the column: with only columns 1 and 3 filled,
        // the orders are 0 and 1, and DialogSelect.Id ends in _0 and _1. Target and button text
        // still come from columns 1 and 3.
        foreach (string n in Enumerable.Range(1, ChoicesPerLine).Select(ComParse.Text))
        {
            string choice = "选项" + n;
            // The column is checked first, so a sheet with fewer choice columns is not asked for a
            // missing cell.
            if (pRow.Sheet.HasColumn(choice) && pRow.Has(choice))
            {
                line.SelectList.Add(new DialogSelect
                {
                    Type = pRow.Text(choice),
                    DialogId = line.Id,
                    Order = line.SelectList.Count,
                    Content = pRow.Text(choice + "跳转id"),
                    SelectTxt = pRow.Text("参考文本" + n),
                });
            }
        }
        return line;
    }
}
