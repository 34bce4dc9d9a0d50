namespace SecondGear.Playtest;

/// <summary>The car market's popups and rows, and the collection book, filled as their openers would fill them.</summary>
static class DormantMarketPreviews
{
    // The map of a player who has opened the second market and has fame enough to open the third.
    [Preview(GameCurLevelPopup.Path, Settle = 1.2f)]
    static void StageMap(Node pNode)
    {
        GameCurLevelPopup.GameUnLockCurLevel = 2;
        JyxKeys.SetCurrency(JyxKeys.PopKey, GameData.Instance.AllPopularityLvDic[8].CarPopularity);
    }

    [Preview(GameCurLockStatePopup.Path)]
    static void LockState(Node pNode)
    {
        var popup = pNode.Need<GameCurLockStatePopup>();
        var market = GameData.Instance.AllCarMarketGLDDic[3];
        popup.CurLevelTxt.Text = ComParse.Text(market.ID);
        popup.CurNameTxt.Text = GameLocalization.Phrase(market.MarketName);
        popup.CurLockPopularityTxt.Text = ComParse.Text(market.LockPopularityLevel);
        popup.CurLockCoinNeedTxt.Text = JyxKeys.GetStringStr(market.LockMoney);
    }

    [Preview(GameCurStateItem.Path)]
    static void MarketCard(Node pNode) => pNode.Need<GameCurStateItem>().InitUI(GameData.Instance.AllCarMarketGLDDic[2]);

    // The book of a player whose first two markets are open, with one reward taken.
    [Preview(GamePictorialPopup.Path, Settle = 1)]
    static void Collection(Node pNode)
    {
        GameCurLevelPopup.GameUnLockCurLevel = 2;
        GamePictorialPopup.SetPictorialCarState(GameData.Instance.AllCarConfigurationDic.Keys.First(), GamePictorialPopup.Taken);
    }

    [Preview(GamePictorialItem.Path)]
    static void CollectionEntry(Node pNode) => pNode.Need<GamePictorialItem>().Init(GameData.Instance.AllCarConfigurationDic.Keys.First());

    // A space of the first market with its car, as the market's list shows it.
    [Preview(GameCarSpaceListItem.Path)]
    static void SpaceRow(Node pNode)
    {
        GameCurLevelPopup.lastSelectLevel = 0;
        var space = GameSelectCarManager.CurSpaces[1];
        pNode.Need<GameCarSpaceListItem>().Init(space, GameSelectCarManager.SpaceState(1));
    }
}
