namespace SecondGear.Game.Tests;

public sealed class WorkshopPanelTests : ShellTest
{
    public WorkshopPanelTests() => Fixture.Load();

    static CarData Car(params OpeType[] pOperations) => new()
    {
        Type = "1001000",
        CarStar = new() { Star = 3, Years = 4, Km = 61000 },
        AllOpeList = [.. pOperations.Select(type => new OpeData(type))],
    };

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
        var popup = Scan(Car(OpeType.Bubble, OpeType.AddOil, OpeType.Ignition, OpeType.Rust, OpeType.ChangeOilChip));
        var marks = popup.AllPointUis.ToList();
        Assert.Equal(3, marks.Count);
        Assert.All(marks, mark => Assert.InRange(mark.LocalX, popup.ScanVec.X - 180, popup.ScanVec.Y));
        PlaySeconds(.5f);
        PressBack();
        Play();
        Assert.True(popup.Node.Exists());
        PlaySeconds(8);
        Assert.False(popup.Node.Exists());
        Assert.All(marks, mark => Assert.Equal(Vector3.One, mark.LocalScale));
    }

    [Fact]
    public void EngineBayWorkAloneClosesTheScanRightAfterItShows()
    {
        var popup = Scan(Car(OpeType.AddOil, OpeType.AddElectricity, OpeType.GlassWater));
        Assert.Empty(popup.AllPointUis);
        PlaySeconds(1.5f);
        Assert.False(popup.Node.Exists());
    }

    [Fact]
    public void DefectsBeyondTheSpotsGetNoMark()
    {
        var popup = Scan(Car([.. Enumerable.Repeat(OpeType.Scratch, 20)]));
        Assert.Equal(popup.PointParent.Children.Count, popup.AllPointUis.Count);
        Assert.Empty(popup.CreateIndexList);
    }
}
