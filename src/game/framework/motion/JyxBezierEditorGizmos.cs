namespace SecondGear.Game;

/// <summary>
/// Draws a path through some nodes in the world while developing, as a curve with a cube on each sample or as straight lines, and
/// draws it again whenever a node moves.
/// </summary>
public sealed class JyxBezierEditorGizmos : Component
{
    public List<Node> Points = [];
    public bool Smooth = true;
    public Color PathColor = Color.White;

    static readonly Material Lines = new() { Name = "PathGizmo", Unlit = true };

    Vector3[] m_drawn = [];
    MeshRenderer? m_renderer;

    protected override void OnLateUpdate()
    {
        var points = Points.Where(point => point.Exists()).Select(point => point.Position).ToArray();
        if (points.AsSpan().SequenceEqual(m_drawn)) return;
        m_drawn = points;
        // The drawing is in world units, so it hangs on a node of its own that stays at the world's origin.
        m_renderer ??= new Node("PathGizmo") { OutlivesScenes = Node.OutlivesScenes }.Spawn().Add(new MeshRenderer { Materials = [Lines], CastsShadows = false });
        if (points.Length < 2)
        {
            m_renderer.Mesh = null;
            return;
        }
        var drawing = Smooth ? JyxBezierPath.DrawBezierPath(points, PathColor) : JyxBezierPath.DrawLinePath(points, PathColor);
        m_renderer.Mesh = drawing.ToMesh("PathGizmo");
    }

    protected override void OnDestroy() => m_renderer?.Node.Destroy();
}
