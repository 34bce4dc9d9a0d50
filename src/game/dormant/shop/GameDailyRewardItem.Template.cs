namespace SecondGear.Game;

partial class GameDailyRewardItem
{
    public const float DayWidth = 176, DayHeight = 216;

    const float LabelHeight = 40, WidgetSide = 78, WidgetHeight = 136, Glow = 110, AmountHeight = 48, MarkSide = 88, StarSide = 30;

    /// <summary>The largest a picture stands on a card before its scale: the rendered parts and cars are drawn large.</summary>
    const float LargestPicture = 84, CarPicture = 200;

    static readonly Color MaskColour = Palette.Ink.WithAlpha(.3f);

    /// <summary>A day's card: its label over the rewards, a row of stars for a gift car, and the claimed mark over all.</summary>
    public static Node Day(int pDay, float pWidth, out GameDailyRewardItem pItem)
    {
        var item = pItem = new GameDailyRewardItem
        {
            BgSprite = [Skins.Panel(Color.White), Skins.Panel(Palette.Gold)],
            BgColors = [Color.White, Color.White],
            DayTxtColors = [Palette.Slate, Palette.Ink],
        };
        return new Node($"Day{ComParse.Text(pDay)}").Sized(pWidth, DayHeight).Asking(pWidth, DayHeight).With(item)
            .Showing(item.BgSprite[0], out item.BgImage, kind: ImageKind.Sliced).With(
                Kit.Ink(out item.Daytxt, GameLocalization.Phrase("第{0}天", pDay), Kit.SmallSize)
                    .Placed(Anchors.Top, new(0, -LabelHeight / 2 - 8), new(pWidth - 20, LabelHeight)),
                new Node("RewardParent").Placed(Anchors.Middle, new(0, -6), new(pWidth - 12, WidgetHeight)).InRow(4)
                    .Set<RowLayout>(row => row.Align = Anchors.Middle).As(out item.RewardParent),
                Kit.Stars(out _, StarSide).Placed(Anchors.Bottom, new(0, StarSide / 2 + 10), Vector2.Zero).As(out item.StarParent),
                new Node("RewardMask").Stretched().Sliced(Skins.Panel(Color.White), MaskColour).Hidden().As(out item.RewardMask).With(
                    Kit.Icon("Icons/ico_check", MarkSide).Placed(Anchors.Middle, Vector2.Zero, new(MarkSide, MarkSide))));
    }

    // A reward on a card: a glow behind it while the card is today's (always the first child), its picture, and its amount.
    [Template(HandlerPath)]
    static Node BuildWidget(ComRewardHandler pWidget) =>
        new Node("Reward").Sized(WidgetSide, WidgetHeight).Asking(WidgetSide, WidgetHeight).With(pWidget).Set<Box>(box => pWidget.BgRectTrans = box).With(
            new Node("LightUi").Placed(Anchors.Middle, new(0, AmountHeight / 2), new(Glow, Glow)).Hidden()
                .With(new Image { Sprite = Skins.Rays(), RaycastTarget = false, Color = Color.White.WithAlpha(.7f) }),
            new Node("Icon").Placed(Anchors.Middle, new(0, AmountHeight / 2), new(WidgetSide, WidgetSide))
                .With(new Image { PreserveAspect = true, RaycastTarget = false }, out pWidget.IconImage),
            Kit.Ink(out pWidget.AmountText, "", Kit.SmallSize).Placed(Anchors.Bottom, new(0, AmountHeight / 2), new(WidgetSide + 4, AmountHeight))
                .Set<Label>(label => label.LineSpacing = .9f));
}
