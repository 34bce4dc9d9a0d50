/*
 * Builds the node trees of the ace list popup and of a single entry in it. Each Build fills the
 * fields of the component it is given, through out parameters and Set callbacks, and leaves the
 * changing texts empty; ProcessStart and InitUI write those afterwards. An entry gets all its
 * plates and buttons at once, and UpdateUIState then decides which of them show. Clicks on either
 * button reach ClickBtn under the button's own name.
 */
namespace SecondGear.Game;

partial class GameCarKingListPopup
{
    const float ListHeight = 860, CountHeight = 70;

    [Template(Path)]
    static Node Build(GameCarKingListPopup pPopup)
    {
        var list = Kit.List(out var cards, Kit.InnerWidth, ListHeight);
        // Entries are spawned into the list's content node, not into the list node that the dialog
        // receives.
        pPopup.ItemParent = cards.Content;
        var count = Kit.Field(Kit.InnerWidth, CountHeight).Named("CollectionLevel").With(
            Kit.Icon("Icons/ico_car_king", 52).Pinned(Anchors.Left, new(20, 0), new(52, 52)),
            Kit.Ink(out _, GameLocalization.Get("txt_ace_owned"), Kit.BodySize).Stretched(90, 6, 120, 6).Set<Label>(label => label.Horizontal = HorizontalAlign.Left),
            Kit.Ink(out pPopup.LockCarKingNumText, "", Kit.TitleSize * .8f).Pinned(Anchors.Right, new(-24, 0), new(100, CountHeight)).Set<Label>(label => label.Color = Palette.Purple));
        return Kit.Dialog(pPopup, "txt_title_ace_list", count, list, Kit.CloseButton(pPopup));
    }
}

partial class GameCarKingItem
{
    const float Width = Kit.InnerWidth - 2 * Kit.ListPadding, Height = 190, Picture = 170, SideWidth = 180, SideButtonHeight = 76;

    [Template(Path)]
    static Node Build(GameCarKingItem pItem)
    {
        // The side is 190 - 24 = 166 high: a top plate takes 6 + 56, a button 76 with 26 beneath
        // it, and 2 remain between them. A taller plate or button would make them overlap.
        var side = new Node("Side").Pinned(Anchors.Right, new(-16, 0), new(SideWidth, Height - 24));
        // The grade ends at 14 + 56 = 70, where the name begins; the name ends at Width - 210,
        // which is 14 short of the side.
        return new Node("GameCarKingItem").Sized(Width, Height).Asking(Width, Height).Sliced(Skins.Panel(Color.White)).Set<Image>(image => pItem.BgImage = image).With(pItem).With(
            new Node("Picture").Pinned(Anchors.Left, new(10, -10), new(Picture, Picture * .8f)).With(new Image { PreserveAspect = true, RaycastTarget = false }, out pItem.CarIcon),
            new Node("Grade").Pinned(Anchors.TopLeft, new(14, -12), new(56, 56)).With(new Image { PreserveAspect = true, RaycastTarget = false }, out pItem.LevelIcon),
            Kit.Ink(out pItem.CarNameTxt, "", Kit.BodySize).Pinned(Anchors.TopLeft, new(70, -18), new(Width - SideWidth - 100, 48))
                .Set<Label>(label => (label.Horizontal, label.Wrap) = (HorizontalAlign.Left, false)),
            side.With(
                Plate("Owned", out pItem.LockProgressTxt, Palette.Purple),
                // The condition stands where the entry's button would, with room for two lines.
                Plate("Condition", out pItem.LockConditionText, Palette.Slate).Pinned(Anchors.Bottom, new(0, 26), new(SideWidth, SideButtonHeight))
                    .Set<Label>(label => label.Wrap = true),
                Plate("LockTip", out pItem.LockTypeTxt, Palette.Red).As(out var lockTip),
                EntryButton(pItem, WatchButton, Palette.Blue, GameLocalization.Get("txt_btn_ace_watch"), out _).As(out pItem.WatchBtn),
                EntryButton(pItem, FixButton, Palette.Gold, "", out pItem.ProgressLabel).As(out pItem.FixBtn)
                    .With(Kit.Ink(out pItem.ProgressText, "", Kit.SmallSize).Pinned(Anchors.Bottom, new(0, -28), new(SideWidth, 28)))))
            .Set<GameCarKingItem>(_ => pItem.LockTip = lockTip);
    }

    // A plate of text in the entry's side, its label the plate's only child so that the plate is the label's parent.
    static Node Plate(string pName, out Label pText, Color pFace) =>
        new Node(pName).Pinned(Anchors.Top, new(0, -6), new(SideWidth, 56)).Sliced(Skins.Field(pFace)).Set<Image>(image => image.RaycastTarget = false)
            .With(Kit.Caption("", Kit.SmallSize).Stretched(10, 6, 10, 6).As<Label>(out pText));

    /// <summary>
    /// Both buttons take the same place, which works because UpdateUIState hides both and then
    /// shows at most one.
    /// </summary>
    static Node EntryButton(GameCarKingItem pItem, string pName, Color pFace, string pCaption, out Label pLabel)
    {
        var button = new JyxCommButtonView { buttonName = pName, handleNameSignal = false, OnClickAc = () => pItem.ClickBtn(pName) };
        var node = Kit.ButtonOf(button, pCaption, pFace, SideWidth, SideButtonHeight).Named(pName).Pinned(Anchors.Bottom, new(0, 26), new(SideWidth, SideButtonHeight));
        // The caption is looked up before Build hangs ProgressText under the fix button, so that
        // second label cannot be the one found.
        pLabel = node.Find<Label>()!;
        return node;
    }
}
