// TEMPORARY: the least of the popup framework and the button base that the services compile against.
// Delete this file when the real framework is merged.
namespace SecondGear.Game;

public class JyxPopupBase : Component
{
    public virtual void ProcessStart() { }
}

public sealed class JyxDialogManager : Component
{
    public static JyxDialogManager? Instance { get; private set; }

    public T? CreatePopup<T>(string pPath, bool pNoParent = false) where T : JyxPopupBase => null;
}

public sealed class JyxConfirmPopup : JyxPopupBase
{
    public Label TipsTxt = null!;
    public Label BackBtnTxt = null!;
    public Label OKBtnTxt = null!;
    public Action<bool>? resAc;

    public static JyxConfirmPopup? ShowPop(string pPrefab, bool pNoParent = false) => null;
}

public class JyxCommButtonView : Component
{
    protected override void OnDestroy() => ProcessDestroy();

    public virtual void ProcessDestroy() { }

    public virtual void OnBtnClickEvent() { }
}
