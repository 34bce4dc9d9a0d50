namespace SecondGear.Game;

/// <summary>One reward shown as an icon and "+amount" on a background that grows with the amount.</summary>
public sealed class ComRewardHandler : Component
{
    const float CountUpTime = .5f;

    public Box BgRectTrans;
    public Image BgImage;
    public Image IconImage;
    public Label AmountText;
    public Node? LightUi;
    public Label? DesText;

    /// <summary>0 small icon, 1 normal, 2 extra large.</summary>
    public int IconSizeType = 1;

    public string RewardType = "";
    public int RewardValue;

    /// <summary>Fit the background to the amount when the widget starts; read then, so that callers may clear it first.</summary>
    public bool AutoAdjust = true;

    /// <summary>The background's width beyond the amount's text.</summary>
    public float AdjustWidth = 125;

    protected override void OnStart()
    {
        if (AutoAdjust)
            AndjustImage();
    }

    public void InitUi(string pType, int pValue, bool pUseKMB)
    {
        (RewardType, RewardValue) = (pType, pValue);
        string suffix = IconSizeType switch { 0 => "s", 2 => "XL", _ => "" };
        IconImage.Sprite = Resources.Find<Sprite>(JyxKeys.GetCurrencyIcon(pType, suffix));
        AmountText.Text = "+" + (pUseKMB ? JyxKeys.GetStringStr(pValue) : ComParse.Text(pValue));
    }

    public void AndjustImage() => BgRectTrans.Width = AmountText.PreferredWidth + AdjustWidth;

    /// <summary>Counts the shown amount up (or down) to a new value.</summary>
    public void RefreshValue(int pValue)
    {
        Tween.Value(Node, RewardValue, pValue, CountUpTime, value =>
        {
            AmountText.Text = "+" + JyxKeys.GetStringStr(value);
            AndjustImage();
        }).Then(() =>
        {
            RewardValue = pValue;
            AndjustImage();
        });
    }
}
