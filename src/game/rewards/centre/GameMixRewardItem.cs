namespace SecondGear.Game;

/// <summary>One milestone of a reward centre tab: what it asks, how far the player is, its rewards and its claim button.</summary>
public sealed partial class GameMixRewardItem : Component
{
    // A sales row has no accent, so its title starts where the accent would.
    const float ChallengeTitleShift = 26;

    public MixRewardGld SelfGld;
    public readonly List<GameMixRewardHandler> RewardHandlerList = [];

    public void Init(MixRewardGld pRow)
    {
        SelfGld = pRow;
        switch (pRow.Type)
        {
            case MixRewardGld.OrderCount:
                TitleText.Text = GameLocalization.Phrase("完成{0}次订单对话", pRow.TargetNum);
                Node.Active = !pRow.Hidden();
                break;
            case MixRewardGld.SellChallenge:
                TitleText.Node.Need<Box>().AnchoredPosition -= new Vector2(ChallengeTitleShift, 0);
                TitleImage.Enabled = false;
                TitleText.Text = GameLocalization.Phrase("累计卖出{0}辆车", pRow.TargetNum);
                ProgressText.Text = $"{ComParse.Text(GameData.GetMixCarTotalSellNum)}/{ComParse.Text(pRow.TargetNum)}";
                break;
            default:
                TitleText.Text = GameLocalization.Phrase("达到{0}级", pRow.TargetNum);
                break;
        }
        BuildRewards(pRow);
        UpdateState();
    }

    void BuildRewards(MixRewardGld pRow) => RewardHandlerList.AddRange(GameMixRewardHandler.SpawnRow(GameMixRewardHandler.Path, RewardRoot, pRow, true));

    public bool Reached => SelfGld.ListProgress() >= SelfGld.TargetNum;

    public bool CanClaim => Reached && !SelfGld.Claimed();

    public void UpdateState()
    {
        bool counted = SelfGld.Type != MixRewardGld.LevelUp;
        BgImage.Sprite = BgSprites[CanClaim ? 1 : 0];
        foreach (var handler in RewardHandlerList) handler.IconImage.Color = Reached && SelfGld.Claimed() ? Palette.Steel : Color.White;
        NotAchieveUi.Active = !Reached;
        GetUi.Active = CanClaim;
        FinishUi.Active = Reached && SelfGld.Claimed();
        NotAchieveText.Text = GameLocalization.Phrase(counted ? "尚未达成" : "等级未到");
        ProgressText.Color = ProgressColors[Reached ? 1 : 0];
        ProgressImage.Node.Active = counted;
        if (SelfGld.Type != MixRewardGld.OrderCount) return;
        ProgressText.Text = Reached ? GameLocalization.Phrase("已达成") : $"{ComParse.Text(SelfGld.ListProgress())}/{ComParse.Text(SelfGld.TargetNum)}";
        ProgressImage.Sprite = ProgressSprites[Reached ? 1 : 0];
    }

    /// <summary>Claims the row: the centre pays and shows it while it ignores every tap, so a second tap pays nothing.</summary>
    public void OnClickGetReward()
    {
        if (!CanClaim || GameMixRewardPopup.Instance is not { } centre) return;
        centre.Run(centre.ProcessMixRewardEffect(SelfGld, 1));
        SelfGld.GainState = 1;
        UpdateState();
        centre.CheckTabRedPoint();
        centre.UpdateItemList();
    }

    /// <summary>The order of the list: claimable first, then those still to reach, then the claimed; ties by id.</summary>
    public int SortRank => GetUi.Active ? 0 : !FinishUi.Active ? 1 : 2;
}
