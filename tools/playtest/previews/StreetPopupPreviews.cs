namespace SecondGear.Playtest;

// The street's popups as their openers fill them: a car on sale, a space to unlock and a five-star car about to be sold.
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

    [Preview(GameSellCarListPopup.QuestionPath)]
    static void FiveStarQuestion(Node pNode) => pNode.Need<GameSellCarListRefitTipsPopup>().SelfCarType = SampleCar(5);

    [Preview(GameSellCarListItem.Path)]
    static void Row(Node pNode) => pNode.Need<GameSellCarListItem>().Init(SampleCar(4));
}
