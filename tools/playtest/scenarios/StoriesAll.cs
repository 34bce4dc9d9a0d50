namespace SecondGear.Playtest.Scenarios;

/// <summary>Every thread of the sheets, offered and answered by pointer until the customer's offer is taken.</summary>
static class StoriesAll
{
    const float Gold = 5_000_000;
    const string OwnCar = "1001000", RestartLine = "Q_Car_Ad_6_4";

    /// <summary>
    /// Each thread's chat ends on an acceptance: a task that leaves for the workshop or the market (the game is then restarted
    /// for the next), a deal settled and paid at once, or a price-off deal that starts its sale.
    /// </summary>
    [Scenario("stories-all", Long = true)]
    static void EveryThreadToAnAcceptingEnd(Player player)
    {
        Phone.Quiet(player, Gold);
        var failures = new List<string>();
        foreach (string thread in GameData.Instance.DialogGroupDic.Keys.Order(StringComparer.Ordinal).ToList())
        {
            try
            {
                Accept(player, thread);
            }
            catch (ScenarioFailure failure)
            {
                failures.Add($"{thread}: {failure.Message}");
                Fresh(player);
            }
        }
        Assert.True(failures.Count == 0, string.Join(Environment.NewLine, failures));
    }

    static void Accept(Player player, string pThread)
    {
        if (GameData.Instance.DialogGroupDic[pThread].Tag == "[卖车]")
            OwnASellableCar();
        var message = ComDialogPopup.AddMessage(pThread) ?? throw new ScenarioFailure("the thread cannot be offered");
        Phone.OpenChat(player, message);
        var outcome = Phone.Play(player, Phone.Accepting, () => ComDialogPopup.Instance?.LastLine?.Id == RestartLine);
        switch (outcome)
        {
            case Phone.Outcome.Reward:
                Phone.TakeReward(player);
                Assert.False(Phone.InInbox(message), $"{pThread} stays in the inbox after its reward");
                // Some bought cars go on to the workshop.
                player.WaitSeconds(1);
                if (GameManager.InLoading || GameCarsSellManager.Instance == null)
                {
                    Repairing.WaitForWorkshop(player);
                    Fresh(player);
                }
                break;
            case Phone.Outcome.Task:
                player.WaitUntil(() => !GameManager.InLoading, Phone.ScenePatience, "the task's scene");
                Fresh(player);
                break;
            case Phone.Outcome.Dropped when message.Type == PhoneMessageType.PriceOff:
                Assert.Equal(CarSale.Running, GameTaskControl.CarSaleTask.State);
                Fresh(player);
                break;
            default:
                throw new ScenarioFailure($"the chat ended as {outcome} on {ComDialogPopup.Instance?.LastLine?.Id}");
        }
    }

    /// <summary>Starts the game again on the same save, with nothing half done and an empty inbox.</summary>
    static void Fresh(Player player)
    {
        player.Restart();
        // A car bought in a chat went straight to repair, and the start resumes it: the robot lets it go and starts once more.
        player.WaitUntil(() => GameData.Instance.SaveData != null, what: "the save");
        if (GameData.Instance.SaveData!.AllCarDic.Values.Any(car => car.InRepair))
        {
            foreach (var owned in GameData.Instance.SaveData.AllCarDic.Values)
                owned.InRepair = false;
            GameData.Instance.SaveCarRecord();
            player.Step();
            player.Restart();
        }
        Phone.Quiet(player, Gold);
    }

    /// <summary>A repaired car in the barn that a customer may ask to buy.</summary>
    static void OwnASellableCar()
    {
        var data = GameData.Instance;
        int serial = ++GameSelectCarManager.AllCarSales;
        var car = new CarData { Type = OwnCar, BuyCarNum = serial };
        car.Init(false);
        car.CarStar = GameBuySceneManager.GetRandomCarStar(3, -1, -1);
        data.SaveData!.AllCarDic[ComParse.Text(serial)] = car;
        data.SaveCarRecord();
    }
}
