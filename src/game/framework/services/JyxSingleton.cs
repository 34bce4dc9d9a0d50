namespace SecondGear.Game;

/// <summary>A service of which one lives at a time: the first made claims it, and a later copy removes itself at creation.</summary>
public abstract class JyxSingleton<T> : JyxBasicService where T : JyxSingleton<T>, new()
{
    static T? m_claimed;

    static JyxSingleton() => App.Stopped += () => m_claimed = null;

    /// <summary>The living one, or null.</summary>
    protected static T? Claimed => m_claimed.OrNull();

    /// <summary>The living one, or a new one on an object of its own that outlives scenes.</summary>
    protected static T Summon() => Claimed ?? new Node(typeof(T).Name) { OutlivesScenes = true }.Spawn().Add<T>();

    protected override void OnCreate()
    {
        if (Claimed != null)
        {
            Remove();
            return;
        }
        m_claimed = (T)this;
        OnClaim();
    }

    protected override void OnDestroy()
    {
        if (m_claimed == this)
            m_claimed = null;
    }

    /// <summary>Runs at creation in the one that claimed the service.</summary>
    protected virtual void OnClaim() { }
}
