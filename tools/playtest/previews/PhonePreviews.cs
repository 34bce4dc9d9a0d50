namespace SecondGear.Playtest;

/// <summary>The phone: an inbox with stories and orders, chats caught while they play, each kind of line, and the chat's popups.</summary>
static class PhonePreviews
{
    /// <summary>Long enough for the chat to play a few lines with their typing dots, and for a picture or red pack to pop in.</summary>
    const float ChatPlayed = 14;

    /// <summary>
    /// A chat caught while its customer types, once the first line has popped in and the next is being typed, while a paid pack's
    /// loss floats up, and once a few lines have played.
    /// </summary>
    const float CaughtTyping = .9f, PictureShown = .8f, OneLine = 1.6f, PackPaid = 1.1f, TwoCars = 3.5f, LinesPlayed = 9;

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

    // Whole chats from their start: bubbles and choices, a quiz.
    [Preview(ComDialogPopup.Path, Variant = "S_Old_Sedan", Settle = ChatPlayed)]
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

    // Each kind of line, played from that line on and caught once it has popped in: a car's picture, a repair list, the customer's
    // car beside the one the dealer offers, a blurred photo and the same come clear, a small sketch, a refit request, red packs
    // given and paid, emoji in a bubble, and a customer typing.
    [Preview(ComDialogPopup.Path, Variant = "S_Old_Sedan_1_4", Settle = OneLine)]
    [Preview(ComDialogPopup.Path, Variant = "S_Old_Sedan_1_6", Settle = OneLine)]
    [Preview(ComDialogPopup.Path, Variant = "S_Bargain_1_2", Settle = TwoCars)]
    [Preview(ComDialogPopup.Path, Variant = "S_Kelvorn_4_1", Settle = PictureShown)]
    [Preview(ComDialogPopup.Path, Variant = "S_Kelvorn_1_2", Settle = LinesPlayed)]
    [Preview(ComDialogPopup.Path, Variant = "S_Repaint_1_9", Settle = OneLine)]
    [Preview(ComDialogPopup.Path, Variant = "R_Modify_car_1_3", Settle = LinesPlayed)]
    [Preview(ComDialogPopup.Path, Variant = "S_Fix_Hyper_3_2", Settle = LinesPlayed)]
    [Preview(ComDialogPopup.Path, Variant = "S_Dont_chat_2_4", Settle = PackPaid)]
    [Preview(ComDialogPopup.Path, Variant = "S_Wash_van2_2_2", Settle = OneLine)]
    [Preview(ComDialogPopup.Path, Variant = "S_Citycar_1_2", Settle = CaughtTyping)]
    static void Lines(Node pNode, string pLine)
    {
        GameData.CurFtueStep = GameData.FtueFinishedStep;
        JyxKeys.SetCurrency(JyxKeys.GoldKey, SampleGold);
        string thread = pLine[..pLine.LastIndexOf('_', pLine.LastIndexOf('_') - 1)];
        Fill([thread]);
        Tween.After(pNode, 0.1f, () => PlayFrom(pNode.Need<ComDialogPopup>(), pLine));
    }

    const int SampleGold = 250_000;

    // The chat as the runner sets it up, but played from a line in the middle of the thread.
    static void PlayFrom(ComDialogPopup pPhone, string pLine)
    {
        if (pPhone.MessageItemList.FirstOrDefault() is not { } row)
            return;
        (pPhone.CurMessageItem, ComDialogPopup.CurMessage) = (row, row.SelfMessage);
        (pPhone.DialogPanel.Active, pPhone.InboxRoot.Active) = (true, false);
        pPhone.NameText.Text = GameLocalization.Phrase(GameData.Instance.CustomerDataDic[row.SelfMessage.CustomerId].Name);
        Templates.Spawn(ComDialogPopup.LineEmptyPath, pPhone.DialogRoot);
        pPhone.DialogCoro = pPhone.Run(pPhone.WaitForDialogLines(pLine));
    }

    static void Fill(IEnumerable<string> pThreads)
    {
        GameData.Instance.MessageItemList = [];
        foreach (string id in pThreads)
            ComDialogPopup.AddMessage(id);
    }

    // A line alone, as a chat plays it: the customer's after the typing, the player's at once.
    [Preview(ComDialogLineItem.CustomerPath, Settle = OneLine)]
    static void CustomerLine(Node pNode) => PlayLine(pNode, "S_Old_Sedan_1_3");

    [Preview(ComDialogLineItem.MainPath, Settle = OneLine)]
    static void PlayerLine(Node pNode) => PlayLine(pNode, "S_Old_Sedan_1_2");

    // The line needs a phone to write and lay out in; an idle one, never shown, serves.
    static void PlayLine(Node pNode, string pLine)
    {
        ComDialogPopup.CurMessage = ComDialogPopup.GetMessage("S_Old_Sedan");
        var phone = Templates.Draft(ComDialogPopup.Path)!.Need<ComDialogPopup>();
        var view = pNode.Need<ComDialogLineItem>();
        view.LimitBgRectX = phone.LimitBgSizeX;
        view.InitUi(phone, GameData.Instance.DialogLineDic[pLine]);
        view.Run(view.ShowEffect(_ => { }));
    }

    [Preview(ComDialogQuestionPopup.Path, Variant = "right")]
    [Preview(ComDialogQuestionPopup.Path, Variant = "wrong")]
    static void Verdict(Node pNode, string pVerdict)
    {
        var popup = pNode.Need<ComDialogQuestionPopup>();
        if (pVerdict == "right")
            popup.SetType(true, "回答正确！", "观看视频查看正确答案的解释", "查看解释");
        else
            popup.SetType(false, "回答错误！", "即将失去奖励！需要从来吗？", "再玩一次");
    }

    // The blurred photo seen large, and a car's render that can be turned.
    [Preview(ComDialogTexturePopup.Path, Variant = "S_Kelvorn_4_1")]
    [Preview(ComDialogTexturePopup.Path, Variant = "car", Settle = CarRendered)]
    static void Viewer(Node pNode, string pLine)
    {
        var popup = pNode.Need<ComDialogTexturePopup>();
        if (pLine == "car")
        {
            var car = new CarData { Type = SampleCar };
            car.Init(false);
            popup.CarRt = ComCarCreateRT.Create(car, 1, false);
            return;
        }
        popup.SelfLine = GameData.Instance.DialogLineDic[pLine];
        popup.BlurImage.Node.Active = true;
    }

    const float CarRendered = 4;
    const string SampleCar = "1013000";

    [Preview(ComDialogRewardTop.Path)]
    static void RewardChip(Node pNode) => ComDialogRewardTop.Fill(pNode.Need<ComDialogRewardTop>(), JyxKeys.GoldKey, SampleGold);

    // An inbox row as the phone lays it: a story just in, and an order already looked at.
    [Preview(ComDialogMessageItem.Path)]
    [Preview(ComDialogMessageItem.Path, Variant = "read")]
    static void InboxRow(Node pNode, string pVariant)
    {
        var message = ComDialogPopup.GetMessage(pVariant.Length == 0 ? "S_Old_Sedan" : "R_Fix_wash")!;
        message.IsNew = pVariant.Length == 0;
        pNode.Need<ComDialogMessageItem>().Init(null, message);
    }

    // The winter games' rows belong to no phone; a played one shows its mark in place of the button, as the event's list sets it.
    [Preview(GameWinterGamePopup.RowPath)]
    [Preview(GameWinterGamePopup.RowPath, Variant = "played")]
    static void WinterRow(Node pNode, string pVariant)
    {
        bool played = pVariant.Length > 0;
        var message = ComDialogPopup.GetMessage(GameWinterGamePopup.Threads[played ? 1 : 0])!;
        (message.IsNew, message.State) = (false, played ? 1 : 0);
        var row = pNode.Need<ComDialogMessageItem>();
        row.Init(null, message);
        row.ViewBtn.Active = !played;
    }

    // The rewards of a message on their own: on an inbox row, on the banner over a starting chat, and on the end-of-order card.
    [Preview(ComDialogMessageItem.RewardPath)]
    static void RowReward(Node pNode) => Reward(pNode, 0, true, JyxKeys.GoldKey, 12_500);

    [Preview(ComDialogMessageReward.BannerItemPath)]
    static void BannerReward(Node pNode) => Reward(pNode, 1, true, JyxKeys.GoldKey, 2_500);

    [Preview(ComDialogMessageReward.PopupItemPath)]
    [Preview(ComDialogMessageReward.PopupItemPath, Variant = "popularity")]
    static void CardReward(Node pNode, string pVariant) =>
        Reward(pNode, 2, false, pVariant.Length == 0 ? JyxKeys.GoldKey : JyxKeys.PopKey, pVariant.Length == 0 ? 2_500 : 20);

    static void Reward(Node pNode, int pIconSize, bool pFit, string pName, int pAmount)
    {
        var chip = pNode.Need<ComRewardHandler>();
        (chip.IconSizeType, chip.AutoAdjust) = (pIconSize, pFit);
        chip.InitUi(pName, pAmount, true);
    }

    // The banner as it stands over the chat once it has dropped in, with what the customer pays.
    [Preview(ComDialogMessageReward.BannerPath)]
    static void Banner(Node pNode) => pNode.Need<ComDialogMessageReward>().InitUis(ComDialogPopup.GetMessage("S_Fat")!, false);

    [Preview(ComDialogRepairItem.Path)]
    static void RepairRow(Node pNode) => ComDialogRepairItem.Fill(pNode, new OpeData(OpeType.Rust));

    [Preview(ComBtnHandler.Path, Variant = "plain")]
    [Preview(ComBtnHandler.Path, Variant = "video")]
    static void Answer(Node pNode, string pKind) =>
        pNode.Need<ComBtnHandler>().SetBtnType(pKind == "video", 0, GameLocalization.Phrase("完成"));
}
