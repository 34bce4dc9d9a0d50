/*
 * Puts sample data behind the car selling popups and their cards so that each can be shown without
 * play leading to it. The preview methods that need owned cars call FillGarage, which empties the
 * save's car dictionary and refills it from Garage through SampleCar. They then hand a car or an
 * order to the component on the node, or set the popup's static fields. Steps that act on an
 * opened popup wait for PanelDelay.
 */
namespace SecondGear.Playtest;

/// <summary>The street's sales that nothing in play opens: the customers' popup on each of its pages, the sell-back question and the dealers' bids.</summary>
static class DormantStreetPreviews
{
    /// <summary>
    /// Serial is both BuyCarNum and the dictionary key, so a repeated one would overwrite a car.
    /// Row order matters too: callers take index 0 as a plain ready car and index 1 as the refitted
    /// one.
    /// </summary>
    static readonly (string Type, int Serial, bool Ready, bool Refitted)[] Garage =
        [("1001000", 1, true, false), ("1027000", 2, true, true), ("1010000", 3, false, false)];

    const float PanelDelay = .4f;

    static CarData SampleCar(string pType, int pSerial, bool pReady)
    {
        var car = new CarData { Type = pType, BuyCarNum = pSerial, BuyPrice = 9000 };
        // Runs before the assignments below, so that the fixed stars, repairs and wear have the
        // last word.
        car.Init(false);
        car.CarStar = new() { Star = 3, Years = 4, Km = 52_000 };
        car.AllOpeList = [new OpeData(OpeType.Bubble) { IsFinished = pReady }, new OpeData(OpeType.Rust) { IsFinished = pReady, DownPrice = true }];
        // The last wear entry is copied field by field into a new object, so that 92 and "1.08"
        // are not written into the shared table. An empty list would throw here.
        var wear = GameData.Instance.AllCarAttritionList[^1];
        car.carAttrition = new() { attrition = wear.attrition, years = wear.years, mileage = wear.mileage, ReallyAttrition = 92, SellCarPriceRange = "1.08" };
        return car;
    }

    // The owned cars as a player a while into the game has them: two ready, one with a refitted wheel, one still in the workshop.
    static List<CarData> FillGarage()
    {
        GameData.CurFtueStep = GameData.FtueFinishedStep;
        var owned = GameData.Instance.SaveData!.AllCarDic;
        owned.Clear();
        foreach (var (type, serial, ready, refitted) in Garage)
        {
            var car = SampleCar(type, serial, ready);
            string wheels = ComParse.Text((int)PartType.WheelHub);
            // Without a starred wheel hub in the part table the car simply keeps the wheels it
            // has.
            if (refitted && GameData.Instance.PartDataAllDic.Values.FirstOrDefault(part => part.Type == PartType.WheelHub && part.Star > 0) is { } wheel)
                car.CurPartDic[wheels] = wheel.Copy();
            owned[ComParse.Text(serial)] = car;
        }
        return [.. owned.Values];
    }

    [Preview(GameCarSellSystemPopup.Path, Variant = "orders", Settle = 1)]
    [Preview(GameCarSellSystemPopup.Path, Variant = "cars", Settle = 1)]
    [Preview(GameCarSellSystemPopup.Path, Variant = "haggle", Settle = 1)]
    [Preview(GameCarSellSystemPopup.Path, Variant = "sell back", Settle = 1)]
    static void Customers(Node pNode, string pVariant)
    {
        var cars = FillGarage();
        GameCarSellSystemPopup.TabIndex = pVariant == "sell back" ? GameCarSellSystemPopup.RecycleTab : GameCarSellSystemPopup.OrderTab;
        var popup = pNode.Need<GameCarSellSystemPopup>();
        // The other two variants need only the tab chosen above.
        if (pVariant is not ("cars" or "haggle")) return;
        // The player serves the first customer, and for the haggle offers the first car.
        Tween.After(pNode, PanelDelay, () =>
        {
            // The order list is read when the delay ends, and must hold an order by then. The
            // customer is selected before a car is offered.
            popup.SelectOrder(GameCarSellSystemPopup.CarOrderLis[0]);
            if (pVariant == "haggle") popup.OpenDealCarPriceSystem(cars[0]);
        });
    }

    [Preview(GameCarSellBuyerInfo.Path)]
    static void OrderCard(Node pNode) => pNode.Need<GameCarSellBuyerInfo>().InitUI(GameCarSellSystemPopup.CarOrderLis[0]);

    [Preview(GameCarSellBuyerInfo.Path, Variant = "no customer")]
    static void NoCustomer(Node pNode)
    {
        GameCarSellSystemPopup.OrderTimer = GameData.NowTime.AddMinutes(3).AddSeconds(41);
        pNode.Need<GameCarSellBuyerInfo>().NoOrder();
    }

    [Preview(GameSellCarItem.Path)]
    static void OfferCard(Node pNode)
    {
        var cars = FillGarage();
        GameCarSellSystemPopup.SelfCarOrder = GameCarSellSystemPopup.CarOrderLis[0];
        pNode.Need<GameSellCarItem>().InitUI(cars[0], SellCarState.Customer);
    }

    [Preview(GameSellCarItem.RecyclePath)]
    static void RecycleCard(Node pNode) => pNode.Need<GameSellCarItem>().InitUI(FillGarage()[1], SellCarState.Recyle);

    [Preview(CarParameterItem.Path)]
    static void TermRow(Node pNode) => pNode.Need<CarParameterItem>().SetState(true, GameLocalization.Phrase("评分 {0}", 120));

    [Preview(OrderRewardItem.Path)]
    static void Reward(Node pNode)
    {
        // The icon is found by the enum's number, so Iconsprites has to follow the order of
        // CarOrderRewardType.
        var item = pNode.Need<OrderRewardItem>();
        (item.m_Icon.Sprite, item.m_Des.Text) = (item.Iconsprites[(int)CarOrderRewardType.Gem], "+2");
    }

    [Preview(GameCarSellRecycleTipsPopup.Path)]
    static void SellBackQuestion(Node pNode) => pNode.Need<GameCarSellRecycleTipsPopup>().SelfCar = FillGarage()[1];

    [Preview(GameSellCarPopup.Path, Variant = "dealer", Settle = 2)]
    [Preview(GameSellCarPopup.Path, Variant = "sale", Settle = 3)]
    static void Dealers(Node pNode, string pVariant)
    {
        var popup = pNode.Need<GameSellCarPopup>();
        popup.SelfCar = FillGarage()[0];
        // A handler that does nothing, so a finished sale leads no further.
        popup.BuyCarFinshedEvent = _ => { };
        if (pVariant == "sale") Tween.After(pNode, PanelDelay, popup.ShowKnockDownPrice);
    }

    [Preview(GameSellOperationPriceItem.Path)]
    static void Deduction(Node pNode)
    {
        // This car stays out of the save. Its own rust repair is marked finished, so the row gets
        // a new one.
        var car = SampleCar("1001000", 1, true);
        car.SellPrice = 48_000;
        pNode.Need<GameSellOperationPriceItem>().Init(new OpeData(OpeType.Rust), car);
    }
}
