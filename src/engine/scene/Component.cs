namespace SecondGear.Engine;

/// <summary>Behaviour attached to a node. Its hooks run in the order in which they are declared here.</summary>
public abstract class Component : IMortal
{
    public Node Node { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshLive();
        }
    } = true;

    /// <summary>Enabled, on a live node.</summary>
    public bool IsLive { get; private set; }

    public bool IsGone { get; internal set; }

    /// <summary>Of the components that start in the same frame, lower ones start, and so update, first.</summary>
    protected internal virtual int StartOrder => 0;

    internal bool IsCreated { get; private set; }

    internal bool IsStartBooked { get; set; }

    /// <summary>Starts a routine, which runs at once up to its first wait and dies with this component.</summary>
    public Routine Run(IEnumerable<Wait> steps) => Routine.Start(this, steps);

    public void StopRoutines() => Routine.StopAll(this);

    /// <summary>A delayed call that belongs to this component's node.</summary>
    public Tween After(float seconds, Action action) => Tween.After(Node, seconds, action);

    /// <summary>Destroys this component, but not its node, at the frame's end.</summary>
    public void Remove() => World.Condemn(this);

    /// <summary>Runs as the node enters the world, active or not, when its whole template is wired.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Runs whenever the component becomes live.</summary>
    protected virtual void OnWake() { }

    /// <summary>Runs once, when live, before the first update and never inside the call that created it.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }

    /// <summary>Runs whenever the component stops being live, also just before it is destroyed.</summary>
    protected virtual void OnSleep() { }

    protected virtual void OnDestroy() { }

    internal void Create()
    {
        if (IsCreated) return;
        IsCreated = true;
        Call(Hook.Create);
        RefreshLive();
    }

    internal void Destroy()
    {
        if (IsGone) return;
        Enabled = false;
        if (IsCreated) Call(Hook.Destroy);
        IsGone = true;
    }

    internal void RefreshLive()
    {
        bool live = IsCreated && Enabled && !IsGone && Node.IsLive;
        if (live == IsLive) return;
        IsLive = live;
        if (live) World.BookStart(this);
        Call(live ? Hook.Wake : Hook.Sleep);
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Create: OnCreate(); break;
                case Hook.Wake: OnWake(); break;
                case Hook.Start: OnStart(); break;
                case Hook.FixedUpdate: OnFixedUpdate(); break;
                case Hook.Update: OnUpdate(); break;
                case Hook.LateUpdate: OnLateUpdate(); break;
                case Hook.Pause or Hook.Resume: OnPause(hook == Hook.Pause); break;
                case Hook.Quit: OnQuit(); break;
                case Hook.Sleep: OnSleep(); break;
                case Hook.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }
    }
}

/// <summary>A component's hooks by name; the three that run every frame come first.</summary>
enum Hook { FixedUpdate, Update, LateUpdate, Create, Wake, Start, Pause, Resume, Quit, Sleep, Destroy }
