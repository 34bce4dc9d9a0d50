namespace SecondGear.Engine;

/// <summary>
/// Where a ray met a collider. On a mesh collider, <see cref="Triangle"/> is the triangle's number (its first index is three times
/// that), <see cref="Barycentric"/> weighs its three corners at the point and <see cref="Uv"/> is the texture place there; on other
/// colliders the triangle is -1.
/// </summary>
public readonly record struct Hit(Vector3 Point, Vector3 Normal, float Distance, Collider Collider, int Triangle, Vector3 Barycentric, Vector2 Uv)
{
    public Node Node => Collider.Node;
}

/// <summary>A hit in a collider's own space: the distance is still the world's, since the local ray keeps the world's pace.</summary>
readonly record struct ShapeHit(float Distance, Vector3 Normal, int Triangle = -1, Vector3 Barycentric = default, Vector2 Uv = default);
