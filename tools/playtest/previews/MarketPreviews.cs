/*
 * Fills the market's templates with rows of the stage sheet, mostly the first stage or chapter.
 * The number of five-star cards held is shared state, stored by car type through JyxKeys, so the
 * previews that depend on it write it themselves before they fill anything. That keeps a picture
 * from depending on which preview ran earlier.
 */
namespace SecondGear.Playtest;

/// <summary>The market's popups, cards and rows, filled from the stage sheet as the hub and the popups fill them.</summary>
static class MarketPreviews
{
    const int CardsHeld = 2, LockedChapter = 6;

    static CurGLD FirstStage => GameData.Instance.AllCurGLDOder[1];

    /// <summary>
    /// Takes the first stage of the chapter in the sheet's order, and throws if the chapter has no
    /// stage.
    /// </summary>
    static CurGLD LockedStage => GameData.Instance.AllCurGLDOder.Values.First(stage => stage.CurGroupID == LockedChapter);

    /// <summary>
    /// Writes 0 because other previews here leave 2 cards under this same key.
    /// </summary>
    [Preview(GameCurViewPopup.Path, Settle = 1.5f)]
    static void StageCards(Node pNode) => JyxKeys.SetCurrency(JyxKeys.Card5StarCarKey, FirstStage.CarTypeID, 0);

    [Preview(GameCurViewItem.Path, Variant = "open")]
    [Preview(GameCurViewItem.Path, Variant = "locked")]
    [Preview(GameCurViewItem.Path, Variant = "five-star cards")]
    static void StageCard(Node pNode, string pVariant)
    {
        var stage = pVariant == "locked" ? LockedStage : FirstStage;
        // Only the five-star variant holds cards; the other two clear the count for their stage's
        // car type before the card is filled.
        JyxKeys.SetCurrency(JyxKeys.Card5StarCarKey, stage.CarTypeID, pVariant == "five-star cards" ? CardsHeld : 0);
        var card = pNode.Need<GameCurViewItem>();
        card.InitUI(stage);
        card.SetIcon();
    }

    [Preview(GameCurIndexParentItem.Path)]
    static void Chapter(Node pNode) => pNode.Need<GameCurIndexParentItem>().InitUI(GameData.Instance.AllCurGLDDic[1]);

    [Preview(GameCurIndexItem.Path)]
    static void ChapterEntry(Node pNode) => pNode.Need<GameCurIndexItem>().InitUI(FirstStage);

    [Preview(GameUsedFiveStarCardTipPopup.Path)]
    static void FiveStarCard(Node pNode)
    {
        JyxKeys.SetCurrency(JyxKeys.Card5StarCarKey, FirstStage.CarTypeID, CardsHeld);
        pNode.Need<GameUsedFiveStarCardTipPopup>().CarType = FirstStage.CarTypeID;
    }

    /// <summary>
    /// The body is empty because the popup needs no data from here; the method only carries the
    /// attribute.
    /// </summary>
    [Preview(GameCurListPopup.Path, Settle = 1)]
    static void ChapterList(Node pNode) { }

    [Preview(GameCurListItem.Path)]
    static void ChapterRow(Node pNode) => pNode.Need<GameCurListItem>().InitUI(GameData.Instance.AllCurGLDDic[1]);

    [Preview(GameCurItem.Path)]
    static void StageRow(Node pNode) => pNode.Need<GameCurItem>().InitUI(FirstStage);

    [Preview(ComBuyCarUI.Path)]
    static void PriceLabel(Node pNode) => pNode.Need<ComBuyCarUI>().PriceText.Text = JyxKeys.GetStringStr(FirstStage.CurPrice);
}
