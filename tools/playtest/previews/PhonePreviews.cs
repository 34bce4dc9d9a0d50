namespace SecondGear.Playtest;

/// <summary>The phone: an inbox with stories and orders, and chats caught while they play.</summary>
static class PhonePreviews
{
    /// <summary>Long enough for the chat to play a few lines with their typing dots, and for a picture or red pack to pop in.</summary>
    const float ChatPlayed = 14;

    static readonly string[] InboxThreads = ["S_Old_Sedan", "S_Kelvorn", "R_Fix_wash", "R_Car_Zabro3"];

    [Preview(ComDialogPopup.Path)]
    static void Inbox(Node pNode) => Fill(InboxThreads);

    // With the tutorial done the lower list ends on its countdown and refresh; an empty inbox says so in both lists.
    [Preview(ComDialogPopup.Path, Variant = "one order")]
    [Preview(ComDialogPopup.Path, Variant = "empty")]
    static void Sparse(Node pNode, string pVariant)
    {
        GameData.CurFtueStep = GameData.FtueFinishedStep;
        ComDialogPopup.RefreshTime = GameData.NowTime.AddSeconds(425);
        Fill(pVariant == "empty" ? [] : ["S_Fat", "R_Fix_wash"]);
    }

    /// <summary>The banner of what the customer pays has dropped in and popped its rewards as the chat starts.</summary>
    const float BannerShown = 1.6f;

    // Each chat shows a kind of line: bubbles and choices, a picture, a red pack, a quiz.
    [Preview(ComDialogPopup.Path, Variant = "S_Old_Sedan", Settle = ChatPlayed)]
    [Preview(ComDialogPopup.Path, Variant = "S_Kelvorn", Settle = ChatPlayed)]
    [Preview(ComDialogPopup.Path, Variant = "S_Fix_Hyper", Settle = ChatPlayed)]
    [Preview(ComDialogPopup.Path, Variant = "S_Supercar", Settle = ChatPlayed)]
    [Preview(ComDialogPopup.Path, Variant = "S_Fat", Settle = BannerShown)]
    static void Chat(Node pNode, string pThread)
    {
        GameData.CurFtueStep = GameData.FtueFinishedStep;
        Fill([pThread]);
        Tween.After(pNode, 0.1f, () => pNode.Need<ComDialogPopup>().MessageItemList.FirstOrDefault()?.ClickChildBtn("ViewBtn"));
    }

    /// <summary>Long enough for the card's rewards to part, pop and spark, and for its buttons to come in.</summary>
    const float CardShown = 2.5f;

    [Preview(ComDialogMessageReward.PopupPath, Settle = CardShown)]
    [Preview(ComDialogMessageReward.PopupPath, Variant = "R_Car_Zabro3", Settle = CardShown)]
    static void RewardCard(Node pNode, string pThread)
    {
        var card = pNode.Need<ComDialogMessageReward>();
        card.InitUis(ComDialogPopup.GetMessage(pThread.Length > 0 ? pThread : "S_Fat")!, true);
        card.InitBtns("激励视频_订单奖励");
    }

    static void Fill(IEnumerable<string> pThreads)
    {
        GameData.Instance.MessageItemList = [];
        foreach (string id in pThreads)
            ComDialogPopup.AddMessage(id);
    }
}
