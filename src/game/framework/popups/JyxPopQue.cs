namespace SecondGear.Game;

/// <summary>One automatic popup waiting in a queue: its template, and how soon it opens (higher first).</summary>
public sealed class JyxPopQue(string pPrefab, int pOrder)
{
    public string Prefab = pPrefab;
    public int Order = pOrder;

    /// <summary>A tag, so that a queue can tell whether it holds an entry already.</summary>
    public string Info = "";

    public int Index;

    /// <summary>May open while another popup is open; only the hub's own queue honours it.</summary>
    public bool IgnorePop;
}
