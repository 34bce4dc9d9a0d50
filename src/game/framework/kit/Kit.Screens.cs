namespace SecondGear.Game;

// The words of whole screens: a scene's own backdrop behind the interface, and the game's title art.
partial class Kit
{
    /// <summary>Scene backdrops draw first, the hud over them, a scene's own interface over that, and the framework's interface camera (popups) over all.</summary>
    const float BackdropDepth = 5, HudDepth = 8, SceneScreenDepth = 9;

    const float LoadingBarHeight = 44, SpinDegreesPerSecond = 240;
    const float LogoWidth = 600, LogoHeight = 190, LogoTabWidth = 470, LogoTabHeight = 74, LogoSize = 92;
    /// <summary>The veil behind a panel that holds the whole screen.</summary>
    public static readonly Color PanelShade = Color.Bytes(0, 0, 0, 200);

    /// <summary>A screen of a scene of its own: the town seen from across the road, and the children on a screen canvas over it.</summary>
    public static Node Backdrop(string pName, params Node[] pChildren)
    {
        var (eye, canvas) = Overlay(pName, BackdropDepth);
        return new Node(pName + "Screen").With(TownView.Build(pName + "Town"), eye, canvas.With(pChildren));
    }

    /// <summary>
    /// The interface of a scene that brings its own camera: "BuyUiCamera" and the screen canvas "BuyUi" under "BuyScreen", between
    /// the hub's hud and the popups, so that its buttons take the finger before the hub's full-screen relay.
    /// </summary>
    public static Node SceneScreen(string pName, params Node?[] pChildren)
    {
        var (eye, canvas) = Overlay(pName + "Ui", SceneScreenDepth);
        return new Node(pName + "Screen").With(eye, canvas.With(pChildren));
    }

    /// <summary>A full-screen area that turns the finger on it into presses and drags of the 3D scene, under the interface over it.</summary>
    public static Node TouchPanel(string pName, string pSelfName, out GameOperationControl pControl) =>
        new Node(pName).Stretched().Catching().With(new GameOperationControl { SelfName = pSelfName }, out pControl);

    /// <summary>A tyre that turns, for waits.</summary>
    public static Node Wheel(float pSize) => new Node("Wheel").Sized(pSize, pSize).Showing(Badges.Tyre(Palette.Steel))
        .Set<Image>(image => (image.PreserveAspect, image.RaycastTarget) = (true, false)).With(new Spinner());

    /// <summary>A long bar: an ink groove with a green fill from the left, and its figure over it.</summary>
    public static Node ProgressBar(float pWidth, out Image pFill, out Label pText) =>
        new Node("Bar").Sized(pWidth, LoadingBarHeight).Sliced(Skins.Field(Palette.Ink)).With(
            new Node("FillImage").Stretched(6, 6, 6, 6).Showing(null, out pFill, Palette.Green, ImageKind.Filled),
            Caption("", SmallSize).Stretched(0, 4, 0, 4).As<Label>(out pText));

    /// <summary>The hud's own screen: over every scene, under every popup. Switching its camera off hides it and leaves it running.</summary>
    public static Node HudScreen(string pName, out Node pCamera, params Node[] pChildren)
    {
        var (eye, canvas) = Overlay(pName, HudDepth);
        pCamera = eye;
        return new Node(pName + "Screen").With(eye, canvas.With(pChildren));
    }

    static (Node Eye, Node Canvas) Overlay(string pName, float pDepth)
    {
        var eye = new Node(pName + "Camera").OnLayer(Canvas.InterfaceLayer);
        var camera = Canvas.MakeCamera(eye, pDepth);
        return (eye, InterfaceDrafting.ScreenCanvas(pName, camera).OnLayer(Canvas.InterfaceLayer));
    }

    /// <summary>The game's name on a gold plate, with the line under it on a blue tab.</summary>
    public static Node TitleArt(string pTaglineKey) =>
        new Node("TitleArt").Sized(LogoWidth, LogoHeight + LogoTabHeight).With(
            new Node("Plate").Pinned(Anchors.Top, Vector2.Zero, new(LogoWidth, LogoHeight)).Sliced(Skins.Button(Palette.Gold)).With(
                Title(out _, SecondGearGame.Title, LogoSize).Stretched(36, 30, 36, 16)),
            new Node("Tab").Pinned(Anchors.Bottom, Vector2.Zero, new(LogoTabWidth, LogoTabHeight)).Sliced(Skins.Button(Palette.Blue)).With(
                Caption(GameLocalization.Get(pTaglineKey), SmallSize).Stretched(24, 12, 24, 6)));

    /// <summary>Turns its node at a steady rate.</summary>
    sealed class Spinner : Component
    {
        protected override void OnUpdate() => Node.LocalAngles = Node.LocalAngles with { Z = Node.LocalAngles.Z - SpinDegreesPerSecond * Clock.Delta };
    }
}
