namespace SecondGear.Engine;

/// <summary>Fades everything below its node together, and lets it take the pointer or not; its alpha and input are independent.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>From 0 to 1, multiplied with the groups above.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Whether the pointer can find what is below; off, it looks through to what lies behind.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>Whether the controls below answer the pointer; off, the group still blocks it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Stops the groups above from having a say.</summary>
    public bool IgnoreParentGroups { get; set; }

    /// <summary>The alpha that applies to a node: the product of the live groups on it and above it.</summary>
    public static float AlphaAt(Node node)
    {
        float alpha = 1;
        for (var at = node; at != null; at = at.Parent)
        {
            if (at.Get<CanvasGroup>() is not { IsLive: true } group) continue;
            alpha *= group.Alpha;
            if (group.IgnoreParentGroups) break;
        }
        return alpha;
    }

    /// <summary>Whether the pointer may find a node, and whether its controls may answer.</summary>
    public static (bool Blocks, bool Interactable) InputAt(Node node)
    {
        bool blocks = true, interactable = true;
        for (var at = node; at != null; at = at.Parent)
        {
            if (at.Get<CanvasGroup>() is not { IsLive: true } group) continue;
            (blocks, interactable) = (blocks && group.BlocksRaycasts, interactable && group.Interactable);
            if (group.IgnoreParentGroups) break;
        }
        return (blocks, interactable);
    }
}
