/*
 * Builds the answer row from the shared pieces of ComBtnHandler, with the video button hidden
 * until Init picks the kind.
 */
namespace SecondGear.Game;

partial class ConDialogSelectItem
{
    [Template(Path)]
    static Node Build(ConDialogSelectItem pItem)
    {
        pItem.NormalBtnSprites = [Skins.Button(Palette.Green), Skins.Button(Palette.Red)];
        var scale = ComBtnHandler.Answer(nameof(ConDialogSelectItem), pItem, out pItem.ScaleRoot).With(
            ComBtnHandler.PlainAnswer(() => pItem.ClickChildBtn("OkBtn"), out pItem.NormalBtnImage, out var plain, pItem.NormalBtnSprites[0]),
            ComBtnHandler.VideoAnswer(out pItem.RvBtn, out _, out var video, Skins.Button(Palette.Blue)).Hidden());
        // Both labels are kept because Init writes the text to those whose node is live.
        pItem.SelectText = [plain, video];
        return scale.Parent!;
    }
}
