/*
 * Builds the toast's stretched root; Kit.ToastPlate fills the four fields that ShowMessage uses.
 */
namespace SecondGear.Game;

partial class JyxTipMessage
{
    [Template(Path)]
    static Node Build(JyxTipMessage pTip) => new Node("JyxTipMessage").Stretched().With(pTip).With(
        Kit.ToastPlate(out pTip.BgCanvas, out pTip.BgRectTrans, out pTip.TipText, out pTip.IconImage));
}
