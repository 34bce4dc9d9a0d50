/*
 * Fills the shared reward card for a reward still to be earned. Create stores the row and the
 * reward, and ProcessStart switches on the asset type to set the name, amount line and picture.
 * The row supplies the contents of the seven-day bundle, while the other cases read the single
 * reward; card amounts are worded by GameMixGetRewardPopup, so both popups read alike.
 */
namespace SecondGear.Game;

/// <summary>Previews a reward not yet earned, with what earns it; it pays nothing and plays nothing.</summary>
public sealed partial class GameMixShowRewardPopup : RewardPreviewPopup
{
    public const string Path = "_Popup/GameMixShowRewardPopup";

    /// <summary>The bundle of the weekly set's seventh day, shown as its rewards side by side.</summary>
    public const string LoginPack = "LoginPack_1";

    const float IconUp = 180, PartUp = 150;

    public LoginBundle RewardRoot;

    protected override bool FallsBackToWorkshop => true;

    public static GameMixShowRewardPopup? Create(MixRewardGld pRow, RewardData pReward)
    {
        var popup = JyxDialogManager.Instance?.CreatePopup<GameMixShowRewardPopup>(Path);
        if (popup != null) (popup.SelfRewardGld, popup.SelfRewardData) = (pRow, pReward);
        return popup;
    }

    public override void ProcessStart()
    {
        base.ProcessStart();
        // Hidden before the null check, so the tiles stay out of sight even when data is missing;
        // only the bundle case turns them on again.
        RewardRoot.Node.Active = false;
        // Both values are needed here, unlike in the get popup, because the bundle case reads its
        // rewards from the row.
        if (SelfRewardGld is not { } row || SelfRewardData is not { } reward) return;
        ShowCondition();
        ShowIcon(null, IconUp);
        string amount = JyxKeys.GetStringStr(reward.AssetAmount);
        switch (reward.AssetType)
        {
            case JyxKeys.CarKey when RewardLooks.CarExists(reward.AssetId):
                StartCar(reward);
                (CarNameText.Text, AmountText.Text) = CarKingGld != null
                    ? (GameLocalization.Phrase(CarKingGld.CarName), GameLocalization.Phrase(CarKingGld.CarDes))
                    : (RewardLooks.CarName(reward.AssetId), RewardLooks.CarDes(reward.AssetId));
                break;
            case JyxKeys.GoldKey:
                Named("现金奖励", amount);
                ShowIcon(Resources.Find<Sprite>("Icons/ico_money_daily_03"), IconUp, true);
                break;
            case JyxKeys.DriveOilKey:
                Named("体力值奖励", amount);
                ShowIcon(Resources.Find<Sprite>(JyxKeys.GetCurrencyIcon(reward.AssetType, "")), IconUp, true);
                break;
            case JyxKeys.RefitKey when RewardLooks.Part(reward) is { } part:
                CarNameText.Text = GameLocalization.Get(part.GetNameKey());
                // Reuses the part name just written to the title, so the two lines cannot differ.
                AmountText.Text = GameLocalization.Phrase("稀有{0}X{1}", CarNameText.Text, amount);
                ShowIcon(Resources.Find<Sprite>(part.GetIcon()), PartUp);
                break;
            // The bundle is a single asset type standing for several rewards, so its tiles come
            // from the row's list. Fill shows at most three: two rewards hide the last tile, and a
            // fourth would not appear.
            case LoginPack:
                (CarNameText.Text, AmountText.Text) = (GameLocalization.Phrase("登录七日大礼包"), "");
                RewardRoot.Node.Active = true;
                RewardRoot.Fill(row.RewardList);
                break;
            case JyxKeys.CardRepairKey or JyxKeys.CardBrokenKey or JyxKeys.Card5StarCarKey:
                (CarNameText.Text, CarDesText.Text) = (GameLocalization.Phrase(JyxKeys.GetCurrencyName(reward.AssetType)), GameLocalization.Phrase(JyxKeys.GetCurrencyDes(reward.AssetType)));
                AmountText.Text = GameMixGetRewardPopup.CardAmount(reward);
                ShowIcon(Resources.Find<Sprite>(JyxKeys.GetCurrencyIcon(reward.AssetType, "L")), IconUp);
                break;
        }
    }

    /// <summary>
    /// Writes the localized name as the title and repeats it in the amount line: with the amount
    /// text "50", "体力值奖励" gives "体力值奖励+50" when the phrase is unchanged by localization.
    /// </summary>
    void Named(string pName, string pAmount)
    {
        CarNameText.Text = GameLocalization.Phrase(pName);
        AmountText.Text = CarNameText.Text + "+" + pAmount;
    }
}
