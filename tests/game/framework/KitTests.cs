/*
 * Builds widgets with Kit, the tab group, the star row and the info row, and checks how they look
 * after a tap or a change of value. The info row is measured after a played frame, because its
 * layout follows the text.
 */
namespace SecondGear.Game.Tests;

public sealed class KitTests : ShellTest
{
    protected override IReadOnlyList<System.Reflection.Assembly> Assemblies => [typeof(JyxPopupBase).Assembly, typeof(Pictures).Assembly];

    [Fact]
    public void TappingATabTurnsItOnAndTheOthersOff()
    {
        Kit.Tabs(out var group, out var tabs, "Cars", "Parts", "Paint").Spawn(Dialogs.uiParent);
        Play();

        Tap(tabs[2].Node);
        // Tapping the tab that is already on must not turn it off.
        Tap(tabs[2].Node);

        Assert.Same(tabs[2], group.Current);
        Assert.Equal([false, false, true], tabs.Select(tab => tab.Node.Child("On")!.Active));
    }

    /// <summary>
    /// The number asked for is held between 0 and the five stars of the row, so 9 lights 5 and -1
    /// lights none.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(9, 5)]
    [InlineData(-1, 0)]
    public void AStarRowLightsItsFirstStars(int pAsked, int pLit)
    {
        Kit.Stars(out var rating).Spawn(Dialogs.uiParent);

        rating.Show(pAsked);

        Assert.Equal(pLit, rating.Lit);
        // The last star is lit only when the whole row is, the first as soon as any star is.
        Assert.Equal(Skins.Star(pLit == rating.Stars.Count), rating.Stars[^1].Sprite);
        Assert.Equal(pLit > 0 ? Skins.Star(true) : Skins.Star(false), rating.Stars[0].Sprite);
    }

    [Fact]
    public void AnInfoRowKeepsItsIconJustBeforeItsAmountHoweverLong()
    {
        var row = Kit.InfoRow("txt_bought_for", "Icons/icon_dollar", out var amount).Spawn(Dialogs.uiParent);
        var icon = row.Child("Icon")!;
        amount.Text = "42,600";
        Play();
        float shortX = icon.LocalX;

        amount.Text = "1,042,600";
        Play();

        Assert.True(icon.LocalX < shortX);
        // The amount's left edge is the right side of its box less the text's width. The icon's
        // centre plus half its size must stay left of that.
        Assert.True(icon.LocalX + Kit.InfoIcon / 2 < amount.Box.RectInParent.Max.X - amount.PreferredWidth);
    }
}
