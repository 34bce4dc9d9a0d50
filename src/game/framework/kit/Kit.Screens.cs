namespace SecondGear.Game;

// The words of whole screens: a scene's own backdrop behind the interface, and the game's title art.
partial class Kit
{
    /// <summary>Scene backdrops draw first, the hud over them, and the framework's interface camera (popups) over both.</summary>
    const float BackdropDepth = 5, HudDepth = 8;

    const float LoadingBarHeight = 44, SpinDegreesPerSecond = 240, CloudBand = 2 * Skins.Corner;
    const float LogoWidth = 600, LogoHeight = 190, LogoTabWidth = 470, LogoTabHeight = 74, LogoSize = 92;
    /// <summary>The veil behind a panel that holds the whole screen.</summary>
    public static readonly Color PanelShade = Color.Bytes(0, 0, 0, 200);

    static readonly Color Sky = Color.Hex(0x8FD0F5), Lawn = Color.Hex(0x7CCB5B), Road = Color.Hex(0x5D6678);

    /// <summary>
    /// A screen of a scene of its own: a camera that clears to the sky, a lawn and a road along the bottom, and the children on a
    /// screen canvas above them.
    /// </summary>
    public static Node Backdrop(string pName, params Node[] pChildren)
    {
        var (eye, canvas) = Overlay(pName, BackdropDepth);
        (eye.Need<Camera>().Clearing, eye.Need<Camera>().Background) = (Clearing.Background, Sky);
        canvas.With(Scenery());
        return new Node(pName + "Screen").With(eye, canvas.With(pChildren));
    }

    /// <summary>The sky, a lawn and a road along the bottom, filling their parent.</summary>
    public static Node Scenery(params Node[] pInSky) => new Node("Scenery").Stretched().Showing(null, Sky).With(
        new Node("Lawn").Spanning(Vector2.Zero, new(1, .34f)).Showing(null, Lawn),
        new Node("Road").Spanning(new(0, .08f), new(1, .2f)).Showing(null, Road),
        new Node("Kerb").Spanning(new(0, .2f), new(1, .21f)).Showing(null, Palette.Cream)).With(pInSky);

    /// <summary>A soft cream cloud of a width.</summary>
    public static Node Cloud(float pWidth) => new Node("Cloud").Sized(pWidth, 1.6f * CloudBand).With(
        Band(Anchors.Bottom, Vector2.Zero, pWidth), Band(Anchors.Top, new(-pWidth * .12f, 0), pWidth * .55f));

    // Bands as tall as a skin's two corners are pills.
    static Node Band(Vector2 pAnchor, Vector2 pAt, float pWidth) =>
        new Node("Band").Pinned(pAnchor, pAt, new(pWidth, CloudBand)).Sliced(Skins.Field(Color.White)).Set<Image>(band => band.RaycastTarget = false);

    /// <summary>A tyre that turns, for waits.</summary>
    public static Node Wheel(float pSize) => new Node("Wheel").Sized(pSize, pSize).Sliced(Skins.Button(Palette.Ink)).With(new Spinner()).With(
        new Node("Hub").Sized(pSize * .5f, pSize * .5f).Sliced(Skins.Button(Palette.Steel)),
        new Node("Spoke").Sized(pSize * .12f, pSize * .7f).Showing(null, Palette.Slate));

    /// <summary>A long bar: an ink groove with a green fill from the left, and its figure over it.</summary>
    public static Node ProgressBar(float pWidth, out Image pFill, out Label pText) =>
        new Node("Bar").Sized(pWidth, LoadingBarHeight).Sliced(Skins.Field(Palette.Ink)).With(
            new Node("FillImage").Stretched(6, 6, 6, 6).Showing(null, out pFill, Palette.Green, ImageKind.Filled),
            Caption("", SmallSize).Stretched(0, 4, 0, 4).As<Label>(out pText));

    /// <summary>The hud's own screen: over every scene, under every popup.</summary>
    public static Node HudScreen(string pName, params Node[] pChildren)
    {
        var (eye, canvas) = Overlay(pName, HudDepth);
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
