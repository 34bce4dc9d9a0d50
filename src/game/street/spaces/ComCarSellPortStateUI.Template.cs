namespace SecondGear.Game;

// The badge and the bubble stand in the street as world interface facing its camera; the whole of each is one button onto its space.
partial class ComCarSellPortStateUI
{
    /// <summary>World units to an interface unit of a badge: small enough that neighbouring badges keep apart at the home zoom.</summary>
    public const float BadgeScale = .016f;

    const float Width = 220, Height = 100, Lift = 2.4f, IconSide = 44, TextSize = 36, FaceDepth = 10;
    const float SmallIcon = 32, SmallText = 30, TightSpacing = 4, FigureHeight = 48, TimerWidth = 150, SoldWidth = 60, FigureWidth = 140;

    [Template(Path)]
    static Node Build(ComCarSellPortStateUI pBadge)
    {
        var face = Kit.Card(Width, Height).Placed(Anchors.Middle, Vector2.Zero, new(Width, Height));
        pBadge.UIState =
        [
            Look("Free", Palette.Green, Kit.Caption(GameLocalization.Get("txt_street_space_free"), TextSize)),
            Look("Selling", Palette.Blue, Tight(Kit.Icon("Icons/ico_clock", IconSide), Figure(Kit.Title(out pBadge.TimerTxt, "00:00:00", TextSize - 4), TimerWidth))),
            Look("Sold", Palette.Gold, Tight(Kit.Icon("Icons/icon_dollar_s", SmallIcon), Figure(Kit.Title(out pBadge.PriceTxt, "", SmallText), SoldWidth),
                Kit.Icon("Icons/ico_fame_s", SmallIcon), Figure(Kit.Title(out pBadge.ExpTxt, "", SmallText), SoldWidth))),
        ];
        pBadge.LockState =
        [
            Look("LockLevel", Palette.Slate, Tight(Kit.Icon("Icons/ico_lock", IconSide), Figure(Kit.Title(out pBadge.LockLevelTxt, "", TextSize), FigureWidth))),
            Look("LockPrice", Palette.Red, Tight(Kit.Icon("Icons/icon_dollar_s", IconSide), Figure(Kit.Title(out pBadge.LockPriceTxt, "", TextSize), FigureWidth))),
        ];
        var price = Kit.Title(out pBadge.SellPriceTxt, "", TextSize - 6).Placed(Anchors.Middle, new(0, Height * .8f), new(Width, 44));
        pBadge.UIState[1].With(price);
        var button = new JyxCommButtonView { buttonName = "SellPortBtn", handleNameSignal = false, OnClickAc = pBadge.Hide };
        var parent = new Node("UIParent").Sized(Width, Height).With(button).With([.. pBadge.UIState, .. pBadge.LockState]).As(out pBadge.UIParent);
        return Faced(Path, pBadge, parent, new Vector2(Width, Height), pBadge.Hide);
    }

    /// <summary>A figure on one line as wide as the badge gives it, shrinking only past that.</summary>
    static Node Figure(Node pLabel, float pWidth) => pLabel.Sized(pWidth, FigureHeight).Asking(pWidth, FigureHeight);

    /// <summary>Icons and figures close together, as a badge has room for no more.</summary>
    static Node Tight(params Node[] pItems) =>
        new Node("Row").With(new RowLayout { Spacing = TightSpacing, Align = Anchors.Middle }).Fitted(FitTo.Preferred, FitTo.Preferred).With(pItems);

    static Node Look(string pName, Color pFace, Node pContent) =>
        new Node(pName).Stretched().Sliced(Skins.Button(pFace)).With(pContent.Placed(Anchors.Middle, Vector2.Zero, new(Width - 24, Height - 20))).Hidden();

    /// <summary>
    /// A world canvas that faces the street's camera, lifted over its space. The hud's full-screen relay lies over every world
    /// interface, so the face is also a tap box of the street's ray, which takes it for a tap on the space.
    /// </summary>
    public static Node Faced(string pName, Component pOwner, Node pContent, Vector2 pFace, Action pTap)
    {
        var camera = GameCarsSellManager.Instance?.m_camera;
        var tap = new GameTappedHandler();
        tap.TappedEvent += pTap;
        var canvas = new Node("Canvas").At(0, Lift, 0).With(new Canvas { Mode = CanvasMode.World, Camera = camera }).With(pContent)
            .With(new BoxCollider(new(pFace.X, pFace.Y, FaceDepth), new(pContent.Get<Box>()?.AnchoredPosition.X ?? 0, pContent.Get<Box>()?.AnchoredPosition.Y ?? 0, 0))).With(tap);
        canvas.Rotation = Street.CameraRotation;
        canvas.LocalScale = new(BadgeScale);
        return new Node(pName).With(pOwner).With(canvas);
    }
}

partial class ComCarSellPortTipUI
{
    const float Width = 240, Height = 96;

    [Template(Path)]
    static Node Build(ComCarSellPortTipUI pTip)
    {
        var button = new JyxCommButtonView { buttonName = "SellTipBtn", handleNameSignal = false, OnClickAc = pTip.Hide };
        var bubble = Kit.ButtonOf(button, GameLocalization.Get("txt_street_sell_here"), Palette.Gold, Width, Height).As(out pTip.SellBtn);
        return ComCarSellPortStateUI.Faced(Path, pTip, new Node("Bubble").Placed(Anchors.Middle, new(0, 150), new(Width, Height)).With(bubble), new(Width, Height), pTip.Hide);
    }
}
