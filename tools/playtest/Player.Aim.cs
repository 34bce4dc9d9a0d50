namespace SecondGear.Playtest;

/// <summary>Finding a thing to tap: by name among the live things, through the camera that shows it, checked by the hit test.</summary>
public sealed partial class Player
{
    /// <summary>The picture point at the centre of the named node's box, once a tap there would reach it; else the play stops.</summary>
    public Vector2 Aim(string name) => AimAt($"\"{name}\"", name, (out Vector2 picture, out string trouble) => TryAim(name, out picture, out trouble));

    /// <summary>The same for one node, such as one of many cards of a name.</summary>
    public Vector2 Aim(Node node) => AimAt(node.Path, node.Name, (out Vector2 picture, out string trouble) => TryAim(node, out picture, out trouble));

    delegate bool Aiming(out Vector2 picture, out string trouble);

    Vector2 AimAt(string what, string shot, Aiming aim)
    {
        string trouble = "";
        for (long frame = Engine.Clock.FramesIn(TapPatience); ; frame--)
        {
            if (aim(out var picture, out trouble)) return picture;
            if (frame <= 0) break;
            Step();
        }
        throw new ScenarioFailure($"Cannot tap {what}: {trouble}.{Evidence($"cannot-tap-{shot}")}");
    }

    /// <summary>The nodes of that name in the world, shown or not, outermost first.</summary>
    public static IEnumerable<Node> Named(string name) => World.Nodes(includeInactive: true).Where(node => node.Name == name);

    /// <summary>Whether anything of a node of that name was drawn in the last frame.</summary>
    public static bool Sees(string name) => Named(name).Any(IsShown);

    /// <summary>The first live node of that name.</summary>
    public static Node? Find(string name) => Named(name).FirstOrDefault(node => node.IsLive);

    /// <summary>Where a node's box has its centre on the screen, through the camera of its canvas, and whether that is ahead.</summary>
    public static (Vector2 Screen, bool Ahead)? CentreOnScreen(Node node)
    {
        if (node.Get<Box>() is not { } box || CameraOf(node) is not { } camera) return null;
        Span<Vector3> corners = stackalloc Vector3[4];
        box.WorldCorners(corners);
        var centre = (corners[0] + corners[2]) / 2;
        var seen = camera.WorldToScreen(centre);
        return (new(seen.X, seen.Y), seen.Z > 0);
    }

    static Camera? CameraOf(Node node) => node.FindAbove<Canvas>() is { } canvas ? canvas.Camera ?? Camera.Main : Camera.Main;

    /// <summary>Where to tap each live control that a tap would reach now, as a player's eye finds the things to press.</summary>
    public static List<Vector2> TappableControls()
    {
        var points = new List<Vector2>();
        foreach (var node in World.Nodes().Where(node => node.Get<Button>() != null))
        {
            if (TryAim(node, out var picture, out _)) points.Add(picture);
        }
        return points;
    }

    /// <summary>Whether a tap on the named node would reach it now.</summary>
    public static bool CanTap(string name) => TryAim(name, out _, out _);

    public static bool CanTap(Node node) => TryAim(node, out _, out _);

    static bool TryAim(string name, out Vector2 picture, out string trouble)
    {
        picture = default;
        var nodes = Named(name).ToList();
        if (nodes.Count == 0)
        {
            trouble = "there is no such thing";
            return false;
        }
        trouble = "";
        foreach (var node in nodes)
        {
            if (TryAim(node, out picture, out trouble)) return true;
        }
        return false;
    }

    static bool TryAim(Node node, out Vector2 picture, out string trouble)
    {
        picture = default;
        if (!IsShown(node))
        {
            trouble = $"{node.Path} is hidden";
            return false;
        }
        if (CentreOnScreen(node) is not ({ } screen, true) || !new Rect(Vector2.Zero, Screen.Size).Contains(screen))
        {
            trouble = $"{node.Path} is off screen";
            return false;
        }
        picture = ToPicture(screen);
        var hit = Pointer.HitTest(screen);
        trouble = hit == null ? $"nothing at {Place(picture)} takes the finger" : $"{node.Path} is covered by {hit.Path} at {Place(picture)}";
        return hit != null && hit.IsWithin(node);
    }

    /// <summary>Whether anything of the node, or below it, was drawn in the last frame.</summary>
    public static bool IsShown(Node node) =>
        node.IsLive && Canvas.All.Any(canvas => canvas.Drawn.Any(graphic => graphic.Node.IsWithin(node)));

    static string Place(Vector2 picture) => $"({picture.X:0}, {picture.Y:0})";
}
