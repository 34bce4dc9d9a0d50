/*
 * Builds the dialog that offers one piece of a part for watching a video. RvBtn must be set here,
 * since the popup's ProcessStart subscribes to its reward before anything else is checked.
 */
namespace SecondGear.Game;

partial class GameRefitBuyPopup
{
    const float IconSide = 200;

    [Template(Path)]
    static Node Build(GameRefitBuyPopup pPopup)
    {
        var node = Kit.Dialog(pPopup, "txt_refit_buy_title",
            Kit.Field(Kit.InnerWidth, IconSide + 20, Palette.Mist).Asking(Kit.InnerWidth, IconSide + 20).With(
                new Node("Icon").Pinned(Anchors.Middle, Vector2.Zero, new(IconSide, IconSide)).With(new Image { PreserveAspect = true, RaycastTarget = false }, out pPopup.PartIcon)),
            Kit.Ink(out pPopup.TextContent, "", Kit.BodySize).Sized(Kit.InnerWidth, 60),
            Kit.VideoButton(out pPopup.RvBtn, "txt_refit_buy_video"),
            Kit.CloseButton(pPopup));
        pPopup.RvBtn.RvKey = pPopup.RvBtn.AnalysisKey = "Refit_Part_rv";
        // These two are bare hidden nodes, there so that the GoldBtn and GemBtn fields hold a
        // node.
        node.With(new Node("GoldBtn").Hidden().As(out pPopup.GoldBtn), new Node("GemBtn").Hidden().As(out pPopup.GemBtn));
        return node;
    }
}
