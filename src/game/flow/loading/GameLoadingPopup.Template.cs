/*
 * Builds the loading screen as three layers: the title with its buttons, the curtain with the
 * road, and the progress display. Build hands the nodes to the component's fields, and OnStart
 * then shows either the title or the curtain layer. The Start and End clips move the two doors and
 * fade the logo, road and progress with them. They find their nodes by path, so a node renamed in
 * the tree must be renamed in CurtainClip too.
 */
namespace SecondGear.Game;

partial class GameLoadingPopup
{
    const string CurtainLogo = "CurtainLogo", Road = "MoveRoot";
    /// <summary>
    /// The overlap is how far each door reaches past the middle when closed; the bleed is how far
    /// it reaches past the screen's edges.
    /// </summary>
    const float CurtainOverlap = 8, CurtainBleed = 24, SlatGap = 64, SlatHeight = 8, SlatInset = 36;
    const float CurtainSeconds = .45f, BarWidth = 560, WheelSize = 96, WheelY = 400, VersionWidth = 220;

    /// <summary>The tyre's picture leaves a margin under its tread; the wheel sinks by it to stand on the kerb.</summary>
    const float TyreMargin = 6;

    // The road the wheel rolls on: pieces of asphalt with a kerb and lane marks, laid end to end over the background's span.
    const int RoadPieces = 4;
    const float RoadHeight = 56, KerbHeight = 10, DashWidth = 120, DashHeight = 8;
    /// <summary>
    /// 2000 / 4 = 500. The pieces must fill BackgroundSpan exactly, because the scrolling moves a
    /// piece by that whole span when it comes back.
    /// </summary>
    const float PieceWidth = BackgroundSpan / RoadPieces;

    [Template(GameManager.LoadingPopupPath)]
    static Node Build(GameLoadingPopup pScreen)
    {
        var start = new JyxCommButtonView { buttonName = StartButton, handleEvent = true, handleNameSignal = false, targetEvent = () => pScreen.ClickChildBtn(StartButton) };
        var rating = new JyxCommButtonView { buttonName = AgeRatingButton, handleEvent = true, handleNameSignal = false, targetEvent = pScreen.ShowAgeRatingPopup };
        // Progress follows the curtain layer so that the wheel and bar stand in front of the
        // closed doors. Progress, the logo and the road are grouped because the clips fade their
        // alpha. The wheel's centre lies at 400 + 48 - 6 = 442, with a middle pivot so that it
        // turns about its own hub.
        return new Node("GameLoadingPopup").With(new Canvas { SortOrder = SortOrder }).With(pScreen).Catching().With(
            new Node("NormalCanvas").Stretched().Grouped(out pScreen.NormalCanvas).With(
                Kit.TitleArt("txt_title_tagline").Pinned(Anchors.Middle, new(0, 220), new(600, 264)),
                Kit.ButtonOf(start, GameLocalization.Get("txt_btn_start_game"), Palette.Green, 420, 124).Named(StartButton)
                    .Pinned(Anchors.Bottom, new(0, 330), new(420, 124)).As(out pScreen.StartGameBtn),
                Kit.ButtonOf(rating, GameLocalization.Get("txt_age_badge"), Palette.Blue, 120, 80).Named(AgeRatingButton)
                    .Pinned(Anchors.BottomLeft, new(30, 30), new(120, 80)).As(out pScreen.AgeRatingBtn),
                Kit.VersionLabel(VersionWidth).Pinned(Anchors.BottomRight, new(-30, 30), new(VersionWidth, 34))),
            new Node("AnimCanvas").Stretched().Grouped(out pScreen.AnimCanvas).With(
                Curtain("CurtainLeft", Anchors.Left), Curtain("CurtainRight", Anchors.Right),
                Kit.TitleArt("txt_title_tagline").Pinned(Anchors.Middle, new(0, 220), new(600, 264)).Named(CurtainLogo).Grouped(),
                RoadStrip().As(out pScreen.MoveRoot)),
            new Node("Progress").Stretched().Grouped().With(
                Kit.Wheel(WheelSize).Placed(Anchors.Bottom, new(0, WheelY + WheelSize / 2 - TyreMargin), new(WheelSize, WheelSize), pivot: Anchors.Middle).As(out pScreen.wheelAnim),
                Kit.ProgressBar(BarWidth, out pScreen.FillImage, out pScreen.ProgressTxt).Pinned(Anchors.Bottom, new(0, 260), new(BarWidth, 44)),
                Kit.Caption("", Kit.SmallSize).Pinned(Anchors.Bottom, new(0, 120), new(660, 90)).Set<Label>(tip => tip.Wrap = true)
                    .As<Label>(out pScreen.TipText)))
            .With(new ClipPlayer(CurtainClip(StartClip, 0, 1), CurtainClip(EndClip, 1, 0)), out pScreen.LoadingAnim);
    }

    /// <summary>
    /// On a screen 1080 wide this is 540 + 8 + 24 = 572.
    /// </summary>
    static float CurtainWidth => Screen.Width / 2f + CurtainOverlap + CurtainBleed;

    // Each half of the curtain is a garage door that slides in from its own side and back. Its outer edges reach past the screen,
    // so that only the rounded edge where the halves meet shows; slats across it tell it from a panel.
    static Node Curtain(string pName, Vector2 pSide)
    {
        var door = new Node(pName).Pinned(pSide, Vector2.Zero, new(CurtainWidth, Screen.Height + 2 * CurtainBleed)).Sliced(Skins.Panel(Palette.Blue));
        // Slats are counted down from the door's top, which lies 24 above the screen. Each is
        // narrowed by the bleed and by an inset at both ends, 572 - 24 - 72 = 476, and shifted by
        // half the bleed, with pSide giving the direction.
        for (float y = SlatGap; y < Screen.Height + CurtainBleed; y += SlatGap)
            door.With(new Node("Slat").Pinned(Anchors.Top, new(-pSide.X * CurtainBleed / 2, -y), new(CurtainWidth - CurtainBleed - 2 * SlatInset, SlatHeight))
                .Sliced(Skins.Field(Palette.Blue.Shade(.82f))));
        return door;
    }

    static Node RoadStrip()
    {
        // The strip's top edge lies at WheelY, the height from which the wheel is placed, so the
        // two move together when it changes.
        var road = new Node(Road).Pinned(Anchors.Bottom, new(0, WheelY - RoadHeight), new(Screen.Width, RoadHeight)).Grouped();
        // The centres fall at -750, -250, 250 and 750. The scrolling code takes every child of
        // this node for a piece, so other decoration belongs inside a piece.
        for (int piece = 0; piece < RoadPieces; piece++)
            road.With(RoadPiece((piece + .5f) * PieceWidth - BackgroundSpan / 2));
        return road;
    }

    /// <summary>
    /// The extra unit of width overlaps the next piece and hides the joint. Dashes at a quarter of
    /// the width to either side of the centre stay 250 apart across the joints as well.
    /// </summary>
    static Node RoadPiece(float pX) =>
        new Node("RoadPiece").Placed(Anchors.Middle, new(pX, 0), new(PieceWidth + 1, RoadHeight)).Showing(null, Palette.Ink.Shade(1.25f)).With(
            new Node("Kerb").Pinned(Anchors.Top, Vector2.Zero, new(PieceWidth + 1, KerbHeight)).Showing(null, Palette.Sand),
            new Node("Dash").Placed(Anchors.Middle, new(-PieceWidth / 4, -KerbHeight / 2), new(DashWidth, DashHeight)).Sliced(Skins.Field(Palette.Cream)),
            new Node("Dash").Placed(Anchors.Middle, new(PieceWidth / 4, -KerbHeight / 2), new(DashWidth, DashHeight)).Sliced(Skins.Field(Palette.Cream)));

    /// <summary>
    /// pFrom and pTo are how far the curtain is closed, from 0 for open to 1 for shut, and serve
    /// directly as the alpha of the fading nodes.
    /// </summary>
    static Clip CurtainClip(string pName, float pFrom, float pTo)
    {
        // The halves hang from past the screen's sides; closed, each reaches a little past the middle.
        float closed = Screen.Width / 2f + CurtainBleed;
        // For a width of 1080, closed is 564: the left door travels from -1136 to -564, which
        // brings its inner edge from 24 outside the screen to 8 past the middle. The right door
        // mirrors it.
        return new Clip(pName)
            .Key("AnimCanvas/CurtainLeft", Channel.X, (0, -closed - CurtainWidth * (1 - pFrom)), (CurtainSeconds, -closed - CurtainWidth * (1 - pTo)))
            .Key("AnimCanvas/CurtainRight", Channel.X, (0, closed + CurtainWidth * (1 - pFrom)), (CurtainSeconds, closed + CurtainWidth * (1 - pTo)))
            .Key("Progress", Channel.Alpha, (0, pFrom), (CurtainSeconds, pTo))
            .Key("AnimCanvas/" + CurtainLogo, Channel.Alpha, (0, pFrom), (CurtainSeconds, pTo))
            .Key("AnimCanvas/" + Road, Channel.Alpha, (0, pFrom), (CurtainSeconds, pTo));
    }
}
