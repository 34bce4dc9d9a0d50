namespace SecondGear.Game;

/// <summary>Builds popups from their templates under the interface root and keeps the list of those that are open.</summary>
public sealed class JyxDialogManager : Component
{
    public readonly List<JyxPopupBase> existPopupList = [];

    /// <summary>The interface camera; other code converts between world and interface places with it.</summary>
    public Camera UiCamera;

    /// <summary>The interface root under which popups, toasts and flying icons are made.</summary>
    public Node uiParent;

    public Camera? ScreenCamera;
    public Node? ScreenParent;

    static JyxDialogManager() => App.Stopped += () => Instance = null;

    public static JyxDialogManager? Instance { get; private set; }

    /// <summary>True while any registered popup is open, until the end of the frame in which it is destroyed.</summary>
    public bool hasPopup => existPopupList.Count > 0;

    /// <summary>
    /// A popup from its template: under the interface root and registered when <paramref name="pAddToList"/>, or with
    /// <paramref name="pNoParent"/> at the scene's root, facing the interface camera, and always registered. A missing template
    /// leaves an empty placeholder object.
    /// </summary>
    public Node CreateNewDialog(string pPath, bool pNoParent = false, bool pAddToList = true)
    {
        if (string.IsNullOrEmpty(pPath)) return new Node("path is null").Spawn();
        if (Templates.Draft(pPath) is not { } draft) return new Node("prefab is null").Spawn();
        if (pNoParent) return CreateNewDialogNoParent(draft, pAddToList: true);
        var popup = CreateNewDialog(draft);
        if (pAddToList) AddToDialogList(popup);
        return popup;
    }

    /// <summary>Puts a drafted template under the interface root, stretched over it.</summary>
    public Node CreateNewDialog(Node? pPrefab)
    {
        if (pPrefab == null) return new Node("target_prefab_is_null").Spawn();
        pPrefab.ResetPose();
        pPrefab.Spawn(uiParent);
        pPrefab.Get<Box>()?.Stretch();
        return pPrefab;
    }

    /// <summary>Puts a drafted template at the scene's root, on its own canvas before the interface camera.</summary>
    public Node CreateNewDialogNoParent(Node pPrefab, bool pAddToList)
    {
        var canvas = pPrefab.GetOrAdd<Canvas>();
        canvas.Camera ??= UiCamera;
        pPrefab.OnLayer(Canvas.InterfaceLayer).Spawn();
        if (pAddToList) AddToDialogList(pPrefab);
        return pPrefab;
    }

    /// <summary>Opens a popup and returns its component, or null when the template is missing or holds none.</summary>
    public T? CreatePopup<T>(string pPath, bool pNoParent = false) where T : JyxPopupBase =>
        CreateNewDialog(pPath, pNoParent, pAddToList: true).Get<T>();

    public void AddToDialogList(Node pPopup)
    {
        if (pPopup.Find<JyxPopupBase>(includeInactive: true) is not { } popup) return;
        popup.popupCloseEvent += OnPopupCloseEvent;
        existPopupList.Add(popup);
    }

    public void OnPopupCloseEvent(JyxPopupBase pPopup)
    {
        pPopup.popupCloseEvent -= OnPopupCloseEvent;
        existPopupList.Remove(pPopup);
    }

    protected override void OnCreate()
    {
        if (Instance.Exists()) Remove();
        else Instance = this;
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }
}
