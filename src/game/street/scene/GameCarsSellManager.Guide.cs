namespace SecondGear.Game;

// The words the street's tutorials are written in: the guide says lines and holds at one, points at a place with her hand, a bare
// hand marks a control, and input goes off around the scripted waits.
public partial class GameCarsSellManager
{
    const string GuideRole = "role_1000100";

    /// <summary>A hand and a spotlight's radius at a place: where the hand sits from it (world right times the offset).</summary>
    readonly record struct Aim(float Offset, float Radius);

    static void SetInput(bool pOn) => Hub!.CurEventSystem.enabled = pOn;

    static void Analytics(string pName) => JyxAnalysisManager.Instance?.SendEvent(pName);

    static void GuideEvent(int pId, string pText) =>
        GamePlovixEvent.SendEvent("plovix_game_guide", new() { ["guideid"] = pId, ["guidedesc"] = pText });

    /// <summary>Opens the guide with her lines in the player's language; with a hold she waits after that line is read.</summary>
    static GameDialogPopup? Say(string pPlace, int pHold, params string[] pLines) => Speak(pPlace, pHold, [.. pLines.Select(line => GameLocalization.Phrase(line))]);

    /// <summary>The same with lines already in the player's language.</summary>
    static GameDialogPopup? Speak(string pPlace, int pHold, List<string> pShownLines)
    {
        var dialog = JyxDialogManager.Instance?.CreatePopup<GameDialogPopup>(GameDialogPopup.Path);
        if (dialog == null) return null;
        dialog.SetConfig(GuideRole, pPlace, pShownLines, pLocalized: false);
        dialog.WaitDialog = pHold;
        return dialog;
    }

    /// <summary>Until line n has been read to its end and tapped.</summary>
    static Wait WaitForLine(GameDialogPopup? pDialog, int pLine) =>
        Wait.Until(() => !pDialog.Exists() || pDialog!.CurDialog == pLine && pDialog.CurState == 2);

    /// <summary>The held guide points at a place until her hand is tapped.</summary>
    static IEnumerable<Wait> Point(GameDialogPopup? pDialog, Vector3 pAt, Aim pAim, Node? pFit)
    {
        if (!pDialog.Exists()) yield break;
        KeepClear(pDialog!, pAt, pAim.Radius, pFit);
        yield return Wait.For(pDialog!.ShowHandTip(pAt, new(pAim.Offset, 0, 0), pAim.Radius, pFit));
    }

    /// <summary>
    /// A guide whose speech box or portrait would lie over the lit place moves above it, or below it when that is nearer and there is
    /// room, so that the player sees what is meant.
    /// </summary>
    static void KeepClear(GameDialogPopup pDialog, Vector3 pAt, float pRadius, Node? pFit)
    {
        if (pDialog.BottomRoot.Parent?.Get<Box>() is not { } space) return;
        var at = space.WorldToLocal(pAt);
        var lit = Rect.FromCorners(at - new Vector2(pRadius), at + new Vector2(pRadius));
        // A wide control's hole reaches past the round one at its ends.
        if (pFit != null && LocalRect(space, pFit) is { } control)
            lit = Rect.FromCorners(Vector2.Min(lit.Min, control.Min - new Vector2(LitMargin)), Vector2.Max(lit.Max, control.Max + new Vector2(LitMargin)));
        var parts = new[] { pDialog.DialogRoot, pDialog.RoleRoot }.Select(part => LocalRect(space, part)).OfType<Rect>().ToList();
        if (parts.Count == 0 || !parts.Any(part => Overlaps(part, lit))) return;
        float low = parts.Min(part => part.Y), high = parts.Max(part => part.Max.Y);
        float up = lit.Max.Y - low, down = lit.Y - high;
        bool downFits = low + down >= space.Rect.Y && -down < up;
        pDialog.BottomRoot.LocalY += downFits ? down : up;
    }

    const float LitMargin = 20;

    static Rect? LocalRect(Box pSpace, Node pPart) => GameFtueSpotPopup.RectIn(pSpace, pPart);

    static bool Overlaps(Rect pOne, Rect pOther) => pOne.Intersect(pOther) is { Width: > 0, Height: > 0 };

    /// <summary>The guide reads her remaining lines and leaves after the last.</summary>
    static void Release(GameDialogPopup? pDialog)
    {
        if (pDialog != null) pDialog.WaitDialog = -1;
    }

    /// <summary>
    /// The usual exchange: the guide reads up to her held line, points at the place, and once her hand is tapped reads the rest and
    /// leaves; the analytics names, when given, mark the pointing and the tap.
    /// </summary>
    static IEnumerable<Wait> PointWithGuide(GameDialogPopup? pDialog, int pHold, Func<Vector3> pAt, Aim pAim, string? pShown = null, string? pTapped = null) =>
        PointWithGuide(pDialog, pHold, pAt, null, pAim, pShown, pTapped);

    /// <summary>The same at a control of the interface, which the light holds whole.</summary>
    static IEnumerable<Wait> PointWithGuide(GameDialogPopup? pDialog, int pHold, Func<Node> pTarget, Aim pAim, string? pShown = null, string? pTapped = null) =>
        PointWithGuide(pDialog, pHold, () => GameFtueSpotPopup.CentreOf(pTarget()), pTarget, pAim, pShown, pTapped);

    static IEnumerable<Wait> PointWithGuide(GameDialogPopup? pDialog, int pHold, Func<Vector3> pAt, Func<Node>? pFit, Aim pAim, string? pShown, string? pTapped)
    {
        yield return WaitForLine(pDialog, pHold);
        if (pShown != null) Analytics(pShown);
        yield return Wait.For(Point(pDialog, pAt(), pAim, pFit?.Invoke()));
        Release(pDialog);
        if (pTapped != null) Analytics(pTapped);
        yield return Wait.UntilGone(pDialog);
    }

    /// <summary>A bare hand over a control, until it is tapped; the flow then does the control's work itself.</summary>
    static IEnumerable<Wait> Hand(Node? pTarget, Aim pAim)
    {
        if (pTarget == null) yield break;
        var hand = JyxDialogManager.Instance?.CreatePopup<GameFtueHandPopup>(GameFtueHandPopup.Path);
        if (hand == null) yield break;
        hand.SetConfig(pTarget, new(pAim.Offset, 0, 0), pAim.Radius);
        yield return Wait.UntilGone(hand);
    }

    /// <summary>A scripted wait with input off: nothing, not even the back key, may act on what the flow goes on to use.</summary>
    static IEnumerable<Wait> Hold(float pSeconds)
    {
        SetInput(false);
        yield return Wait.Seconds(pSeconds);
        SetInput(true);
    }

    /// <summary>The same until the street is ready for the guide's next words.</summary>
    static IEnumerable<Wait> HoldUntil(Func<bool> pReady)
    {
        SetInput(false);
        yield return Wait.Until(pReady);
        SetInput(true);
    }

    /// <summary>
    /// Where a point of the street shows on the interface, at the depth of its root: the hand hangs from that place, and at the
    /// camera's own depth it would be clipped away and only the light would show.
    /// </summary>
    Vector3 OnInterface(Node pStreetThing) => FtueGuide.OverStage(m_camera, GameFtueSpotPopup.CentreOf(pStreetThing), 0);
}
