/*
 * Shows a list of rewards as a short staged animation and hands the gold over to the currency bar
 * on closing. Open creates the dialog and calls InitUis, which spawns one item per reward into
 * RewardHandlers, hides everything and runs Show as a timed sequence. RewardHandlers keeps the
 * order of the list, and that order decides which side an item slides to. ClosePopup later
 * searches the same list for the gold item, so InitUis has to run first. Nothing here writes to
 * the store.
 */
namespace SecondGear.Game;

/// <summary>
/// What came out of the gift box, left and right, under a title. It is no popup of the framework: it takes no back key and holds
/// no place in the popup list, and only its own button removes it. Its gold is stored already; closing it lets the bar count up.
/// </summary>
public sealed partial class GameGiftRewardPopup : Component
{
    public const string Path = "_Popup/GameGiftRewardPopup", ItemPath = "_Popup/GameGiftRewardItem";

    const string GoldIcon = "Icons/ico_money_daily_02", Fanfare = "_Sounds/levelupg";
    const float Step = .3f, Beat = .3f, Spread = 150, FadeOut = .2f;

    static readonly Vector3 GoldIconAt = new(17, 65, 0), CardIconAt = new(3, 73, 0);

    public List<RewardData> RewardList = [];
    public CanvasGroup RootCanvas;
    public Node RewardRoot;
    public CanvasGroup? TitleTip;
    public CanvasGroup? BtnCanvas;
    public UiParticles? RewardEiffct;
    public readonly List<ComRewardHandler> RewardHandlers = [];

    bool m_closing;

    /// <summary>Opens the display of the rewards under the interface root.</summary>
    public static GameGiftRewardPopup? Open(List<RewardData> pRewards)
    {
        if (JyxDialogManager.Instance?.CreateNewDialog(Path).Get<GameGiftRewardPopup>() is not { } popup) return null;
        popup.InitUis(pRewards);
        return popup;
    }

    public void InitUis(List<RewardData> pRewards)
    {
        RewardList = pRewards;
        foreach (var reward in pRewards) RewardHandlers.Add(MakeItem(reward));
        // Without a title or a button group the items stay fully visible and unanimated; this exit
        // is also what lets Show use both groups without a null check.
        if (TitleTip == null || BtnCanvas == null) return;
        foreach (var group in (CanvasGroup[])[TitleTip, BtnCanvas]) (group.Alpha, group.Node.LocalScale) = (0, Vector3.Zero);
        foreach (var handler in RewardHandlers)
        {
            foreach (var part in Parts(handler)) part.LocalScale = Vector3.Zero;
            // Two layers are hidden: the group's alpha comes back during the slide, while the
            // zero-scaled icon and texts stay unseen until the fanfare.
            handler.Node.With(new CanvasGroup { Alpha = 0 });
        }
        Run(Show());
    }

    internal ComRewardHandler MakeItem(RewardData pReward)
    {
        var handler = Templates.Spawn<ComRewardHandler>(ItemPath, RewardRoot);
        (handler.AutoAdjust, handler.RewardType, handler.RewardValue) = (false, pReward.AssetType, pReward.AssetAmount);
        bool gold = pReward.AssetType == JyxKeys.GoldKey;
        // Any other type leaves with only its type and amount set, so its icon and texts stay as
        // the template has them.
        if (!gold && !IsCard(pReward.AssetType)) return handler;
        handler.IconImage.Sprite = Resources.Load<Sprite>(gold ? GoldIcon : JyxKeys.GetCurrencyIcon(pReward.AssetType, ""));
        (handler.IconImage.Node.LocalPosition, handler.IconImage.Node.LocalScale) = (gold ? GoldIconAt : CardIconAt, Vector3.One);
        handler.AmountText.Text = (gold ? "+" : "X") + JyxKeys.GetStringStr(pReward.AssetAmount);
        handler.DesText?.Text = pReward.AssetType == JyxKeys.Card5StarCarKey ? CarName(pReward.AssetId) : "";
        return handler;
    }

    static bool IsCard(string pType) => pType is JyxKeys.CardBrokenKey or JyxKeys.CardRepairKey or JyxKeys.Card5StarCarKey;

    /// <summary>
    /// A missing id or a car absent from the configuration gives an empty text, not an error.
    /// </summary>
    static string CarName(string? pType) =>
        pType != null && GameData.Instance.AllCarConfigurationDic.TryGetValue(pType, out var car) ? GameLocalization.Get(car.NameKey()) : "";

    static IEnumerable<Node> Parts(ComRewardHandler pHandler)
    {
        yield return pHandler.IconImage.Node;
        yield return pHandler.AmountText.Node;
        if (pHandler.DesText != null) yield return pHandler.DesText.Node;
    }

    IEnumerable<Wait> Show()
    {
        yield return Wait.Seconds(Beat);
        for (int i = 0; i < RewardHandlers.Count; i++)
        {
            var item = RewardHandlers[i];
            item.Node.Get<CanvasGroup>()!.FadeTo(1, Step);
            // A lone item stays centred; of two, the first goes to -150 and the second to 150. A
            // third would share the second's place.
            if (RewardHandlers.Count >= 2) item.Node.SlideX(i == 0 ? -Spread : Spread, Step);
        }
        yield return Wait.Seconds(Step);
        // The slide takes .3 s and the pause another .3 s, so the contents pop in .6 s after the
        // slide began.
        yield return Wait.Seconds(Beat);

        JyxSoundManager.Instance?.PlaySound(Fanfare, SoundLayer.Main);
        PopIn(TitleTip!);
        foreach (var part in RewardHandlers.SelectMany(Parts)) part.ScaleTo(1, Step).Eased(Ease.OutBack);
        RewardEiffct?.Play();
        yield return Wait.Seconds(Step);

        // The button comes last, about 1.2 s after the start: four waits of .3 s.
        PopIn(BtnCanvas!);
    }

    static void PopIn(CanvasGroup pGroup)
    {
        pGroup.Node.ScaleTo(1, Step).Eased(Ease.OutBack);
        pGroup.FadeTo(1, Step);
    }

    /// <summary>The bar counts the stored gold up as it flies in, and the display fades away.</summary>
    public void ClosePopup()
    {
        // The node lives on through the fade, so a second press would otherwise add the gold to
        // the bar again.
        if (m_closing) return;
        m_closing = true;
        var gold = RewardHandlers.FirstOrDefault(handler => handler.RewardType == JyxKeys.GoldKey);
        if (gold != null && JyxCurrencyBarControl.GetCurrencyBar(JyxKeys.GoldKey) is { } bar)
        {
            // The offline popup passes true here for gold not yet stored; this gold already is.
            bar.AddValue(gold.RewardValue, false, 0);
            ComFlyIconTool.FlyIcon(JyxKeys.GoldKey, gold.IconImage.Node.Position, bar.IconTrans.Position, false);
        }
        RootCanvas.FadeTo(0, FadeOut).Then(Node.Destroy);
    }
}
