namespace SecondGear.Playtest.Scenarios;

/// <summary>The phone by pointer: a customer's chat left half-way, then played through its answers to the reward, paid once.</summary>
static class Stories
{
    const string Gift = "S_Saloon_gift";
    const float ChatPatience = 60;

    [Scenario("stories")]
    static void PlayAChatToItsReward(Player player)
    {
        player.Do("enter");
        GameData.CurFtueStep = GameData.FtueFinishedStep;
        // The first car of a new save waits in the workshop for the tutorial, which this run has skipped.
        foreach (var owned in GameData.Instance.SaveData!.AllCarDic.Values)
            owned.InRepair = false;
        GameData.Instance.SaveCarRecord();
        // No loop order arrives meanwhile: the inbox holds the one story.
        ComDialogPopup.RefreshTime = GameData.NowTime.AddDays(1);
        GameData.ComSellOrderTime = GameData.Today;
        GameData.Instance.MessageItemList = [];
        var message = ComDialogPopup.AddMessage(Gift)!;
        int cars = GameData.Instance.SaveData!.AllCarDic.Count;

        OpenChat(player);
        player.WaitUntil(() => Player.Find(nameof(ConDialogSelectItem)) != null, ChatPatience, "the first answers");
        player.Shot("stories-chat");
        player.Tap("DialogBackBtn");
        player.WaitUntil(() => Player.Find(JyxConfirmPopup.YesButton) != null, what: "the leave confirmation");
        player.Tap(JyxConfirmPopup.YesButton);
        player.WaitUntil(() => ComDialogPopup.Instance == null || Player.Find("ViewBtn") != null, what: "the inbox again");
        if (ComDialogPopup.Instance != null)
            player.Tap("DialogCloseBtn");
        player.WaitUntil(() => ComDialogPopup.Instance == null, what: "the phone to close");
        Assert.True(GameData.Instance.MessageItemList!.Any(open => open.DialogGroup == Gift));

        float gold = JyxKeys.GetCurrency(JyxKeys.GoldKey);
        OpenChat(player);
        AnswerUntilTheReward(player);
        player.Shot("stories-reward");
        player.Tap("CloseBtn");
        player.WaitUntil(() => ComDialogPopup.Instance == null, ChatPatience, "the phone to close");
        float paid = message.RewardDic.GetValueOrDefault(JyxKeys.GoldKey);
        Assert.Equal(gold + paid, JyxKeys.GetCurrency(JyxKeys.GoldKey));
        Assert.Equal(cars + 1, GameData.Instance.SaveData!.AllCarDic.Count);
        Assert.False(GameData.Instance.MessageItemList!.Any(open => open.DialogGroup == Gift));

        player.Tap("MessageBtn");
        player.WaitUntil(() => ComDialogPopup.Instance != null, what: "the inbox");
        player.WaitSeconds(1);
        Assert.Null(Player.Find("ViewBtn"));
        Assert.Equal(gold + paid, JyxKeys.GetCurrency(JyxKeys.GoldKey));
    }

    static void OpenChat(Player player)
    {
        player.Tap("MessageBtn");
        player.WaitUntil(() => ComDialogPopup.Instance != null && Player.Find("ViewBtn") != null, what: "the inbox");
        player.WaitSeconds(.5f);
        player.Tap("ViewBtn");
    }

    /// <summary>Takes the first answer of every line until the reward card shows.</summary>
    static void AnswerUntilTheReward(Player player)
    {
        while (Player.Find("CloseBtn") == null)
        {
            player.WaitUntil(() => Player.Find(nameof(ConDialogSelectItem)) != null || Player.Find("CloseBtn") != null, ChatPatience, "an answer or the reward");
            if (Player.Find("CloseBtn") != null)
                break;
            player.WaitSeconds(.4f);
            player.Tap(nameof(ConDialogSelectItem));
            player.WaitSeconds(.4f);
        }
        player.WaitSeconds(1.5f);
    }
}
