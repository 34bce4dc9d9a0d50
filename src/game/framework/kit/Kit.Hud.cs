namespace SecondGear.Game;

// The words of the hud: currency pills, the level badge, the fuel gauge and square tile buttons with an icon, a caption and an
// alert dot. The buttons announce their names, and the hub routes them.
partial class Kit
{
    /// <summary>Sizes of the hud's pieces, in interface units.</summary>
    public const float HudPillWidth = 216, HudPillHeight = 64, TileSize = 112, HudIconSize = 76, HudGap = 14;

    const float HudPillIcon = 72, DotSize = 36, PipWidth = 14, PipHeight = 30, PipGap = 1.5f, FuelWidth = 300, PlusSize = 52;
    const float RefillHeight = 5, CaptionInset = 8;
    public const string LevelStarIcon = "Icons/ico_level_star";
    const float LevelBarInset = 14, LevelBarEnd = 18, LevelTextSize = 24;
    static readonly Color HudPillColor = Color.Hex(0x2D3A57), PipEmpty = Color.Hex(0x48536D), PipFull = Color.Hex(0xFF8A1F);

    /// <summary>A dark pill with a currency's icon on its left and its amount, registered under the currency's name.</summary>
    public static Node CurrencyPill(string pCurrency, params Node[] pExtras)
    {
        var bar = new JyxCurrencyBarControl { SelfName = pCurrency, CurrencyName = pCurrency };
        return new Node(pCurrency + "Bar").Sized(HudPillWidth, HudPillHeight).Sliced(Skins.Field(HudPillColor)).With(bar).With(
            Caption("0", SmallSize).Stretched(HudPillIcon, 8, 22, 8).As(out var value),
            HudIcon(JyxKeys.GetCurrencyIcon(pCurrency, ""), HudPillIcon, Palette.Gold).Pinned(Anchors.Left, new(-10, 0), new(HudPillIcon, HudPillIcon))
                .As(out bar.IconTrans)).With(pExtras).Set<JyxCurrencyBarControl>(_ => bar.ValueText = value.Need<Label>());
    }

    /// <summary>A small gold plus at the right end of a pill, for topping up.</summary>
    public static Node PlusButton(string pName) =>
        HudButtonOf(pName, new Node(pName).Pinned(Anchors.Right, new(PlusSize / 3, 0), new(PlusSize, PlusSize)).Sliced(Skins.Button(Palette.Green))
            .With(Caption("+", ButtonSize).Stretched(4, 8, 4, 2)));

    /// <summary>A square cream tile with an icon and a caption under it, announcing its name; <paramref name="pDot"/> is its alert dot.</summary>
    public static Node HudTile(string pName, string pIcon, string pCaptionKey, out Node pDot, Color? pAccent = null) =>
        TileOf(pName, pIcon, pCaptionKey, pAccent).With(pDot = Dot());

    /// <summary>A hud tile with no alert dot.</summary>
    public static Node HudTile(string pName, string pIcon, string pCaptionKey, Color? pAccent = null) => TileOf(pName, pIcon, pCaptionKey, pAccent);

    /// <summary>A hud tile whose caption is a countdown, such as the gift's.</summary>
    public static Node HudTimerTile(string pName, string pIcon, out Label pTimer, Color? pAccent = null) =>
        TileOf(pName, pIcon, "", pAccent).With(TileCaption("").As<Label>(out pTimer));

    static Node TileOf(string pName, string pIcon, string pCaptionKey, Color? pAccent) =>
        HudButtonOf(pName, new Node(pName).Sized(TileSize, TileSize).Sliced(Skins.Button(Palette.Cream)).With(
            HudIcon(pIcon, HudIconSize, pAccent ?? Palette.Blue).Pinned(Anchors.Top, new(0, -10), new(HudIconSize, HudIconSize)),
            pCaptionKey.Length > 0 ? TileCaption(GameLocalization.Get(pCaptionKey)) : null));

    // The caption keeps within its tile's edges, shrinking a long word rather than running over the outline.
    static Node TileCaption(string pText) => Caption(pText, SmallSize).Pinned(Anchors.Bottom, new(0, 2), new(TileSize - CaptionInset, 34));

    /// <summary>The gold main button of the hub, with an icon before its caption and an alert dot.</summary>
    public static Node HudMainButton(string pName, string pIcon, string pCaptionKey, float pWidth)
    {
        var button = new Node(pName).Sized(pWidth, TileSize + 8).Sliced(Skins.Button(Palette.Gold)).With(
            HudIcon(pIcon, HudIconSize, Palette.Red).Pinned(Anchors.Left, new(24, 4), new(HudIconSize, HudIconSize)),
            Caption(GameLocalization.Get(pCaptionKey), ButtonSize).Stretched(HudIconSize + 36, 18, 24, 8),
            Dot());
        return HudButtonOf(pName, button);
    }

    /// <summary>The level badge: a star with the level's number, a bar of the way to the next and its figures.</summary>
    public static Node LevelBadge(out Label pLevel, out Image pFill, out Label pProgress) =>
        HudButtonOf("BtnMainLevelTip", new Node("LevelBadge").Sized(HudPillWidth, HudPillHeight).Sliced(Skins.Field(HudPillColor)).With(
            HudIcon(LevelStarIcon, HudPillIcon, Palette.Gold).Pinned(Anchors.Left, new(-10, 0), new(HudPillIcon, HudPillIcon)),
            Caption("1", SmallSize).Pinned(Anchors.Left, new(-10, 0), new(HudPillIcon, HudPillIcon)).As<Label>(out pLevel),
            new Node("LevelBar").Stretched(HudPillIcon, LevelBarInset, LevelBarEnd, LevelBarInset).Sliced(Skins.Field(PipEmpty)).With(
                new Node("FillImage").Stretched().Showing(Skins.Field(Palette.Green), out pFill, kind: ImageKind.Filled),
                // The progress reads on the bar itself, outlined over the fill as the workshop's bar does.
                Caption("", LevelTextSize).Stretched(0, 2, 0, 0).As<Label>(out pProgress))));

    /// <summary>The fuel gauge: a drop, ten pips that are the only children of their row, and "p/10".</summary>
    public static Node FuelGauge(JyxPowerBarControl pBar, int pPips)
    {
        var pips = new Node("Pips").Pinned(Anchors.Left, new(HudPillIcon - 8, 0), new(pPips * (PipWidth + PipGap), PipHeight));
        for (int i = 0; i < pPips; i++)
            pips.With(new Node("Pip").Pinned(Anchors.Left, new(i * (PipWidth + PipGap), 0), new(PipWidth, PipHeight)).Sliced(Skins.Field(PipEmpty)).With(new JyxPowerItem()).With(
                new Node("FillImage").Stretched().Showing(Skins.Field(PipFull), kind: ImageKind.Filled).Set<Image>(fill => fill.Fill = FillKind.Vertical)));
        pBar.ItemsRoot = pips;
        return new Node(pBar.SelfName + "Bar").Sized(FuelWidth, HudPillHeight).Sliced(Skins.Field(HudPillColor)).With(pBar).With(
            HudIcon(JyxKeys.GetCurrencyIcon(JyxKeys.DriveOilKey, ""), HudPillIcon, PipFull).Pinned(Anchors.Left, new(-10, 0), new(HudPillIcon, HudPillIcon))
                .As(out pBar.IconTrans),
            pips,
            Caption("", SmallSize).Pinned(Anchors.Right, new(-10, 0), new(70, 40)).As<Label>(out var value),
            // The next point's refill, as a thin bar on a groove of its own under the pips.
            new Node("ProgressTrack").Pinned(Anchors.Bottom, new(-4, 7), new(FuelWidth - 150, RefillHeight)).Showing(null, PipEmpty),
            new Node("Progress").Pinned(Anchors.Bottom, new(-4, 7), new(FuelWidth - 150, RefillHeight)).Showing(null, PipFull, ImageKind.Filled).As<Image>(out var progress))
            .Set<JyxPowerBarControl>(bar => (bar.ValueText, bar.ProgressBar) = (value, progress));
    }

    /// <summary>A red dot at a button's top right corner.</summary>
    /// <summary>The alert on a hud tile: the kit's red point, hidden until something is due.</summary>
    static Node Dot() => RedPoint(DotSize).Hidden();

    /// <summary>An icon of the set, or a disc of the accent colour until it is drawn.</summary>
    static Node HudIcon(string pPath, float pSize, Color pAccent) => Resources.Find<Sprite>(pPath) is { } sprite
        ? new Node("Icon").Sized(pSize, pSize).Showing(sprite).Set<Image>(image => (image.PreserveAspect, image.RaycastTarget) = (true, false))
        : new Node("Icon").Sized(pSize, pSize).Sliced(Skins.Button(pAccent)).Set<Image>(image => image.RaycastTarget = false);

    static Node HudButtonOf(string pName, Node pLook) =>
        pLook.Named(pName).With(new JyxCommButtonView { buttonName = pName, handleEvent = true });
}
