/*
 * Builds a category button with its background, icon, name and count, and sets the colours that
 * Init needs when it first draws the button unselected.
 */
namespace SecondGear.Game;

partial class GameRefitUiCategory
{
    const float IconSide = 54, IconTop = -8, NameHeight = 30, Height = 112;

    /// <summary>The name stands above the button's lip and short of its rounded sides, shrinking to fit there.</summary>
    const float NameBottom = 17, NameInset = 16;

    [Template(Path)]
    static Node Build(GameRefitUiCategory pButton)
    {
        // Index 0 is the unselected look and 1 the selected one, as OnSelectCateEvent reads them;
        // a missing entry would give the default colour.
        pButton.ColorBg = [Palette.Sand, Palette.Gold];
        pButton.ColorIcon = [Color.White.WithAlpha(.75f), Color.White];
        pButton.buttonName = nameof(GameRefitUiCategory);
        pButton.handleNameSignal = false;
        // The count label needs its own Count node, because Init hides the label's parent:
        // directly under the button, it would take the whole button with it.
        return new Node(nameof(GameRefitUiCategory)).Sized(Kit.CategorySide, Height).Asking(Kit.CategorySide, Height).With(pButton).With(
            new Node("ImageBg").Stretched().Showing(Skins.Button(Color.White), out pButton.ImageBg, null, ImageKind.Sliced),
            new Node("ImageIcon").Pinned(Anchors.Top, new(0, IconTop), new(IconSide, IconSide)).With(new Image { PreserveAspect = true, RaycastTarget = false }, out pButton.ImageIcon),
            Kit.Ink(out pButton.TextName, "", Kit.SmallSize - 4).Set<Label>(label => (label.Wrap, label.ShrinkToFit) = (false, true)).Pinned(Anchors.Bottom, new(0, NameBottom), new(Kit.CategorySide - NameInset, NameHeight)),
            new Node("Count").Pinned(Anchors.TopRight, new(6, 6), new(36, 36)).With(Kit.Ink(out pButton.TextCount, "", Kit.SmallSize).Stretched()));
    }
}
