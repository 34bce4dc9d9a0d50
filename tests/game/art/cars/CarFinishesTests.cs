namespace SecondGear.Game.Tests;

public sealed class CarFinishesTests
{
    public static TheoryData<string, int> Looks => new()
    {
        { "dirt", 1 }, { "dirt", 5 }, { "foam", 1 }, { "rust", 1 }, { "rust", 5 }, { "scratch", 1 }, { "scratch", 5 },
    };

    static Material? Find(string kind, int index) => kind switch
    {
        "dirt" => CarFinishes.Dirt(index),
        "foam" => CarFinishes.Foam(index),
        "rust" => CarFinishes.Rust(index),
        _ => CarFinishes.Scratch(index),
    };

    /// <summary>Damage operations carry indices 1 to 5 (foam only 1), and every look is the three textures that the layers copy.</summary>
    [Theory]
    [MemberData(nameof(Looks))]
    public void EveryFinishOfTheOperationsIsThreeTextures(string kind, int index)
    {
        var look = Find(kind, index)!;
        Assert.All(new[] { look.MainTexture, look.BumpTexture, look.GlossTexture }, Assert.NotNull);
        Assert.Null(Find(kind, 0));
        Assert.Null(Find(kind, kind == "foam" ? 2 : 6));
    }

    /// <summary>A stamp is pressed as a square: it must fade to nothing before the square's edge, or the square would show.</summary>
    [Theory]
    [InlineData("rust")]
    [InlineData("scratch")]
    public void StampsAreTransparentAtTheirEdges(string kind)
    {
        for (int index = 1; index <= 5; index++)
        {
            var stamp = Find(kind, index)!.MainTexture!;
            for (int i = 0; i < stamp.Width; i++)
                foreach (var (x, y) in new[] { (i, 0), (i, stamp.Height - 1), (0, i), (stamp.Width - 1, i) })
                    Assert.True(stamp[x, y].A == 0, $"{kind} {index} shows at its edge ({x}, {y})");
            Assert.Contains(stamp.Pixels, pixel => pixel.A == 255);
        }
    }

    /// <summary>
    /// The clean layer lets the paint through, and counts as uncovered: its coverage texture has no white texel, because the
    /// wheels are given this material itself and a white coverage layer counts as already washed.
    /// </summary>
    [Fact]
    public void TheCleanLayerIsClearAndStartsUncovered()
    {
        var layer = CarFinishes.PaintLayer();
        Assert.Equal(Blend.Transparent, layer.Blend);
        Assert.All(layer.MainTexture!.Pixels, pixel => Assert.Equal(0, pixel.A));
        Assert.Same(CarFinishes.Check(), layer.GetTexture(CarFinishes.DetailNormalMap));
        Assert.All(CarFinishes.Check().Pixels, pixel => Assert.True(pixel.R < 128, "a coverage texel starts near white"));
    }

    [Theory]
    [InlineData("tex_matte_body_01", true)]
    [InlineData("tex_matte_body_03", true)]
    [InlineData("tex_matte_body_02_1", true)]
    [InlineData("tex_matte_body_04", false)]
    [InlineData("tex_matte_body_", false)]
    [InlineData("body_01", false)]
    public void MetalMapsAreFoundByTheCarSheetsNames(string name, bool exists)
    {
        Assert.Equal(exists, CarFinishes.Metal(name) is not null);
    }

    [Fact]
    public void MatteFormsAreLessGlossyThanTheirShine()
    {
        double Gloss(string name) => CarFinishes.Metal(name)!.Pixels.Average(pixel => pixel.A);

        Assert.True(Gloss("tex_matte_body_02_1") < Gloss("tex_matte_body_02") / 2);
    }
}
