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

    /// <summary>A flat round disc standing on y = 0, with square edges: for things seen from above or flat on a wall.</summary>
    public static Shape Disc(float radius, float height, int sides) => Shape.Lathe(sides, (0, 0), (radius, 0), (radius, height), (0, height));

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
            board.Merge(Disc(.05f, .03f, 8).Turn(-90, 0, 0).At(x, height * .34f, -.07f).Paint(colour, .8f));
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
                chest.Merge(Disc(.05f, .04f, 6).Turn(0, 0, 90).At(x + .02f, .05f, z).Paint(Rubber));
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
        poster.Merge(Flush(width * .7f, height * .13f, .02f).At(0, -height * .08f, -.04f).Paint(car, .3f));
        poster.Merge(Flush(width * .38f, height * .1f, .02f).At(-width * .03f, height * .03f, -.04f).Paint(car, .3f));
        foreach (float x in (ReadOnlySpan<float>)[-.22f, .22f])
            poster.Merge(Disc(width * .075f, .02f, 8).Turn(-90, 0, 0).At(x * width, -height * .15f, -.04f).Paint(Ink));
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
            lamp.Merge(Flush(.025f, drop, .025f).At(x, .1f + drop / 2, 0).Paint(0x4A5468));
        return lamp;
    }

    /// <summary>A round wall clock, hands at ten past ten.</summary>
    public static Shape Clock()
    {
        var clock = Shape.Cylinder(.3f, .06f, 14, .02f).Turn(-90, 0, 0).Paint(Ink, .4f);
        clock.Merge(Disc(.26f, .02f, 14).Turn(-90, 0, 0).At(0, 0, -.05f).Paint(Cream));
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
        jack.Merge(Disc(.12f, .05f, 10).At(0, .2f, .42f).Paint(Ink, .4f));
        jack.Merge(Shape.Cylinder(.025f, 1.1f, 6, .01f).Turn(-55, 0, 0).At(0, .18f, -.45f).Paint(Red, .6f));
        foreach (float x in (ReadOnlySpan<float>)[-.22f, .22f])
            foreach (float z in (ReadOnlySpan<float>)[-.35f, .35f])
                jack.Merge(Disc(.06f, .05f, 8).Turn(0, 0, 90).At(x + .025f, .06f, z).Paint(Rubber));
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
                cart.Merge(Disc(.05f, .04f, 6).Turn(0, 0, 90).At(x + .02f, .05f, z).Paint(Rubber));
            }
        cart.Merge(Shape.Box(.3f, .04f, .06f, .015f, 1).At(-.15f, .93f, -.1f).Turn(0, 20, 0).Paint(Chrome, .8f));
        return cart.Merge(Shape.Box(.12f, .1f, .25f, .03f, 1).At(.2f, .96f, .05f).Paint(Yellow, .5f));
    }

    /// <summary>An air compressor: a red tank on wheels with a motor and a coiled yellow hose.</summary>
    public static Shape Compressor()
    {
        var compressor = Shape.Cylinder(.25f, 1, 14, .2f).Turn(0, 0, 90).At(.5f, .35f, 0).Paint(Red, .6f);
        compressor.Merge(Shape.Box(.4f, .28f, .3f, .06f, 1).At(-.05f, .72f, 0).Paint(Ink, .4f));
        compressor.Merge(Disc(.09f, .08f, 10).Turn(-90, 0, 0).At(.3f, .75f, -.15f).Paint(Chrome, .8f));
        compressor.Merge(Shape.Lathe(14, (.2f, 0), (.24f, .03f), (.2f, .06f), (.16f, .03f), (.2f, 0)).Turn(90, 0, 0).At(-.2f, .5f, -.2f).Paint(Yellow, .5f));
        foreach (float x in (ReadOnlySpan<float>)[-.35f, .35f])
            compressor.Merge(Disc(.1f, .06f, 10).Turn(90, 0, 0).At(x, .1f, .24f).Paint(Rubber));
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
        var reel = Disc(.32f, .04f, 12).Turn(-90, 0, 0).At(0, 0, -.02f).Paint(Ink, .4f);
        reel.Merge(Shape.Lathe(12, (.16f, 0), (.28f, 0), (.3f, .03f), (.3f, .15f), (.28f, .18f), (.16f, .18f)).Turn(-90, 0, 0).At(0, 0, -.05f).Paint(Red, .5f));
        return reel.Merge(Disc(.34f, .03f, 12).Turn(-90, 0, 0).At(0, 0, -.22f).Paint(Ink, .4f));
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

    /// <summary>A long high shelf on brackets with boxes, crates and tins stored along it.</summary>
    public static Shape HighShelf(float length, int seed = 0)
    {
        var shelf = Flush(length, .06f, .55f).At(0, 0, -.275f).Paint(Steel, .4f);
        for (float x = -length / 2 + .3f; x < length / 2; x += 1.6f)
            shelf.Merge(Flush(.06f, .4f, .5f).At(x, -.2f, -.25f).Paint(0x5A6478, .4f));
        uint[] colours = [0xC9824A, Blue, 0xB9875A, Green, Red, Yellow, 0xC9824A, Orange];
        float at = -length / 2 + .15f;
        for (int i = 0; at < length / 2 - .5f; i++)
        {
            uint colour = colours[(seed + i) % colours.Length];
            float width = .35f + .15f * ((seed + i) % 3), height = .25f + .1f * ((seed + 2 * i) % 3);
            shelf.Merge(Flush(width, height, .42f).At(at + width / 2, .03f + height / 2, -.26f).Paint(colour, .3f));
            if (i % 3 == 1) shelf.Merge(Flush(width * .8f, .02f, .3f).At(at + width / 2, .04f + height, -.26f).Paint(Cream, .2f));
            at += width + .08f;
        }
        return shelf;
    }

    /// <summary>Two service pipes along a wall on brackets: a yellow gas line over a blue air line.</summary>
    public static Shape Pipes(float length)
    {
        var pipes = Shape.Cylinder(.05f, length, 6, .01f).Turn(0, 0, 90).At(length / 2, .25f, -.1f).Paint(Yellow, .5f);
        pipes.Merge(Shape.Cylinder(.04f, length, 6, .01f).Turn(0, 0, 90).At(length / 2, 0, -.09f).Paint(Blue, .5f));
        for (float x = -length / 2 + .5f; x < length / 2; x += 2.5f) pipes.Merge(Flush(.08f, .42f, .06f).At(x, .12f, -.03f).Paint(0x5A6478, .4f));
        return pipes;
    }

    /// <summary>A red fire extinguisher on a wall bracket.</summary>
    public static Shape Extinguisher()
    {
        var extinguisher = Shape.Lathe(10, (0, 0), (.1f, 0), (.11f, .03f), (.11f, .45f), (.08f, .52f), (.03f, .55f), (0, .55f)).At(0, 0, -.13f).Paint(Red, .7f);
        extinguisher.Merge(Flush(.06f, .08f, .12f).At(.03f, .6f, -.13f).Paint(Ink, .4f));
        extinguisher.Merge(Flush(.18f, .06f, .04f).At(0, .25f, -.02f).Paint(0x5A6478, .4f));
        return extinguisher.Merge(Flush(.16f, .14f, .02f).At(0, .25f, -.24f).Paint(Cream, .3f));
    }

    /// <summary>A white first-aid box with a red cross.</summary>
    public static Shape FirstAid()
    {
        var box = Shape.Box(.45f, .35f, .14f, .03f, 1).At(0, 0, -.07f).Paint(Cream, .4f);
        box.Merge(Flush(.24f, .07f, .02f).At(0, 0, -.145f).Paint(Red, .4f));
        return box.Merge(Flush(.07f, .24f, .02f).At(0, 0, -.146f).Paint(Red, .4f));
    }

    /// <summary>A grey electric cabinet with a yellow warning mark and a conduit running up out of it.</summary>
    public static Shape ElectricPanel()
    {
        var panel = Shape.Box(.7f, .9f, .22f, .04f, 1).At(0, 0, -.11f).Paint(0xB8C0CC, .4f);
        panel.Merge(Flush(.18f, .16f, .02f).Turn(0, 0, 45).At(0, .18f, -.225f).Paint(Yellow, .4f));
        panel.Merge(Flush(.05f, .12f, .02f).At(.25f, -.05f, -.23f).Paint(Ink, .4f));
        return panel.Merge(Flush(.08f, 3, .08f).At(-.2f, 1.95f, -.05f).Paint(0x8A93A6, .3f));
    }

    /// <summary>A wide banner of pennants in alternating colours, strung between two hooks.</summary>
    public static Shape Bunting(float length, params ReadOnlySpan<uint> colours)
    {
        var bunting = Flush(length, .02f, .02f).At(0, 0, -.05f).Paint(Ink);
        int count = (int)(length / .45f);
        for (int i = 0; i < count; i++)
        {
            float x = -length / 2 + (i + .5f) * length / count;
            var pennant = Flush(.3f, .3f, .01f).Turn(0, 0, 45).Scale(1, 1.3f, 1).At(0, -.2f, 0);
            pennant.Cut(p => -(p.Y + .2f));
            bunting.Merge(pennant.At(x, .2f, -.06f).Paint(colours[i % colours.Length], .2f));
        }
        return bunting;
    }

    /// <summary>A sign board of the kit's shapes: a gold field in a dark frame with a big wrench across it and stripes.</summary>
    public static Shape WrenchSign(uint field = 0xFFB81F)
    {
        var sign = Shape.Box(2.6f, 1.1f, .1f, .04f, 1).At(0, 0, -.05f).Paint(Ink, .3f);
        sign.Merge(Flush(2.4f, .9f, .02f).At(0, 0, -.11f).Paint(field, .3f));
        sign.Merge(Flush(1.5f, .16f, .02f).Turn(0, 0, 18).At(-.2f, 0, -.125f).Paint(Cream, .4f));
        // The wrench's two open jaws: a ring at each end with a notch cut to the outside.
        foreach (var (x, y, turn) in (ReadOnlySpan<(float, float, float)>)[(.52f, .24f, 18), (-.92f, -.24f, 198)])
        {
            sign.Merge(Shape.Cylinder(.2f, .02f, 10, .005f).Turn(-90, 0, 0).At(x, y, -.12f).Paint(Cream, .4f));
            sign.Merge(Flush(.22f, .14f, .02f).At(.12f, 0, 0).Turn(0, 0, turn).At(x, y, -.13f).Paint(field, .3f));
        }
        foreach (float x in (ReadOnlySpan<float>)[.85f, 1, 1.15f]) sign.Merge(Flush(.08f, .7f, .02f).At(x, 0, -.125f).Paint(Red, .3f));
        return sign;
    }

    /// <summary>A dark patch of old oil on the floor.</summary>
    public static Shape OilStain(float size) =>
        Disc(size, .004f, 10).Scale(1, 1, .7f).Merge(Disc(size * .45f, .006f, 8).At(size * .6f, 0, size * .3f)).Paint(0x6E7684, .7f);

    /// <summary>A floor drain: a long steel grate across the floor.</summary>
    public static Shape Drain(float length)
    {
        var drain = Flush(.36f, .008f, length).At(0, .004f, 0).Paint(0x4A5468, .5f);
        for (float z = -length / 2 + .1f; z < length / 2; z += .24f) drain.Merge(Flush(.3f, .01f, .05f).At(0, .006f, z).Paint(0x8A93A6, .6f));
        return drain;
    }

    /// <summary>A blue bucket with a yellow sponge on its rim.</summary>
    public static Shape Bucket()
    {
        var bucket = Shape.Lathe(10, (0, 0), (.16f, 0), (.2f, .34f), (.21f, .36f), (.19f, .36f), (.15f, .06f), (0, .06f)).Paint(Blue, .6f);
        bucket.Merge(Shape.Cylinder(.17f, .02f, 10, .005f).At(0, .28f, 0).Paint(0x8CCBF5, .9f));
        return bucket.Merge(Shape.Box(.2f, .08f, .12f, .03f, 1).Turn(0, 0, 15).At(.12f, .38f, 0).Paint(Yellow, .2f));
    }

    /// <summary>A mechanic's creeper: a padded board on four castors.</summary>
    public static Shape Creeper()
    {
        var creeper = Shape.Box(.5f, .05f, 1.1f, .02f, 1).At(0, .12f, 0).Paint(Red, .4f);
        creeper.Merge(Shape.Box(.44f, .04f, .8f, .02f, 1).At(0, .16f, -.1f).Paint(Ink, .3f));
        creeper.Merge(Shape.Box(.4f, .06f, .2f, .03f, 1).At(0, .18f, .42f).Paint(Ink, .3f));
        foreach (float x in (ReadOnlySpan<float>)[-.2f, .2f])
            foreach (float z in (ReadOnlySpan<float>)[-.45f, .45f])
                creeper.Merge(Disc(.045f, .03f, 6).Turn(0, 0, 90).At(x + .015f, .045f, z).Paint(Rubber));
        return creeper;
    }

    /// <summary>A coil of garden hose lying on the floor with its nozzle.</summary>
    public static Shape HoseCoil(uint colour)
    {
        var coil = new Shape();
        for (int i = 0; i < 3; i++)
        {
            float r = .32f + i * .05f;
            coil.Merge(Shape.Lathe(10, (r - .025f, 0), (r, .005f), (r + .025f, .025f), (r, .045f), (r - .025f, .025f), (r - .025f, 0)).At(0, i * .035f, 0).Paint(colour, .5f));
        }
        return coil.Merge(Shape.Cylinder(.03f, .14f, 6, .01f).Turn(0, 0, 90).At(.5f, .03f, .1f).Paint(Yellow, .5f));
    }

    /// <summary>A red toolbox with a lid and a carrying handle, left on the floor.</summary>
    public static Shape ToolBox()
    {
        var box = Shape.Box(.6f, .28f, .3f, .04f, 1).At(0, .14f, 0).Paint(Red, .6f);
        box.Merge(Shape.Box(.62f, .06f, .32f, .02f, 1).At(0, .3f, 0).Paint(Color.Hex(Red).Shade(.8f), .6f));
        box.Merge(Flush(.34f, .04f, .04f).At(0, .42f, 0).Paint(Ink, .4f));
        foreach (float x in (ReadOnlySpan<float>)[-.17f, .17f]) box.Merge(Flush(.04f, .1f, .04f).At(x, .36f, 0).Paint(Ink, .4f));
        return box.Merge(Flush(.08f, .05f, .02f).At(0, .24f, -.155f).Paint(Chrome, .8f));
    }

    /// <summary>A lamp on a tripod, its glowing head turned towards the middle of the room.</summary>
    public static Shape StandLamp(float height = 1.9f)
    {
        var lamp = new Shape();
        for (int i = 0; i < 3; i++)
            lamp.Merge(Flush(.04f, height * .55f, .04f).At(0, height * .27f, 0).Turn(20, i * 120, 0).Paint(Ink, .4f));
        lamp.Merge(Flush(.04f, height * .5f, .04f).At(0, height * .72f, 0).Paint(Ink, .4f));
        lamp.Merge(Shape.Box(.4f, .3f, .22f, .05f, 1).At(0, height, 0).Paint(0x4A5468, .5f));
        return lamp.Merge(Flush(.34f, .24f, .02f).At(0, height, .11f).Paint(0xFFF6DC, 0, 1));
    }

    /// <summary>A line of chrome posts joined by a red rope, round something on show.</summary>
    public static Shape RopeBarrier(float length)
    {
        var barrier = new Shape();
        int posts = Math.Max(2, (int)(length / 1.6f) + 1);
        for (int i = 0; i < posts; i++)
        {
            float x = -length / 2 + i * length / (posts - 1);
            barrier.Merge(Disc(.18f, .04f, 8).At(x, 0, 0).Paint(Chrome, .9f));
            barrier.Merge(Disc(.03f, .9f, 6).At(x, 0, 0).Paint(Chrome, .9f));
            barrier.Merge(Shape.Box(.12f, .12f, .12f, .05f, 1).At(x, .92f, 0).Paint(0xFFB81F, .9f));
        }
        return barrier.Merge(Shape.Cylinder(.022f, length, 6, .008f).Turn(0, 0, 90).At(length / 2, .82f, 0).Paint(Red, .4f));
    }

    /// <summary>A caged lamp on the wall, its glass glowing warm.</summary>
    public static Shape WallLamp()
    {
        var lamp = Flush(.22f, .3f, .06f).At(0, 0, -.03f).Paint(0x4A5468, .4f);
        lamp.Merge(Shape.Box(.3f, .18f, .2f, .08f, 1).At(0, -.05f, -.14f).Paint(0xFFF1CC, 0, 1));
        foreach (float x in (ReadOnlySpan<float>)[-.08f, 0, .08f]) lamp.Merge(Flush(.02f, .2f, .22f).At(x, -.05f, -.15f).Paint(0x4A5468, .4f));
        return lamp;
    }
}
