namespace SecondGear.Engine.Tests;

public sealed class CoarseMeshTests : WorldTest
{
    // A 2 x 2 grid's box is 2.83 across. A 60 degree view sees it span 2.45 / distance of its height; an orthographic view 5 units
    // high sees it span 0.57 of it at any distance, and one 20 units high 0.14.
    [Theory]
    [InlineData(0, 5, 0, false)]
    [InlineData(0, 30, 0, true)]
    [InlineData(0, 30, 50, false)]
    [InlineData(5, 30, 0, false)]
    [InlineData(20, 3, 0, true)]
    public void AMeshThatLooksSmallIsDrawnCoarseUnlessItIsBlended(float pOrthographicHeight, float pDistance, float pBlend, bool pCoarse)
    {
        var camera = pOrthographicHeight > 0 ? new Camera { Orthographic = true, OrthographicSize = pOrthographicHeight } : new Camera();
        new Node("Eye").With(camera).Spawn();
        var (fine, coarse) = (TestMeshes.Grid(6, 1 / 3f), TestMeshes.Grid(2));
        var renderer = new MeshRenderer(fine) { Coarse = coarse, CoarseBelow = .2f };
        if (pBlend > 0) renderer.BlendWeights = [pBlend];
        new Node("Wheel").With(renderer).At(0, 0, pDistance).Turned(-90, 0, 0).Spawn();

        var item = Assert.Single(Renderer.Gather()[0].Opaque);

        Assert.Same(pCoarse ? coarse : fine, item.Mesh);
    }
}
