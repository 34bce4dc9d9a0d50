namespace SecondGear.Playtest.Scenarios;

/// <summary>
/// A new player who does what the guide asks and nothing else: reads her lines, taps the hand where it points, drags where the hand
/// swings, and otherwise waits. Inside a repair that the guide leaves to the player, the robot's workshop hands play it.
/// </summary>
static class Guide
{
    /// <summary>A person's pause before tapping a line that has finished typing, or a hand that has just come.</summary>
    const float ReadPause = .25f, HandPause = .35f;

    /// <summary>How far past the popup's own threshold the robot drags, in interface units, and how long a drag takes.</summary>
    const float DragMargin = 1.5f, DragSeconds = .6f;

    /// <summary>The hand and the spotlight's centre must lie in the middle of the target: this share of its size off each edge.</summary>
    const float OnTargetInset = .25f;

    /// <summary>A hand popup whose count is past this has been tapped and is closing.</summary>
    const float HandClosing = 30;

    /// <summary>The morning paper's root, which waits for a tap on its background once its tip shows.</summary>
    const string PaperName = "Ftue_PaperPopup";

    public enum Kind { None, Paper, Line, Point, Hand, Tip, Drag }

    /// <summary>What the guide shows: the kind, the popup that shows it and the node the player should tap, if any.</summary>
    public readonly record struct Showing(Kind Kind, JyxPopupBase? Popup, Node? Tap);

    /// <summary>What the guide shows now: the pointing popups before the speech, the newest first.</summary>
    public static Showing Look()
    {
        if (Player.Find(PaperName) is { } paper && paper.Children[^1].Get<CanvasGroup>() is { Alpha: >= 1 })
            return new(Kind.Paper, null, paper.Children[0]);
        foreach (var popup in Popups().Reverse())
        {
            switch (popup)
            {
                case GameFtueHandPopup hand when hand.TipRoot.Active && hand.TimeCount <= HandClosing && Open(hand):
                    return new(Kind.Hand, hand, hand.TipRoot.Child(GameFtueSpotPopup.TipButton));
                case GameFtueTipPopup tip when tip.TipRoot.Active && tip.TimeCount <= HandClosing && Open(tip):
                    return new(Kind.Tip, tip, tip.TipRoot.Child(GameFtueSpotPopup.TipButton));
                case GameFtueDragPopup drag when drag.HandRoot.Active:
                    return new(Kind.Drag, drag, drag.HandRoot);
                case GameDialogPopup dialog when dialog.TipRoot.Active && !dialog.HandClicked:
                    return new(Kind.Point, dialog, dialog.TipRoot.Child(GameDialogPopup.HandButton));
                case GameDialogPopup dialog when dialog.CurState == 1:
                    return new(Kind.Line, dialog, dialog.Node.Tree().FirstOrDefault(node => node.Name == GameDialogPopup.BgButton));
            }
        }
        return default;
    }

    /// <summary>A popup that has begun to close no longer takes the finger.</summary>
    static bool Open(JyxPopupBase pPopup) => pPopup.scaleParent.BlocksRaycasts;

    /// <summary>
    /// Does what the guide asks once, as a person would; false when she asks nothing. <paramref name="pBeforeTap"/> looks at the
    /// paper and at each pointing hand before the robot taps it.
    /// </summary>
    public static bool Act(Player player, Action<Showing>? pBeforeTap = null)
    {
        var shown = Look();
        switch (shown.Kind)
        {
            case Kind.Paper:
                player.WaitSeconds(ReadPause);
                pBeforeTap?.Invoke(shown);
                player.Tap(shown.Tap!);
                return true;
            case Kind.Line:
                AssertSpeechOnScreen(player, (GameDialogPopup)shown.Popup!);
                player.WaitSeconds(ReadPause);
                if (Look() == shown) player.Tap(shown.Tap!);
                return true;
            case Kind.Point or Kind.Hand or Kind.Tip:
                player.WaitSeconds(HandPause);
                // A hand that the flow took away while the player looked at it is no longer there to tap: the next look decides.
                if (Look().Tap != shown.Tap || !Player.IsShown(shown.Tap!)) return true;
                pBeforeTap?.Invoke(Look());
                player.Tap(shown.Tap!);
                return true;
            case Kind.Drag:
                DragAsShown(player, (GameFtueDragPopup)shown.Popup!);
                return true;
            default:
                return false;
        }
    }

    /// <summary>One move of a guided player: what the guide asks, else a repair she leaves to the player; false when neither is there.</summary>
    public static bool Move(Player player, Action<Showing>? pBeforeTap = null) => Act(player, pBeforeTap) || RepairLeftToPlayer(player);

    /// <summary>Follows the guide until <paramref name="pUntil"/> holds, playing any repair she leaves to the player.</summary>
    public static void Follow(Player player, Func<bool> pUntil, float pTimeout, string pWhat, Action<Showing>? pBeforeTap = null)
    {
        long deadline = Engine.Clock.Frame + Engine.Clock.FramesIn(pTimeout);
        while (!pUntil())
        {
            if (Engine.Clock.Frame > deadline)
                throw new ScenarioFailure($"Followed the guide {pTimeout} s in vain for {pWhat}, in {Scenes.Current}.{Picture(player, "stuck")}");
            if (!Act(player, pBeforeTap) && !RepairLeftToPlayer(player)) player.Step();
        }
    }

    /// <summary>Whether the guide, or a side tutorial that the street starts (such as the ace cars' at level four), is under way.</summary>
    public static bool SideTutorialActive => GameCarsSellManager.InNewFtue || Look().Kind != Kind.None;

    /// <summary>
    /// A side tutorial that the street starts is followed wherever it leads; one that ends on the ace car's stand is left by its
    /// back button, so that the player stands in the street again.
    /// </summary>
    public static void FollowSideTutorial(Player player)
    {
        Follow(player, () => !GameManager.InLoading && Look().Kind == Kind.None && (!GameCarsSellManager.InNewFtue || GameCarsShowManager.Instance != null),
            SideTutorialPatience, "the side tutorial's end");
        if (GameCarsShowManager.Instance == null) return;
        player.WaitSeconds(StandSettle);
        player.Tap(GameCarsShowManager.BackButton);
        player.WaitUntil(() => GameCarsShowManager.Instance == null && !GameManager.InLoading, SideTutorialPatience, "the way back from the stand");
    }

    const float SideTutorialPatience = 180, StandSettle = 1;

    /// <summary>Waits until the guide asks something, and returns what.</summary>
    public static Showing WaitForAsk(Player player, Kind pKind, float pTimeout = 15)
    {
        player.WaitUntil(() => Look().Kind == pKind, pTimeout, $"the guide's {pKind}");
        return Look();
    }

    /// <summary>
    /// The hand and its spotlight sit on the target, and no speech box, portrait or note of the guide lies over it: else the play stops
    /// with a picture.
    /// </summary>
    public static void AssertOn(Player player, Node pTarget, string pWhat)
    {
        var shown = Look();
        if (shown.Kind is not (Kind.Point or Kind.Hand or Kind.Tip) || shown.Tap is not { } tap)
            throw new ScenarioFailure($"The guide points at nothing for {pWhat}.{Picture(player, pWhat)}");
        if (ScreenRect(pTarget) is not { } target) throw new ScenarioFailure($"{pTarget.Path} is not on screen for {pWhat}.{Picture(player, pWhat)}");
        if (!Player.IsShown(pTarget)) throw new ScenarioFailure($"The guide points at {pTarget.Path}, which does not show, for {pWhat}.{Picture(player, pWhat)}");
        if (Clipped(pTarget) is { } strip)
            throw new ScenarioFailure($"The guide points at {pTarget.Path}, which the edge of {strip.Path} cuts, for {pWhat}.{Picture(player, pWhat)}");
        var middle = target.Inset(target.Width * OnTargetInset, target.Height * OnTargetInset, target.Width * OnTargetInset, target.Height * OnTargetInset);
        var hand = Centre(tap.Parent!);
        if (!middle.Contains(hand))
            throw new ScenarioFailure($"The hand at {hand} is off the middle of {pTarget.Path} at {target} for {pWhat}.{Picture(player, pWhat)}");
        if (SpotCentre(shown.Popup!) is { } spot && !middle.Contains(spot))
            throw new ScenarioFailure($"The spotlight at {spot} is off {pTarget.Path} for {pWhat}.{Picture(player, pWhat)}");
        AssertClear(player, pTarget, pWhat);
    }

    /// <summary>No speech box, portrait or note of the guide lies over a control: else the play stops with a picture.</summary>
    public static void AssertClear(Player player, Node pTarget, string pWhat)
    {
        if (ScreenRect(pTarget) is not { } target) throw new ScenarioFailure($"{pTarget.Path} is not on screen for {pWhat}.{Picture(player, pWhat)}");
        foreach (var cover in Popups().SelectMany(Covers))
        {
            if (cover.Active && ScreenRect(cover) is { } over && Overlaps(over, target))
                throw new ScenarioFailure($"The guide's {cover.Name} covers {pTarget.Path} for {pWhat}.{Picture(player, pWhat)}");
        }
    }

    /// <summary>What of the guide's may lie over a control: her speech box and portrait, and the note beside a hand.</summary>
    static Node[] Covers(JyxPopupBase pPopup) => pPopup switch
    {
        GameDialogPopup dialog => [dialog.DialogRoot, dialog.RoleRoot],
        GameFtueHandPopup hand => [hand.LineRoot],
        _ => [],
    };

    /// <summary>The guide's speech box lies whole on the screen, so that none of her line is cut by its edge.</summary>
    static void AssertSpeechOnScreen(Player player, GameDialogPopup pDialog)
    {
        if (ScreenRect(pDialog.DialogRoot) is not { } box) return;
        var screen = new Rect(-ClipSlack, -ClipSlack, Screen.Width + 2 * ClipSlack, Screen.Height + 2 * ClipSlack);
        if (!screen.Contains(box.Min) || !screen.Contains(box.Max))
            throw new ScenarioFailure($"The guide's speech box at {box} runs off the screen.{Picture(player, "speech-off-screen")}");
    }

    /// <summary>The scrolling strip whose window cuts off part of the node, if any: a control the player sees only in part.</summary>
    static Node? Clipped(Node pNode)
    {
        if (pNode.Parent?.FindAbove<ScrollView>() is not { } strip || ScreenRect(pNode) is not { } seen || ScreenRect(strip.Node) is not { } window) return null;
        var room = window.Inset(-ClipSlack, -ClipSlack, -ClipSlack, -ClipSlack);
        return room.Contains(seen.Min) && room.Contains(seen.Max) ? null : strip.Node;
    }

    /// <summary>How far, in picture pixels, a control may reach past its strip's window before it counts as cut.</summary>
    const float ClipSlack = 1;

    /// <summary>The pointing hand lies within its camera's depth, so that it is drawn and not clipped away beside its light.</summary>
    public static void AssertHandSeen(Player player, Showing pShown, string pWhat)
    {
        if (pShown.Tap?.Parent is not { } tip || tip.FindAbove<Canvas>()?.Camera is not { } camera) return;
        float depth = camera.WorldToScreen(tip.Position).Z;
        if (depth <= camera.Near || depth >= camera.Far)
            throw new ScenarioFailure($"The hand lies at depth {depth}, outside its camera's {camera.Near} to {camera.Far}, for {pWhat}.{Picture(player, pWhat)}");
    }

    static string Picture(Player player, string pWhat) => player.Shot($"off-target-{pWhat}") is { } path ? $" See {path}." : "";

    static IEnumerable<JyxPopupBase> Popups() =>
        World.Nodes(includeInactive: false).Select(node => node.Get<JyxPopupBase>()).OfType<JyxPopupBase>()
            .Where(popup => popup.IsLive && popup is GameDialogPopup or GameFtueSpotPopup or GameFtueDragPopup);

    /// <summary>A repair tool that is up with no guide over it is the player's to play.</summary>
    static bool RepairLeftToPlayer(Player player)
    {
        if (GameRepairRoomManager.Instance is not { Finishing: false, CurOpeBase: { IsGone: false } tool } || tool == s_lastPlayed) return false;
        if (Popups().Any() || !GameManager.Instance!.CurEventSystem.enabled) return false;
        s_lastPlayed = tool;
        Repairing.PlayOne(player, tool, new Repairing.Hand());
        return true;
    }

    static ComOpeBase? s_lastPlayed;

    /// <summary>Drags from where the hand swings, along its swing, a little further than the popup asks.</summary>
    static void DragAsShown(Player player, GameFtueDragPopup pPopup)
    {
        var from = Centre(pPopup.HandRoot);
        player.Drag(from, from + new Vector2(pPopup.DragDis * DragMargin, 0), DragSeconds);
    }

    static Vector2? SpotCentre(JyxPopupBase pPopup)
    {
        var light = pPopup switch
        {
            GameDialogPopup dialog => dialog.SpotLight,
            GameFtueHandPopup hand => hand.SpotLight,
            _ => null,
        };
        if (light is not { IsLive: true } || Player.CentreOnScreen(light.Node) is null) return null;
        var camera = light.Node.FindAbove<Canvas>()?.Camera ?? Camera.Main!;
        var seen = camera.WorldToScreen(light.Box.LocalToWorld(light.Center));
        return Player.ToPicture(new(seen.X, seen.Y));
    }

    static Vector2 Centre(Node pNode) => Player.CentreOnScreen(pNode) is ({ } screen, _) ? Player.ToPicture(screen) : default;

    /// <summary>The node's box on the screen, in picture coordinates, or none when it has no box or lies behind its camera.</summary>
    public static Rect? ScreenRect(Node pNode)
    {
        if (pNode.Get<Box>() is not { } box || (pNode.FindAbove<Canvas>()?.Camera ?? Camera.Main) is not { } camera) return null;
        Span<Vector3> corners = stackalloc Vector3[4];
        box.WorldCorners(corners);
        var low = new Vector2(float.MaxValue);
        var high = new Vector2(float.MinValue);
        foreach (var corner in corners)
        {
            var seen = camera.WorldToScreen(corner);
            if (seen.Z <= 0) return null;
            var picture = Player.ToPicture(new(seen.X, seen.Y));
            (low, high) = (Vector2.Min(low, picture), Vector2.Max(high, picture));
        }
        return Rect.FromCorners(low, high);
    }

    static bool Overlaps(Rect pOne, Rect pOther) => pOne.Intersect(pOther) is { Width: > 0, Height: > 0 };
}
