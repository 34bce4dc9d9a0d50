using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace SecondGear.Engine;

/// <summary>
/// Makes its node's box fall and tumble: a body of the shared <see cref="Dynamics"/> world that lands on the box colliders of the
/// layers it is told, and whose pose the node takes after every step.
/// </summary>
public sealed class RigidBody : Component
{
    JBody? body;

    /// <summary>The layers whose box colliders it lands on and bounces off.</summary>
    public int LandsOn { get; set; } = Physics.AllLayers;

    public float Mass { get; set; } = 1;

    /// <summary>Resting on something and no longer moving.</summary>
    public bool IsResting => body is { IsActive: false };

    public Vector3 Velocity
    {
        get => body == null ? Vector3.Zero : Dynamics.ToNumerics(body.Velocity);
        set => body?.Velocity = Dynamics.ToJitter(value);
    }

    protected override void OnWake()
    {
        var box = Node.Get<BoxCollider>() ?? throw new InvalidOperationException($"{Node.Path} has a rigid body but no box collider to fall as.");
        body = Dynamics.World.CreateRigidBody();
        body.AddShape(new BoxShape(Dynamics.ToJitter(Vector3.Abs(box.Size * Node.Scale))));
        body.SetMassInertia(Mass);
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
    }

    internal int GroundMask => LandsOn;
}

/// <summary>The one falling world of the app: stepped once a game step, with fixed boxes for the colliders its bodies land on.</summary>
public static class Dynamics
{
    static Jitter2.World? world;
    static readonly List<RigidBody> Bodies = [];
    static readonly Dictionary<BoxCollider, JBody> Grounds = [];
    static long steppedFrame = -1;

    static Dynamics() => App.Stopped += Reset;

    public static Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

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
        world.Step(Clock.Delta, multiThread: false);
    }

    static void PlaceGrounds()
    {
        int mask = 0;
        foreach (var body in Bodies) mask |= body.GroundMask;
        foreach (var gone in Grounds.Keys.Where(box => !box.IsLive || (mask & (1 << box.Layer)) == 0).ToList())
        {
            World.Remove(Grounds[gone]);
            Grounds.Remove(gone);
        }
        foreach (var collider in Collider.Live)
        {
            if (collider is not BoxCollider box || box.IsTrigger || (mask & (1 << box.Layer)) == 0 || box.Node.Get<RigidBody>() != null) continue;
            if (!Grounds.TryGetValue(box, out var ground))
            {
                ground = World.CreateRigidBody();
                ground.AddShape(new BoxShape(ToJitter(Vector3.Abs(box.Size * box.Node.Scale))));
                ground.MotionType = MotionType.Static;
                Grounds[box] = ground;
            }
            ground.Position = ToJitter(box.Node.ToWorld(box.Center));
            ground.Orientation = ToJitter(box.Node.Rotation);
        }
    }

    static void ClearGrounds()
    {
        foreach (var ground in Grounds.Values) World.Remove(ground);
        Grounds.Clear();
    }

    static void Reset()
    {
        (world, steppedFrame) = (null, -1);
        Bodies.Clear();
        Grounds.Clear();
    }

    internal static JVector ToJitter(Vector3 v) => new(v.X, v.Y, v.Z);

    internal static JQuaternion ToJitter(Quaternion q) => new(q.X, q.Y, q.Z, q.W);

    internal static Vector3 ToNumerics(JVector v) => new(v.X, v.Y, v.Z);

    internal static Quaternion ToNumerics(JQuaternion q) => Quaternion.Normalize(new(q.X, q.Y, q.Z, q.W));
}
