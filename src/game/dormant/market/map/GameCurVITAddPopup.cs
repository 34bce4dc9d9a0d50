namespace SecondGear.Game;

/// <summary>More stamina: five points for a sponsor break or for gems. It says once that it gave them, and the opener adds them.</summary>
public sealed partial class GameCurVITAddPopup : JyxPopupBase
{
    public const string Path = "_Popup/GameCurVITAddPopup";
    public const string GemButton = "GemAddVITBtn", VideoKey = "CurVIT_Add_rv";
    public const int GemExpend = 100;

    const float ToastHeight = 300, PayDelay = 1;

    public Action<bool>? CurAddVITAc;
    public JyxAdsBtnRv JyxAdsBtn;

    bool m_Gave;

    public override void ProcessStart()
    {
        base.ProcessStart();
        (JyxAdsBtn.RvKey, JyxAdsBtn.AnalysisKey, JyxAdsBtn.RvPlace, JyxAdsBtn.RvType) = (VideoKey, VideoKey, "内容_RV获得体力值", "内容");
        JyxAdsBtn.OnRewardAc += OnRvResult;
    }

    public override void ClickChildBtn(string pName)
    {
        if (pName == GemButton) AddVITWithGem();
    }

    public void AddVITWithGem()
    {
        if (m_Gave) return;
        if (JyxKeys.GetCurrency(JyxKeys.GemKey) < GemExpend)
        {
            JyxTipMessage.Show(GameLocalization.Get(("txt_tip_notenough_" + JyxKeys.GemKey).ToLowerInvariant()), JyxKeys.GemKey, ToastHeight);
            return;
        }
        JyxCurrencyBarControl.AddCurrency(JyxKeys.GemKey, -GemExpend, true, PayDelay);
        Give();
    }

    public void OnRvResult(bool pSuccess)
    {
        if (pSuccess) Give();
    }

    // The points are given once, however the two ways cross.
    void Give()
    {
        if (m_Gave) return;
        m_Gave = true;
        CurAddVITAc?.Invoke(true);
        ClosePopup();
    }
}
