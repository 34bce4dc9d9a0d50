/*
 * Lays out the offer of stamina for a video or gems. The gem button reaches the popup by name
 * through ClickChildBtn, the video button through the JyxAdsBtn field that ProcessStart subscribes
 * to.
 */
namespace SecondGear.Game;

partial class GameCurVITAddPopup
{
    const float GemIcon = 52;

    [Template(Path)]
    static Node Build(GameCurVITAddPopup pPopup)
    {
        var gems = Kit.PopupButton(pPopup, GemButton, out var caption, Palette.Gold, pWidth: Kit.MainWidth).With(
            new Node("Gem").Pinned(Anchors.Right, new(-ButtonInset, 4), new(GemIcon, GemIcon)).Showing(Resources.Load<Sprite>("Icons/ico_gem"))
                .Set<Image>(image => (image.PreserveAspect, image.RaycastTarget) = (true, false)));
        caption.Text = GameLocalization.Get("txt_vit_add_gem") + " " + ComParse.Text(GemExpend);
        // The right inset clears the gem, 52 wide and 26 from the edge, with 8 to spare: 86 in
        // all.
        caption.Node.Need<Box>().Stretch(28, 14, GemIcon + ButtonInset + 8, 6);
        return Kit.Dialog(pPopup, "txt_vit_add_title",
            GameCurLevelPopup.StaminaIcon(Kit.EmblemSize),
            Kit.Amount(out var amount).Set<Label>(label => label.Text = "+" + ComParse.Text(GameCurLevelPopup.CurLevelVITRVCount)),
            Kit.Paragraph(out _, GameLocalization.Get("txt_vit_add_tip")),
            Kit.VideoButton(out pPopup.JyxAdsBtn, "txt_vit_add_video"),
            gems,
            Kit.CloseButton(pPopup));
    }

    const float ButtonInset = 26;
}
