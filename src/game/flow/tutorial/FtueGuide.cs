namespace SecondGear.Game;

/// <summary>
/// The moves that the scripted visits of the first run repeat: the finger switched off around their timed waits, the guide's line
/// held until it is read, a point from her dialog, a bare hand over a spot, and the guide event each visit sends as it begins.
/// </summary>
public static class FtueGuide
{
    /// <summary>The guide's portrait.</summary>
    public const string Role = "role_1000100";

    /// <summary>Switches the finger on or off for the whole interface; the back key goes with it.</summary>
    public static void SetInput(bool pOn)
    {
        if (GameManager.Instance is { } hub) hub.CurEventSystem.enabled = pOn;
    }

    public static void SendGuide(string pPlace) =>
        GamePlovixEvent.SendEvent("plovix_game_guide", new() { ["guideid"] = GameData.CurFtueStep, ["guidedesc"] = pPlace });

    /// <summary>Opens the guide's dialog with one line as it stands in the phrase table, not held after it.</summary>
    public static GameDialogPopup? Open(string pPlace, string pLine)
    {
        var dialog = JyxDialogManager.Instance?.CreatePopup<GameDialogPopup>(GameDialogPopup.Path);
        dialog?.SetConfig(Role, pPlace, [GameLocalization.Phrase(pLine)], pLocalized: false);
        return dialog;
    }

    /// <summary>The guide says a line and holds after it, for a point to follow once it has been read.</summary>
    public static GameDialogPopup? Say(string pPlace, string pLine)
    {
        var dialog = Open(pPlace, pLine);
        dialog?.WaitDialog = 1;
        return dialog;
    }

    /// <summary>Until the held line has been typed out and tapped, or the dialog is gone.</summary>
    public static Wait UntilRead(GameDialogPopup? pDialog) =>
        Wait.Until(() => !pDialog.Exists() || (pDialog!.CurDialog == pDialog.WaitDialog && pDialog.CurState == 2));

    /// <summary>
    /// Points from a held dialog at a place until the spot is tapped, then lets the dialog go and waits until it has; the tap is
    /// reported as the point ends, before the dialog has gone.
    /// </summary>
    public static IEnumerable<Wait> Point(GameDialogPopup? pDialog, Vector3 pWorld, Vector3 pHandOffset, float pRadius, Action? pTapped = null, Node? pFit = null)
    {
        if (!pDialog.Exists()) yield break;
        yield return Wait.For(pDialog!.ShowHandTip(pWorld, pHandOffset, pRadius, pFit));
        pTapped?.Invoke();
        pDialog.WaitDialog = -1;
        yield return Wait.UntilGone(pDialog);
    }

    /// <summary>The same at a control, which the light holds whole.</summary>
    public static IEnumerable<Wait> Point(GameDialogPopup? pDialog, Node pTarget, Vector3 pHandOffset, float pRadius, Action? pTapped = null) =>
        Point(pDialog, GameFtueSpotPopup.CentreOf(pTarget), pHandOffset, pRadius, pTapped, pTarget);

    /// <summary>
    /// A hand over a control inside a closing spotlight, with the guide's short note when a line is given (as it stands in the phrase
    /// table), until its spot is tapped and it has gone.
    /// </summary>
    public static IEnumerable<Wait> Hand(Node pTarget, Vector3 pHandOffset, float pRadius, string? pLine = null)
    {
        var hand = JyxDialogManager.Instance?.CreatePopup<GameFtueHandPopup>(GameFtueHandPopup.Path);
        hand?.SetConfig(pTarget, pHandOffset, pRadius);
        if (pLine != null) hand?.SetLine(GameLocalization.Phrase(pLine));
        yield return Wait.UntilGone(hand);
    }

    /// <summary>A hand over a place of the interface's world, such as a car found on the screen.</summary>
    public static IEnumerable<Wait> Hand(Vector3 pWorld, Vector3 pHandOffset, float pRadius)
    {
        var hand = JyxDialogManager.Instance?.CreatePopup<GameFtueHandPopup>(GameFtueHandPopup.Path);
        if (hand != null)
        {
            hand.lightRadius = pRadius;
            hand.TipRoot.Position = pWorld;
            hand.HandRoot.LocalPosition = pHandOffset;
        }
        yield return Wait.UntilGone(hand);
    }

    /// <summary>Waits with the finger off, then gives it back.</summary>
    public static IEnumerable<Wait> Hold(float pSeconds)
    {
        SetInput(false);
        yield return Wait.Seconds(pSeconds);
        SetInput(true);
    }

    /// <summary>
    /// Scrolls the strip that holds a control until the control shows whole, so that the hand is never put on a button cut by the
    /// strip's edge; a control already whole, or in no strip, stays where it is.
    /// </summary>
    public static void ShowWhole(Node pTarget)
    {
        if (pTarget.Get<Box>() is not { } box || pTarget.Parent?.FindAbove<ScrollView>() is not { } strip) return;
        Span<Vector3> corners = stackalloc Vector3[4];
        box.WorldCorners(corners);
        var window = strip.Viewport;
        foreach (var corner in corners)
        {
            if (window.Rect.Contains(window.WorldToLocal(corner))) continue;
            strip.ScrollTo(box);
            return;
        }
    }

    /// <summary>
    /// Where a point of a stage, as its camera sees it, lies on the interface, lifted by some units: a tip over a car.
    /// </summary>
    public static Vector3 OverStage(Camera pStage, Vector3 pWorld, float pLift)
    {
        if (JyxDialogManager.Instance is not { } dialogs) return pWorld;
        var ui = dialogs.UiCamera;
        var seen = pStage.WorldToScreen(pWorld);
        var place = ui.ScreenToWorld(seen with { Z = ui.WorldToScreen(dialogs.uiParent.Position).Z });
        var root = dialogs.uiParent;
        return root.ToWorld(root.ToLocal(place) + new Vector3(0, pLift, 0));
    }
}
