namespace SecondGear.Game;

// Stands in for the currency bars and the flying icons until they arrive: no bar is registered, so nothing counts or flies.
public sealed class JyxCurrencyBarControl : Component
{
    public Node IconTrans = null!;

    public static JyxCurrencyBarControl? GetCurrencyBar(string pName) => null;

    public static bool AddCurrency(string pName, float pValue, bool pSave, float pEffectDelay) => false;

    public void AddValue(float pValue, bool pSave, float pEffectDelay) { }
}

public sealed class ComFlyIconTool : Component
{
    public static void FlyIcon(string pIcon, Vector3 pStartPos, Vector3 pEndPos, bool pIsLocal) { }
}
