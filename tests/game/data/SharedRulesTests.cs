/*
 * Checks rules that several parts of the game rely on: the car counter, weighted draws, barn
 * slots, the sales channel, tuning values and the event bus. Random draws are passed in as
 * functions, so a test can fix the number drawn and follow it to its result. The task and event
 * handlers are static fields, and the tests that set them detach them again.
 */
using System.Text.Json.Nodes;

namespace SecondGear.Game.Tests;

public sealed class SharedRulesTests : WorldTest
{
    [Fact]
    public void EveryWriteOfTheCounterCountsOneCarBeforeItIsStored()
    {
        var seen = new List<string>();
        // The handler reads the counter while it is being changed, which shows that the notice
        // goes out before the new value is stored.
        GameTaskControl.UpdateAchievementAc = type => seen.Add($"{type} {GameSelectCarManager.AllCarSales}");
        GameTaskControl.UpdateDailyTaskAc = type => seen.Add($"daily {type}");

        int first = GameSelectCarManager.TakeSerial();
        // This assignment is not idle: the setter sends its notices even when the value stays the
        // same. The counter stays at 1, so the next serial is 2.
        GameSelectCarManager.AllCarSales = GameSelectCarManager.AllCarSales;
        (GameTaskControl.UpdateAchievementAc, GameTaskControl.UpdateDailyTaskAc) = (null, null);

        Assert.Equal((1, 2), (first, GameSelectCarManager.TakeSerial()));
        Assert.Equal(["BuyCarCount 0", "daily BuyCarCount", "BuyCarCount 1", "daily BuyCarCount"], seen);
    }

    [Fact]
    public void MarketDrawsFollowTheirRows()
    {
        var data = Fixture.Load();
        // Equal limits leave one possible result, so the random range can be compared exactly.
        data.AllCommonParamDic[CommonParamType.SellCarPrice] = new CommonConfigGld { minValue = 1.25f, maxValue = 1.25f };

        // Part seconds are cut off, so 1.9 gives 1.
        Assert.Equal((0, 1), (GameSelectCarManager.DateTimeToTimeStamp(DateTime.UnixEpoch), GameSelectCarManager.DateTimeToTimeStamp(DateTime.UnixEpoch.AddSeconds(1.9))));
        Assert.Equal((1.25f, 1f), (GameSelectCarManager.CommonParamRange(CommonParamType.SellCarPrice), GameSelectCarManager.CommonParamRange(CommonParamType.BidCoefficientRange)));
        // The weights add up to 4: draw 0 falls to the first entry and draws 1 to 3 to the last,
        // while the zero weight is passed over. With only zero weights the result is index 0.
        Assert.Equal([0, 2, 2, 2], Enumerable.Range(0, 4).Select(draw => GameSelectCarManager.WeightedIndex([1, 0, 3], (_, _) => draw)));
        Assert.Equal(0, GameSelectCarManager.WeightedIndex([0, 0], (_, _) => 0));
        Assert.NotEqual(1, GameSelectCarManager.CarAttritionindex());
    }

    [Fact]
    public void BarnSlotsFollowTheSortedBarnRows()
    {
        var data = Fixture.Load();
        data.InitCarRecord();

        var slots = GameCarBarnListPopup.AllCarBarnPortDic;

        // The slot number and the Index of its row differ: slots count from 0 in sorted order,
        // while their rows here have the indexes 2 and 3.
        Assert.Equal([(0, 2, CarBarnPort.Open), (1, 3, CarBarnPort.Locked)], slots.Values.Select(slot => (slot.Index, slot.spaceGld.Index, slot.State)));
        // The fallback of -1 shows that the 0 was really stored.
        Assert.Equal(0, Store.GetInt("CarBarnPortKey_0", -1));
        Assert.False(GameCarBarnListPopup.IsBarnFull());
    }

    /// <summary>
    /// A draw up to and including 30 falls to a and the next 70 belong to b. The second entry for
    /// a, with 5, does not replace the first, or a draw of 30 would give b. A rate may also be
    /// written as text.
    /// </summary>
    [Theory]
    [InlineData(0, "a")]
    [InlineData(30, "a")]
    [InlineData(31, "b")]
    [InlineData(100, "b")]
    public void TheChannelIsDrawnOnceByWeight(int pDraw, string pChannel)
    {
        var settings = GlobalSettingData.Load("""{ "allPlatformItems": [ { "curPlatform": 1, "isSelected": true } ] }""");
        settings.UseAppInfo(JsonNode.Parse("""{ "MainStore": { "chanelIds": [ { "id": "a", "rate": "30" }, { "id": "b", "rate": 70 }, { "id": "a", "rate": 5 } ] } }""")!.AsObject());

        Assert.Equal(pChannel, settings.ChooseChannel((_, _) => pDraw));
        // The second call must use the stored choice; drawing again would throw.
        Assert.Equal(pChannel, settings.ChooseChannel((_, _) => throw new InvalidOperationException("drawn twice")));
        Assert.Equal(("MainStore", pChannel), (GlobalSettingData.LastSelectPlatform, Store.GetText("GameCurChanelId")));
    }

    [Fact]
    public void AChannelIsKeptOnlyWhenTheWeightsReachTheDraw()
    {
        // The rate 50.5 is not a whole number and counts as 0, which leaves a total of 60. A draw
        // of 61 is beyond that, so no channel is chosen and nothing is stored.
        var settings = GlobalSettingData.Load("""{ "allPlatformItems": [ { "curPlatform": 1, "isSelected": true } ] }""");
        settings.UseAppInfo(JsonNode.Parse("""{ "MainStore": { "chanelIds": [ { "id": "a", "rate": 50.5 }, { "id": "b", "rate": 60 } ] } }""")!.AsObject());

        Assert.Equal("", settings.ChooseChannel((_, _) => 61));
        Assert.False(Store.Has("GameCurChanelId"));
        settings.UseAppInfo([]);
        Assert.Equal("None_EmptyPlatform", settings.ChooseChannel((_, _) => 0));
    }

    [Fact]
    public void TheTuningReadsItsCurvesAndKeepsDefaultsForTheRest()
    {
        // Curves are lists of pairs of position and value, and the colour curve holds hex text as
        // its value.
        const string Tuning = """
            { "MaxLevel": 3, "ToolRotateXLimitVec": [-30, 45], "ToolRotateCarCurve": [[0, 0], [1, 0.5]],
              "ElectricColorCurve": [[0, "FF0000"], [1, "00FF00"]], "EditorDialogOpes": [20, 110] }
            """;

        var config = GameConfig.Read(Tuning);

        // Position 2 lies past the last point, so the curve holds its final 0.5.
        Assert.Equal((3, new Vector2(-30, 45), 0.5f), (config.MaxLevel, config.ToolRotateXLimitVec, config.ToolRotateCarCurve.At(2)));
        Assert.Equal((Color.Hex(0x00FF00), 0.3f), (config.ElectricColorCurve.At(1), config.HoodOpenTime));
        Assert.Equal([OpeType.Rust, OpeType.ChangeWheel], config.EditorDialogOpes);
        Assert.Equal(["DragCamCurve", "SteerBrakeCurve"], GameConfigJson.MissingAuthored(Tuning));
        // A point without a value must not make the read throw.
        Assert.Equal(1, GameConfig.Read("{ \"ToolRotateCarCurve\": [[0]] }").MaxLevel);
        Assert.Equal((1f, 1.25f), (GameConfig.RatioOf(768, 1366), GameConfig.RatioOf(768, 1366 * 1.25f)));
    }

    [Fact]
    public void TheBusCallsTheHandlersAttachedWhenTheRaiseBegan()
    {
        var calls = new List<string>();
        void Late(string pName) => calls.Add("late " + pName);
        void First(string pName)
        {
            calls.Add("first " + pName);
            // Late joins while the raise is already running. Delegates are immutable, so the
            // running call keeps the list it began with and Late is not called.
            JyxEvents.uiButtonClickEvent += Late;
        }
        JyxEvents.uiButtonClickEvent += First;

        JyxEvents.uiButtonClickEvent?.Invoke("OpenBtn");
        JyxEvents.uiButtonClickEvent -= First;
        JyxEvents.uiButtonClickEvent -= Late;
        // Removing a handler that is no longer attached does nothing, and the raise after it must
        // cope with an empty bus.
        JyxEvents.uiButtonClickEvent -= Late;
        JyxEvents.uiButtonClickEvent?.Invoke("CloseBtn");

        Assert.Equal(["first OpenBtn"], calls);
    }
}
