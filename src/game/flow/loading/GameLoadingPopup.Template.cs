namespace SecondGear.Game;

partial class GameLoadingPopup
{
    const string CurtainLogo = "CurtainLogo", Road = "Road";
    const int RoadPieces = 4;
    const float RoadHeight = 64, KerbHeight = 10, DashWidth = 96, DashHeight = 8, BushSize = 40, LampWidth = 8, LampHeight = 56, LampHead = 22;
    const float CurtainOverlap = 8;
    const float CurtainSeconds = .45f, BarWidth = 560, WheelSize = 96;

    [Template(GameManager.LoadingPopupPath)]
    static Node Build(GameLoadingPopup pScreen)
    {
        var start = new JyxCommButtonView { buttonName = StartButton, handleEvent = true, handleNameSignal = false, targetEvent = () => pScreen.ClickChildBtn(StartButton) };
        var rating = new JyxCommButtonView { buttonName = AgeRatingButton, handleEvent = true, handleNameSignal = false, targetEvent = pScreen.ShowAgeRatingPopup };
        return new Node("GameLoadingPopup").With(new Canvas { SortOrder = SortOrder }).With(pScreen).Catching().With(
            new Node("NormalCanvas").Stretched().Grouped(out pScreen.NormalCanvas).With(
                Kit.TitleArt("txt_title_tagline").Pinned(Anchors.Middle, new(0, 220), new(600, 264)),
                Kit.ButtonOf(start, GameLocalization.Get("txt_btn_start_game"), Palette.Green, 420, 124).Named(StartButton)
                    .Pinned(Anchors.Bottom, new(0, 330), new(420, 124)).As(out pScreen.StartGameBtn),
                Kit.ButtonOf(rating, GameLocalization.Get("txt_age_badge"), Palette.Blue, 120, 80).Named(AgeRatingButton)
                    .Pinned(Anchors.BottomLeft, new(30, 30), new(120, 80)).As(out pScreen.AgeRatingBtn)),
            new Node("AnimCanvas").Stretched().Grouped(out pScreen.AnimCanvas).With(
                Curtain("CurtainLeft", Anchors.Left), Curtain("CurtainRight", Anchors.Right),
                Kit.TitleArt("txt_title_tagline").Pinned(Anchors.Middle, new(0, 220), new(600, 264)).Named(CurtainLogo).Grouped(),
                new Node(Road).Pinned(Anchors.Bottom, Vector2.Zero, new(Screen.Width, RoadHeight)).Grouped().As(out pScreen.MoveRoot)
                    .With([.. Enumerable.Range(0, RoadPieces).Select(RoadPiece)])),
            new Node("Progress").Stretched().Grouped().With(
                Kit.Wheel(WheelSize).Pinned(Anchors.Bottom, new(0, 400), new(WheelSize, WheelSize)).As(out pScreen.wheelAnim),
                Kit.ProgressBar(BarWidth, out pScreen.FillImage, out pScreen.ProgressTxt).Pinned(Anchors.Bottom, new(0, 260), new(BarWidth, 44)),
                Kit.Caption("", Kit.SmallSize).Pinned(Anchors.Bottom, new(0, 120), new(660, 90)).Set<Label>(tip => tip.Wrap = true)
                    .As<Label>(out pScreen.TipText)))
            .With(new ClipPlayer(CurtainClip(StartClip, 0, 1), CurtainClip(EndClip, 1, 0)), out pScreen.LoadingAnim);
    }

    // Each half of the curtain slides in from its own side and back.
    static Node Curtain(string pName, Vector2 pSide) =>
        new Node(pName).Pinned(pSide, Vector2.Zero, new(Screen.Width / 2f + CurtainOverlap, Screen.Height)).Sliced(Skins.Panel(Palette.Blue));

    // One stretch of the road that runs along the curtain's foot: kerb, asphalt, two dashes, and on the pavement a bush or a lamp.
    static Node RoadPiece(int pIndex)
    {
        float width = TileSpan / RoadPieces;
        float x = (pIndex + .5f) * width - TileSpan / 2;
        return new Node($"{Road}{pIndex}").Pinned(Anchors.Middle, new(x, 0), new(width, RoadHeight)).Showing(null, Palette.Ink).With(
            new Node("Kerb").Pinned(Anchors.Top, Vector2.Zero, new(width, KerbHeight)).Showing(null, Palette.Steel),
            new Node("Dash0").Pinned(Anchors.Middle, new(-width / 4, -KerbHeight / 2), new(DashWidth, DashHeight)).Showing(null, Palette.Cream),
            new Node("Dash1").Pinned(Anchors.Middle, new(width / 4, -KerbHeight / 2), new(DashWidth, DashHeight)).Showing(null, Palette.Cream),
            pIndex % 2 == 0 ? Bush(-width / 3) : Lamp(width / 3));
    }

    static Node Bush(float pX) => new Node("Bush").Placed(Anchors.Top, new(pX, 0), new(BushSize * 1.4f, BushSize), Anchors.Bottom)
        .Sliced(Skins.Button(Palette.Green));

    static Node Lamp(float pX) => new Node("Lamp").Placed(Anchors.Top, new(pX, 0), new(LampWidth, LampHeight), Anchors.Bottom)
        .Showing(null, Palette.Slate).With(
            new Node("Light").Pinned(Anchors.Top, new(0, LampHead / 2), new(LampHead, LampHead)).Sliced(Skins.Button(Palette.Gold)));

    static Clip CurtainClip(string pName, float pFrom, float pTo)
    {
        // The halves hang from the screen's sides; closed, each reaches a little past the middle.
        float half = Screen.Width / 2f;
        float open = half + CurtainOverlap;
        return new Clip(pName)
            .Key("AnimCanvas/CurtainLeft", Channel.X, (0, -half - open * (1 - pFrom)), (CurtainSeconds, -half - open * (1 - pTo)))
            .Key("AnimCanvas/CurtainRight", Channel.X, (0, half + open * (1 - pFrom)), (CurtainSeconds, half + open * (1 - pTo)))
            .Key("Progress", Channel.Alpha, (0, pFrom), (CurtainSeconds, pTo))
            .Key("AnimCanvas/" + CurtainLogo, Channel.Alpha, (0, pFrom), (CurtainSeconds, pTo))
            .Key("AnimCanvas/" + Road, Channel.Alpha, (0, pFrom), (CurtainSeconds, pTo));
    }
}
