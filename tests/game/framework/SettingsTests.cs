/*
 * Drives the settings and rating popups with taps and back key presses, as a player would. A test
 * opens a popup by its path, finds controls by node name, taps them, then checks which panels are
 * active, whether the popup's node still exists and what Store holds. Half a second is played
 * after each opening or closing before the outcome is read.
 */
namespace SecondGear.Game.Tests;

public sealed class SettingsTests : ShellTest
{
    static T Open<T>(string pPath) where T : JyxPopupBase
    {
        var popup = Dialogs.CreatePopup<T>(pPath)!;
        PlaySeconds(.5f);
        return popup;
    }

    /// <summary>
    /// Takes the first match in tree order and throws if no node has the name, so a renamed control
    /// fails here.
    /// </summary>
    static Node Named(JyxPopupBase pPopup, string pName) => pPopup.Node.Tree().First(node => node.Name == pName);

    [Theory]
    [InlineData("PolicyPanelOpenBtn", "PolicyPanel")]
    [InlineData("TermsBtn", "PolicySamplePanel")]
    [InlineData("PersonalBtn", "PersonalPanel")]
    [InlineData("AdSetBtn", "AdSetPanel")]
    [InlineData("PermissionBtn", "PermissionSetPanel")]
    [InlineData("InfoCheckBtn", "InfoCheckPanel")]
    [InlineData("RealNameBtn", "RealNamePanel")]
    public void EachRowOpensItsPageAndTheBackKeyClosesThePageBeforeThePopup(string pRow, string pPanel)
    {
        var popup = Open<GameSettingPopup>(GameSettingPopup.Path);
        Assert.Equal(7, popup.ChildPanels.Count);
        Assert.All(popup.ChildPanels, panel => Assert.False(panel.Active));

        Tap(Named(popup, pRow));
        // Comparing the whole list of active names with one entry also proves that the other six
        // pages stay shut.
        Assert.Equal([pPanel], popup.ChildPanels.Where(panel => panel.Active).Select(panel => panel.Name));

        // The first press is spent on the open page, and the popup itself goes with the second.
        PressBack();
        Assert.All(popup.ChildPanels, panel => Assert.False(panel.Active));
        Assert.True(popup.Node.Exists());
        PressBack();
        PlaySeconds(.5f);
        Assert.False(popup.Node.Exists());
    }

    [Fact]
    public void APageClosesOnItsOwnButtonAndEveryOpeningIsCounted()
    {
        var popup = Open<GameSettingPopup>(GameSettingPopup.Path);
        Tap(Named(popup, "PolicyPanelOpenBtn"));
        Play();
        Tap(Named(popup, "PolicyPanelCloseBtn"));
        Assert.False(popup.PolicyPanel.Active);
        Assert.True(popup.Node.Exists());

        popup.ClosePopup();
        PlaySeconds(.5f);
        Open<GameSettingPopup>(GameSettingPopup.Path);
        // The count is static and adds up over popup instances, so the expected 2 needs it to
        // start this test at zero.
        Assert.Equal(2, GameSettingPopup.PopupShowCount);
    }

    [Fact]
    public void TheTailoredBreaksSwitchFlipsTheStoredChoice()
    {
        var popup = Open<GameSettingPopup>(GameSettingPopup.Path);
        Tap(Named(popup, "AdSetBtn"));
        var toggle = Named(popup, "AdSetToggle");
        Assert.True(GameAdSetToggle.Allowed);

        Tap(toggle);
        Assert.Equal(0, Store.GetInt(GameAdSetToggle.StoreKey));
        Assert.False(Named(popup, "AdSetToggle").Child("On")!.Active);
        PlaySeconds(.2f);
        Tap(toggle);
        Assert.True(GameAdSetToggle.Allowed);
    }

    [Theory]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void ARatingIsStoredAndFewerThanFiveStarsShowsTheThanksPanel(int pStars, bool pStays)
    {
        var popup = Open<GameRateUsPopup>(GameSettingPopup.RateUsPath);
        Tap(Named(popup, $"TapStar{pStars}"));
        Tap(Named(popup, "SubmitBtn"));
        PlaySeconds(.5f);

        Assert.Equal(pStars, Store.GetInt(GameRateUsPopup.RatingKey));
        Assert.Equal(pStays, popup.Node.Exists());
        if (!pStays) return;
        // Four stars keep the popup open on its second panel, which ignores the back key and
        // leaves by its own button.
        Assert.True(popup.UiPanels[1].Active);
        PressBack();
        Assert.True(popup.Node.Exists());
        Tap(popup.UiPanels[1].Tree().First(node => node.Name == "CloseBtn"));
        PlaySeconds(.5f);
        Assert.False(popup.Node.Exists());
    }
}
