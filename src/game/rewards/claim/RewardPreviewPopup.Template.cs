/*
 * Lays out the card that the get and show popups share and fills the fields their ProcessStart
 * methods write to. Each popup's Build calls Card with a title and its own extra nodes, and Card
 * wraps the result in a full-size root with a backdrop group and a content group. Line makes the
 * text rows, also for a popup's own extras.
 */
namespace SecondGear.Game;

partial class RewardPreviewPopup
{
    /// <summary>
    /// Text offsets are measured from the card's centre and run downwards, from the name at -60 to
    /// the tip at -280. The text width of 560 leaves 50 free on either side of the 660 card.
    /// </summary>
    const float Width = 660, Height = 1000, PictureSide = 300, TextWidth = 560, NameY = -60, AmountY = -125, DesY = -200, TipY = -280;

    public Label CarNameText, CarDesText, AmountText;
    public Picture TargetCarImage;
    public Image IconImage;
    public GameOperationControl OpePanel;
    public UiParticles ParticleEffect;

    /// <summary>
    /// The card both popups stand on: a title ribbon, the picture and the car's model in the upper half, the texts below, and
    /// what the popup adds of its own over it.
    /// </summary>
    protected static Node Card(RewardPreviewPopup pPopup, string pTitle, params Node[] pExtra)
    {
        // Children are listed from back to front. The icon starts hidden and the car picture
        // disabled, so an unfilled card shows neither. The operation panel covers the picture
        // area, 660 by 400, and the popup's extras are added after it.
        var card = new Node("Bg").Pinned(Anchors.Middle, Vector2.Zero, new(Width, Height)).Sliced(Skins.Panel(Palette.Cream)).With(
            new Node("Ribbon").Pinned(Anchors.Top, new(0, 44), new(460, 96)).Sliced(Skins.Button(Palette.Blue))
                .With(Kit.Title(out _, GameLocalization.Phrase(pTitle)).Stretched(30, 16, 30, 8)),
            new Node("Glow").Pinned(Anchors.Middle, new(0, 200), new(PictureSide * 1.6f, PictureSide * 1.6f))
                .With(new Image { Sprite = Skins.Rays(), RaycastTarget = false, Color = Palette.Gold.WithAlpha(.5f) }),
            new Node("IconImage").Pinned(Anchors.Middle, new(0, 150), new(PictureSide / 2.5f, PictureSide / 2.5f))
                .With(new Image { PreserveAspect = true, RaycastTarget = false }, out pPopup.IconImage).Hidden(),
            new Node("TargetCarImage").Pinned(Anchors.Middle, new(0, 190), new(PictureSide * 1.4f, PictureSide))
                .With(new Picture { RaycastTarget = false, Enabled = false }, out pPopup.TargetCarImage),
            new Node("OpePanel").Pinned(Anchors.Middle, new(0, 200), new(Width, PictureSide + 100)).Catching()
                .With(new GameOperationControl { SelfName = "RewardPreview" }, out pPopup.OpePanel),
            Line(out pPopup.CarNameText, NameY, Kit.TitleSize * .8f),
            Line(out pPopup.AmountText, AmountY, Kit.BodySize),
            Line(out pPopup.CarDesText, DesY, Kit.SmallSize)).With(pExtra);
        // The root takes the concrete popup's type name. The content group starts with raycasts
        // blocked off, so the card's buttons take no taps until that flag is turned on.
        return new Node(pPopup.GetType().Name).Stretched().With(
            new Node("Bg").Stretched().Showing(null).Grouped(out pPopup.bgCanvas),
            new Node("Content").Stretched().Grouped(out pPopup.scaleParent).Set<CanvasGroup>(group => group.BlocksRaycasts = false).With(card));
    }

    /// <summary>
    /// The row's height follows the text size, 2.2 times it: size 30 gives a row 66 high. The label
    /// starts empty.
    /// </summary>
    protected static Node Line(out Label pLabel, float pY, float pSize) =>
        Kit.Ink(out pLabel, "", pSize).Pinned(Anchors.Middle, new(0, pY), new(TextWidth, pSize * 2.2f)).Set<Label>(label => label.Horizontal = HorizontalAlign.Center);

    /// <summary>
    /// Lets derived popups place a line at TipY, which is private to this class.
    /// </summary>
    protected static float TipLine => TipY;
}
