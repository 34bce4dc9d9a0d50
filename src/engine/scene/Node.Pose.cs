/*
 * Keeps a node's place, turn and size relative to its parent, and derives the world pose from them
 * on demand. Setting a local value only marks the cached matrix of the node and its descendants as
 * stale; the next read of LocalToWorld rebuilds it, parents first. Position and the point
 * conversions go through that matrix, while Rotation and Scale are multiplied up the parent chain
 * at each read. World setters convert into the parent's space and end in the local ones.
 */
namespace SecondGear.Engine;

partial class Node
{
    Quaternion localRotation = Quaternion.Identity;
    /// <summary>
    /// Null when only the quaternion is known; the next read of LocalAngles then works the angles
    /// out and keeps them.
    /// </summary>
    Vector3? localAngles = Vector3.Zero;
    Matrix4x4 localToWorld;
    bool poseIsStale = true;

    /// <summary>Set while colliders of the node stand in the rays' index of still colliders, which must hear as soon as it moves.</summary>
    internal bool HasIndexedColliders { get; set; }

    public Vector3 LocalPosition
    {
        get;
        set
        {
            // An unchanged value returns early, so the matrices below stay valid and the collider
            // index is not told.
            if (field == value) return;
            field = value;
            InvalidatePose();
        }
    }

    public Vector3 LocalScale
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            InvalidatePose();
        }
    } = Vector3.One;

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            (localRotation, localAngles) = (value, null);
            InvalidatePose();
        }
    }

    /// <summary>Euler angles in degrees, read back from 0 up to 360.</summary>
    public Vector3 LocalAngles
    {
        get => localAngles ??= Angle.FromRotation(localRotation);
        set
        {
            LocalRotation = Angle.ToRotation(value);
            // Must follow the line above, whose setter clears the stored angles. Setting a turn of
            // -90 thus reads back as 270, not as some other triple for the same rotation.
            localAngles = Angle.Wrap(value);
        }
    }

    public float LocalX { get => LocalPosition.X; set => LocalPosition = LocalPosition with { X = value }; }

    public float LocalY { get => LocalPosition.Y; set => LocalPosition = LocalPosition with { Y = value }; }

    public float LocalZ { get => LocalPosition.Z; set => LocalPosition = LocalPosition with { Z = value }; }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent == null ? localRotation : Parent.Rotation * localRotation;
        // Undoes the parent's turn first, then normalizes so that rounding errors do not pile up.
        set => LocalRotation = Parent == null ? value : Quaternion.Normalize(Quaternion.Inverse(Parent.Rotation) * value);
    }

    public Vector3 Angles
    {
        get => Angle.FromRotation(Rotation);
        set => Rotation = Angle.ToRotation(value);
    }

    /// <summary>The product of the local scales from here up to the root.</summary>
    public Vector3 Scale => Parent == null ? LocalScale : Parent.Scale * LocalScale;

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>
    /// The reference points at the cache itself, so copy the matrix to keep a pose across later
    /// moves.
    /// </summary>
    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (poseIsStale) RefreshPose();
            return ref localToWorld;
        }
    }

    /// <summary>All zero while the node is scaled to nothing.</summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : default;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    public Vector3 ToLocal(Vector3 worldPoint) => Vector3.Transform(worldPoint, WorldToLocal);

    /// <summary>
    /// Only turns the vector: position and scale play no part, so its length stays.
    /// </summary>
    public Vector3 ToWorldDirection(Vector3 localDirection) => Vector3.Transform(localDirection, Rotation);

    public Vector3 ToLocalDirection(Vector3 worldDirection) => Vector3.Transform(worldDirection, Quaternion.Inverse(Rotation));

    /// <summary>Points the node's +z at a place in the world.</summary>
    public void Face(Vector3 worldPoint, Vector3? up = null) => Rotation = Angle.Facing(worldPoint - Position, up);

    /// <summary>Turns the node about its own axes.</summary>
    public void Turn(Vector3 degrees) => LocalRotation = Quaternion.Normalize(localRotation * Angle.ToRotation(degrees));

    public void ResetPose() => (LocalPosition, LocalAngles, LocalScale) = (Vector3.Zero, Vector3.Zero, Vector3.One);

    void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        (Position, Rotation) = (position, rotation);
        var outer = Parent?.Scale ?? Vector3.One;
        // With an outer scale of 4, a world scale of 2 becomes a local 0.5. If any outer axis is
        // zero, the local scale stays as it was, since no division could give it.
        if (outer.X != 0 && outer.Y != 0 && outer.Z != 0) LocalScale = scale / outer;
    }

    void RefreshPose()
    {
        var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        local.Translation = LocalPosition;
        // Row vectors apply the left matrix first, so local comes before the parent's. Reading the
        // parent's property refreshes stale ancestors too, which keeps a fresh node from ever
        // hanging below a stale one.
        localToWorld = Parent == null ? local : local * Parent.LocalToWorld;
        poseIsStale = false;
    }

    // A stale node's descendants are all stale, so the walk can stop there.
    void InvalidatePose()
    {
        if (poseIsStale) return;
        poseIsStale = true;
        if (HasIndexedColliders) ColliderIndex.Moved(this);
        foreach (var child in children) child.InvalidatePose();
    }
}
