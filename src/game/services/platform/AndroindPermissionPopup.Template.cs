/*
 * Builds the refused-permission dialog; ClickChildBtn matches SettingsButton to open the app's
 * settings page, while "OkBtn" goes to the base class.
 */
namespace SecondGear.Game;

partial class AndroindPermissionPopup
{
    [Template(Path)]
    static Node Build(AndroindPermissionPopup pPopup) => Kit.Dialog(pPopup, "txt_permission_title",
        Kit.Paragraph(out _, GameLocalization.Get("txt_permission_body")),
        Kit.Row(
            Kit.Labelled(pPopup, SettingsButton, "txt_permission_settings", Palette.Blue, pCloses: true),
            Kit.Labelled(pPopup, "OkBtn", "txt_setting_done", Palette.Green, pCloses: true)));
}
