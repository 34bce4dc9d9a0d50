/*
 * Checks GlyphAtlas on small atlases of its own: equal keys give the same glyph, outlines widen
 * the image, and a full page gives way to a new one.
 */
namespace SecondGear.Engine.Tests;

public sealed class GlyphAtlasTests
{
    static GlyphKey Key(int code, float outline = 0) =>
        new(Typefaces.Heavy, code, 40, outline, outline > 0 ? Color.Hex(0xFFB81F) : Pixel.White, Color.Hex(0x24304A));

    [Fact]
    public void GlyphsAreBakedOnceWithTheirOutlineAroundThem()
    {
        var atlas = new GlyphAtlas(512);
        var plain = atlas.Get(Key('O'));
        var outlined = atlas.Get(Key('O', outline: 4));

        Assert.Equal(plain, atlas.Get(Key('O')));
        // An outline of 4 adds 4 on both sides, so the width grows by 8 and the centre stays put.
        Assert.Equal(plain.Place.Width + 8, outlined.Place.Width, 1);
        Assert.Equal(plain.Place.Center.X, outlined.Place.Center.X, 1);
        Assert.True(plain.Place.Y < 0 && plain.Place.Max.Y > 20, "an O stands on the baseline and rises above it");
        Assert.Equal(default, atlas.Get(Key(' ')).Place);
        // Half a pixel in from the left edge is the centre of the outermost column, so no
        // neighbour is blended in.
        var edge = atlas.Page.Sample(new(outlined.Uv.X + .5f / atlas.Page.Width, outlined.Uv.Center.Y));
        var middle = atlas.Page.Sample(plain.Uv.Center);
        Assert.True(edge.A < .01f && middle.A < .01f, "the edge of the image and the hole of the O are clear");
    }

    [Fact]
    public void AFullPageBeginsANewOneWhereEverythingIsBakedAgain()
    {
        var atlas = new GlyphAtlas(128);
        var first = atlas.Get(Key('A'));
        var page = atlas.Page;
        // Every code is new, so each call takes more room until the 128 page is full and PageCount
        // moves on.
        for (int code = 'B'; atlas.PageCount == 1; code++) atlas.Get(Key(code));

        Assert.NotSame(page, atlas.Page);
        // A glyph handed out earlier still refers to the page it was baked on.
        Assert.Same(page, first.Page);
        Assert.Same(atlas.Page, atlas.Get(Key('A')).Page);
        Assert.False(atlas.Page.TakeChanges().IsEmpty);
    }
}
