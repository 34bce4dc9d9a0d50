/*
 * Fills one card of the box results from a part: Create spawns the template under the given parent
 * and calls Init, which keeps the part, writes its star text and leaves badge, icon and name to
 * GameLotteryUiItem.ShowPart.
 */
namespace SecondGear.Game;

/// <summary>One part a box gave: its grade and its picture.</summary>
public sealed partial class GameLotteryRewardItem : Component
{
    public const string Path = "_Popup/GameLotteryRewardItem";

    public Label TextStar;
    public Image ImageIcon;
    public Image GradeBadge;
    public Label NameText;
    public PartData SelfData;

    public static GameLotteryRewardItem Create(PartData pPart, Node pParent)
    {
        var item = Templates.Spawn<GameLotteryRewardItem>(Path, pParent);
        item.Init(pPart);
        return item;
    }

    public void Init(PartData pPart)
    {
        SelfData = pPart;
        TextStar.Text = RefitIcons.GradeText(pPart.Star);
        GameLotteryUiItem.ShowPart(pPart, GradeBadge, ImageIcon, NameText);
    }
}
