/*
 * Builds the rig that draws a car into a picture: camera, orbit, plinth, shadow and the node that
 * receives the model. The camera gets no target here; InitCarItem gives it one and sets its pose,
 * so it must run after the template is spawned.
 */
namespace SecondGear.Game;

partial class ShowCarItem
{
    const float FieldOfView = 36, Near = .3f, Far = 60, MinPitch = -20, MaxPitch = 40, PlinthRadius = 3.2f;

    /// <summary>The view draws its picture before the cameras that show it.</summary>
    const float PictureDepth = -10;

    static readonly Vector2 ShadowSize = new(5.4f, 2.8f);

    /// <summary>
    /// Made on first use and then shared by all views; the thread mode lets only one thread build
    /// it.
    /// </summary>
    static readonly Lazy<Mesh> Plinth = new(() => Shape.Cylinder(PlinthRadius, .12f, 40, .04f).At(0, -.12f, 0).Paint(0xE9EDF3, .7f)
        .Merge(Shape.Cylinder(PlinthRadius + .05f, .03f, 40, .01f).At(0, -.05f, 0).Paint(0xFFB81F, .7f, .4f)).ToMesh("view plinth"), LazyThreadSafetyMode.ExecutionAndPublication);

    [Template(Path)]
    static Node Build(ShowCarItem pView)
    {
        pView.CarmreTransform = new Camera { FieldOfView = FieldOfView, Near = Near, Far = Far, Background = Color.Hex(0xD9E4F2), Depth = PictureDepth };
        var pitch = new Node("CamRotateX").With(new Node("Camera").With(pView.CarmreTransform));
        // SetsDistance is off because SetCarmreVector places the camera itself, and DragEnabled
        // because turning is left to callers.
        var orbit = new OrbitRig { PitchPivot = pitch, SetsDistance = false, DragEnabled = false, MinPitch = MinPitch, MaxPitch = MaxPitch, Smoothing = .08f };
        return new Node("ShowCarItem") { Isolated = true }.With(pView).With(
            new Node("CamRotateYaw").With(orbit, out pView.CamRotateYaw).With(pitch),
            new Node("Plinth").With(new MeshRenderer(Plinth.Value, Material.Plain)),
            new Node("Shadow").With(new BlobShadow { Size = ShadowSize }),
            new Node("tCarItemParent").As(out pView.tCarItemParent),
            new Node("Panle").As(out pView.Panle));
    }
}
