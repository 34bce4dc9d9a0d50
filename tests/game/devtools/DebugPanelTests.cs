/*
 * Drives the debug panel as a tester would, by typing into its fields, setting toggles and
 * clicking child buttons by name, then reads the effect from GameData, the car sales counter and
 * the stored currencies. The constructor loads the fixture and the car record first, because the
 * panel's actions work on that shared state. OpenPanel then creates the dialog and calls Play
 * before handing it over.
 */
namespace SecondGear.Game.Tests;

public sealed class DebugPanelTests : ShellTest
{
    const string FuelCar = "1001000", ElectricCar = "1002000";

    public DebugPanelTests() => Fixture.Load().InitCarRecord();

    static GameStartPopup OpenPanel()
    {
        var panel = Dialogs.CreateNewDialog(GameStartPopup.Path)!.Need<GameStartPopup>();
        Play();
        return panel;
    }

    [Fact]
    public void ThreeFiveStarGiftsJoinUnderConsecutiveNumbersAndAnUnknownTypeAddsNone()
    {
        var panel = OpenPanel();
        // Gifts are recognised by a purchase number above this count, so it has to be read before
        // the click. From a count of 0 they would carry 1, 2 and 3.
        int before = GameSelectCarManager.AllCarSales;
        panel.FiveStarCarIdText.Text = "9999999";
        panel.ClickChildBtn("AddFiveStarCarBtn");
        Assert.Equal(before, GameSelectCarManager.AllCarSales);

        panel.FiveStarCarIdText.Text = FuelCar;
        panel.ClickChildBtn("AddFiveStarCarBtn");

        var gifts = GameData.Instance.SaveData!.AllCarDic.Values.Where(car => car.BuyCarNum > before).OrderBy(car => car.BuyCarNum).ToList();
        Assert.Equal([before + 1, before + 2, before + 3], gifts.Select(car => car.BuyCarNum));
        Assert.All(gifts, car => Assert.Equal((5, 0, 0), (car.CarStar.Star, car.CarStar.Km, car.CarStar.Years)));
    }

    [Fact]
    public void ACarWithoutAnEngineBayGoesToTheWorkshopWithoutTheBaysOperationsAndTheirTogglesStayOff()
    {
        var panel = OpenPanel();
        // All toggles start on, so one found off later was switched off by ProcessGoScene.
        foreach (var toggle in panel.OpeToggles) toggle.IsOn = true;
        panel.CarIdText.Text = ElectricCar;
        GameRepairRoomManager.CurSceneType = GameRepairRoomManager.RepairMode;

        panel.ProcessGoScene(-1, SceneId.Repair);

        var car = GameData.CurCar!;
        Assert.Equal(ElectricCar, car.Type);
        Assert.DoesNotContain(car.AllOpeList, ope => OpeData.IsInNacelle(ope.Type));
        // Rust must survive, which shows that the bay's operations were filtered out and the list
        // was not simply left empty.
        Assert.Contains(car.AllOpeList, ope => ope.Type == OpeType.Rust);
        for (int i = 0; i < panel.OpeToggles.Length; i++)
        {
            // Toggle i stands for operation group i, and one bay operation in a group is enough to
            // switch the whole group off.
            bool bay = GameData.OpeGroupDic[i].Any(OpeData.IsInNacelle);
            Assert.Equal(!bay, panel.OpeToggles[i].IsOn);
            Assert.Equal(!bay, panel.GetCarOpeToggleEnable(i));
        }
    }

    [Fact]
    public void TheClockOffsetIsTypedInDaysHoursMinutesAndSecondsAndTheEarnedTotalClearsAtOnce()
    {
        var panel = OpenPanel();
        (panel.DayText.Text, panel.HourText.Text, panel.MinuteText.Text, panel.SecondText.Text) = ("1", "-2", "", "x");
        panel.ClickChildBtn("SetTimeOffset");
        // One day less two hours is 86400 - 7200 = 79200 seconds; the empty field and the
        // unreadable "x" count as zero.
        Assert.Equal(79200, GameData.TimeOffset);

        JyxKeys.SetCurrency(JyxKeys.GetAllEarnCurrencyKey(JyxKeys.GoldKey), 12345);
        panel.ClickChildBtn("ClearEarnBtn");
        Assert.Equal("0 \n 0", panel.TotalEarnText.Text);
        Assert.Equal(0, JyxKeys.GetCurrency(JyxKeys.GetAllEarnCurrencyKey(JyxKeys.GoldKey)));
    }

    [Fact]
    public void ClosingWithTheSkipOnMovesTheTutorialPastItsEnd()
    {
        GameData.CurFtueStep = 300;
        var panel = OpenPanel();
        panel.FtueToggle.IsOn = true;
        panel.ClickChildBtn("OkBtn");
        Assert.Equal(100000, GameData.CurFtueStep);
    }
}
