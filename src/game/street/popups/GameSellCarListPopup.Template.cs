/*
 * Lays out the sell list and its three kinds of entry. The popup's Build supplies the scrolling
 * list, whose content node becomes ItemParent; the group's Build supplies a title bar and a column
 * for rows; the other two build a car row and an empty row. Each entry's Build also attaches the
 * component it receives to the root node and assigns its fields, so Create can return it ready to
 * fill. The widths are derived from the dialog's width step by step, and the constants must change
 * together.
 */
namespace SecondGear.Game;

partial class GameSellCarListPopup
{
    const float ListHeight = 760;

    [Template(Path)]
    static Node Build(GameSellCarListPopup pPopup)
    {
        // The list takes the dialog's width less the padding on both sides; cards then gives the
        // popup the node for its entries and the scroll that moves them.
        var list = Kit.List(out var cards, Kit.DialogWidth - 2 * Kit.DialogPadding, ListHeight);
        (pPopup.ItemParent, pPopup.m_Scroll) = (cards.Content, cards.Scroll);
        return Kit.Dialog(pPopup, "txt_title_sell_list", list, Kit.CloseButton(pPopup));
    }
}

partial class GameSellCarListItemParent
{
    /// <summary>
    /// Takes off the dialog's padding and then the list's, each on both sides. The group's own
    /// padding comes off once more for the title and the rows.
    /// </summary>
    const float Width = Kit.DialogWidth - 2 * Kit.DialogPadding - 2 * Kit.ListPadding, TitleHeight = 64;

    /// <summary>
    /// Group and rows column start at height 0 and are fitted to their content, so the group grows
    /// with each row added. The title bar has a white skin and takes its colour from Background,
    /// which SetUIState sets.
    /// </summary>
    [Template(Path)]
    static Node Build(GameSellCarListItemParent pGroup) =>
        new Node("Group").Sized(Width, 0).InColumn(Kit.ListSpacing, Margins.All(Kit.ListPadding)).Fitted(height: FitTo.Preferred).With(pGroup).With(
            new Node("Title").Sized(Width - 2 * Kit.ListPadding, TitleHeight).Asking(Width - 2 * Kit.ListPadding, TitleHeight).Sliced(Skins.Button(Color.White), Palette.Blue)
                .Set<Image>(image => pGroup.Background = image).With(Kit.Title(out pGroup.TitleTxt, "").Stretched(20, 8, 20, 4)),
            new Node("Rows").Sized(Width - 2 * Kit.ListPadding, 0).InColumn(Kit.ListSpacing, Margins.All(0)).Fitted(height: FitTo.Preferred).As(out pGroup.tcarListParent));
}

partial class GameSellCarListItem
{
    /// <summary>
    /// Four list paddings come off because a row sits inside two padded columns, the list and the
    /// group. The button's offset is half its size plus a gap: 130 / 2 + 10 = 75 from the right and
    /// 84 / 2 + 18 = 60 from the bottom.
    /// </summary>
    const float Width = Kit.DialogWidth - 2 * Kit.DialogPadding - 4 * Kit.ListPadding, Height = 220, TextSize = 30, IconSide = 40, ButtonWidth = 130, ButtonHeight = 84;

    [Template(Path)]
    static Node Build(GameSellCarListItem pItem)
    {
        // The row is a plain component, not a popup with ClickChildBtn, so the click is passed on
        // by this closure, which ties the button to its own row and car.
        var button = new JyxCommButtonView { buttonName = SelectButton, handleNameSignal = false, OnClickAc = () => pItem.ClickBtn(SelectButton) };
        // Background is kept for Init to recolour by stars. The picture's size here is only a
        // start, as Init resizes it, and the hidden refit mark waits for Init to show it.
        return new Node("Row").Sized(Width, Height).Asking(Width, Height).Sliced(Skins.Panel(Palette.Cream)).Set<Image>(image => pItem.Background = image).With(pItem).With(
            new Node("Picture").Placed(Anchors.Left, new(105, 0), new(PictureSide, PictureSide)).With(new Image { PreserveAspect = true, RaycastTarget = false }, out pItem.IconImage),
            new Node("Grade").Placed(Anchors.TopLeft, new(34, -34), new(60, 60)).With(new Image { PreserveAspect = true, RaycastTarget = false }, out pItem.LevelIcon),
            new Node("Ace").Placed(Anchors.TopLeft, new(94, -34), new(48, 48)).Hidden().As(out pItem.CarKingIcon),
            // The words stand in a column between the picture and the sell button, which keeps the bottom right to itself.
            Kit.Ink(out pItem.NameText, "", TextSize).Placed(Anchors.TopLeft, new(360, -40), new(Width - 230, 44)),
            Kit.Stars(out pItem.StarImages, 26).Placed(Anchors.TopLeft, new(300, -82), new(150, 30)),
            Kit.Row(Kit.Icon("Icons/icon_dollar_s", IconSide), Kit.Ink(out pItem.PriceTxt, "", TextSize)).Placed(Anchors.Left, new(290, -14), new(150, 44)),
            Kit.Row(Kit.Icon("Icons/ico_fame_s", IconSide), Kit.Ink(out pItem.ExpTxt, "", TextSize)).Placed(Anchors.Left, new(290, -62), new(150, 44)),
            new Node("Refit").Placed(Anchors.BottomLeft, new(90, 34), new(130, 44)).Sliced(Skins.Button(Palette.Green))
                .With(Kit.Caption(GameLocalization.Get("txt_mark_refitted"), 22).Stretched(8, 4, 8, 2)).Hidden().As(out pItem.RefitState),
            Kit.ButtonOf(button, GameLocalization.Get("txt_btn_sell"), Palette.Green, ButtonWidth, ButtonHeight).Named(SelectButton)
                .Placed(Anchors.BottomRight, new(-ButtonWidth / 2 - 10, ButtonHeight / 2 + 18), new(ButtonWidth, ButtonHeight)));
    }
}

partial class GameSellCarListNoneItem
{
    /// <summary>
    /// The same width as a car row, so both kinds line up inside a group.
    /// </summary>
    const float Width = Kit.DialogWidth - 2 * Kit.DialogPadding - 4 * Kit.ListPadding, Height = 180;

    [Template(Path)]
    static Node Build(GameSellCarListNoneItem pItem)
    {
        // Bound to this row's ClickBtn like the car row's button; the name passed must stay
        // GoButton, as ClickBtn ignores any other.
        var button = new JyxCommButtonView { buttonName = GoButton, handleNameSignal = false, OnClickAc = () => pItem.ClickBtn(GoButton) };
        return new Node("None").Sized(Width, Height).Asking(Width, Height).Sliced(Skins.Field(Palette.Sand)).With(pItem).With(
            Kit.Ink(out pItem.TitleText, GameLocalization.Get("txt_sell_list_empty"), 30).Placed(Anchors.Middle, new(0, 40), new(Width - 40, 50)),
            Kit.ButtonOf(button, GameLocalization.Get("txt_btn_go_market"), Palette.Gold, 300, 90).Named(GoButton).Placed(Anchors.Middle, new(0, -36), new(300, 90)));
    }
}
