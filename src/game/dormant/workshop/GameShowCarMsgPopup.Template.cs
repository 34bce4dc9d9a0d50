/*
 * Builds the car detail card and switches its car view between the card's size and a full-screen
 * photo mode. Build puts the view above a column of facts, scores, state marks and buttons, and
 * the helpers store the nodes and labels they make in pPopup's fields. SetViewPose then works on
 * what View stored, the frame, the picture and the photo button, and on orbitControl when there is
 * one, so it needs a built tree.
 */
namespace SecondGear.Game;

partial class GameShowCarMsgPopup
{
    /// <summary>
    /// The view's shapes must match the crops of the square picture: the card's is 1 to .75, like
    /// WideCrop, and the screen's 768 by 1024 is .75 to 1, like TallCrop. Changing one side alone
    /// would stretch the car.
    /// </summary>
    const float ViewWidth = Kit.InnerWidth, ViewHeight = ViewWidth * .75f, FullViewWidth = 768, FullViewHeight = 1024, PhotoFarther = 1.1f, HeaderHeight = 72, BadgeSide = 72, FactHeight = 52, ButtonHeight = 100;
    /// <summary>
    /// Three buttons and two gaps of 16 fill the inner width exactly; Buttons sets its row's
    /// spacing to the same 16, so the two numbers must change together.
    /// </summary>
    const float ButtonWidth = (Kit.InnerWidth - 2 * 16) / 3, MarkWidth = 170, MarkHeight = 44, CameraSide = 76, FactWidth = 190;

    /// <summary>The square picture cut to the card's view, and to the screen's in photo mode.</summary>
    static readonly Rect WideCrop = new(0, .125f, 1, .75f), TallCrop = new(.125f, 0, .75f, 1);

    Picture m_View;
    Node m_PhotoButton;
    Box m_ViewFrame;
    /// <summary>
    /// The camera's distance outside photo mode, noted on entry and zero until then.
    /// SetViewPose(false) therefore needs an earlier SetViewPose(true) with orbitControl present,
    /// and a second true in a row would note the already enlarged distance.
    /// </summary>
    float m_RestDistance;

    [Template(Path)]
    static Node Build(GameShowCarMsgPopup pPopup)
    {
        var facts = new Node("CarMsgUIParent").Sized(Kit.InnerWidth, 0).InColumn(14).Set<ColumnLayout>(column => column.Align = Anchors.Top)
            .Fitted(height: FitTo.Preferred).As(out pPopup.CarMsgUIParent).With(
                Header(pPopup),
                Kit.Paragraph(out pPopup.destxt, ""),
                Facts(pPopup),
                Scores(pPopup),
                Marks(pPopup),
                Buttons(pPopup));
        var dialog = Kit.Dialog(pPopup, null, View(pPopup), facts);
        // Hung on the dialog and not in the facts column, so that hiding the column does not take
        // this button with it.
        return dialog.With(new Node("BackShowRoot").Placed(Anchors.Bottom, new(0, 140), new(Kit.MainWidth, 112)).As(out pPopup.BackShowBtn)
            .With(Kit.Labelled(pPopup, BackShowButton, "txt_btn_back", Palette.Green, pWidth: Kit.MainWidth).Stretched()));
    }

    // The car's own camera drawn into the card; the drag relay over it turns the camera, and the camera button enters photo mode.
    static Node View(GameShowCarMsgPopup pPopup)
    {
        var relay = new GameOperationControl { SelfName = "CarView" };
        pPopup.OpePanel = relay;
        // The picture takes no raycasts, so drags reach the relay stretched over it, and the photo
        // button comes last to lie above the relay. View stays out of the field's arrangement,
        // which leaves SetViewPose free to resize it.
        return Kit.Field(Kit.InnerWidth, ViewHeight, Palette.Mist).Named("ViewField").Asking(Kit.InnerWidth, ViewHeight).With(
            new Node("View").Pinned(Anchors.Middle, Vector2.Zero, new(ViewWidth, ViewHeight)).Unarranged()
                .With(new Picture { RaycastTarget = false, UvRect = WideCrop }, out pPopup.m_View).Set<Box>(box => pPopup.m_ViewFrame = box),
            new Node("OpePanel").Stretched().Catching().With(relay),
            Kit.PopupButton(pPopup, PhotoButton, out var caption, Palette.Blue, pWidth: CameraSide).Sized(CameraSide, CameraSide)
                .Pinned(Anchors.TopRight, new(-12, -12), new(CameraSide, CameraSide))
                .With(new Node("Camera").Stretched(14, 14, 14, 14).Showing(Resources.Load<Sprite>("Icons/ico_photo"))
                    .Set<Image>(image => (image.PreserveAspect, image.RaycastTarget) = (true, false)))
                .Set<JyxCommButtonView>(_ => caption.Node.Active = false).As(out pPopup.m_PhotoButton));
    }

    static Node Header(GameShowCarMsgPopup pPopup) =>
        new Node("Header").Sized(Kit.InnerWidth, HeaderHeight).Asking(Kit.InnerWidth, HeaderHeight).With(
            new Node("LevelIcon").Pinned(Anchors.Left, Vector2.Zero, new(BadgeSide, BadgeSide)).With(new Image { PreserveAspect = true, RaycastTarget = false }, out pPopup.LevelIcon),
            Kit.Ink(out pPopup.NameText, "", Kit.TitleSize * .8f).Stretched(BadgeSide + 16, 0, 0, 0).Set<Label>(label => label.Horizontal = HorizontalAlign.Left));

    // Age, mileage and condition on one sand line.
    static Node Facts(GameShowCarMsgPopup pPopup) =>
        Kit.Field(Kit.InnerWidth, FactHeight).Named("Facts").Asking(Kit.InnerWidth, FactHeight).With(
            new Node("Row").Stretched(16, 4, 16, 4).With(new RowLayout { Spacing = 24, Align = Anchors.Middle }).With(
                Fact(out pPopup.yearstxt, FactWidth),
                Fact(out pPopup.kmtxt, FactWidth),
                Fact(out pPopup.TotalFunctionText, FactWidth * .6f).Set<Label>(label => label.Color = Palette.Gain)));

    /// <summary>
    /// Wrapping is off to keep a fact on one line. The three take 190 + 190 + 114 and two gaps of
    /// 24, 542 in all, besides the row's insets of 16 at each end.
    /// </summary>
    static Node Fact(out Label pLabel, float pWidth) =>
        Kit.Ink(out pLabel, "", Kit.SmallSize).Sized(pWidth, FactHeight - 8).Asking(pWidth, FactHeight - 8).Set<Label>(label => label.Wrap = false);

    static Node Scores(GameShowCarMsgPopup pPopup)
    {
        // ToArray fixes the bars because they are read twice, for their components and as
        // children; a lazy query would draft a second set. Bar i belongs to key i of CarScoreKeys.
        var bars = JyxKeys.CarScoreKeys.Select(_ => Templates.Draft(GameEvaluateListItem.Path)!).ToArray();
        pPopup.gameEvaluateLists = [.. bars.Select(bar => bar.Need<GameEvaluateListItem>())];
        return new Node("Scores").Sized(Kit.InnerWidth, 0).InColumn(8).Fitted(height: FitTo.Preferred).With(bars).With(
            Kit.Field(Kit.InnerWidth, FactHeight).Named("Total").Asking(Kit.InnerWidth, FactHeight).With(
                Kit.Ink(out _, GameLocalization.Get("txt_car_total_score"), Kit.BodySize).Stretched(16, 4, 160, 4).Set<Label>(label => label.Horizontal = HorizontalAlign.Left),
                new Node("Bolt").Pinned(Anchors.Right, new(-120, 0), new(40, 40)).Showing(Badges.Bolt(Palette.Gold)).Set<Image>(image => image.RaycastTarget = false),
                Kit.Ink(out pPopup.TotalPropertyText, "", Kit.TitleSize * .7f).Pinned(Anchors.Right, new(-16, 0), new(100, FactHeight))
                    .Set<Label>(label => label.Horizontal = HorizontalAlign.Right)));
    }

    static Node Marks(GameShowCarMsgPopup pPopup)
    {
        (string Key, Color Face)[] looks =
        [
            ("txt_car_state_chosen", Palette.Gold), ("txt_car_state_repair", Palette.Red), ("txt_car_state_ready", Palette.Green),
            ("txt_car_state_rented", Palette.Purple), ("txt_car_state_on_road", Palette.Blue),
        ];
        // The place in looks becomes the index in CarStates, so CarStates[1] is the repair mark,
        // and an entry put in the middle would shift those after it.
        pPopup.CarStates = [.. looks.Select((look, i) => new Node($"State{i}").Sized(MarkWidth, MarkHeight).Asking(MarkWidth, MarkHeight)
            .Sliced(Skins.Button(look.Face)).Set<Image>(image => image.RaycastTarget = false)
            .With(Kit.Caption(GameLocalization.Get(look.Key), Kit.SmallSize).Stretched(8, 4, 8, 2)))];
        return new Node("CarStates").With(new RowLayout { Spacing = 12, Align = Anchors.Middle }).Fitted(FitTo.Preferred, FitTo.Preferred).With(pPopup.CarStates);
    }

    static Node Buttons(GameShowCarMsgPopup pPopup) =>
        Kit.Row(
            Kit.Labelled(pPopup, RepairButton, "txt_btn_go_repair", Palette.Green, pWidth: ButtonWidth).Sized(ButtonWidth, ButtonHeight).As(out pPopup.RepairBtn),
            Kit.Labelled(pPopup, RefitButton, "txt_btn_refit", Palette.Blue, pWidth: ButtonWidth).Sized(ButtonWidth, ButtonHeight).As(out pPopup.RemouldBtn),
            Kit.Labelled(pPopup, SellButton, "txt_btn_sell", Palette.Gold, pWidth: ButtonWidth).Sized(ButtonWidth, ButtonHeight).As(out pPopup.SellBtn))
        .Set<RowLayout>(row => row.Spacing = 16);

    // Photo mode gives the view the whole screen and brings the camera a little closer.
    void SetViewPose(bool pFull)
    {
        m_ViewFrame.Size = pFull ? new(FullViewWidth, FullViewHeight) : new(ViewWidth, ViewHeight);
        m_View.UvRect = pFull ? TallCrop : WideCrop;
        m_PhotoButton.Active = !pFull;
        // Without a camera control the frame, crop and photo button have still switched; only the
        // aim is skipped.
        if (orbitControl == null) return;
        if (pFull) m_RestDistance = orbitControl.AimDistance;
        // Yaw and pitch are handed back as they are, so the angle the player chose is kept. Only
        // the distance changes: a rest distance of 5 becomes 5.5 on entry and 5 again on leaving.
        orbitControl.Aim(orbitControl.AimYaw, orbitControl.AimPitch, pFull ? m_RestDistance * PhotoFarther : m_RestDistance);
    }
}
