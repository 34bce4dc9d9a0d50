namespace SecondGear.Game;

/// <summary>Small operations on the node tree that the game's lists and models share.</summary>
public static class JyxExtensionTool
{
    /// <summary>Empties a container at once: each child is taken out before it is destroyed, so the count falls in this very frame.</summary>
    public static void RemoveAllChildren(Node pTrans)
    {
        while (pTrans.Children.Count > 0)
        {
            var child = pTrans.Children[0];
            child.Detach();
            child.Destroy();
        }
    }
}
