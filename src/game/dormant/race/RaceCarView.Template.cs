/*
 * Builds the view's node tree: an orbit at car height carrying the camera, and the shadow beside
 * it. The camera has no target yet; RaceCarView.Create gives it one.
 */
namespace SecondGear.Game;

partial class RaceCarView
{
    const float CarHeight = .75f, Pitch = 12, Yaw = -120, Distance = 7.5f, FieldOfView = 38, Near = .3f, Far = 60, PictureDepth = -10;
    const float MinPitch = 10, MaxPitch = 60;

    static readonly Color Sky = Color.Hex(0xBCD2F0);

    [Template(Path)]
    static Node Build(RaceCarView pView)
    {
        var orbit = new OrbitRig { DragEnabled = false, MinPitch = MinPitch, MaxPitch = MaxPitch, SetsDistance = true };
        pView.EnterCamera = new Camera { FieldOfView = FieldOfView, Near = Near, Far = Far, Background = Sky, Depth = PictureDepth };
        var view = new Node("GameRaceEnterCam") { Isolated = true }.With(pView).With(
            new Node("CamYaw").At(0, CarHeight, 0).With(orbit, out pView.CamYaw).With(new Node("Camera").With(pView.EnterCamera)),
            new Node("Car_shadow").With(new BlobShadow { Size = ComCarCreateRT.ShadowSize }).As(out pView.ShadowTrans));
        // Comes after the tree is built, when the camera already hangs under the orbit. The pitch
        // of 12 lies within the rig's limits of 10 and 60.
        orbit.Aim(Yaw, Pitch, Distance, instantly: true);
        return view;
    }
}
