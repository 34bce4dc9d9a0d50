/*
 * Builds the node trees of the theme event's entry tile, its popup and its goal cards, each as a
 * template under a path constant. Each Build attaches the component it is given and fills that
 * component's node and image fields, so the component's own methods can later change text, colour
 * and visibility. The popup's column starts empty; InitUi spawns the cards into it.
 */
namespace SecondGear.Game;

// The theme event's entry tile with its red point, its popup, and the goal card the popup lists.
partial class Game20220222GameControl
{
    public const string EntryPath = "_Activity/Theme20220222Btn";

    [Template(EntryPath)]
    static Node Build(Game20220222GameControl pControl) =>
        GameActivityControl.Entry("Icons/ico_event_theme", "txt_event_theme", Palette.Gold, out pControl.RedPointUi).With(pControl);
}

partial class Game20220222GamePopup
{
    [Template(Path)]
    static Node Build(Game20220222GamePopup pPopup) => Kit.Dialog(pPopup, "txt_event_theme_title",
        Kit.CloseButton(pPopup),
        Kit.Ink(out _, GameLocalization.Get("txt_event_theme_hint"), Kit.SmallSize).Sized(Kit.InnerWidth, 40),
        new Node("ItemRoot").Sized(Kit.InnerWidth, 0).InColumn(Kit.HudGap).Fitted(height: FitTo.Preferred).As(out pPopup.ItemRoot));
}

partial class Game20220222GameItem
{
    const float Height = 220, ButtonWidth = 190, ButtonHeight = 84, SideWidth = 210;

    [Template(Path)]
    static Node Build(Game20220222GameItem pCard)
    {
        // Index 0 is the look of an unreached goal, index 1 of a reached one. UpdateState picks by
        // that index, so the order matters and both must be set before Init runs.
        pCard.ProgressSprites = [Skins.Field(Palette.Mist), Skins.Field(Palette.Green.WithAlpha(.4f))];
        var claim = new JyxCommButtonView { buttonName = "GetBtn", handleNameSignal = false, OnClickAc = pCard.OnClickGetReward };
        // The button and the two captions share one centre. UpdateState keeps exactly one of them
        // active, and GetUi.Active also serves as the claim's guard and as a sort key.
        var side = new Node("Side").Pinned(Anchors.Right, new(-16, 0), new(SideWidth, Height - 24)).With(
            Kit.ButtonOf(claim, GameLocalization.Get("txt_btn_claim"), Palette.Green, ButtonWidth, ButtonHeight).Placed(Anchors.Middle, Vector2.Zero, new(ButtonWidth, ButtonHeight)).As(out pCard.GetUi),
            Kit.Ink(out _, GameLocalization.Get("txt_event_claimed")).Placed(Anchors.Middle, Vector2.Zero, new(SideWidth, 44)).As(out pCard.FinishUi),
            Kit.Ink(out _, GameLocalization.Phrase("尚未达成")).Placed(Anchors.Middle, Vector2.Zero, new(SideWidth, 44)).As(out pCard.NotAchieveUi));
        // The rewards start at 190, past the progress field's end at 174, and stop 14 short of the
        // side panel.
        return Kit.Card(Kit.InnerWidth, Height).Named(Path).Set<Image>(image => pCard.BgImage = image).With(pCard).With(
            Kit.Ink(out pCard.TitleText, "").Pinned(Anchors.TopLeft, new(24, -18), new(Kit.InnerWidth - SideWidth - 48, 44)),
            new Node("Progress").Pinned(Anchors.BottomLeft, new(24, 18), new(150, 44)).Sliced(Skins.Field(Palette.Mist)).Set<Image>(image => pCard.ProgressImage = image).With(
                Kit.Ink(out pCard.ProgressText, "", Kit.SmallSize).Stretched(6, 2, 6, 2)),
            new Node("RewardRoot").Pinned(Anchors.BottomLeft, new(190, 12), new(Kit.InnerWidth - SideWidth - 220, GameMixRewardHandler.Height)).With(new RowLayout { Spacing = 8, Align = Anchors.Left })
                .As(out pCard.RewardRoot),
            side);
    }
}
