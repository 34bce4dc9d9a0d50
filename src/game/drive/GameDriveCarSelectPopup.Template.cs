/*
 * Builds the node trees for the drive dialog and for its two kinds of row, one for a car and one
 * for an empty list. Each builder is bound to a path constant by its Template attribute, and the
 * rows are spawned by that path. While building, it stores the nodes, labels and images it makes
 * in fields of the popup or item, so that ProcessStart and Init can fill them afterwards.
 */
namespace SecondGear.Game;

partial class GameDriveCarSelectPopup
{
    const float ListHeight = 820;

    [Template(Path)]
    static Node Build(GameDriveCarSelectPopup pPopup)
    {
        var list = Kit.List(out var cards, Kit.DialogWidth - 2 * Kit.DialogPadding, ListHeight);
        pPopup.ItemParent = cards.Content;
        return Kit.Dialog(pPopup, "txt_title_drive_list", Kit.Ink(out _, GameLocalization.Get("txt_drive_list_tip"), 26).Sized(Kit.InnerWidth, 40).Asking(Kit.InnerWidth, 40), list, Kit.CloseButton(pPopup));
    }
}

partial class GameDriveCarSelectItem
{
    /// <summary>
    /// A row is as wide as the list made in the popup's Build, less the list's own padding on both
    /// sides, so the two sums must change together.
    /// </summary>
    const float Width = Kit.DialogWidth - 2 * Kit.DialogPadding - 2 * Kit.ListPadding, Height = 220, NoneHeight = 180, TextSize = 30, IconSide = 40;

    [Template(Path)]
    static Node Build(GameDriveCarSelectItem pItem)
    {
        // Car rows all share one button name, so the click is tied to its own item by this
        // closure; the name alone could not tell which car was chosen.
        var button = new JyxCommButtonView { buttonName = SelectButton, handleNameSignal = false, OnClickAc = () => pItem.ClickChildBtn(SelectButton) };
        // The order matters: Init picks index 0 for up to four stars and 1 above that, and uses
        // the same index into TextColors.
        pItem.BgSprites = [Skins.Panel(Palette.Cream), Skins.Panel(Palette.Straw)];
        // The stars and the king icon share the offset (280, -100), which works because Init shows
        // just one of them.
        var stars = Kit.Stars(out var rating, 26).Placed(Anchors.TopLeft, new(280, -100), new(150, 30)).As(out pItem.StarParent);
        pItem.StarImages = rating.Stars;
        // The "-1" beside the oil icon is fixed text and has to agree with the fuel that Drive
        // takes, while the price is filled in by Init.
        return new Node("Row").Sized(Width, Height).Asking(Width, Height).Sliced(Skins.Panel(Palette.Cream)).Set<Image>(image => pItem.Background = image).With(pItem).With(
            new Node("Picture").Placed(Anchors.Left, new(100, 0), new(PictureSide, PictureSide)).With(new Image { PreserveAspect = true, RaycastTarget = false }, out pItem.IconImage),
            new Node("Grade").Placed(Anchors.TopLeft, new(36, -36), new(64, 64)).With(new Image { PreserveAspect = true, RaycastTarget = false }, out pItem.LevelIcon),
            Kit.Ink(out pItem.NameText, "", TextSize).Set<Label>(label => label.ShrinkToFit = true).Placed(Anchors.TopLeft, new(285, -50), new(220, 44)),
            stars,
            Kit.Icon("Icons/ico_car_king", 56).Placed(Anchors.TopLeft, new(280, -100), new(56, 56)).Hidden().As(out pItem.CarKingIcon),
            Kit.Row(Kit.Icon("Icons/icon_dollar_s", IconSide), Kit.Ink(out pItem.PriceTxt, "", TextSize), Kit.Icon("Icons/ico_drive_oil_s", IconSide), Kit.Ink(out _, "-1", TextSize))
                .Placed(Anchors.Left, new(285, -62), new(190, 44)),
            new Node("Refit").Placed(Anchors.BottomLeft, new(90, 34), new(130, 44)).Sliced(Skins.Button(Palette.Green))
                .With(Kit.Caption(GameLocalization.Get("txt_mark_refitted"), 22).Stretched(8, 4, 8, 2)).Hidden().As(out pItem.RefitState),
            Kit.ButtonOf(button, GameLocalization.Get("txt_btn_drive"), Palette.Green, 120, 96).Named(SelectButton).Placed(Anchors.Right, new(-75, 0), new(120, 96)));
    }

    /// <summary>
    /// This row sets none of the item's label and image fields, so Init must not be given a car on
    /// it; CreateNone spawns it without calling Init.
    /// </summary>
    [Template(NonePath)]
    static Node BuildNone(GameDriveCarSelectItem pItem)
    {
        var button = new JyxCommButtonView { buttonName = GoButton, handleNameSignal = false, OnClickAc = () => pItem.ClickChildBtn(GoButton) };
        return new Node("None").Sized(Width, NoneHeight).Asking(Width, NoneHeight).Sliced(Skins.Field(Palette.Sand)).With(pItem).With(
            Kit.Ink(out _, GameLocalization.Get("txt_drive_list_empty"), 30).Placed(Anchors.Middle, new(0, 40), new(Width - 40, 50)),
            Kit.ButtonOf(button, GameLocalization.Get("txt_btn_go_market"), Palette.Gold, 300, 90).Named(GoButton).Placed(Anchors.Middle, new(0, -36), new(300, 90)));
    }
}
