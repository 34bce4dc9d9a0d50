namespace SecondGear.Game;

// The shape of every chat thread: where its jumps land, which lines its chains reach, and how every path through them ends.
public sealed partial class GameLint
{
    const string AutoChoice = "自动跳转";

    /// <summary>The kinds on which an opening chain is decided: accepted, refused or offered again.</summary>
    static readonly DialogType[] DecidingKinds =
        [DialogType.EndReceive, DialogType.EndRefuse, DialogType.RightAnswer, DialogType.WrongAnswer, DialogType.RightPop, DialogType.WrongPop];

    static readonly DialogType[] AcceptingKinds = [DialogType.EndReceive, DialogType.RightAnswer, DialogType.RightPop];

    /// <summary>Kinds that choose between their first two choices by themselves.</summary>
    static readonly DialogType[] TwoWayKinds = [DialogType.ShowSelection, DialogType.RefitResult, DialogType.CheckScore];

    /// <summary>The tags that give a thread its kind of message.</summary>
    static readonly string[] ThreadTags = ["[整备]", "[改装]", "[买车]", "[找车]", "[卖车]", "[问答]", "[行情]"];

    /// <summary>The tutorial's threads, which the player must be able to accept and cannot turn down.</summary>
    static readonly string[] TutorialThreads = ["S_Old_Sedan", "S_Wash_van"];

    /// <summary>Chains that the code starts by themselves, beside a thread's opening and closing lines.</summary>
    static readonly (string Thread, string Line)[] CodeStartedChains = [("S_Repaint", "S_Repaint_1_11")];

    void CheckThreads()
    {
        var reached = new HashSet<string>();
        foreach (var thread in m_data.DialogGroupDic.Values)
        {
            if (!ThreadTags.Contains(thread.Tag))
                ReportScript(thread.Id, "组", $"\"{thread.Tag}\" is none of the thread tags, so the thread can never be offered");
            var opening = Chain(thread.StartDialog);
            var closing = Chain(thread.EndDiaglog);
            var started = CodeStartedChains.Where(chain => chain.Thread == thread.Id).SelectMany(chain => Chain(chain.Line)).ToList();
            reached.UnionWith([.. opening, .. closing, .. started]);
            CheckEndless(thread, [.. opening, .. closing, .. started]);
            CheckOpening(thread, opening);
            CheckClosingLine(thread);
            foreach (string id in opening.Concat(closing).Concat(started).Distinct())
                CheckLineOfThread(thread, m_data.DialogLineDic[id]);
        }
        CheckTwiceUsedIds();
        foreach (var line in m_data.DialogLineDic.Values.Where(line => !reached.Contains(line.Id)))
            ReportScript(line.Id, "对话id", OwnerOf(line.Id) == null ? "the line belongs to no thread" : "no chain of its thread reaches the line");
        foreach (var (id, variants) in m_data.RandomLineDic)
        {
            if (!variants.Any(variant => variant.Tag is "" or RandomFallbackTag) && !TaggedOnlyGroups().Contains(id))
                ReportScript(id, "组", "the random group has no untagged or \"999\" variant to fall back on");
        }
    }

    const string RandomFallbackTag = "999";

    /// <summary>Reports a line id given to two rows: the later row replaces the earlier, which is then lost.</summary>
    void CheckTwiceUsedIds()
    {
        var seen = new HashSet<string>();
        foreach (string sheet in ScriptSheetNames)
        {
            var rows = RawRows(sheet, "对话id").TakeWhile(row => !row.Text("对话id").StartsWith("EOF", StringComparison.Ordinal));
            foreach (var row in rows.Where(row => row.Text("对话类型") != RandomWord && !row.Text("对话id").StartsWith('[')))
            {
                if (!seen.Add(row.Text("对话id")))
                    Report(sheet, row.Index, "对话id", $"\"{row.Text("对话id")}\" is used twice, and this row replaces the earlier one");
            }
        }
    }

    const string RandomWord = "随机文本";

    /// <summary>The lines a chain from <paramref name="pStart"/> can reach, in the order first met; none for an empty start.</summary>
    List<string> Chain(string pStart)
    {
        var seen = new List<string>();
        var todo = new Stack<string>();
        if (m_data.DialogLineDic.ContainsKey(pStart))
            todo.Push(pStart);
        while (todo.TryPop(out string? id))
        {
            if (seen.Contains(id))
                continue;
            seen.Add(id);
            foreach (string next in Next(m_data.DialogLineDic[id]).Where(m_data.DialogLineDic.ContainsKey))
                todo.Push(next);
        }
        return seen;
    }

    /// <summary>The lines that may follow a line when it is played: the taps it offers, its own pick, or its first choice.</summary>
    static IEnumerable<string> Next(DialogLine pLine)
    {
        var targets = pLine.SelectList.Where(choice => choice.Content.Length > 0).ToList();
        if (TwoWayKinds.Contains(pLine.Type))
            return pLine.SelectList.Take(2).Select(choice => choice.Content).Where(id => id.Length > 0);
        var taps = targets.Where(choice => choice.Type != AutoChoice).Select(choice => choice.Content).ToList();
        if (taps.Count > 0)
            return taps;
        return pLine.SelectList.Take(1).Select(choice => choice.Content).Where(id => id.Length > 0);
    }

    /// <summary>Whether a line ends its chain on some path: it offers no next line, or a quiz popup closed without the video.</summary>
    static bool CanStop(DialogLine pLine) => !Next(pLine).Any() || pLine.Type is DialogType.RightPop or DialogType.WrongPop;

    /// <summary>Reports the first line of a thread from which no path leads to an end.</summary>
    void CheckEndless(DialogGroup pThread, List<string> pLines)
    {
        var ending = pLines.Where(id => CanStop(m_data.DialogLineDic[id])).ToHashSet();
        for (bool grew = true; grew;)
        {
            var more = pLines.Where(id => !ending.Contains(id) && Next(m_data.DialogLineDic[id]).Any(ending.Contains)).ToList();
            ending.UnionWith(more);
            grew = more.Count > 0;
        }
        if (pLines.FirstOrDefault(id => !ending.Contains(id)) is { } stuck)
            ReportScript(stuck, "选项1跳转id", $"the chain of {pThread.Id} runs in a loop from here and never ends");
    }

    /// <summary>The ends an opening chain can reach: each must decide, one must accept, and a tutorial thread must always accept.</summary>
    void CheckOpening(DialogGroup pThread, List<string> pOpening)
    {
        var ends = pOpening.Select(id => m_data.DialogLineDic[id]).Where(CanStop).ToList();
        foreach (var end in ends.Where(end => !DecidingKinds.Contains(end.Type)))
            ReportScript(end.Id, "对话类型", $"the opening chain of {pThread.Id} ends here on a line that neither accepts nor refuses");
        if (pOpening.Count > 0 && !ends.Any(end => AcceptingKinds.Contains(end.Type)))
            ReportScript(pThread.Id, "选项1跳转id", "no path of the opening chain accepts the thread");
        foreach (var pop in pOpening.Select(id => m_data.DialogLineDic[id]).Where(line => line.Type == DialogType.RightPop))
        {
            foreach (var end in Chain(pop.Id).Skip(1).Select(id => m_data.DialogLineDic[id]).Where(CanStop).Where(end => !AcceptingKinds.Contains(end.Type)))
                ReportScript(end.Id, "对话类型", $"a right answer of {pThread.Id} leads here, where it does not accept");
        }
        if (!TutorialThreads.Contains(pThread.Id))
            return;
        foreach (var end in ends.Where(end => !AcceptingKinds.Contains(end.Type)))
            ReportScript(end.Id, "对话类型", "the tutorial cannot go on when its thread is refused here");
        foreach (var line in pOpening.Select(id => m_data.DialogLineDic[id]).Where(OnlyByVideo))
            ReportScript(line.Id, "选项1", "the tutorial cannot go on when every answer here needs a video");
    }

    static bool OnlyByVideo(DialogLine pLine)
    {
        var taps = pLine.SelectList.Where(choice => choice.Content.Length > 0 && choice.Type != AutoChoice).ToList();
        return taps.Count > 0 && taps.All(choice => choice.Type == "RV跳转");
    }

    /// <summary>The closing line labels the hand-back button and is played after it: a line of the player that just goes on.</summary>
    void CheckClosingLine(DialogGroup pThread)
    {
        if (pThread.EndDiaglog.Length == 0 || pThread.Tag == PriceOffTag)
            return;
        if (!m_data.DialogLineDic.TryGetValue(pThread.EndDiaglog, out var end))
        {
            ReportScript(pThread.Id, "选项2跳转id", $"the closing line \"{pThread.EndDiaglog}\" does not exist");
            return;
        }
        if (end.Role != JyxKeys.Role_Main)
            ReportScript(end.Id, "角色", "the closing line labels the player's hand-back button, so the player must say it");
        if (end.SelectList.Any(choice => choice.Type != AutoChoice))
            ReportScript(end.Id, "选项1", "the closing line is played after its button is tapped, so it may only go on by itself");
    }

    /// <summary>What every line a thread plays needs: its speaker in the thread, enough choices, a car to show.</summary>
    void CheckLineOfThread(DialogGroup pThread, DialogLine pLine)
    {
        bool isPlaceholder = pLine.Role == JyxKeys.Role_Zabro || JyxKeys.Role_Customer.Contains(pLine.Role);
        if (isPlaceholder && !pThread.CustomerArray.Contains(pLine.Role))
            ReportScript(pLine.Id, "角色", $"\"{pLine.Role}\" is not among the people of {pThread.Id}, so nobody is drawn for it");
        if (TwoWayKinds.Contains(pLine.Type) && pLine.SelectList.Take(2).Count(choice => choice.Content.Length > 0) < 2)
            ReportScript(pLine.Id, "选项2跳转id", "the line picks between two choices and needs both");
        if (pLine.Type is DialogType.ShowCarTexture or DialogType.ShowCarModel or DialogType.CheckList && !HasCarWhen(pThread, pLine.Id))
            ReportScript(pLine.Id, "对话类型", $"the message of {pThread.Id} has no car to show at this point");
        if (pLine.RandomTxt.Length > 0 && !m_data.RandomLineDic.ContainsKey(pLine.RandomTxt))
            ReportScript(pLine.Id, "内容Key", $"no random group \"{pLine.RandomTxt}\"");
        foreach (var choice in pLine.SelectList.Where(choice => m_data.RandomLineDic.ContainsKey(choice.Content) && !m_data.DialogLineDic.ContainsKey(choice.Content)))
            ReportScript(pLine.Id, $"选项{ComParse.Text(choice.Order + 1)}跳转id", $"\"{choice.Content}\" is a random group, which a jump cannot land on");
        CheckTags(pThread, pLine);
    }

    /// <summary>The thread whose id is the longest that begins the line's id, or none.</summary>
    DialogGroup? OwnerOf(string pLineId) => m_data.DialogGroupDic.Values
        .Where(thread => pLineId.StartsWith(thread.Id + "_", StringComparison.Ordinal))
        .MaxBy(thread => thread.Id.Length);
    /// <summary>Loop threads that would only read alike again and again, or that the hub sends by itself.</summary>
    static readonly string[] LoopRepeatsNot = ["R_Car_sell2", "R_Car_Zabro2"], NeverLooped = ["R_Car_order2", "R_Car_Discount"];

    /// <summary>Story threads that no code sends: the loop list's opening entries bring them.</summary>
    static readonly string[] SentByLoopOnly = ["S_Wash_van2", "S_Compact_Wash"];

    const int LoopOnceEntries = 4, FallbackPeoplePool = 2;
    const string FallbackPerson = "character_008";

    /// <summary>The loop list, the reward of every thread, and the people: the fallback, both pools and every portrait.</summary>
    void CheckCastAndLoop()
    {
        var loop = m_data.RandomDialogList;
        if (loop.Count <= LoopOnceEntries)
            Report(LoopSheet, 0, "对话ID", $"the loop list needs more than {LoopOnceEntries} entries: the first come once, the rest repeat");
        for (int i = 1; i < Math.Min(loop.Count, LoopOnceEntries); i++)
        {
            if (loop.Take(i).Contains(loop[i]))
                Report(LoopSheet, i + 1, "对话ID", $"\"{loop[i]}\" comes twice among the entries that come once");
        }
        var repeating = loop.Skip(LoopOnceEntries).ToList();
        if (repeating.Count > 0 && repeating.All(id => LoopRepeatsNot.Contains(id) || m_data.DialogGroupDic.GetValueOrDefault(id)?.Tag == "[改装]"))
            Report(LoopSheet, LoopOnceEntries + 1, "对话ID", "the repeating entries need one that is neither a refit nor a car offer");
        foreach (var (id, row) in loop.Select((id, i) => (id, i + 1)).Where(entry => NeverLooped.Contains(entry.id)))
            Report(LoopSheet, row, "对话ID", $"\"{id}\" is sent by the hub itself and must not loop");
        foreach (string id in SentByLoopOnly.Where(id => m_data.DialogGroupDic.ContainsKey(id) && !loop.Take(LoopOnceEntries).Contains(id)))
            Report(LoopSheet, 0, "对话ID", $"nothing else sends \"{id}\": put it among the first {LoopOnceEntries} entries");
        foreach (var thread in m_data.DialogGroupDic.Values.Where(thread => !m_data.DialogRewardDic.ContainsKey(thread.Id)))
            ReportScript(thread.Id, "对话id", $"the thread has no row in {RewardTable}, so it pays a random trifle");
        foreach (string id in new[] { JyxKeys.Role_Main, FallbackPerson }.Where(id => !m_data.CustomerDataDic.ContainsKey(id)))
            Report(PeopleSheet, 0, "id", $"\"{id}\" is missing: the chat needs a name and a face for it");
        for (int pool = 1; pool <= FallbackPeoplePool; pool++)
        {
            if (!m_data.CustomerDataDic.Values.Any(person => person.Group == pool))
                Report(PeopleSheet, 0, "可随机组", $"nobody is in pool {ComParse.Text(pool)}, so every draw gives {FallbackPerson}");
        }
        foreach (var person in m_data.CustomerDataDic.Values.Where(person => person.Id != JyxKeys.Role_Main && m_text(person.GetAvatar()) == null))
            Report(PeopleSheet, "id", person.Id, "id", $"no portrait \"{person.GetAvatar()}\"");
        foreach (var line in m_data.DialogLineDic.Values.Where(line => line.Type == DialogType.ShowSpeTexture))
        {
            string name = PictureName(line.DialogTxt);
            if (m_text(DialogPictures + name) == null)
                ReportScript(line.Id, "对话内容", $"no picture \"{DialogPictures + name}\"");
        }
    }

    const string RewardTable = "对话总表", DialogPictures = "_dialog/";

    static string PictureName(string pText) =>
        pText.Replace(".png", "", StringComparison.Ordinal).Replace(".jpeg", "", StringComparison.Ordinal).Replace(".jpg", "", StringComparison.Ordinal);
}
