/*
 * Lays out the mechanic, his speech bubble and the single button, and fills RoleUi and GoBtn,
 * which ProcessStart hides and the show and close animations then move and scale.
 */
namespace SecondGear.Game;

partial class GameEmptyRepairPopup
{
    public const string MechanicPortrait = "role/role_mechanic";

    /// <summary>
    /// RoleParentX shifts the whole slide: RoleShowPosX and RoleHidePosX count from the Role node,
    /// so -330 shows the mechanic at 150 - 330 = -180 from the middle.
    /// </summary>
    const float RoleParentX = 150, RoleWidth = 360, RoleHeight = 480, RoleY = 60, BubbleX = 170, BubbleY = 340, BubbleWidth = 380, BubbleHeight = 170;
    const float ButtonY = -300;

    /// <summary>
    /// GoButton serves as both button name and node name, and ProcessBackKeyEvent raises the same
    /// string.
    /// </summary>
    [Template(Path)]
    static Node Build(GameEmptyRepairPopup pPopup) => Kit.Stage(pPopup,
        new Node("Role").Placed(Anchors.Middle, new(RoleParentX, RoleY), Vector2.Zero).With(
            Kit.Emblem(MechanicPortrait, RoleHeight).Placed(Anchors.Middle, new(pPopup.RoleShowPosX, 0), new(RoleWidth, RoleHeight)).As(out pPopup.RoleUi)),
        Kit.Bubble(BubbleWidth, BubbleHeight).Placed(Anchors.Middle, new(BubbleX, BubbleY), new(BubbleWidth, BubbleHeight)).With(
            Kit.Paragraph(out _, GameLocalization.Get("txt_repair_empty_tip_1"), BubbleWidth - 48).Pinned(Anchors.Middle, Vector2.Zero, new(BubbleWidth - 48, 0))),
        Kit.ButtonOf(new JyxCommButtonView { buttonName = GoButton }, GameLocalization.Get("txt_btn_go_market"), Palette.Gold, Kit.MainWidth, 124)
            .Named(GoButton).Placed(Anchors.Middle, new(0, ButtonY), new(Kit.MainWidth, 124)).As(out pPopup.GoBtn));
}
