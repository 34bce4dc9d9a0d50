/*
 * Plays car sales on the street through taps and checks gold, fame and the save after each step.
 * SellOnTheStreet runs three sales in order: one waited out, one ended by a video on a newly
 * unlocked space, and one that falls due across a restart. Each begins with Own, which writes a
 * car into the save, and Place, which moves it onto a space. Collect or SellByVideo then ends the
 * sale and compares the balances with those read beforehand. The helpers share no fields of their
 * own; they read the game's live state, so the street must be loaded before they run.
 */
namespace SecondGear.Playtest.Scenarios;

/// <summary>The home street as a player meets it: a repaired car put on a space, its sale waited out and collected, a space unlocked,
/// a car sold at once by a video, and a sale that completes while the game is closed.</summary>
static class StreetSales
{
    const string Car = "1001000", SelectButton = GameSellCarListItem.SelectButton, VideoButton = "RvBtn";
    const float DriveIn = 6, BreakLength = 3, LoadPatience = 5;

    static float Gold => JyxKeys.GetCurrency(JyxKeys.GoldKey);

    static float Fame => JyxKeys.GetCurrency(JyxKeys.PopKey);

    internal static CarSellPort Port(int pIndex) => GameCarsSellManager.AllCarSellPortDic[pIndex];

    /// <summary>Taps space i's badge where the player sees it over the street.</summary>
    internal static void TapSpace(Player player, int pIndex)
    {
        // The badge's position is read only once its node exists and is live, because the tap
        // lands wherever the badge is projected at that moment.
        player.WaitUntil(() => Badge(pIndex) is { IsLive: true }, what: $"the badge of space {pIndex}");
        var street = GameCarsSellManager.Instance!.m_camera;
        var seen = street.WorldToScreen(Badge(pIndex)!.Position);
        player.Tap(Player.ToPicture(new(seen.X, seen.Y)));
    }

    static Node? Badge(int pIndex) => Player.Find(GameCarPortBdTag.BadgeName(pIndex));

    [Scenario("street")]
    static void SellOnTheStreet(Player player)
    {
        player.Do("enter");
        player.WaitUntil(() => GameCarsSellManager.Instance != null, what: "the street");
        player.Shot("street-empty");

        var first = Own(1);
        Place(player, 0, first);
        // The car must park before the clock moves, since its sale timer starts again on parking.
        player.WaitSeconds(DriveIn);
        player.Shot("street-selling");
        var config = GameData.Instance.AllCarConfigurationDic[Car];
        // SellTimer is in minutes and the clock moves in seconds: a timer of 2 gives 2 * 60 + 1 =
        // 121, one second past the end.
        player.Clock(config.SellTimer * 60 + 1);
        player.WaitUntil(() => Port(0).State == CarSellPort.Sold, what: "the sale to complete");
        player.WaitSeconds(DriveIn);
        player.Shot("street-sold");
        Collect(player, 0, first);

        UnlockSpace(player, 1);
        var second = Own(2);
        Place(player, 1, second);
        player.WaitSeconds(DriveIn);
        SellByVideo(player, 1, second);

        var third = Own(3);
        Place(player, 0, third);
        player.Restart();
        // Each start of the robot's game begins at the same moment, so the time away is what is left of the sale, and a second.
        var due = StoredTime.Get(CarSellPort.TimerKey(0), GameData.NowTime);
        // With 90 seconds left on the stored timer, the clock moves 91.
        player.Clock((float)(due - GameData.NowTime).TotalSeconds + 1);
        player.Do("enter");
        player.WaitUntil(() => GameCarsSellManager.Instance != null && Port(0).State == CarSellPort.Sold, what: "the sale made while the game was closed");
        player.WaitSeconds(1);
        Collect(player, 0, third);
    }

    /// <summary>A repaired car in the barn, as the workshop leaves it.</summary>
    internal static CarData Own(int pSerial)
    {
        var car = new CarData { Type = Car, BuyCarNum = pSerial, CarStar = new() { Star = 3 } };
        car.Init(false);
        car.CarStar = GameBuySceneManager.GetRandomCarStar(3, 1000, 2);
        // The serial is the barn key, so a serial already in the barn would replace that car. The
        // scenario uses 1, 2 and 3.
        GameData.Instance.SaveData!.AllCarDic[ComParse.Text(pSerial)] = car;
        GameData.Instance.SaveCarRecord();
        return car;
    }

    internal static void Place(Player player, int pIndex, CarData pCar)
    {
        TapSpace(player, pIndex);
        player.WaitUntil(() => Player.Find(SelectButton) != null, what: "the sell list");
        player.WaitSeconds(.5f);
        player.Shot($"street-sell-list-{pIndex}");
        // The car's own row, wherever the list has put it.
        var row = World.Nodes().Select(node => node.Get<GameSellCarListItem>()).First(item => item?.SelfCarType.BuyCarNum == pCar.BuyCarNum)!;
        // The button name is shared by the rows, so the search stays inside this car's row; a
        // search of the whole scene could sell another car.
        var button = row.Node.Tree().First(node => node.Name == SelectButton);
        player.ScrollUntil(() => Player.CanTap(button));
        player.Tap(button);
        // A five-star car is placed only once the question is answered with its sell button.
        if (pCar.CarStar.Star == 5)
        {
            player.WaitUntil(() => Player.Sees(GameSellCarListRefitTipsPopup.SellButton), what: "the five-star question");
            player.WaitSeconds(.5f);
            player.Shot("street-five-star-question");
            player.Tap(GameSellCarListRefitTipsPopup.SellButton);
        }
        player.WaitUntil(() => Port(pIndex).State == CarSellPort.Selling, what: "the car on the space");
        // Placing moves the same object from the barn, keyed by serial, to the sale dictionary,
        // keyed by space index.
        Assert.Same(pCar, GameData.Instance.SaveData!.AllSellCarDic[ComParse.Text(pIndex)]);
        Assert.False(GameData.Instance.SaveData.AllCarDic.ContainsKey(ComParse.Text(pCar.BuyCarNum)));
    }

    internal static void Collect(Player player, int pIndex, CarData pCar)
    {
        float gold = Gold, fame = Fame;
        // Price and experience are worked out before the tap, so the expected balances don't
        // depend on what collecting changes.
        int price = GameData.Instance.CarReallyPrice(pCar), exp = GameData.Instance.AllCarConfigurationDic[pCar.Type].ExpNum;
        TapSpace(player, pIndex);
        player.WaitSeconds(1.5f);
        Assert.Equal(gold + price, Gold);
        Assert.Equal(fame + exp, Fame);
        Assert.Equal(CarSellPort.Free, Port(pIndex).State);
        Assert.Null(GameData.Instance.SaveData!.AllSellCarDic[ComParse.Text(pIndex)]);
    }

    internal static void UnlockSpace(Player player, int pIndex)
    {
        var row = Port(pIndex).spaceGld;
        var level = GameData.Instance.AllCarPopularityLevelGLDList.First(level => level.Level == row.Popularity);
        // Fame and level are raised directly to what the space asks for, but gold is not: the
        // caller must already hold at least row.Money.
        JyxKeys.SetCurrency(JyxKeys.PopKey, level.CarPopularity);
        GameCarsSellManager.CurLevel = row.Popularity;
        float gold = Gold;
        TapSpace(player, pIndex);
        player.WaitUntil(() => Player.Find(GameSellCarPortLockPopup.MoneyButton) != null, what: "the unlock popup");
        player.WaitSeconds(.5f);
        player.Shot("street-unlock");
        player.Tap(GameSellCarPortLockPopup.MoneyButton);
        player.WaitUntil(() => Port(pIndex).State == CarSellPort.Free, what: "the unlock");
        Assert.Equal(gold - row.Money, Gold);
        player.WaitSeconds(1);
    }

    internal static void SellByVideo(Player player, int pIndex, CarData pCar)
    {
        float gold = Gold, fame = Fame;
        TapSpace(player, pIndex);
        player.WaitSeconds(.5f);
        player.Shot("street-sell-now-open");
        // The video button is tapped only after its Ready child is active, which may take up to
        // LoadPatience seconds.
        player.WaitUntil(() => GameCarSellTipsPopup.Instance?.BtnRv.Node.Child("Ready") is { Active: true }, LoadPatience, "a break to load");
        player.WaitSeconds(.5f);
        player.Shot("street-sell-now");
        var popup = GameCarSellTipsPopup.Instance!;
        // Both amounts are read while the popup is open, as it is gone once the sale ends. A price
        // of 1000 with an extra 500 should add exactly 1500 gold.
        int paid = popup.CarSellPrice + popup.CarSellRvAddPrice, exp = GameData.Instance.AllCarConfigurationDic[pCar.Type].ExpNum;
        player.Tap(VideoButton);
        // Waits 3 + 2 = 5 seconds, the break's length and a margin, before looking for the result.
        player.WaitSeconds(BreakLength + 2);
        player.WaitUntil(() => Port(pIndex).State == CarSellPort.Free && GameCarSellTipsPopup.Instance == null, what: "the sale by video");
        player.WaitSeconds(1);
        Assert.Equal(gold + paid, Gold);
        Assert.Equal(fame + exp, Fame);
    }
}
