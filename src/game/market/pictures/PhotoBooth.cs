namespace SecondGear.Game;

/// <summary>Where a camera stands for a photo: it looks at <see cref="Target"/> from <see cref="Distance"/> away, turned so.</summary>
public readonly record struct Framing(Vector3 Target, float Pitch, float Yaw, float Distance, float FieldOfView)
{
    /// <summary>A car seen from above its front corner, whole, in a square picture.</summary>
    public static Framing ThreeQuarter => new(new(.3f, .6f, .3f), 24, 180, 9, 30);
}

/// <summary>
/// A corner of the world of its own for photos of cars and parts: a warm sun and a bright sky that light only what stands in it,
/// and a camera that sees only that. Booths stand far from every scene, each at its own place, so that their cars never meet.
/// </summary>
public static class PhotoBooth
{
    /// <summary>Booths stand side by side along this line, far below and behind any scene.</summary>
    static readonly Vector3 Row = new(0, -600, -2000);

    const float Spacing = 40;
    const int Places = 64;
    const float Near = .3f, Far = 60;

    /// <summary>The key light comes from above and a little to the left of the camera, so that the two faces it sees differ.</summary>
    const float SunPitch = 45, SunBeside = 25, SunIntensity = 1.2f;

    const string SunName = "Sun";

    static readonly Color Sunlight = Color.Hex(0xFFF1DC), Sky = Color.Hex(0xD2E0F5), Ground = Color.Hex(0x9A9286);

    static int m_next;

    static PhotoBooth() => App.Stopped += () => m_next = 0;

    /// <summary>An isolated booth at a free place, with its camera switched off for snapshots and the node to stand things on.</summary>
    public static Node Build(string pName, Framing pFraming, out Camera pCamera, out Node pStand)
    {
        var booth = new Node(pName) { Isolated = true }.At(Row + Vector3.UnitX * (Spacing * (m_next++ % Places)));
        booth.With(
            new Node(SunName).Turned(SunPitch, pFraming.Yaw + SunBeside, 0).With(new Light
            {
                Color = Sunlight,
                Intensity = SunIntensity,
                SkyColor = Sky,
                GroundColor = Ground,
                CastsShadows = false,
            }),
            Eye(pFraming, out pCamera),
            new Node("CarParent").As(out pStand));
        return booth;
    }

    /// <summary>Turns the booth's sun along with a camera that now looks with this yaw.</summary>
    public static void FollowYaw(Node pBooth, float pYaw) => SunOf(pBooth).LocalAngles = new(SunPitch, pYaw + SunBeside, 0);

    public static Node SunOf(Node pBooth) => pBooth.Child(SunName)!;

    static Node Eye(Framing pFraming, out Camera pCamera)
    {
        var look = Vector3.Transform(Vector3.UnitZ, Angle.ToRotation(new(pFraming.Pitch, pFraming.Yaw, 0)));
        pCamera = new Camera { Enabled = false, FieldOfView = pFraming.FieldOfView, Near = Near, Far = Far };
        return new Node("Camera").At(pFraming.Target - look * pFraming.Distance).Turned(pFraming.Pitch, pFraming.Yaw, 0).With(pCamera);
    }
}
