// TEMPORARY: the least of the store that the hud's store buttons speak to. Delete it when the store is merged.
namespace SecondGear.Game;

public partial class GameStorePopup : JyxPopupBase
{
    /// <summary>The open store, or none.</summary>
    public static GameStorePopup? Instance;

    /// <summary>The tab the next store opens on; -1 once an opening has used it.</summary>
    public static int CurTabIndex = -1;

    static GameStorePopup() => App.Stopped += () => (Instance, CurTabIndex) = (null, -1);

    /// <summary>Records the tab the next store opens on, unless one is open; it opens nothing.</summary>
    public static void Show(int pTab)
    {
        if (!Instance.Exists()) CurTabIndex = pTab;
    }
}
