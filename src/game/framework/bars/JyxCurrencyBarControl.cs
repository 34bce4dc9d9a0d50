namespace SecondGear.Game;

/// <summary>
/// A bar of the top strip that shows one stored currency. Every gain or spending passes through it: the store changes at once, the
/// totals and the event follow, and the figure counts to the new amount after a short delay.
/// </summary>
public sealed class JyxCurrencyBarControl : Component
{
    /// <summary>Amounts are kept between 0 and 2^31.</summary>
    public const float MostAmount = 2_147_483_648f;

    /// <summary>A change counts over 1 / 1.2 s, whatever its size.</summary>
    const float CountRate = 1.2f;

    const string SpendGemCountKey = "SpendCount_{0}";

    public static readonly Dictionary<string, JyxCurrencyBarControl> ExistCurrencyBar = [];

    public string SelfName = "";
    public string CurrencyName = "";
    public bool UseTextKMStyle = true;
    public bool UseNumberScroll;
    public Node IconTrans;
    public Label ValueText;
    public List<JyxUiLayer> AllLayers = [];

    bool m_RecordInDic;
    float m_CurValue, m_ToValue, m_AddSpeed = 200, m_TimeCount;

    static JyxCurrencyBarControl() => App.Stopped += ExistCurrencyBar.Clear;

    public float ShownValue => m_CurValue;

    public static JyxCurrencyBarControl? GetCurrencyBar(string pName) => ExistCurrencyBar.GetValueOrDefault(pName);

    /// <summary>Changes a currency through its bar; with no bar of that name nothing changes.</summary>
    public static bool AddCurrency(string pName, float pValue, bool pSave, float pEffectDelay)
    {
        if (GetCurrencyBar(pName) is not { } bar)
        {
            Log.Error("货币增加失败： " + pName + "   " + pValue.ToString(System.Globalization.CultureInfo.InvariantCulture));
            return false;
        }
        bar.AddValue(pValue, pSave, pEffectDelay);
        return true;
    }

    /// <summary>Stores a change that the bar was told to count unsaved, once what it pays for is kept in the same frame.</summary>
    public static void SaveCounted(string pName, float pValue) => GetCurrencyBar(pName)?.Save(pValue);

    public void AddValue(float pValue, bool pSave, float pEffectDelay)
    {
        m_ToValue = Math.Clamp(m_ToValue + pValue, 0, MostAmount);
        m_AddSpeed = MathF.Abs(m_ToValue - m_CurValue) * CountRate;
        m_TimeCount = Clock.Time + pEffectDelay;
        if (pSave) Save(pValue);
    }

    /// <summary>Shows the stored amount at once.</summary>
    public void Init()
    {
        m_CurValue = m_ToValue = JyxKeys.GetCurrency(CurrencyName);
        UpdateText(m_CurValue);
    }

    public void UpdateText(float pValue) =>
        ValueText.Text = UseTextKMStyle ? JyxKeys.GetStringStr(pValue) : pValue.ToString("F0", System.Globalization.CultureInfo.InvariantCulture);

    public void ShowAtTopLayer(int pLayer) => AllLayers.ForEach(layer => layer.SetLayer(pLayer));

    public void HideAtLowLayer() => AllLayers.ForEach(layer => layer.SetDefaultLayer());

    protected override void OnCreate()
    {
        if (!ExistCurrencyBar.TryAdd(SelfName, this))
            Log.Error("JyxCurrencyBarControl 已经存在名为[" + SelfName + "]的货币条");
        else m_RecordInDic = true;
        AllLayers = Node.FindAll<JyxUiLayer>(includeInactive: true);
    }

    protected override void OnStart()
    {
        Init();
        JyxEvents.CurrencyForceInitAc += Init;
    }

    protected override void OnUpdate()
    {
        if (m_CurValue == m_ToValue || Clock.Time < m_TimeCount) return;
        float step = Clock.Delta * m_AddSpeed;
        m_CurValue = m_CurValue < m_ToValue ? MathF.Min(m_CurValue + step, m_ToValue) : MathF.Max(m_CurValue - step, m_ToValue);
        UpdateText(m_CurValue);
    }

    protected override void OnDestroy()
    {
        JyxEvents.CurrencyForceInitAc -= Init;
        if (m_RecordInDic) ExistCurrencyBar.Remove(SelfName);
    }

    void Save(float pValue)
    {
        float old = JyxKeys.GetCurrency(CurrencyName);
        JyxKeys.SetCurrency(CurrencyName, Math.Clamp(old + pValue, 0, MostAmount));
        string total = pValue > 0 ? JyxKeys.GetAllEarnCurrencyKey(CurrencyName) : JyxKeys.GetAllCostCurrencyKey(CurrencyName);
        JyxKeys.SetCurrency(total, JyxKeys.GetCurrency(total) + MathF.Abs(pValue));
        JyxEvents.CurrencyValueChangedAc?.Invoke(CurrencyName);
        GameCurPopularityLevel.UpdateCurPopularityLevelAc?.Invoke(CurrencyName, old);
        if (CurrencyName != JyxKeys.GemKey || pValue > 0) return;
        string countKey = string.Format(SpendGemCountKey, JyxKeys.GemKey);
        Store.SetInt(countKey, Store.GetInt(countKey) + 1);
        JyxAnalysisManager.Instance?.SendEventByDic("spend_diamond", new Dictionary<string, string>() { ["Count"] = ComParse.Text(Store.GetInt(countKey)) });
    }
}
