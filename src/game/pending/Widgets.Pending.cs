// TEMPORARY: the least of the toasts, currency bars, flying icons and the vibration switch that the dialogs compile against.
// Delete this file when the hub and the widgets are merged.
namespace SecondGear.Game;

public static class JyxTipMessage
{
    public static void Show(string pText, string pIconKey = "", float pStartHeight = 0) { }
}

public sealed class JyxCurrencyBarControl : Component
{
    public Node IconTrans = null!;

    public static JyxCurrencyBarControl? GetCurrencyBar(string pName) => null;

    public void AddValue(float pValue, bool pSave, float pEffectDelay) { }
}

public static class ComFlyIconTool
{
    public static void FlyIcon(string pIcon, Vector3 pStartPos, Vector3 pEndPos, bool pIsLocal) { }
}

public sealed class GameShakeToogleBtn : JyxCommButtonView
{
    public Node? enableUi;
    public Node? disableUi;

    protected override void OnStart()
    {
        enableUi?.Active = GameData.EnableShake;
        disableUi?.Active = !GameData.EnableShake;
    }
}
