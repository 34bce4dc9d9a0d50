namespace SecondGear.Game;

public sealed partial class ComCarCreateRT
{
    public const string TemplatePath = "_Car/ComCarCreateRT";

    // The camera stays inside the ring of scenery that a backdrop puts round the car.
    const float CarHeight = .75f, Pitch = 14, Yaw = -150, Distance = 7, FieldOfView = 40, Near = .3f, Far = 60;
    /// <summary>The preview draws its picture before the cameras that show it.</summary>
    const float PictureDepth = -10;

    const float MinPitch = 4, MaxPitch = 40;

    /// <summary>The blob under a car, nose along +x, before a type's row scales it.</summary>
    public static readonly Vector2 ShadowSize = new(5.6f, 2.7f);

    static readonly Color Sky = Color.Hex(0xBCD2F0);

    /// <summary>The preview is lit by the sun of its backdrop.</summary>
    [Template(TemplatePath)]
    static Node Build(ComCarCreateRT pPreview)
    {
        var orbit = new OrbitRig { DragEnabled = false, MinPitch = MinPitch, MaxPitch = MaxPitch, SetsDistance = true };
        var shadow = new BlobShadow { Size = ShadowSize };
        pPreview.ChildCamera = new Camera { FieldOfView = FieldOfView, Near = Near, Far = Far, Background = Sky, Depth = PictureDepth };
        var preview = new Node("ComCarCreateRT") { Isolated = true }.With(pPreview).With(
            new Node("CamYaw").At(0, CarHeight, 0).With(orbit, out pPreview.CamYaw).With(
                new Node("Camera").With(pPreview.ChildCamera)),
            new Node("Shadow").With(shadow).As(out pPreview.ShadowTrans));
        orbit.Aim(Yaw, Pitch, Distance, instantly: true);
        return preview;
    }

    /// <summary>Fits a blob shadow to a car type by the shadow table; a type without a row keeps the shadow as it is.</summary>
    public static void FitShadow(Node pShadow, string pType)
    {
        if (!ShadowDic.TryGetValue(pType, out var shadow)) return;
        pShadow.LocalScale = shadow.Scale;
        pShadow.LocalPosition = shadow.Position;
        pShadow.Need<BlobShadow>().Size = ShadowSize * new Vector2(shadow.Scale.X, shadow.Scale.Z);
    }
}
