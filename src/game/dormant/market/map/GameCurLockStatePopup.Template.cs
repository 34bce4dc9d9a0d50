/*
 * Lays out the dialog for a locked market: a star badge with the number inside, the name, then one
 * row each for fame and gold. The labels are made empty and handed to the popup's fields through
 * out parameters, so they show nothing until text is written to them.
 */
namespace SecondGear.Game;

partial class GameCurLockStatePopup
{
    const float BadgeSide = 120, NeedIcon = 48;

    [Template(Path)]
    static Node Build(GameCurLockStatePopup pPopup) => Kit.Dialog(pPopup, "txt_stage_locked",
        new Node("Badge").Sized(BadgeSide, BadgeSide).Showing(Skins.Star(true), out pPopup.CurBg).Set<Image>(image => image.RaycastTarget = false)
            .With(Kit.Title(out pPopup.CurLevelTxt, "", Kit.TitleSize).Stretched(30, 32, 30, 26)),
        Kit.Ink(out pPopup.CurNameTxt, "", Kit.TitleSize * .8f).Sized(Kit.InnerWidth, 64),
        Need("Level", "Icons/ico_level_star", "txt_map_need_level", out pPopup.CurLockPopularityTxt),
        Need("Gold", "Icons/icon_dollar", "txt_map_need_gold", out pPopup.CurLockCoinNeedTxt),
        Kit.CloseButton(pPopup));

    /// <summary>
    /// The caption ends and the amount begins at half of Kit.InnerWidth, so long text on one side
    /// has its own half of the row.
    /// </summary>
    static Node Need(string pName, string pIcon, string pTextKey, out Label pAmount) =>
        Kit.Field(Kit.InnerWidth, Kit.InfoRowHeight).Named(pName).Asking(Kit.InnerWidth, Kit.InfoRowHeight).With(
            Kit.Icon(pIcon, NeedIcon).Pinned(Anchors.Left, new(Kit.InfoRowPadding, 0), new(NeedIcon, NeedIcon)),
            Kit.Ink(out _, GameLocalization.Get(pTextKey)).Stretched(NeedIcon + 2 * Kit.InfoRowPadding, 0, Kit.InnerWidth / 2, 0).Set<Label>(label => label.Horizontal = HorizontalAlign.Left),
            Kit.Ink(out pAmount, "").Stretched(Kit.InnerWidth / 2, 0, Kit.InfoRowPadding, 0).Set<Label>(label => label.Horizontal = HorizontalAlign.Right));
}
