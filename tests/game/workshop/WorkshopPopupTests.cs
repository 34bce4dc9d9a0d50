/*
 * Checks the workshop's popups in two ways: static functions are fed numbers directly, and whole
 * popups are opened, played forward in game time and inspected through their nodes. Car builds the
 * vehicle for the opened popups, and OpenPurchase adds the price and repairs that the purchase
 * tests share. Gold and the tutorial step are game state outside the popups, so the payment tests
 * read the balance rather than a return value. xUnit makes a new instance for each case, so the
 * constructor loads the fixture afresh ahead of it.
 */
namespace SecondGear.Game.Tests;

public sealed class WorkshopPopupTests : ShellTest
{
    const string Gold = JyxKeys.GoldKey;

    public WorkshopPopupTests() => Fixture.Load();

    /// <summary>
    /// Leaves the prices unset, so a test that values the car assigns them before it opens the
    /// popup.
    /// </summary>
    static CarData Car(bool pBroken = false, int pStars = 3, params OpeType[] pOperations) => new()
    {
        Type = "1001000",
        IsBroken = pBroken,
        CarStar = new() { Star = pStars, Years = 4, Km = 61000 },
        AllOpeList = [.. pOperations.Select(type => new OpeData(type))],
    };

    /// <summary>
    /// The third row tells rounding down from cutting off: 99999 against 100000 is a loss of 0.001
    /// percent, which must read -1 and not 0. With nothing paid there is nothing to divide by,
    /// hence null.
    /// </summary>
    [Theory]
    // real price, paid, percentage (none for a free car)
    [InlineData(120000, 100000, 20)]
    [InlineData(90000, 100000, -10)]
    [InlineData(99999, 100000, -1)]
    [InlineData(100000, 100000, 0)]
    [InlineData(5000, 0, null)]
    public void TheProfitPercentageIsRoundedDownInSinglePrecisionAndAbsentForAFreeCar(float pPrice, int pPaid, int? pPercent) =>
        Assert.Equal(pPercent, GameEvaluatePopup.ProfitPercent(pPrice, pPaid));

    /// <summary>
    /// Short numbers are filled with zeros on the left and long ones lose their leading digits:
    /// 120000 over five columns keeps 2, 0, 0, 0, 0 without the 1.
    /// </summary>
    [Theory]
    [InlineData("98000", 6, new[] { 0, 9, 8, 0, 0, 0 })]
    [InlineData("120000", 5, new[] { 2, 0, 0, 0, 0 })]
    [InlineData("8500", 6, new[] { 0, 0, 8, 5, 0, 0 })]
    public void DigitsLieRightAlignedOverTheColumns(string pNumber, int pColumns, int[] pDigits) =>
        Assert.Equal(pDigits, GameEvaluatePopup.Digits(pNumber, pColumns));

    [Fact]
    public void TheOdometerRollsToTheRealPriceTheStarsLightAndTheShowHoldsThePopupOpen()
    {
        GameData.CurFtueStep = 60000;
        var car = Car(pStars: 3);
        (car.BuyPrice, car.GetPrice, car.StaticSellPrice) = (98000, 100000, 90000);
        var popup = GameEvaluatePopup.Create(car)!;
        PlaySeconds(1);
        // This press falls one second into the show, and the popup must outlast it.
        PressBack();
        PlaySeconds(6);

        Assert.True(popup.Node.Exists());
        var columns = popup.tScrolls;
        Assert.Equal(GameEvaluatePopup.DigitColumns, columns.Count);
        // The real price 90000 fills six columns as 0, 9, 0, 0, 0, 0; the column before them is
        // skipped here and must instead wear the colour of an unused digit.
        Assert.Equal([0, 9, 0, 0, 0, 0], columns.Skip(1).Select(column => column.TargetNumber));
        Assert.Equal(UnusedDigit, columns[0].NumberGroups[0].Children[0].Need<Label>().Color);
        Assert.Equal(3, popup.StarImages.Count(star => star.Color == popup.StarColors[1]));
        // Both texts measure against GetPrice: 90000 less 100000 is -10000, or -10%. Against the
        // BuyPrice of 98000 the loss would be 8000 and round down to -9%.
        Assert.Equal(("-" + JyxKeys.GetStringStr(10000), GameLocalization.Phrase("赔") + "-10%"), (popup.BenifitText.Text, popup.PercentText.Text));
        Assert.Equal(70000, GameData.CurFtueStep);

        // The tutorial's valuation waits for the guide's hand on "Continue"; the back key leaves both alone.
        PressBack();
        PlaySeconds(1);
        // Single makes the test fail unless exactly one guide hand is in the world.
        var hand = Engine.World.Nodes().Select(node => node.Get<GameFtueHandPopup>()).Single(found => found != null)!;
        Assert.True(popup.Node.Exists());
        hand.ClickChildBtn(GameFtueSpotPopup.TipButton);
        PlaySeconds(1);
        Assert.False(popup.Node.Exists());
    }

    static readonly Color UnusedDigit = Color.Bytes(189, 189, 189, 255);

    [Fact]
    public void AFreeCarShowsNoPercentage()
    {
        var car = Car();
        (car.BuyPrice, car.GetPrice, car.StaticSellPrice) = (0, 0, 5000);
        var popup = GameEvaluatePopup.Create(car)!;
        PlaySeconds(7);

        Assert.False(popup.PercentText.Node.Parent!.IsLive);
    }

    [Fact]
    public void TheValuationShowsTheCarAsItIsOnceItsPictureIsKeptAndItsTypeBefore()
    {
        var car = Car();
        car.BuyCarNum = 7;
        var stock = GameEvaluatePopup.Create(car)!;
        Play(1);
        Assert.Same(Resources.Find<Sprite>($"cars/ico_{car.Type}"), PictureOf(stock).Sprite);
        stock.Node.Destroy();

        // The picture must be stored before the second popup is created; the first, opened without
        // it, showed the type's icon.
        DataFolder.WriteBytes(GameCarScreenImage.FileName(car), new Texture(8, 8, new Pixel(0, 128, 128, 255)).ToPng());
        var kept = GameEvaluatePopup.Create(car)!;
        Play(1);
        Assert.Equal(GameCarScreenImage.FileName(car), PictureOf(kept).Sprite?.Name);
        Assert.True(PictureOf(kept).Node.Parent!.Active);
    }

    static Image PictureOf(GameEvaluatePopup pPopup) =>
        pPopup.Node.Tree().First(node => node.Name == "CarPicture").Child("Car")!.Need<Image>();

    /// <summary>
    /// A tenth of 12345 is 1234.5: the label drops the half, the payment keeps it. A price of 9
    /// therefore shows 0 and still pays 0.9.
    /// </summary>
    [Theory]
    [InlineData(12345, 1234, 1234.5f)]
    [InlineData(9, 0, .9f)]
    public void TheQuickRefundShowsTheWholeTenthAndPaysItWithItsFraction(int pPrice, int pShown, float pPaid)
    {
        var (shown, paid) = GameGotoRepairPopup.TenthRefund(pPrice);
        Assert.Equal(pShown, shown);
        Assert.Equal(pPaid, paid, .001f);
    }

    /// <summary>
    /// The same 12345 goes to the car and to the popup, so a quick refund is worth 1234.5 and a
    /// full one 12345.
    /// </summary>
    GameGotoRepairPopup OpenPurchase(bool pBroken)
    {
        var car = Car(pBroken, 3, OpeType.Bubble, OpeType.Rust, OpeType.Ignition);
        car.BuyPrice = 12345;
        var popup = GameGotoRepairPopup.Create(car, 12345)!;
        PlaySeconds(3);
        return popup;
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void ASoundCarLeadsOnlyToTheWorkshopAndABrokenOneOnlyToRefundsAtTheSamePlace(bool pBroken, int pShown)
    {
        var popup = OpenPurchase(pBroken);

        Assert.Equal([pShown == 0, pShown == 1], popup.BtnStates.Select(group => group.IsLive));
        Assert.Equal(popup.BtnStates[0].Position, popup.BtnStates[1].Position);
        Assert.Equal(pBroken, popup.Node.Child("Content/BtnStates/Refunds/BackBtn")?.IsLive ?? false);
        if (!pBroken) Assert.Equal(3, popup.RepairListParent.Children.Count);

        popup.ClickChildBtn(GameGotoRepairPopup.BackButton);
        Play();
        // Going back from a broken car asks for confirmation first; from a sound one no question
        // appears.
        Assert.Equal(pBroken, Dialogs.existPopupList.OfType<JyxConfirmPopup>().Any());
    }

    [Fact]
    public void TheQuickRefundPaysOnceAndALateFullRefundPaysNothingMore()
    {
        var popup = OpenPurchase(pBroken: true);
        var quick = popup.Node.Tree().First(node => node.Name == GameGotoRepairPopup.BrokenButton);

        Tap(quick);
        Tap(quick);
        // The reward arrives after the quick refund was taken. Paying the second tap too would
        // leave 2469, and paying this reward 13579.5.
        popup.BtnRv.OnRewardAc(true);
        PlaySeconds(1);

        Assert.Equal(1234.5f, JyxKeys.GetCurrency(Gold));
        Assert.False(popup.Node.Exists());
    }

    [Fact]
    public void AWatchedBreakRefundsThePriceOnceAndAFailedOneChangesNothing()
    {
        var popup = OpenPurchase(pBroken: true);
        popup.OnClickRVBtn();
        popup.BtnRv.OnRewardAc(false);
        Assert.Equal(0, JyxKeys.GetCurrency(Gold));

        // Reported twice on purpose: a second payment would leave 24690.
        popup.BtnRv.OnRewardAc(true);
        popup.BtnRv.OnRewardAc(true);
        PlaySeconds(1);

        Assert.Equal(12345, JyxKeys.GetCurrency(Gold));
        Assert.False(popup.Node.Exists());
    }

    [Fact]
    public void TheChecklistMarksFinishedEntriesARebuildLeavesNothingOfTheCarBeforeAndItSlidesAway()
    {
        var panel = Templates.Spawn<GameRepairListPanel>(GameRepairListPanel.Path, Dialogs.uiParent);
        var first = Car(false, 3, OpeType.Bubble, OpeType.Water, OpeType.Rust);
        first.AllOpeList[0].IsFinished = true;
        panel.InitRepairList(first);
        Play();

        var entries = panel.RepairListRoot.Children.Select(entry => entry.Need<GameRepairListItem>()).ToList();
        Assert.Equal([true, false, false], entries.Select(entry => entry.FinishedUi.Active));
        Assert.Equal(entries[0].LinkColors[1], entries[0].LinkUi.Color);
        // The last of the three entries has no link, as nothing follows it.
        Assert.Equal([true, true, false], entries.Select(entry => entry.LinkUi.Node.Active));

        panel.InitRepairList(Car(false, 3, OpeType.ChangeWheel));
        Play();
        Assert.Equal([OpeType.ChangeWheel], panel.RepairListRoot.Children.Select(entry => entry.Need<GameRepairListItem>().SelfData.Type));

        var shown = panel.Node.LocalPosition;
        panel.ShowOrHideUi(false);
        PlaySeconds(.5f);
        // Hidden means moved left by more than a tile's side; shown again, the panel must return
        // to exactly the position noted before.
        Assert.True(panel.Node.LocalPosition.X < shown.X - GameRepairListItem.TileSide);
        panel.ShowOrHideUi(true);
        PlaySeconds(.5f);
        Assert.Equal(shown, panel.Node.LocalPosition);
    }

    [Fact]
    public void TheStartListStandsAtLeastItsLeastHeightFliesAwayAndClosesByItself()
    {
        var popup = GameStartRepairPopup.Create(Car(false, 3, OpeType.Bubble, OpeType.Water))!;
        PlaySeconds(.5f);
        // Half a second in, the back key must not close the list; it goes by its own timing within
        // the next two and a half seconds.
        PressBack();

        Assert.Equal(RepairRows.LeastListHeight, popup.ListRectTrans.Height);
        Assert.True(popup.Node.Exists());
        PlaySeconds(2.5f);
        Assert.False(popup.Node.Exists());
    }

    [Fact]
    public void TheEmptyWorkshopTakesTheBackKeyAsItsButtonOnlyOnceTheMechanicHasArrived()
    {
        var heard = new List<string>();
        JyxEvents.uiButtonClickEvent += heard.Add;
        var popup = Templates.Spawn<GameEmptyRepairPopup>(GameEmptyRepairPopup.Path, Dialogs.uiParent);
        PlaySeconds(.4f);
        PressBack();
        Assert.Empty(heard);

        PlaySeconds(1);
        PressBack();
        Assert.Equal([GameEmptyRepairPopup.GoButton], heard);
        // Closing twice must be harmless, as a second call can come while the popup is still
        // leaving.
        popup.ClosePopup();
        popup.ClosePopup();
        PlaySeconds(1);
        Assert.False(popup.Node.Exists());
        JyxEvents.uiButtonClickEvent -= heard.Add;
    }
}
