/*
 * Checks the dialog lines that code refers to by id, and the replacement tags in chat texts.
 * CheckNamedLines walks the NamedLines table, and NamedLineProblems tests each line against its
 * marks: its kind, its tags, the buttons leading to it and its place in the thread. CheckTags
 * works the other way round, from the tags in a bubble or on a button to the question whether
 * Replaced knows them as filled. Both directions rest on the same hand-kept id tables, which must
 * change together with the code that acts on those lines.
 */
using System.Text.RegularExpressions;

namespace SecondGear.Game;

// The lines that the phone's code names by id, each of the kind the code expects, and the amounts written into texts.
public sealed partial class GameLint
{
    const string PriceOffTag = "[行情]", QuizTag = "[问答]", FindCarTag = "[找车]";
    /// <summary>
    /// The same texts as the tags in JyxKeys, declared again for this class; a tag changed in one
    /// place must be changed in the other.
    /// </summary>
    const string CashTag = "[Cash替换]", StarTag = "[星级替换]", ExpTag = "[经验替换]", CarNameTag = "[车名替换]";

    /// <summary>
    /// What the code needs of a named line. Marks: T a text bubble holding the amount, t the same and never a button's own label,
    /// P a red pack, C the target of a button, V a car view, E the thread's closing line, * reached only after the task.
    /// </summary>
    readonly record struct NamedLine(string Id, string Marks, DialogType? Kind = null);

    /// <summary>
    /// One entry per line id, with all its marks in one text: "tE*" asks for an amount in the
    /// bubble, the thread's closing line and a place in the closing chain only. Without a Kind the
    /// type is tested only as far as the marks require it. Each id marked T or t also stands in
    /// CashInBubble, so a new amount line belongs in both.
    /// </summary>
    static readonly NamedLine[] NamedLines =
    [
        new("S_Crash_4S_5_1", "C"), new("S_Crash_4S_5_2", "C"), new("S_Crash_4S_6_3", "P"),
        new("S_Exec_Sedan_3_1", "C"), new("S_Exec_Sedan_3_2", "C"), new("S_Exec_Sedan_4_6", "P"),
        new("S_Coupe_2_4", "C"), new("S_Coupe_2_5", "C"), new("S_Coupe_3_4", "P"),
        new("S_Citycar_1_22", "T"), new("S_Citycar_1_23", "C"), new("S_Citycar_1_25", "P"),
        new("S_Fix_Hyper_3_4", "P"), new("S_Fat_Fix_coupe_2_7", "P"), new("S_Compact_Wash_3_4", "P"), new("S_Larvetto_god_4_2", "P"),
        new("S_Bargain_1_3", "V"), new("S_Bargain_1_10", "P"), new("S_Bargain_1_13", "tE*"),
        new("R_Car_Zabro3_3_3", "P"), new("R_Winter_Games_3_2", "P"),
        new("R_Car_sell_1_2", "C"), new("R_Car_sell_2_1", "C"),
        new("S_Kelvorn_4_1", "", DialogType.ShowSpeTexture), new("S_Kelvorn_4_2", "", DialogType.ShowText),
        new("S_Kelvorn_6_4", "T*"), new("S_Kelvorn_6_6", "P*"), new("S_Kelvorn_6_5", "T*"), new("S_Kelvorn_6_7", "P*"),
        new("S_Tuner_Fendrel_3_3", "P"), new("S_Tuner_Fendrel_4_2", "P*"),
        new("S_Limo_1_4", "V"), new("S_Limo_1_7", "V"), new("S_Limo_1_10", "V"), new("S_Limo_1_20", "P"), new("S_Limo_1_23", "P*"),
        new("S_Muscle_4_5", "P"), new("S_Muscle_5_1", "tE*"), new("S_Muscle_5_5", "P*"),
        new("S_Small_Hatch_3_2", "T"), new("S_Ombrisk_Compact_3_2", "T"), new("S_Ombrisk_Compact_4_4", "P"),
        new("R_Car_order_2_1", "T"), new("R_Car_order_4_1", "TE*"), new("R_Car_order_5_1", "P*"),
        new("S_Dont_chat_2_1", "T"), new("S_Dont_chat_2_4", "P"),
        new("S_Ombrisk_Drift_3_4", "CT"), new("S_Ombrisk_Drift_3_6", "P"), new("S_Ombrisk_Drift_3_5", "T"), new("S_Ombrisk_Drift_3_7", "P"),
        new("S_Hot_Hatch_3_2", "T"), new("S_Hot_Hatch_4_1", "P"),
        new("R_Car_sell2_3_4", "T"), new("R_Car_sell2_5_1", "T"), new("R_Car_sell2_5_3", "P"), new("R_Car_sell2_6_2", "P"),
        new("R_Car_Zabro1_2_1", "T"), new("R_Car_Zabro1_2_7", "P"),
        new("S_Track_2_3", "C"), new("S_Track_2_4", "C"), new("S_Track_3_3", "*", DialogType.RefitResult), new("S_Track_4_3", "P*"),
        new("S_Modify_Drift_3_99", "*", DialogType.RefitResult), new("S_Modify_Drift_3_5", "P*"),
        new("S_Repaint_1_9", "", DialogType.ShowSpeTexture), new("S_Repaint_1_14", "", DialogType.ShowSpeTexture),
        new("S_Repaint_1_10", "", DialogType.EndReceive), new("S_Repaint_1_17", "", DialogType.EndReceive),
        new("S_Repaint_1_22", "TC*"), new("S_Repaint_1_24", "P*"),
        new("R_Modify_car_1_8", "C"), new("R_Modify_car_2_1", "*", DialogType.CheckScore), new("R_Modify_car_1_12", "*"),
        new("R_Car_order2_3_2", "t"), new("R_Car_order2_4_1", "P"), new("R_Car_Zabro2_2_2", "t"), new("R_Car_Zabro2_3_3", "P"),
        new("R_Car_Discount_1_4", "t"), new("R_Car_Discount_2_3", "t"),
        new("R_Car_Discount_2_5", "", DialogType.EndReceive), new("R_Car_Discount_2_6", "", DialogType.EndReceive),
        new("R_Car_Discount_3_1", "", DialogType.EndRefuse),
        new("S_Supercar_1_6", "T"), new("Q_Car_Ad_6_4", "", DialogType.EndReceive),
    ];

    /// <summary>Lines whose bubble gets an amount for "[Cash替换]"; the second set also words an answer row with it.</summary>
    static readonly HashSet<string> CashInBubble =
    [
        "S_Repaint_1_22", "S_Citycar_1_22", "R_Car_Zabro1_2_1", "S_Ombrisk_Compact_3_2", "R_Car_order_2_1", "S_Small_Hatch_3_2",
        "S_Supercar_1_6", "S_Dont_chat_2_1", "S_Kelvorn_6_5", "R_Car_sell2_3_4", "S_Hot_Hatch_3_2", "R_Car_sell2_5_1", "S_Bargain_1_13",
        "R_Car_Zabro2_2_2", "S_Kelvorn_6_4", "R_Car_order2_3_2", "R_Car_order_4_1", "S_Muscle_5_1", "R_Car_Discount_1_4",
        "R_Car_Discount_2_3", "S_Ombrisk_Drift_3_5", "S_Ombrisk_Drift_3_4",
    ];

    /// <summary>
    /// A subset of CashInBubble, the same ids that carry the mark t: their amount is written in the
    /// bubble but not on a button, so "[Cash替换]" on a button leading to one is reported.
    /// </summary>
    static readonly HashSet<string> CashNotInRow = ["S_Bargain_1_13", "R_Car_Zabro2_2_2", "R_Car_order2_3_2", "S_Muscle_5_1", "R_Car_Discount_1_4", "R_Car_Discount_2_3"];

    /// <summary>
    /// Read in two ways: NamedLineProblems demands these tags in the line's text, and Replaced
    /// accepts them there as filled. An entry added here therefore makes the tag mandatory, not
    /// just allowed.
    /// </summary>
    static readonly Dictionary<string, string[]> MoreTagsInBubble = new()
    {
        ["R_Car_order_4_1"] = [StarTag],
        ["S_Muscle_5_1"] = [StarTag],
        ["R_Car_Discount_1_4"] = [ExpTag],
        ["R_Car_Discount_2_3"] = [ExpTag],
    };

    /// <summary>Quizzes that come with a car; the others have none at all.</summary>
    static readonly string[] QuizzesWithCar = ["S_date_tuner", "S_Supercar", "S_Sport_Quiz", "Q_Winter_Game1"];

    /// <summary>Find-car threads whose car is there from the start; the others get one only when the player brings it.</summary>
    static readonly string[] FoundFromStart = ["S_Kelvorn", "S_Muscle", "S_Small_Hatch", "S_Ombrisk_Compact", "S_Exotic", "S_Limo"];

    /// <summary>The random groups whose variants all carry a tag, since each tag asks for a part the car must have.</summary>
    HashSet<string> TaggedOnlyGroups() =>
        m_data.DialogLineDic.TryGetValue("R_Modify_car_1_1", out var line) ? [line.RandomTxt] : [];

    /// <summary>The tags of the refit request's variants: colour, decal, lip, wing, intake, hubs, stance; never a part some cars lack.</summary>
    static readonly string[] RefitRequestTags = ["1", "2", "3", "4", "5", "6", "7"];

    /// <summary>
    /// Runs the table first and then the rules for two threads that marks cannot express. Those
    /// rules are skipped when their line or thread is missing.
    /// </summary>
    void CheckNamedLines()
    {
        foreach (var named in NamedLines)
        {
            if (!m_data.DialogLineDic.TryGetValue(named.Id, out var line))
            {
                // An absent line has no row, so it is reported at row 0 and its other tests are
                // skipped.
                Report(ScriptSheetNames[1], 0, "对话id", $"the code names the line \"{named.Id}\", which does not exist");
                continue;
            }
            foreach (string problem in NamedLineProblems(named, line))
                ReportScript(named.Id, "对话类型", problem);
        }
        if (m_data.DialogLineDic.TryGetValue("R_Modify_car_1_1", out var request))
        {
            // A random group that does not exist gives an empty set, which also fails the
            // comparison. As sets are compared, order and repeated tags do not matter, but a
            // missing or an extra tag does.
            var tags = m_data.RandomLineDic.GetValueOrDefault(request.RandomTxt)?.Select(variant => variant.Tag).ToHashSet() ?? [];
            if (!tags.SetEquals(RefitRequestTags))
                ReportScript(request.Id, "内容Key", "the refit request's variants must carry exactly the tags 1 to 7");
        }
        if (m_data.DialogGroupDic.TryGetValue("S_Repaint", out var repaint))
        {
            // Of the lines in the chain from S_Repaint_1_11, each one where the chat can stop must
            // be S_Repaint_1_17; any other stop is reported by its own id.
            foreach (var end in Chain("S_Repaint_1_11").Select(id => m_data.DialogLineDic[id]).Where(CanStop).Where(end => end.Id != "S_Repaint_1_17"))
                ReportScript(end.Id, "对话类型", "the second chain of S_Repaint must always end on S_Repaint_1_17");
            // Here only the accepting kinds count, so the opening chain may still stop on a line
            // that does not accept.
            foreach (var end in Chain(repaint.StartDialog).Select(id => m_data.DialogLineDic[id]).Where(end => AcceptingKinds.Contains(end.Type) && end.Id != "S_Repaint_1_10"))
                ReportScript(end.Id, "对话类型", "the opening chain of S_Repaint may accept only on S_Repaint_1_10");
        }
    }

    /// <summary>
    /// Yields each problem found rather than stopping at the first, so one line can be reported
    /// several times. Order matters only near the end, where the tests need the owning thread.
    /// </summary>
    IEnumerable<string> NamedLineProblems(NamedLine pNamed, DialogLine pLine)
    {
        if (pNamed.Kind is { } kind && pLine.Type != kind)
            yield return $"the code expects a line of kind {kind}, not {pLine.Type}";
        bool isText = pNamed.Marks.Contains('T', StringComparison.Ordinal) || pNamed.Marks.Contains('t', StringComparison.Ordinal);
        if (isText && !TextKinds.Contains(pLine.Type))
            yield return $"the code writes an amount into this line, which must be a text, not {pLine.Type}";
        // With a random group every variant must hold the tag, since any of them may be the text
        // shown.
        if (isText && !LineTexts(pLine).All(text => text.Contains(CashTag, StringComparison.Ordinal)))
            yield return $"the code writes an amount into this line, whose text lacks \"{CashTag}\"";
        // Depends on the line's id alone, whatever its marks are.
        foreach (string tag in MoreTagsInBubble.GetValueOrDefault(pLine.Id) ?? [])
        {
            if (!LineTexts(pLine).All(text => text.Contains(tag, StringComparison.Ordinal)))
                yield return $"the code writes into this line, whose text lacks \"{tag}\"";
        }
        // Automatic jumps are left out, since they show no button; the marks t and C are about
        // buttons only.
        var buttons = ChoicesInto(pLine.Id).Where(choice => choice.Type != AutoChoice).ToList();
        // A choice without its own text borrows the target line's text as its label. For a t line
        // that label would show the raw tag, so each button into it needs a text of its own.
        if (pNamed.Marks.Contains('t', StringComparison.Ordinal) && buttons.Any(choice => choice.SelectTxt.Length == 0))
            yield return "a button takes this line's text as its label, where the amount is not written";
        if (pNamed.Marks.Contains('C', StringComparison.Ordinal) && buttons.Count == 0)
            yield return "the code acts when a button leads here, and none does";
        if (pNamed.Marks.Contains('P', StringComparison.Ordinal) && pLine.Type != DialogType.RedPack)
            yield return $"the code pays a red pack here, on a line of kind {pLine.Type}";
        if (pNamed.Marks.Contains('V', StringComparison.Ordinal) && pLine.Type is not (DialogType.ShowCarTexture or DialogType.ShowCarModel))
            yield return $"the code shows a chosen car here, on a line of kind {pLine.Type}";
        // A line that belongs to no thread ends the tests here, because the marks E and * are
        // judged by the thread's closing line and chains.
        if (OwnerOf(pLine.Id) is not { } thread)
            yield break;
        if (pNamed.Marks.Contains('E', StringComparison.Ordinal) && thread.EndDiaglog != pLine.Id)
            yield return $"the code words the hand-back button with this line, but {thread.Id} closes with \"{thread.EndDiaglog}\"";
        // A line marked * must be in the closing chain and absent from the opening one. Being in
        // both is reported too, as the player could then reach it before the task is done.
        bool inOpening = Chain(thread.StartDialog).Contains(pLine.Id), inClosing = Chain(thread.EndDiaglog).Contains(pLine.Id);
        if (pNamed.Marks.Contains('*', StringComparison.Ordinal) && (inOpening || !inClosing))
            yield return "the code needs the task done here, so only the closing chain may reach this line";
    }

    /// <summary>
    /// The kinds whose text is checked: an amount may be written only into one of these, and
    /// CheckTags looks for leftover tags in bubbles of these kinds alone.
    /// </summary>
    static readonly DialogType[] TextKinds =
    [
        DialogType.ShowText, DialogType.EndReceive, DialogType.EndRefuse, DialogType.AddScore, DialogType.SubScore,
        DialogType.WrongAnswer, DialogType.RightAnswer,
    ];

    /// <summary>
    /// Scans the choices of all lines on each call and matches the target id exactly.
    /// </summary>
    IEnumerable<DialogSelect> ChoicesInto(string pId) =>
        m_data.DialogLineDic.Values.SelectMany(line => line.SelectList).Where(choice => choice.Content == pId);

    /// <summary>The texts a line may show: its own, or each variant of its random group.</summary>
    IEnumerable<string> LineTexts(DialogLine pLine) =>
        m_data.RandomLineDic.TryGetValue(pLine.RandomTxt, out var variants) ? variants.Select(variant => variant.DialogTxt) : [pLine.DialogTxt];

    /// <summary>Reports every "[…替换]" tag of a line's bubble and of its buttons that the code would leave as it stands.</summary>
    void CheckTags(DialogGroup pThread, DialogLine pLine)
    {
        if (TextKinds.Contains(pLine.Type))
        {
            foreach (string tag in LineTexts(pLine).SelectMany(Tags).Distinct().Where(tag => !Replaced(pThread, pLine.Id, tag, pInRow: false)))
                ReportScript(pLine.Id, "对话内容", $"\"{tag}\" stays unreplaced in this bubble");
        }
        // A choice without a target or one that jumps by itself has no label to check.
        foreach (var choice in pLine.SelectList.Where(choice => choice.Type != AutoChoice && choice.Content.Length > 0))
        {
            var target = m_data.DialogLineDic.GetValueOrDefault(choice.Content);
            // Follows the label's source: the choice's own text first, else the target's text or
            // each of its variants. An unknown target gives no labels here, as CheckDialogs
            // reports broken targets.
            var labels = choice.SelectTxt.Length > 0 ? [choice.SelectTxt] : target == null ? [] : LineTexts(target);
            string column = $"参考文本{ComParse.Text(choice.Order + 1)}";
            // Replaced is asked about the target's id, since the tables are keyed by the line a
            // button leads to; the report goes to the line that holds the button, where the text
            // can be found.
            foreach (string tag in labels.SelectMany(Tags).Distinct().Where(tag => !Replaced(pThread, choice.Content, tag, pInRow: true)))
                ReportScript(pLine.Id, column, $"\"{tag}\" stays unreplaced on the button to {choice.Content}");
        }
        // A red pack is accepted if its thread has a car type to take a price from, or if its id
        // stands in PaidAmounts.
        if (pLine.Type == DialogType.RedPack && !HasCarType(pThread) && !PaidAmounts.Contains(pLine.Id))
            ReportScript(pLine.Id, "对话类型", $"the red pack pays a share of the car's price, and {pThread.Id} has no car");
    }

    /// <summary>
    /// Bubble and button can differ for one line: for S_Muscle_5_1 "[Cash替换]" counts as filled in
    /// the bubble, but not on a button, as the id is in CashNotInRow. The star tag is filled on a
    /// button only for R_Car_order_4_1, and the experience tag on none. Any other tag gives false
    /// and is reported, so a new tag needs an arm here.
    /// </summary>
    bool Replaced(DialogGroup pThread, string pLineId, string pTag, bool pInRow) => pTag switch
    {
        CarNameTag => HasCarType(pThread),
        CashTag => CashInBubble.Contains(pLineId) && !(pInRow && CashNotInRow.Contains(pLineId)),
        StarTag => pInRow ? pLineId == "R_Car_order_4_1" : MoreTagsInBubble.GetValueOrDefault(pLineId)?.Contains(StarTag) == true,
        ExpTag => !pInRow && MoreTagsInBubble.GetValueOrDefault(pLineId)?.Contains(ExpTag) == true,
        _ => false,
    };

    /// <summary>Red packs with an amount of their own, which need no car.</summary>
    static readonly HashSet<string> PaidAmounts =
        ["S_Fix_Hyper_3_4", "S_Limo_1_20", "S_Bargain_1_10", "S_Ombrisk_Drift_3_6", "S_Ombrisk_Drift_3_7", "S_Exec_Sedan_4_6", "S_Coupe_3_4"];

    /// <summary>
    /// Keeps repeated tags; CheckTags removes them with Distinct so that each is reported once per
    /// text group.
    /// </summary>
    static IEnumerable<string> Tags(string pText) => ReplaceTag().Matches(pText).Select(match => match.Value);

    /// <summary>
    /// Needs at least one character before 替换 and no bracket inside: "[星级替换]" matches, while "[行情]"
    /// and "[替换]" do not.
    /// </summary>
    [GeneratedRegex(@"\[[^\[\]]+替换\]")]
    private static partial Regex ReplaceTag();

    /// <summary>
    /// Only quiz threads outside QuizzesWithCar are refused. This asks for a car type to name or
    /// price, not for a car the message owns, so a "[行情]" thread passes here although HasCarWhen
    /// denies it.
    /// </summary>
    bool HasCarType(DialogGroup pThread) => pThread.Tag != QuizTag || QuizzesWithCar.Contains(pThread.Id);

    /// <summary>Whether the message has its own car when the line plays.</summary>
    bool HasCarWhen(DialogGroup pThread, string pLineId) => pThread.Tag switch
    {
        PriceOffTag => false,
        QuizTag => QuizzesWithCar.Contains(pThread.Id),
        FindCarTag => FoundFromStart.Contains(pThread.Id) || !Chain(pThread.StartDialog).Contains(pLineId),
        _ => true,
    };
}
