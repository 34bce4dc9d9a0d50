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

        var car = Own(WorkshopCar, [OpeType.Bubble, OpeType.Ignition], pFinished: 1);
        (car.InRepair, GameData.CurCar, GameRepairRoomManager.CurSceneType) = (true, car, 0);
        GameData.Instance.SaveCarRecord();
        popup = Open<GamBackToRepairPopup>(player, GamBackToRepairPopup.Path);
        player.Tap(GamBackToRepairPopup.MapButton);
        player.WaitUntil(() => GameRepairRoomManager.Instance is { } room && !GameManager.InLoading, ArrivalPatience, "the workshop");
        Assert.True(GameCurLevelPopup.OpenMap);
        Assert.False(popup.Node.Exists());
    }
}
