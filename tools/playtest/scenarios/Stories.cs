namespace SecondGear.Playtest.Scenarios;

/// <summary>
/// The customers' stories by pointer, one of each kind through its task to its reward with the exact gold: a repair, a car found at
/// the market, a car bought from the customer and a refit's chat; a refusal and a wrong quiz answer; chats and tasks left or
/// restarted half-way, with nothing lost and nothing paid twice; and new orders fetched by a video.
/// </summary>
static class Stories
{
    const float StartGold = 200_000;
    const string Repair = "S_Fix_Hyper", Find = "S_Small_Hatch", BuyFrom = "S_Dont_chat", Refit = "S_Track";
    const string Refused = "S_Hot_Hatch", Quiz = "Q_vendaqu";

    static GameData Data => GameData.Instance;

    static float Gold => Phone.Gold;

    static int Reward(MessageItem pMessage) => pMessage.RewardDic.GetValueOrDefault(JyxKeys.GoldKey);

    static int TypePrice(string pType) => Data.CarReallyPrice(pType);

    [Scenario("stories")]
    static void EveryKindToItsReward(Player player)
    {
        Phone.Quiet(player, StartGold);
        BuyTheCustomersCar(player);
        RepairAfterARestart(player);
        FindACarAfterLeavingTheMarket(player);
        RefitChatThenRestart(player);
        RefuseAndAnswerWrong(player);
        RefreshOrdersByVideo(player);
    }

    /// <summary>An empty list of orders is filled to three by a watched video, which also starts the countdown again.</summary>
    static void RefreshOrdersByVideo(Player player)
    {
        Phone.QuietInbox();
        // The refused chats left the phone open on an empty inbox.
        if (ComDialogPopup.Instance == null)
            player.Tap("MessageBtn");
        player.WaitUntil(() => ComDialogPopup.Instance?.RefreshBtn_Normal.Node.Child("Ready") is { Active: true }, Phone.ScenePatience, "a break to load");
        player.WaitSeconds(.5f);
        player.Tap("RefreshBtn_Normal");
        player.WaitUntil(() => Data.MessageItemList!.Count == 3, Phone.ScenePatience, "three new orders");
        player.WaitSeconds(1);
        player.Shot("stories-refreshed");
        var phone = ComDialogPopup.Instance!;
        Assert.Equal("3/3", phone.AmountText_Normal.Text);
        Assert.False(phone.RefreshRow.Active);
        Assert.True(ComDialogPopup.RefreshTime > GameData.NowTime.AddSeconds(ComDialogPopup.MessageRefresDuration - 60));
        player.Tap("DialogCloseBtn");
        player.WaitUntil(() => ComDialogPopup.Instance == null, what: "the phone to close");
    }

    /// <summary>
    /// The customer's car is bought on the spot: the chat left at its first answers, then played to the price, where the game
    /// restarts; played once more, it charges the price once and pays the reward.
    /// </summary>
    static void BuyTheCustomersCar(Player player)
    {
        var message = ComDialogPopup.AddMessage(BuyFrom)!;
        int price = (int)(.8f * TypePrice(message.CarType!)), cars = Data.SaveData!.AllCarDic.Count;

        Phone.OpenChat(player, message);
        Phone.Play(player, Phone.Accepting, () => Phone.HasAnswers);
        player.Shot("stories-chat");
        Phone.Leave(player);
        Assert.True(Phone.InInbox(message), "a story left half-way stays in the inbox");
        Assert.Equal(StartGold, Gold);

        Phone.OpenChat(player, message);
        Phone.Play(player, Phone.Accepting, () => Gold < StartGold);
        player.Restart();
        player.Do("enter");
        Phone.QuietInbox(keep: message);
        Assert.Equal(StartGold - price, Gold);
        message = Phone.Kept(message);

        Phone.OpenChat(player, message);
        Assert.Equal(Phone.Outcome.Reward, Phone.Play(player, Phone.Accepting));
        Phone.TakeReward(player);
        Assert.Equal(StartGold - price + Reward(message), Gold);
        Assert.Equal(cars + 1, Data.SaveData!.AllCarDic.Count);
        Assert.False(Phone.InInbox(message));
    }

    /// <summary>A customer's car, half repaired when the game restarts, is taken on again from the inbox and paid once.</summary>
    static void RepairAfterARestart(Player player)
    {
        float gold = Gold;
        var message = ComDialogPopup.AddMessage(Repair)!;

        Phone.OpenChat(player, message);
        Assert.Equal(Phone.Outcome.Task, Phone.Play(player, Phone.Accepting));
        Repairing.WaitForWorkshop(player);
        Assert.Equal(GameRepairRoomManager.RepairMode, GameRepairRoomManager.CurSceneType);
        Repairing.PlayOne(player, Repairing.WaitForTool<ComOpeBase>(player), new());
        player.Restart();
        player.Do("enter");
        Phone.QuietInbox(keep: message);
        Assert.Equal(gold, Gold);

        Phone.OpenChat(player, Phone.Kept(message));
        Assert.Equal(Phone.Outcome.Task, Phone.Play(player, Phone.Accepting));
        Repairing.WaitForWorkshop(player);
        player.Do("repair");
        Phone.HandBack(player);
        Phone.TakeReward(player);
        Assert.Equal(gold + RedPack(Repair) + Reward(message), Gold);
        Assert.False(Phone.InInbox(message));
    }

    /// <summary>The gold a story's closing red pack pays by its own rule: a fixed gift, or a tenth of the type's price.</summary>
    static int RedPack(string pThread) => pThread switch
    {
        Repair => 100_000,
        Find => (int)(.1f * TypePrice("1007000")),
        _ => 0,
    };

    /// <summary>A car sought at the market: the market left once and the chat taken up again, then the car bought, repaired and handed over.</summary>
    static void FindACarAfterLeavingTheMarket(Player player)
    {
        var message = ComDialogPopup.AddMessage(Find)!;

        Phone.OpenChat(player, message);
        Assert.Equal(Phone.Outcome.Task, Phone.Play(player, Phone.Accepting));
        WaitForMarket(player);
        Assert.Equal(message.GetCurGLD().index, GameBuySceneManager.CurLevel);
        player.Tap(GameBuySceneManager.BackButton);
        player.WaitUntil(() => Player.Find(JyxConfirmPopup.YesButton) != null, what: "the market's leave confirmation");
        player.Tap(JyxConfirmPopup.YesButton);
        player.WaitUntil(() => GameCarsSellManager.Instance != null && !GameManager.InLoading, Phone.ScenePatience, "the street again");
        Assert.True(Phone.InInbox(message), "a task left half-way keeps its message");

        Phone.OpenChat(player, message);
        Assert.Equal(Phone.Outcome.Task, Phone.Play(player, Phone.Accepting));
        WaitForMarket(player);
        BuyASoundCar(player);
        Repairing.WaitForWorkshop(player);
        // The price is stored with the car, once the workshop has it.
        float afterPurchase = Gold;
        player.Do("repair");
        Phone.HandBack(player);
        Phone.TakeReward(player);
        Assert.Equal(afterPurchase + RedPack(Find) + Reward(message), Gold);
    }

    static void WaitForMarket(Player player) =>
        player.WaitUntil(() => GameBuySceneManager.Instance is { SetUpDone: true } && !GameManager.InLoading, Phone.ScenePatience, "the market");

    /// <summary>Picks a car without a hidden defect, scans it for free and buys it.</summary>
    static void BuyASoundCar(Player player)
    {
        var scene = GameBuySceneManager.Instance!;
        player.WaitSeconds(1);
        int sound = scene.CurCarDatas.FindIndex(car => !car.IsBroken);
        Buy.TapCar(player, sound);
        player.Tap(GameBuySceneManager.FreeButton);
        Buy.WaitForScan(player);
        player.Tap(GameBuySceneManager.BuyButton);
    }

    /// <summary>A refit customer's chat asks for the engine and sends the car to the workshop's refit; a restart there keeps the order.</summary>
    static void RefitChatThenRestart(Player player)
    {
        float gold = Gold;
        var message = ComDialogPopup.AddMessage(Refit)!;

        Phone.OpenChat(player, message);
        Assert.Equal(Phone.Outcome.Task, Phone.Play(player, Phone.Towards("S_Track_2_3")));
        Assert.Equal(PartType.Engine, ComDialogPopup.RefitType);
        Repairing.WaitForWorkshop(player);
        Assert.Equal(GameRepairRoomManager.RefitMode, GameRepairRoomManager.CurSceneType);
        Assert.Same(message.SelfCar, GameData.CurCar);
        player.Restart();
        player.Do("enter");
        Assert.True(Phone.InInbox(message), "an order whose refit was cut short stays in the inbox");
        Assert.Equal(gold, Gold);
        Phone.QuietInbox();
    }

    /// <summary>A refused story leaves with nothing paid and sends for the next; a quiz answered wrong pays nothing.</summary>
    static void RefuseAndAnswerWrong(Player player)
    {
        float gold = Gold;
        var refused = ComDialogPopup.AddMessage(Refused)!;
        Phone.OpenChat(player, refused);
        Assert.Equal(Phone.Outcome.Dropped, Phone.Play(player, Phone.Declining));
        Assert.False(Phone.InInbox(refused));
        Assert.Equal("S_Coupe", GameManager.DelayMessageId);

        var quiz = ComDialogPopup.AddMessage(Quiz)!;
        Phone.OpenChat(player, quiz);
        Assert.Equal(Phone.Outcome.Dropped, Phone.Play(player, Phone.Declining));
        Assert.False(Phone.InInbox(quiz));
        Assert.Equal(gold, Gold);
    }
}
