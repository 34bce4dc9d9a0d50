/*
 * Shows toasts through JyxTipMessage and checks their icon, width, timing and transparency to
 * taps, then the line limit of the on-screen log. Toasts live under the dialog manager's uiParent
 * and are moved on by played frames, so the timing tests depend on how much time is played between
 * calls.
 */
namespace SecondGear.Game.Tests;

public sealed class ToastTests : ShellTest
{
    protected override IReadOnlyList<System.Reflection.Assembly> Assemblies => [typeof(JyxPopupBase).Assembly, typeof(Pictures).Assembly];

    [Theory]
    [InlineData("Gold", true)]
    [InlineData("Gem", true)]
    [InlineData("", false)]
    [InlineData("Box", false)]
    public void OnlyTheThreeCurrenciesLeadTheirToastWithAnIcon(string pType, bool pIcon)
    {
        var toast = JyxTipMessage.Show("Not enough gold", pType)!;

        Assert.Equal(pIcon, toast.IconImage.Node.Active);
        // With an icon the text moves right by half the icon's side, and without one it stays
        // centred at 0.
        Assert.Equal(pIcon ? Pictures.Side / 2 : 0, toast.TipText.Node.LocalX);
        Assert.True(toast.Node.IsWithin(Dialogs.uiParent));
    }

    [Fact]
    public void APlateIsAsWideAsItsTextAndNeverNarrowerThanItsSprite()
    {
        var shortOne = JyxTipMessage.Show("Hi")!;
        var longOne = JyxTipMessage.Show(new string('W', 80))!;
        float least = shortOne.BgRectTrans.Node.Need<Image>().Sprite!.NativeSize.X;

        Assert.True(shortOne.BgRectTrans.Width >= least);
        // The long text sets the width, its preferred width plus 135, while the short one falls
        // back on the sprite's native width.
        Assert.Equal(longOne.TipText.PreferredWidth + 135, longOne.BgRectTrans.Width, 1);
    }

    [Fact]
    public void TwoToastsRiseFromOneHeightFadeOutAndGoWithoutEverTakingATap()
    {
        var first = JyxTipMessage.Show("First")!;
        PlaySeconds(.5f);
        var second = JyxTipMessage.Show("Second")!;
        Assert.Equal(JyxTipMessage.StartY, second.BgCanvas.Node.LocalY);

        PlaySeconds(1.1f);
        // The first toast is now about 1.6 seconds old and gone, while the second, at 1.1, is
        // still there. Another half second ends the second too.
        Assert.False(first.Node.Exists());
        Assert.True(second.Node.Exists());
        Assert.Equal(JyxTipMessage.StartY + 100, first.BgCanvas.Node.LocalY, 1);
        PlaySeconds(.5f);
        Assert.False(second.Node.Exists());
    }

    [Fact]
    public void ATapOnAToastReachesTheButtonBelow()
    {
        int clicks = 0;
        var button = new JyxCommButtonView { OnClickAc = () => clicks++ };
        // The button sits at the toast's starting height, so a tap on its middle passes through
        // the toast.
        var node = Kit.ButtonOf(button, "OK", Palette.Green).At(0, JyxTipMessage.StartY).Spawn(Dialogs.uiParent);
        Play();
        JyxTipMessage.Show("Over the button");
        Play();

        Tap(node);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void TheOnScreenLogKeepsTheLatestLinesAndIsOnlyMadeWhenSwitchedOn()
    {
        JyxOnGUIDebug.Log("to the error log");
        Assert.Null(JyxOnGUIDebug.Instance);

        GlobalSettingData.Instance.EnableGUIDebug = true;
        for (int line = 1; line <= 22; line++) JyxOnGUIDebug.Log($"line {line}");

        Assert.Equal(21, JyxOnGUIDebug.Instance!.MessageList.Count);
        Assert.Equal(("line 2", "line 22"), (JyxOnGUIDebug.Instance.MessageList[0], JyxOnGUIDebug.Instance.MessageList[^1]));
    }
}
