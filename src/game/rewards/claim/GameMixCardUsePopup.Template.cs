/*
 * Builds the card-use dialog as a square icon, with the sparkles pinned at its centre as a child,
 * followed by a centred paragraph; the built pieces land in the fields that ProcessStart fills.
 */
namespace SecondGear.Game;

partial class GameMixCardUsePopup
{
    const float IconSide = 220;

    public Image IconImage;
    public Label ContentText;
    public UiParticles ParticleEffect;

    [Template(Path)]
    static Node Build(GameMixCardUsePopup pPopup) => Kit.Dialog(pPopup, null,
        new Node("Icon").Sized(IconSide, IconSide).Asking(IconSide, IconSide).With(new Image { PreserveAspect = true, RaycastTarget = false }, out pPopup.IconImage)
            .With(new Node("ParticleEffect").Pinned(Anchors.Middle, Vector2.Zero, new(20, 20)).With(Kit.Sparks(), out pPopup.ParticleEffect)),
        Kit.Paragraph(out pPopup.ContentText, "").Set<Label>(label => label.Horizontal = HorizontalAlign.Center));
}
