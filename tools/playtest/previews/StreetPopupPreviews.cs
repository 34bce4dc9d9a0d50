namespace SecondGear.Playtest;

// The street's popups as their openers fill them: a car on sale, a space to unlock, a five-star car about to be sold, the list of
// cars to sell, the price-off task under way and done, and the five-star celebration as its star pops in.
static class StreetPopupPreviews
{
    const string Type = "1001000";

    static CarData SampleCar(int pStars)
    {
        var car = new CarData { Type = Type, BuyCarNum = 1 };
        car.Init(false);
        car.CarStar = GameBuySceneManager.GetRandomCarStar(pStars, 12000, 3);
        return car;
    }

    [Preview(GameCarSellTipsPopup.Path)]
    static void SellTips(Node pNode)
    {
        var port = GameCarsSellManager.AllCarSellPortDic[0];
        (port.State, port.Timer) = (CarSellPort.Selling, GameData.NowTime.AddMinutes(4).AddSeconds(12));
        pNode.Need<GameCarSellTipsPopup>().SelfCar = SampleCar(3);
    }

    [Preview(GameSellCarPortLockPopup.Path)]
    static void Unlock(Node pNode) => pNode.Need<GameSellCarPortLockPopup>().IndexId = 1;

    // The tapped row stood where the question's own slot for it is.
    [Preview(GameSellCarListPopup.QuestionPath)]
    static void FiveStarQuestion(Node pNode)
    {
        var question = pNode.Need<GameSellCarListRefitTipsPopup>();
        Layout.RunPending();
        (question.SelfCarType, question.Position) = (SampleCar(5), question.TranPosition.Position);
    }

    [Preview(GameSellCarListItem.Path)]
    static void Row(Node pNode) => pNode.Need<GameSellCarListItem>().Init(SampleCar(4));

    [Preview(GameSellCarListPopup.Path, Settle = 1)]
    static void SellList(Node pNode)
    {
        var cars = GameData.Instance.SaveData!.AllCarDic;
        cars.Clear();
        foreach (var (serial, stars) in new[] { (1, 3), (2, 4), (3, 5) })
        {
            var car = SampleCar(stars);
            car.BuyCarNum = serial;
            cars[ComParse.Text(serial)] = car;
        }
    }

    [Preview(GameCarSalePopup.Path, Variant = "two of three bought")]
    [Preview(GameCarSalePopup.Path, Variant = "done")]
    static void PriceOffTask(Node pNode, string pVariant)
    {
        var task = GameTaskControl.CarSaleTask;
        (task.State, task.CarType, task.CustomerId, task.discount) = (CarSale.Running, Type, "npc_lishifu", .7f);
        (task.BuyCarCount, task.NowBuyCount, task.RewardPrice, task.RewardExp) = (3, pVariant == "done" ? 3 : 2, 12000, 140);
        task.Timer = GameData.NowTime.AddMinutes(6).AddSeconds(24);
    }

    [Preview(GameFiveStarCarTipPopup.Path, Settle = 1)]
    static void FiveStarTip(Node pNode) { }
}
