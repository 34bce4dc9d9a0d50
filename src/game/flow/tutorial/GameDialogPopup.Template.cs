/*
 * Lays out the dialog's nodes and hands the fields their parts, which Talk, TypeLine and
 * ShowHandTip then move, fade and switch.
 */
namespace SecondGear.Game;

partial class GameDialogPopup
{
    /// <summary>
    /// RoleShowPosX is set here because Talk slides the portrait to it from RoleHidePosX; unset, it
    /// would be 0.
    /// </summary>
    [Template(Path)]
    static Node Build(GameDialogPopup pPopup)
    {
        (pPopup.useScale, pPopup.RoleShowPosX) = (false, Kit.PortraitShownX);
        return Kit.Overlay(pPopup, Kit.TapArea(pPopup, BgButton),
            new Node("Content").Stretched().With(
                Kit.Dimmer(out pPopup.SpotLight),
                new Node("BottomRoot").Stretched().As(out pPopup.BottomRoot).With(
                    Kit.Portrait(out pPopup.RoleRoot, out pPopup.RoleImage, out pPopup.RoleAnim, out pPopup.m_animatedImage),
                    Kit.SpeechBox(out pPopup.DialogRoot, out pPopup.DialogText, out pPopup.TipCanvas))),
            new Node("TipLayer").Stretched().With(Kit.HandTip(pPopup, HandButton, out pPopup.TipRoot, out pPopup.HandRoot)));
    }
}
