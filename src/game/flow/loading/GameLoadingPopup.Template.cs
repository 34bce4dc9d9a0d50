namespace SecondGear.Game;

partial class GameLoadingPopup
{
    const string CurtainLogo = "CurtainLogo";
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
                Kit.TitleArt("txt_title_tagline").Pinned(Anchors.Middle, new(0, 220), new(600, 264)).Named(CurtainLogo).Grouped()),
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

    static Clip CurtainClip(string pName, float pFrom, float pTo)
    {
        // The halves hang from the screen's sides; closed, each reaches a little past the middle.
        float half = Screen.Width / 2f;
        float open = half + CurtainOverlap;
        return new Clip(pName)
            .Key("AnimCanvas/CurtainLeft", Channel.X, (0, -half - open * (1 - pFrom)), (CurtainSeconds, -half - open * (1 - pTo)))
            .Key("AnimCanvas/CurtainRight", Channel.X, (0, half + open * (1 - pFrom)), (CurtainSeconds, half + open * (1 - pTo)))
            .Key("Progress", Channel.Alpha, (0, pFrom), (CurtainSeconds, pTo))
            .Key("AnimCanvas/" + CurtainLogo, Channel.Alpha, (0, pFrom), (CurtainSeconds, pTo));
    }
}
