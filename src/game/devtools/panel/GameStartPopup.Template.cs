/*
 * Builds the debug panel's tree of nodes. Build lists the rows and hands them to Sheet, which
 * stacks them in a card, while Input, Words, Press and Switch make the cells of a row. Their out
 * parameters fill the popup's fields during the build, so the tree must stand before ProcessStart
 * uses them. A Press button carries just its name, and a tap hands that name to ClickChildBtn,
 * where the action is chosen.
 */
namespace SecondGear.Game;

partial class GameStartPopup
{
    /// <summary>
    /// Inner is 720 - 2 * 24 = 672, the room for a row. Four Small cells with three gaps take 4 *
    /// 154 + 3 * 8 = 640, and six toggles take 6 * 104 + 5 * 8 = 664; a fifth Small cell would need
    /// 802 and overrun the card.
    /// </summary>
    const float CardWidth = 720, Padding = 24, Small = 154, Wide = 318, RowHeight = 54, Gap = 8, Inner = CardWidth - 2 * Padding, ToggleWidth = 104, CaptionSize = 17;

    /// <summary>
    /// The names given to Press must match the case labels of ClickChildBtn letter for letter; an
    /// unmatched one ends in its default branch. The rows under DebugRoot are apart from the rest
    /// because ProcessStart shows or hides them together.
    /// </summary>
    [Template(Path)]
    static Node Build(GameStartPopup pPopup) => Sheet(pPopup,
        Line(Input(out pPopup.AddGoldText, nameof(AddGoldText), "gold"), Press(pPopup, "AddCoin", Palette.Gold), Input(out pPopup.AddPopularityText, nameof(AddPopularityText), "popularity"), Press(pPopup, "AddPopularity", Palette.Gold)),
        Line(Input(out pPopup.AddRefitText, nameof(AddRefitText), "parts"), Press(pPopup, "AddRefit"), Input(out pPopup.ChangeFtueText, nameof(ChangeFtueText), "tutorial step"), Press(pPopup, "ChangeFtue")),
        Line(Input(out pPopup.FiveStarCarIdText, nameof(FiveStarCarIdText), "car type"), Press(pPopup, "AddFiveStarCarBtn", Palette.Gold), Press(pPopup, "AddCard5Star"), Press(pPopup, "AddCardBroken")),
        Line(Press(pPopup, "AddCardRepair"), Press(pPopup, "AddDialogOrder"), Input(out pPopup.AbtestText, nameof(AbtestText), "a b c d"), Press(pPopup, "AbtestChange")),
        Line(Input(out pPopup.AddDialogText, nameof(AddDialogText), "message"), Press(pPopup, "AddMessage"), Press(pPopup, "AddAllMessage"), Press(pPopup, "UnLockAllCarKing", Palette.Purple)),
        Line(Input(out pPopup.RmDialogText, nameof(RmDialogText), "message"), Press(pPopup, "RmMessage", Palette.Red), Press(pPopup, "CleanMessage", Palette.Red)),
        Line(Words(out pPopup.TotalEarnText), Press(pPopup, "ClearEarnBtn", Palette.Red), Words(out pPopup.TotalCostText), Press(pPopup, "ClearCostBtn", Palette.Red)),
        Line(Words(out pPopup.GameTimeText, Wide, 2), Words(out pPopup.AddSumText, Wide, 2)),
        Line(Input(out pPopup.DayText, nameof(DayText), "days", 90), Input(out pPopup.HourText, nameof(HourText), "hours", 90), Input(out pPopup.MinuteText, nameof(MinuteText), "minutes", 90),
            Input(out pPopup.SecondText, nameof(SecondText), "seconds", 90), Press(pPopup, "SetTimeOffset")),
        Line(Words(out pPopup.CurTimeText, Inner)),
        Line(Input(out pPopup.CarSpaceTxt, nameof(CarSpaceTxt), "candidate"), Input(out pPopup.ChangeCarSpaceTxt, nameof(ChangeCarSpaceTxt), "star"), Press(pPopup, "CarSpace1"),
            Press(pPopup, "AddFireworks", Palette.Purple)),
        new Node("DebugRoot").InColumn(Gap).Fitted(FitTo.Preferred, FitTo.Preferred).As(out pPopup.DebugRoot).With(
            Line(Input(out pPopup.CarIdText, nameof(CarIdText), "car type"), Input(out pPopup.CarTrumpText, nameof(CarTrumpText), "ace variant")),
            Line(Press(pPopup, "GoRepairBtn", Palette.Green), Press(pPopup, "GoRefitBtn", Palette.Green), Press(pPopup, "GoRunBtn", Palette.Green), Press(pPopup, "GoBuyCarBtn", Palette.Green)),
            OpeToggleGrid(pPopup)),
        Line(Switch(out pPopup.FtueToggle, "skip tutorial", Small).Named(nameof(FtueToggle)), Face(new JyxResetButton { buttonName = ResetButton }, ResetButton, Palette.Red),
            EndButton(), Press(pPopup, "OkBtn", Palette.Green)));

    /// <summary>
    /// These two buttons are not made by Press and do not reach ClickChildBtn: each acts in its own
    /// class and hides itself outside debug mode. The empty caption inside EndButton must stay,
    /// since JyxCrashButton looks for a label under its node to write the countdown into.
    /// </summary>
    public const string ResetButton = "ResetBtn", EndAppButton = "CrashBtn";

    /// <summary>The button that ends the game after quick taps: a power sign, over which its countdown is written.</summary>
    static Node EndButton() =>
        new Node(EndAppButton).Sized(Small, RowHeight).Asking(Small, RowHeight).Sliced(Skins.Button(Palette.Red)).With(new JyxCrashButton { buttonName = EndAppButton })
            .With(Kit.Icon("Icons/ico_close", RowHeight - 14).Pinned(Anchors.Middle, Vector2.Zero, new(RowHeight - 14, RowHeight - 14)), Kit.Caption("", CaptionSize * 1.6f).Stretched());

    /// <summary>A popup as the kit makes them, with a card that packs its many rows closer than a dialog does.</summary>
    static Node Sheet(GameStartPopup pPopup, params Node[] pRows) =>
        new Node(nameof(GameStartPopup)).Stretched().With(
            new Node("Bg").Stretched().Showing(null).Grouped(out pPopup.bgCanvas),
            new Node("Content").Stretched().Grouped(out pPopup.scaleParent).Set<CanvasGroup>(group => group.BlocksRaycasts = false).With(
                Kit.Card(CardWidth, 0).InColumn(Gap, Margins.All(Padding)).Fitted(height: FitTo.Preferred).With(pRows)));

    /// <summary>
    /// A row is fitted to its cells rather than stretched to the card, so shorter rows keep their
    /// cells at full size.
    /// </summary>
    static Node Line(params Node[] pItems) => new Node("Line").InRow(Gap).Fitted(FitTo.Preferred, FitTo.Preferred).With(pItems);

    /// <summary>A field to type into, which a tap focuses; its hint says what goes in.</summary>
    static Node Input(out TextField pField, string pName, string pHint, float pWidth = Small)
    {
        // The TextField sits on the inner text node, which also takes pName; the box around it is
        // only the frame and the size that the row lays out.
        var field = Kit.Field(pWidth, RowHeight).Asking(pWidth, RowHeight).With(
            Kit.Ink(out var text, "", Kit.SmallSize).Stretched(12, 6, 12, 6).Named(pName).With(new TextField(), out pField));
        // The field takes the finger where its text stands.
        text.RaycastTarget = true;
        pField.Placeholder = pHint;
        return field;
    }

    /// <summary>
    /// The height grows with the lines, so two lines give 108. GameTimeText and AddSumText use
    /// that, as they hold three lines and five, counting the blank one between the sums.
    /// </summary>
    static Node Words(out Label pLabel, float pWidth = Small, int pLines = 1) =>
        Kit.Ink(out pLabel, "", Kit.SmallSize * .7f).Sized(pWidth, RowHeight * pLines).Asking(pWidth, RowHeight * pLines);

    /// <summary>A button reporting its name to the panel, captioned with it: the panel is for the developers, who know the names.</summary>
    static Node Press(GameStartPopup pPopup, string pName, Color? pFace = null)
    {
        // The name travels through targetEvent alone; with handleNameSignal off the button does
        // not also announce it to the game's other listeners.
        var button = new JyxCommButtonView { buttonName = pName, handleEvent = true, handleNameSignal = false, targetEvent = () => pPopup.ClickChildBtn(pName) };
        return Face(button, pName, pFace ?? Palette.Blue);
    }

    /// <summary>A small button with a caption small enough for the long names of the panel.</summary>
    static Node Face(JyxCommButtonView pButton, string pName, Color pFace) =>
        new Node(pName).Sized(Small, RowHeight).Asking(Small, RowHeight).Sliced(Skins.Button(pFace)).With(pButton)
            .With(Kit.Caption(pName, CaptionSize).Stretched(10, 8, 10, 6));

    /// <summary>The twelve operation toggles, and nothing else under their parent, whose order is their group's index.</summary>
    static Node OpeToggleGrid(GameStartPopup pPopup)
    {
        // Six columns put the twelve toggles in two rows.
        var grid = new Node("OpeToggles").With(new GridLayout { Cell = new(ToggleWidth, RowHeight), Gap = new(Gap, Gap), Columns = 6 })
            .Fitted(FitTo.Preferred, FitTo.Preferred);
        // The array must exist at full length before the loop, because Switch writes each toggle
        // straight into its element.
        pPopup.OpeToggles = new Toggle[GameData.OpeGroupDic.Count];
        // The groups must be keyed 0 to Count - 1 without a gap, or the look-up throws. The same
        // index later names the toggle's stored state and picks the operations a made-up car gets,
        // so reordering groups shifts what was stored.
        for (int i = 0; i < pPopup.OpeToggles.Length; i++)
            grid.With(Switch(out pPopup.OpeToggles[i], string.Join(" ", GameData.OpeGroupDic[i]), ToggleWidth));
        return grid;
    }

    static Node Switch(out Toggle pToggle, string pCaption, float pWidth)
    {
        // One node serves twice: the toggle holds it as its Check, and it is a child that covers
        // the slate face with green.
        var on = new Node("On").Stretched().Sliced(Skins.Button(Palette.Green));
        return new Node("Toggle").Sized(pWidth, RowHeight).Asking(pWidth, RowHeight).Sliced(Skins.Button(Palette.Slate))
            .With(new Toggle { Check = on }, out pToggle)
            .With(on, Kit.Caption(pCaption, CaptionSize * .8f).Stretched(8, 6, 8, 6));
    }
}
