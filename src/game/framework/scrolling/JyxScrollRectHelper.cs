namespace SecondGear.Game;

/// <summary>The direction a pager snaps along; the pager snaps in both, so nothing picks one.</summary>
public enum CheckAxis { Hor = 0, Ver = 1 }

/// <summary>
/// Snaps a scroll view to whole pages: let go, the content glides until the nearest child stands at the view's origin. It takes the
/// drag's start and end before the scroll view, so the template adds it first.
/// </summary>
public sealed class JyxScrollRectHelper : Component, IBeginDrag, IEndDrag
{
    const float SnapRate = 10, NearEnough = 1000, Arrived = .00005f;

    public ScrollView? scrollRect;
    public Vector3 curPos;
    public Box? gridTrans;
    public float limitSpeed = 200;
    public int curIndex;
    public bool checkSpeed;
    public int maxIndex = 10;
    public Action<int> curItemChangeAc = _ => { };

    public void InitScroll(int pIndex)
    {
        scrollRect = Node.Get<ScrollView>();
        gridTrans = scrollRect?.Content;
        if (gridTrans == null) return;
        maxIndex = gridTrans.Node.Children.Count - 1;
        curIndex = pIndex;
        CalculatePos();
        gridTrans.Node.LocalPosition = curPos;
    }

    /// <summary>The content's place that brings child <see cref="curIndex"/> to the view's origin.</summary>
    public void CalculatePos()
    {
        if (gridTrans == null) return;
        var content = gridTrans.Node;
        curPos = content.LocalPosition + InContentsParent(Node.Position) - InContentsParent(content.Children[curIndex].Position);
        curItemChangeAc(curIndex);
    }

    // Distances are measured in the space the content moves in, in interface units.
    Vector3 InContentsParent(Vector3 pWorld) => gridTrans!.Node.Parent?.ToLocal(pWorld) ?? pWorld;

    /// <summary>Steps by <paramref name="pIndex"/> pages, staying within the first and the last.</summary>
    public void MovePos(int pIndex)
    {
        curIndex = Math.Clamp(curIndex + pIndex, 0, Math.Max(0, maxIndex));
        CalculatePos();
        checkSpeed = true;
    }

    public int getCurIndex() => curIndex;

    public void OnBeginDrag(PointerEvent pointer)
    {
        checkSpeed = false;
        scrollRect?.OnBeginDrag(pointer);
    }

    // The nearest page close enough to the origin becomes current; with none, the content goes back to the page it left.
    public void OnEndDrag(PointerEvent pointer)
    {
        scrollRect?.OnEndDrag(pointer);
        if (scrollRect == null || gridTrans == null) return;
        (scrollRect.Inertia, scrollRect.Velocity, checkSpeed) = (false, Vector2.Zero, true);
        var children = gridTrans.Node.Children;
        int nearest = -1;
        float best = NearEnough;
        for (int i = 0; i <= maxIndex && i < children.Count; i++)
        {
            float distance = Vector3.DistanceSquared(InContentsParent(children[i].Position), InContentsParent(Node.Position));
            if (distance < best) (best, nearest) = (distance, i);
        }
        if (nearest < 0) return;
        curIndex = nearest;
        CalculatePos();
    }

    protected override void OnUpdate()
    {
        if (!checkSpeed || gridTrans == null) return;
        var content = gridTrans.Node;
        content.LocalPosition = Vector3.Lerp(content.LocalPosition, curPos, Clock.Delta * SnapRate);
        if (Vector3.DistanceSquared(content.LocalPosition, curPos) >= Arrived) return;
        content.LocalPosition = curPos;
        checkSpeed = false;
    }
}
