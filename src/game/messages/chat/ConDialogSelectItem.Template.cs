/*
 * Builds the answer row as one button node, binding its face and label to the fields that Init
 * fills.
 */
namespace SecondGear.Game;

partial class ConDialogSelectItem
{
    const float Width = 600, Height = 96;

    [Template(Path)]
    static Node Build(ConDialogSelectItem pItem)
    {
        var button = new JyxCommButtonView { buttonName = "OkBtn", handleEvent = true, handleNameSignal = false };
        // ClickChildBtn ignores other names, so this literal must match the one it checks.
        button.targetEvent = () => pItem.ClickChildBtn("OkBtn");
        return new Node(nameof(ConDialogSelectItem)).Sized(Width, Height).Asking(Width, Height).With(pItem)
            .Showing(Skins.Button(Palette.Green), out pItem.NormalBtnImage, kind: ImageKind.Sliced).With(button)
            .With(Kit.Title(out pItem.SelectText, "", Kit.SmallSize + 4).Stretched(28, 14, 28, 6));
    }
}
