namespace SecondGear.Game;

/// <summary>
/// Fits a decal model to one car: moves its brushes, turns the first one way and the rest the other (those on the roof, named
/// "_Top_", stay as they are) and widens them all. The offsets are laid over the brushes as the model was made, so applying them
/// again, as every colour change does, never lets a decal drift or grow.
/// </summary>
public sealed class GameDecalOffset : Component
{
    public const string TopMark = "_Top_";

    public Vector3 PosOffset;
    public float EulrOffset;
    public float ScaleOffset;

    List<(DecalBrush Brush, Vector3 Position, float Angle, float Radius)>? m_rest;

    public void UpdateOffset()
    {
        m_rest ??= [.. Node.FindAll<DecalBrush>(includeInactive: true).Select(brush => (brush, brush.Node.LocalPosition, brush.Angle, brush.Radius))];
        for (int i = 0; i < m_rest.Count; i++)
        {
            var (brush, position, angle, radius) = m_rest[i];
            brush.Node.LocalPosition = position + PosOffset;
            bool onTop = brush.Node.Name.Contains(TopMark, StringComparison.Ordinal);
            brush.Angle = onTop ? angle : angle + (i == 0 ? EulrOffset : -EulrOffset);
            brush.Radius = radius + ScaleOffset;
        }
    }
}
