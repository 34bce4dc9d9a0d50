/*
 * Builds each prop from lathes and rounded boxes, painting its parts before merging them into one
 * triangle list. Merge changes the shape it is called on, while At, Scale and Turn return new
 * shapes, so their results must be used.
 */
namespace SecondGear.Art;

/// <summary>Small things that dress a place: trees, lamps, barrels, tyres. Each stands on y = 0 and is coarse, since many are drawn.</summary>
public static class Props
{
    public static Shape Tree(float height = 2.4f, uint leaves = 0x55B04A)
    {
        var trunk = Shape.Cylinder(.12f, height * .45f, 10, .03f).Paint(0x8A5A3C);
        // At the default height the crown's underside is near .75 and the trunk's top at 1.08, so
        // the join stays hidden.
        var crown = Shape.Ball(height * .28f, 3).Scale(1, 1.1f, 1).At(0, height * .62f, 0).Paint(leaves, gloss: .15f);
        var top = Shape.Ball(height * .19f, 3).At(height * .08f, height * .86f, -height * .04f).Paint(Color.Hex(leaves).Shade(1.12f), gloss: .15f);
        return trunk.Merge(crown).Merge(top);
    }

    public static Shape Lamp(float height = 3.2f)
    {
        var post = Shape.Cylinder(.06f, height, 10, .02f).Paint(0x4A5468, gloss: .4f);
        var foot = Shape.Cylinder(.16f, .12f, 12, .04f).Paint(0x4A5468, gloss: .4f);
        var globe = Shape.Ball(.16f, 3).At(0, height + .08f, 0).Paint(0xFFF4D6, glow: .9f);
        return post.Merge(foot).Merge(globe);
    }

    public static Shape Barrel(uint rgb)
    {
        var body = Shape.Lathe(18, (0, 0), (.3f, 0), (.34f, .05f), (.36f, .45f), (.34f, .85f), (.3f, .9f), (0, .9f)).Paint(rgb, gloss: .5f);
        var ring = Shape.Lathe(18, (.365f, .28f), (.375f, .3f), (.365f, .32f)).Paint(Color.Hex(rgb).Shade(.75f), gloss: .5f);
        // Rings centred at .3 and .6 meet the bulging side where its radius is .3525, so both
        // stand equally proud.
        return body.Merge(ring).Merge(ring.Copy().At(0, .3f, 0));
    }

    public static Shape Tyre(float radius = .34f, float width = .24f)
    {
        float inner = radius * .55f;
        var rubber = Shape.Lathe(20, (inner, 0), (radius - .05f, 0), (radius, .05f), (radius, width - .05f), (radius - .05f, width), (inner, width))
            .Paint(0x2A2D33, gloss: .1f);
        var rim = Shape.Lathe(16, (0, width * .3f), (inner, width * .3f), (inner, width * .7f), (0, width * .7f)).Paint(0xC9CED8, gloss: .8f);
        // The quarter turn lays the axis along x from -width to 0; the shift then centres it and
        // rests the tread on y = 0.
        return rubber.Merge(rim).Turn(0, 0, 90).At(width / 2, radius, 0);
    }
}
