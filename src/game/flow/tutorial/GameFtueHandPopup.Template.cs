/*
 * Builds the hand popup's tree and fills the fields that SetConfig, SetLine and ProcessStart work
 * on.
 */
namespace SecondGear.Game;

partial class GameFtueHandPopup
{
    [Template(Path)]
    static Node Build(GameFtueHandPopup pPopup)
    {
        pPopup.useScale = false;
        // RaycastTarget is set once here, while the dialog's ShowHandTip toggles its own.
        return Kit.Overlay(pPopup, Kit.Dimmer(out pPopup.SpotLight).Set<Spotlight>(light => light.RaycastTarget = true),
            new Node("Content").Stretched(),
            new Node("TipLayer").Stretched().With(Kit.GuideNote(out pPopup.LineRoot, out pPopup.LineText),
                Kit.HandTip(pPopup, TipButton, out pPopup.TipRoot, out pPopup.HandRoot)));
    }
}
