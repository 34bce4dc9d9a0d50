/*
 * Builds the node trees for the rent side popups and their list rows. Each Build is tied to a path
 * by its Template attribute and receives the component it serves, whose fields it fills through
 * out arguments. The logic halves write texts, pictures and prices into those fields later, so a
 * field dropped here leaves them nothing to write to. Rows attach themselves to their own root
 * node, while popups are wrapped by Kit.Dialog. Button names passed here must match the ones
 * tested in ClickChildBtn.
 */
namespace SecondGear.Game;

partial class GameCarRentSelectPopup
{
    const float InfoHeight = 210, ListHeight = 520, Picture = 200;

    // The chosen car's facts over the list of cars to choose from.
    [Template(Path)]
    static Node Build(GameCarRentSelectPopup pPopup)
    {
        // With a picture of 200 the texts start at 230, and their width leaves 20 free at the
        // right edge.
        const float left = Picture + 30, width = Kit.InnerWidth - left - 20;
        // The whole block is kept as CarInfoRoot so that SelectCarItem can hide all the facts with
        // one switch when there is no car. Year and mileage each take half the text width on the
        // same line.
        var info = Kit.Field(Kit.InnerWidth, InfoHeight).Named("CarInfoRoot").Asking(Kit.InnerWidth, InfoHeight).As(out pPopup.CarInfoRoot).With(
            new Node("Picture").Pinned(Anchors.Left, new(14, 0), new(Picture, Picture * .75f)).With(new Image { PreserveAspect = true, RaycastTarget = false }, out pPopup.ImageIcon),
            new Node("Grade").Pinned(Anchors.TopLeft, new(12, -10), new(52, 52)).With(new Image { PreserveAspect = true, RaycastTarget = false }, out pPopup.ImageLevel),
            Fact(out pPopup.TextName, left, -20, width, Kit.BodySize),
            Fact(out pPopup.TextYear, left, -70, width / 2, Kit.SmallSize),
            Fact(out pPopup.TextRoad, left + width / 2, -70, width / 2, Kit.SmallSize),
            new Node("Coin").Pinned(Anchors.TopLeft, new(left, -128), new(40, 40)).Showing(Badges.Coin()).Set<Image>(image => image.RaycastTarget = false),
            Fact(out pPopup.TextPrice, left + 50, -124, 100, Kit.BodySize),
            Fact(out _, left + 140, -124, width - 140, Kit.SmallSize).Set<Label>(label => (label.Text, label.Color) = (GameLocalization.Get("txt_rent_per_minute"), Palette.Slate)));
        var list = Kit.List(out var cards, Kit.InnerWidth, ListHeight);
        // ProcessStart spawns the car rows under this content node, not under the list's outer
        // node.
        pPopup.CarItemParent = cards.Content;
        return Kit.Dialog(pPopup, "txt_rent_select_title", info, list,
            Kit.Labelled(pPopup, OkButton, "txt_rent_btn_put", Palette.Green, pWidth: Kit.MainWidth).As(out pPopup.OkBtn),
            Kit.CloseButton(pPopup, CloseButton));
    }

    /// <summary>
    /// Offsets run from the top left corner, so a negative top moves the text down. The box is 46
    /// high whatever the font size.
    /// </summary>
    static Node Fact(out Label pLabel, float pLeft, float pTop, float pWidth, float pSize) =>
        Kit.Ink(out pLabel, "", pSize).Pinned(Anchors.TopLeft, new(pLeft, pTop), new(pWidth, 46)).Set<Label>(label => label.Horizontal = HorizontalAlign.Left);

    // The prompt that offers the workshop for a car that cannot be rented yet.
    [Template(RepairPromptPath)]
    static Node BuildRepairPrompt(JyxConfirmPopup pPopup) => Kit.Dialog(pPopup, null,
        Kit.Emblem("Icons/ico_parts", Kit.EmblemSize),
        Kit.Paragraph(out pPopup.TipsTxt, GameLocalization.Get("txt_rent_repair_tip")),
        Kit.Row(
            Kit.PopupButton(pPopup, JyxConfirmPopup.NoButton, out pPopup.BackBtnTxt, Palette.Blue, pCloses: true),
            Kit.PopupButton(pPopup, JyxConfirmPopup.YesButton, out pPopup.OKBtnTxt, Palette.Green, pCloses: true)).Set<RowLayout>(_ =>
        {
            // Both buttons are arguments of the row and are therefore built before this runs, so
            // their labels already exist and can be given the rent wording.
            pPopup.BackBtnTxt.Text = GameLocalization.Get("txt_rent_btn_later");
            pPopup.OKBtnTxt.Text = GameLocalization.Get("txt_rent_btn_repair");
        }));
}

partial class GameCarRentSelectItem
{
    /// <summary>
    /// The row is as wide as the list less its padding on both sides.
    /// </summary>
    const float Width = Kit.InnerWidth - 2 * Kit.ListPadding, Height = 130, Picture = 150;

    [Template(Path)]
    static Node Build(GameCarRentSelectItem pItem)
    {
        // Entry 0 is the plain look and entry 1 the chosen one, matching the index in Show: ink on
        // white, or white on gold. Each of the three arrays needs both entries.
        pItem.SpriteBg = [Skins.Panel(Color.White), Skins.Panel(Palette.Gold)];
        (pItem.ColorName, pItem.ColorPrice) = ([Palette.Ink, Color.White], [Palette.Ink, Color.White]);
        (pItem.handleEvent, pItem.handleNameSignal, pItem.handleScale) = (false, false, true);
        // The unit text is a child of the price, so when Init hides the price of a car that needs
        // work, the unit goes with it. The repair note takes the same place at the right, and Init
        // shows just one of the two.
        var price = Kit.Ink(out pItem.TextRentPrice, "", Kit.BodySize).Pinned(Anchors.Right, new(-24, 0), new(200, 50))
            .Set<Label>(label => label.Horizontal = HorizontalAlign.Right).With(
                Kit.Ink(out var unit, GameLocalization.Get("txt_rent_per_minute"), Kit.SmallSize - 4).Pinned(Anchors.Bottom, new(0, -30), new(200, 30))
                    .Set<Label>(label => label.Horizontal = HorizontalAlign.Right));
        // Show recolours every label in this array, which keeps the unit readable on the gold
        // panel along with the price.
        pItem.TextArrayPrice = [pItem.TextRentPrice, unit];
        // The background and picture ignore raycasts so that they do not take clicks meant for the
        // row. The name starts at 180 and ends 230 short of the right edge, just clear of the
        // price box, which starts at 224.
        return new Node("GameCarRentSelectItem").Sized(Width, Height).Asking(Width, Height).With(pItem).Catching().With(
            new Node("Bg").Stretched().Showing(pItem.SpriteBg[0], out pItem.ImageBg, kind: ImageKind.Sliced).Set<Image>(image => image.RaycastTarget = false),
            new Node("Picture").Pinned(Anchors.Left, new(14, 0), new(Picture, Picture * .75f)).With(new Image { PreserveAspect = true, RaycastTarget = false }, out pItem.ImageIcon),
            Kit.Ink(out pItem.TextName, "", Kit.BodySize).Pinned(Anchors.Left, new(Picture + 30, 0), new(Width - Picture - 260, 50))
                .Set<Label>(label => label.Horizontal = HorizontalAlign.Left),
            price,
            Kit.Ink(out pItem.TextNeedRepair, GameLocalization.Get("txt_rent_need_repair"), Kit.SmallSize).Pinned(Anchors.Right, new(-24, 0), new(200, 50))
                .Set<Label>(label => (label.Horizontal, label.Color) = (HorizontalAlign.Right, Palette.Loss)));
    }
}

partial class GameCarRentEventPopup
{
    const float RewardHeight = 96, SignSide = 40, IconSide = 60;

    [Template(Path)]
    static Node Build(GameCarRentEventPopup pPopup)
    {
        // The gain colour comes first and the loss colour second. The line below starts out with
        // background 0.
        pPopup.SpriteBg = [Skins.Field(Palette.Sand), Skins.Field(Palette.Mist)];
        pPopup.ColorReward = [Palette.Gain, Palette.Loss];
        var reward = new Node("RewardLine").Sized(Kit.InnerWidth, RewardHeight).Asking(Kit.InnerWidth, RewardHeight)
            .Showing(pPopup.SpriteBg[0], out pPopup.ImageBg, kind: ImageKind.Sliced).InRow(12).Set<RowLayout>(row => row.Align = Anchors.Middle).With(
                // An arrow that points up for a gain; the popup turns it down for a cost.
                new Node("Sign").Sized(SignSide, SignSide).Showing(Badges.Arrow(Color.White), out pPopup.ImageAddOrSub),
                new Node("Icon").Sized(IconSide, IconSide).With(new Image { PreserveAspect = true, RaycastTarget = false }, out pPopup.ImageReward),
                // Plain green or red on the light line, as amounts stand on cream elsewhere.
                Kit.Ink(out pPopup.TextReward, "", Kit.TitleSize).Sized(200, RewardHeight));
        // The plain yes button and the video button are stretched over the same holder, so the row
        // keeps its two even places whichever of them is active. TextRv takes the first label
        // found under the video button's EnableUi; a label placed ahead of it would be picked up
        // instead, and having none would throw.
        return Kit.Dialog(pPopup, "txt_rent_event_title",
            Kit.Emblem("Icons/ico_info", Kit.EmblemSize),
            Kit.Paragraph(out pPopup.TextEvent, ""),
            new Node("Holder").Sized(Kit.InnerWidth, RewardHeight).Asking(Kit.InnerWidth, RewardHeight).With(reward.Stretched()),
            Kit.Row(
                Kit.PopupButton(pPopup, NoButton, out pPopup.TextNo, Palette.Blue, pWidth: Kit.PairWidth).As(out pPopup.BtnNo),
                new Node("Yes").Sized(Kit.PairWidth, Kit.VideoButtonHeight).Asking(Kit.PairWidth, Kit.VideoButtonHeight).With(
                    Kit.PopupButton(pPopup, OkButton, out pPopup.TextYes, Palette.Green, pWidth: Kit.PairWidth).Stretched().As(out pPopup.BtnYes),
                    Kit.VideoButton(out pPopup.RvBtn, "txt_rent_btn_event", pWidth: Kit.PairWidth).Stretched()
                        .Set<JyxAdsBtnRv>(button => pPopup.TextRv = button.EnableUi!.FindAll<Label>().First()))));
    }
}

partial class GameCarRentOfflinePopup
{
    /// <summary>
    /// Two offline rows of 96 fit into this height, with part of a third.
    /// </summary>
    const float ListHeight = 240, TimeHeight = 64;

    [Template(Path)]
    static Node Build(GameCarRentOfflinePopup pPopup)
    {
        // The list is built ahead of the dialog because its content node is needed for ItemParent,
        // where the offline rows belong.
        var list = Kit.List(out var lines, Kit.InnerWidth, ListHeight);
        pPopup.ItemParent = lines.Content;
        return Kit.Dialog(pPopup, "txt_rent_offline_title",
            Kit.Paragraph(out _, GameLocalization.Get("txt_rent_offline_tip")),
            Time(pPopup, "txt_rent_offline_time", out pPopup.TextOfflineTimeCur),
            Time(pPopup, "txt_rent_offline_paid", out pPopup.TextOfflineTimeMax),
            list,
            Kit.InfoRow("txt_rent_offline_total", JyxKeys.GetCurrencyIcon(JyxKeys.GoldKey, ""), out pPopup.TextTotalEarn),
            Kit.Row(
                Kit.Labelled(pPopup, OkButton, "txt_rent_btn_collect", Palette.Green),
                Kit.VideoButton(out pPopup.RvBtn, "txt_rent_btn_double", pWidth: Kit.PairWidth)));
    }

    /// <summary>
    /// The text key serves both as the node's name and as the caption. The clock ends at 60 and the
    /// caption starts at 76, leaving 160 at the right for the time, which is handed back empty for
    /// the popup to fill.
    /// </summary>
    static Node Time(GameCarRentOfflinePopup pPopup, string pTextKey, out Label pTime) =>
        Kit.Field(Kit.InnerWidth, TimeHeight).Named(pTextKey).Asking(Kit.InnerWidth, TimeHeight).With(
            Kit.Icon("Icons/ico_clock", 40).Pinned(Anchors.Left, new(20, 0), new(40, 40)),
            Kit.Ink(out _, GameLocalization.Get(pTextKey), Kit.SmallSize).Stretched(76, 6, 160, 6).Set<Label>(label => label.Horizontal = HorizontalAlign.Left),
            Kit.Ink(out pTime, "", Kit.BodySize).Pinned(Anchors.Right, new(-24, 0), new(140, TimeHeight)).Set<Label>(label => label.Horizontal = HorizontalAlign.Right));
}

partial class GameCarRentOfflineItem
{
    /// <summary>
    /// At three quarters of its width the picture is 82.5 high, which fits the row's 96.
    /// </summary>
    const float Width = Kit.InnerWidth - 2 * Kit.ListPadding, Height = 96, Picture = 110;

    /// <summary>
    /// Counted from the right edge, the amount spans 20 to 140, the coin 150 to 186, and the name
    /// ends at 196. That leaves gaps of 10, so widening one part means moving the others.
    /// </summary>
    [Template(Path)]
    static Node Build(GameCarRentOfflineItem pItem) =>
        new Node("GameCarRentOfflineItem").Sized(Width, Height).Asking(Width, Height).Sliced(Skins.Panel(Color.White)).With(pItem).With(
            new Node("Picture").Pinned(Anchors.Left, new(12, 0), new(Picture, Picture * .75f)).With(new Image { PreserveAspect = true, RaycastTarget = false }, out pItem.ImageIcon),
            Kit.Ink(out pItem.TextName, "", Kit.BodySize).Pinned(Anchors.Left, new(Picture + 24, 0), new(Width - Picture - 220, 50))
                .Set<Label>(label => label.Horizontal = HorizontalAlign.Left),
            new Node("Coin").Pinned(Anchors.Right, new(-150, 0), new(36, 36)).Showing(Badges.Coin()).Set<Image>(image => image.RaycastTarget = false),
            Kit.Ink(out pItem.TextEarn, "", Kit.BodySize).Pinned(Anchors.Right, new(-20, 0), new(120, 50)).Set<Label>(label => label.Horizontal = HorizontalAlign.Right));
}

partial class GameCarRentRecallPopup
{
    /// <summary>
    /// The gold button leads to the gem payment in ClickChildBtn. The video button gets its keys
    /// and reward handler in ProcessStart, so RvBtn has to be filled here first.
    /// </summary>
    [Template(Path)]
    static Node Build(GameCarRentRecallPopup pPopup) => Kit.Dialog(pPopup, "txt_rent_recall_title",
        Kit.Paragraph(out _, GameLocalization.Get("txt_rent_recall_tip")),
        Kit.InfoRow("txt_rent_recall_cost", JyxKeys.GetCurrencyIcon(JyxKeys.GemKey, "s"), out pPopup.TextRecall),
        Kit.Row(Kit.Labelled(pPopup, OkButton, "txt_rent_btn_recall", Palette.Gold), Kit.VideoButton(out pPopup.RvBtn, "txt_rent_btn_free", pWidth: Kit.PairWidth)),
        Kit.CloseButton(pPopup));
}

partial class GameCarRentUpkeepPopup
{
    /// <summary>
    /// No close button is added here: the two buttons answer Refused and Paid, and the cost line
    /// only displays what ProcessStart works out.
    /// </summary>
    [Template(Path)]
    static Node Build(GameCarRentUpkeepPopup pPopup) => Kit.Dialog(pPopup, "txt_rent_upkeep_title",
        Kit.Paragraph(out _, GameLocalization.Get("txt_rent_upkeep_tip")),
        Kit.InfoRow("txt_rent_upkeep_cost", JyxKeys.GetCurrencyIcon(JyxKeys.GoldKey, "s"), out pPopup.TextUpkeep),
        Kit.Row(Kit.Labelled(pPopup, NoButton, "txt_rent_btn_later", Palette.Blue), Kit.Labelled(pPopup, OkButton, "txt_rent_btn_pay", Palette.Green)));
}
