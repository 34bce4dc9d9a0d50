namespace SecondGear.Playtest.Scenarios;

// The street's dormant sales: a customer's order haggled and sold, a car sold back, and a dealer's bid taken in the workshop.
static partial class Dormant
{
    const string OrderCar = "1001000", RecycleCar = "1010000", DealerCar = "1027000";
    const float KnobTurn = 90, SalePatience = 30, ScrollStep = 160;
    const int ScrollTries = 10, KnobSteps = 30;

    static float Currency(string pName) => JyxKeys.GetCurrency(pName);

    // The workshop is left once it has settled and handed the finger back, as a player would leave it.
    static void ToStreet(Player player)
    {
        var hub = GameManager.Instance!;
        player.WaitUntil(() => !GameManager.InLoading && hub.CurEventSystem.enabled, ArrivalPatience, "the workshop to settle");
        hub.EnterScene(SceneId.CarsSell);
        player.WaitUntil(() => GameCarsSellManager.Instance != null && !GameManager.InLoading && hub.CurEventSystem.enabled, ArrivalPatience, "the street");
    }

    /// <summary>
    /// Five customers wait on a fresh store; serving the first lists the ready cars, haggling over one opens at the customer's offer,
    /// a quarter turn of the knob asks 45 percent less for 45 points more chance, and deal presses go on until one succeeds, which
    /// pays the rolled price in gold and the order's popularity and gems, takes the car and sends the customer away.
    /// </summary>
    static void CustomerOrders(Player player)
    {
        ToStreet(player);
        var car = Own(OrderCar, [OpeType.Bubble], pFinished: 1);
        var unrepaired = Own(OrderCar, [OpeType.Rust]);
        GameCarSellSystemPopup.TabIndex = GameCarSellSystemPopup.OrderTab;
        var popup = Open<GameCarSellSystemPopup>(player, GameCarSellSystemPopup.Path);
        player.WaitSeconds(.3f);
        player.Shot("dormant-orders-list");
        var cards = popup.ItemParents[2].FindAll<GameCarSellBuyerInfo>();
        Assert.Equal(GameCarSellSystemPopup.CarBuyerMaxCount, cards.Count);

        var order = cards[0].SelfBuyer!;
        player.Tap(cards[0].ChildBtns[0]);
        Assert.Same(order, GameCarSellSystemPopup.SelfCarOrder);
        var offers = popup.ItemParents[0].FindAll<GameSellCarItem>();
        Assert.Equal(Owned.Values.Where(owned => owned.IsClear()), offers.Select(offer => offer.SelfCar));
        Assert.DoesNotContain(unrepaired, offers.Select(offer => offer.SelfCar));
        player.WaitSeconds(.2f);
        player.Shot("dormant-orders-cars");

        var offered = offers.Single(offer => offer.SelfCar == car).Btns[0];
        ScrollTo(player, popup.CarListView, offered);
        player.Tap(offered);
        Assert.True(popup.CarPriceSystem.Active);
        int offerRate = GameCarSellSystemPopup.OfferRate(order.TakeMoney, (int)OrderTerms.Value(car));
        Assert.Equal(offerRate, GameCarSellSystemPopup.BuyerBidRate);
        int opening = GameCarSellSystemPopup.NowLBR();
        TurnKnob(player, popup, KnobTurn);
        int asked = GameCarSellSystemPopup.nowRate;
        Assert.InRange(offerRate - asked, 40, 46);
        Assert.Equal(Math.Min(opening + offerRate - asked, GameCarSellSystemPopup.MaxCarBidRate), GameCarSellSystemPopup.NowLBR());
        player.Shot("dormant-orders-haggle");

        var (gold, fame, gems) = (Currency(JyxKeys.GoldKey), Currency(JyxKeys.PopKey), Currency(JyxKeys.GemKey));
        int price = PressUntilSold(player, popup);
        var stars = order.Stars!;
        Assert.Equal(gold + price, Currency(JyxKeys.GoldKey));
        Assert.Equal(fame + stars.PopularityCount, Currency(JyxKeys.PopKey));
        Assert.Equal(gems + stars.GemCount, Currency(JyxKeys.GemKey));
        Assert.Equal(GameCarSellSystemPopup.AskingPrice(car, asked), price);
        Assert.DoesNotContain(car, Owned.Values);
        Assert.Equal(CarOrder.Empty, order.State);
        Assert.DoesNotContain(car, popup.ItemParents[0].FindAll<GameSellCarItem>().Select(offer => offer.SelfCar));
        player.Shot("dormant-orders-sold");
        player.Tap(GameCarSellSystemPopup.BackButton);
    }

    // Drags a list up, as a finger would, until a node of it is in sight.
    static void ScrollTo(Player player, Node pList, Node pTarget)
    {
        var window = pList.Need<Box>();
        bool Seen() => Player.CentreOnScreen(pTarget) is { } centre && window.ScreenToLocal(centre.Screen) is { } local && window.Rect.Contains(local);
        for (int i = 0; i < ScrollTries && !Seen(); i++)
        {
            var middle = Player.ToPicture(Player.CentreOnScreen(pList)!.Value.Screen);
            player.Drag(middle, middle - new Vector2(0, ScrollStep));
            player.WaitSeconds(.6f);
        }
    }

    // Drags the knob round the dial's centre by an angle, clockwise, along the groove as a finger would.
    static void TurnKnob(Player player, GameCarSellSystemPopup pPopup, float pDegrees)
    {
        var knob = Player.CentreOnScreen(pPopup.OpePanel.Node)!.Value.Screen;
        var centre = Player.CentreOnScreen(pPopup.OpePanel.Node.Parent!)!.Value.Screen;
        var arm = knob - centre;
        player.Down(Player.ToPicture(knob));
        for (int step = 1; step <= KnobSteps; step++)
        {
            float turn = float.DegreesToRadians(pDegrees * step / KnobSteps), cos = MathF.Cos(turn), sin = MathF.Sin(turn);
            player.Move(Player.ToPicture(centre + new Vector2(arm.X * cos + arm.Y * sin, -arm.X * sin + arm.Y * cos)));
        }
        player.Up();
    }

    // Presses the deal button until a roll succeeds, refilling the bids by a video when they run out; gives the price sold at.
    static int PressUntilSold(Player player, GameCarSellSystemPopup pPopup)
    {
        while (true)
        {
            if (GameCarSellSystemPopup.CarBidCount == 0) WatchBreak(player, pPopup.CarBidAddRVBtn.Node);
            int price = GameCarSellSystemPopup.CarBidPirce;
            player.Tap(GameCarSellSystemPopup.DealButton);
            Assert.True(pPopup.CarBidClick, "a press should be resolving");
            player.WaitUntil(() => !pPopup.CarBidClick, what: "the deal's outcome");
            if (pPopup.CarBidState[GameCarSellSystemPopup.Sold].Active) return price;
        }
    }

    static void WatchBreak(Player player, Node pButton)
    {
        player.WaitUntil(() => pButton.Child("Ready") is { Active: true }, what: "a sponsor break to load");
        player.Tap(pButton);
        player.WaitUntil(() => SponsorBreak.Current == null && Player.Find("SponsorBreakPopup") == null, SalePatience, "the sponsor break to end");
    }

    /// <summary>
    /// The sell-back tab lists every owned car, repaired or not; selling back the one with a refitted wheel returns that wheel to the
    /// stock and pays the card's price, popularity and gems.
    /// </summary>
    static void SellBack(Player player)
    {
        var popup = Player.Find(nameof(GameCarSellSystemPopup))!.Need<GameCarSellSystemPopup>();
        var car = Own(RecycleCar, [OpeType.Bubble]);
        string wheels = ComParse.Text((int)PartType.WheelHub);
        var refit = GameData.Instance.PartDataAllDic.Values.First(part => part.Type == PartType.WheelHub && part.Id != car.DefaultPartDic[wheels].Id);
        car.CurPartDic[wheels] = refit.Copy();
        int stock = GameData.GetPartAmount(refit.Id);
        player.Tap(GameCarSellSystemPopup.TabButton + ComParse.Text(GameCarSellSystemPopup.RecycleTab));
        Assert.Equal(Owned.Count, popup.RecycleWorksList.Count);
        var card = popup.RecycleWorksList.Single(item => item.SelfCar == car);
        player.WaitSeconds(.2f);
        player.Shot("dormant-sell-back-list");

        player.Tap(card.Btns[1]);
        player.WaitUntil(() => Player.Sees(GameCarSellRecycleTipsPopup.AgreeButton), what: "the sell-back confirmation");
        player.WaitSeconds(.3f);
        player.Shot("dormant-sell-back-confirm");
        var (gold, fame, gems) = (Currency(JyxKeys.GoldKey), Currency(JyxKeys.PopKey), Currency(JyxKeys.GemKey));
        player.Tap(GameCarSellRecycleTipsPopup.AgreeButton);
        player.WaitUntil(() => !card.Node.Exists(), what: "the sold card to go");
        Assert.Equal(gold + card.CarSellPrice, Currency(JyxKeys.GoldKey));
        Assert.Equal(fame + card.popvalue, Currency(JyxKeys.PopKey));
        Assert.Equal(gems + card.Gemvalue, Currency(JyxKeys.GemKey));
        Assert.Equal(GameSellCarItem.RecyclePrice(car), card.CarSellPrice);
        Assert.Equal(stock + 1, GameData.GetPartAmount(refit.Id));
        Assert.DoesNotContain(car, Owned.Values);

        // Closing goes to the workshop, where a repaired car stands on show.
        (GameData.CurCar, GameRepairRoomManager.CurSceneType) = (Owned.Values.First(owned => owned.IsClear()), GameRepairRoomManager.ShowMode);
        player.Tap("BaseClosePop");
        WaitUntilGone(player, popup);
        player.WaitUntil(() => GameRepairRoomManager.Instance != null && !GameManager.InLoading && GameManager.Instance!.CurEventSystem.enabled,
            ArrivalPatience, "the workshop");
    }

    /// <summary>
    /// In the workshop, three dealers bid for a repaired car with a wear record, the lowest last; the second dealer's bid is taken,
    /// the panel lists the flagged operation's deduction, and the countdown sells at the single income: the net bid, popularity and gems.
    /// </summary>
    static void DealerOffer(Player player)
    {
        var car = Own(DealerCar, [OpeType.Rust, OpeType.Scratch], pFinished: 2);
        car.AllOpeList[0].DownPrice = true;
        var wear = GameData.Instance.AllCarAttritionList[0];
        car.carAttrition = new CarAttrition
        {
            attrition = wear.attrition,
            years = wear.years,
            mileage = wear.mileage,
            ReallyAttrition = 90,
            SellCarPriceRange = "1.05",
        };
        GameSellCarPopup? popup = null;
        popup = Open<GameSellCarPopup>(player, GameSellCarPopup.Path, opened =>
        {
            opened.SelfCar = car;
            // The opener's part: a paid sale takes the car from the collection, and any close request closes.
            opened.BuyCarFinshedEvent = _ =>
            {
                if (opened.Paid) SoldCars.Remove(car);
                opened.DestroyByOther();
            };
        });
        Assert.Equal(GameSellCarPopup.UserCount, popup.userInfos.Count);
        Assert.Equal(popup.userInfos.Min(bid => bid.money), popup.userInfos[^1].money);
        player.WaitSeconds(.5f);
        player.Shot("dormant-dealer-first");
        player.Tap(GameSellCarPopup.NextButton);
        Assert.Same(popup.userInfos[1], popup.NowUser);

        var (gold, fame, gems) = (Currency(JyxKeys.GoldKey), Currency(JyxKeys.PopKey), Currency(JyxKeys.GemKey));
        player.Tap(GameSellCarPopup.SellButton);
        player.WaitUntil(() => popup.CountDownTxt.Node.LocalScale.X >= 1, what: "the sale panel");
        player.Shot("dormant-dealer-sale");
        var bid = popup.NowUser!;
        int deduction = (int)(GameData.Instance.GetPriceDownByOpeType(OpeType.Rust) * bid.money);
        Assert.Equal(deduction, popup.UsedCost());
        Assert.Single(popup.tPriceParent.FindAll<GameSellOperationPriceItem>());
        WaitUntilGone(player, popup, SalePatience);
        Assert.Equal(gold + bid.money - deduction, Currency(JyxKeys.GoldKey));
        Assert.Equal(fame + bid.popValue, Currency(JyxKeys.PopKey));
        Assert.Equal(gems + bid.GemValue, Currency(JyxKeys.GemKey));
        Assert.DoesNotContain(car, Owned.Values);
    }
}
