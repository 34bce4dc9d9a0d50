/*
 * Lays out the consent dialog; GamePolicyPopup.ClickChildBtn switches on the button names given
 * here, so a renamed button must change in both places.
 */
namespace SecondGear.Game;

partial class GamePolicyPopup
{
    [Template(Path)]
    static Node Build(GamePolicyPopup pPopup) => Kit.Dialog(pPopup, "txt_policy_title",
        Kit.Paragraph(out _, GameLocalization.Get("txt_policy_body")),
        Kit.LinkRow(pPopup, "PolicyBtn", "txt_setting_privacy_full"),
        Kit.LinkRow(pPopup, "ServiceBtn", "txt_setting_agreement"),
        Kit.Row(Kit.Labelled(pPopup, "CancelBtn", "txt_policy_not_now", Palette.Blue), Kit.Labelled(pPopup, "AgreeBtn", "txt_policy_agree", Palette.Gold)));
}
