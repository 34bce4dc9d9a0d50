/*
 * Runs a box card from its dressing to its reward. Create spawns the template and calls Init,
 * which sets the card up for gems or for a video by the box's type. A gem press goes through
 * ClickBtn, which checks the balance and charges; a watched video goes through OnRvResult, which
 * charges nothing. Both ask CanOpen and end in GetReward, which draws the parts, stores them and
 * reports the opening to the tasks.
 */
namespace SecondGear.Game;

/// <summary>One box card of the parts popup: what it costs, how many parts it gives, and the button that opens it.</summary>
public sealed partial class GameLotteryBoxItem : Component
{
    /// <summary>
    /// GemButton is both the node's name and the name ClickBtn compares with, so the template and
    /// the check share it.
    /// </summary>
    public const string Path = "_Popup/GameLotteryBoxItem", GemButton = "LotteryBtn";
    public const string GoldBox = "Gold", GemBox = "Gem";
    const float TipHeight = 300, GemDelay = 1;

    public GameLotteryType SelfType;
    public Label TitileTxt;
    public Label SpendNum;
    public Label RewardCountTxt;
    public Image TypeIcon;
    public Node GemBtn;
    public JyxAdsBtnRv BtnRv;
    public Image BoxIcon;
    public Sprite[] BoxSprite = [];
    public Node HeigherTip;
    public Image RewardIcon;
    public Sprite[] RewardSprites = [];
    public Image BgImage;
    public Sprite[] BgSprites = [];

    public static GameLotteryBoxItem Create(Node pParent, GameLotteryType pType)
    {
        var item = Templates.Spawn<GameLotteryBoxItem>(Path, pParent);
        item.Init(pType);
        return item;
    }

    /// <summary>
    /// Call it once per card: the video handlers are added with +=, so a second call on a gold card
    /// would run OnRvResult twice for one video.
    /// </summary>
    public void Init(GameLotteryType pType)
    {
        SelfType = pType;
        RewardCountTxt.Text = $"x {ComParse.Text(pType.RewardCount)}";
        // A type that is neither Gem nor Gold matches no case and leaves the card undressed, with
        // its buttons as the template made them.
        switch (pType.type)
        {
            case GemBox:
                Dress(1);
                HeigherTip.Active = true;
                TitileTxt.Text = GameLocalization.Phrase("高级配件箱");
                (GemBtn.Active, BtnRv.Node.Active) = (true, false);
                TypeIcon.Node.Active = true;
                TypeIcon.Sprite = Resources.Load<Sprite>(JyxKeys.GetCurrencyIcon(JyxKeys.GemKey, "s"));
                SpendNum.Text = ComParse.Text(pType.Num);
                break;
            case GoldBox:
                Dress(0);
                HeigherTip.Active = false;
                TitileTxt.Text = GameLocalization.Phrase("普通配件箱");
                (GemBtn.Active, BtnRv.Node.Active) = (false, true);
                (BtnRv.AnalysisKey, BtnRv.RvKey, BtnRv.RvPlace, BtnRv.RvType) = ("Lottery_Box_rv", "Lottery_Box_rv", "内容_RV普通宝箱", "内容");
                BtnRv.OnRewardAc += OnRvResult;
                BtnRv.OnClickAc += OnClickRVBtn;
                break;
        }
    }

    /// <summary>
    /// An index past the end of an array gives a null sprite instead of throwing.
    /// </summary>
    void Dress(int pLook)
    {
        BgImage.Sprite = BgSprites.ElementAtOrDefault(pLook);
        BoxIcon.Sprite = BoxSprite.ElementAtOrDefault(pLook);
        RewardIcon.Sprite = RewardSprites.ElementAtOrDefault(pLook);
    }

    /// <summary>
    /// The order protects the player's gems: balance first, then whether the box can be filled, and
    /// only then the charge and the draw.
    /// </summary>
    public void ClickBtn(string pName)
    {
        if (pName != GemButton) return;
        // A balance equal to the price is enough: with a price of 50, 50 gems pass and 49 show the
        // toast.
        if (JyxKeys.GetCurrency(JyxKeys.GemKey) < SelfType.Num)
        {
            JyxTipMessage.Show(GameLocalization.Get(JyxKeys.GetNotEnoughKey(JyxKeys.GemKey)), JyxKeys.GemKey, TipHeight);
            return;
        }
        if (!CanOpen()) return;
        Log.Error("点击抽奖");
        JyxCurrencyBarControl.AddCurrency(JyxKeys.GemKey, -SelfType.Num, true, GemDelay);
        GetReward();
    }

    /// <summary>
    /// A video that did not succeed ends here, before anything is drawn or counted.
    /// </summary>
    public void OnRvResult(bool pSuccess)
    {
        if (!pSuccess) return;
        Log.Error("Rv抽奖");
        if (CanOpen()) GetReward();
    }

    public void OnClickRVBtn() { }

    // A box that cannot give every part it promises is not opened, so that nothing is charged for it.
    bool CanOpen()
    {
        // GetReward draws with the same box and popularity level as this check; if the two
        // differed, the check would no longer vouch for the draw.
        if (LotteryDraw.CanOpen(SelfType, GameCurPopularityLevel.CarPopularityLevel)) return true;
        Log.Error($"配件箱 {ComParse.Text(SelfType.Id)} 没有可抽的配件");
        return false;
    }

    /// <summary>Draws the box's parts into the stock, shows them, and counts one box for the tasks.</summary>
    public void GetReward()
    {
        var drawn = LotteryDraw.Open(SelfType, GameCurPopularityLevel.CarPopularityLevel);
        // The amount is read again for each part, so duplicates add up: a part owned 3 times and
        // drawn twice goes to 4, then 5.
        foreach (var part in drawn) GameData.SetPartAmount(part.Id, GameData.GetPartAmount(part.Id) + 1);
        // The parts are already in stock by now, so without a dialog manager or popup the player
        // still keeps them and only the display is missing.
        if (JyxDialogManager.Instance?.CreatePopup<GameLotteryRewardPopup>(GameLotteryRewardPopup.Path) is { } popup) popup.RewardDatas = drawn;
        // Both counters are raised once per box, however many parts it gave.
        GameTaskControl.UpdateAchievementAc?.Invoke(GameAchievementType.OpenBoxCount);
        GameTaskControl.UpdateDailyTaskAc?.Invoke(GameTaskType.OpenBoxCount);
    }

    /// <summary>One draw, as a box of this card would make it; the last of the better box is always a performance part.</summary>
    public PartData? GetIndex(bool pProp) => LotteryDraw.GetIndex(SelfType.Id, GameCurPopularityLevel.CarPopularityLevel, pProp);
}
