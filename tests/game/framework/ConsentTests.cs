/*
 * Checks when the rating and policy popups agree to open. Create answers null when the popup must
 * not be shown, and the tests move the clock and the stored rating to reach each case.
 */
namespace SecondGear.Game.Tests;

public sealed class ConsentTests : ShellTest
{
    [Fact]
    public void TheRatingIsAskedForOnceADayAtLevelTwoUntilThePlayerHasRated()
    {
        Assert.Null(GameRateUsPopup.Create(3));
        var first = GameRateUsPopup.Create(2);
        Assert.NotNull(first);
        // The refusal at level 3 did not use up the day's question, but the popup just opened did.
        Assert.Null(GameRateUsPopup.Create(2));

        Clock.Skip(TimeSpan.FromDays(1));
        // A new day has begun, so only the stored rating can hold the popup back; setting it to 0
        // lets it open.
        Store.SetInt(GameRateUsPopup.RatingKey, 4);
        Assert.Null(GameRateUsPopup.Create(2));
        Store.SetInt(GameRateUsPopup.RatingKey, 0);
        Assert.NotNull(GameRateUsPopup.Create(2));
    }

    [Fact]
    public void ThePolicyGoesOnlyByAgreeingAndIsNotAskedAgain()
    {
        var popup = GamePolicyPopup.Create()!;
        PlaySeconds(.5f);
        PressBack();
        PlaySeconds(.5f);
        Assert.True(popup.Node.Exists());

        Tap(popup.Node.Tree().First(node => node.Name == "AgreeBtn"));
        PlaySeconds(.5f);
        Assert.False(popup.Node.Exists());
        Assert.Null(GamePolicyPopup.Create());
    }
}
