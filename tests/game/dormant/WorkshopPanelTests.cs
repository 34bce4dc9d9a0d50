/*
 * Covers the car panels: the scan popup, the list of owned cars, the car detail and the rating
 * helpers behind them. Popup tests open a real popup through Dialogs, hand it a car and let frames
 * or seconds pass before they look at it, since its nodes and animations move only while the clock
 * plays. The rules about tips, drags and grades are static functions and are called directly.
 * GameData and the list's ShowState are shared static state, so tests that depend on them set them
 * first.
 */
namespace SecondGear.Game.Tests;

public sealed class WorkshopPanelTests : ShellTest
{
    public WorkshopPanelTests() => Fixture.Load();

    /// <summary>
    /// Without arguments the operation list is empty, which is how these tests make a car that has
    /// nothing left to repair.
    /// </summary>
    static CarData Car(params OpeType[] pOperations) => new()
    {
        Type = "1001000",
        CarStar = new() { Star = 3, Years = 4, Km = 61000 },
        AllOpeList = [.. pOperations.Select(type => new OpeData(type))],
    };

    /// <summary>
    /// The car is set between creating the popup and the first frame, so that frame already finds
    /// it. The marks are built by the time this returns.
    /// </summary>
    static GameCarCheckPopup Scan(CarData pCar)
    {
        var popup = Dialogs.CreatePopup<GameCarCheckPopup>(GameCarCheckPopup.Path)!;
        popup.SelfCar = pCar;
        Play();
        return popup;
    }

    [Fact]
    public void EveryBodyDefectGetsAMarkThatTheBarRevealsAndTheBackKeyCannotStopTheScan()
    {
        // Five operations give only three marks. AddOil is one that gets none, as the next test
        // confirms.
        var popup = Scan(Car(OpeType.Bubble, OpeType.AddOil, OpeType.Ignition, OpeType.Rust, OpeType.ChangeOilChip));
        var marks = popup.AllPointUis.ToList();
        Assert.Equal(3, marks.Count);
        Assert.All(marks, mark => Assert.InRange(mark.LocalX, popup.ScanVec.X - 180, popup.ScanVec.Y));
        PlaySeconds(.5f);
        // The key is pressed half a second into the scan and must be swallowed; the popup closes
        // only when its own run is over.
        PressBack();
        Play();
        Assert.True(popup.Node.Exists());
        PlaySeconds(8);
        Assert.False(popup.Node.Exists());
        // The marks were copied into a list earlier, so their scale can still be read after the
        // popup's node is gone. Full scale means that the bar has revealed them.
        Assert.All(marks, mark => Assert.Equal(Vector3.One, mark.LocalScale));
    }

    [Fact]
    public void EngineBayWorkAloneClosesTheScanRightAfterItShows()
    {
        var popup = Scan(Car(OpeType.AddOil, OpeType.AddElectricity, OpeType.GlassWater));
        Assert.Empty(popup.AllPointUis);
        // With no mark to reveal, the popup is gone within 1.5 seconds instead of running its full
        // scan.
        PlaySeconds(1.5f);
        Assert.False(popup.Node.Exists());
    }

    [Fact]
    public void DefectsBeyondTheSpotsGetNoMark()
    {
        var popup = Scan(Car([.. Enumerable.Repeat(OpeType.Scratch, 20)]));
        // Twenty scratches are more than the spots under PointParent, so the number of marks stops
        // at the number of spots and no free index is left.
        Assert.Equal(popup.PointParent.Children.Count, popup.AllPointUis.Count);
        Assert.Empty(popup.CreateIndexList);
    }

    [Theory]
    // owned cars (R needs repair, F repaired), current car, tab, expected tip
    [InlineData("", false, GameAllCarsPopup.RepairTab, GameAllCarsPopup.NoCarTip)]
    [InlineData("", false, GameAllCarsPopup.RefitTab, GameAllCarsPopup.NoCarTip)]
    [InlineData("FF", false, GameAllCarsPopup.RepairTab, GameAllCarsPopup.NoRepairTip)]
    [InlineData("RR", false, GameAllCarsPopup.RefitTab, GameAllCarsPopup.NoRefitTip)]
    [InlineData("FF", true, GameAllCarsPopup.RepairTab, GameAllCarsPopup.NoTip)]
    [InlineData("RF", false, GameAllCarsPopup.RepairTab, GameAllCarsPopup.NoTip)]
    [InlineData("RR", false, GameAllCarsPopup.FullList, GameAllCarsPopup.NoTip)]
    public void TheGuideSpeaksOnlyWhenTheTabLeavesNothingToDo(string pCars, bool pCurrent, int pTab, int pTip)
    {
        GameData.CurFtueStep = GameData.FtueFinishedStep;
        // An R becomes a car with one operation, any other letter a car with none, and an empty
        // string no cars at all.
        var cars = pCars.Select(kind => kind == 'R' ? Car(OpeType.Rust) : Car()).ToList();
        Assert.Equal(pTip, GameAllCarsPopup.TipFor(pTab, cars, pCurrent));
        // The same cars and tab must give no tip while the tutorial is unfinished, whatever the
        // row expected before.
        GameData.CurFtueStep = 0;
        Assert.Equal(GameAllCarsPopup.NoTip, GameAllCarsPopup.TipFor(pTab, cars, pCurrent));
    }

    /// <summary>
    /// A rise of 11 lifts the list even though the last move went down, and 10 does not. With no
    /// rise at all, a last move upwards is enough.
    /// </summary>
    [Theory]
    [InlineData(11, -1, true)]
    [InlineData(10, -1, false)]
    [InlineData(0, 1, true)]
    public void ADragRaisesTheListWhenItEndsGoingUpOrWellAboveItsStart(float pRise, float pLastMove, bool pLifts) =>
        Assert.Equal(pLifts, GameAllCarsPopup.LiftsList(new(100, 200), new(100, 200 + pRise), new(0, pLastMove)));

    [Theory]
    [InlineData("A", "A")]
    [InlineData("A+", "A")]
    [InlineData("S+", "S")]
    [InlineData("SS", "S")]
    [InlineData("SSS", "S")]
    [InlineData("D", "D")]
    public void AFilterTakesTheGradesOfItsLetter(string pLevel, string pGrade) => Assert.Equal(pGrade, CarRating.Grade(pLevel));

    [Fact]
    public void ACarWithoutAWearRecordIsRatedAtFullCondition()
    {
        var car = Car();
        Assert.Equal(CarRating.SoundCondition, CarRating.Condition(car));
        // Once a wear record exists, its ReallyAttrition is the condition; SoundCondition only
        // stands in for a missing record.
        car.carAttrition = new() { ReallyAttrition = 60 };
        Assert.Equal(60, CarRating.Condition(car));
    }

    [Fact]
    public void ClosingTheListClearsEveryNewCarAlertAndTheBackKeyLowersOnlyTheFullList()
    {
        // A fresh save makes the two cars below the only owned ones, and ShowState is static, so
        // it is set before the list opens.
        GameData.Instance.SaveData = new CarSaveData();
        var owned = GameData.Instance.SaveData.AllCarDic;
        owned["1"] = Car(OpeType.Rust);
        owned["2"] = Car();
        GameAllCarsPopup.ShowState = GameAllCarsPopup.RepairTab;
        var list = Dialogs.CreatePopup<GameAllCarsPopup>(GameAllCarsPopup.Path)!;
        PlaySeconds(.5f);
        // False tells the caller that the key was not used, because the list is already in its low
        // position.
        Assert.False(list.ProcessBackKeyEvent());

        list.ProcessMoveTop(true);
        PlaySeconds(.6f);
        Assert.True(list.OnTop);
        Assert.True(list.ProcessBackKeyEvent());
        PlaySeconds(.6f);
        Assert.False(list.OnTop);
        // Raising and lowering the list must leave the chosen tab as it was.
        Assert.Equal(GameAllCarsPopup.RepairTab, GameAllCarsPopup.ShowState);

        list.ClosePopup();
        // The alerts are checked before another frame runs, so ClosePopup itself has to clear
        // them. Instance becomes null only after the closing time that follows.
        Assert.All(owned.Values, car => Assert.False(car.IsAlerts));
        PlaySeconds(.5f);
        Assert.Null(GameAllCarsPopup.Instance);
    }

    /// <summary>
    /// Ten units to the right are a yaw of 10 in the normal view. In photo mode the same drag
    /// becomes a pitch of -10.
    /// </summary>
    [Theory]
    [InlineData(false, 10, 0)]
    [InlineData(true, 0, -10)]
    public void ADragToTheRightTurnsTheViewAcrossOrAQuarterRoundInPhotoMode(bool pPhoto, float pYaw, float pPitch) =>
        Assert.Equal(new Vector2(pYaw, pPitch), GameShowCarMsgPopup.DragTurn(new(100, 100), new(110, 100), pPhoto));

    [Fact]
    public void TheDetailOffersRepairOrRefitByTheCarsStateAndMovesTheSelectionOnlyToAnotherCar()
    {
        var current = Car();
        var other = Car(OpeType.Rust);
        (GameData.CurCar, current.IsSelect) = (current, true);
        var popup = Dialogs.CreatePopup<GameShowCarMsgPopup>(GameShowCarMsgPopup.Path)!;
        popup.SelfCar = other;
        Play();
        Assert.True(popup.RepairBtn.Active);
        Assert.False(popup.RemouldBtn.Active);
        Assert.True(popup.CarStates[GameAllCarsItem.RepairMark].Active);

        // The selection is held twice, in GameData.CurCar and in each car's IsSelect, and both
        // must move together or two cars would count as selected.
        popup.SetCarState();
        Assert.Same(other, GameData.CurCar);
        Assert.True(other.IsSelect);
        Assert.False(current.IsSelect);
    }
}
