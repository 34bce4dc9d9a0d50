/*
 * Keeps the roots of the node tree and drives components from booking to destruction. BookStart
 * collects newcomers, StartNewcomers starts them and enters them in the listener lists, and Run
 * calls one of those lists for a frame hook. Condemn only queues; Sweep carries the destructions
 * out and then purges the lists. This state is static and unlocked, and is emptied when the app
 * stops.
 */
using System.Reflection;

namespace SecondGear.Engine;

/// <summary>Every node that is in play, and the life cycle of their components.</summary>
public static class World
{
    /// <summary>
    /// The numeric values of these hooks index Listeners, so they must stay within 0 to 2.
    /// </summary>
    static readonly Hook[] FrameHooks = [Hook.FixedUpdate, Hook.Update, Hook.LateUpdate];
    static readonly List<Component>[] Listeners = [[], [], []];
    static readonly Dictionary<Type, Hook[]> OverriddenHooks = [];
    static readonly List<Component> Newcomers = [];
    static readonly Queue<IMortal> Condemned = [];

    static World() => App.Stopped += Clear;

    public static IReadOnlyList<Node> Roots => RootList;

    internal static List<Node> RootList { get; } = [];

    /// <summary>The first component of a class or interface, in hierarchy order.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in RootList)
        {
            if ((includeInactive || root.Active) && root.Find<T>(includeInactive) is { } found) return found;
        }
        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Nodes(includeInactive).SelectMany(node => node.Components).OfType<T>()];

    /// <summary>
    /// Evaluated lazily over the live root list, so adding or removing a root during the
    /// enumeration makes it throw. FindAll copies its result first.
    /// </summary>
    public static IEnumerable<Node> Nodes(bool includeInactive = false) =>
        RootList.Where(root => includeInactive || root.Active).SelectMany(root => root.Tree(includeInactive));

    internal static void BookStart(Component component)
    {
        if (component.IsStartBooked) return;
        component.IsStartBooked = true;
        Newcomers.Add(component);
    }

    /// <summary>Starts what has become live, and then what those starts have brought in.</summary>
    internal static void StartNewcomers()
    {
        while (Newcomers.Count > 0)
        {
            // Copied and emptied before the first start, because a start may book more components.
            // StartOrder thus ranks within one batch only: one booked during a start waits for the
            // whole batch, however low its order.
            Component[] batch = [.. Newcomers.OrderBy(component => component.StartOrder)];
            Newcomers.Clear();
            foreach (var component in batch) Start(component);
        }
    }

    internal static void Run(Hook frameHook)
    {
        var listeners = Listeners[(int)frameHook];
        for (int i = 0; i < listeners.Count; i++)
        {
            if (listeners[i].IsLive) listeners[i].Call(frameHook);
        }
    }

    internal static void Announce(Hook hook)
    {
        foreach (var component in FindAll<Component>()) component.Call(hook);
    }

    internal static void Condemn(IMortal mortal) => Condemned.Enqueue(mortal);

    /// <summary>Carries out the frame's destructions, and those that they cause.</summary>
    internal static void Sweep()
    {
        if (Condemned.Count == 0) return;
        while (Condemned.TryDequeue(out var mortal))
        {
            if (mortal is Node node) node.DestroyNow();
            if (mortal is not Component component) continue;
            component.Destroy();
            component.Node.Drop(component);
        }
        // Done once, after the queue has run dry, so that it also catches what the destructions
        // themselves condemned.
        foreach (var listeners in Listeners) listeners.RemoveAll(static component => component.IsGone);
    }

    static void Start(Component component)
    {
        // One that fell asleep before its turn books again when it wakes.
        component.IsStartBooked = component.IsLive;
        if (!component.IsLive) return;
        foreach (var hook in HooksOf(component.GetType())) Listeners[(int)hook].Add(component);
        component.Call(Hook.Start);
    }

    static Hook[] HooksOf(Type type)
    {
        if (!OverriddenHooks.TryGetValue(type, out var hooks)) OverriddenHooks[type] = hooks = FindHooks(type);
        return hooks;
    }

    /// <summary>
    /// GetMethod gives the most derived version, so a declaring type below Component means an
    /// override. A class that overrides only OnUpdate yields just Hook.Update and is entered in
    /// that one list.
    /// </summary>
    static Hook[] FindHooks(Type type) => Array.FindAll(FrameHooks, hook =>
        type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component));

    /// <summary>
    /// Drops everything without destroying it. OverriddenHooks stays, since it depends on types
    /// alone.
    /// </summary>
    static void Clear()
    {
        RootList.Clear();
        Newcomers.Clear();
        Condemned.Clear();
        foreach (var listeners in Listeners) listeners.Clear();
    }
}
