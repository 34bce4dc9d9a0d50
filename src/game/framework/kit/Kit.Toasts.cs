namespace SecondGear.Game;

// Notices that take no finger: the toast, a dark rounded plate with white text, and amounts that float up in their colour.
partial class Kit
{
    /// <summary>The height of a toast's plate, and the side of the icon that may lead its text.</summary>
    public const float ToastHeight = 88, ToastIcon = 64;

    const float ToastIconInset = 22;

    static readonly Color ToastColor = Palette.Ink.WithAlpha(.9f);

    public static Node ToastPlate(out CanvasGroup pFade, out Box pPlate, out Label pText, out Image pIcon)
    {
        var plate = new Node("Plate").Sized(320, ToastHeight).Sliced(Skins.Field(ToastColor)).Set<Image>(image => image.RaycastTarget = false)
            .With(new CanvasGroup { BlocksRaycasts = false }, out pFade).With(
                new Node("Icon").Pinned(Anchors.Left, new(ToastIconInset, 0), new(ToastIcon, ToastIcon))
                    .With(new Image { RaycastTarget = false, PreserveAspect = true }, out pIcon).Hidden(),
                Caption("", BodySize).Stretched(ButtonPadding, 8, ButtonPadding, 8).As(out pText));
        pPlate = plate.Need<Box>();
        return plate;
    }

    /// <summary>The size of a floating amount's text.</summary>
    public const float FloatingSize = 44, FloatingWidth = 360;

    /// <summary>A floating amount: heavy coloured figures over an ink outline, fading as a whole.</summary>
    public static Node FloatingAmount(Component pOwner, out Label pText, Color pColor) =>
        new Node(pOwner.GetType().Name).Sized(FloatingWidth, FloatingSize + 16).With(pOwner).With(new CanvasGroup { BlocksRaycasts = false }).With(
            Caption("", FloatingSize).Stretched().Set<Label>(label => label.Color = pColor).As(out pText));
}
