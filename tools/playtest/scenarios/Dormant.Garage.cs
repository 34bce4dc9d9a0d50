namespace SecondGear.Playtest.Scenarios;

// The barn's first list, which the tabbed list replaced.
static partial class Dormant
{
    /// <summary>
    /// The list shows every car that stands outside the slots and every slot; closing it takes the new-car marks away, and a free
    /// slot's buy button closes it for the market's stages.
    /// </summary>
    static void OlderBarnList(Player player)
    {
        foreach (var car in Owned.Values) car.IsAlerts = true;
        var popup = OpenBarnList(player);
        player.Shot("dormant-older-barn");
        int outside = Owned.Values.Count(car => car.GetChanel != 0);
        Assert.Equal(outside + GameCarBarnListPopup.AllCarBarnPortDic.Count, popup.ItemParent.Children.Count);
        Assert.Equal(GameCarBarnListPopup.CountText(), popup.CarBarnTxt.Text);
        player.Tap(popup.Node.Tree().First(node => node.Name == "CloseBtn"));
        WaitUntilGone(player, popup);
        Assert.DoesNotContain(Owned.Values, car => car.IsAlerts);
        Assert.Null(GameCarBarnListPopup.CloseAc);

        popup = OpenBarnList(player);
        var free = popup.BarnItemList.FirstOrDefault(item => item.GotoCurBtn.Active) ?? throw new ScenarioFailure("no free slot in the barn");
        player.Tap(free.GotoCurBtn);
        WaitUntilGone(player, popup);
        player.WaitUntil(() => Live<GameCurViewPopup>() is { handleBackEvent: true }, what: "the market's stages");
        var stages = Live<GameCurViewPopup>()!;
        player.Tap(stages.Node.Tree().First(node => node.Name == "CloseBtn"));
        WaitUntilGone(player, stages);
    }

    static GameCarBarnListPopup OpenBarnList(Player player)
    {
        var popup = Open<GameCarBarnListPopup>(player, GameCarBarnListPopup.Path);
        player.WaitUntil(() => popup.handleBackEvent, what: "the barn list to settle");
        return popup;
    }
}
