/*
 * Plays the engine-start game by sending button presses over the event bus and watching the
 * needle's angle. The angle falls as the button is held, and a release wins while the needle is
 * inside the green on its way there, not when it drops back after stalling.
 */
namespace SecondGear.Game.Tests;

/// <summary>The engine-start popup's start button, pressed and released through the bus as the button reports it.</summary>
public sealed class EngineStartTests : ShellTest
{
    readonly MiniGameEngineStartPopup m_Popup;

    public EngineStartTests()
    {
        Fixture.Load();
        m_Popup = Dialogs.CreatePopup<MiniGameEngineStartPopup>(MiniGameEngineStartPopup.Path)!;
        PlaySeconds(.5f);
    }

    static void Press(bool pDown) => JyxEvents.uiButtonPressEvent?.Invoke(MiniGameEngineStartPopup.StartButton, pDown);

    /// <summary>
    /// Presses and plays frames until the condition holds, leaving the button down for the caller
    /// to release. It gives up quietly after 600 frames, so the checks that follow must notice a
    /// needle that did not arrive.
    /// </summary>
    void HoldUntil(Func<bool> pCondition)
    {
        Press(true);
        for (int frame = 0; frame < 600 && !pCondition(); frame++) Play();
    }

    [Theory]
    // needle angle against the green of (-40, -75): only strictly inside counts
    [InlineData(-40, false)]
    [InlineData(-75, false)]
    [InlineData(-57.5f, true)]
    [InlineData(-39.9f, false)]
    public void OnlyAReleaseStrictlyInsideTheGreenCounts(float pAngle, bool pInside) => Assert.Equal(pInside, m_Popup.InZone(pAngle));

    [Fact]
    public void ALetGoInTheGreenStartsTheEngineAndASecondReleaseClosesNothingMore()
    {
        int closed = 0;
        JyxEvents.popupClosedEvent += _ => closed++;
        HoldUntil(() => m_Popup.InZone(m_Popup.CurEulrZ));
        Press(false);
        // A second press and release right after the win must not close the popup again, hence the
        // single closing counted below.
        Press(true);
        Press(false);
        PlaySeconds(2);

        Assert.True(m_Popup.Success);
        Assert.False(m_Popup.Node.Exists());
        Assert.Equal(1, closed);
    }

    [Fact]
    public void AReleaseAsTheStalledNeedleFallsBackThroughTheGreenDoesNotWin()
    {
        // Y is the far edge of the green, so the needle has passed right through before the wait
        // for its return begins, with the button still held.
        HoldUntil(() => m_Popup.CurEulrZ < m_Popup.PointSuccessZ.Y);
        Play();
        for (int frame = 0; frame < 600 && !m_Popup.InZone(m_Popup.CurEulrZ); frame++) Play();
        Press(false);
        PlaySeconds(1);

        Assert.False(m_Popup.Success);
        Assert.True(m_Popup.Node.Exists());
    }
}
