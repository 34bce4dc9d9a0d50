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
    const float Width = 300, Height = 150, PipSide = 40, PipGap = 10, PulseSeconds = .6f, ReadyLift = 1.6f;
    const string PulseClip = "Pulse", StillClip = "Still";

    [Template(Path)]
    static Node Build(GameGoldenSuv2022TapHandler pStand)
    {
        var pips = new Node("Pips").Placed(Anchors.Top, new(0, -20), new(Capacity * (PipSide + PipGap), PipSide)).With(new RowLayout { Spacing = PipGap, Align = Anchors.Middle });
        for (int i = 0; i < Capacity; i++) pips.With(Pip());
        var face = new Node("Face").Placed(Anchors.Middle, Vector2.Zero, new(Width, Height)).Sliced(Skins.Panel(Palette.Cream)).With(
            pips,
            Kit.Ink(out pStand.NumText, "5/5", Kit.BodySize).Placed(Anchors.Middle, new(0, -2), new(Width - 40, 40)),
            Kit.ProgressBar(out var bar, Width - 60, 30).Placed(Anchors.Bottom, new(0, 18), new(Width - 60, 30)));
        pStand.ProgressBar = bar;
        var stand = ComCarSellPortStateUI.Faced(Path, pStand, face, new(Width, Height), pStand.PlayEffect);
        stand.Child("Canvas")!.LocalPosition = new(0, FireworksStand.BadgeHeight, 0);
        return stand.With(FireworksStand.Build(), Sparkle().As(out pStand.PlayAnim));
    }

    // A pip fills from the bottom and pulses while it is the one refilling.
    static Node Pip() => new Node("Pip").Sized(PipSide, PipSide).Sliced(Skins.Field(Palette.Ink.Shade(1.5f)))
        .With(new GameLifeItem()).With(new ClipPlayer(Pulse(), Still()).When(JyxPowerItem.RefillingSetting, true, PulseClip).When(JyxPowerItem.RefillingSetting, false, StillClip))
        .With(new Node("FillImage").Stretched(4, 4, 4, 4).Showing(Skins.Field(Palette.Red), kind: ImageKind.Filled).Set<Image>(fill => fill.Fill = FillKind.Vertical));

    static Clip Pulse() => new Clip(PulseClip, looping: true).Key("", Channel.ScaleAll, (0, 1), (PulseSeconds / 2, 1.12f), (PulseSeconds, 1));

    static Clip Still() => new Clip(StillClip).Key("", Channel.ScaleAll, (0, 1));

    // The ready sign: a slow fountain of gold sparks over the counter while a shell waits to go.
    static Node Sparkle()
    {
        var particles = new Particles { Material = Particles.Look(Blend.Additive) };
        var emitter = particles.Emitter;
        (emitter.Rate, emitter.Lifetime, emitter.Speed, emitter.Size) = (14, new(.5f, .9f), new(1.2f, 2), new(.08f, .14f));
        (emitter.ConeAngle, emitter.Gravity) = (30, new(0, -2, 0));
        emitter.StartColor = new(Palette.Gold, Color.White);
        emitter.ColorOverLife = new((0, Color.White), (1, Color.White.WithAlpha(0)));
        return new Node("PlayAnim").At(0, ReadyLift, 0).Turned(-90, 0, 0).With(particles);
    }
}
