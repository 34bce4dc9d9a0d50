/*
 * Builds the tip popup's node tree and fills spotLight and TipRoot, which ProcessStart relies on
 * when it places the tip and closes the light.
 */
namespace SecondGear.Game;

partial class GameFtueTipPopup
{
    [Template(Path)]
    static Node Build(GameFtueTipPopup pPopup)
    {
        pPopup.useScale = false;
        return Kit.Overlay(pPopup, new Node("SpotLight").Stretched().As(out pPopup.spotLight)
                .With(Kit.Dimmer(out _).Set<Spotlight>(light => light.RaycastTarget = true)),
            new Node("Content").Stretched(),
            new Node("TipLayer").Stretched().With(Kit.HandTip(pPopup, TipButton, out pPopup.TipRoot, out _)));
    }
}
