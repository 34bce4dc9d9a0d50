/*
 * Builds the node tree of the popup that follows an uninspected purchase, with the panels and
 * button groups for both outcomes in one tree. Build joins the speaker, her bubble, SoundPanel,
 * BrokenPanel and ButtonGroups and stores the parts in the popup's fields. ProcessStart hides
 * panels, lines and buttons; once the bubble has grown, InitUi shows either the sound car's set or
 * the broken car's. The paired arrays share one order, sound car first, because that code picks by
 * index.
 */
namespace SecondGear.Game;

partial class GameGotoRepairPopup
{
    // From the middle of the screen: the speaker and her bubble at the top, the panel hanging under them, the buttons at the foot.
    const float RoleX = -220, RoleY = 515, RoleWidth = 200, RoleHeight = 270, RoleHiddenX = -420;
    const float SpeechX = 110, SpeechY = 505, BubbleWidth = 440, BubbleHeight = 170;
    /// <summary>
    /// From PanelTop at 370 down to ButtonsY at -530 there are 900 units, so a panel that grows
    /// past that reaches the buttons.
    /// </summary>
    const float PanelTop = 370, ButtonsY = -530, RowGap = 12, HeaderHeight = 72, GradeSide = 72, StarSide = 46, FigureHeight = 60;
    const float PictureHeight = 230, SmallButton = 250;
    const string Speaker = "role/role_1000100";

    [Template(Path)]
    static Node Build(GameGotoRepairPopup pPopup)
    {
        // ProcessStart moves the bubble to BubbleAt, (-120, 126), within the Speech node. Speech
        // therefore stands at (110 + 120, 505 - 126) = (230, 379), which brings the bubble to
        // (110, 505). The speaker starts at RoleHiddenX and slides in from there.
        var stage = Kit.Stage(pPopup,
            new Node("Role").Placed(Anchors.Middle, new(RoleX, RoleY), new(RoleWidth, RoleHeight)).With(
                Kit.Emblem(Speaker, RoleHeight).Placed(Anchors.Middle, new(RoleHiddenX, 0), new(RoleWidth, RoleHeight)).As(out pPopup.RoleIdle)),
            new Node("Speech").Placed(Anchors.Middle, new(SpeechX - BubbleAt.X, SpeechY - BubbleAt.Y), Vector2.Zero).With(
                Kit.Bubble(BubbleWidth, BubbleHeight).As(out pPopup.MsgBG).With(
                    Kit.Paragraph(out pPopup.roleMsgTxt, "", BubbleWidth - 48).Pinned(Anchors.Middle, Vector2.Zero, new(BubbleWidth - 48, 0)),
                    Kit.Title(out pPopup.BrokenCarDes, "", Kit.TitleSize).Set<Label>(label => label.Color = Palette.Red).Stretched(24, 24, 24, 24))),
            SoundPanel(pPopup).As(out var sound),
            BrokenPanel(pPopup).As(out var broken),
            ButtonGroups(pPopup));
        pPopup.MsgDesTxts = [pPopup.roleMsgTxt, pPopup.BrokenCarDes];
        // ShowSound turns on index 0 and ShowBroken index 1, here as in MsgDesTxts, so swapping
        // entries would show the wrong panel or line.
        pPopup.State = [sound, broken];
        return stage;
    }

    /// <summary>
    /// FillList removes all children of RepairList before it adds the title and the repair rows, so
    /// nothing lasting can be put there. The list has no height of its own and grows with its rows,
    /// and the card grows with it.
    /// </summary>
    static Node SoundPanel(GameGotoRepairPopup pPopup) =>
        Hanging(Kit.Card(Kit.DialogWidth, 0).Named("SoundCar"),
            new Node("Header").Sized(Kit.InnerWidth, HeaderHeight).With(
                new Node("Grade").Pinned(Anchors.Left, Vector2.Zero, new(GradeSide, GradeSide)).Showing(null, out pPopup.carIconImage)
                    .Set<Image>(image => (image.PreserveAspect, image.RaycastTarget) = (true, false)),
                Kit.Ink(out pPopup.carKmYearTxt, "", Kit.SmallSize).Stretched(GradeSide + RowGap, 0, Kit.InnerWidth / 2, 0)
                    .Set<Label>(label => label.Horizontal = HorizontalAlign.Left),
                Kit.StarRow(out pPopup.CarStarState, StarSide).Pinned(Anchors.Right, Vector2.Zero, new(0, StarSide))),
            new Node("RepairList").Sized(RepairRows.Width, 0).InColumn(0).Set<ColumnLayout>(column => column.Align = Anchors.Top)
                .Fitted(height: FitTo.Preferred).As(out pPopup.RepairListParent),
            Kit.Figure("Worth", "txt_goto_worth", out pPopup.CarPrice, Palette.Gain, FigureHeight),
            Kit.Figure("Paid", "txt_goto_paid", out pPopup.CarFinalPrice, Palette.Ink, FigureHeight));

    /// <summary>
    /// PayGold also uses the two price labels as the places from which the coins fly: PriceTxt for
    /// the tenth, RVPriceTxt for the whole price.
    /// </summary>
    static Node BrokenPanel(GameGotoRepairPopup pPopup) => Hanging(Kit.Card(Kit.DialogWidth, 0).Named("BrokenCar"),
        Kit.CarPicture(out pPopup.m_CarPicture, Kit.InnerWidth, PictureHeight),
        Kit.Figure("RefundNow", "txt_goto_refund_now", out pPopup.PriceTxt, Palette.Ink, FigureHeight),
        Kit.Figure("RefundFull", "txt_goto_refund_full", out pPopup.RVPriceTxt, Palette.Gain, FigureHeight));

    // The two groups stand at one place: the buy scene's tutorial points at the refunds' place and then presses the workshop button.
    static Node ButtonGroups(GameGotoRepairPopup pPopup)
    {
        var goTo = Kit.Stack("GoTo", Kit.MainPopupButton(pPopup, GoToButton, GameLocalization.Get("txt_btn_go_repair"), Kit.MainWidth));
        var refunds = RefundButtons(pPopup);
        // ProcessStart scales both groups to zero; then one pops in and the other is switched off,
        // so they never compete for their shared place.
        pPopup.BtnStates = [goTo, refunds];
        return new Node("BtnStates").Placed(Anchors.Middle, new(0, ButtonsY), new(Kit.InnerWidth, 0)).With(
            goTo.Placed(Anchors.Middle, Vector2.Zero, new(Kit.InnerWidth, 0)), refunds.Placed(Anchors.Middle, Vector2.Zero, new(Kit.InnerWidth, 0)));
    }

    /// <summary>
    /// The video button takes what the 250 wide button and the gap leave of the row. It answers
    /// through OnRewardAc, while the other two arrive by name in ClickChildBtn.
    /// </summary>
    static Node RefundButtons(GameGotoRepairPopup pPopup) => Kit.Stack("Refunds",
        Kit.Row(
            Kit.Labelled(pPopup, BrokenButton, "txt_btn_refund_now", Palette.Green, pWidth: SmallButton),
            Kit.VideoButton(out pPopup.BtnRv, "txt_btn_refund_full", pWidth: Kit.InnerWidth - SmallButton - Kit.DialogSpacing)),
        Kit.Labelled(pPopup, BackButton, "txt_btn_leave", Palette.Slate, pWidth: SmallButton));

    // A panel whose top edge stays put as it grows with its rows.
    static Node Hanging(Node pCard, params Node[] pRows) =>
        pCard.Placed(Anchors.Middle, new(0, PanelTop), new(Kit.DialogWidth, 0), new(.5f, 1))
            .InColumn(RowGap, Margins.All(Kit.DialogPadding / 2) with { Left = Kit.DialogPadding, Right = Kit.DialogPadding })
            .Set<ColumnLayout>(column => column.Align = Anchors.Top).Fitted(height: FitTo.Preferred).With(pRows);
}
