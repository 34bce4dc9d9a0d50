/*
 * Builds the popup's node tree and hands its parts to the fields that Open and ProcessStart work
 * on. Both pictures start one unit square, refuse raycasts so that they take no presses meant for
 * the touch panel, and get their shown size only in ProcessStart.
 */
namespace SecondGear.Game;

partial class ComDialogTexturePopup
{
    [Template(Path)]
    static Node Build(ComDialogTexturePopup pPopup) =>
        new Node(nameof(ComDialogTexturePopup)).Stretched().With(pPopup).With(
            new Node("Bg").Stretched().Showing(null).Grouped(out pPopup.bgCanvas),
            new Node("Content").Stretched().Grouped(out pPopup.scaleParent).Set<CanvasGroup>(group => group.BlocksRaycasts = false).With(
                Kit.TouchPanel("OpeCtrl", nameof(ComDialogTexturePopup), out pPopup.OpeCtrl),
                new Node("RawImage").Placed(Anchors.Middle, Vector2.Zero, Vector2.One).With(new Picture { RaycastTarget = false }, out pPopup.RawImage),
                new Node("BlurImage").Placed(Anchors.Middle, Vector2.Zero, Vector2.One).With(new Picture { RaycastTarget = false }, out pPopup.BlurImage),
                Kit.CloseButton(pPopup).Pinned(Anchors.TopRight, new(-40, -140), new(Kit.CloseSize, Kit.CloseSize))));
}
