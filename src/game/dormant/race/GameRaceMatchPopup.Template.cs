/*
 * Builds the node tree of the race match popup and fills the popup's fields through out parameters
 * as it goes, so the popup's own code can show, hide and fill the pieces without looking them up.
 * Build makes one Block for the opponent and one for the player, hands them to the dialog in that
 * order, and then puts the versus badge on the dialog's card. The search visuals go into the
 * opponent's block alone.
 */
namespace SecondGear.Game;

partial class GameRaceMatchPopup
{
    const float BlockHeight = 420, Avatar = 96, HeaderHeight = 112, BarWidth = 230, BadgeSide = 150, SpinnerSide = 120;

    /// <summary>While it searches, the wheel stands a little high and the words under it clear the two bars at the block's foot.</summary>
    const float SpinnerLift = 30, SearchingY = 62;

    // The opponent above, the player below, the versus badge between them.
    [Template(Path)]
    static Node Build(GameRaceMatchPopup pPopup)
    {
        var npc = Block("UiRoot_NPC", out pPopup.NameText_NPC, out pPopup.RankText_NPC, out pPopup.ScoreText_NPC, out pPopup.IconImage_NPC,
            out pPopup.ProgressBar_NPCCar, out pPopup.ProgressBar_NPCRefit, out pPopup.CarImage_NPC).As(out pPopup.UiRoot_NPC);
        // The icon hangs on the block itself, while the rays sit in a canvas that starts
        // HeaderHeight below the block's top. That canvas has its middle 112 / 2 = 56 lower, so
        // the icon needs 30 - 56 = -26 to share a centre with the rays at 30. Being outside the
        // group, the icon does not fade with InMatchCanvas and has to be switched off separately.
        npc.With(
            Kit.Icon("Icons/ico_free_drive", SpinnerSide).Placed(Anchors.Middle, new(0, SpinnerLift - HeaderHeight / 2), new(SpinnerSide, SpinnerSide)).As(out pPopup.NpcLoadImage),
            new Node("InMatchCanvas").Stretched(0, 0, 0, HeaderHeight).Grouped(out pPopup.InMatchCanvas).With(
                new Node("MatchAnimUi").Placed(Anchors.Middle, new(0, SpinnerLift), new(SpinnerSide + 60, SpinnerSide + 60))
                    .With(new Image { Sprite = Skins.Rays(), Color = Palette.Blue.WithAlpha(.6f), RaycastTarget = false }).As(out pPopup.MatchAnimUi),
                Kit.Title(out _, GameLocalization.Get("txt_race_searching"), Kit.BodySize).Pinned(Anchors.Bottom, new(0, SearchingY), new(Kit.InnerWidth, 50))));
        var player = Block("UiRoot_Player", out pPopup.NameText_Player, out pPopup.RankText_Player, out pPopup.ScoreText_Player, out pPopup.IconImage_Player,
            out pPopup.ProgressBar_PlayerCar, out pPopup.ProgressBar_PlayerRefit, out pPopup.CarImage_Player).As(out pPopup.UiRoot_Player);
        var versus = new Node("VsUi").Sized(BadgeSide, BadgeSide).Sliced(Skins.Button(Palette.Red)).Unarranged()
            .Placed(Anchors.Middle, Vector2.Zero, new(BadgeSide, BadgeSide)).With(Kit.Title(out _, "VS", Kit.TitleSize + 8).Stretched(10, 18, 10, 10))
            .As(out pPopup.VsUi);
        var dialog = Kit.Dialog(pPopup, "txt_race_match_title", npc, player);
        // The badge belongs to neither block, so it goes on the card that holds both. The card is
        // found by its path, which has to match the nodes Kit.Dialog makes.
        dialog.Child("Content/Card")!.With(versus);
        return dialog;
    }

    /// <summary>
    /// The car picture starts disabled and is enabled by RaceCarView once the model is ready. Name
    /// and rank start at 96 + 28 = 124 from the left: the avatar's margin of 12, its 96 and a gap
    /// of 16.
    /// </summary>
    static Node Block(string pName, out Label pName_, out Label pRank, out Label pScore, out Image pAvatar, out GameProgressBar pCar,
        out GameProgressBar pRefit, out Picture pPicture) =>
        Kit.Field(Kit.InnerWidth, BlockHeight, Palette.Mist).Named(pName).Asking(Kit.InnerWidth, BlockHeight).Clipped().With(
            new Node("CarImage").Stretched(0, 0, 0, HeaderHeight).With(new Picture { Enabled = false, RaycastTarget = false }, out pPicture),
            new Node("Header").Pinned(Anchors.Top, Vector2.Zero, new(Kit.InnerWidth, HeaderHeight)).Sliced(Skins.Field(Palette.Sand)).With(
                new Node("Avatar").Pinned(Anchors.Left, new(12, 0), new(Avatar, Avatar)).Sliced(Skins.Field(Color.White))
                    .With(new Node("Face").Stretched(6, 6, 6, 6).With(new Image { PreserveAspect = true, RaycastTarget = false }, out pAvatar)),
                Kit.Ink(out pName_, "", Kit.BodySize).Set<Label>(label => label.Horizontal = HorizontalAlign.Left).Pinned(Anchors.TopLeft, new(Avatar + 28, -10), new(220, 46)),
                Kit.Ink(out pRank, "", Kit.SmallSize).Set<Label>(label => (label.Horizontal, label.Color) = (HorizontalAlign.Left, Palette.Slate))
                    .Pinned(Anchors.BottomLeft, new(Avatar + 28, 12), new(220, 40)),
                Kit.Title(out pScore, "", Kit.TitleSize).Set<Label>(label => label.Color = Palette.Gold).Pinned(Anchors.Right, new(-16, 0), new(180, 70))),
            Kit.ProgressBar(out pCar, BarWidth, Kit.BarHeight - 8).Pinned(Anchors.BottomLeft, new(16, 16), new(BarWidth, Kit.BarHeight - 8)),
            Kit.ProgressBar(out pRefit, BarWidth, Kit.BarHeight - 8).Pinned(Anchors.BottomRight, new(-16, 16), new(BarWidth, Kit.BarHeight - 8)));
}
