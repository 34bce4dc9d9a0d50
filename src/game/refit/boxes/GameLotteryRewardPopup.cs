namespace SecondGear.Game;

/// <summary>What a box gave, one card a part; closing it shows the new parts in the list below.</summary>
public sealed partial class GameLotteryRewardPopup : JyxPopupBase
{
    public const string Path = "_Popup/GameLotteryRewardPopup";

    public List<PartData> RewardDatas = [];
    public Node tParent;

    public override void ProcessStart()
    {
        base.ProcessStart();
        foreach (var part in RewardDatas)
        {
            Log.Error("创建奖励");
            GameLotteryRewardItem.Create(part, tParent);
        }
    }

    public override void ClosePopup()
    {
        bool closes = handleBackEvent;
        base.ClosePopup();
        if (closes) JyxEvents.LotteryRefitSelectCateAc?.Invoke(GameLotteryPopup.NowGroup);
    }
}
