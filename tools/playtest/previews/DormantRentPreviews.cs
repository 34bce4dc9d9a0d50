namespace SecondGear.Playtest;

/// <summary>
/// The rent screen, its popups and their rows over a small fixture of slots, events and rented cars, as the game has no rent tables,
/// and a car of the race entry.
/// </summary>
static class DormantRentPreviews
{
    const string Working = "rented out", UpkeepDue = "upkeep", InEvent = "event", Empty = "empty", VideoLocked = "video", VideoOpen = "video open",
        FameLocked = "fame", Chosen = "chosen", NeedsWork = "needs repair";

    /// <summary>The slot of <see cref="FillSlots"/> whose row has a look; both looks of the video slot are its own.</summary>
    static RentSlotData SlotOf(string pLook) => GameData.Instance.AllRentSlotDic[pLook switch
    {
        UpkeepDue => "1",
        InEvent => "2",
        Working => "3",
        Empty => "4",
        FameLocked => "6",
        _ => "5",
    }];

    static readonly (string Type, int Wear, int State)[] RentedCars =
        [("1032000", 90, GameCarRentControl.Upkeep), ("1026000", 80, GameCarRentControl.InEvent), ("1008000", 100, GameCarRentControl.Working)];

    /// <summary>Three slots holding the cars above, an empty one, one open for a video and the next one fame opens.</summary>
    static void FillSlots()
    {
        var data = GameData.Instance;
        var owned = data.SaveData!.AllCarDic;
        owned.Clear();
        data.AllRentSlotDic.Clear();
        for (int i = 0; i < 6; i++)
        {
            var slot = new RentSlotData { Id = ComParse.Text(i + 1), Index = i + 1, LockType = i switch { 4 => RentSlotData.VideoLock, 5 => RentSlotData.FameLock, _ => RentSlotData.AlwaysOpen }, Price = 90_000 };
            data.AllRentSlotDic[slot.Id] = slot;
            slot.InUseCar = "";
            if (i >= RentedCars.Length) continue;
            var car = Car(i + 1, RentedCars[i].Type, RentedCars[i].Wear);
            car.Init(false);
            car.SetRentState(RentedCars[i].State, slot.Id);
            slot.InUseCar = ComParse.Text(car.BuyCarNum);
            slot.RewardTime = Clock.Time + RentSlotData.DefaultDuration * (i + 1) / 4;
        }
        Car(9, "1031000", 100).AllOpeList = [new OpeData(OpeType.Rust)];
        StreetNodes();
    }

    static CarData Car(int pSerial, string pType, int pWear)
    {
        var car = new CarData
        {
            Type = pType,
            BuyCarNum = pSerial,
            CarStar = new() { Star = 4, Years = 3, Km = 41_000 },
            carAttrition = new() { attrition = pWear, years = 2 + pSerial, mileage = 18_000 * pSerial },
        };
        GameData.Instance.SaveData!.AllCarDic[ComParse.Text(pSerial)] = car;
        return car;
    }

    /// <summary>The street's path nodes, one group a sell space, for the markers to drive between when no street is loaded.</summary>
    static void StreetNodes()
    {
        if (GamePathControl.Instance != null) return;
        var parent = new Node("PathNodes");
        for (int space = 0; space < Street.SpaceCount; space++)
            new Node($"Space{space}").At(Street.SpaceStop(space)).With(new GamePathNode { Order = space }).Spawn(parent);
        new Node("StreetPaths").With(new GamePathControl { PathNodeParent = parent }).With(parent).Spawn();
    }

    static void FillEvents()
    {
        var events = GameData.Instance.AllRentEventDic;
        events.Clear();
        events[1] = new() { Id = 1, IsRv = true, RewardType = RentEventData.Gain, RewardKey = JyxKeys.GoldKey, RewardVale = 500 };
        events[2] = new() { Id = 2, RewardType = RentEventData.Cost, RewardKey = JyxKeys.GemKey, RewardVale = 20 };
    }

    // Rows in every state, the list down so that the map shows its cars.
    [Preview(GameCarRentOutPopup.Path, Settle = 3)]
    static void RentScreen(Node pNode)
    {
        FillSlots();
        GameData.Instance.AllRentSlotDic["5"].UnlockTime = GameData.NowTime.AddHours(7).AddMinutes(12);
    }

    [Preview(GameCarRentSelectPopup.Path, Settle = 1)]
    static void Picker(Node pNode)
    {
        FillSlots();
        foreach (var car in GameData.Instance.SaveData!.AllCarDic.Values.Take(2)) car.SetRentState(GameCarRentControl.Idle, "");
    }

    [Preview(GameCarRentEventPopup.Path, Variant = "gain")]
    static void Gain(Node pNode) => Event(pNode, 1);

    [Preview(GameCarRentEventPopup.Path, Variant = "cost")]
    static void Cost(Node pNode) => Event(pNode, 2);

    static void Event(Node pNode, int pEvent)
    {
        FillEvents();
        var car = Car(1, "1026000", 80);
        car.RentEvent = pEvent;
        pNode.Need<GameCarRentEventPopup>().SelfCar = car;
    }

    [Preview(GameCarRentOfflinePopup.Path, Settle = 1)]
    static void Away(Node pNode)
    {
        FillSlots();
        GameCarRentControl.SetOfflineTime(GameData.NowTime.AddMinutes(-47).AddSeconds(-12), false);
    }

    [Preview(GameCarRentRecallPopup.Path)]
    static void Recall(Node pNode) => pNode.Need<GameCarRentRecallPopup>().SelfCar = Car(1, "1032000", 90);

    [Preview(GameCarRentUpkeepPopup.Path)]
    static void Upkeep(Node pNode) => pNode.Need<GameCarRentUpkeepPopup>().SelfCar = Car(1, "1032000", 90);

    // A slot's row in each of its looks, its marker kept off the stage as the map would hold it.
    [Preview(GameCarRentOutItem.Path, Variant = Working)]
    [Preview(GameCarRentOutItem.Path, Variant = UpkeepDue)]
    [Preview(GameCarRentOutItem.Path, Variant = InEvent)]
    [Preview(GameCarRentOutItem.Path, Variant = Empty)]
    [Preview(GameCarRentOutItem.Path, Variant = VideoLocked)]
    [Preview(GameCarRentOutItem.Path, Variant = VideoOpen)]
    [Preview(GameCarRentOutItem.Path, Variant = FameLocked)]
    static void SlotRow(Node pNode, string pVariant)
    {
        FillSlots();
        var slot = SlotOf(pVariant);
        slot.UnlockTime = pVariant == VideoOpen ? GameData.NowTime.AddHours(7).AddMinutes(12) : GameData.NowTime.AddHours(-1);
        var row = pNode.Need<GameCarRentOutItem>();
        row.SelfItem = Templates.Spawn<GameCarRentMapItem>(GameCarRentMapItem.Path, new Node("Map", pNode) { Active = false });
        row.Init(slot);
    }

    // A marker on its way to the next payout, and one that waits for its event to be answered; the row it belongs to is kept hidden.
    [Preview(GameCarRentMapItem.Path, Variant = Working)]
    [Preview(GameCarRentMapItem.Path, Variant = InEvent)]
    static void Marker(Node pNode, string pVariant)
    {
        FillSlots();
        var marker = pNode.Need<GameCarRentMapItem>();
        var row = Templates.Spawn<GameCarRentOutItem>(GameCarRentOutItem.Path, new Node("List", pNode) { Active = false });
        row.SelfItem = marker;
        row.Init(SlotOf(pVariant));
        marker.ProgressBar.SetProgress(.6f);
    }

    [Preview(GameCarRentSelectItem.Path)]
    [Preview(GameCarRentSelectItem.Path, Variant = Chosen)]
    [Preview(GameCarRentSelectItem.Path, Variant = NeedsWork)]
    static void PickerRow(Node pNode, string pVariant)
    {
        FillSlots();
        var car = GameData.Instance.SaveData!.AllCarDic[pVariant == NeedsWork ? "9" : "1"];
        var row = pNode.Need<GameCarRentSelectItem>();
        row.Init(car);
        if (pVariant == Chosen) row.OnSelectEvent(car);
    }

    // Half an hour of rent, the most a stay away pays.
    [Preview(GameCarRentOfflineItem.Path)]
    static void AwayRow(Node pNode)
    {
        FillSlots();
        var car = GameData.Instance.SaveData!.AllCarDic["1"];
        pNode.Need<GameCarRentOfflineItem>().Init(car, GameCarRentOfflinePopup.MaxMinutes * car.GetRentPrice());
    }

    // A five-star car as the race entry lists it, the one in the view or another beside it; the entry picks its first row.
    [Preview(GameRaceEnterItem.Path, Variant = Chosen)]
    [Preview(GameRaceEnterItem.Path, Variant = "other")]
    static void RaceRow(Node pNode, string pVariant)
    {
        var owned = GameData.Instance.SaveData!.AllCarDic;
        owned.Clear();
        var row = pNode.Need<GameRaceEnterItem>();
        row.InitUi(RaceCar(1, "1008000"));
        var first = row;
        if (pVariant != Chosen)
        {
            first = Templates.Spawn<GameRaceEnterItem>(GameRaceEnterItem.Path, new Node("Others", pNode) { Active = false });
            first.InitUi(RaceCar(2, "1021000"));
        }
        GameRaceEnterItem.SelectAc?.Invoke(first);
    }

    static CarData RaceCar(int pSerial, string pType)
    {
        var car = new CarData { Type = pType, BuyCarNum = pSerial, CarStar = new() { Star = 5, Years = 2, Km = 12_000 } };
        GameData.Instance.SaveData!.AllCarDic[ComParse.Text(pSerial)] = car;
        return car;
    }
}
