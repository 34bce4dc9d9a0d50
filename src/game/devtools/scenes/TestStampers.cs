namespace SecondGear.Game;

/// <summary>
/// The stampers of the painting tests: the workshop's rust rig for the test car with every place chosen and its look preset, one laying
/// rust and one laying dirt over the whole car, since the scenes that use them have no operation to choose for them.
/// </summary>
static class TestStampers
{
    public const string RustPath = "_Car/CarCreater_Rust", DirtPath = "_Car/CarCreater_Dirty";

    /// <summary>Wide enough that a dirt stamp at any place reaches the whole car.</summary>
    const float CoverRadius = 4;

    static readonly List<int> EveryPlace = [0, 1, 2];

    [Template(RustPath)]
    static Node? Rust(CarRustCreater pStamper)
    {
        (pStamper.PosList, pStamper.PaintToMat) = ([.. EveryPlace], Resources.Load<Material>(GameCarHandler.RustPath(1)));
        return CarModels.RustRig(TestCar.Type);
    }

    /// <summary>The rig's patches of dirt, and under it a sphere stamp a layer that covers the rest with the same dirt.</summary>
    [Template(DirtPath)]
    static Node? Dirt(CarRustCreater pStamper)
    {
        var dirt = Resources.Load<Material>(GameCarHandler.DirtPath(1));
        (pStamper.PosList, pStamper.PaintToMat) = ([.. EveryPlace], dirt);
        var rig = CarModels.RustRig(TestCar.Type);
        foreach (var (texture, group) in pStamper.GetTextureArray.Zip([PaintGroups.Main, PaintGroups.Normal, PaintGroups.Metallic]))
        {
            rig?.With(new Node($"Cover_{group}").With(new SphereBrush
            {
                Group = group,
                Radius = CoverRadius,
                Hardness = 1,
                Texture = dirt?.GetTexture(texture),
                Mapping = BrushMapping.Uv,
            }));
        }
        return rig;
    }
}
