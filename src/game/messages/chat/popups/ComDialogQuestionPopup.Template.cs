/*
 * Builds the verdict dialog as a column of seal, title, description and video button, then adds a
 * close button to its card. The parts are bound to the popup's fields, which SetType fills,
 * calling ShowVerdict for the look.
 */
namespace SecondGear.Game;

partial class ComDialogQuestionPopup
{
    const float SealSide = 150, TextWidth = Kit.DialogWidth - 2 * Kit.DialogPadding;
    const string RightSeal = "Icons/ico_check", WrongSeal = "Icons/ico_close";

    [Template(Path)]
    static Node Build(ComDialogQuestionPopup pPopup)
    {
        var dialog = Kit.Dialog(pPopup, null,
            new Node("Seal").Sized(SealSide, SealSide).Asking(SealSide, SealSide).Showing(null, out pPopup.Seal).Set<Image>(image => image.PreserveAspect = true),
            Kit.Ink(out pPopup.TitleText, "", Kit.TitleSize).Sized(TextWidth, 70),
            Kit.Paragraph(out pPopup.DesText, "", TextWidth),
            new Node("RvBtn").Sized(Kit.MainWidth, Kit.VideoButtonHeight).Asking(Kit.MainWidth, Kit.VideoButtonHeight)
                .With(ComBtnHandler.VideoAnswer(out pPopup.RvBtn, out _, out pPopup.RvText, Skins.Button(Palette.Blue))));
        dialog.Child("Content/Card")!.With(Kit.CloseButton(pPopup));
        return dialog;
    }

    /// <summary>
    /// Build leaves the seal without a sprite, so it stays empty until SetType reaches this method.
    /// </summary>
    void ShowVerdict(bool pRight)
    {
        Seal.Sprite = Resources.Load<Sprite>(pRight ? RightSeal : WrongSeal);
        TitleText.Color = pRight ? Palette.Gain : Palette.Loss;
    }
}
