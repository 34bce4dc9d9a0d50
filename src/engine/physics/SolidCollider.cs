namespace SecondGear.Engine;

/// <summary>A collider of a simple shape about a centre in its node's space.</summary>
public abstract class SolidCollider : Collider
{
    public Vector3 Center
    {
        get;
        set
        {
            field = value;
            Reshaped();
        }
    }

    private protected override int ShapeVersion => Version;

    int Version { get; set; }

    /// <summary>Call when the shape changes.</summary>
    private protected void Reshaped()
    {
        Version++;
        ColliderIndex.Reshaped(this);
    }
}
