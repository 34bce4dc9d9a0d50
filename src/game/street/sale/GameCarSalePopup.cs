using System.Globalization;

namespace SecondGear.Game;

/// <summary>The discount-sale task: the car asked for at its price off, the customer, the progress and the time left, and the claim.</summary>
public sealed partial class GameCarSalePopup : JyxPopupBase
{
    public const string Path = "_Popup/GameCarSalePopup", GoButton = "GoCurBtn", RewardButton = "RewardBtn";
    public const string RvKey = "GetOder_rv", RvPlace = "内容_RV双倍领取", RvType = "内容";

    const float IconSide = 240, CloseDelay = .5f;

    public Image CarIconImage;
    public Label CarNameTxt;
    public Label CarOldPriceTxt;
    public Label CarPriceTxt;
    public Label OderTimerTxt;
    public Image RoleIconImage;
    public Image ProgressImage;
    public Label ProgressText;
    public Label RewardPriceTxt;
    public Label RewardExpTxt;
    public JyxAdsBtnRv BtnRv;
    public Node[] BtnState = [];

    static CarSale Task => GameTaskControl.CarSaleTask;

    public override void ProcessStart()
    {
        base.ProcessStart();
        var task = Task;
        // Opened with no task, as the content check opens every template, it shows an empty card.
        if (task.CarType.Length == 0) return;
        CarIconImage.Sprite = Resources.Load<Sprite>($"cars/ico_{task.CarType}");
        CarIconImage.Node.Sized(IconSide, IconSide);
        if (GameData.Instance.AllCarConfigurationDic.TryGetValue(task.CarType, out var config)) CarNameTxt.Text = GameLocalization.Get(config.NameKey());
        if (GameData.Instance.CurCarTypeGldDic.TryGetValue(task.CarType, out var stage))
        {
            CarOldPriceTxt.Text = GameLocalization.Phrase("原价： {0}", JyxKeys.GetStringStr(stage.CurPrice));
            CarPriceTxt.Text = JyxKeys.GetStringStr(task.discount * stage.CurPrice);
        }
        RoleIconImage.Sprite = Resources.Load<Sprite>($"role/{task.CustomerId}");
        ProgressImage.FillAmount = task.BuyCarCount == 0 ? 0 : (float)task.NowBuyCount / task.BuyCarCount;
        ProgressText.Text = string.Create(CultureInfo.InvariantCulture, $"{Math.Clamp(task.NowBuyCount, 0, task.BuyCarCount)}/{task.BuyCarCount}");
        RewardPriceTxt.Text = "+" + JyxKeys.GetStringStr(task.RewardPrice);
        RewardExpTxt.Text = "+" + JyxKeys.GetStringStr(task.RewardExp);
        BtnState[0].Active = !task.Reached;
        BtnState[1].Active = task.Reached;
        BindVideo();
    }

    void BindVideo()
    {
        BtnRv.RvKey = BtnRv.AnalysisKey = RvKey;
        (BtnRv.RvPlace, BtnRv.RvType) = (RvPlace, RvType);
        BtnRv.OnRewardAc += OnRvResult;
        BtnRv.OnClickAc = () => { };
    }

    void OnRvResult(bool pSuccess)
    {
        if (pSuccess) GetReward();
    }

    protected override void OnUpdate()
    {
        var left = Task.Timer - GameData.NowTime;
        if (left > TimeSpan.Zero) OderTimerTxt.Text = string.Create(CultureInfo.InvariantCulture, $"{left.Minutes:D2}:{left.Seconds:D2}");
        if (Task.State == CarSale.None) ClosePopup();
    }

    public override void ClickChildBtn(string pName)
    {
        switch (pName)
        {
            case GoButton: GoToStage(); break;
            case RewardButton: GetReward(); break;
            default: base.ClickChildBtn(pName); break;
        }
    }

    /// <summary>Opens the stage cards on the stage of the task's car.</summary>
    void GoToStage()
    {
        if (GameData.Instance.CurCarTypeGldDic.TryGetValue(Task.CarType, out var stage)
            && JyxDialogManager.Instance?.CreatePopup<GameCurViewPopup>(GameBdTag.StagePopup) is { } cards)
        {
            GameCurViewPopup.lastSelectLevel = stage.index - 1;
            cards.ScrollAtStart = false;
        }
        ClosePopup();
    }

    /// <summary>Pays the customer's reward once: a second tap or a late video finds the task ended.</summary>
    public void GetReward()
    {
        var task = Task;
        if (task.State == CarSale.None) return;
        SellPayout.Pay(task.RewardPrice, task.RewardExp, RewardPriceTxt.Node.Position);
        task.State = CarSale.None;
        // The per-frame check may close the popup first; this close then finds it gone.
        After(CloseDelay, ClosePopup);
    }

    public override void DestroyPopup()
    {
        BtnRv.OnRewardAc = (BtnRv.OnRewardAc - OnRvResult) ?? delegate { };
        base.DestroyPopup();
    }
}

/// <summary>The offer badge that flies from a price-off message to the task button: a hint only, never updated.</summary>
public sealed partial class GameSaleBtnItem : Component
{
    public const string Path = "SaleBtnItem";

    public Image IconImage;
    public Label Timer;
    public Label Count;
    public MessageItem? SelfCurMessage;

    public static GameSaleBtnItem? Create(MessageItem pMessage, Node? pParent)
    {
        var badge = Templates.Spawn<GameSaleBtnItem>(Path, pParent);
        badge.SelfCurMessage = pMessage;
        badge.IconImage.Sprite = Resources.Load<Sprite>($"cars/ico_{pMessage.CarType}");
        badge.Timer.Text = "10:00";
        badge.Count.Text = string.Create(CultureInfo.InvariantCulture, $"0/{GameTaskControl.SaleCars}");
        return badge;
    }
}
