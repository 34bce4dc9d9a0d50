/*
 * Fills one card of the sign-in week from its day's data and paints its state. Init spawns a
 * widget per reward entry, Show picks its picture and amount by asset type, and CurDay, which
 * grows by one with a claim, then decides whether the card is masked, highlighted or plain. After
 * a paid claim the popup sets the mask and drops the highlight itself, without another Init.
 */
namespace SecondGear.Game;

/// <summary>One day of the sign-in: its rewards, a mark once claimed this week, and a highlight on today's card.</summary>
public sealed partial class GameDailyRewardItem : Component
{
    public const string HandlerPath = "_Popup/GameDailyRewardHandler";

    public const float BoxScale = .75f;

    const float CarScale = .7f, StarSpacing = -15;

    public DailyRewardGld? SelfGld;
    public Label Daytxt;
    /// <summary>
    /// Index 0 is the plain look and 1 the highlighted one, as in BgSprite and BgColors;
    /// SetAsSelect reads all three by the same index, so each needs two entries.
    /// </summary>
    public Color[] DayTxtColors = [];
    public Node RewardParent;
    /// <summary>
    /// One widget per entry of the day's RewardList, in the same order, so the popup can use widget
    /// i as the point from which reward i flies.
    /// </summary>
    public List<ComRewardHandler> RewardHandlers = [];
    public Node RewardMask;
    public Image BgImage;
    public Sprite?[] BgSprite = [];
    public Color[] BgColors = [];
    public Node StarParent;
    public bool IsSelect;

    /// <summary>The money picture of a day: the heap grows through the week.</summary>
    public static readonly Dictionary<int, string> IconDic = new()
    {
        [1] = "ico_money_daily_01",
        [2] = "ico_money_daily_02",
        [3] = "ico_money_daily_02",
        [4] = "ico_money_daily_03",
        [5] = "ico_money_daily_03",
        [6] = "ico_money_daily_04",
        [7] = "ico_money_daily_04",
    };

    public void Init(DailyRewardGld pDay)
    {
        SelfGld = pDay;
        StarParent.Active = false;
        JyxExtensionTool.RemoveAllChildren(RewardParent);
        RewardHandlers.Clear();
        for (int i = 0; i < pDay.RewardList.Count; i++)
        {
            var widget = Templates.Spawn<ComRewardHandler>(HandlerPath, RewardParent);
            widget.AutoAdjust = false;
            RewardHandlers.Add(widget);
            Show(widget, pDay, i);
        }
        // With CurDay at 9, done is 9 % 7 = 2: days 1 and 2 are masked and day 3 is highlighted.
        // At 7 it is 0, so the week shows unmasked again with day 1 highlighted.
        int done = GameData.Instance.CurDay % GameDailyReWardPopup.Week;
        RewardMask.Active = done >= pDay.Id;
        // Comes after the widgets are spawned, since it also switches the glow inside them.
        SetAsSelect(done + 1 == pDay.Id);
    }

    /// <summary>
    /// A part or car entry whose stored id is empty or unknown matches no case and leaves the
    /// widget as spawned. pIndex must be the entry's place in RewardList, because the stored choice
    /// is keyed by day and index.
    /// </summary>
    internal void Show(ComRewardHandler pWidget, DailyRewardGld pDay, int pIndex)
    {
        var reward = pDay.RewardList[pIndex];
        switch (reward.AssetType)
        {
            case JyxKeys.GoldKey:
                Picture(pWidget, $"Icons/{IconDic.GetValueOrDefault(pDay.Id, IconDic[1])}", 1);
                pWidget.AmountText.Text = JyxKeys.GetStringStr(reward.AssetAmount);
                break;
            // Gems show as gems: a heap of coins over a count of gems would read as gold.
            case JyxKeys.GemKey:
                Picture(pWidget, JyxKeys.GetCurrencyIcon(JyxKeys.GemKey, "L"), 1);
                pWidget.AmountText.Text = JyxKeys.GetStringStr(reward.AssetAmount);
                break;
            case JyxKeys.RefitKey when GameData.Instance.PartDataAllDic.GetValueOrDefault(pDay.GetRefitName(pIndex)) is { } part:
                Picture(pWidget, part.GetIcon(), PartScale(part.Type, pWidget.IconImage.Node.LocalScale.X));
                pWidget.AmountText.Text = $"{GameLocalization.Get(part.GetNameKey())} x{ComParse.Text(reward.AssetAmount)}";
                break;
            case JyxKeys.BoxKey:
                Picture(pWidget, "Icons/ico_box_daily", BoxScale);
                pWidget.AmountText.Text = "X" + ComParse.Text(reward.AssetAmount);
                break;
            case JyxKeys.CarKey when RewardLooks.CarExists(pDay.GetRefitName(pIndex)):
                Picture(pWidget, $"Icons/reward_ico_car_{pDay.GetRefitName(pIndex)}", CarScale, CarPicture);
                pWidget.AmountText.Text = "";
                StarParent.Active = true;
                StarParent.Need<RowLayout>().Spacing = StarSpacing;
                break;
        }
    }

    /// <summary>
    /// Starts from the sprite's native size and only ever shrinks it to the limit, keeping its
    /// proportions, before the scale applies: 168 by 126 with a limit of 84 becomes 84 by 63, and a
    /// scale of .75 then shows it 63 wide.
    /// </summary>
    static void Picture(ComRewardHandler pWidget, string pPath, float pScale, float pLargest = LargestPicture)
    {
        var icon = pWidget.IconImage;
        icon.Sprite = Resources.Find<Sprite>(pPath);
        icon.SetNativeSize();
        var box = icon.Node.Need<Box>();
        float largest = MathF.Max(box.Size.X, box.Size.Y);
        if (largest > pLargest) box.Size *= pLargest / largest;
        icon.Node.LocalScale = new(pScale);
    }

    /// <summary>How large a part's picture stands on a card: wide parts smaller, a paint swatch smaller still.</summary>
    public static float PartScale(PartType pType, float pOther) => pType switch
    {
        PartType.Decal or PartType.WheelHub or PartType.Engine => .7f,
        PartType.Cover or PartType.Empennage => .9f,
        PartType.Color => .5f,
        _ => pOther,
    };

    public void SetAsSelect(bool pOn)
    {
        IsSelect = pOn;
        int look = pOn ? 1 : 0;
        (BgImage.Sprite, BgImage.Color, Daytxt.Color) = (BgSprite[look], BgColors[look], DayTxtColors[look]);
        foreach (var widget in RewardHandlers)
        {
            if (widget.Node.Children.Count > 0) widget.Node.Children[0].Active = pOn;
        }
    }
}
