namespace SecondGear.Game;

// The fireworks event's three pieces: its hud entry, its stand on the street, and the shells the stand fires.
partial class GameGoldenSuv2022
{
    public const string EntryPath = "_Activity/GoldenSuv2022Entry";

    const float BadgeWidth = 104, BadgeHeight = 34;

    [Template(EntryPath)]
    static Node Build(GameGoldenSuv2022 pEntry)
    {
        var tile = GameActivityControl.Entry("Icons/ico_event_fireworks", "txt_event_fireworks", Palette.Red, out _);
        tile.Get<JyxCommButtonView>()!.OnClickAc = pEntry.ClickBtn;
        return tile.With(pEntry).With(
            new Node("Progress").Pinned(Anchors.Top, new(0, BadgeHeight / 2), new(BadgeWidth, BadgeHeight)).Unarranged()
                .Sliced(Skins.Button(Palette.Red)).Set<Image>(image => image.RaycastTarget = false).With(
                    Kit.Caption("0/88", Kit.SmallSize).Stretched(4, 2, 4, 2).As(out pEntry.ProgressText)));
    }

    [Template(GameGoldenSuv2022TapHandler.FireworkPath)]
    static Node Shells() => FireworkShells.Build();
}

partial class GameGoldenSuv2022TapHandler
{
    const float Width = 300, Height = 150, PipSide = 40, PipGap = 10, PulseSeconds = .6f;
    const string PulseClip = "Pulse", StillClip = "Still", TurnClip = "Turn";
    const float RaysOverhang = 120, RaysTurnSeconds = 8, TapReach = 8;

    [Template(Path)]
    static Node Build(GameGoldenSuv2022TapHandler pStand)
    {
        var pips = new Node("Pips").Placed(Anchors.Top, new(0, -20), new(Capacity * (PipSide + PipGap), PipSide)).With(new RowLayout { Spacing = PipGap, Align = Anchors.Middle });
        for (int i = 0; i < Capacity; i++) pips.With(Pip());
        var rays = Sparkle().As(out pStand.PlayAnim);
        var face = new Node("Face").Placed(Anchors.Middle, Vector2.Zero, new(Width, Height)).Sliced(Skins.Panel(Palette.Cream)).With(
            pips,
            Kit.Ink(out pStand.NumText, "5/5", Kit.BodySize).Placed(Anchors.Middle, new(0, -2), new(Width - 40, 40)),
            Kit.ProgressBar(out var bar, Width - 60, 30).Placed(Anchors.Bottom, new(0, 18), new(Width - 60, 30)));
        pStand.ProgressBar = bar;
        var stand = ComCarSellPortStateUI.Faced(Path, pStand, face, new(Width, Height), pStand.PlayEffect);
        var canvas = stand.Child("Canvas")!;
        canvas.LocalPosition = new(0, FireworksStand.BadgeHeight, 0);
        canvas.With(rays);
        rays.SiblingIndex = 0;
        // The stand stands before the workshop, whose box would take the finger: the stand's reaches well out toward the camera.
        if (canvas.Get<BoxCollider>() is { } box) box.Size = box.Size with { Z = 2 * TapReach / ComCarSellPortStateUI.BadgeScale };
        return stand.With(FireworksStand.Build());
    }

    // A pip fills from the bottom and pulses while it is the one refilling.
    static Node Pip() => new Node("Pip").Sized(PipSide, PipSide).Sliced(Skins.Field(Palette.Ink.Shade(1.5f)))
        .With(new GameLifeItem()).With(new ClipPlayer(Pulse(), Still()).When(JyxPowerItem.RefillingSetting, true, PulseClip).When(JyxPowerItem.RefillingSetting, false, StillClip))
        .With(new Node("FillImage").Stretched(4, 4, 4, 4).Showing(Skins.Field(Palette.Red), kind: ImageKind.Filled).Set<Image>(fill => fill.Fill = FillKind.Vertical));

    static Clip Pulse() => new Clip(PulseClip, looping: true).Key("", Channel.ScaleAll, (0, 1), (PulseSeconds / 2, 1.12f), (PulseSeconds, 1));

    static Clip Still() => new Clip(StillClip).Key("", Channel.ScaleAll, (0, 1));

    // The ready sign: gold rays turning slowly behind the counter while a shell waits to go. It is drawn by a clip, not by
    // particles, so that a stand waiting on the street draws nothing from the dice that the market and the workshop roll.
    static Node Sparkle() =>
        new Node("PlayAnim").Placed(Anchors.Middle, Vector2.Zero, new(Width + RaysOverhang, Width + RaysOverhang))
            .With(new Image { Sprite = Skins.Rays(), RaycastTarget = false, Color = Palette.Gold.WithAlpha(.7f) })
            .With(new ClipPlayer(Turn()) { FirstClip = TurnClip });

    static Clip Turn() => new Clip(TurnClip, looping: true).Key("", Channel.AngleZ, (0, 0), (RaysTurnSeconds, -360));
}
