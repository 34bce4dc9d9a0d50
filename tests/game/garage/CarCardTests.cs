/*
 * Checks the car card and the five-star tip as they stand on screen. The card tests build a card
 * with Card, fill it through Init and read its texts, stars and backgrounds; InitBG2 is called
 * after Init, since the background follows the car that Init was given. The tip test plays time
 * forward and looks at whether the popup and its close button are there. The constructor loads the
 * fixture before each test, so names and tables are in place.
 */
namespace SecondGear.Game.Tests;

public sealed class CarCardTests : ShellTest
{
    public CarCardTests() => Fixture.Load();

    static CarData Car(int pStars, int pAce = -1) => new() { Type = "1001000", TrumpIndex = pAce, CarStar = new() { Star = pStars, Years = 4, Km = 61000 } };

    static GameCarMsgItem Card()
    {
        var node = GameCarMsgItem.Card(out var card, 600, 300);
        InterfaceDrafting.ScreenCanvas("Cards", Canvas.MakeCamera(new Node("Eye"), 1)).With(node);
        return card;
    }

    [Theory]
    // ace id asked for, ace id of the table's row (none: no list for the type), the name shown
    [InlineData(-1, null, "")]
    [InlineData(7, 7, "Night Comet")]
    [InlineData(7, 3, "")]
    [InlineData(7, null, "")]
    public void AnAceCarIsNamedByItsRowAndFallsBackToItsTypeName(int pAce, int? pRow, string pName)
    {
        // A null pRow adds no list at all, while 3 adds a list without the wanted id 7. Both must
        // end in the type's name, as must an ordinary car with -1.
        if (pRow is { } row) GameData.Instance.AllCarKingGldDic["1001000"] = [new CarKingGld { CarId = "1001000", TypeId = row, CarName = "Night Comet" }];
        var card = Card();
        card.Init(Car(3, pAce));
        Assert.Equal(pName == "" ? GameLocalization.Get("txt_name_CarConfiguration_id_1001000") : pName, card.nametxt.Text);
    }

    [Fact]
    public void TheCardLightsItsStarsShowsAgeAndMileageInOneLineAndTakesTheAceBackground()
    {
        var card = Card();
        card.Init(Car(2));
        card.InitBG2();
        // StarColors[0] is the lit colour, so a two-star car matches it on the first two stars and
        // not on the other three.
        Assert.Equal([true, true, false, false, false], card.StarState.Select(star => star.Color == card.StarColors[0]));
        Assert.Equal(CarGrade.AgeAndMileage(Car(2)), card.kmtxt.Text);
        Assert.False(card.yearstxt.Node.Active);
        Assert.True(card.BGs[0].Active && !card.BGs[1].Active);

        card.Init(Car(5, 7));
        card.InitBG2();
        Assert.True(card.BGs[1].Active && !card.BGs[0].Active);
        Assert.Equal(card.kmtxt.Text, card.CarKingMsg!.Text);
    }

    [Fact]
    public void TheFiveStarTipClosesItselfAfterItsHoldOrEarlierByItsOwnButtonAlone()
    {
        var tip = GameFiveStarCarTipPopup.Create()!;
        // The button is still hidden at .35 s and is there at .75 s with the star at full size; by
        // 2.95 s the tip has gone by itself.
        PlaySeconds(.35f);
        Assert.False(tip.CloseBtn.Active);
        PlaySeconds(.4f);
        Assert.True(tip.CloseBtn.Active);
        Assert.Equal(1, tip.FiveStar.LocalScale.X, 3);
        PlaySeconds(2.2f);
        Assert.False(tip.Node.Exists());

        // This tip is .5 s older than the one above it. When the upper one has closed after its
        // tap, the lower is 1.8 s old and still within its hold, so its absence would mean the tap
        // had closed both.
        var under = GameFiveStarCarTipPopup.Create()!;
        PlaySeconds(.5f);
        var early = GameFiveStarCarTipPopup.Create()!;
        PlaySeconds(.8f);
        Tap(early.CloseBtn);
        PlaySeconds(.5f);
        Assert.False(early.Node.Exists());
        Assert.True(under.Node.Exists(), "the tip's close should not close what lies under it");
        PlaySeconds(2.5f);
        Assert.False(under.Node.Exists());
    }
}
