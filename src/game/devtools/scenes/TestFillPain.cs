/*
 * Build puts the car, a fixed camera and a foam sphere in one scene and hands them to the
 * component, whose OnUpdate casts the held pointer's ray each frame and stamps on a match.
 */
namespace SecondGear.Game;

/// <summary>The sphere-stamp test: while the pointer is held on the car, a ball of foam is stamped where the finger meets it.</summary>
public sealed class TestFillPain : Component
{
    public Camera? MainCam;
    public Node? Model;
    public SphereBrush? PaintSphere;

    protected override void OnUpdate()
    {
        if (Model == null || PaintSphere == null || !TestScenes.HeldRay(out var ray, MainCam)) return;
        if (Physics.Raycast(ray, CarRustCreater.RayLength, CarRustCreater.CarLayerMask, out var hit) && hit.Node == Model)
            TestScenes.StampAt(PaintSphere, hit);
    }

    const float SphereRadius = .3f;

    [Scene(TestScenes.SphereStamp)]
    static Node Build()
    {
        var test = new TestFillPain();
        // Model takes the body, not the car's root: the body holds the mesh collider, and OnUpdate
        // compares the hit node with Model.
        var stage = TestCar.Stage(out _, out test.Model);
        var foam = Resources.Load<Material>(GameCarHandler.FoamPath(1));
        test.PaintSphere = new SphereBrush { Group = PaintGroups.Main, Radius = SphereRadius, Hardness = .3f, Texture = foam?.MainTexture, Mapping = BrushMapping.Uv };
        var sphere = new Node("PaintSphere").With(test.PaintSphere);
        // Dragging is off so that a held finger stamps without also turning the camera.
        var eye = TestCar.Eye(pDrags: false);
        test.MainCam = eye.Find<Camera>();
        return new Node(TestScenes.SphereStamp).With(stage, eye, sphere).With(test);
    }
}
