using System.Globalization;

namespace SecondGear.Game;

/// <summary>A label that shows how much of a stored currency the player holds, and hides while there is none.</summary>
public sealed class ComCurrencyChangeHandler : Component
{
    public string CurrencyKey = "";
    public string PreFix = "x";
    public Label? NumText;
    public bool KeepFloat;

    protected override void OnStart()
    {
        Show();
        JyxEvents.CurrencyValueChangedAc += OnCurrencyChanged;
    }

    protected override void OnDestroy() => JyxEvents.CurrencyValueChangedAc -= OnCurrencyChanged;

    void OnCurrencyChanged(string pName)
    {
        if (pName == CurrencyKey) Show();
    }

    void Show()
    {
        float amount = JyxKeys.GetCurrency(CurrencyKey);
        if (NumText != null) NumText.Text = string.Format(CultureInfo.InvariantCulture, KeepFloat ? "{0}{1}" : "{0}{1:F0}", PreFix, amount);
        Node.LocalScale = new(amount < 1 ? 0 : 1);
    }
}
