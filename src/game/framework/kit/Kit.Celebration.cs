namespace SecondGear.Game;

// The words of a celebration: a stage of layers instead of one card, a star badge over rays with a banner, a panel of reward tiles
// in two rows, a button bar and a blocker that keeps the finger off until the show is over.
partial class Kit
{
    /// <summary>Where the panel and the buttons of a celebration stand, from the middle of the screen.</summary>
    public const float PanelY = -40, ButtonsY = -380;

    /// <summary>The size of a reward tile, and the gap between tiles.</summary>
    public const float TileWidth = 124, TileHeight = 150, TileGap = 12;

    /// <summary>The width of a celebration's main button.</summary>
    public const float CollectWidth = 300;

    const float BadgeSide = 230, RaysSide = 620, LevelSize = 88, StarY = -60, BannerY = -210, BannerWidth = 440, BannerHeight = 100, TileIcon = 84;
    const float RaysTurn = 12, RaysSwell = 1.08f, MiniIconSide = 56, BurstSize = 26;
    const int BurstCount = 40, TilesInRow = 4, CoinCount = 14;
    const float CoinSize = 30, CoinSide = 120;
    const float MainHeight = 124;

    /// <summary>A popup of free-standing layers over the dimmer, in the order given; the last is on top.</summary>
    public static Node Stage(JyxPopupBase pPopup, params Node[] pLayers) =>
        new Node(pPopup.GetType().Name).Stretched().With(
            new Node("Bg").Stretched().Showing(null).Grouped(out pPopup.bgCanvas),
            new Node("Content").Stretched().Grouped(out pPopup.scaleParent).With(pLayers));

    /// <summary>
    /// A badge that fades as one (<paramref name="pFade"/>): turning rays, a big gold star holding the level (<paramref name="pStar"/>,
    /// which drops in), a burst of sparks, and a blue banner under it (<paramref name="pBanner"/>) with a title.
    /// </summary>
    public static Node Badge(out CanvasGroup pFade, out Node pStar, out Node pBanner, out Label pLevel, out UiParticles pBurst,
        out ClipPlayer pRaysPlayer, string pRaysClip, string pTitleKey)
    {
        var rays = new Clip(pRaysClip, looping: true)
            .Key("", Channel.AngleZ, (0, 0), (RaysTurn, -360))
            .Key("", Channel.ScaleAll, (0, 1), (RaysTurn / 4, RaysSwell), (RaysTurn / 2, 1), (RaysTurn * 3 / 4, RaysSwell), (RaysTurn, 1));
        return new Node("IconAlpha").Sized(BadgeSide, BadgeSide).Grouped(out pFade, 0).With(
            new Node("Rays").Placed(Anchors.Middle, new(0, StarY), new(RaysSide, RaysSide)).With(new Image { Sprite = Skins.Rays(), RaycastTarget = false })
                .With(new ClipPlayer(rays), out pRaysPlayer),
            new Node("LevelBg").Sized(BadgeSide, BadgeSide).With(
                new Node("Star").Placed(Anchors.Middle, new(0, StarY), new(BadgeSide, BadgeSide))
                    .With(new Image { Sprite = Skins.Star(true), RaycastTarget = false }).With(
                        Title(out pLevel, "1", LevelSize).Stretched(40, 50, 40, 60),
                        new Node("Burst").Sized(BadgeSide, BadgeSide).With(Sparks(), out pBurst))).As(out pStar),
            new Node("TitleBg").Sized(BadgeSide, BadgeSide).With(
                new Node("Banner").Placed(Anchors.Middle, new(0, BannerY), new(BannerWidth, BannerHeight)).Sliced(Skins.Button(Palette.Blue))
                    .With(Title(out _, GameLocalization.Get(pTitleKey)).Stretched(30, 18, 30, 8))).As(out pBanner));
    }

    /// <summary>A cream panel at a height, holding the rows given one under the other; it pops in from nothing.</summary>
    public static Node Panel(out Node pPanel, float pY, params Node[] pRows) =>
        Card(DialogWidth, 0).Placed(Anchors.Middle, new(0, pY), new(DialogWidth, 0))
            .InColumn(DialogSpacing, Margins.All(DialogPadding)).Fitted(height: FitTo.Preferred).With(pRows).As(out pPanel);

    /// <summary>Two centred rows of reward tiles under one parent, four tiles to the first row.</summary>
    public static Node Rows(out Node pBoth, out Node pFirst, out Node pSecond)
    {
        float width = TilesInRow * TileWidth + (TilesInRow - 1) * TileGap;
        return new Node("RewardRootParent").Sized(width, 0).InColumn(TileGap).Fitted(height: FitTo.Preferred).Asking(preferredWidth: width).With(
            TileRow("RewardRoot1").As(out pFirst), TileRow("RewardRoot2").As(out pSecond)).As(out pBoth);
    }

    /// <summary>A small icon at the top right of its parent, as a hint of a refit part that comes with a reward; hidden until there is one.</summary>
    public static Node MiniIcon(out Image pIcon) => new Node("RefitMini").Placed(Anchors.TopRight, new(-MiniIconSide, -MiniIconSide), new(MiniIconSide, MiniIconSide))
        .Unarranged().Sliced(Skins.Field(Palette.Sand)).Hidden().With(
            new Node("Icon").Stretched(6, 6, 6, 6).With(new Image { PreserveAspect = true, RaycastTarget = false }, out pIcon));

    /// <summary>A bar of buttons side by side at a height.</summary>
    public static Node Buttons(out Node pBar, float pY, params Node[] pButtons) =>
        Row(pButtons).Named("BtnBg").Placed(Anchors.Middle, new(0, pY), new(DialogWidth, 0)).As(out pBar);

    /// <summary>A clear sheet over the whole screen that takes every tap while shown.</summary>
    public static Node Blocker(out Node pBlocker) => new Node("BtnMask").Stretched().Catching().As(out pBlocker);

    /// <summary>A sand tile with a picture and a line of ink under it.</summary>
    public static Node RewardTile(Component pOwner, out Image pIcon, out Label pText, string pIconPath) =>
        Field(TileWidth, TileHeight).Named(pOwner.GetType().Name).Asking(TileWidth, TileHeight).With(pOwner).With(
            new Node("Icon").Placed(Anchors.Top, new(0, -TileIcon / 2 - 10), new(TileIcon, TileIcon))
                .With(new Image { Sprite = Resources.Load<Sprite>(pIconPath), PreserveAspect = true, RaycastTarget = false }, out pIcon),
            Ink(out pText, "", SmallSize).Placed(Anchors.Bottom, new(0, 26), new(TileWidth - 12, SmallSize + 12)));

    /// <summary>The gold main action of a popup, reporting to it by name.</summary>
    public static Node MainPopupButton(JyxPopupBase pPopup, string pName, string pCaption, float pWidth = CollectWidth)
    {
        var button = PopupButton(pPopup, pName, out var caption, Palette.Gold, pWidth: pWidth);
        caption.Text = pCaption;
        button.Need<Box>().Height = MainHeight;
        return button;
    }

    static Node TileRow(string pName) => new Node(pName).With(new RowLayout { Spacing = TileGap, Align = Anchors.Middle })
        .Fitted(height: FitTo.Preferred).Asking(preferredWidth: TilesInRow * TileWidth + (TilesInRow - 1) * TileGap);

    /// <summary>A handful of gold coins that spring out and fall once, over a little more than a second.</summary>
    public static Node CoinBurst()
    {
        var coins = new UiParticles();
        var emitter = coins.Emitter;
        (emitter.Looping, emitter.Duration, emitter.Rate, emitter.Shape) = (false, .2f, 0, EmitterShape.Sphere);
        (emitter.Speed, emitter.Size, emitter.Lifetime) = (new(380, 620), new(CoinSize * 2 / 3, CoinSize), new(.7f, 1.1f));
        (emitter.StartColor, emitter.Gravity, emitter.Spin) = (new ColorSpread(Palette.Gold, Palette.Sand), new(0, -1400, 0), new(-360, 360));
        emitter.Bursts.Add(new(0, CoinCount));
        return new Node("moneyParticle").Sized(CoinSide, CoinSide).With(coins);
    }

    /// <summary>A burst of gold and white sparks, played when asked.</summary>
    public static UiParticles Sparks()
    {
        var sparks = new UiParticles { PlaysOnStart = false };
        var emitter = sparks.Emitter;
        (emitter.Looping, emitter.Duration, emitter.Rate, emitter.Shape) = (false, .6f, 0, EmitterShape.Sphere);
        (emitter.Speed, emitter.Size, emitter.Lifetime) = (new(260, 620), new(BurstSize / 2, BurstSize), new(.5f, 1.1f));
        (emitter.StartColor, emitter.Drag, emitter.Gravity) = (new ColorSpread(Palette.Gold, Color.White), 2, new(0, -500, 0));
        emitter.Bursts.Add(new(0, BurstCount));
        return sparks;
    }
}
