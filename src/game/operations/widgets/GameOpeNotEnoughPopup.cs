using System.Globalization;

namespace SecondGear.Game;

/// <summary>Says that an operation's supply has run out and offers a new one for a video, or the old kind; nothing opens it.</summary>
public sealed partial class GameOpeNotEnoughPopup : JyxPopupBase
{
    public const string Path = "_Popup/GameOpeNotEnoughPopup";

    /// <summary>True when the player took the new supply through a video; called as the popup closes.</summary>
    public Action<bool>? BuyResultAc;

    public OpeData TargetOpe;
    public Label ContentText;
    public Label BuyOldBtnText;
    public Label PriceDownText;
    public Label BuyNewBtnText;
    public JyxAdsBtnRv RvBtn;
    public bool BuyNew;

    public override void ProcessStart()
    {
        base.ProcessStart();
        BuyNew = false;
        var type = TargetOpe.Type;
        ContentText.Text = GameLocalization.Get($"txt_ope_not_enough_content_{type}");
        BuyOldBtnText.Text = GameLocalization.Get($"txt_ope_not_enough_btn_nor_{type}");
        BuyNewBtnText.Text = GameLocalization.Get($"txt_ope_not_enough_btn_rv_{type}");
        PriceDownText.Text = string.Format(CultureInfo.InvariantCulture, "-{0}%", 100 * GameData.Instance.GetPriceDownByOpeType(type));
        RvBtn.OnRewardAc += OnRvResult;
        RvBtn.RvKey = RvBtn.AnalysisKey = "操作道具不足Rv_" + GameLocalization.Get(TargetOpe.GetNameKey());
        (RvBtn.RvPlace, RvBtn.RvType) = ("内容_整备道具不足", "内容");
    }

    /// <summary>The back key is swallowed: the player answers with a button.</summary>
    public override void ProcessShowFinished()
    {
        base.ProcessShowFinished();
        handleBackEvent = false;
    }

    void OnRvResult(bool pSuccess)
    {
        if (!pSuccess) return;
        BuyNew = true;
        ClosePopup();
    }

    public override void ClosePopup()
    {
        handleBackEvent = true;
        base.ClosePopup();
        RvBtn.OnRewardAc = (RvBtn.OnRewardAc - OnRvResult) ?? delegate { };
        if (BuyNew) BuyResultAc?.Invoke(BuyNew);
    }
}
