namespace SecondGear.Game;

/// <summary>
/// A test copy of the rust stamper: as it is made, in a run that has not switched scenes, each of its children casts a ray along
/// its forward axis and stamps its decals, one a layer, on what it meets, and the sphere stamps under it follow on that surface.
/// </summary>
public sealed class CarTempRustCreator : Component
{
    public bool OnlyForTest;
    public List<Node> PaintModels = [];

    protected override void OnCreate()
    {
        if (OnlyForTest && GameManager.LastSceneIndex < 0) CreateRust();
    }

    public void CreateRust()
    {
        PaintModels = [];
        foreach (var child in Node.Children.ToList())
        {
            if (!TestScenes.CastFrom(child, out var hit)) continue;
            var surface = hit.Node.Get<PaintSurface>();
            var layers = CarRustCreater.ByGroupText(surface?.Layers ?? []).ToList();
            var decals = TestScenes.DecalsByGroupText(child);
            for (int i = 0; i < decals.Count && i < layers.Count; i++)
            {
                decals[i].Target = layers[i];
                TestScenes.StampAt(decals[i], hit);
            }
            if (surface != null && !PaintModels.Contains(hit.Node)) PaintModels.Add(hit.Node);
            foreach (var sphere in Node.FindAll<SphereBrush>(includeInactive: true))
            {
                sphere.Target = surface?.LayersOf(sphere.Group).FirstOrDefault();
                if (sphere.Target != null) TestScenes.StampAt(sphere, hit);
            }
        }
    }

    const float SphereRadius = .12f;

    /// <summary>The test car and the stamper after it, so that the car's layers exist when the stamper is made: the rig's rust places
    /// with the workshop's rust look on their decals, and a small sphere of bare metal at the heart of each patch.</summary>
    [Scene(TestScenes.RustCreator)]
    static Node Build()
    {
        var stage = TestCar.Stage(out _, out _);
        var rust = Resources.Load<Material>(GameCarHandler.RustPath(1));
        var rig = CarModels.RustRig(TestCar.Type)!;
        var creator = new Node(nameof(CarTempRustCreator)).With(new CarTempRustCreator { OnlyForTest = true });
        string[] textures = [Material.MainTex, Material.BumpMap, Material.GlossMap];
        foreach (var tool in rig.Children.Where(node => node.Name.Contains(CarRustCreater.ToolMark, StringComparison.Ordinal)).ToList())
        {
            var decals = TestScenes.DecalsByGroupText(tool);
            for (int i = 0; i < decals.Count; i++) decals[i].Texture = rust?.GetTexture(textures[i]);
            tool.SetParent(creator);
        }
        // Under a place rather than beside the places, since every child of the stamper casts a ray of its own.
        creator.Children[0].With(new Node("BareMetal").With(new SphereBrush { Group = PaintGroups.Metallic, Radius = SphereRadius, Color = Color.White, Hardness = .6f }));
        return new Node(TestScenes.RustCreator).With(stage, TestCar.Eye(pDrags: true), creator);
    }
}
