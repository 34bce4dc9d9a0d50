/*
 * Checks how the refit editor turns previewed parts into fitted ones. A car holds its factory
 * parts in DefaultPartDic, the fitted ones in CurPartDic and the tried ones in PreviewPartDic,
 * keyed by group number as text. SettleParts goes through the preview and either fits a part, from
 * stock or for its price, or puts the fitted one back in the preview and reports the group for
 * rebuilding. SettleSuspension does the like for the stance and adds to the same Settlement.
 * Payment goes through a callback, which lets the tests record each charge.
 */
namespace SecondGear.Game.Tests;

/// <summary>What the refit editor charges and fits: the preview's price, the settling of a purchase, and what a leave puts back.</summary>
public sealed class RefitCheckoutTests : WorldTest
{
    const string Gold = JyxKeys.GoldKey, Gem = JyxKeys.GemKey;

    /// <summary>
    /// Parts carry a cost type, Cost_Cash or Cost_Gem, while balances are kept under GoldKey and
    /// GemKey. A Cost_Cash part is charged to gold.
    /// </summary>
    static PartData Part(string pId, int pGroup, string pCurrency = JyxKeys.Cost_Cash, int pPrice = 1000, int pStar = 1, int pOrder = 1) => new()
    {
        Id = pId,
        Group = pGroup,
        Type = (PartType)pGroup,
        CostType = pCurrency,
        CostValue = pPrice,
        Star = pStar,
        Order = pOrder,
        PartName = "",
        Tab = "",
        Icon = "",
    };

    /// <summary>
    /// Free, so that going back to it can be settled with an empty purse.
    /// </summary>
    static readonly PartData FactoryHub = Part("60001", 6, pPrice: 0, pStar: 0, pOrder: 0);
    static readonly PartData SportHub = Part("60004", 6, pPrice: 3000);
    static readonly PartData Wing = Part("20001", 2, pPrice: 2500);
    static readonly PartData GemWing = Part("20005", 2, JyxKeys.Cost_Gem, 40);
    static readonly PartData Bonnet = Part("10001", 1, pPrice: 1800);

    /// <summary>
    /// The test framework makes a new instance for each test, so both lists start empty.
    /// </summary>
    readonly List<(string Currency, float Amount)> m_Paid = [];
    readonly List<string> m_Rebuilt = [];

    /// <summary>
    /// The callback takes the amount off the balance at once, so a later part in the same
    /// settlement is judged by what is left. m_Rebuilt collects the group keys whose preview was
    /// put back.
    /// </summary>
    RefitCheckout.Settlement Settle(CarData pCar, bool pDiscard = false, bool pFree = false) =>
        RefitCheckout.SettleParts(pCar, pDiscard, pFree, (currency, amount) =>
        {
            m_Paid.Add((currency, amount));
            JyxKeys.SetCurrency(currency, JyxKeys.GetCurrency(currency) - amount);
        }, m_Rebuilt.Add);

    /// <summary>A car with the factory hub that has a sport hub fitted, and the previews given by group.</summary>
    static CarData Car(params PartData[] pPreview)
    {
        var car = new CarData { Type = "1001000" };
        car.DefaultPartDic["6"] = FactoryHub;
        car.CurPartDic["6"] = SportHub;
        // A copy, so that changing the preview leaves the fitted parts alone. Group 6 comes first
        // in it, and the groups from pPreview follow in the order given.
        car.PreviewPartDic = new(car.CurPartDic);
        foreach (var part in pPreview) car.PreviewPartDic[ComParse.Text(part.Group)] = part;
        return car;
    }

    [Fact]
    public void TheGoldTotalLeavesOutPartsInStockAndPartsPricedInGems()
    {
        GameData.SetPartAmount(Bonnet.Id, 1);

        // The gem wing's 40 is not gold and the bonnet's 1800 is covered by stock, which leaves
        // the wing's 2500.
        Assert.Equal(2500, RefitCheckout.GoldTotal([Wing, GemWing, Bonnet]));
        Assert.Equal(0, RefitCheckout.GoldTotal([GemWing]));
    }

    /// <summary>
    /// The wing costs 2500, so the last row pins the border: a balance equal to the price is enough
    /// and ends at 0.
    /// </summary>
    public static TheoryData<string, float, float, int, bool, float, float> Payments => new()
    {
        // what: gold, gems, stock of the wing; fitted?, gold and gems afterwards
        { "gold", 5000, 0, 0, true, 2500, 0 },
        { "stock first, even with gold", 5000, 0, 1, true, 5000, 0 },
        { "gold short", 2000, 0, 0, false, 2000, 0 },
        { "exactly the price", 2500, 0, 0, true, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Payments))]
    public void APartIsPaidFromTheStockBeforeItsPrice(string pWhat, float pGold, float pGems, int pStock, bool pFitted, float pGoldAfter, float pGemsAfter)
    {
        JyxKeys.SetCurrency(Gold, pGold);
        JyxKeys.SetCurrency(Gem, pGems);
        GameData.SetPartAmount(Wing.Id, pStock);
        var car = Car(Wing);

        var result = Settle(car);

        Assert.True(pFitted == (car.CurPartDic.GetValueOrDefault("2")?.Id == Wing.Id), pWhat);
        // Group 2 had nothing fitted before, so a refused wing leaves the preview without that key
        // instead of with an older part.
        Assert.Equal(pFitted, car.PreviewPartDic.ContainsKey("2"));
        Assert.Equal(pGoldAfter, JyxKeys.GetCurrency(Gold));
        Assert.Equal(pGemsAfter, JyxKeys.GetCurrency(Gem));
        Assert.Equal(pStock > 0 ? pStock - 1 : 0, GameData.GetPartAmount(Wing.Id));
        // A refusal shows up in both places: the currency that was short, and the group whose
        // model has to be rebuilt.
        string[] shortOf = pFitted ? [] : [Gold], rebuilt = pFitted ? [] : ["2"];
        Assert.Equal(shortOf, result.Short);
        Assert.Equal(rebuilt, m_Rebuilt);
    }

    [Fact]
    public void AShortCurrencyRevertsOnlyItsOwnPartAndIsNamedOnce()
    {
        JyxKeys.SetCurrency(Gold, 10_000);
        var car = Car(GemWing, Bonnet);
        // A second gem part, over a group that already has a part fitted. The two refusals differ:
        // group 2 becomes empty, while group 6 returns to the sport hub. Gems are still named
        // once.
        car.PreviewPartDic["6"] = Part("60011", 6, JyxKeys.Cost_Gem, 50);

        var result = Settle(car);

        Assert.Equal(["Gem"], result.Short);
        Assert.Equal(Bonnet.Id, car.CurPartDic["1"].Id);
        Assert.False(car.CurPartDic.ContainsKey("2"));
        Assert.Equal(SportHub.Id, car.CurPartDic["6"].Id);
        Assert.Equal(SportHub.Id, car.PreviewPartDic["6"].Id);
        // Refused parts add nothing, so the sum is the bonnet's 1800 alone.
        Assert.Equal(1800, result.Spent);
        Assert.True(result.Changed);
    }

    [Fact]
    public void AtTheTutorialStepAPartIsFittedFreeOnlyWhenTheGoldWouldCoverIt()
    {
        // Enough for the bonnet at 1800 but not for the wing at 2500. The wing is refused even
        // though nothing is charged at this step.
        JyxKeys.SetCurrency(Gold, 2000);
        var car = Car(Wing, Bonnet);

        var result = Settle(car, pFree: true);

        Assert.Empty(m_Paid);
        Assert.Equal(2000, JyxKeys.GetCurrency(Gold));
        Assert.Equal(Bonnet.Id, car.CurPartDic["1"].Id);
        Assert.False(car.CurPartDic.ContainsKey("2"));
        // Spent counts the price of a part fitted free, although no payment was made and the gold
        // is untouched.
        Assert.Equal(1800, result.Spent);
    }

    [Fact]
    public void LeavingWithoutBuyingPutsEveryPartAndTheStanceBackAndChargesNothing()
    {
        // Gold and stock would cover every part, so the discard flag alone is what keeps them from
        // being fitted.
        JyxKeys.SetCurrency(Gold, 100_000);
        GameData.SetPartAmount(Wing.Id, 1);
        var car = Car(Wing, Bonnet);
        car.PreviewPartDic["6"] = Part("60005", 6, pPrice: 4200);
        (car.BodyHeight, car.WheelWide, car.WheelEulr) = (500, 500, 500);

        var result = Settle(car, pDiscard: true);
        // The callback records any call, whatever its arguments, so an empty m_Paid proves that
        // the stance was not charged either.
        bool stanceStored = RefitCheckout.SettleSuspension(car, [100, 200, 300], 500, pDiscard: true, pFree: false, (_, _) => m_Paid.Add(("", 0)), result);

        Assert.False(stanceStored);
        Assert.Equal((500, 500, 500), (car.BodyHeight, car.WheelWide, car.WheelEulr));
        Assert.Empty(m_Paid);
        Assert.Equal(100_000, JyxKeys.GetCurrency(Gold));
        Assert.Equal(1, GameData.GetPartAmount(Wing.Id));
        Assert.Equal(["6"], car.CurPartDic.Keys);
        Assert.Equal(SportHub.Id, car.PreviewPartDic["6"].Id);
        // The order is that of the preview: group 6 copied from the fitted parts, then the wing
        // and the bonnet as they were added.
        Assert.Equal(["6", "2", "1"], m_Rebuilt);
        Assert.False(result.Changed);
    }

    [Fact]
    public void TheStanceIsStoredForTheLevelsPriceWhenTheGoldReachesIt()
    {
        var car = Car();
        (car.BodyHeight, car.WheelWide, car.WheelEulr) = (500, 500, 500);
        var result = new RefitCheckout.Settlement();
        // One short of the price of 500: the call refuses and leaves the result alone, which is
        // why Spent is exactly 500 after the second call.
        JyxKeys.SetCurrency(Gold, 499);

        Assert.False(RefitCheckout.SettleSuspension(car, [100, 200, 300], 500, false, false, (_, _) => { }, result));

        JyxKeys.SetCurrency(Gold, 500);
        // This callback records the charge without lowering the balance.
        Assert.True(RefitCheckout.SettleSuspension(car, [100, 200, 300], 500, false, false, (currency, amount) => m_Paid.Add((currency, amount)), result));
        Assert.Equal((100, 200, 300), (car.BodyHeight, car.WheelWide, car.WheelEulr));
        Assert.Equal([(Gold, 500f)], m_Paid);
        Assert.Equal(500, result.Spent);
    }

    /// <summary>
    /// Choosing the previewed part again changes nothing, so both sides are null. The no-part item
    /// has nothing to put on and takes the previewed part off.
    /// </summary>
    public static TheoryData<string, string?, string?, string?> Selections => new()
    {
        // chosen part; previewed part of its group; expected on, off
        { "20001", null, "20001", null },
        { "20001", "20002", "20001", "20002" },
        { "20001", "20001", null, null },
        { "none", "20002", null, "20002" },
    };

    [Theory]
    [MemberData(nameof(Selections))]
    public void AChoiceReplacesThePreviewedPartUnlessItIsThatVeryPart(string pChosen, string? pPreviewed, string? pOn, string? pOff)
    {
        var car = Car();
        if (pPreviewed != null) car.PreviewPartDic["2"] = Part(pPreviewed, 2);
        var chosen = pChosen == "none" ? RefitCheckout.NoPart(2) : Part(pChosen, 2);

        var (on, off) = RefitCheckout.GetOnOffData(car, chosen);

        Assert.Equal(pOn, on?.Id);
        Assert.Equal(pOff, off?.Id);
    }

    [Fact]
    public void TheNoPartItemOfTheWheelsPutsTheFactoryHubBackSoThatABuyKeepsTheCarOnItsWheels()
    {
        var car = Car();
        // The editor is built with just the car and the OK button's node, which is what the
        // handlers called in these tests need.
        var editor = new GameRefitUiControl { SelfCar = car, BtnOkUi = new Node("BtnOk") };

        editor.OnSelectItemEvent(RefitCheckout.NoPart(6));
        Settle(car);

        // Group 6 has an entry in DefaultPartDic, so choosing no part falls back to that hub
        // instead of emptying the group. It costs nothing, and the settlement then fits it in
        // place of the sport hub.
        Assert.Equal(FactoryHub.Id, car.PreviewPartDic["6"].Id);
        Assert.Equal(FactoryHub.Id, car.CurPartDic["6"].Id);
        // PartChangeDic is static, so it is read through the type and belongs to no single editor.
        Assert.Equal(FactoryHub.Id, GameRefitUiControl.PartChangeDic["6"].Id);
    }

    [Fact]
    public void TheRemoveButtonOfARowTakesOnlyThePreviewBackAndKeepsWhatWasPaidFor()
    {
        var car = Car(Part("60005", 6, pPrice: 4200));
        var editor = new GameRefitUiControl { SelfCar = car, BtnOkUi = new Node("BtnOk") };

        editor.RevertPreview("6");

        // The preview goes back to the fitted sport hub, not to the factory hub, and the fitted
        // part itself is not touched.
        Assert.Equal(SportHub.Id, car.PreviewPartDic["6"].Id);
        Assert.Equal(SportHub.Id, car.CurPartDic["6"].Id);
        Assert.Empty(GameRefitUiControl.PartChangeDic);
    }

    [Fact]
    public void OnlyPartsNewToTheirGroupCountAsChangesAndTheStanceComesFirst()
    {
        var car = Car();
        car.CurPartDic["2"] = Wing;
        // The record is what the car is compared with. The sport hub is in both, so it is no
        // change; the bonnet is in the record alone, and a part that is gone does not count; the
        // wing is new.
        var record = new OrderedDictionary<string, PartData> { ["6"] = SportHub, ["1"] = Bonnet };
        (car.BodyHeight, car.WheelWide, car.WheelEulr) = (1, 2, 3);

        // One differing number of the three, 3 against 4, is enough to count the stance as
        // changed.
        Assert.Equal([PartType.Suspension, PartType.Empennage], RefitCheckout.NewChanges(car, record, (1, 2, 4)));
        Assert.Equal([PartType.Empennage], RefitCheckout.NewChanges(car, record, (1, 2, 3)));
    }

    [Fact]
    public void ACarIsUnchangedExactlyWhenItCarriesItsOwnParts()
    {
        // Car fits a sport hub over the factory one, so it starts out changed. An extra part in a
        // group without a factory part counts as well.
        var car = Car();
        Assert.False(RefitCheckout.IsUnchanged(car));

        car.CurPartDic["6"] = FactoryHub;
        Assert.True(RefitCheckout.IsUnchanged(car));

        car.CurPartDic["2"] = Wing;
        Assert.False(RefitCheckout.IsUnchanged(car));
    }

    [Fact]
    public void TheFrameGrowsWithItsRowsWithinItsBounds()
    {
        var layout = new ColumnLayout { Spacing = 8 };

        // An empty list gets the height of one row, 74 + 184 = 258. Two rows give 340 with the
        // spacing between them; three would need 422, but the upper bound cuts that, so 3 and 40
        // rows come out alike.
        Assert.Equal(258, GameRefitUiControl.FrameHeight(0, layout));
        Assert.Equal(2 * 74 + 8 + 184, GameRefitUiControl.FrameHeight(2, layout));
        Assert.Equal(GameRefitUiControl.FrameHeight(3, layout), GameRefitUiControl.FrameHeight(40, layout));
        Assert.True(GameRefitUiControl.FrameHeight(3, layout) < 3 * 74 + 2 * 8 + 184, "a third row scrolls");
    }
}
