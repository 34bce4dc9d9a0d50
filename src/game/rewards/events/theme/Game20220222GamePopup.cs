/*
 * Spawns a card for each goal on start, and pays a goal out when its card is claimed. A card has
 * already recorded the claim and redrawn itself by the time it calls OnClickGainEvent, so the
 * sequence here only credits the rewards, shows their claim popups one after another and sorts the
 * list again. Input stays held for that whole sequence.
 */
namespace SecondGear.Game;

/// <summary>The theme event's popup: a card per goal, claimable first, and the grant of a claimed goal with its claim popups.</summary>
public sealed partial class Game20220222GamePopup : JyxPopupBase
{
    public const string Path = "_Popup/Game20220222GamePopup";

    const float SettleSeconds = .2f;

    public Node ItemRoot;
    public List<Game20220222GameItem> RewardItemList = [];

    public override void ProcessStart()
    {
        base.ProcessStart();
        InitUi();
    }

    public void InitUi()
    {
        // A second call would otherwise list each goal twice.
        if (RewardItemList.Count > 0) return;
        foreach (var goal in Game20220222GameControl.MixGldList)
        {
            var card = Templates.Spawn<Game20220222GameItem>(Game20220222GameItem.Path, ItemRoot);
            // Init must come before the sort below, which reads the goal and the active nodes that
            // Init sets.
            card.Init(goal);
            card.ClickGainAc = OnClickGainEvent;
            RewardItemList.Add(card);
        }
        UpdateItemList();
    }

    /// <summary>Claimable cards first, then unreached ones, claimed ones last, each group by goal.</summary>
    public void UpdateItemList()
    {
        // Reads the state from the nodes UpdateState last switched. With goal 1 claimed, 2
        // claimable and 3 unreached, the order becomes 2, 3, 1.
        var order = RewardItemList.OrderBy(card => card.GetUi.Active ? 0 : card.FinishUi.Active ? 2 : 1).ThenBy(card => card.SelfGld.Id).ToList();
        for (int i = 0; i < order.Count; i++) order[i].Node.SiblingIndex = i;
    }

    public void OnClickGainEvent(Game20220222GameItem pCard) => Run(ProcessRewardEffect(pCard, 1));

    IEnumerable<Wait> ProcessRewardEffect(Game20220222GameItem pCard, int pRate)
    {
        // Both switches are restored only at the end of this sequence, so any early exit added
        // here must restore them too.
        handleBackEvent = false;
        scaleParent.Interactable = false;
        Log.Error("OnClickGainEvent ProcessRewardEffect");
        // Everything is credited before the first claim popup opens, so the popups only show what
        // is already owned.
        foreach (var reward in pCard.SelfGld.RewardList)
            foreach (var wait in Grant(reward, pRate)) yield return wait;
        // A reward for which Create returns null is passed over without a wait.
        foreach (var reward in pCard.SelfGld.RewardList)
            if (GameMixGetRewardPopup.Create(reward, pCard.SelfGld) is { } claim) yield return Wait.UntilGone(claim);
        UpdateItemList();
        yield return Wait.Seconds(SettleSeconds);
        scaleParent.Interactable = true;
        handleBackEvent = true;
    }

    /// <summary>Credits one reward straight into the store; a car waits for its picture to be taken.</summary>
    static IEnumerable<Wait> Grant(RewardData pReward, int pRate)
    {
        int amount = pReward.AssetAmount * pRate;
        // A type without a case credits nothing, so a new kind of reward needs its own case here.
        switch (pReward.AssetType)
        {
            case JyxKeys.GoldKey or "CardBroken" or "CardRepair":
                JyxKeys.SetCurrency(pReward.AssetType, JyxKeys.GetCurrency(pReward.AssetType) + amount);
                break;
            case "RefitKey":
                GameData.SetPartAmount(pReward.AssetId!, GameData.GetPartAmount(pReward.AssetId!) + amount);
                break;
            case "Card5StarCar":
                JyxKeys.SetCurrency(pReward.AssetType, pReward.AssetId!, JyxKeys.GetCurrency(pReward.AssetType, pReward.AssetId!) + amount);
                break;
            case "Car":
                // Cars are given one by one: an amount of 2 runs GrantCar twice, the second only
                // after the first has finished.
                for (int i = 0; i < amount; i++)
                    foreach (var wait in GrantCar(pReward)) yield return wait;
                break;
        }
    }

    static IEnumerable<Wait> GrantCar(RewardData pReward)
    {
        // The barn's red point is worked out after the car is given, so that the new car counts
        // towards a full barn and its alerts.
        yield return Wait.For(RewardLooks.GiveCar(pReward, -1, -1));
        if (GameManager.Instance is { } hub)
            hub.RedPoint_CarBarn.Active = GameCarBarnListPopup.IsBarnFull() || GameData.Instance.SaveData!.AllCarDic.Values.Any(owned => owned.IsAlerts);
    }
}
