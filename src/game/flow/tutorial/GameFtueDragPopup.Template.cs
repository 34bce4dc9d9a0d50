namespace SecondGear.Game;

partial class GameFtueDragPopup
{
    // The popup's own relay takes the finger over the whole screen; the hand above it is only a picture.
    [Template(Path)]
    static Node Build(GameFtueDragPopup pPopup)
    {
        pPopup.useScale = false;
        return Kit.Overlay(pPopup, new Node("Clear").Stretched(),
            new Node("Content").Stretched(),
            Kit.TouchPanel("OperationControl", "FtueDrag", out pPopup.OpeCtrl),
            new Node("TipLayer").Stretched().With(Kit.SwingingHand(out pPopup.HandRoot)));
    }
}
