/*
 * Checks that chat threads, lines and choices lead to existing lines and people, and that reward
 * and task sheets use words the code knows. CheckDialogs follows the ids in m_data and reports
 * through ReportScript, which finds the script sheet holding the id. CheckRewards reads raw rows
 * where loading could hide a wrong word, and loaded rewards where an id must exist among cars or
 * parts.
 */
namespace SecondGear.Game;

// Chat threads, lines, choices and people, and the reward and task sheets.
public sealed partial class GameLint
{
    const string LoopSheet = "循环对话配置", PeopleSheet = "对话人物表", RewardSheet = "七日登录", DailySheet = "每日登陆";

    /// <summary>The script sheets, in which a thread or line is found by its id.</summary>
    static readonly string[] ScriptSheetNames = ["循环对话", "故事对话", "问答对话"];

    void CheckDialogs()
    {
        // The loop sheet only lists thread ids, so an entry without a loaded thread could not be
        // opened.
        foreach (string id in m_data.RandomDialogList.Where(id => !m_data.DialogGroupDic.ContainsKey(id)))
            Report(LoopSheet, "对话ID", id, "对话ID", $"no thread \"{id}\"");
        foreach (var thread in m_data.DialogGroupDic.Values)
        {
            if (!m_data.DialogLineDic.ContainsKey(thread.StartDialog))
                ReportScript(thread.Id, "选项1跳转id", $"the first line \"{thread.StartDialog}\" does not exist");
            foreach (string person in thread.CustomerArray.Where(person => !IsPerson(person)))
                ReportScript(thread.Id, "顺序", $"no person \"{person}\" in {PeopleSheet}");
        }
        foreach (var line in m_data.DialogLineDic.Values)
        {
            // A choice without a target is allowed and skipped. Order counts from 0 and the
            // columns from 1, so Order 0 is reported under "选项1跳转id".
            foreach (var choice in line.SelectList.Where(choice => choice.Content.Length > 0 && !IsLine(choice.Content)))
                ReportScript(line.Id, $"选项{ComParse.Text(choice.Order + 1)}跳转id", $"no line \"{choice.Content}\"");
            if (line.Role.Length > 0 && !IsPerson(line.Role))
                ReportScript(line.Id, "角色", $"no person \"{line.Role}\" in {PeopleSheet}");
        }
    }

    /// <summary>
    /// A target may also be the id of a random group, not just of a single line.
    /// </summary>
    bool IsLine(string pId) => m_data.DialogLineDic.ContainsKey(pId) || m_data.RandomLineDic.ContainsKey(pId);

    /// <summary>
    /// The main role, Role_Zabro and the two customer placeholders are accepted by name; anyone
    /// else needs an entry in CustomerDataDic.
    /// </summary>
    bool IsPerson(string pId) =>
        pId == JyxKeys.Role_Main || pId == JyxKeys.Role_Zabro || JyxKeys.Role_Customer.Contains(pId) || m_data.CustomerDataDic.ContainsKey(pId);

    /// <summary>Reports at the row of the script sheet that holds the id.</summary>
    void ReportScript(string pId, string pColumn, string pMessage)
    {
        // RowOf gives a number above 0 for a sheet that holds the id. When none does, the first
        // script sheet is named, so the finding is still reported.
        string sheet = ScriptSheetNames.FirstOrDefault(name => RowOf(name, "对话id", pId) > 0) ?? ScriptSheetNames[0];
        Report(sheet, "对话id", pId, pColumn, pMessage);
    }

    void CheckRewards()
    {
        foreach (var row in RawRows("Daily_tasks", "任务id").Where(row => !GameData.TaskConditions.Contains(row.Text("任务条件"))))
            Report("Daily_tasks", row.Index, "任务条件", $"\"{row.Text("任务条件")}\" is no task condition");
        foreach (var row in RawRows("Achievements", "id").Where(row => !GameData.AchievementConditions.Contains(row.Text("成就完成条件"))))
            Report("Achievements", row.Index, "成就完成条件", $"\"{row.Text("成就完成条件")}\" is no achievement condition");
        // The raw word is checked because conversion by GetCurrencyKeyByStr turns an unknown one
        // into gold, after which the mistake can't be seen.
        foreach (var day in RawRows(DailySheet, "天数"))
            CheckRewardWords(day, "奖励类型{0}");
        // A reward block may be null and then counts as empty.
        var milestones = new[] { m_data.MixLoginRewardDic, m_data.MixLoginCycleDic, m_data.MixLevelUpRewardDic, m_data.MixChallengeRewardDic, m_data.MixOrderRewardDic };
        foreach (var reward in milestones.SelectMany(block => block?.Values ?? Enumerable.Empty<MixRewardGld>()).SelectMany(milestone => milestone.RewardList))
        {
            // The five-star card is tied to a car type, so its AssetId must name one just as a car
            // reward's does. A null id is looked up as empty text, since a dictionary lookup of
            // null would throw.
            bool isCar = reward.AssetType == JyxKeys.CarKey || reward.AssetType == JyxKeys.Card5StarCarKey;
            if (isCar && !m_data.AllCarConfigurationDic.ContainsKey(reward.AssetId ?? ""))
                Report(RewardSheet, 0, "车辆id", $"no car type \"{reward.AssetId}\"");
            if (reward.AssetType == JyxKeys.RefitKey && !m_data.PartDataAllDic.ContainsKey(reward.AssetId ?? ""))
                Report(RewardSheet, 0, "配件id", $"no part \"{reward.AssetId}\"");
        }
    }

    /// <summary>Reports a reward word outside the known ones, which would pay gold.</summary>
    void CheckRewardWords(SheetRow pRow, string pColumnPattern)
    {
        const int RewardColumns = 3;
        // For "奖励类型{0}" this visits 奖励类型1 to 奖励类型3. A column the sheet lacks or an empty cell
        // means no reward and is passed over.
        foreach (string n in Enumerable.Range(1, RewardColumns).Select(ComParse.Text))
        {
            string column = pColumnPattern.Replace("{0}", n, StringComparison.Ordinal);
            if (pRow.Sheet.HasColumn(column) && pRow.Has(column) && !JyxKeys.RewardWords.Contains(pRow.Text(column)))
                Report(pRow.Sheet.Name, pRow.Index, column, $"\"{pRow.Text(column)}\" is no reward word and would pay gold");
        }
    }
}
