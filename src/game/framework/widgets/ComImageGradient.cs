namespace SecondGear.Game;

/// <summary>Shades an image from <see cref="bottomColor"/> at its lowest point to <see cref="topColor"/> at its highest.</summary>
public sealed class ComImageGradient : MeshModifier
{
    public Color topColor = Color.White;
    public Color bottomColor = Color.Black;

    public override void Modify(UiMesh mesh)
    {
        var vertices = mesh.Vertices;
        if (vertices.Count == 0) return;
        float lowest = vertices.Min(vertex => vertex.Position.Y), highest = vertices.Max(vertex => vertex.Position.Y);
        for (int i = 0; i < vertices.Count; i++)
        {
            // A flat mesh has no height to spread the blend over; it takes the top colour.
            float t = highest > lowest ? (vertices[i].Position.Y - lowest) / (highest - lowest) : 1;
            vertices[i] = vertices[i] with { Color = Color.Lerp(bottomColor, topColor, t) };
        }
    }
}
