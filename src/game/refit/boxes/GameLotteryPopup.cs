namespace SecondGear.Game;

/// <summary>
/// The parts popup: a box paid by a video and a better one paid in gems above, and the parts the player owns below, which can be
/// dissolved into gems.
/// </summary>
public sealed partial class GameLotteryPopup : JyxPopupBase
{
    public const string Path = "_Popup/GameLotteryPopup";
    const string TopGroup = "TopCenter", GradeLine = "可开箱  <color=#BCDE5A>{0}级</color>  及以下配件";
    const int TopLayer = 90;

    public Node BoxParent;
    public Label PoplarityTxt;
    public Label TextStar;

    /// <summary>The category shown, -1 for all; it is kept between openings.</summary>
    public static int NowGroup = -1;

    static GameLotteryPopup() => App.Stopped += () => NowGroup = -1;

    public override void ProcessStart()
    {
        int level = GameCurPopularityLevel.CarPopularityLevel;
        TextStar.Text = GameLocalization.Phrase(GradeLine, RefitIcons.GradeText(level));
        PoplarityTxt.Text = ComParse.Text(level);
        JyxUiLayer.SetAsTopLayerByGroup(TopGroup, TopLayer);
        base.ProcessStart();
        StartInventory();
        foreach (var box in GameData.Instance.AllGameLotteryTypeList) GameLotteryBoxItem.Create(BoxParent, box);
    }

    /// <summary>Lowers the bar's layer and stops listening once, when the popup really closes; the base declines while it shows.</summary>
    public override void ClosePopup()
    {
        if (handleBackEvent)
        {
            JyxUiLayer.SetAsLowLayerByGroup(TopGroup);
            JyxEvents.LotteryRefitSelectCateAc -= CreateGameLotteryUiItem;
        }
        base.ClosePopup();
    }
}
