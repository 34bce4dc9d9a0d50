/*
 * Checks how a car record is filled from the game's data: which repairs and parts a type gets, its
 * colour, its price and the names of its resources. Make creates a car and runs Init, after the
 * fixture's data has been loaded for the test. Repairs are partly random, so the tests check rules
 * or repeat the draw instead of expecting one fixed outcome.
 */
namespace SecondGear.Game.Tests;

public sealed class CarTests : WorldTest
{
    /// <summary>
    /// The test framework creates a new instance for each test, so the load runs before every one,
    /// including those that never read this field.
    /// </summary>
    readonly GameData m_data = Fixture.Load();

    static CarData Make(string pType, bool pRandomOpes = true)
    {
        var car = new CarData { Type = pType };
        car.Init(pRandomOpes);
        return car;
    }

    [Fact]
    public void AHumanPoweredCarGetsWholeFamiliesInOrderAndNothingUnderTheHood()
    {
        OpeType[] order = [OpeType.Bubble, OpeType.Water, OpeType.SheetMetal, OpeType.Rust, OpeType.Scratch];
        // The repairs are drawn at random, so one car could keep the rules by luck; forty make a
        // breach likely to show.
        for (int i = 0; i < 40; i++)
        {
            var car = Make("1034000");
            var types = car.AllOpeList.Select(ope => ope.Type).ToList();

            Assert.InRange(types.Count, 1, 5);
            // Filtering the full order by what the car has must give back the same list. This
            // rules out a wrong order, a duplicate and a foreign type at once: Water before Bubble
            // would fail.
            Assert.Equal(order.Where(types.Contains), types);
            Assert.Equal(types.Contains(OpeType.Bubble), types.Contains(OpeType.Water));
            Assert.Equal(["3", "5"], car.DefaultPartDic.Keys);
        }
    }

    [Fact]
    public void OnlyFuelCarsGetEngineBayWorkAndAnEngine()
    {
        var fuel = Make("1001000");
        var electric = Make("1002000");

        Assert.Equal([OpeType.Bubble, OpeType.Water, OpeType.Rust, OpeType.Scratch, OpeType.AddOil], fuel.AllOpeList.Select(ope => ope.Type));
        Assert.DoesNotContain(electric.AllOpeList, ope => ope.Type == OpeType.AddOil);
        Assert.Equal(["3", "5", "9", "7", "6"], fuel.DefaultPartDic.Keys);
        Assert.Equal(["3", "5", "6"], electric.DefaultPartDic.Keys);
        // An untouched car's current part is the default part's own object, not an equal copy.
        Assert.Same(fuel.DefaultPartDic["7"], fuel.CurPartDic["7"]);
    }

    [Fact]
    public void RustAndScratchesShareOnePlaceAndVariant()
    {
        var car = Make("1001000");
        var rust = car.AllOpeList.Single(ope => ope.Type == OpeType.Rust);
        var scratch = car.AllOpeList.Single(ope => ope.Type == OpeType.Scratch);

        // Both repairs hold the same list object, so a change to the places of one shows in the
        // other.
        Assert.Same(rust.PosList, scratch.PosList);
        Assert.InRange(Assert.Single(rust.PosList), 0, 2);
        Assert.Equal(rust.Index, scratch.Index);
    }

    [Fact]
    public void DefaultPartsAreCopiesWithTheirScoresCleared()
    {
        var car = Make("1001000");

        Assert.All(car.DefaultPartDic["3"].AllScoreDic.Values, score => Assert.Equal(0, score));
        // The shared record must keep its scores 1, 2 and 3; clearing them there instead of on the
        // copy would spoil it for other cars.
        Assert.Equal([1, 2, 3], m_data.PartDataAllDic["30000"].AllScoreDic.Values);
        Assert.Equal((-1, 0), (car.DefaultPartDic["3"].Order, car.DefaultPartDic["6"].Order));
    }

    [Fact]
    public void TheStaticColourOverridesEveryType()
    {
        CarData.StaticColor = 3;

        Assert.All(new[] { "1001000", "1002000", "1034000" }, type => Assert.Equal(3, Make(type, pRandomOpes: false).ColorIndex));
        // The override is static and outlives this car, so it goes back to 0, which lets the
        // type's own colours 1 to 3 apply again.
        CarData.StaticColor = 0;
        Assert.InRange(Make("1001000").ColorIndex, 1, 3);
    }

    [Fact]
    public void ValueFollowsStarsChapterAndFixedPrice()
    {
        CarData Priced(string pType, int pStar) => new() { Type = pType, CarStar = new CarStar { Star = pStar } };

        Assert.Equal(8000, m_data.CarReallyPrice(Priced("1001000", 1)));
        Assert.Equal(18120, m_data.CarReallyPrice(Priced("1002000", 5)));
        Assert.Equal(1485000, m_data.CarReallyPrice(Priced("1036000", 5)));
        // A fixed price is returned as it stands, whatever the type would cost.
        Assert.Equal(520000, m_data.CarReallyPrice(new CarData { Type = "1001000", StaticSellPrice = 520000 }));
        Assert.Equal(12000, m_data.CarReallyPrice("1002000"));
        Assert.Equal((0.05f, 0f), (m_data.GetPriceDownByOpeType(OpeType.Bubble), m_data.GetPriceDownByOpeType(OpeType.Ignition)));
        Assert.Empty(m_data.GetOpeListById("no such set", 0));
    }

    [Fact]
    public void RecordsNameTheirResources()
    {
        var suspension = new PartData { Type = PartType.Suspension, Order = 7 };
        var hub = new PartData { Type = PartType.WheelHub, Order = -4, Id = "60001" };
        var car = new CarData { Type = "1001000" };

        // Order 7 is padded to 007 in the icon's name. OrderInt turns the hub's -4 into 0, and
        // gives 1 for a colour with no order set.
        Assert.Equal(("_refit_item/icon_Shockabsorber_007", 0, 1), (suspension.GetIcon(), hub.OrderInt(), new PartData { Type = PartType.Color }.OrderInt()));
        Assert.Equal(("_RepairIcon/ico_Rust_L", "_RepairIcon/ico_Rust_s"), (new OpeData(OpeType.Rust).GetIcon(true), new OpeData(OpeType.Rust).GetIcon(false)));
        // A wheel hub's model is shared by all cars, while a cover's path includes the car's type.
        Assert.Equal(("_Refit/Refit_60001", "_Refit/1001000/Refit_9"), (car.GetModelPrefab(hub), car.GetModelPrefab(new PartData { Type = PartType.Cover, Id = "9" })));
        Assert.Equal(("Gold", ""), (new PartData { CostType = "现金" }.GetCurrencyKey(), new PartData { CostType = "券" }.GetCurrencyKey()));
        Assert.False(OpeData.IsInNacelle(OpeType.Ignition) || OpeData.IsInNacelle(OpeType.ChangeBumper));
    }
}
