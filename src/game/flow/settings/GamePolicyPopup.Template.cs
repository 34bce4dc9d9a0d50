/*
 * Builds the two policy pages from one layout: the privacy and agreement templates differ in their
 * title and body keys, and Page gives both a close button, the text and a green button that also
 * closes the popup.
 */
using Hexwright.Tandrel;

namespace SecondGear.Game;

partial class GamePolicyPopup
{
    [Template(QBDevKitService.PrivacyScreen)]
    static Node Privacy(GamePolicyPopup pPopup) => Page(pPopup, "txt_policy_privacy_title", "txt_policy_privacy_body");

    [Template(QBDevKitService.UserScreen)]
    static Node Agreement(GamePolicyPopup pPopup) => Page(pPopup, "txt_policy_terms_title", "txt_policy_terms_body");

    static Node Page(GamePolicyPopup pPopup, string pTitleKey, string pBodyKey) => Kit.Dialog(pPopup, pTitleKey,
        Kit.CloseButton(pPopup),
        Kit.Paragraph(out _, GameLocalization.Get(pBodyKey)),
        Kit.Row(Kit.PopupButton(pPopup, GotItButton, out var caption, Palette.Green, pCloses: true).Captioned(caption, "txt_btn_got_it")));
}
