// TEMPORARY: the least of the canvas groups, layers and toasts that the HUD is built on. Delete this file when widgets are merged.
namespace SecondGear.Game;

public sealed class JyxCanvasGroup : Component
{
    public string GroupName = "";
}

public sealed class JyxUiLayer : Component
{
    public void SetLayer(int pLayer) { }

    public void SetDefaultLayer() { }
}

public static class JyxTipMessage
{
    public static void Show(string pText, string pIconKey = "", float pStartHeight = 0) => Log.Info($"toast {pText}");
}

public partial class GameCurPopularityLevel
{
    /// <summary>A currency changed from the amount given.</summary>
    public static Action<string, float>? UpdateCurPopularityLevelAc;
}
