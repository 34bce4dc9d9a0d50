/*
 * Covers small controls that mirror saved state: the market button's pulse and red point, the
 * field for the player's name and the vibration switch. Each test sets up the save, spawns the
 * control under Dialogs.uiParent, plays, and compares the control with GameData. The fixture is
 * loaded in the constructor because the red point depends on its stages.
 */
namespace SecondGear.Game.Tests;

public sealed class ControlTests : ShellTest
{
    public ControlTests() => Fixture.Load();

    /// <summary>
    /// The pulse goes from scale 1 to 1.2 at .5 s and back to 1 at 1 s, then loops.
    /// </summary>
    static GameBtnAnimControl MarketButton()
    {
        var control = new GameBtnAnimControl();
        var button = new Node("RecycleCarBtn").Sized(120, 120).With(new ClipPlayer(new Clip("Pulse", looping: true)
            .Key("", Channel.ScaleAll, (0, 1), (.5f, 1.2f), (1, 1)))
        { FirstClip = "Pulse" }).With(control).With(Kit.RedPoint().As(out control.RedPoint));
        button.Spawn(Dialogs.uiParent);
        return control;
    }

    // The fixture's stage group 1 holds stage 1 (free) and stage 2 (behind a video); group 2 holds stage 3 (free).
    [Theory]
    [InlineData(0, new int[0], new int[0], false)]
    [InlineData(150, new int[0], new int[0], true)]
    [InlineData(150, new[] { 1, 2, 3 }, new int[0], false)]
    [InlineData(150, new[] { 1, 3 }, new int[0], false)]
    [InlineData(150, new[] { 1, 3 }, new[] { 2 }, true)]
    public void TheMarketsRedPointAsksForALookAtANewOpenStage(float pExperience, int[] pSeen, int[] pUnlocked, bool pShown)
    {
        // At 150 with stages 1 and 3 seen, stage 2 asks for no look while it is behind its video;
        // once unlocked it does. At 0 nothing is shown, though no stage has been seen.
        JyxKeys.SetCurrency(JyxKeys.PopKey, pExperience);
        foreach (var stage in GameData.Instance.AllCurGLDDic.Values.SelectMany(group => group))
        {
            // The two marks use opposite values: seen is stored as 1, unlocked as 0.
            if (pSeen.Contains(stage.index)) Store.SetInt($"CurIsNewKey_{stage.index}", 1);
            if (pUnlocked.Contains(stage.index)) Store.SetInt($"CurIsUnLockKey_{stage.index}", 0);
        }
        var control = MarketButton();
        Play();

        Assert.Equal(pShown, control.RedPoint!.Active);
    }

    [Fact]
    public void StoppingThePulseMidwayLeavesTheButtonAtRestSize()
    {
        var control = MarketButton();
        // At .3 s the clip is between its first two keys, so the scale is above 1 and the stop has
        // something to undo.
        PlaySeconds(.3f);
        Assert.NotEqual(1, control.Node.LocalScale.X);

        GameBtnAnimControl.AnimStateAc?.Invoke(false);
        PlaySeconds(.3f);

        Assert.Equal(Vector3.One, control.Node.LocalScale);
    }

    [Theory]
    [InlineData("   ", "车行老板")]
    [InlineData(" Ace Motors ", " Ace Motors ")]
    public void ABlankNameChangesNothingAndATypedOneIsKeptAsTyped(string pTyped, string pStored)
    {
        var field = new TextField();
        var tool = new GameInputTextTool();
        new Node("Name").Sized(300, 60).With(field).With(tool).Spawn(Dialogs.uiParent);
        Play();

        field.Text = pTyped;
        // Ends the edit by hand, as no keyboard does it here. A name of blanks leaves the current
        // name, while the outer spaces of a typed name are kept, not trimmed.
        tool.OnEndEdit(pTyped);

        Assert.Equal(pStored, GameData.PlayerName);
    }

    [Fact]
    public void TwoTapsOnTheVibrationSwitchBringItBackWithTheRightLook()
    {
        var toggle = new GameShakeToogleBtn { buttonName = "ShakeBtn", handleNameSignal = false };
        var node = Kit.ButtonOf(toggle, "", Palette.Blue).With(
            new Node("On").As(out toggle.enableUi!), new Node("Off").As(out toggle.disableUi!)).Spawn(Dialogs.uiParent);
        bool before = GameData.EnableShake;
        Play();

        Tap(node);
        Assert.Equal((!before, !before), (GameData.EnableShake, toggle.enableUi!.Active));
        // Without this pause the second tap would be dropped as a repeat of the first, and the
        // setting would stay changed.
        PlaySeconds(.2f);
        Tap(node);

        Assert.Equal((before, before, !before), (GameData.EnableShake, toggle.enableUi.Active, toggle.disableUi!.Active));
    }
}
