namespace SecondGear.Game;

/// <summary>
/// A rent popup that answers its opener when it closes: the result goes to <see cref="SelectResultAc"/> once, however often the
/// close is asked for, and before the popup hides.
/// </summary>
public abstract class RentAnswerPopup : JyxPopupBase
{
    public const string OkButton = "BtnOk", NoButton = "BtnNo";

    protected const float ToastHeight = 300;

    public Action<int>? SelectResultAc;
    public CarData? SelfCar;
    public int SelectResult;

    bool m_Answered;

    public override void ClosePopup()
    {
        if (!handleBackEvent) return;
        if (!m_Answered)
        {
            m_Answered = true;
            SelectResultAc?.Invoke(SelectResult);
        }
        base.ClosePopup();
    }

    /// <summary>Ends with a result.</summary>
    protected void Answer(int pResult)
    {
        SelectResult = pResult;
        ClosePopup();
    }

    /// <summary>Takes an amount of a currency, or says there is too little of it; false then.</summary>
    protected static bool Pay(string pCurrency, int pAmount)
    {
        if (JyxKeys.GetCurrency(pCurrency) < pAmount)
        {
            JyxTipMessage.Show(GameLocalization.Get(JyxKeys.GetNotEnoughKey(pCurrency)), pCurrency, ToastHeight);
            return false;
        }
        JyxCurrencyBarControl.AddCurrency(pCurrency, -pAmount, true, 0);
        return true;
    }

    protected static void SetVideo(JyxAdsBtnRv pButton, string pKey, string pPlace, Action<bool> pResult)
    {
        (pButton.RvKey, pButton.AnalysisKey, pButton.RvPlace, pButton.RvType) = (pKey, pKey, pPlace, GameCarRentOutItem.UnlockType);
        pButton.OnRewardAc += pResult;
    }

    protected static void LeaveVideo(JyxAdsBtnRv pButton, Action<bool> pResult) => pButton.OnRewardAc = (pButton.OnRewardAc - pResult) ?? delegate { };
}
