/*
 * Plays through the tutorial popups: the typed dialog, its hand tip, the hand popup with its lit
 * hole, and the drag hint. Tests place target controls under Dialogs.uiParent, open a popup over
 * them, play time and send taps or drags through the input queue. Behind buttons count the taps
 * that get past a popup, which is how the tests prove that the overlay took them.
 */
namespace SecondGear.Game.Tests;

public sealed class TutorialTests : ShellTest
{
    /// <summary>A screen control that counts the taps that get through to it.</summary>
    sealed class Behind : Button
    {
        public int Taps;

        /// <summary>
        /// Does not call the base method, so a tap that gets through is counted and has no other
        /// effect.
        /// </summary>
        public override void OnPointerClick(PointerEvent pPointer) => Taps++;
    }

    static GameDialogPopup OpenDialog(params string[] pLines)
    {
        // The popup is returned before any frame is played, so a caller can still set WaitDialog
        // ahead of the first step.
        var popup = Dialogs.CreatePopup<GameDialogPopup>(GameDialogPopup.Path)!;
        popup.SetConfig("role_1000100", "test", [.. pLines], pLocalized: false);
        return popup;
    }

    static Node Named(JyxPopupBase pPopup, string pName) => pPopup.Node.Tree().First(node => node.Name == pName);

    /// <summary>
    /// Counts the characters in the mesh now, which is fewer than CharacterCount while a line is
    /// still being typed.
    /// </summary>
    static int Drawn(Label pLabel) => pLabel.Mesh.Count / Label.VerticesPerCharacter;

    [Fact]
    public void ALineTypesOneCharacterAStepAndATapCompletesItThenMovesOn()
    {
        var popup = OpenDialog("Welcome to the yard!", "Second line.");
        PlaySeconds(.5f);
        Assert.Equal(0, popup.CurState);
        int early = Drawn(popup.DialogText);
        // The line has 20 characters, so 1 to 19 means that typing has begun and not ended.
        Assert.InRange(early, 1, 19);
        PlaySeconds(.09f);
        Assert.InRange(Drawn(popup.DialogText), early + 2, early + 4);

        Tap(Named(popup, GameDialogPopup.BgButton));
        // This tap lands in the middle of the line, so it fills in the rest and CurDialog stays at
        // 1. The next tap, on the finished line, moves on to 2.
        Assert.Equal(popup.DialogText.CharacterCount, Drawn(popup.DialogText));
        PlaySeconds(.1f);
        Assert.Equal(1, popup.CurState);
        Assert.Equal(1, popup.CurDialog);

        Tap(Named(popup, GameDialogPopup.BgButton));
        PlaySeconds(.1f);
        Assert.Equal(2, popup.CurDialog);
        Assert.Equal("Second line.", popup.DialogText.Text);
    }

    [Fact]
    public void ALongLineShowsItsFirstCharactersAtOnceAndTypesOnFromThere()
    {
        var popup = OpenDialog(new string('a', 1200));
        PlaySeconds(.5f);
        Tap(Named(popup, GameDialogPopup.BgButton));
        Play();
        // The tap brings a line of 1200 characters to about 1000, not to its end, so CurState is
        // still 0 and typing goes on from there.
        Assert.InRange(popup.WriteTool.curIndex, 1000, 1002);
        Assert.Equal(0, popup.CurState);
    }

    [Fact]
    public void TheDialogHoldsAtItsWaitLineUntilReleasedAndThenClosesAfterTheLast()
    {
        var popup = OpenDialog("One.", "Two.", "Three.");
        popup.WaitDialog = 2;
        var background = Named(popup, GameDialogPopup.BgButton);
        for (int line = 0; line < 2; line++)
        {
            PlaySeconds(.6f);
            Tap(background);
        }
        PlaySeconds(1);
        Assert.Equal((2, 2), (popup.CurDialog, popup.CurState));
        Assert.Equal(1, popup.TipCanvas.Alpha);

        // Lifting the wait is enough to bring up the third line, with no further tap.
        popup.WaitDialog = -1;
        PlaySeconds(.6f);
        Assert.Equal("Three.", popup.DialogText.Text);
        Tap(background);
        PlaySeconds(1);
        Assert.False(popup.Node.Exists());
        Assert.False(Dialogs.hasPopup);
    }

    [Fact]
    public void TheBackKeyNeverClosesTheDialog()
    {
        var popup = OpenDialog("Listen closely.");
        PlaySeconds(1);
        PressBack();
        PlaySeconds(1);
        Assert.True(popup.Node.Exists());
    }

    [Fact]
    public void TheHandTipSwallowsTapsOutsideItsHoleAndEndsOnlyOnTheHand()
    {
        var behind = new Behind();
        var target = new Node("Target").Placed(Anchors.Middle, new(0, 300), new(160, 100)).Catching().With(behind);
        var corner = new Node("Corner").Placed(Anchors.BottomLeft, new(60, 60), new(100, 100)).Catching().With(new Behind());
        // The controls are spawned before the dialog, so the popup comes after them under the same
        // parent.
        new Node("Screen").Stretched().With(target, corner).Spawn(Dialogs.uiParent);
        var popup = OpenDialog("Tap the button.");
        popup.WaitDialog = 1;
        PlaySeconds(1);
        // With WaitDialog at 1 this tap leaves the dialog waiting on its line, so it is still open
        // for the hand tip.
        Tap(Named(popup, GameDialogPopup.BgButton));
        Play();

        var tip = popup.Run(popup.ShowHandTip(target.Position, Vector3.Zero, 100));
        PlaySeconds(.5f);
        Tap(corner);
        // The corner lies outside the hole, so its tap must neither reach the button there nor end
        // the tip.
        Assert.Equal(0, corner.Get<Behind>()!.Taps);
        Assert.True(tip.IsRunning);

        Tap(Named(popup, GameDialogPopup.HandButton));
        Play();
        Assert.False(tip.IsRunning);
        // Ending the tip shuts the hole again. The target's own button gets no tap, since the hand
        // over it took the press.
        Assert.Equal(0, popup.SpotLight.Radius);
        Assert.Equal(0, behind.Taps);
    }

    [Theory]
    [InlineData(50, 114)]
    [InlineData(180, 180)]
    public void TheHandPopupsHoleClosesToItsRadiusButNeverBelowTheSmallestHole(float pRadius, float pAtMost)
    {
        var target = new Node("Target").Placed(Anchors.Middle, new(0, -200), new(160, 100)).Catching().Spawn(Dialogs.uiParent);
        var popup = Dialogs.CreatePopup<GameFtueHandPopup>(GameFtueHandPopup.Path)!;
        popup.SetConfig(target, Vector3.Zero, pRadius);
        PlaySeconds(1);

        // The lower bound is 84 in both cases, 114 less 30. A radius of 50 is raised to at most
        // 114, while 180 is kept as the upper limit.
        Assert.InRange(popup.SpotLight.Radius, Math.Min(pAtMost, 114) - 30, pAtMost);
        Assert.True(Vector3.Distance(target.Position, popup.TipRoot.Position) < 1e-3f);
        PressBack();
        PlaySeconds(.5f);
        Assert.True(popup.Node.Exists());
        Tap(Named(popup, GameFtueSpotPopup.TipButton));
        PlaySeconds(.5f);
        Assert.False(popup.Node.Exists());
    }

    // A wide button's hole holds it whole, and a tap anywhere on it is the hand's: the button beneath is never pressed itself.
    [Theory]
    [InlineData(-190, 40)]
    [InlineData(190, -40)]
    [InlineData(0, 0)]
    public void TheHandPopupsLightHoldsAWideButtonAndTakesATapAnywhereOnIt(float pX, float pY)
    {
        var behind = new Behind();
        var target = new Node("Wide").Placed(Anchors.Middle, new(0, -200), new(420, 96)).Catching().With(behind).Spawn(Dialogs.uiParent);
        var popup = Dialogs.CreatePopup<GameFtueHandPopup>(GameFtueHandPopup.Path)!;
        popup.SetConfig(target, Vector3.Zero, 115);
        PlaySeconds(1);

        // Half of 420 by 96 is 210 by 48, so this is the button's upper right corner in the
        // light's own units. No hit there means that the corner lies inside the hole.
        var corner = popup.SpotLight.Box.WorldToLocal(target.Position) + new Vector2(210, 48);
        Assert.False(popup.SpotLight.Hits(corner));
        // The offsets of 190 and 40 stay within the button's half size but close to its edges, far
        // from the hand's tip.
        Tap(target, new(pX, pY));
        PlaySeconds(.5f);
        Assert.False(popup.Node.Exists());
        Assert.Equal(0, behind.Taps);
    }

    // A newcomer taps the drawn hand as often as the spot it points at: a tap on the hand's palm, away from the tip, is the hand's too.
    [Fact]
    public void ATapOnTheDrawnHandCountsAsATapOnItsTarget()
    {
        var behind = new Behind();
        var target = new Node("Small").Placed(Anchors.Middle, new(0, -200), new(60, 60)).Catching().With(behind).Spawn(Dialogs.uiParent);
        var popup = Dialogs.CreatePopup<GameFtueHandPopup>(GameFtueHandPopup.Path)!;
        popup.SetConfig(target, new Vector3(60, 0, 0), 115);
        PlaySeconds(1);

        var palm = Named(popup, "Hand");
        var tip = Named(popup, GameFtueSpotPopup.TipButton).Need<Box>();
        var seen = tip.WorldToLocal(GameFtueSpotPopup.CentreOf(palm));
        // Guards the premise of the test: if the palm lay inside the tip's box, the tap below
        // would prove nothing about the drawn hand.
        Assert.False(Rect.FromCorners(-tip.Size / 2, tip.Size / 2).Contains(seen), "the palm lies outside the tip's own target");
        Tap(palm);
        PlaySeconds(.5f);
        Assert.False(popup.Node.Exists());
        Assert.Equal(0, behind.Taps);
    }

    // By the right edge the hand points from the left, and by the foot of the screen from above, so that it is seen whole.
    [Theory]
    [InlineData(-200, 0, 1, 1)]
    [InlineData(330, 0, -1, 1)]
    [InlineData(-200, -620, 1, -1)]
    public void TheHandTurnsInwardByTheScreensEdges(float pX, float pY, float pScaleX, float pScaleY)
    {
        var target = new Node("Target").Placed(Anchors.Middle, new(pX, pY), new(80, 80)).Catching().Spawn(Dialogs.uiParent);
        var popup = Dialogs.CreatePopup<GameFtueHandPopup>(GameFtueHandPopup.Path)!;
        popup.SetConfig(target, new(60, 0, 0), 115);
        PlaySeconds(.5f);

        // A scale of -1 mirrors the hand on that axis: X for the target at 330, Y for the one at
        // -620.
        Assert.Equal((pScaleX, pScaleY), (popup.HandRoot.LocalScale.X, popup.HandRoot.LocalScale.Y));
        // The offset is mirrored along with the hand, so 60 becomes -60 by the right edge.
        Assert.Equal(60 * pScaleX, popup.HandRoot.LocalPosition.X);
    }

    // The guide's note beside a hand lies whole on the screen and clear of the lit control, wherever the control is.
    [Theory]
    [InlineData(330, -560)]
    [InlineData(-340, 500)]
    [InlineData(0, 0)]
    public void TheHandsNoteStaysOnTheScreenAndOffItsControl(float pX, float pY)
    {
        var target = new Node("Target").Placed(Anchors.Middle, new(pX, pY), new(120, 120)).Catching().Spawn(Dialogs.uiParent);
        var popup = Dialogs.CreatePopup<GameFtueHandPopup>(GameFtueHandPopup.Path)!;
        popup.SetConfig(target, new(60, 0, 0), 150);
        popup.SetLine("Tap here!");
        PlaySeconds(.5f);

        var root = Dialogs.uiParent.Need<Box>();
        // The note, the target and the hand are all measured in the root's units, so their
        // rectangles can be compared directly.
        var note = GameFtueSpotPopup.RectIn(root, popup.LineRoot)!.Value;
        var screen = Rect.FromCorners(-root.Size / 2, root.Size / 2);
        Assert.True(popup.LineRoot.IsLive);
        Assert.True(screen.Contains(note.Min) && screen.Contains(note.Max), $"{note} leaves the screen");
        foreach (var covered in new[] { target, popup.HandRoot })
        {
            var overlap = note.Intersect(GameFtueSpotPopup.RectIn(root, covered)!.Value);
            // Two rectangles are apart once their overlap has no extent on one axis, so touching
            // edges are allowed.
            Assert.True(overlap.Width <= 0 || overlap.Height <= 0, $"the note covers {covered.Name}");
        }
    }

    [Theory]
    // how far the finger goes in screen units, whether the hint has left on release
    [InlineData(260, true)]
    [InlineData(120, false)]
    public void TheDragHintLeavesAfterALongEnoughDragAndSwingsAgainAfterAShortOne(float pReach, bool pGone)
    {
        var popup = Dialogs.CreatePopup<GameFtueDragPopup>(GameFtueDragPopup.Path)!;
        PlaySeconds(.5f);
        var start = new Vector2(200, 600);

        Drag(start, start + new Vector2(pReach, 0), out bool handWhileHeld);
        PlaySeconds(.5f);

        Assert.False(handWhileHeld);
        // The distance is kept after release. 260 is enough to close the hint and 120 is not, so
        // the threshold lies between them.
        Assert.Equal(pReach, popup.CurDis, 1);
        Assert.Equal(!pGone, popup.Node.Exists());
        if (!pGone) Assert.True(popup.HandRoot.Active);
    }

    [Fact]
    public void TheDragHintOutlivesTheBackKeyButGivesUpAfterHalfAMinute()
    {
        var popup = Dialogs.CreatePopup<GameFtueDragPopup>(GameFtueDragPopup.Path)!;
        PlaySeconds(1);
        PressBack();
        PlaySeconds(28);
        Assert.True(popup.Node.Exists());
        // About 29 seconds have been played so far, and these two carry the popup past half a
        // minute.
        PlaySeconds(2);
        Assert.False(popup.Node.Exists());
    }

    static void Drag(Vector2 pFrom, Vector2 pTo, out bool pHandShown)
    {
        Input.Enqueue(new(InputKind.Down, pFrom));
        Play();
        const int Steps = 6;
        for (int i = 1; i <= Steps; i++)
        {
            // The cast keeps the division from rounding down to 0 before the last move, so a reach
            // of 260 goes in steps of about 43 and ends exactly on pTo.
            Input.Enqueue(new(InputKind.Move, Vector2.Lerp(pFrom, pTo, i / (float)Steps)));
            Play();
        }
        // Read before the finger lifts, because a short drag brings the hand back on release.
        // Single also demands that the hint still exists at this point.
        pHandShown = Dialogs.uiParent.FindAll<GameFtueDragPopup>().Single().HandRoot.Active;
        Input.Enqueue(new(InputKind.Up, pTo));
        Play();
    }
}
