/*
 * Shows a single reward on the card inherited from RewardPreviewPopup. Create hands over the
 * reward and its row, ProcessStart resets what the reward types share, and Describe then picks the
 * icon and texts by asset type. The sparkles start with the content, the sound waits until the
 * popup has finished showing, and ClosePopup brings the gold bar into step before the base class
 * closes.
 */
namespace SecondGear.Game;

/// <summary>Announces one reward that the caller has just granted; closing it on gold lets the cash bar count up to what was stored.</summary>
public sealed partial class GameMixGetRewardPopup : RewardPreviewPopup
{
    public const string Path = "_Popup/GameMixGetRewardPopup";

    const float IconUp = 150, CardUp = 180;

    /// <summary>The popularity level at which the ace collection opens; below it the car's tip says so.</summary>
    const int AceCollectionLevel = 4;

    public Label CarTipText;

    protected override bool FallsBackToWorkshop => false;

    public static GameMixGetRewardPopup? Create(RewardData pReward, MixRewardGld? pRow)
    {
        var popup = JyxDialogManager.Instance?.CreatePopup<GameMixGetRewardPopup>(Path);
        // The reward and row are assigned only after creation, so code that needs them belongs in
        // ProcessStart or later. A null row is accepted, but a null reward leaves the card
        // unfilled.
        if (popup != null) (popup.SelfRewardData, popup.SelfRewardGld) = (pReward, pRow);
        return popup;
    }

    public override void ProcessStart()
    {
        base.ProcessStart();
        if (SelfRewardData is not { } reward) return;
        ShowCondition();
        CarTipText.Text = "";
        CarNameText.Text = GameLocalization.Phrase("领取奖励");
        // The picture is cleared before Describe runs, because a type without a case there, such
        // as gems, or a part that cannot be found sets no icon of its own.
        ShowIcon(null, IconUp);
        Describe(reward);
        ParticleEffect.Play();
    }

    void Describe(RewardData pReward)
    {
        string amount = JyxKeys.GetStringStr(pReward.AssetAmount);
        switch (pReward.AssetType)
        {
            // The guard makes a car whose type is not configured match no case, so StartCar is not
            // called for it.
            case JyxKeys.CarKey when RewardLooks.CarExists(pReward.AssetId):
                StartCar(pReward);
                AmountText.Text = CarKingGld != null ? GameLocalization.Phrase(CarKingGld.CarDes) : RewardLooks.CarDes(pReward.AssetId);
                // The tip needs both an ace row and a level below 4: an ace car at level 3 shows
                // it, at level 4 the line stays empty.
                if (CarKingGld != null && GameCarsSellManager.CurLevel < AceCollectionLevel)
                    CarTipText.Text = GameLocalization.Phrase("王牌图鉴功能{0}级解锁", AceCollectionLevel);
                break;
            case JyxKeys.GoldKey:
                ShowIcon(Resources.Find<Sprite>("Icons/ico_money_daily_03"), IconUp, true);
                AmountText.Text = GameLocalization.Phrase("现金奖励+{0}", amount);
                break;
            case JyxKeys.RefitKey when RewardLooks.Part(pReward) is { } part:
                ShowIcon(Resources.Find<Sprite>(part.GetIcon()), IconUp);
                AmountText.Text = GameLocalization.Phrase("稀有{0}X{1}", GameLocalization.Get(part.GetNameKey()), amount);
                break;
            case JyxKeys.DriveOilKey:
                ShowIcon(Resources.Find<Sprite>(JyxKeys.GetCurrencyIcon(pReward.AssetType, "")), IconUp, true);
                AmountText.Text = GameLocalization.Phrase("体力值奖励+{0}", amount);
                break;
            // Repair and broken cards end in an "X" amount, while the five-star card's line names
            // its car and leaves the amount out.
            case JyxKeys.CardRepairKey or JyxKeys.CardBrokenKey or JyxKeys.Card5StarCarKey:
                CarDesText.Text = GameLocalization.Phrase(JyxKeys.GetCurrencyDes(pReward.AssetType));
                ShowIcon(Resources.Find<Sprite>(JyxKeys.GetCurrencyIcon(pReward.AssetType, "L")), CardUp);
                AmountText.Text = CardAmount(pReward);
                break;
        }
    }

    /// <summary>A card's amount line: the five-star card names the car it is good for.</summary>
    public static string CardAmount(RewardData pReward) => pReward.AssetType == JyxKeys.Card5StarCarKey
        ? GameLocalization.Phrase("购买 <color=#FD7F28>{0}</color> 时可使用", RewardLooks.CarName(pReward.AssetId))
        : GameLocalization.Phrase(JyxKeys.GetCurrencyName(pReward.AssetType)) + "X" + ComParse.Text(pReward.AssetAmount);

    public override void ProcessShowFinished()
    {
        base.ProcessShowFinished();
        JyxSoundManager.Instance?.PlaySound("_Sounds/levelupg", SoundLayer.Main);
    }

    /// <summary>Gold was stored by the caller: the bar only counts up to it, once, as the popup goes.</summary>
    public override void ClosePopup()
    {
        // This check comes before the gold step, so a refused close does not move the bar or
        // launch an icon.
        if (!handleBackEvent) return;
        if (SelfRewardData is { AssetType: JyxKeys.GoldKey } gold && JyxCurrencyBarControl.GetCurrencyBar(JyxKeys.GoldKey) is { } bar)
        {
            bar.AddValue(gold.AssetAmount, false, 0);
            // The flight starts from the icon's position, so it is launched before the base class
            // closes the popup. Without a gold bar this whole step is skipped and the popup still
            // closes.
            ComFlyIconTool.FlyIcon(JyxKeys.GetCurrencyIcon(JyxKeys.GoldKey, ""), IconImage.Node.Position, bar.Node.Position, false);
        }
        base.ClosePopup();
    }
}
