namespace SecondGear.Game;

/// <summary>One reward of a milestone row: its icon and amount; a tap previews it.</summary>
public sealed partial class GameMixRewardHandler : Component
{
    public const string Path = "_Popup/GameMixRewardHandler";

    public MixRewardGld? SelfGld;
    public RewardData? SelfData;
    public bool UseKMBStr = true;

    public void Init(RewardData pReward)
    {
        SelfData = pReward;
        TagUi.Active = false;
        BgImage.Sprite = BgSprites[0];
        string amount = JyxKeys.GetStringStr(pReward.AssetAmount);
        switch (pReward.AssetType)
        {
            case JyxKeys.GoldKey:
                Show(Resources.Find<Sprite>("Icons/ico_money_daily_01"), "+" + (UseKMBStr ? amount : ComParse.Text(pReward.AssetAmount)));
                break;
            case JyxKeys.RefitKey when RewardLooks.Part(pReward) is { } part:
                Show(Resources.Find<Sprite>(part.GetIcon()), "x" + ComParse.Text(pReward.AssetAmount));
                break;
            case JyxKeys.CarKey when RewardLooks.CarExists(pReward.AssetId):
                var ace = RewardLooks.AceRow(pReward);
                Show(RewardLooks.CarIcon(pReward), ace != null ? GameLocalization.Phrase(ace.CarName) : RewardLooks.CarName(pReward.AssetId));
                if (pReward.Order >= 0) (TagUi.Active, BgImage.Sprite) = (true, BgSprites[1]);
                break;
            case JyxKeys.CardRepairKey or JyxKeys.CardBrokenKey or JyxKeys.Card5StarCarKey:
                Show(Resources.Find<Sprite>(JyxKeys.GetCurrencyIcon(pReward.AssetType, "")), pReward.AssetType == JyxKeys.Card5StarCarKey
                    ? $"{RewardLooks.CarName(pReward.AssetId)} x{amount}" : "x" + amount);
                break;
        }
    }

    void Show(Sprite? pIcon, string pText)
    {
        (IconImage.Sprite, ContentText.Text) = (pIcon, pText);
        IconButton.Interactable = true;
    }

    public void ClickIconImage()
    {
        if (SelfGld != null && SelfData != null) GameMixShowRewardPopup.Create(SelfGld, SelfData);
    }
}
