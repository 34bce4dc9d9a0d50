namespace SecondGear.Playtest;

// The street's popups as their openers fill them: a car on sale, a space to unlock, a five-star car about to be sold, the list of
// cars to sell and its groups, the price-off task under way and done with its badge, the hint over a free space, and the five-star
// celebration as its star pops in.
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

    const string Ordinary = "ordinary cars", FiveStar = "five-star cars", NoneToSell = "none to sell", Picker = "show room picker";

    // A group of the sell list as the list builds it: its cars' rows, or the row that leads to the market, then its title. The show
    // room's picker builds the same group from its own rows.
    [Preview(GameSellCarListItemParent.Path, Variant = Ordinary, Settle = 1)]
    [Preview(GameSellCarListItemParent.Path, Variant = FiveStar, Settle = 1)]
    [Preview(GameSellCarListItemParent.Path, Variant = NoneToSell, Settle = 1)]
    [Preview(GameSellCarListItemParent.Path, Variant = Picker, Settle = 1)]
    static void SellGroup(Node pNode, string pVariant)
    {
        var group = pNode.Need<GameSellCarListItemParent>();
        int flag = pVariant is FiveStar or Picker ? 1 : 0;
        int[] stars = pVariant switch { Ordinary => [3, 4], NoneToSell => [], _ => [5, 5] };
        for (int i = 0; i < stars.Length; i++)
        {
            var car = SampleCar(stars[i]);
            car.BuyCarNum = i + 1;
            if (pVariant == Picker) GameRefitCarListItem.Create(car, group.tcarListParent);
            else GameSellCarListItem.Create(car, group.tcarListParent);
        }
        if (stars.Length == 0) GameSellCarListNoneItem.Create(group.tcarListParent).SetState(flag);
        group.SetUIState(flag);
    }

    // The badge a price-off message sends to the task button, made as the chat makes it; the spawned one gives it its place.
    [Preview(GameSaleBtnItem.Path)]
    static void PriceOffBadge(Node pNode)
    {
        var message = new MessageItem { Type = PhoneMessageType.PriceOff, DialogGroup = "R_Car_Discount", CarType = Type };
        if (pNode.Parent is { } parent && GameSaleBtnItem.Create(message, parent) != null) pNode.Destroy();
    }

    /// <summary>The street's camera at home, in place of the stage's, looking at a space at the world's middle.</summary>
    static void StreetEye(Node pStage)
    {
        var eye = pStage.Children.First(child => child.Name == "Camera");
        (eye.Position, eye.Rotation) = (Street.CameraPositionFor(Vector3.Zero), Street.CameraRotation);
        var camera = eye.Need<Camera>();
        (camera.Orthographic, camera.OrthographicSize, camera.Near, camera.Far) = (true, Street.HomeSize / 2, 1, 2 * Street.CameraDistance + 40);
        Templates.Draft(StreetMarkers.SellPortAnimPath)?.Spawn(pStage);
    }

    // The hint over the first space, free while an ordinary car waits, seen from the street's camera at half its home size.
    [Preview(ComCarSellPortTipUI.Path)]
    static void SellHere(Node pNode)
    {
        pNode.Need<ComCarSellPortTipUI>().Index = 0;
        if (pNode.Parent is { } stage) StreetEye(stage);
    }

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
