using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace SecondGear.Engine;

/// <summary>
/// Makes its node's box fall and tumble: a body of the shared <see cref="Dynamics"/> world that lands on the box colliders of the
/// layers it is told, knocks against the other bodies, and whose pose the node takes after every step.
/// </summary>
public sealed class RigidBody : Component
{
    JBody? body;
    readonly HashSet<Collider> triggersInside = [];

    /// <summary>The layers whose box colliders it lands on and bounces off.</summary>
    public int LandsOn { get; set; } = Physics.AllLayers;

    public float Mass { get; set; } = 1;

    /// <summary>How much a sliding contact holds it back, from 0 (ice) up, if not the world's usual; set before the node wakes.</summary>
    public float? Friction { get; set; }

    /// <summary>The share of its speed and spin lost each step, if not the world's usual; set before the node wakes.</summary>
    public (float Linear, float Angular)? Damping { get; set; }

    /// <summary>Raised after the step in which it began to touch another body or a fixed box.</summary>
    public event Action<Contact>? Collided;

    /// <summary>Raised after the step in which its box came to overlap a trigger collider.</summary>
    public event Action<Collider>? TriggerEntered;

    public Vector3 Velocity
    {
        get => body == null ? Vector3.Zero : Dynamics.ToNumerics(body.Velocity);
        set => body?.Velocity = Dynamics.ToJitter(value);
    }

    /// <summary>Radians a second about each world axis.</summary>
    public Vector3 AngularVelocity
    {
        get => body == null ? Vector3.Zero : Dynamics.ToNumerics(body.AngularVelocity);
        set => body?.AngularVelocity = Dynamics.ToJitter(value);
    }

    /// <summary>The world point its mass turns about: the centre of its box.</summary>
    public Vector3 CenterOfMass => body == null ? Node.Position : Dynamics.ToNumerics(body.Position);

    /// <summary>The speed of the body's material at a world point, turning included.</summary>
    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(AngularVelocity, point - CenterOfMass);

    /// <summary>Puts it somewhere else at once, still and at rest, as if lifted there.</summary>
    public void MoveTo(Vector3 position, Quaternion rotation)
    {
        Node.Rotation = rotation;
        Node.Position = position;
        if (body == null || Node.Get<BoxCollider>() is not { } box) return;
        body.Position = Dynamics.ToJitter(Node.ToWorld(box.Center));
        body.Orientation = Dynamics.ToJitter(rotation);
        (body.Velocity, body.AngularVelocity) = (JVector.Zero, JVector.Zero);
    }

    /// <summary>Changes its motion at once, as a blow at a world point would.</summary>
    public void ApplyImpulse(Vector3 impulse, Vector3 point)
    {
        if (body == null) return;
        var (j, at) = (Dynamics.ToJitter(impulse), Dynamics.ToJitter(point));
        body.ApplyImpulse(j, at);
    }

    protected override void OnWake()
    {
        var box = Node.Get<BoxCollider>() ?? throw new InvalidOperationException($"{Node.Path} has a rigid body but no box collider to fall as.");
        body = Dynamics.World.CreateRigidBody();
        body.AddShape(new BoxShape(Dynamics.ToJitter(Vector3.Abs(box.Size * Node.Scale))));
        body.SetMassInertia(Mass);
        if (Friction is { } friction) body.Friction = friction;
        if (Damping is { } damping) body.Damping = damping;
        body.Tag = this;
        body.BeginCollide += arbiter => Dynamics.Began(this, arbiter);
        body.Position = Dynamics.ToJitter(Node.ToWorld(box.Center));
        body.Orientation = Dynamics.ToJitter(Node.Rotation);
        Dynamics.Join(this);
    }

    protected override void OnFixedUpdate()
    {
        Dynamics.StepOnce();
        if (body == null || Node.Get<BoxCollider>() is not { } box) return;
        var rotation = Dynamics.ToNumerics(body.Orientation);
        Node.Rotation = rotation;
        Node.Position = Dynamics.ToNumerics(body.Position) - Vector3.Transform(box.Center * Node.Scale, rotation);
    }

    protected override void OnSleep()
    {
        if (body == null) return;
        Dynamics.Leave(this, body);
        body = null;
        triggersInside.Clear();
    }

    internal int GroundMask => LandsOn;

    internal void RaiseCollided(Contact contact) => Collided?.Invoke(contact);

    /// <summary>Raises <see cref="TriggerEntered"/> for the triggers its box overlaps now and did not a step ago.</summary>
    internal void FindTriggers(List<Collider> found)
    {
        if (TriggerEntered == null || Node.Get<BoxCollider>() is not { } box) return;
        Physics.Overlap(box.WorldBounds, Physics.AllLayers, found);
        found.RemoveAll(collider => !collider.IsTrigger || collider.Node.IsWithin(Node));
        triggersInside.RemoveWhere(inside => !found.Contains(inside));
        foreach (var trigger in found)
        {
            if (triggersInside.Add(trigger)) TriggerEntered(trigger);
        }
    }
}

/// <summary>A touch that began: the node of the other body or fixed box, and how fast the two met along the line between them.</summary>
public readonly record struct Contact(Node Other, float Speed);

/// <summary>The one falling world of the app: stepped once a game step, with fixed boxes for the colliders its bodies land on.</summary>
public static class Dynamics
{
    static Jitter2.World? world;
    static readonly List<RigidBody> Bodies = [];
    static readonly Dictionary<BoxCollider, Ground> Grounds = [];

    /// <summary>The fixed body of a box collider, and the pose it was last put at.</summary>
    sealed class Ground(JBody body, Matrix4x4 pose)
    {
        public JBody Body { get; } = body;

        public Matrix4x4 Pose { get; set; } = pose;
    }
    static readonly List<(RigidBody Body, Contact Contact)> Touches = [];
    static readonly List<Collider> Overlaps = [];
    static long steppedFrame = -1;

    static Dynamics() => App.Stopped += Reset;

    public static Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>Raised once a step, just before the world moves: the moment to push bodies with impulses.</summary>
    public static event Action? Stepping;

    internal static Jitter2.World World => world ??= new Jitter2.World();

    /// <summary>The bodies falling now.</summary>
    public static int Count => Bodies.Count;

    internal static void Join(RigidBody pBody) => Bodies.Add(pBody);

    internal static void Leave(RigidBody pBody, JBody pJitterBody)
    {
        Bodies.Remove(pBody);
        World.Remove(pJitterBody);
        if (Bodies.Count == 0) ClearGrounds();
    }

    /// <summary>Moves the world on by one game step, at most once a step, after putting its fixed boxes where their colliders stand.</summary>
    internal static void StepOnce()
    {
        if (steppedFrame == Clock.Frame || world == null) return;
        steppedFrame = Clock.Frame;
        PlaceGrounds();
        world.Gravity = ToJitter(Gravity);
        Stepping?.Invoke();
        world.Step(Clock.Delta, multiThread: false);
        ReportContacts();
    }

    /// <summary>Notes a touch that Jitter reports in the middle of its step, to be told once the step is over.</summary>
    internal static void Began(RigidBody pBody, Jitter2.Dynamics.Arbiter arbiter)
    {
        var other = arbiter.Body1.Tag == pBody ? arbiter.Body2 : arbiter.Body1;
        var node = other.Tag switch { RigidBody rigid => rigid.Node, Collider fixedBox => fixedBox.Node, _ => null };
        if (node == null) return;
        var closing = ToNumerics(arbiter.Body1.Velocity - arbiter.Body2.Velocity);
        var line = ToNumerics(arbiter.Body2.Position - arbiter.Body1.Position);
        float speed = line.LengthSquared() > 1e-8f ? MathF.Abs(Vector3.Dot(closing, Vector3.Normalize(line))) : closing.Length();
        Touches.Add((pBody, new Contact(node, speed)));
    }

    static void ReportContacts()
    {
        for (int i = 0; i < Touches.Count; i++)
        {
            var (body, contact) = Touches[i];
            if (body.IsLive) body.RaiseCollided(contact);
        }
        Touches.Clear();
        for (int i = 0; i < Bodies.Count; i++) Bodies[i].FindTriggers(Overlaps);
    }

    static void PlaceGrounds()
    {
        int mask = 0;
        foreach (var body in Bodies) mask |= body.GroundMask;
        foreach (var gone in Grounds.Keys.Where(box => !box.IsLive || (mask & (1 << box.Layer)) == 0).ToList())
        {
            World.Remove(Grounds[gone].Body);
            Grounds.Remove(gone);
        }
        foreach (var collider in Collider.Live)
        {
            if (collider is not BoxCollider box || box.IsTrigger || (mask & (1 << box.Layer)) == 0 || box.Node.Get<RigidBody>() != null) continue;
            var pose = box.Node.LocalToWorld;
            if (Grounds.TryGetValue(box, out var ground))
            {
                // Moving a fixed box costs Jitter a refit of its tree, so only boxes that moved are moved.
                if (ground.Pose == pose) continue;
                ground.Pose = pose;
            }
            else
            {
                var body = World.CreateRigidBody();
                body.AddShape(new BoxShape(ToJitter(Vector3.Abs(box.Size * box.Node.Scale))));
                body.MotionType = MotionType.Static;
                body.Tag = box;
                Grounds[box] = ground = new Ground(body, pose);
            }
            ground.Body.Position = ToJitter(box.Node.ToWorld(box.Center));
            ground.Body.Orientation = ToJitter(box.Node.Rotation);
        }
    }

    static void ClearGrounds()
    {
        foreach (var ground in Grounds.Values) World.Remove(ground.Body);
        Grounds.Clear();
    }

    static void Reset()
    {
        (world, steppedFrame) = (null, -1);
        Stepping = null;
        Touches.Clear();
        Bodies.Clear();
        Grounds.Clear();
    }

    internal static JVector ToJitter(Vector3 v) => new(v.X, v.Y, v.Z);

    internal static JQuaternion ToJitter(Quaternion q) => new(q.X, q.Y, q.Z, q.W);

    internal static Vector3 ToNumerics(JVector v) => new(v.X, v.Y, v.Z);

    internal static Quaternion ToNumerics(JQuaternion q) => Quaternion.Normalize(new(q.X, q.Y, q.Z, q.W));
}
