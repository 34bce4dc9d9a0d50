namespace SecondGear.Game;

// The first refit: the guide has the player try a colour, a decal, a rear wing and a wheel hub, buy what was tried and leave. Each
// tap on her spot is all the player does; the workshop then presses the editor's own control.
public sealed partial class GameRepairRoomManager
{
    /// <summary>The tutorial step of the first refit; the editor charges nothing at it.</summary>
    public const int RefitTutorialStep = RefitCheckout.FreeStep;

    const string RefitBuyPlace = "FTUE_改装间_改装购买", BuyFrameButton = "ImageBtnBuy";
    const float ItemRadius = 150, BuyRadius = 120;
    const float EditorSettle = .3f, PreviewSettle = .5f, CategorySettle = .5f, ItemSettle = .1f, BuySettle = .4f, BoughtSettle = .3f;

    /// <summary>
    /// The places of the cards tried, by category and item: a colour of the category shown at opening, then a decal, a rear wing and
    /// a wheel hub. The last must be the dearest, as only its price is topped up.
    /// </summary>
    public static readonly (int Category, int Item)[] TriedParts = [(0, 4), (1, 3), (3, 1), (5, 1)];

    /// <summary>What the guide says at each part tried: at its category's tab (none for the colours, open from the start), then at its card.</summary>
    static readonly (string? Tab, string Card)[] TriedLines =
    [
        (null, "点这个颜色，看看新车漆！"),
        ("再来看看贴纸，点这里！", "选一张贴纸贴上去试试！"),
        ("尾翼也可以换哦，点这里！", "装上这个尾翼看看！"),
        ("最后换一套轮毂，点这里！", "就选这套轮毂吧！"),
    ];

    const string DoneLine = "改装件买好啦，点这里完成改装！";

    static readonly Vector3 ItemHand = new(60, 0, 0), DoneHand = new(30, 0, 0);

    IEnumerable<Wait> StartFtue()
    {
        if (GameData.CurFtueStep != RefitTutorialStep || GameRefitUiControl.Instance is not { } editor) yield break;
        var analysis = JyxAnalysisManager.Instance;
        yield return Wait.For(FtueGuide.Hold(EditorSettle));

        analysis?.SendEvent("RG_CarRefit_items_show");
        var item = editor.AllItemUis[TriedParts[0].Item];
        yield return Wait.For(TryItem(item, TriedLines[0].Card, PreviewSettle, () => analysis?.SendEvent("RG_CarRefit_items_ck")));
        for (int tried = 1; tried < TriedParts.Length; tried++)
        {
            var (category, index) = TriedParts[tried];
            var button = editor.AllCateUis[category];
            FtueGuide.ShowWhole(button.ImageBg.Node);
            yield return Wait.For(FtueGuide.Hand(button.ImageBg.Node, ItemHand, ItemRadius, TriedLines[tried].Tab));
            button.OnBtnClickEvent();
            yield return Wait.For(FtueGuide.Hold(CategorySettle));
            item = editor.AllItemUis[index];
            yield return Wait.For(TryItem(item, TriedLines[tried].Card, ItemSettle));
        }
        yield return Wait.For(FtueGuide.Hold(BuySettle));

        FtueGuide.SendGuide(RefitBuyPlace);
        // Her speech at the foot of the screen leaves the price list and its buy button clear, so she keeps her place.
        var dialog = FtueGuide.Say(RefitBuyPlace, "要注意改装件需要购买后才能生效呢！");
        yield return FtueGuide.UntilRead(dialog);
        analysis?.SendEvent("RG_items_purchase_show");
        var buy = editor.PreviewGold_Outlook.Node.Parent!.Parent!.Child(BuyFrameButton)!;
        yield return Wait.For(FtueGuide.Point(dialog, buy, ItemHand, BuyRadius, () => analysis?.SendEvent("RG_items_purchase_ck")));

        TopUpFor(item.SelfData);
        editor.ClickChildBtn(GameRefitUiControl.BuyButton);
        GameData.CurFtueStep = GameCarsPortManager.FinishedStep;
        yield return Wait.For(FtueGuide.Hold(BoughtSettle));

        analysis?.SendEvent("RG_CarRefit_done_show");
        yield return Wait.For(FtueGuide.Hand(editor.BtnOkUi.Children[0], DoneHand, ItemRadius, DoneLine));
        analysis?.SendEvent("RG_CarRefit_done_ck");
        editor.ClickChildBtn(GameRefitUiControl.FinishButton);
    }

    /// <summary>A hand on an item's card with the guide's line, then its preview, and a settle with the finger off.</summary>
    static IEnumerable<Wait> TryItem(GameRefitUiItem pItem, string pLine, float pSettle, Action? pTapped = null)
    {
        FtueGuide.ShowWhole(pItem.ImageBg.Node);
        yield return Wait.For(FtueGuide.Hand(pItem.ImageBg.Node, ItemHand, ItemRadius, pLine));
        pTapped?.Invoke();
        pItem.ClickChildBtn(GameRefitUiItem.ReviewButton);
        yield return Wait.For(FtueGuide.Hold(pSettle));
    }

    /// <summary>
    /// The free purchase still wants each part's price in hand; the last part tried is the dearest, so gold up to its price covers
    /// them all, and nothing of it is spent.
    /// </summary>
    public static void TopUpFor(PartData pLast)
    {
        float gold = JyxKeys.GetCurrency(JyxKeys.GoldKey);
        if (gold < pLast.CostValue) JyxCurrencyBarControl.AddCurrency(JyxKeys.GoldKey, pLast.CostValue - gold, true, 0);
    }
}
