/*
 * Enters the hub, gives each refit slot the same earnings and collects them from the street, then
 * checks the gold, the slots, the daily task and the bubble.
 */
namespace SecondGear.Game.Tests;

public sealed class ShowRoomBubbleTests : HubTest
{
    [Fact]
    public void TheStreetCollectsEverySlotsEarningsOnceAndHidesItsBubble()
    {
        GameData.CurFtueStep = 100000;
        EnterTheHub();
        PlayUntil(() => GameCarsSellManager.Instance != null && !GameManager.InLoading);
        Play(2);
        var street = GameCarsSellManager.Instance!;
        var slots = GameCarsPortManager.AllCarRefitPortDic.Values.ToList();
        foreach (var slot in slots) (slot.EarningsPrice, slot.AllEarningTimer) = (120.5f, 42);
        street.SetRefitUI(true);
        Assert.Equal(JyxKeys.GetStringStr(120.5f * slots.Count), street.portStateUI!.PriceTxt.Text);
        var tasks = new List<GameTaskType>();
        GameTaskControl.UpdateDailyTaskAc += tasks.Add;
        float gold = JyxKeys.GetCurrency(JyxKeys.GoldKey);

        // The second call finds the slots already emptied, so the gold rises only once, yet the
        // daily task is raised for both calls.
        street.GetRefitReward();
        street.GetRefitReward();
        // The balance is read only after ComFlyTime has passed with a second to spare, so a
        // payment made during the flight is included.
        PlaySeconds(GameData.Instance.ComFlyTime + 1);

        Assert.Equal(gold + 120.5f * slots.Count, JyxKeys.GetCurrency(JyxKeys.GoldKey));
        Assert.All(slots, slot => Assert.Equal((0f, 0f), (slot.EarningsPrice, slot.AllEarningTimer)));
        Assert.Equal([GameTaskType.ClickEarningCount, GameTaskType.ClickEarningCount], tasks);
        Assert.False(street.portStateUI.Node.Active);
    }
}
