/*
 * Sorts the scene's path nodes into groups by Order, for lookup by group number. The first
 * GamePathControl created becomes Instance, and its AllNodeDic searches below PathNodeParent when
 * first read. Parent, nodes and their Order must therefore be in place before that read.
 */
namespace SecondGear.Game;

/// <summary>A place on the street's paths; its group is its <see cref="Order"/>.</summary>
public sealed class GamePathNode : Component
{
    public string Key = "";
    public int Order;
    public float Weight = 1;
}

/// <summary>The scene's path nodes by group, gathered once.</summary>
public sealed class GamePathControl : Component
{
    public static GamePathControl? Instance { get; private set; }

    static GamePathControl() => App.Stopped += () => Instance = null;

    public Node? PathNodeParent;
    Dictionary<int, List<GamePathNode>>? m_AllNodeDic;

    public Dictionary<int, List<GamePathNode>> AllNodeDic
    {
        get
        {
            // Only a filled dictionary is kept: an empty one is searched for again on the next
            // read, while nodes added after a successful search stay unseen.
            if (m_AllNodeDic is { Count: > 0 }) return m_AllNodeDic;
            m_AllNodeDic = [];
            foreach (var node in PathNodeParent?.FindAll<GamePathNode>() ?? [])
            {
                if (!m_AllNodeDic.TryGetValue(node.Order, out var group)) m_AllNodeDic[node.Order] = group = [];
                group.Add(node);
            }
            return m_AllNodeDic;
        }
    }

    /// <summary>The first node of a group.</summary>
    public Vector3 First(int pGroup) => AllNodeDic[pGroup][0].Node.Position;

    protected override void OnCreate()
    {
        if (Instance != null)
        {
            Node.Destroy();
            return;
        }
        Instance = this;
    }

    protected override void OnDestroy()
    {
        // A duplicate destroyed by OnCreate also comes through here, and the check keeps it from
        // clearing the first control's registration.
        if (Instance == this) Instance = null;
    }
}
