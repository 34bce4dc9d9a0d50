/*
 * Builds the dialog for dissolving many parts: a message, a keep-one toggle row, the gem total and
 * two buttons. It also fills UseToggle and GetNumTxt, which the popup's ProcessStart uses without
 * a null check, so both must be set here.
 */
namespace SecondGear.Game;

partial class GameDissolveAllTipsPopup
{
    const float Tick = 56;

    [Template(Path)]
    static Node Build(GameDissolveAllTipsPopup pPopup)
    {
        var tick = new Node("Tick").Stretched(6, 6, 6, 6).Showing(Resources.Load<Sprite>("Icons/ico_check")).Set<Image>(image => (image.RaycastTarget, image.PreserveAspect) = (false, true));
        // The tick is made first because two places need the same node: the toggle as its Check,
        // and the Box below as its child.
        pPopup.UseToggle = new Toggle { Check = tick };
        // The refuse button is given pCloses because the popup's ClickChildBtn returns on every
        // name but DissolveAllButton.
        return Kit.Dialog(pPopup, "txt_dissolve_all_title",
            Kit.Paragraph(out _, GameLocalization.Get("txt_dissolve_all_tip")),
            new Node("UseToggle").Sized(Kit.InnerWidth, 70).Asking(Kit.InnerWidth, 70).Catching().With(pPopup.UseToggle).With(
                new Node("Box").Pinned(Anchors.Left, new(20, 0), new(Tick, Tick)).Sliced(Skins.Field(Color.White)).With(tick),
                Kit.Ink(out _, GameLocalization.Get("txt_dissolve_keep_one"), Kit.BodySize).Stretched(Tick + 40, 0, 0, 0).Set<Label>(label => label.Horizontal = HorizontalAlign.Left)),
            Kit.Row(Kit.Ink(out _, GameLocalization.Get("txt_dissolve_get"), Kit.BodySize).Sized(200, 56),
                Kit.Picture("Gem", out _, 48, Resources.Load<Sprite>(JyxKeys.GetCurrencyIcon(JyxKeys.GemKey, "s"))),
                Kit.Ink(out pPopup.GetNumTxt, "", Kit.TitleSize).Sized(140, 64)),
            Kit.Row(
                Kit.Labelled(pPopup, "CloseBtn", "txt_dissolve_refuse", Palette.Slate, pCloses: true),
                Kit.Labelled(pPopup, DissolveAllButton, "txt_dissolve_confirm", Palette.Purple)));
    }
}
