/*
 * Builds the top-up popup: two alternative stacks, a line for the ad count, the video button and a
 * plain closing button, with the parts the popup changes later stored in its fields.
 */
namespace SecondGear.Game;

partial class GameCurrencyNotEnoughPopup
{
    [Template(Path)]
    static Node Build(GameCurrencyNotEnoughPopup pPopup)
    {
        // The order matters: ShowVariant picks by index, 0 for the offer and 1 for the difference.
        pPopup.DialogUis =
        [
            Kit.Stack("Offer", Kit.Emblem(JyxKeys.GetCurrencyIcon(JyxKeys.GoldKey, "XL"), Kit.EmblemSize, Badges.Coin()), Kit.Amount(out pPopup.NumText),
                Kit.Paragraph(out _, GameLocalization.Get("txt_topup_body"))),
            Kit.Stack("Difference", Kit.Emblem("role/role_1000100", Kit.EmblemSize), Kit.Paragraph(out pPopup.DesText, "")),
        ];
        return Kit.Dialog(pPopup, "txt_topup_title",
            Kit.CloseButton(pPopup),
            Kit.Stack("Variants", pPopup.DialogUis),
            new Node("AdCount").Sized(Kit.InnerWidth, 0).With(Kit.Ink(out pPopup.ADCountText, "", Kit.SmallSize).Stretched()),
            Kit.VideoButton(out pPopup.RvBtn, "txt_topup_watch"),
            Kit.Labelled(pPopup, "NormalBtn", "txt_setting_done", Palette.Green, pCloses: true).As(out pPopup.NormalBtn));
    }
}
