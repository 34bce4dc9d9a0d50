/*
 * Follows popups from creation to removal: when they count as shown, who gets the back key, how a
 * choice is reported and when they stop listening to outside events. Opening and closing each take
 * animTime, and a popup accepts a close only once its opening is over, so the tests play that time
 * before they press anything. A Hub listener is registered before any popup and shows whether a
 * key got past them.
 */
namespace SecondGear.Game.Tests;

public sealed class PopupTests : ShellTest
{
    /// <summary>An older listener that counts the back keys that reach it.</summary>
    sealed class Hub : IBackEventLister
    {
        public int Heard;

        public bool ProcessBackKeyEvent()
        {
            Heard++;
            return true;
        }
    }

    readonly Hub m_hub = new();

    public PopupTests() => JyxBackEventService.Instance!.AddListener(m_hub);

    [Fact]
    public void APopupIsFilledBeforeItStartsAndTakesTheBackKeyOnlyOnceShown()
    {
        var shown = new List<string>();
        JyxEvents.popupShowedEvent += shown.Add;
        var popup = JyxConfirmPopup.ShowPop("JyxConfirmPopup")!;
        // The key is set after the popup is created but before its first frame, and the shown
        // event still carries it.
        popup.popupKey = "ask";
        Assert.Empty(shown);

        Play();
        Assert.Equal(["ask"], shown);
        PressBack();
        Assert.True(popup.Node.Exists());
        // A key pressed during the opening neither closes the popup nor reaches the hub: it is
        // swallowed.
        Assert.Equal(0, m_hub.Heard);

        PlaySeconds(popup.animTime);
        PressBack();
        // The popup still counts as open while its closing animation plays.
        Assert.True(Dialogs.hasPopup);
        PlaySeconds(popup.animTime);
        Assert.False(popup.Node.Exists());
        Assert.False(Dialogs.hasPopup);
        Assert.Equal(0, m_hub.Heard);

        PressBack();
        Assert.Equal(1, m_hub.Heard);
    }

    [Theory]
    [InlineData(JyxConfirmPopup.YesButton, true, 1)]
    [InlineData(JyxConfirmPopup.NoButton, false, -1)]
    [InlineData(null, false, 0)]
    public void AConfirmPopupReportsTheChoiceOnceAsItGoes(string? pButton, bool pConfirmed, int pResult)
    {
        var results = new List<(bool, int)>();
        var closed = new List<string>();
        JyxEvents.popupClosedEvent += closed.Add;
        var popup = JyxConfirmPopup.ShowPop("JyxConfirmPopup")!;
        popup.resAc = confirmed => results.Add((confirmed, 0));
        // Fills in the row that resAc added, so resAc must come first; the other way round would
        // fail on the empty list. For the back key the number stays 0.
        popup.ClickBtnAc = result => results[^1] = (results[^1].Item1, result);
        PlaySeconds(.5f);

        if (pButton == null) PressBack();
        else
        {
            var button = popup.Node.Tree().First(node => node.Name == pButton);
            Tap(button);
            // The second tap hits a popup that is already closing and must not add a report.
            Tap(button);
        }
        PlaySeconds(1);

        Assert.Equal([(pConfirmed, pResult)], results);
        Assert.Single(closed);
        Assert.False(popup.Node.Exists());
    }

    [Fact]
    public void AMissingTemplateLeavesAPlaceholderAndOpensNothing()
    {
        Assert.Null(Dialogs.CreatePopup<JyxConfirmPopup>("_Popup/NoSuchPopup"));

        Assert.False(Dialogs.hasPopup);
        // The failed load shows as a root with this name and as a fault that names the path, while
        // the caller gets null.
        Assert.Contains(SecondGear.Engine.World.Roots, root => root.Name == "prefab is null");
        Assert.Contains(Faults, fault => fault.Contains("_Popup/NoSuchPopup"));
    }

    [Fact]
    public void ClosingEveryPopupByTheBusClosesOnlyThoseFullyShown()
    {
        var first = JyxConfirmPopup.ShowPop("JyxConfirmPopup")!;
        PlaySeconds(.5f);
        var second = JyxConfirmPopup.ShowPop("JyxConfirmPopup")!;
        // Only just started, the second popup is still opening when the close is sent, so it
        // stays.
        Play();

        JyxEvents.removeClosedEvent?.Invoke();
        PlaySeconds(.5f);

        Assert.False(first.Node.Exists());
        Assert.True(second.Node.Exists());
        Assert.Single(Dialogs.existPopupList);
    }

    [Fact]
    public void TheBackKeyWaitsWhileAFlowHasInputOff()
    {
        var popup = JyxConfirmPopup.ShowPop("JyxConfirmPopup")!;
        // Goes a little past the opening, so that only the disabled pointer can be holding the key
        // back.
        PlaySeconds(popup.animTime + .1f);

        Pointer.Enabled = false;
        PressBack();
        PlaySeconds(popup.animTime);
        Assert.True(popup.Node.Exists());

        Pointer.Enabled = true;
        PressBack();
        PlaySeconds(popup.animTime);
        Assert.False(popup.Node.Exists());
        Assert.Equal(0, m_hub.Heard);
    }

    /// <summary>A popup that counts the pokes of an event that outlives it.</summary>
    sealed class ListeningPopup : JyxPopupBase
    {
        public static Action? Poked;
        public int Heard;

        public override void ProcessStart()
        {
            base.ProcessStart();
            // The event is static and outlives the popup, so the two actions must be a pair: the
            // second removes exactly what the first added.
            ListenWhileOpen(() => Poked += Hear, () => Poked -= Hear);
        }

        void Hear() => Heard++;
    }

    public enum Ending { ClosedOnceShown, ClosedTooEarly, DestroyedUnclosed }

    /// <summary>
    /// The poke before the ending counts once in each row. A close during the opening is ignored,
    /// so that popup hears the second poke too and reaches 2.
    /// </summary>
    [Theory]
    [InlineData(Ending.ClosedOnceShown, 1)]
    [InlineData(Ending.ClosedTooEarly, 2)]
    [InlineData(Ending.DestroyedUnclosed, 1)]
    public void APopupHearsAnOutsideEventUntilItClosesOrGoes(Ending pEnding, int pHeard)
    {
        var popup = new ListeningPopup();
        var node = Kit.PopupOf(popup, new Node("Card")).With(popup).Spawn(Dialogs.uiParent);
        Play();
        ListeningPopup.Poked?.Invoke();

        switch (pEnding)
        {
            case Ending.ClosedOnceShown:
                PlaySeconds(popup.animTime + .1f);
                popup.ClosePopup();
                break;
            case Ending.ClosedTooEarly:
                popup.ClosePopup();
                break;
            case Ending.DestroyedUnclosed:
                node.Destroy();
                Play();
                break;
        }
        ListeningPopup.Poked?.Invoke();

        Assert.Equal(pHeard, popup.Heard);
        // Cleared because it is static: a popup left open by one row would otherwise still be
        // subscribed in the next.
        ListeningPopup.Poked = null;
    }
}
