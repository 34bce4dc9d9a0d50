/*
 * Builds the turning ring's node tree and wires it to the handler and its progress bar. The track,
 * the radial fill and the knob are stacked on one root, with the tip above them. Build fills the
 * fields that SetTipUiEnable and SetUiPressed later use, so neither works on a handler without its
 * tree.
 */
namespace SecondGear.Game;

partial class GameOpeUiHandler
{
    public const string Path = "_OpeTool/GameOpeUiRotate";

    /// <summary>
    /// The tip's arrow and caption both scale with ArrowSide: the arrow is 57.6 wide (96 * .6) and
    /// the caption is inset 67.2 (96 * .7), which leaves the arrow its room.
    /// </summary>
    const float RingSide = 240, KnobSide = 160, ArrowSide = 96, TipWidth = 260, TipHeight = 64, RingInset = 0;

    /// <summary>Nothing of it takes the finger, so that every touch reaches the relay beneath.</summary>
    [Template(Path)]
    static Node Build(GameOpeUiHandler pUi)
    {
        // The order matters: SetUiPressed reads index 0 for released and 1 for pressed.
        pUi.PressSprites = [Resources.Load<Sprite>("_MiniGame/knob_up"), Resources.Load<Sprite>("_MiniGame/knob_down")];
        // The bar exists before the tree because the Fill node writes its image straight into
        // ProgressFillImage.
        var bar = new GameProgressBar();
        pUi.CoverProgressBar = bar;
        return new Node("GameOpeUiRotate").Sized(RingSide, RingSide).With(pUi).With(bar).With(
            Picture("Track", "_MiniGame/ring_track", RingSide),
            new Node("Fill").Stretched(RingInset, RingInset, RingInset, RingInset)
                .Showing(Resources.Load<Sprite>("_MiniGame/ring_fill"), out bar.ProgressFillImage, Palette.Green, ImageKind.Filled)
                .Set<Image>(image => (image.Fill, image.FillAmount, image.RaycastTarget) = (FillKind.Radial, 0, false)),
            Picture("Knob", "_MiniGame/knob_up", KnobSide).As<Image>(out pUi.ImagePress),
            new Node("TipText").Placed(Anchors.Top, new(0, TipHeight), new(TipWidth, TipHeight)).As(out pUi.TipTextUi).Sliced(Skins.Button(Palette.Ink))
                .Set<Image>(image => image.RaycastTarget = false).With(
                    Kit.Caption(GameLocalization.Get("txt_ope_turn_tip"), Kit.SmallSize).Stretched(ArrowSide * .7f, 8, 16, 4),
                    Picture("Arrow", "_MiniGame/turn_arrow", ArrowSide * .6f).Placed(Anchors.Left, new(ArrowSide * .4f, 0), new(ArrowSide * .6f, ArrowSide * .6f))
                        .With(new JyxRotateByAxis { rotateAxis = -Vector3.UnitZ, rotateSpeed = 180 }, out pUi.TipRotateAxis)));
    }

    /// <summary>
    /// Raycasts are turned off here so that a picture added through this helper cannot catch a
    /// touch.
    /// </summary>
    static Node Picture(string pName, string pSprite, float pSide) => new Node(pName).Placed(Anchors.Middle, Vector2.Zero, new(pSide, pSide))
        .Showing(Resources.Load<Sprite>(pSprite)).Set<Image>(image => image.RaycastTarget = false);
}
