namespace SecondGear.Game;

/// <summary>
/// Takes the stock pictures of cars and parts from their models, one at a time: it puts the model up in a booth of its own, waits
/// for it to be built, frames it whole and has a snapshot drawn into the picture that was handed out when it was ordered. Without a
/// host that draws, a picture stays transparent and nothing is built.
/// </summary>
public sealed class IconStudio : Component
{
    /// <summary>A model that is not built within this many frames is pictured as it stands.</summary>
    const int BuildPatience = 180;

    const int Samples = 4;

    /// <summary>
    /// The share of the model's bounding sphere that the picture holds: a box's corners never all face the camera at once, so a
    /// little less than the whole sphere still shows all of a car from above its corner.
    /// </summary>
    const float Margin = .9f;

    /// <summary>The orders not yet taken, the one being taken first; they outlive a studio that is destroyed.</summary>
    static readonly List<Order> Orders = [];

    static IconStudio? m_instance;

    static IconStudio() => App.Stopped += () =>
    {
        m_instance = null;
        Orders.Clear();
    };

    /// <summary>How a model is looked at: the view's angles and field; the distance follows from the model's size.</summary>
    public readonly record struct Look(float Pitch, float Yaw, float FieldOfView = 24);

    /// <summary>What stands in the booth: it places the model under the stand and says when it is ready to be pictured.</summary>
    public delegate Func<bool> Stage(Node pStand);

    /// <summary>Orders a picture of <paramref name="pWidth"/> x <paramref name="pHeight"/>, handed out now, filled in when taken.</summary>
    /// <remarks>
    /// With <paramref name="pFocus"/> the picture is framed on the node of that name, with some of what is around it; with
    /// <paramref name="pBackdrop"/> the model stands in the set around it, which is not framed.
    /// </remarks>
    public static Sprite Take(string pName, int pWidth, int pHeight, Look pLook, Stage pStage, string? pFocus = null, bool pBackdrop = false)
    {
        var picture = new Texture(pWidth, pHeight) { Premultiplied = true, Name = pName };
        if (Snapshots.HostDraws)
        {
            Orders.Add(new(picture, pLook, pStage, pFocus, pBackdrop));
            _ = Instance;
        }
        return new Sprite(picture) { Name = pName };
    }

    /// <summary>The pictures ordered and not yet taken.</summary>
    public static int Waiting => Orders.Count;

    /// <summary>No picture is ordered or being taken.</summary>
    public static bool IsIdle => Orders.Count == 0;

    static IconStudio Instance
    {
        get
        {
            if (m_instance is { IsGone: false }) return m_instance;
            var node = new Node("IconStudio") { OutlivesScenes = true };
            m_instance = node.Add<IconStudio>();
            node.Spawn();
            return m_instance;
        }
    }

    protected override void OnCreate() => Run(Work());

    // A studio swept away with the world hands what is left to a new one, so that no picture ordered is ever forgotten.
    protected override void OnDestroy()
    {
        if (m_instance != this) return;
        m_instance = null;
        if (Orders.Count > 0) _ = Instance;
    }

    IEnumerable<Wait> Work()
    {
        while (true)
        {
            yield return Wait.Until(() => Orders.Count > 0);
            yield return Wait.For(Shoot(Orders[0]));
            Orders.RemoveAt(0);
        }
    }

    IEnumerable<Wait> Shoot(Order pOrder)
    {
        var booth = PhotoBooth.Build("IconBooth", Framing.ThreeQuarter, out var camera, out var stand).Spawn(Node);
        var ready = pOrder.Stage(stand);
        for (int frame = 0; frame < BuildPatience && !ready(); frame++) yield return Wait.FrameEnd;
        // A picture shows the model, not the smoke or sparks that it gives off.
        foreach (var effect in stand.FindAll<Particles>(includeInactive: true)) effect.Enabled = false;
        Frame(camera, Focus(stand, pOrder.Focus), pOrder.Look, pOrder.Backdrop ? BackdropMargin : Margin);
        // A set brings its own sun.
        if (pOrder.Backdrop) PhotoBooth.SunOf(booth).Active = false;
        else PhotoBooth.FollowYaw(booth, pOrder.Look.Yaw);
        var shot = Snapshots.Take(camera, pOrder.Picture, pOrder.Backdrop ? SkyOf(stand) : default, Samples);
        yield return Wait.Until(() => shot.IsDone);
        booth.Destroy();
    }

    /// <summary>A set's sky shows where its scenery ends; the sky that its sun lights with, a little lighter.</summary>
    static Color SkyOf(Node pStand) => Color.Lerp(pStand.Find<Light>()?.SkyColor ?? Color.White, Color.White, SkyLift);

    /// <summary>Points the camera along its angles at the middle of what stands, from just far enough to see all of it.</summary>
    static void Frame(Camera pCamera, Bounds pBounds, Look pLook, float pMargin)
    {
        var rotation = Angle.ToRotation(new(pLook.Pitch, pLook.Yaw, 0));
        float radius = pBounds.Size.Length() / 2, half = float.DegreesToRadians(pLook.FieldOfView) / 2;
        float distance = radius / MathF.Sin(half) * pMargin;
        pCamera.FieldOfView = pLook.FieldOfView;
        pCamera.Node.Rotation = rotation;
        pCamera.Node.Position = pBounds.Center - Vector3.Transform(Vector3.UnitZ, rotation) * distance;
    }

    /// <summary>What the picture is framed on: the focus node grown by <see cref="FocusContext"/>, or all that stands but the set.</summary>
    static Bounds Focus(Node pStand, string? pFocus)
    {
        var focus = pFocus is null ? null : pStand.Tree().FirstOrDefault(node => node.Name == pFocus);
        var bounds = BoundsOf(focus);
        if (!bounds.IsEmpty) return Bounds.Around(bounds.Center, bounds.Size * FocusContext);
        bounds = BoundsOf(pStand);
        return bounds.IsEmpty ? Bounds.Around(pStand.Position, Vector3.One) : bounds;
    }

    static Bounds BoundsOf(Node? pNode)
    {
        var bounds = Bounds.Empty;
        foreach (var renderer in pNode?.FindAll<MeshRenderer>() ?? [])
        {
            if (!IsInSet(renderer.Node)) bounds = bounds.Including(renderer.WorldBounds);
        }
        return bounds;
    }

    static bool IsInSet(Node pNode)
    {
        for (var node = pNode; node != null; node = node.Parent)
        {
            if (node.Name == PhotoSetName) return true;
        }
        return false;
    }

    /// <summary>The name of a set that a model stands in; it is not framed.</summary>
    public const string PhotoSetName = "Backdrop";

    /// <summary>A close-up shows this much of what is around its focus, in sizes of the focus.</summary>
    const float FocusContext = 2.2f;

    const float SkyLift = .35f;

    /// <summary>In front of a set the model fills less of the picture.</summary>
    const float BackdropMargin = 1;

    readonly record struct Order(Texture Picture, Look Look, Stage Stage, string? Focus, bool Backdrop);
}
