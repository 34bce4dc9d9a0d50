/*
 * Fills reward tiles and lays out a whole row of them. SpawnRow spawns one tile per reward, sets
 * its row and number format, and only then calls Init, because Init reads UseKMBStr. Init picks
 * the icon and text by asset type and passes them to Show, which also makes the icon tappable. A
 * tap opens the preview with the stored row and reward.
 */
namespace SecondGear.Game;

/// <summary>One reward of a milestone row: its icon and amount; a tap previews it.</summary>
public sealed partial class GameMixRewardHandler : Component
{
    public const string Path = "_Popup/GameMixRewardHandler";

    /// <summary>The same entry as the theme event's goal cards load it.</summary>
    public const string ThemePath = "Game20220222GameRewardHandler";

    /// <summary>
    /// From three rewards on, the plus moves left by 110 - 40 = 70 and neighbouring tiles get a
    /// spacing of -10.
    /// </summary>
    const float CrowdedPlusShift = 110, CrowdedSpacing = -10;

    public MixRewardGld? SelfGld;
    public RewardData? SelfData;
    public bool UseKMBStr = true;

    /// <summary>A row's rewards side by side under a root, a plus sign before all but the first, closer together when more than two.</summary>
    public static List<GameMixRewardHandler> SpawnRow(string pPath, Node pRoot, MixRewardGld pRow, bool pUseKMBStr)
    {
        int count = pRow.RewardList.Count;
        var handlers = new List<GameMixRewardHandler>();
        foreach (var reward in pRow.RewardList)
        {
            var handler = Templates.Spawn<GameMixRewardHandler>(pPath, pRoot);
            (handler.UseKMBStr, handler.SelfGld) = (pUseKMBStr, pRow);
            handler.Init(reward);
            // This tile is not in the list yet, so Count is 0 for the first one, which therefore
            // gets no plus.
            handler.PlusUi.Active = count >= 2 && handlers.Count > 0;
            // The shift is relative to the template's position, so it must be applied once per
            // spawned tile.
            if (count > 2) handler.PlusUi.Need<Box>().AnchoredPosition -= new Vector2(CrowdedPlusShift - PlusSide, 0);
            handlers.Add(handler);
        }
        if (count > 2) pRoot.Need<RowLayout>().Spacing = CrowdedSpacing;
        return handlers;
    }

    public void Init(RewardData pReward)
    {
        SelfData = pReward;
        // Back to the plain look first: only the car case sets the tag and the second background,
        // so a second Init would otherwise keep them.
        TagUi.Active = false;
        BgImage.Sprite = BgSprites[0];
        string amount = JyxKeys.GetStringStr(pReward.AssetAmount);
        // A type without a case, or a part or car the lookup does not find, matches nothing and
        // leaves icon, text and button as they were.
        switch (pReward.AssetType)
        {
            case JyxKeys.GoldKey:
                // UseKMBStr changes gold only: refit parts show ComParse's text and cards show
                // GetStringStr's, whatever the flag says.
                Show(Resources.Find<Sprite>("Icons/ico_money_daily_01"), "+" + (UseKMBStr ? amount : ComParse.Text(pReward.AssetAmount)));
                break;
            case JyxKeys.RefitKey when RewardLooks.Part(pReward) is { } part:
                Show(Resources.Find<Sprite>(part.GetIcon()), "x" + ComParse.Text(pReward.AssetAmount));
                break;
            case JyxKeys.CarKey when RewardLooks.CarExists(pReward.AssetId):
                var ace = RewardLooks.AceRow(pReward);
                Show(RewardLooks.CarIcon(pReward), ace != null ? GameLocalization.Phrase(ace.CarName) : RewardLooks.CarName(pReward.AssetId));
                // An Order of 0 or more marks the ace car, the same test the login tiles use for
                // their tag.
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
