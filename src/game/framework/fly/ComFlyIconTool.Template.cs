namespace SecondGear.Game;

partial class ComFlyIconTool
{
    const float IconSize = 56;

    // Flying icons never take a tap.
    [Template(Path)]
    static Node Build(ComFlyIconTool pTool) => new Node("ComFlyIconTool").Sized(IconSize, IconSize).With(pTool).With(
        new Node("Icon").Stretched().Showing(Skins.Button(Palette.Gold), out pTool.IconImage, kind: ImageKind.Sliced).Set<Image>(image => (image.RaycastTarget, image.PreserveAspect) = (false, true)));
}
