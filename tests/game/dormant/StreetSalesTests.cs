/*
 * Covers selling cars to waiting customers, from generating and refilling orders to haggling over
 * the price, and selling through the bid and recycle screens. Load fills GameData from the sheets,
 * starts an empty save and spawns the currency bars; Owned then adds cars, and Haggle leads one of
 * them to the deal screen. Orders and the haggling figures live in static members of
 * GameCarSellSystemPopup. Tests therefore set those members directly before calling a calculation,
 * and a popup works on the same values.
 */
namespace SecondGear.Game.Tests;

public sealed class StreetSalesTests : ShellTest
{
    /// <summary>The fixture's sheets with the order tables: three star levels, both term dimensions, dealers and two markets.</summary>
    static readonly Dictionary<string, string> Sheets = new(Fixture.Sheets)
    {
        ["订单星级配置表"] = """
            订单星级,车辆类别,车辆类别比重,知名度经验,高级货币,车辆宝箱,零件宝箱,普通维度需求数量,普通维度比中,特殊维度需求数量,特殊维度比重
            1,车型,60,30,1,0,0,0,30,0,10
            2,等级,50,60,2,0,0,1,30,1,20
            3,车型,40,100,0,0,2,2,30,2,30
            """,
        ["订单条件"] = """
            车辆维度,维度类型
            普通维度,"颜色,性能损耗"
            特殊维度,"评分,改装位"
            """,
        ["买车人物对话"] = """
            id,立绘资源,对话
            1,Portrait/dealer_01,a
            2,Portrait/dealer_02,b
            3,,c
            """,
        ["车市解锁"] = """
            车市id,车辆级别,消耗现金,解锁知名度,车市名称
            1,"D,C",0,1,旧车集市
            2,"B,A",50000,4,城郊车市
            """,
    };

    public StreetSalesTests() => Load();

    /// <summary>
    /// Kept apart from the constructor so that a test can run it again after Restart. The new save
    /// drops the owned cars, and each bar gets its label as ValueText before the first frame is
    /// played.
    /// </summary>
    static void Load()
    {
        Fixture.Load(Sheets);
        GameData.Instance.SaveData = new();
        foreach (string currency in (string[])[JyxKeys.GoldKey, JyxKeys.PopKey, JyxKeys.GemKey])
        {
            var bar = new JyxCurrencyBarControl { SelfName = currency, CurrencyName = currency };
            new Node(currency).With(new Label(), out var figure).With(bar).Spawn();
            bar.ValueText = figure;
        }
        Play();
    }

    static IEnumerable<CarOrder> Orders => GameCarSellSystemPopup.CarOrderLis.Values;

    /// <summary>
    /// The single job is set after Init, so it replaces any list Init may have made, and pReady
    /// decides whether it is finished. The serial is the number of owned cars plus one, which stays
    /// unique as long as no car was removed before. The returned object is the one held in the
    /// save.
    /// </summary>
    static CarData Owned(string pType, bool pReady = true)
    {
        var car = new CarData { Type = pType, CarStar = new() { Star = 1, Years = 3, Km = 40000 } };
        car.Init(false);
        car.AllOpeList = [new OpeData(OpeType.Bubble) { IsFinished = pReady }];
        car.BuyCarNum = GameData.Instance.SaveData!.AllCarDic.Count + 1;
        GameData.Instance.SaveData.AllCarDic[ComParse.Text(car.BuyCarNum)] = car;
        return car;
    }

    [Fact]
    public void AFreshStoreGeneratesEveryOrderOnceAndAnEmptySlotWaitsForTheRefill()
    {
        var offers = Orders.Select(order => order.TakeMoney).ToList();
        Assert.All(Orders, order => Assert.NotEqual(0, order.OrderStarLevel));
        // State and OrderStarLevel are written through throwaway objects with ID 2: the setters
        // store by ID, and so the values are still found after the restart.
        new CarOrder { ID = 2 }.State = CarOrder.Empty;
        new CarOrder { ID = 2 }.OrderStarLevel = 0;
        Restart();
        Load();
        // Offers are filtered by position and orders by ID, which match because the slots are
        // numbered from 0 in order. Equal offers show that a restart reads the stored orders and
        // does not generate new ones.
        Assert.Equal(offers.Where((_, slot) => slot != 2), Orders.Where(order => order.ID != 2).Select(order => order.TakeMoney));
        Assert.Equal(CarOrder.Empty, GameCarSellSystemPopup.CarOrderLis[2].State);
        // No timer was ever stored, so it reads as due since yesterday and the first check brings the customer back.
        Assert.Equal([2], GameCarSellSystemPopup.RefillOrders().Select(order => order.ID));
        Assert.Equal(CarOrder.Waiting, GameCarSellSystemPopup.CarOrderLis[2].State);
    }

    [Fact]
    public void TheFirstOfFiveToLeaveStartsTheTimerAndCustomersReturnOneEveryFiveMinutesLowestSlotFirst()
    {
        var orders = GameCarSellSystemPopup.CarOrderLis;
        GameCarSellSystemPopup.CustomerLeaves(orders[3]);
        var due = GameCarSellSystemPopup.OrderTimer;
        // Slot 1 empties a minute after slot 3 without moving the due time. The next skip brings
        // the total to 5.1 minutes, enough for one customer, who takes slot 1 although slot 3
        // emptied first; slot 3 has to wait another five minutes.
        Clock.Skip(TimeSpan.FromMinutes(1));
        GameCarSellSystemPopup.CustomerLeaves(orders[1]);
        Assert.Equal(due, GameCarSellSystemPopup.OrderTimer);
        Assert.Empty(GameCarSellSystemPopup.RefillOrders());
        Clock.Skip(TimeSpan.FromMinutes(4.1));
        Assert.Equal([1], GameCarSellSystemPopup.RefillOrders().Select(order => order.ID));
        Clock.Skip(TimeSpan.FromMinutes(5));
        Assert.Equal([3], GameCarSellSystemPopup.RefillOrders().Select(order => order.ID));
    }

    [Fact]
    public void TwelveMinutesPastTheTimerBringsThreeCustomersAndTheNextInThreeMinutes()
    {
        foreach (var order in Orders) order.State = CarOrder.Empty;
        // Twelve whole minutes late means one customer for the timer itself and two for the full
        // five-minute spans, which fill the lowest slots 0, 1 and 2. The 2 minutes left over
        // shorten the next wait from 5 to 3, counted from now; the extra 10 seconds are not
        // credited, or it would be 2:50.
        GameCarSellSystemPopup.OrderTimer = StoredTime.ToSecond(GameData.NowTime).AddMinutes(-12).AddSeconds(-10);
        var now = GameData.NowTime;
        Assert.Equal([0, 1, 2], GameCarSellSystemPopup.RefillOrders().Select(order => order.ID));
        Assert.Equal(StoredTime.ToSecond(now.AddMinutes(3)), GameCarSellSystemPopup.OrderTimer);
    }

    [Fact]
    public void EveryGeneratedOrderPutsItsMainDemandFirstAndGivesEachTermAValueOfItsKind()
    {
        var wear = GameData.Instance.AllCarAttritionList.Select(row => ComParse.Text(row.attrition)).ToList();
        // Generation is random, so slot 0 is generated 60 times over to meet the different kinds
        // of term.
        for (int i = 0; i < 60; i++)
        {
            var order = GameCarSellSystemPopup.RefrushCarOrder(0);
            var terms = order.carOrderTERMSTypeIndexList;
            Assert.Equal(KeyValuePair.Create(order.CarType.ToString(), order.CarTypeID), terms.First());
            Assert.Equal(CarOrder.MostBids, order.BidsLeft);
            // The main demand was checked above, so only the additional terms are left.
            foreach (var (name, value) in terms.Skip(1))
            {
                switch (OrderTerms.Kind(name))
                {
                    case CarTERMSTyp.Color:
                        // An order for a type names the key of its colours. An order for a grade
                        // has no such key, so a type that owns the colour is looked up. The last
                        // colour of a type may not be asked for unless it is the only one.
                        var colours = GameData.CarColorDic[order.CarType == CarTERMSTyp.Car ? order.CarTypeID : colourOwner(value)];
                        Assert.Contains(value, colours.Values.SkipLast(colours.Count > 1 ? 1 : 0).Select(OrderTerms.ColourText));
                        break;
                    case CarTERMSTyp.Property:
                        Assert.Contains(value, wear);
                        break;
                    case CarTERMSTyp.Score:
                        // The loader leaves the base scores at 0, and a grade order scores the type its offer was priced on.
                        Assert.Equal("0", value);
                        break;
                    case CarTERMSTyp.Refit:
                        // A refit term carries the part type as a number in text; None and Color
                        // are not valid demands.
                        Assert.DoesNotContain((PartType)ComParse.ToInt(value), (PartType[])[PartType.None, PartType.Color]);
                        break;
                }
            }
        }

        // Finds the first type with this colour; First throws if no type has it, so an unknown
        // colour fails the test too.
        static string colourOwner(string pColour) =>
            GameData.CarColorDic.First(pair => pair.Value.Values.Select(OrderTerms.ColourText).Contains(pColour)).Key;
    }

    [Fact]
    public void WithNobodyWaitingTheListShowsOnlyTheCountdownToTheNextCustomer()
    {
        foreach (var order in Orders) order.State = CarOrder.Empty;
        // Set to 4:12 ahead; the half second played and the cut to whole seconds may show 04:11 or
        // 04:10, and the pattern accepts both.
        GameCarSellSystemPopup.OrderTimer = StoredTime.ToSecond(GameData.NowTime).AddMinutes(4).AddSeconds(12);
        var popup = Dialogs.CreatePopup<GameCarSellSystemPopup>(GameCarSellSystemPopup.Path)!;
        PlaySeconds(.5f);
        // With the orders empty, the third parent holds a single card, and its missing buyer marks
        // it as the countdown.
        var card = Assert.Single(popup.ItemParents[2].FindAll<GameCarSellBuyerInfo>());
        Assert.Null(card.SelfBuyer);
        Assert.Matches("^04:1[01]$", card.NextBuyerTimerTxt.Text);
    }

    /// <summary>
    /// The rate is the offer in percent of the worth, cut to a whole number and kept within 20 and
    /// 200. An offer of 35,000 on 10,000 would be 350 and becomes 200, 1,900 would be 19 and
    /// becomes 20, and 9,000 on 9,999 gives 90. A worth of 0 takes the lowest rate, as there is
    /// nothing to divide by.
    /// </summary>
    [Theory]
    // offer, worth, rate
    [InlineData(10_000, 10_000, 100)]
    [InlineData(20_000, 10_000, 200)]
    [InlineData(35_000, 10_000, 200)]
    [InlineData(1_900, 10_000, 20)]
    [InlineData(5_000, 0, 20)]
    [InlineData(9_000, 9_999, 90)]
    public void TheOfferOpensAsARateOfTheCarsWorthBetweenTwentyAndTwoHundred(int pOffer, int pWorth, int pRate) =>
        Assert.Equal(pRate, GameCarSellSystemPopup.OfferRate(pOffer, pWorth));

    /// <summary>
    /// The 180 points between 200 and 20 spread over 360 degrees, so a point takes 2 degrees and
    /// rate 100 opens at (200 - 100) * 2 = 200. Turning on to 290 is 90 degrees more, which takes
    /// 45 points off and leaves 55.
    /// </summary>
    [Fact]
    public void AQuarterTurnClockwiseFromAnEvenOfferAsksFiftyFivePercent()
    {
        Assert.Equal(200, GameCarSellSystemPopup.AngleOf(GameCarSellSystemPopup.KnobPosition(100)), 3);
        Assert.Equal(200, GameCarSellSystemPopup.OpeningAngle(100));
        // Both ends stand at the top: the highest rate opens there at 0, the lowest a full turn on, so no turn leaves the range.
        Assert.Equal(GameCarSellSystemPopup.KnobPosition(200).X, GameCarSellSystemPopup.KnobPosition(20).X, 3);
        Assert.Equal((0f, 360f), (GameCarSellSystemPopup.OpeningAngle(200), GameCarSellSystemPopup.OpeningAngle(20)));
        (GameCarSellSystemPopup.BuyerBidRate, GameCarSellSystemPopup.BuyerBidAngel) = (100, 200);
        Assert.Equal(55, GameCarSellSystemPopup.NowPRV(290));
        // Past the top the rate would jump beyond the ends; it stays within them.
        Assert.Equal(GameCarSellSystemPopup.maxRate, GameCarSellSystemPopup.NowPRV(-10));
        Assert.Equal(GameCarSellSystemPopup.minRate, GameCarSellSystemPopup.NowPRV(380));
    }

    /// <summary>
    /// Each bid already used takes 3 points: 90 falls to 87 after one, and the ceiling of 100 to 91
    /// after three. With nothing in the seller's favour the floor applies, which is 6 with three
    /// bids left, 3 with one and 0 with none.
    /// </summary>
    [Theory]
    // term weight, offered rate, asked rate, bids left, chance
    [InlineData(100, 100, 100, 3, 90)]
    [InlineData(100, 100, 100, 2, 87)]
    [InlineData(100, 150, 40, 3, 100)]
    [InlineData(100, 150, 40, 0, 91)]
    [InlineData(0, 20, 200, 3, 6)]
    [InlineData(0, 20, 200, 1, 3)]
    [InlineData(0, 20, 200, 0, 0)]
    public void TheChanceFollowsTheTermsTheBidsLeftAndTheAskingWithinItsCeilingAndFloor(int pWeight, int pOffered, int pAsked, int pBids, int pChance)
    {
        // NowLBR takes no arguments and works from static members, so each figure it uses has to
        // be set first.
        GameCarSellSystemPopup.SelfCarOrder = GameCarSellSystemPopup.CarOrderLis[0];
        GameCarSellSystemPopup.CarBidCount = pBids;
        (GameCarSellSystemPopup.carneedLBR, GameCarSellSystemPopup.BuyerBidRate, GameCarSellSystemPopup.nowRate) = (pWeight, pOffered, pAsked);
        Assert.Equal(pChance, GameCarSellSystemPopup.NowLBR());
    }

    [Fact]
    public void AHopelessChanceTakesTheRampsLastColour()
    {
        // The ramp runs from the best chance on the left to the worst on the right. Scaled
        // straight to the width of 4, chance 0 would give index 4, one past the last pixel, so the
        // lookup has to stop at 3.
        var ramp = new Texture(4, 1, [new(0, 255, 0), new(255, 255, 0), new(255, 128, 0), new(255, 0, 0)]);
        Assert.Equal(new Pixel(0, 255, 0).Color, GameCarSellSystemPopup.ChanceColour(ramp, 100));
        Assert.Equal(new Pixel(255, 0, 0).Color, GameCarSellSystemPopup.ChanceColour(ramp, 0));
    }

    /// <summary>
    /// Leaves the popup at the deal screen. The customer is selected before the car is brought in,
    /// because the deal is between the two, and the static haggling figures belong to this deal
    /// afterwards.
    /// </summary>
    static GameCarSellSystemPopup Haggle(CarData pCar)
    {
        var popup = Dialogs.CreatePopup<GameCarSellSystemPopup>(GameCarSellSystemPopup.Path)!;
        PlaySeconds(.5f);
        popup.SelectOrder(GameCarSellSystemPopup.CarOrderLis[0]);
        popup.OpenDealCarPriceSystem(pCar);
        return popup;
    }

    [Fact]
    public void APressWithNoBidsLeftLeavesTheDealButtonLiveForTheRefill()
    {
        var popup = Haggle(Owned("1001000"));
        GameCarSellSystemPopup.CarBidCount = 0;
        popup.CarBidContrl();
        Assert.False(popup.CarBidClick);
        // A watched video brings new bids. Starting from 0, this refill and the press after it
        // have to leave 2, and that press must be accepted.
        popup.OnRvResult(true);
        popup.CarBidContrl();
        Assert.True(popup.CarBidClick);
        Assert.Equal(2, GameCarSellSystemPopup.CarBidCount);
    }

    [Fact]
    public void TheSalePaysThePriceOfTheRollEvenWhenTheKnobTurnsAfterItAndTheCarCannotBeSoldTwice()
    {
        var car = Owned("1001000");
        var popup = Haggle(car);
        // Held in a local, so that its state can still be read after the sale whatever becomes of
        // the static member.
        var order = GameCarSellSystemPopup.SelfCarOrder!;
        GameCarSellSystemPopup.nowRate = GameCarSellSystemPopup.minRate;
        popup.UpdateCarBid();
        // The price at the lowest rate is noted before any roll; it is the sum that the sale has
        // to pay.
        int price = GameCarSellSystemPopup.CarBidPirce;
        float gold = JyxKeys.GetCurrency(JyxKeys.GoldKey);
        // A roll can fail, so the sale gets up to 12 tries, each with its bids filled up again.
        // The loop ends early once the car has left the save.
        for (int press = 0; press < 12 && GameData.Instance.SaveData!.AllCarDic.Count > 0; press++)
        {
            GameCarSellSystemPopup.CarBidCount = CarOrder.MostBids;
            popup.CarBidContrl();
            // While the roll plays, the knob stands at the highest rate. A sale that read the
            // price at the end of the roll would pay more than the noted sum. Afterwards the knob
            // goes back, so that the next press rolls at the low price again.
            GameCarSellSystemPopup.nowRate = GameCarSellSystemPopup.maxRate;
            popup.UpdateCarBid();
            PlaySeconds(2);
            GameCarSellSystemPopup.nowRate = GameCarSellSystemPopup.minRate;
            popup.UpdateCarBid();
        }
        Assert.Empty(GameData.Instance.SaveData!.AllCarDic);
        Assert.Equal(gold + price, JyxKeys.GetCurrency(JyxKeys.GoldKey));
        Assert.Equal(CarOrder.Empty, order.State);
        Assert.Empty(popup.ItemParents[0].FindAll<GameSellCarItem>());
        // With the car gone, another press must not start a roll.
        popup.CarBidContrl();
        Assert.False(popup.CarBidClick);
    }

    [Fact]
    public void SellingBackReturnsOnlyTheRefittedParts()
    {
        var car = Owned("1001000");
        // Taken before the swap, so the list still holds the standard parts the car came with.
        var standard = car.CurPartDic.Values.ToList();
        var refit = GameData.Instance.PartDataAllDic["30005"];
        car.CurPartDic[ComParse.Text((int)PartType.Color)] = refit.Copy();
        var card = Templates.Spawn<GameSellCarItem>(GameSellCarItem.RecyclePath);
        card.InitUI(car, SellCarState.Recyle);
        card.RecylceRefit();
        Assert.Equal(1, GameData.GetPartAmount(refit.Id));
        // The standard colour part is left out because the refit had already replaced it on the
        // car; the other standard parts must not reach the store.
        Assert.All(standard.Where(part => part.Type != PartType.Color), part => Assert.Equal(0, GameData.GetPartAmount(part.Id)));
    }

    [Fact]
    public void TheLowestBidGoesLastAndTheSalePaysOnceWhateverAsksForIt()
    {
        // Two bids share the lowest sum and the later one already stands last, so the ids must
        // come out in the same order: ties are not swapped.
        List<UserInfo> bids = [new() { money = 500 }, new() { Id = 1, money = 300 }, new() { Id = 2, money = 300 }];
        GameSellCarPopup.LowestLast(bids);
        Assert.Equal([500, 300, 300], bids.Select(bid => bid.money));
        Assert.Equal([0, 1, 2], bids.Select(bid => bid.Id));
        Assert.Same(bids[2], bids.Last());

        var car = Owned("1001000");
        car.carAttrition = new() { ReallyAttrition = 90, SellCarPriceRange = "1" };
        var popup = Dialogs.CreatePopup<GameSellCarPopup>(GameSellCarPopup.Path)!;
        popup.SelfCar = car;
        int requests = 0;
        popup.BuyCarFinshedEvent = _ => requests++;
        PlaySeconds(.5f);
        popup.ShowKnockDownPrice();
        float gold = JyxKeys.GetCurrency(JyxKeys.GoldKey);
        // Worked out before the sale, from the bidder that stands after ShowKnockDownPrice: the
        // bid less the deductions.
        int net = popup.NowUser!.money - popup.UsedCost();
        // The video result sells for three times the net sum. SellCar follows at once and must add
        // no gold, though BuyCarFinshedEvent still has to fire twice.
        popup.OnRvResult(true);
        popup.SellCar(1);
        PlaySeconds(8);
        Assert.Equal(gold + 3 * net, JyxKeys.GetCurrency(JyxKeys.GoldKey));
        Assert.True(popup.Paid);
        Assert.Equal(2, requests);
        Assert.True(popup.Node.Exists(), "only the opener closes the popup");
    }

    /// <summary>
    /// At five percent, a deduction on 1,010 is 50.5, cut to 50, so two make 100; cutting only
    /// their sum would give 101. The Rust job does not set DownPrice and takes nothing off.
    /// </summary>
    [Fact]
    public void DeductionsAreCutToWholeGoldOneByOne()
    {
        var car = Owned("1001000");
        car.SellPrice = 1_010;
        car.AllOpeList = [new OpeData(OpeType.Bubble) { DownPrice = true }, new OpeData(OpeType.Bubble) { DownPrice = true }, new OpeData(OpeType.Rust)];
        var popup = Templates.Spawn<GameSellCarPopup>(GameSellCarPopup.Path);
        popup.SelfCar = car;
        Assert.Equal(100, popup.UsedCost());
    }
}
