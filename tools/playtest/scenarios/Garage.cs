/*
 * Writes a known state straight into the running game, then works its screens by taps and drags
 * and compares the outcome with figures noted beforehand. KeepShowAndBlend seeds the tutorial
 * step, popularity, level, gold and five cars, the cars through Own, then runs Barn, Showroom and
 * Blend, each leaving the screen from which the next begins. All three share the saved collection
 * and the gold, so the gold is read again just before each purchase or collection and must then
 * differ by the exact amount.
 */
namespace SecondGear.Playtest.Scenarios;

/// <summary>The garage as a player meets it: the barn with its temporary places and a slot unlocked, a car's preview, the show room
/// with a car parked, earning, capped and collected, a slot unlocked there, an ace car blended and seen in the car viewer.</summary>
static class Garage
{
    const string Type = "1001000", AceKey = "1001000_100";
    /// <summary>
    /// BlendCars is both the number of slots Blend fills and the base of the seed, which makes one
    /// five-star car more than that.
    /// </summary>
    const int PastTutorial = 100000, AceLevel = 6, BlendCars = 3;
    /// <summary>
    /// The patience values are upper limits on a wait, not pauses; EffectSeconds starts to count
    /// only after the 1.5 seconds that Blend has already let the effect run.
    /// </summary>
    const float StartGold = 500_000, LoadPatience = 30, EffectSeconds = 5;

    static float Gold => JyxKeys.GetCurrency(JyxKeys.GoldKey);

    /// <summary>
    /// Keyed by the text of each car's BuyCarNum, as Own writes it.
    /// </summary>
    static OrderedDictionary<string, CarData> Cars => GameData.Instance.SaveData!.AllCarDic;

    static GameCarsPortManager? Port => GameCarsPortManager.Instance;

    /// <summary>The first live component of a kind, such as an open popup.</summary>
    static T? Live<T>() where T : Component => World.Nodes(includeInactive: false).Select(node => node.Get<T>()).FirstOrDefault(found => found is { IsLive: true });

    [Scenario("garage")]
    static void KeepShowAndBlend(Player player)
    {
        player.Do("enter");
        GameData.CurFtueStep = PastTutorial;
        // Popularity comes from the level's own row, so that it agrees with the CurLevel set
        // below; First throws if the table has no such level.
        var level = GameData.Instance.AllCarPopularityLevelGLDList.First(row => row.Level == AceLevel);
        JyxKeys.SetCurrency(JyxKeys.PopKey, level.CarPopularity);
        GameCarsSellManager.CurLevel = AceLevel;
        JyxKeys.SetCurrency(JyxKeys.GoldKey, StartGold);
        // Two cars count against the barn's three open slots; the gifts and the customer's car stand on temporary places.
        for (int car = 0; car <= BlendCars; car++) Own(5, car < 2 ? 0 : 2);
        // This three-star car is the third on a temporary place, beside the two five-star ones of
        // channel 2, which gives the count of 3 that Barn expects.
        Own(3, 1);
        player.WaitSeconds(1);

        // Blend has to come last: it uses up three cars, while Barn counts the temporary ones and
        // Showroom needs one to park.
        Barn(player);
        Showroom(player);
        Blend(player);
    }

    /// <summary>A repaired car in the collection, as the workshop leaves it; a channel other than 0 stands on a temporary place.</summary>
    static CarData Own(int pStars, int pChannel)
    {
        int serial = GameSelectCarManager.TakeSerial();
        var car = new CarData { Type = Type, BuyCarNum = serial, GetChanel = pChannel };
        car.Init(false);
        // Set after Init, so that this rating is the one that stands; Blend relies on finding the
        // seeded five-star cars by it.
        car.CarStar = GameBuySceneManager.GetRandomCarStar(pStars, 1000, 2);
        Cars[ComParse.Text(serial)] = car;
        GameData.Instance.SaveCarRecord();
        return car;
    }

    static void Barn(Player player)
    {
        player.Tap("CarBarnBtn");
        player.WaitUntil(() => Player.Sees("GameCarBarnListAllItem"), what: "the barn list");
        player.WaitSeconds(.6f);
        player.Shot("garage-barn");
        var temporary = Player.Named("GameCarBarnListAllSpecialItem").Where(node => node.IsLive).ToList();
        Assert.Equal(3, temporary.Count);
        // Count, slot and gold are all noted before the tap, since the checks below compare
        // against them. With three slots open, the label must end in "/4" afterwards.
        int open = GameCarBarnListPopup.OpenSlotCount();
        var slot = GameCarBarnListPopup.AllCarBarnPortDic.Values.First(port => port.State == CarBarnPort.Locked);
        float gold = Gold;
        ScrollUntilSeen(player, GameCarBarnListAllItem.UnlockButton);
        player.Tap(GameCarBarnListAllItem.UnlockButton);
        // Waiting on this very slot also checks that the button seen first belongs to the first
        // locked port; any other slot opening would run into the timeout.
        player.WaitUntil(() => slot.State == CarBarnPort.Open, what: "the unlocked slot");
        Assert.Equal(gold - slot.spaceGld.Money, Gold);
        Assert.Equal(open + 1, GameCarBarnListPopup.OpenSlotCount());
        Assert.EndsWith($"/{open + 1}", Live<GameCarBarnListAllPopup>()!.CarBarnTxt.Text, StringComparison.Ordinal);

        player.Tap(GameCarBarnListAllItem.PreviewButton);
        player.WaitUntil(() => Live<GameCarBarnShowCarPopup>() is { AutoRotate: true }, LoadPatience, "the car's preview");
        var preview = Live<GameCarBarnShowCarPopup>()!;
        float yaw = preview.CamRotateYaw!.AimYaw;
        player.Drag(new(200, 500), new(500, 500));
        Assert.True(preview.CamRotateYaw.AimYaw > yaw + 20, "a drag should turn the car");
        player.WaitSeconds(.5f);
        player.Shot("garage-preview");
        // The preview and the list below it both have a button of this name, so the preview must
        // be gone before the second tap, which is meant for the list.
        player.Tap("CloseBtn");
        player.WaitUntil(() => Live<GameCarBarnShowCarPopup>() == null, what: "the preview to close");
        player.WaitSeconds(.5f);
        player.Tap("CloseBtn");
        player.WaitUntil(() => Live<GameCarBarnListAllPopup>() == null, what: "the barn list to close");
        Assert.DoesNotContain(Cars.Values, car => car.IsAlerts);
    }

    /// <summary>Drags a list up, a little at a time, until a thing in it can be tapped.</summary>
    static void ScrollUntilSeen(Player player, string pName) => player.ScrollUntil(() => Player.CanTap(pName));

    /// <summary>
    /// Bounds the rounds in which Showroom reads the guide's lines: 12 pauses of half a second,
    /// about six seconds besides the taps.
    /// </summary>
    const int MostDrags = 12;

    static void Showroom(Player player)
    {
        player.WaitSeconds(.5f);
        // The tutorial's step to show the market's car, when that car has gone: the guide points at the button, the picker opens
        // without it, and the tutorial ends rather than leave the finger blocked.
        (GameData.CurFtueStep, GameData.FtueCar_86000) = (GameCarsPortManager.ChooseStep, "");
        player.Tap("ToCarShowRoomBtn");
        player.WaitUntil(() => Port is { IsReady: true } && !GameManager.InLoading, LoadPatience, "the show room");
        player.WaitUntil(() => Player.CanTap(GameDialogPopup.BgButton), what: "the guide");
        player.Shot("garage-showroom-guide");
        for (int wait = 0; wait < MostDrags && !Player.CanTap(GameDialogPopup.HandButton); wait++)
        {
            if (Player.CanTap(GameDialogPopup.BgButton)) player.Tap(GameDialogPopup.BgButton);
            player.WaitSeconds(.5f);
        }
        player.Tap(GameDialogPopup.HandButton);
        // The step alone is not enough: input must be enabled again too, or the taps that follow
        // would reach nothing.
        player.WaitUntil(() => GameData.CurFtueStep == PastTutorial && GameManager.Instance!.CurEventSystem.enabled, what: "the tutorial to end");
        player.WaitUntil(() => Player.CanTap("CloseBtn"), what: "the picker");
        player.Tap("CloseBtn");
        player.WaitUntil(() => Live<GameRefitCarListPopup>() == null, what: "the picker to close");
        player.WaitSeconds(.5f);
        player.Shot("garage-showroom-empty");
        player.Tap(GameCarsPortManager.ChooseButton);
        player.WaitUntil(() => Player.Sees(GameRefitCarListItem.SelectButton), what: "the car picker");
        player.WaitSeconds(.5f);
        player.Shot("garage-picker");
        player.Tap(GameRefitCarListItem.SelectButton);
        var slot = GameCarsPortManager.AllCarRefitPortDic[0];
        // The slot's state changes in the data, while CarItem is the car in the scene; both must
        // be there before the car is read and pictured.
        player.WaitUntil(() => slot.State == CarRefitPort.Occupied && Port!.CarItem is { Inited: true }, LoadPatience, "the parked car");
        var car = slot.Car!;
        Assert.True(car.IsShow);

        // Half a second past one tick, because the next check expects the pay of exactly one.
        player.WaitSeconds(ShowEarnings.TickSeconds + .5f);
        Assert.Equal(ShowEarnings.PerTick(car), slot.EarningsPrice);
        player.Shot("garage-showroom-earning");

        // An hour of earning, but for the last two ticks, has gone by.
        slot.AllEarningTimer = ShowEarnings.CapMinutes - ShowEarnings.MinutesPerTick * 1.5f;
        // The timer stands 1.5 ticks short of the cap, so the first tick leaves it half a tick
        // short, the second reaches the cap and the third is to spare.
        player.WaitSeconds(3 * ShowEarnings.TickSeconds);
        Assert.True(ShowEarnings.IsCapped(slot));
        float capped = slot.EarningsPrice;
        player.WaitSeconds(ShowEarnings.TickSeconds);
        Assert.Equal(capped, slot.EarningsPrice);
        Assert.Equal(GameLocalization.Phrase("最多60分钟"), Port!.EarningsTxt.Text);
        player.Shot("garage-showroom-capped");

        float gold = Gold;
        player.Tap(GameCarsPortManager.CollectButton);
        player.WaitSeconds(1.5f);
        Assert.Equal(gold + capped, Gold);
        // Holds only while no tick falls between the collection and this check, so a longer pause
        // above could let new earnings in.
        Assert.Equal((0f, 0f), (slot.EarningsPrice, slot.AllEarningTimer));

        var locked = GameCarsPortManager.AllCarRefitPortDic[1];
        player.Tap(GameCarsPortManager.RightButton);
        player.WaitUntil(() => GameCarsPortManager.SelectIndex == 1 && Port.IsReady, what: "the second slot");
        player.WaitSeconds(.5f);
        player.Shot("garage-showroom-locked");
        // Read anew, as the collection has raised the gold since the last reading.
        gold = Gold;
        player.Tap(GameCarsPortManager.UnlockButton);
        player.WaitUntil(() => locked.State == CarRefitPort.Free, what: "the unlocked show slot");
        Assert.Equal(gold - locked.spaceGld.Money, Gold);
        player.Tap(GameCarsPortManager.LeftButton);
        // Coming back to the first slot has to show its parked car again, hence the wait for
        // CarItem as well as for the index.
        player.WaitUntil(() => GameCarsPortManager.SelectIndex == 0 && Port.IsReady && Port.CarItem is { Inited: true }, LoadPatience, "the first slot again");
        player.WaitSeconds(1);
        player.Tap(GameCarsPortManager.BackButton);
        player.WaitUntil(() => GameCarsSellManager.Instance != null && !GameManager.InLoading, LoadPatience, "the street");
    }

    static void Blend(Player player)
    {
        var row = GameData.Instance.AllCarKingTypeDic[AceKey];
        // ToList fixes the cars as they are before the blend; a lazy query would run again later
        // and miss those used up.
        var fiveStars = Cars.Values.Where(car => car.CarStar.Star == 5).ToList();
        player.WaitSeconds(1);
        player.Tap("CarKingBtn");
        player.WaitUntil(() => Player.Sees(GameCarKingItem.FixButton), what: "the ace list");
        player.WaitSeconds(.5f);
        player.Shot("garage-aces");
        player.Tap(GameCarKingItem.FixButton);
        player.WaitUntil(() => Live<GameCarKingBlendPopup>() is { AutoRotate: true } && Player.Sees(CarFixSpaceItem.AddButton), LoadPatience, "the blend popup");
        var popup = Live<GameCarKingBlendPopup>()!;
        player.WaitSeconds(.5f);
        player.Shot("garage-blend-slots");
        for (int i = 0; i < BlendCars; i++)
        {
            player.Tap(CarFixSpaceItem.AddButton);
            player.WaitUntil(() => Player.Sees(GameBlendCarListItem.SelectButton), what: "the candidates");
            if (i == 0) player.Shot("garage-blend-candidates");
            player.Tap(GameBlendCarListItem.SelectButton);
            // Each round waits for its own count, 1, then 2, then 3, so that the next tap on the
            // add button finds the previous choice in place.
            player.WaitUntil(() => popup.FilledCount() == i + 1, what: "a filled slot");
        }
        var taken = popup.AllFixSpaceItem.Select(slot => slot.SelfCar!).ToList();
        // A car already placed must not be offered again for another slot.
        Assert.Equal(BlendCars, taken.Distinct().Count());
        float gold = Gold;
        int owned = Cars.Count;
        player.Tap(GameCarKingBlendPopup.FixButton);
        player.WaitUntil(() => popup.InEffect, what: "the blend");
        player.WaitSeconds(1.5f);
        player.Shot("garage-blend-effect");
        player.WaitUntil(() => !popup.InEffect, EffectSeconds, "the end of the blend's effect");
        Assert.Equal(gold - row.UnlockMoney, Gold);
        // Three cars go and the ace comes: with just the five seeded cars, 5 - 3 + 1 leaves 3.
        Assert.Equal(owned - BlendCars + 1, Cars.Count);
        Assert.All(taken, car => Assert.DoesNotContain(car, Cars.Values));
        // Of the four five-star cars seeded, exactly one may remain, which also shows that the
        // three-star car was not taken.
        Assert.Single(fiveStars, car => Cars.Values.Contains(car));
        Assert.Equal(1, GameCarKingItem.GetCarKingState(row.CarId, row.TypeId));
        Assert.Contains(Cars.Values, car => car.Type == row.CarId && car.TrumpIndex == row.TypeId);
        player.WaitSeconds(.5f);
        player.Shot("garage-blend-owned");

        player.Tap(GameCarKingBlendPopup.WatchButton);
        player.WaitUntil(() => GameCarsShowManager.Instance is { m_Init: true } && !GameManager.InLoading, LoadPatience, "the car viewer");
        float yaw = GameCarsShowManager.Instance!.CamRotateYaw.AimYaw;
        player.Drag(new(200, 700), new(600, 700));
        Assert.True(GameCarsShowManager.Instance.CamRotateYaw.AimYaw > yaw + 20, "a drag should turn the car");
        player.WaitSeconds(1);
        player.Shot("garage-viewer");
        player.Tap(GameCarsShowManager.BackButton);
        player.WaitUntil(() => GameCarsSellManager.Instance != null && !GameManager.InLoading, LoadPatience, "the street");
        // Nothing here taps the list open again: leaving the viewer has to bring it back by
        // itself, and with no current car left set.
        player.WaitUntil(() => Player.Sees(GameCarKingItem.WatchButton), what: "the ace list again");
        Assert.Null(GameData.CurCar);
    }
}
