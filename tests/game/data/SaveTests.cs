/*
 * Checks that cars and messages survive being saved, restarted and loaded, and that damaged or
 * impossible saves are repaired without discarding the old file. Most cases follow one path:
 * InitCarRecord opens the records, Buy adds cars, and Reload restarts, loads the tables and reads
 * the records back. Cars go to carrecf.rec and messages to mesrecf.rec. Objects taken before a
 * Reload belong to the old GameData, so checks afterwards must go through the new one.
 */
using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace SecondGear.Game.Tests;

public sealed class SaveTests : WorldTest
{
    /// <summary>
    /// Field initialisers run before the base constructor, so this load comes before the body of
    /// the WorldTest constructor.
    /// </summary>
    GameData m_data = Fixture.Load();

    /// <summary>
    /// The order matters: the restart ends the old session, and the tables must be loaded before
    /// InitCarRecord checks the saved cars against them.
    /// </summary>
    GameData Reload()
    {
        Restart();
        m_data = Fixture.Load();
        m_data.InitCarRecord();
        return m_data;
    }

    /// <summary>
    /// Buys a car under a fresh serial. CarStar is assigned after Init so that the star, years and
    /// kilometres are known values, and BuyCar comes last because it files the finished car in the
    /// record.
    /// </summary>
    CarData Buy(string pType, int pChanel = 0, int pTrump = -1)
    {
        var car = new CarData { Type = pType, GetChanel = pChanel, TrumpIndex = pTrump, BuyCarNum = GameSelectCarManager.TakeSerial() };
        car.Init(true);
        car.CarStar = new CarStar { Star = 5, Years = 3, Km = 4000, YearsRange = [1, 2], levelProfitDic = new() { ["1"] = 150 } };
        m_data.BuyCar(car);
        return car;
    }

    /// <summary>
    /// German writes decimals with a comma and English with a point, so a save that followed the
    /// region would not survive the change in one of the two directions.
    /// </summary>
    [Theory]
    [InlineData("en-US", "de-DE")]
    [InlineData("de-DE", "en-US")]
    public void EveryFieldOfEveryCarTypeComesBackUnchanged(string pWrittenIn, string pReadIn)
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(pWrittenIn);
        m_data.InitCarRecord();
        // An ordinary 1036000 is dropped on loading, which would make the texts before and after
        // differ.
        foreach (string type in m_data.AllCarConfigurationDic.Keys.Where(type => type != "1036000"))
        {
            var car = Buy(type);
            (car.BuyTimeStamp, car.carAttrition, car.BodyHeight, car.IsShow) = ("1773480615", new CarAttrition { attrition = 20, weight = 3 }, 12, true);
            car.AllOpeList[0].IsFinished = true;
            car.PreviewPartDic["6"] = m_data.PartDataAllDic["60001"].Copy();
        }
        // The null stands for a market place without a car and must come back as null. Buy also
        // files its car among the owned ones.
        m_data.SaveData!.MarketCarDic["1"] = new() { ["0"] = null, ["1"] = Buy("1001000") };
        // StaticColor is a static field but is written with the car records, so it too must be
        // restored.
        CarData.StaticColor = 2;
        m_data.SaveCarRecord();
        string before = SaveJson.Write(m_data.SaveData);
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(pReadIn);

        Assert.Equal(before, SaveJson.Write(Reload().SaveData));
        Assert.Equal(2, CarData.StaticColor);
        // Pricing a loaded car must not throw; the price itself is not compared.
        Assert.All(m_data.SaveData!.AllCarDic.Values, car => m_data.CarReallyPrice(car));
    }

    [Fact]
    public void RecordsAreWrittenByDeclaredNameInDeclaredOrder()
    {
        using var json = JsonDocument.Parse(SaveJson.Write(new CarData { Type = "1001000", carAttrition = new CarAttrition() }));
        var names = json.RootElement.EnumerateObject().Select(member => member.Name).ToList();
        // Reflection promises no order, so the metadata token is used to get the order of
        // declaration. Constants are left out because they are not written.
        var fields = typeof(CarData).GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static)
            .Where(field => !field.IsLiteral).OrderBy(field => field.MetadataToken).Select(field => field.Name);

        Assert.Equal(fields, names);
        Assert.Equal("StaticColor", names[0]);
        Assert.Equal("DesKey", json.RootElement.GetProperty("carAttrition").EnumerateObject().First().Name);
        Assert.Equal(JsonValueKind.Null, json.RootElement.GetProperty("CarStar").ValueKind);
        // Unknown members are ignored and absent ones keep their default. Renaming a saved field
        // therefore makes older saves lose its value without an error.
        Assert.Equal(1, SaveJson.Read<CarData>("""{"Type":"1001000","Unknown":5,"DefaultPartDic":{}}""")!.ColorIndex);
    }

    [Fact]
    public void NewCarsComeLastAfterARemoval()
    {
        m_data.InitCarRecord();
        string[] serials = [.. Enumerable.Range(0, 3).Select(_ => ComParse.Text(Buy("1001000").BuyCarNum))];
        // A plain Dictionary reuses the slot freed by a removal and would list the next car in the
        // middle. The saved order must follow arrival instead.
        m_data.SaveData!.AllCarDic.Remove(serials[1]);
        var last = Buy("1002000");
        m_data.SaveCarRecord();

        Assert.Equal([serials[0], serials[2], ComParse.Text(last.BuyCarNum)], Reload().SaveData!.AllCarDic.Keys);
    }

    [Fact]
    public void AFirstStartWritesEmptySavesAndOrdinaryAceOnlyCarsGo()
    {
        m_data.InitCarRecord();
        Assert.Equal("""{"ShouldSave":false,"AllCarDic":{},"MarketCarDic":{},"AllSellCarDic":{}}""", DataFolder.ReadText("carrecf.rec"));
        Assert.Equal("[]", DataFolder.ReadText("mesrecf.rec"));
        // Without a TrumpIndex this car is removed on loading, while the one below with index 100
        // stays.
        Buy("1036000");
        var ace = Buy("1036000", pTrump: 100);

        Assert.Equal([ComParse.Text(ace.BuyCarNum)], Reload().SaveData!.AllCarDic.Keys);
        // The comma in the searched text keeps serials such as 10 from matching.
        Assert.DoesNotContain("\"BuyCarNum\":1,", DataFolder.ReadText("carrecf.rec"));
        // Buy set 4000 km and 3 years on this same object, so the zeros show they were reset
        // afterwards.
        Assert.Equal((0, 0), (ace.CarStar.Km, ace.CarStar.Years));
    }

    [Fact]
    public void ADamagedSaveIsSetAsideNamedAndNothingIsLost()
    {
        m_data.InitCarRecord();
        Buy("1001000");
        // Restarting first puts the bought car on disk, so that there is a full save to cut in
        // half.
        Restart();
        string path = Path.Join(Folder, "carrecf.rec");
        string good = File.ReadAllText(path);
        File.WriteAllText(path, good[..(good.Length / 2)]);
        var warnings = new List<string>();
        DataFolder.Reported += warnings.Add;

        m_data = Fixture.Load();
        m_data.InitCarRecord();
        // Reported is static, so the handler has to go. Removal works because two delegates made
        // from the same list and method are equal.
        DataFolder.Reported -= warnings.Add;

        string report = Assert.Single(warnings);
        Assert.StartsWith("carrecf.rec cannot be read", report);
        // The damaged text must still exist, unchanged, under a longer name, while the car itself
        // is recovered.
        Assert.Contains(DataFolder.List("carrecf.rec.*"), name => DataFolder.ReadText(name) == good[..(good.Length / 2)]);
        Assert.Single(m_data.SaveData!.AllCarDic);
    }

    [Fact]
    public void AHandMangledSaveWithNoGoodCopyStartsEmptyAndKeepsTheFile()
    {
        // This is valid JSON with wrong types: a number for Type and a word for BuyCarNum. It is
        // written before a proper save exists, so there is nothing to fall back on.
        const string Mangled = """{"ShouldSave":false,"AllCarDic":{"1":{"Type":1001000,"BuyCarNum":"one"}}}""";
        File.WriteAllText(Path.Join(Folder, "carrecf.rec"), Mangled);
        Restart();

        m_data = Fixture.Load();
        m_data.InitCarRecord();

        Assert.Empty(m_data.SaveData!.AllCarDic);
        Assert.Equal(Mangled, DataFolder.ReadText(Assert.Single(DataFolder.List("carrecf.rec.*"))));
    }

    [Fact]
    public void CarsTheTablesDoNotKnowAreDroppedAndValuesOutOfRangeComeBackIntoIt()
    {
        m_data.InitCarRecord();
        var kept = Buy("1001000");
        var unknown = Buy("1002000");
        var misfiled = Buy("1001000");
        (unknown.Type, kept.CarStar.Star, kept.CarStar.Km, kept.ColorIndex) = ("9999999", 2147483647, -5, 9999);
        // Of the positions only 1 survives, and the wheel index 99 comes back as 3.
        kept.AllOpeList = [new OpeData(OpeType.Rust) { PosList = [1, -1, 7] }, new OpeData(OpeType.ChangeWheel) { Index = 99 }];
        var cars = m_data.SaveData!.AllCarDic;
        // The car is moved to a key that is not its serial, and such an entry is dropped on
        // loading.
        cars["../x"] = misfiled;
        cars.Remove(ComParse.Text(misfiled.BuyCarNum));
        m_data.SaveCarRecord();
        // Taken before the reload, this is compared with the file set aside, since a repaired save
        // also keeps its earlier text.
        string asWritten = SaveJson.Write(m_data.SaveData);

        var car = Assert.Single(Reload().SaveData!.AllCarDic.Values);

        Assert.Equal((kept.BuyCarNum, 5, 0, 1), (car.BuyCarNum, car.CarStar.Star, car.CarStar.Km, car.ColorIndex));
        Assert.Equal([1], car.AllOpeList[0].PosList);
        Assert.Equal(3, car.AllOpeList[1].Index);
        Assert.Equal(asWritten, DataFolder.ReadText(Assert.Single(DataFolder.List("carrecf.rec.*"))));
        Assert.DoesNotContain("9999999", DataFolder.ReadText("carrecf.rec"));
    }

    /// <summary>
    /// The floor depends on the value: 0 for the dialog index, 1 for the level, and none for the
    /// time offset at -3600, which may run backwards.
    /// </summary>
    [Theory]
    [InlineData("CurRandomDialogIndex", -7, 0)]
    [InlineData("GamePopCurLevelKey", -3, 1)]
    [InlineData("GameDebugTimeOffset", -3600, -3600)]
    public void AStoredCountReadsNoLowerThanPlayCanMakeIt(string pKey, int pStored, int pRead)
    {
        Store.SetInt(pKey, pStored);
        int read = pKey switch
        {
            "CurRandomDialogIndex" => GameData.CurRandomDialogIndex,
            "GamePopCurLevelKey" => GameCarsSellManager.CurLevel,
            _ => GameData.TimeOffset,
        };
        Assert.Equal(pRead, read);
    }

    [Fact]
    public void ArrivingCarsTakeAFreeBarnPlaceAndNoSerialIsReplaced()
    {
        m_data.InitCarRecord();
        // The first gift takes the one open barn place and its channel becomes 0. The second finds
        // no place and keeps 2, as does the ace.
        var gift = Buy("1001000", pChanel: 2);
        var secondGift = Buy("1002000", pChanel: 2);
        var ace = Buy("1001000", pChanel: 2, pTrump: 100);
        // The clashing car carries serial 1, which is taken. Serials 1 to 3 are in use, so it is
        // given 4 and the next one drawn is 5.
        var clash = new CarData { Type = "1001000", BuyCarNum = gift.BuyCarNum };
        clash.Init(false);
        m_data.BuyCar(clash);

        Assert.Equal((0, 2, 2), (gift.GetChanel, secondGift.GetChanel, ace.GetChanel));
        Assert.Same(gift, m_data.SaveData!.AllCarDic[ComParse.Text(gift.BuyCarNum)]);
        Assert.Equal(4, clash.BuyCarNum);
        Assert.Equal(5, GameSelectCarManager.TakeSerial());
        Assert.True(GameCarBarnListPopup.IsBarnFull());
    }

    [Fact]
    public void MessagesComeBackButTheirCounterIsNotWoundBack()
    {
        m_data.InitCarRecord();
        MessageItem.CurMessageIndex = 3;
        m_data.MessageItemList!.Add(new MessageItem { Index = 2, DialogGroup = "R_Car_a", CustomerId = "c01", CarType = "1001000", IsNew = false, State = 1 });
        m_data.MessageItemList.Add(new MessageItem { Index = 3, DialogGroup = "R_Car_gone", CustomerId = "c01" });
        m_data.SaveMessages();
        Restart();
        // The counter is raised after the restart but before InitGame reads the messages, whose
        // saved counter is lower. Loading must keep the 9 and write it back.
        MessageItem.CurMessageIndex = 9;

        m_data = GameData.Begin(Fixture.Text);
        m_data.InitGame();

        var message = Assert.Single(m_data.MessageItemList!);
        Assert.Equal((false, 1, null, 0), (message.IsNew, message.State, message.SelfCar, message.TempCars.Count));
        Assert.Equal(9, MessageItem.CurMessageIndex);
        Assert.StartsWith("[{\"CurMessageIndex\":9,", DataFolder.ReadText("mesrecf.rec"));
    }
}
