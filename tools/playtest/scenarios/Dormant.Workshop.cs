namespace SecondGear.Playtest.Scenarios;

// The workshop's dormant panels: the empty workshop, the way back to it, the inspection scan, the car list and a car's detail.
static partial class Dormant
{
    const string WorkshopCar = "1008000";
    const float ArrivalPatience = 20;

    static readonly OpeType[] ScanOperations = [OpeType.Bubble, OpeType.AddOil, OpeType.Rust, OpeType.ChangeAirChip, OpeType.Ignition];

    /// <summary>The mechanic slides in, the back key counts as the button once he is there, and the button leads on.</summary>
    static void EmptyWorkshop(Player player)
    {
        var heard = new List<string>();
        JyxEvents.uiButtonClickEvent += heard.Add;
        var popup = Open<GameEmptyRepairPopup>(player, GameEmptyRepairPopup.Path);
        player.WaitUntil(() => !popup.m_InAnim, what: "the mechanic to arrive");
        player.Shot("dormant-empty-workshop");
        player.Key(Key.Back);
        player.Step();
        Assert.Equal([GameEmptyRepairPopup.GoButton], heard);
        Assert.True(popup.Node.Exists(), "the back key should only announce the button");
        player.Tap(GameEmptyRepairPopup.GoButton);
        Assert.Equal([GameEmptyRepairPopup.GoButton, GameEmptyRepairPopup.GoButton], heard);
        JyxEvents.uiButtonClickEvent -= heard.Add;
        // The opener takes the way to the market as its cue to close the popup.
        popup.ClosePopup();
        WaitUntilGone(player, popup);
    }

    /// <summary>A car with three body defects among engine-bay work: three marks pop up as the bar passes, then the popup closes itself.</summary>
    static void InspectionScan(Player player)
    {
        var car = Cars.MakeCar(WorkshopCar, ScanOperations);
        var popup = Open<GameCarCheckPopup>(player, GameCarCheckPopup.Path, popup => popup.SelfCar = car);
        Assert.Equal(3, popup.AllPointUis.Count);
        var marks = popup.AllPointUis.ToList();
        player.Key(Key.Back);
        player.WaitUntil(() => marks.Count(mark => mark.LocalScale.X >= 1) == 2, what: "two marks revealed");
        player.Shot("dormant-inspection-scan");
        Assert.True(popup.Node.Exists(), "the back key should not stop a scan");
        WaitUntilGone(player, popup);
        Assert.All(marks, mark => Assert.Equal(Vector3.One, mark.LocalScale));
    }

    /// <summary>Declining keeps the player where he is; the stage map's way enters the workshop with the map to open on leaving.</summary>
    static void BackToWorkshop(Player player)
    {
        bool? answer = null;
        var popup = Open<GamBackToRepairPopup>(player, GamBackToRepairPopup.Path, popup => popup.GoToRepairAc = going => answer = going);
        player.Shot("dormant-back-to-workshop");
        player.Tap(GamBackToRepairPopup.DeclineButton);
        WaitUntilGone(player, popup);
        Assert.False(answer);
        Assert.NotNull(GameCarsSellManager.Instance);

        // The car goes in to be shown, where the workshop runs no repair of its own and leaves the panels the floor.
        var car = Own(WorkshopCar, [OpeType.Bubble], pFinished: 1);
        (GameData.CurCar, GameRepairRoomManager.CurSceneType) = (car, GameRepairRoomManager.ShowMode);
        popup = Open<GamBackToRepairPopup>(player, GamBackToRepairPopup.Path);
        player.Tap(GamBackToRepairPopup.MapButton);
        player.WaitUntil(() => GameRepairRoomManager.Instance != null && !GameManager.InLoading && GameManager.Instance!.CurEventSystem.enabled,
            ArrivalPatience, "the workshop");
        Assert.True(GameCurLevelPopup.OpenMap);
        Assert.False(popup.Node.Exists());
    }

    /// <summary>
    /// In the workshop with a car on show and four more owned: the repair tab lists the cars that need work, the refit tab the
    /// repaired ones; the arrow raises the full list, the grade filter "A" keeps the A and A+ cars, the back key lowers it again; a
    /// card takes its car's tab; closing clears every car's new-car alert.
    /// </summary>
    static void CarList(Player player)
    {
        Own("1001000", [OpeType.Bubble], pFinished: 1);
        Own("1027000", [OpeType.Rust], pFinished: 1);
        Own("1026000", [OpeType.Scratch]);
        Own("1024000", [OpeType.Water]).IsAlerts = false;
        GameAllCarsPopup.ShowState = GameAllCarsPopup.RepairTab;
        var list = Open<GameAllCarsPopup>(player, GameAllCarsPopup.Path);
        player.WaitSeconds(.5f);
        player.Shot("dormant-car-list-repair");
        Assert.Equal([2, 0], Shown(list));
        Assert.Equal(GameAllCarsPopup.NoTip, list.EmptyTipType);

        player.Tap(GameAllCarsPopup.RefitTabButton);
        Assert.Equal(GameAllCarsPopup.RefitTab, GameAllCarsPopup.ShowState);
        Assert.Equal([0, 3], Shown(list));

        player.Tap(GameAllCarsPopup.MoveTopButton);
        player.WaitUntil(() => list.OnTop, what: "the full list to rise");
        player.WaitSeconds(.3f);
        player.Shot("dormant-car-list-full");
        Assert.Equal([2, 3], Shown(list));
        player.Tap("BtnA");
        player.Step();
        player.Shot("dormant-car-list-grade-a");
        Assert.Equal(["1008000", "1027000"], list.AllCarGroups.SelectMany(group => group.AllCarItems).Where(item => item.Node.Active)
            .Select(item => item.SelfCar.Type).Order());
        UpgradeTheBarn(player, list);

        player.Key(Key.Back);
        player.WaitUntil(() => !list.OnTop && list.ScrollPanel.LocalY == list.ScrollBottomTrans.LocalY + list.ScrollBottomTrans.Parent!.LocalY, what: "the list to lower");
        Assert.Equal(GameAllCarsPopup.RefitTab, GameAllCarsPopup.ShowState);
        Assert.True(list.Node.Exists());

        player.Tap(GameAllCarsPopup.RepairTabButton);
        var card = list.AllCarGroups[0].AllCarItems.First(item => item.SelfCar.Type == "1026000");
        player.Tap(Player.ToPicture(Player.CentreOnScreen(card.ImageBg.Node)!.Value.Screen));
        Assert.Equal(GameAllCarsPopup.RepairTab, GameAllCarsPopup.ShowState);

        Assert.Contains(Owned.Values, car => car.IsAlerts);
        list.ClosePopup();
        WaitUntilGone(player, list);
        Assert.DoesNotContain(Owned.Values, car => car.IsAlerts);
    }

    /// <summary>How many cards each group shows: the cars that need repair, then those ready to refit.</summary>
    static int[] Shown(GameAllCarsPopup pList) =>
        [.. pList.AllCarGroups.Select(group => group.Node.Active ? group.AllCarItems.Count(item => item.Node.Active) : 0)];

    /// <summary>
    /// A car that needs work, shown in detail: only the repair way is offered, a drag turns the view, photo mode hides the facts and
    /// comes back; the repair way makes it the current car, saves the choice and takes it into the workshop to be repaired.
    /// </summary>
    static void CarDetail(Player player)
    {
        var car = Owned.Values.First(owned => owned.Type == "1026000");
        var before = GameData.CurCar!;
        var popup = Open<GameShowCarMsgPopup>(player, GameShowCarMsgPopup.Path, popup => popup.SelfCar = car);
        player.WaitUntil(() => popup.CarItem is { } item && item.LocalScale.X >= 1, what: "the car in the view");
        player.WaitSeconds(.5f);
        player.Shot("dormant-car-detail");
        Assert.True(Player.Sees(GameShowCarMsgPopup.RepairButton));
        Assert.False(Player.Sees(GameShowCarMsgPopup.RefitButton));

        float yaw = popup.orbitControl!.AimYaw;
        var centre = player.Aim("OpePanel");
        player.Drag(centre, centre + new Vector2(60, 0));
        Assert.NotEqual(yaw, popup.orbitControl.AimYaw);

        player.Tap(GameShowCarMsgPopup.PhotoButton);
        player.WaitUntil(() => Player.Sees(GameShowCarMsgPopup.BackShowButton), what: "photo mode");
        player.WaitSeconds(.3f);
        player.Shot("dormant-car-detail-photo");
        Assert.False(popup.CarMsgUIParent.Active);
        player.Tap(GameShowCarMsgPopup.BackShowButton);
        player.WaitUntil(() => popup.CarMsgUIParent.Active, what: "the facts back");

        player.Tap(GameShowCarMsgPopup.RepairButton);
        player.WaitUntil(() => GameRepairRoomManager.Instance?.CarHandler_Repair is { } handler && handler.Inited && !GameManager.InLoading,
            ArrivalPatience, "the workshop with the chosen car");
        Assert.Same(car, GameData.CurCar);
        Assert.True(car.IsSelect);
        Assert.False(before.IsSelect);
        Assert.Equal(GameRepairRoomManager.RepairMode, GameRepairRoomManager.CurSceneType);
        Assert.Null(popup.ShowCarmre);
    }

    /// <summary>The list's upgrade button opens the barn's upgrade; once paid, the list's seat count follows while the upgrade is still up.</summary>
    static void UpgradeTheBarn(Player player, GameAllCarsPopup pList)
    {
        var data = GameData.Instance;
        var row = data.AllCarBarnGldDic[data.CarBarnLevel];
        float popularity = JyxKeys.GetCurrency(JyxKeys.PopKey);
        JyxKeys.SetCurrency(JyxKeys.GoldKey, JyxKeys.GetCurrency(JyxKeys.GoldKey) + row.NeedMoney);
        JyxKeys.SetCurrency(JyxKeys.PopKey, Math.Max(popularity, row.Popularity));
        player.Tap(GameAllCarsPopup.BarnUpgradeButton);
        player.WaitUntil(() => Live<GameCarBarnUpgradePopup>() is { handleBackEvent: true }, what: "the barn's upgrade");
        var upgrade = Live<GameCarBarnUpgradePopup>()!;
        int seats = data.AllCarBarnGldDic[data.CarBarnLevel + 1].Seat;
        player.Tap(GameCarBarnUpgradePopup.UpgradeButton);
        Assert.EndsWith("/" + ComParse.Text(seats), pList.CarBarnTxt.Text, StringComparison.Ordinal);
        Assert.True(upgrade.Node.Exists());
        player.Tap(upgrade.Node.Tree().First(node => node.Name == "CloseBtn"));
        WaitUntilGone(player, upgrade);
        JyxKeys.SetCurrency(JyxKeys.PopKey, popularity);
    }
}
