namespace SecondGear.Game;

/// <summary>A small offer of the customers' popup that a rewarded video settles: a title, a line and the video button.</summary>
public abstract partial class CustomerVideoPopup : JyxPopupBase
{
    public const string RvType = "内容";

    public JyxAdsBtnRv JyxAdsBtn;

    protected abstract string VideoKey { get; }

    protected abstract string VideoPlace { get; }

    public override void ProcessStart()
    {
        JyxAdsBtn.RvKey = JyxAdsBtn.AnalysisKey = VideoKey;
        (JyxAdsBtn.RvPlace, JyxAdsBtn.RvType) = (VideoPlace, RvType);
        JyxAdsBtn.OnRewardAc += OnRvResult;
        base.ProcessStart();
    }

    void OnRvResult(bool pRewarded)
    {
        if (!pRewarded) return;
        Rewarded();
        ClosePopup();
    }

    protected abstract void Rewarded();
}

/// <summary>A video brings the next customers at once: the refill timer moves fifteen minutes earlier.</summary>
public sealed partial class GameCarSellMoreBuyerPopup : CustomerVideoPopup
{
    public const string Path = "_Popup/GameCarSellMoreBuyerPopup";

    protected override string VideoKey => "More_Buyer_rv";

    protected override string VideoPlace => "内容_RV获得大波顾客";

    protected override void Rewarded()
    {
        var now = GameData.NowTime;
        GameCarSellSystemPopup.OrderTimer = now + (GameCarSellSystemPopup.OrderTimer - now - TimeSpan.FromMinutes(GameCarSellSystemPopup.CarBuyerRefrushTimer * GameCarSellSystemPopup.CarBuyerRVCount));
    }
}

/// <summary>A video to turn the current customer away.</summary>
public sealed partial class GameCarSellRefuseBuyerPopup : CustomerVideoPopup
{
    public const string Path = "_Popup/GameCarSellRefuseBuyerPopup";

    public static Action<bool>? RefuseBuyerAc;

    protected override string VideoKey => "Refuse_Buyer_rv";

    protected override string VideoPlace => "内容_RV拒绝当前顾客";

    protected override void Rewarded() => RefuseBuyerAc?.Invoke(true);
}

/// <summary>A video to talk the customer into another car.</summary>
public sealed partial class GameCarSellSuggestCarPopup : CustomerVideoPopup
{
    public const string Path = "_Popup/GameCarSellSuggestCarPopup";

    public static Action<bool>? SuggestCarAc;

    protected override string VideoKey => "SuggestCar_Buyer_rv";

    protected override string VideoPlace => "内容_RV推销车";

    protected override void Rewarded() => SuggestCarAc?.Invoke(true);
}
