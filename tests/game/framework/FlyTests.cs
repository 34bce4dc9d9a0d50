/*
 * Follows a flying star through its wait, its flight and its end by reading the position and scale
 * of its nodes as time passes, and checks that a currency's fly icon carries a picture.
 */
namespace SecondGear.Game.Tests;

public sealed class FlyTests : ShellTest
{
    static readonly Vector3 From = new(-1, -2, 0), To = new(1, 3, 0), Grown = new(1.5f);

    /// <summary>
    /// The second assembly holds Pictures, which answers the icon paths; the sprite checked below
    /// comes from there.
    /// </summary>
    protected override IReadOnlyList<System.Reflection.Assembly> Assemblies => [typeof(JyxPopupBase).Assembly, typeof(Pictures).Assembly];

    [Fact]
    public void AStarWaitsHiddenThenPopsUpAndFliesToItsEndAtTheCallersScale()
    {
        // The last two arguments are the wait and the flight in seconds, so the star still rests
        // at From after .2 s and has landed well before .8 s.
        var star = ComFlyStarTool.FlyIcon(From, To, .2f, .5f);
        star.SetIcon("Icons/ico_fame", Grown);
        // Keeps the star after it lands, so that its end position and scale can be read.
        star.DestoryOnEnd = false;

        Assert.Equal(Vector3.Zero, star.IconImage.Node.LocalScale);
        AssertNear(From, star.Node.Position);
        Assert.False(star.IconImage.RaycastTarget);
        PlaySeconds(.2f);
        Assert.True(star.selfParticle.IsPlaying);
        AssertNear(From, star.Node.Position);
        PlaySeconds(.6f);
        AssertNear(To, star.Node.Position);
        AssertNear(Grown, star.IconImage.Node.LocalScale);
    }

    [Fact]
    public void AStarIsGoneOnceItLands()
    {
        var star = ComFlyStarTool.FlyIcon(From, To, 0, .5f);
        // .45 s and then .6 s fall on either side of the .5 s flight.
        PlaySeconds(.45f);
        Assert.False(star.Node.IsGone);
        PlaySeconds(.15f);
        Assert.True(star.Node.IsGone);
    }

    [Fact]
    public void ACurrencysOwnIconTemplateShowsItsSmallIcon()
    {
        var icon = ComFlyIconTool.Create(JyxKeys.GoldKey, Dialogs.uiParent);

        Assert.NotNull(icon.IconImage.Sprite);
        Assert.Same(Resources.Find<Sprite>(JyxKeys.GetCurrencyIcon(JyxKeys.GoldKey, "s")), icon.IconImage.Sprite);
    }

    static void AssertNear(Vector3 pExpected, Vector3 pActual) => Assert.True(Vector3.Distance(pExpected, pActual) < 1e-3f, $"{pActual} is not {pExpected}");
}
