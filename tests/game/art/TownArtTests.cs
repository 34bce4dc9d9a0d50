namespace SecondGear.Game.Tests;

public sealed class TownArtTests
{
    /// <summary>Under the software rasteriser the triangle count decides the frame time, and the town stands behind every screen.</summary>
    const int TriangleBudget = 60_000;

    [Fact]
    public void TheTownCornerStaysWithinItsTriangleBudget()
    {
        int triangles = TownCorner.Build().ToMesh().TriangleCount;

        Assert.True(triangles is > 0 and <= TriangleBudget, $"the town corner has {triangles} triangles");
    }
}
