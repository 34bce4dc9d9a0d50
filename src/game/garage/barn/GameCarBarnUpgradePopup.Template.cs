/*
 * Lays out the barn's upgrade dialog and the list entry that gives a level for a rewarded video.
 * The Build methods fill the components' fields through out arguments, and ProcessStart and
 * OnCreate then use those fields without a null check. The value labels start empty, and UpdateUI
 * writes them.
 */
namespace SecondGear.Game;

partial class GameCarBarnUpgradePopup
{
    [Template(Path)]
    static Node Build(GameCarBarnUpgradePopup pPopup) => Kit.Dialog(pPopup, "txt_title_barn_upgrade",
        Kit.Emblem("Icons/ico_garage", Kit.EmblemSize),
        Line("Seats", "txt_barn_seats_now", out pPopup.CarBarnTxt),
        Line("Next", "txt_barn_seats_next", out pPopup.NextCarBarnTxt),
        Line("Fame", "txt_barn_fame_needed", out pPopup.NeedPopularityTxt),
        Kit.Figure("Price", "txt_barn_upgrade_price", out pPopup.NeedMoneyTxt, Palette.Ink, 70),
        Kit.Labelled(pPopup, UpgradeButton, "txt_btn_barn_upgrade", Palette.Gold, pWidth: Kit.MainWidth).As(out pPopup.UpgradeBtn),
        Kit.CloseButton(pPopup));

    /// <summary>
    /// The caption's text is settled here from its key, so its label is discarded; only the value's
    /// label is handed back.
    /// </summary>
    static Node Line(string pName, string pTextKey, out Label pValue) =>
        Kit.Field(Kit.InnerWidth, 70).Named(pName).Asking(Kit.InnerWidth, 70).With(
            Kit.Ink(out _, GameLocalization.Get(pTextKey), Kit.BodySize).Stretched(24, 6, 200, 6).Set<Label>(label => label.Horizontal = HorizontalAlign.Left),
            Kit.Ink(out pValue, "", Kit.BodySize).Pinned(Anchors.Right, new(-24, 0), new(180, 70)).Set<Label>(label => label.Horizontal = HorizontalAlign.Right));
}

partial class GameCarBarnListRVItem
{
    /// <summary>
    /// The item is attached before its button exists, so OnCreate, which uses BtnRv at once, relies
    /// on running after the whole tree is built.
    /// </summary>
    [Template(Path)]
    static Node Build(GameCarBarnListRVItem pItem) =>
        new Node("GameCarBarnListRVItem").Sized(GameCarBarnListAllItem.Width, 140).Asking(GameCarBarnListAllItem.Width, 140).Sliced(Skins.Panel(Palette.Mist)).With(pItem).With(
            Kit.VideoButton(out pItem.BtnRv, "txt_btn_barn_more_seats", "BtnRv", Kit.MainWidth).Pinned(Anchors.Middle, Vector2.Zero, new(Kit.MainWidth, Kit.VideoButtonHeight)));
}
