namespace SecondGear.Game;

/// <summary>Something that may take the back key: true keeps it from every older listener.</summary>
public interface IBackEventLister
{
    bool ProcessBackKeyEvent();
}

/// <summary>Hands the back key (Escape) to the newest listener that takes it: the topmost popup first, the hub last.</summary>
public sealed class JyxBackEventService : Component
{
    readonly List<IBackEventLister> allBackEventListeners = [];

    public static JyxBackEventService? Instance { get; private set; }

    static JyxBackEventService() => App.Stopped += () => Instance = null;

    public void AddListener(IBackEventLister pListener) => allBackEventListeners.Add(pListener);

    public void RemoveListener(IBackEventLister pListener) => allBackEventListeners.Remove(pListener);

    /// <summary>Offers the key from the newest listener to the oldest, until one takes it.</summary>
    public void ProcessBackEvent()
    {
        for (int i = allBackEventListeners.Count - 1; i >= 0; i--)
        {
            if (i < allBackEventListeners.Count && allBackEventListeners[i].ProcessBackKeyEvent()) return;
        }
    }

    protected override void OnCreate()
    {
        if (Instance.Exists()) Remove();
        else Instance = this;
    }

    protected override void OnUpdate()
    {
        // While a scripted flow has switched input off, the back key waits too: it would close popups the flow goes on to use.
        if (Input.WasPressed(Key.Back) && Pointer.Enabled) ProcessBackEvent();
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }
}
