namespace SecondGear.Game;

partial class GameCurLevelUpgradePopup
{
    [Template(Path)]
    static Node Build(GameCurLevelUpgradePopup pPopup) => Kit.Stage(pPopup,
        Kit.Badge(out pPopup.IconAlpha, out pPopup.LevelBg, out pPopup.TitleBg, out pPopup.LevelTxt, out pPopup.Partic, out pPopup.LevelAnim,
            UpgLightAnim, "txt_level_up_title"),
        Kit.Panel(out pPopup.Bg, Kit.PanelY,
            Kit.Heading("txt_level_up_rewards"),
            Kit.Rows(out pPopup.RewardRootParent, out pPopup.RewardRoot1, out pPopup.RewardRoot2),
            Kit.MiniIcon(out pPopup.RefitIconMini)),
        Kit.Buttons(out pPopup.BtnBg, Kit.ButtonsY,
            // The video and the collect button are a pair of one width, together as wide as the panel above them.
            Kit.VideoButton(out pPopup.BtnRv, "txt_btn_double", pWidth: Kit.CollectWidth),
            Kit.MainPopupButton(pPopup, TakeButton, GameLocalization.Get("txt_btn_collect"))),
        Kit.Blocker(out pPopup.BtnMask));
}
