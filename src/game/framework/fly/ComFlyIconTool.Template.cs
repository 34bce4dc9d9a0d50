namespace SecondGear.Game;

partial class ComFlyIconTool
{
    const float IconSize = 56;

    // Flying icons never take a tap.
    [Template(Path)]
    static Node Build(ComFlyIconTool pTool) => new Node("ComFlyIconTool").Sized(IconSize, IconSize).With(pTool).With(
        new Node("Icon").Stretched().Showing(Skins.Button(Palette.Gold), out pTool.IconImage, kind: ImageKind.Sliced).Set<Image>(image => (image.RaycastTarget, image.PreserveAspect) = (false, true)));

    // A currency's own icon is set at once, so that a flight made from it needs no dressing.
    [Template(TypedPath)]
    static Node BuildTyped(ComFlyIconTool pTool, string pType)
    {
        var tool = Build(pTool);
        if (Resources.Find<Sprite>(JyxKeys.GetCurrencyIcon(pType, "s")) is { } sprite) pTool.ShowIcon(sprite);
        return tool;
    }
}
