namespace SecondGear.Game;

/// <summary>One pip of an energy bar: shown up to the capacity, full below the stored power, and pulsing while it refills.</summary>
public sealed class JyxPowerItem : Component
{
    public const string RefillingSetting = "IsRefilling";

    public string PowerName = "";
    public int SelfIndex;
    public Image? FillImage;
    public ClipPlayer? SelfAnim;

    public void InitUis(string pKey)
    {
        PowerName = pKey;
        FillImage ??= Node.Child("FillImage")?.Get<Image>();
        SelfAnim ??= Node.Get<ClipPlayer>();
        SelfIndex = Node.SiblingIndex;
        UpdateState();
    }

    public void UpdateState()
    {
        int power = JyxKeys.GetPower(PowerName);
        Node.Active = SelfIndex < JyxKeys.GetPowerCurUnlock(PowerName);
        SelfAnim?.SetBool(RefillingSetting, SelfIndex == power);
        if (FillImage == null || SelfIndex == power) return;
        FillImage.FillAmount = SelfIndex < power ? 1 : 0;
    }

    public void SetFill(float pFill)
    {
        if (FillImage != null) FillImage.FillAmount = pFill;
    }
}
