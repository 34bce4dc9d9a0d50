namespace SecondGear.Art;

/// <summary>
/// The things that furnish both rooms of the workshop, each standing on y = 0 (or hanging from its back at z = 0 for what goes on a
/// wall, facing -z before it is turned). Small things are coarse: the rooms hold many of them.
/// </summary>
static class WorkshopDressing
{
    public const uint Ink = 0x24304A, Steel = 0xA9B3C4, Chrome = 0xDFE4EA, Rubber = 0x2A2D33, Wood = 0xC9824A;
    public const uint Red = 0xE23B32, Orange = 0xFF8A1F, Yellow = 0xFFC531, Blue = 0x2F7FB8, Green = 0x3AA655, Cream = 0xFFF8EC;

    /// <summary>Flat things that lie on what carries them; their edges are never seen, so they need no rounding.</summary>
    public static Shape Flush(float x, float y, float z) => Shape.Box(x, y, z, .001f, 0);

    /// <summary>Colours every vertex by its place, for skies, gradients and fades.</summary>
    public static Shape PaintBy(this Shape shape, Func<Vector3, Color> colour, float gloss = 0, float glow = 0)
    {
        var span = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(shape.Vertices);
        foreach (ref var vertex in span) (vertex.Color, vertex.Gloss, vertex.Glow) = (colour(vertex.Position), gloss, glow);
        return shape;
    }

    /// <summary>A tyre of few sides for racks and piles, standing on y = 0 with its axle along x from x = 0 to its width.</summary>
    public static Shape Tyre(float radius = .34f, float width = .24f)
    {
        float inner = radius * .55f;
        var rubber = Shape.Lathe(10, (inner, 0), (radius - .05f, 0), (radius, .05f), (radius, width - .05f), (radius - .05f, width), (inner, width)).Paint(Rubber, .1f);
        var rim = Shape.Lathe(8, (0, width * .3f), (inner, width * .3f), (inner, width * .7f), (0, width * .7f)).Paint(0xC9CED8, .8f);
        return rubber.Merge(rim).Turn(0, 0, 90).At(width, radius, 0);
    }

    /// <summary>A pile of tyres lying on each other, a little askew.</summary>
    public static Shape TyreStack(int count, float radius = .34f)
    {
        var stack = new Shape();
        for (int i = 0; i < count; i++)
            stack.Merge(Tyre(radius, .24f).Turn(0, 0, 90).At(radius, 0, 0).Turn(0, i * 23, 0).At(.02f * (i % 2), i * .24f, 0));
        return stack;
    }

    /// <summary>An orange rack on the wall with tyres standing in a row on each of its shelves.</summary>
    public static Shape TyreRack(int shelves, int perShelf)
    {
        const float Pitch = .3f, ShelfGap = .95f, Depth = .6f;
        float length = perShelf * Pitch + .3f;
        var rack = new Shape();
        foreach (float x in (ReadOnlySpan<float>)[-length / 2, length / 2])
            rack.Merge(Shape.Box(.08f, shelves * ShelfGap + .3f, .08f, .02f, 1).At(x, (shelves * ShelfGap + .3f) / 2, -Depth + .05f).Paint(Ink, .3f));
        for (int shelf = 0; shelf < shelves; shelf++)
        {
            float y = .45f + shelf * ShelfGap;
            rack.Merge(Shape.Box(length, .07f, Depth, .02f, 1).At(0, y, -Depth / 2).Paint(Orange, .35f));
            for (int i = 0; i < perShelf; i++)
                rack.Merge(Tyre(.33f, .24f).At(-length / 2 + .15f + i * Pitch, y + .035f, -Depth / 2));
        }
        return rack;
    }

    /// <summary>A dark pegboard with spanners hung by size and a row of screwdrivers.</summary>
    public static Shape ToolBoard(float width = 2.8f, float height = 1.3f)
    {
        var board = Shape.Box(width, height, .06f, .03f, 1).At(0, 0, -.03f).Paint(0x3C4654, .2f);
        board.Merge(Shape.Box(width + .1f, height + .1f, .04f, .02f, 1).At(0, 0, -.01f).Paint(Ink));
        int spanners = (int)(width / .32f) - 1;
        for (int i = 0; i < spanners; i++)
        {
            float length = .32f + .035f * i, x = -width / 2 + .35f + i * .3f;
            uint colour = i % 4 == 2 ? Orange : Chrome;
            board.Merge(Flush(.05f, length, .03f).At(x, height * .32f - length / 2, -.08f).Paint(colour, .8f));
            board.Merge(Shape.Cylinder(.05f, .03f, 8, .01f).Turn(-90, 0, 0).At(x, height * .34f, -.07f).Paint(colour, .8f));
        }
        for (int i = 0; i < spanners; i++)
        {
            float x = -width / 2 + .35f + i * .3f;
            uint handle = (i % 3) switch { 0 => Red, 1 => Yellow, _ => Blue };
            board.Merge(Flush(.06f, .16f, .05f).At(x, -height * .22f, -.09f).Paint(handle, .5f));
            board.Merge(Flush(.016f, .2f, .016f).At(x, -height * .22f - .17f, -.09f).Paint(Chrome, .8f));
        }
        return board;
    }

    /// <summary>A red rolling chest of drawers with a dark top, chrome handles and little wheels.</summary>
    public static Shape ToolChest(float width = 1.3f, float height = 1.05f, uint colour = Red)
    {
        var chest = Shape.Box(width, height, .65f, .05f, 1).At(0, height / 2 + .1f, 0).Paint(colour, .5f);
        chest.Merge(Shape.Box(width + .08f, .07f, .72f, .03f, 1).At(0, height + .13f, 0).Paint(0x2A2E35, .3f));
        for (int i = 0; i < 4; i++)
        {
            chest.Merge(Flush(width - .1f, .01f, .012f).At(0, .25f + i * height / 4.2f + height / 8, -.327f).Paint(Color.Hex(colour).Shade(.7f)));
            chest.Merge(Flush(width * .7f, .035f, .05f).At(0, .3f + i * height / 4.2f, -.34f).Paint(Chrome, .8f));
        }
        foreach (float x in (ReadOnlySpan<float>)[-width / 2 + .1f, width / 2 - .1f])
            foreach (float z in (ReadOnlySpan<float>)[-.22f, .22f])
                chest.Merge(Shape.Cylinder(.05f, .04f, 6, .015f).Turn(0, 0, 90).At(x + .02f, .05f, z).Paint(Rubber));
        return chest;
    }

    /// <summary>A wooden bench on steel legs, with a vice, a lamp and a few things left on it.</summary>
    public static Shape Workbench(float width = 2.4f)
    {
        const float Top = .95f, Depth = .8f;
        var bench = Shape.Box(width, .08f, Depth, .03f, 1).At(0, Top, -Depth / 2).Paint(Wood, .25f);
        bench.Merge(Shape.Box(width - .2f, .06f, Depth - .15f, .02f, 1).At(0, .25f, -Depth / 2).Paint(0x5A6478, .3f));
        foreach (float x in (ReadOnlySpan<float>)[-width / 2 + .08f, width / 2 - .08f])
            foreach (float z in (ReadOnlySpan<float>)[-.08f, -Depth + .08f])
                bench.Merge(Flush(.07f, Top, .07f).At(x, Top / 2, z).Paint(0x5A6478, .4f));
        // A vice at one end, a can and a box of parts along the top.
        bench.Merge(Shape.Box(.22f, .14f, .2f, .03f, 1).At(width / 2 - .3f, Top + .11f, -Depth + .15f).Paint(Blue, .5f));
        bench.Merge(Shape.Box(.2f, .1f, .08f, .02f, 1).At(width / 2 - .3f, Top + .22f, -Depth + .06f).Paint(Blue, .5f));
        bench.Merge(Shape.Cylinder(.015f, .3f, 6, .005f).Turn(0, 0, 90).At(width / 2 - .15f, Top + .2f, -Depth + .05f).Paint(Chrome, .8f));
        bench.Merge(Shape.Cylinder(.08f, .2f, 12, .02f).At(-width / 2 + .35f, Top + .04f, -.4f).Paint(Green, .6f));
        bench.Merge(Shape.Box(.45f, .16f, .3f, .03f, 1).At(-.1f, Top + .12f, -.45f).Paint(Orange, .4f));
        bench.Merge(Shape.Box(.4f, .03f, .26f, .01f, 1).At(-.1f, Top + .21f, -.45f).Paint(0xF6D36B, .4f));
        return bench;
    }

    /// <summary>A steel shelf of three boards with boxes, cans and bottles on it.</summary>
    public static Shape Shelf(float width = 2, int seed = 0)
    {
        const float Depth = .5f;
        var shelf = new Shape();
        foreach (float x in (ReadOnlySpan<float>)[-width / 2, width / 2])
            shelf.Merge(Shape.Box(.06f, 2.2f, Depth, .02f, 1).At(x, 1.1f, -Depth / 2).Paint(0x5A6478, .4f));
        uint[] boxes = [0xC9824A, Blue, Yellow, Red, Green, 0xB9875A, Orange];
        for (int level = 0; level < 3; level++)
        {
            float y = .35f + level * .7f;
            shelf.Merge(Flush(width, .05f, Depth).At(0, y, -Depth / 2).Paint(Steel, .4f));
            float x = -width / 2 + .12f;
            for (int i = 0; x < width / 2 - .3f; i++)
            {
                int pick = (seed + level * 3 + i) % boxes.Length;
                float w = .22f + .09f * ((pick + level) % 3), h = .2f + .08f * (pick % 3);
                var item = (pick % 3 == 1)
                    ? Shape.Cylinder(w * .42f, h + .08f, 8, .02f).Paint(boxes[pick], .6f)
                    : Flush(w, h, .34f).At(0, h / 2, 0).Paint(boxes[pick], .3f);
                shelf.Merge(item.At(x + w / 2, y + .025f, -Depth / 2));
                x += w + .06f;
            }
        }
        return shelf;
    }

    /// <summary>A poster on the wall: a frame, a coloured field and a car drawn in a few rounded strokes.</summary>
    public static Shape Poster(uint field, uint car, float width = 1, float height = 1.4f)
    {
        var poster = Flush(width + .06f, height + .06f, .02f).At(0, 0, -.01f).Paint(Cream);
        poster.Merge(Flush(width, height, .02f).At(0, 0, -.02f).Paint(field, .1f));
        poster.Merge(Flush(width * .9f, height * .08f, .02f).At(0, height * .36f, -.03f).Paint(Cream));
        poster.Merge(Shape.Box(width * .7f, height * .13f, .02f, .04f, 1).At(0, -height * .08f, -.04f).Paint(car, .3f));
        poster.Merge(Shape.Box(width * .38f, height * .1f, .02f, .04f, 1).At(-width * .03f, height * .03f, -.04f).Paint(car, .3f));
        foreach (float x in (ReadOnlySpan<float>)[-.22f, .22f])
            poster.Merge(Shape.Cylinder(width * .075f, .02f, 8, .005f).Turn(-90, 0, 0).At(x * width, -height * .15f, -.05f).Paint(Ink));
        poster.Merge(Flush(width * .6f, height * .04f, .02f).At(0, -height * .36f, -.03f).Paint(Cream));
        return poster;
    }

    /// <summary>A window high in a wall whose glass shows the bright sky outside, with a white frame and a cross bar.</summary>
    public static Shape Window(float width = 2.2f, float height = 1.4f)
    {
        var window = Flush(width, height, .04f).At(0, 0, -.01f).PaintBy(p => Color.Lerp(Color.Hex(0xCDEBFB), Color.Hex(0x6FB8EE), p.Y / height + .5f), .9f, .75f);
        window.Merge(Flush(width + .16f, .1f, .1f).At(0, height / 2 + .03f, -.04f).Paint(Cream, .3f));
        window.Merge(Shape.Box(width + .22f, .12f, .18f, .03f, 1).At(0, -height / 2 - .04f, -.08f).Paint(Cream, .3f));
        foreach (float x in (ReadOnlySpan<float>)[-width / 2 - .03f, 0, width / 2 + .03f])
            window.Merge(Flush(.08f, height, .08f).At(x, 0, -.04f).Paint(Cream, .3f));
        window.Merge(Flush(width, .06f, .06f).At(0, 0, -.04f).Paint(Cream, .3f));
        return window;
    }

    /// <summary>A long ceiling lamp hanging on two rods from <paramref name="drop"/> above its tube.</summary>
    public static Shape CeilingLamp(float length = 2.4f, float drop = 1.2f)
    {
        var lamp = Flush(length, .12f, .32f).At(0, .06f, 0).Paint(0x4A5468, .5f);
        lamp.Merge(Flush(length - .1f, .05f, .22f).At(0, -.01f, 0).Paint(0xFFF6DC, 0, 1));
        foreach (float x in (ReadOnlySpan<float>)[-length / 2 + .2f, length / 2 - .2f])
            lamp.Merge(Shape.Cylinder(.015f, drop, 5, .004f).At(x, .1f, 0).Paint(0x4A5468));
        return lamp;
    }

    /// <summary>A round wall clock, hands at ten past ten.</summary>
    public static Shape Clock()
    {
        var clock = Shape.Cylinder(.3f, .06f, 14, .02f).Turn(-90, 0, 0).Paint(Ink, .4f);
        clock.Merge(Shape.Cylinder(.26f, .02f, 14, .005f).Turn(-90, 0, 0).At(0, 0, -.05f).Paint(Cream));
        clock.Merge(Flush(.03f, .18f, .01f).At(0, .08f, 0).Turn(0, 0, -60).At(0, 0, -.075f).Paint(Ink));
        clock.Merge(Flush(.025f, .22f, .01f).At(0, .1f, 0).Turn(0, 0, 60).At(0, 0, -.08f).Paint(Red));
        return clock;
    }

    /// <summary>A tree outside the door: a trunk and two crowns, coarse since it is seen through the door only.</summary>
    public static Shape Tree(float height)
    {
        var tree = Shape.Cylinder(.13f, height * .45f, 6, .03f).Paint(0x8A5A3C);
        tree.Merge(Shape.Ball(height * .28f, 2).Scale(1, 1.1f, 1).At(0, height * .62f, 0).Paint(0x55B04A, .15f));
        return tree.Merge(Shape.Ball(height * .19f, 1).At(height * .08f, height * .86f, -height * .04f).Paint(0x62BD55, .15f));
    }

    /// <summary>A traffic cone with a white band.</summary>
    public static Shape Cone()
    {
        var cone = Shape.Box(.42f, .04f, .42f, .04f, 1).At(0, .02f, 0).Paint(Orange, .4f);
        cone.Merge(Shape.Lathe(10, (.15f, .04f), (.04f, .68f), (0, .7f)).Paint(Orange, .5f));
        return cone.Merge(Shape.Lathe(10, (.118f, .22f), (.095f, .36f)).Paint(Cream, .5f));
    }

    /// <summary>A low red trolley jack with its long handle raised.</summary>
    public static Shape Jack()
    {
        var jack = Shape.Box(.4f, .16f, 1, .05f, 1).At(0, .12f, 0).Paint(Red, .6f);
        jack.Merge(Shape.Cylinder(.12f, .05f, 12, .02f).At(0, .2f, .42f).Paint(Ink, .4f));
        jack.Merge(Shape.Cylinder(.025f, 1.1f, 6, .01f).Turn(-55, 0, 0).At(0, .18f, -.45f).Paint(Red, .6f));
        foreach (float x in (ReadOnlySpan<float>)[-.22f, .22f])
            foreach (float z in (ReadOnlySpan<float>)[-.35f, .35f])
                jack.Merge(Shape.Cylinder(.06f, .05f, 8, .02f).Turn(0, 0, 90).At(x + .025f, .06f, z).Paint(Rubber));
        return jack;
    }

    /// <summary>A blue rolling cart of two trays with a few tools lying in the top one.</summary>
    public static Shape Cart()
    {
        var cart = new Shape();
        foreach (float y in (ReadOnlySpan<float>)[.3f, .85f]) cart.Merge(Shape.Box(.9f, .12f, .55f, .04f, 1).At(0, y, 0).Paint(Blue, .5f));
        foreach (float x in (ReadOnlySpan<float>)[-.42f, .42f])
            foreach (float z in (ReadOnlySpan<float>)[-.24f, .24f])
            {
                cart.Merge(Flush(.035f, .8f, .035f).At(x, .5f, z).Paint(Chrome, .8f));
                cart.Merge(Shape.Cylinder(.05f, .04f, 6, .015f).Turn(0, 0, 90).At(x + .02f, .05f, z).Paint(Rubber));
            }
        cart.Merge(Shape.Box(.3f, .04f, .06f, .015f, 1).At(-.15f, .93f, -.1f).Turn(0, 20, 0).Paint(Chrome, .8f));
        return cart.Merge(Shape.Box(.12f, .1f, .25f, .03f, 1).At(.2f, .96f, .05f).Paint(Yellow, .5f));
    }

    /// <summary>An air compressor: a red tank on wheels with a motor and a coiled yellow hose.</summary>
    public static Shape Compressor()
    {
        var compressor = Shape.Cylinder(.25f, 1, 14, .2f).Turn(0, 0, 90).At(.5f, .35f, 0).Paint(Red, .6f);
        compressor.Merge(Shape.Box(.4f, .28f, .3f, .06f, 1).At(-.05f, .72f, 0).Paint(Ink, .4f));
        compressor.Merge(Shape.Cylinder(.09f, .08f, 10, .02f).Turn(-90, 0, 0).At(.3f, .75f, -.15f).Paint(Chrome, .8f));
        compressor.Merge(Shape.Lathe(14, (.2f, 0), (.24f, .03f), (.2f, .06f), (.16f, .03f), (.2f, 0)).Turn(90, 0, 0).At(-.2f, .5f, -.2f).Paint(Yellow, .5f));
        foreach (float x in (ReadOnlySpan<float>)[-.35f, .35f])
            compressor.Merge(Shape.Cylinder(.1f, .06f, 10, .02f).Turn(90, 0, 0).At(x, .1f, .24f).Paint(Rubber));
        return compressor;
    }

    /// <summary>A tall hydraulic post lift: two posts with arms folded against them, a crossbar, a control box.</summary>
    public static Shape PostLift(float span = 3.4f, uint paint = Blue)
    {
        const float Height = 3.6f;
        var lift = new Shape();
        foreach (float x in (ReadOnlySpan<float>)[-span / 2, span / 2])
        {
            lift.Merge(Shape.Box(.5f, .08f, .5f, .03f, 1).At(x, .04f, 0).Paint(Ink, .3f));
            lift.Merge(Shape.Box(.3f, Height, .3f, .05f, 1).At(x, Height / 2, 0).Paint(paint, .55f));
            lift.Merge(Shape.Box(.18f, .5f, .16f, .04f, 1).At(x + .03f * MathF.Sign(x), .9f, -.2f).Paint(0x5A6478, .5f));
            // The arms, folded along the posts, each with a rubber pad.
            lift.Merge(Shape.Box(.12f, .1f, 1.2f, .03f, 1).Turn(0, MathF.Sign(x) * 15, 0).At(x - MathF.Sign(x) * .25f, .55f, -.6f).Paint(0x5A6478, .5f));
            lift.Merge(Shape.Cylinder(.09f, .06f, 10, .02f).At(x - MathF.Sign(x) * .4f, .6f, -1.15f).Paint(Rubber));
        }
        lift.Merge(Shape.Box(span + .3f, .22f, .22f, .05f, 1).At(0, Height - .1f, 0).Paint(paint, .55f));
        lift.Merge(Shape.Box(.32f, .44f, .2f, .04f, 1).At(-span / 2 - .32f, 1.3f, 0).Paint(Yellow, .4f));
        return lift.Merge(Shape.Cylinder(.05f, .03f, 8, .01f).Turn(-90, 0, 0).At(-span / 2 - .32f, 1.38f, -.1f).Paint(Red, .3f, .5f));
    }

    /// <summary>An oil drum with two ribs, a white band and a bung in its lid, in the colour given.</summary>
    public static Shape Drum(uint colour)
    {
        var drum = Shape.Lathe(12, (0, 0), (.3f, 0), (.34f, .05f), (.36f, .45f), (.34f, .85f), (.3f, .9f), (0, .9f)).Paint(colour, .5f);
        foreach (float y in (ReadOnlySpan<float>)[.3f, .6f]) drum.Merge(Shape.Lathe(12, (.365f, y - .02f), (.375f, y), (.365f, y + .02f)).Paint(Color.Hex(colour).Shade(.75f), .5f));
        drum.Merge(Shape.Lathe(12, (.362f, .4f), (.362f, .5f)).Paint(Cream, .4f));
        return drum.Merge(Shape.Cylinder(.06f, .03f, 6, .01f).At(.18f, .9f, 0).Paint(Chrome, .7f));
    }

    /// <summary>A hose reel on the wall with its red hose coiled round it.</summary>
    public static Shape HoseReel()
    {
        var reel = Shape.Cylinder(.32f, .04f, 16, .01f).Turn(-90, 0, 0).At(0, 0, -.02f).Paint(Ink, .4f);
        reel.Merge(Shape.Lathe(16, (.16f, 0), (.28f, 0), (.3f, .03f), (.3f, .15f), (.28f, .18f), (.16f, .18f)).Turn(-90, 0, 0).At(0, 0, -.05f).Paint(Red, .5f));
        return reel.Merge(Shape.Cylinder(.34f, .03f, 16, .01f).Turn(-90, 0, 0).At(0, 0, -.22f).Paint(Ink, .4f));
    }

    /// <summary>A squat stack of paint tins, each with a bright lid.</summary>
    public static Shape PaintTins(params ReadOnlySpan<uint> lids)
    {
        var tins = new Shape();
        for (int i = 0; i < lids.Length; i++)
        {
            float x = (i % 3) * .3f - .3f, y = i / 3 * .26f, z = (i % 2) * .05f;
            tins.Merge(Shape.Cylinder(.13f, .24f, 10, .02f).At(x, y, z).Paint(Chrome, .7f));
            tins.Merge(Shape.Cylinder(.125f, .02f, 10, .005f).At(x, y + .24f, z).Paint(lids[i], .5f));
            tins.Merge(Shape.Lathe(10, (.132f, .07f), (.132f, .17f)).At(x, y, z).Paint(lids[i], .3f));
        }
        return tins;
    }
}
