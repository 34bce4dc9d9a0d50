namespace SecondGear.Art;

using static WorkshopDressing;

// The refit room's furniture: rims and wings on show at the back, a paint corner on the left, a desk and exhausts on the right.
partial class WorkshopRooms
{
    const uint Neon = 0x3FE0E8, Pink = 0xFF5FA8, Violet = 0x8E6CF0;

    static Shape RefitDressing()
    {
        var room = Turntable();
        foreach (var (side, along) in (ReadOnlySpan<(Side, float)>)[(Side.Back, 0), (Side.Left, (DoorX + BackX) / 2), (Side.Right, (DoorX + BackX) / 2)])
        {
            float length = side == Side.Back ? 2 * SideZ : DoorX - BackX;
            room.Merge(Against(side, along, 3.2f, Flush(length, .08f, .04f).Paint(Neon, .2f, 1)));
            room.Merge(Against(side, along, 3.4f, Flush(length, .04f, .04f).Paint(Pink, .2f, 1)));
        }

        // The show wall: two rows of rims, a rack of rear wings, and a big neon wheel.
        uint[] rims = [0xDFE4EA, 0xFFC531, 0xF0483E, 0x2A2D33, 0x3FE0E8, 0xDFE4EA, 0xA55CF0, 0xFF8A1F];
        for (int i = 0; i < rims.Length; i++)
            room.Merge(Against(Side.Back, -5.6f + i % 4 * 1.15f, 1.9f + i / 4 * 1.15f, ShowRim(rims[i], 5 + i % 3)));
        for (int i = 0; i < 3; i++) room.Merge(Against(Side.Back, 4.2f, 1.4f + i * .85f, Wing(i == 1 ? Pink : i == 0 ? 0x2A2D33 : Neon)));
        room.Merge(Against(Side.Back, 0, 4.9f, NeonWheel()));
        foreach (float z in (ReadOnlySpan<float>)[-8.5f, 8.5f]) room.Merge(Against(Side.Back, z, 5.8f, Window(2.2f, 1.3f)));
        room.Merge(Against(Side.Back, -4.9f, 4.3f, Bunting(4.6f, Neon, Pink, Violet)));
        room.Merge(Against(Side.Back, 8.8f, 0, Shelf(2.2f, 4))).Merge(Against(Side.Back, 8.8f, 3.3f, HighShelf(2.4f, 3)));

        // The paint corner: a board of colour swatches, tins in stacks, a spray gun on a hook.
        room.Merge(Against(Side.Left, -6.4f, 2.2f, Swatches()));
        room.Merge(PaintTins(Red, Blue, Yellow, Green, Pink, Violet).At(-5.6f, 0, SideZ - .5f));
        room.Merge(PaintTins(Neon, Orange, Cream, Red, Blue).At(-3.4f, 0, SideZ - .6f));
        room.Merge(Against(Side.Left, -1.1f, 0, Shelf(2.4f, 2)));
        room.Merge(Against(Side.Left, 2.8f, 2.7f, Poster(0xA55CF0, Neon)));
        room.Merge(Against(Side.Left, 4.8f, 2.7f, Poster(0x24304A, Pink, .9f, 1.2f)));
        room.Merge(Against(Side.Left, -1.1f, 4.3f, WrenchSign(Violet)));
        room.Merge(Against(Side.Left, 7.8f, 4.2f, Bunting(4, Pink, Neon)));
        room.Merge(Against(Side.Left, 9.4f, .9f, Extinguisher()));
        room.Merge(Against(Side.Left, -10.6f, 0, Shelf(2.2f, 3))).Merge(Against(Side.Left, -10.6f, 3.3f, HighShelf(2.2f, 1)));
        room.Merge(TyreStack(4).At(10, 0, SideZ - 1.1f));
        foreach (float x in (ReadOnlySpan<float>)[-7, 0, 7]) room.Merge(Against(Side.Left, x, 5.8f, Window(2.4f, 1.3f)));

        // The office side: a desk with a glowing screen, exhausts on the wall, a chest of parts and spare tyres.
        room.Merge(Against(Side.Right, -6.2f, 0, Desk()));
        room.Merge(Against(Side.Right, -1.8f, 2.2f, Exhausts()));
        room.Merge(Against(Side.Right, 2.1f, 0, ToolChest(1.5f, 1.2f, Violet), .35f));
        room.Merge(Against(Side.Right, 5.3f, 0, TyreRack(2, 6)));
        room.Merge(Against(Side.Right, 8.7f, 2.7f, Poster(0xFFB81F, 0x24304A)));
        room.Merge(Against(Side.Right, -6.2f, 3.6f, HighShelf(3, 6))).Merge(Against(Side.Right, 5.3f, 4.3f, WrenchSign(Neon)));
        room.Merge(Against(Side.Right, 2.1f, 3.2f, Swatches()));
        room.Merge(Against(Side.Door, -8.5f, 2.6f, Poster(0xFF5FA8, 0x24304A))).Merge(Against(Side.Door, 8.5f, 2.6f, Poster(0x3FE0E8, 0x4B3C8C)));
        foreach (float x in (ReadOnlySpan<float>)[-7, 0, 7]) room.Merge(Against(Side.Right, x, 5.8f, Window(2.4f, 1.3f)));
        room.Merge(TyreStack(5).At(-11, 0, -SideZ + 1)).Merge(PaintTins(Pink, Neon, Yellow).At(-9.8f, 0, -SideZ + .6f));

        foreach (int sign in (ReadOnlySpan<int>)[-1, 1]) room.Merge(Cone().At(DoorX - .8f, 0, sign * (DoorHalfWidth + .7f)));

        // Lamps on stands turned on the turntable, out past the editor's camera so that none stands between it and the car, a rope
        // round the back of it, a drain and a hose.
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-6.7f, 7.6f), (7, 7.8f), (-6.4f, -8.1f), (7.3f, -7.8f)])
            room.Merge(StandLamp().Turn(0, float.RadiansToDegrees(MathF.Atan2(-x, -z)), 0).At(x, 0, z));
        room.Merge(RopeBarrier(6.4f).Turn(0, 90, 0).At(-4.9f, 0, 0));
        room.Merge(HoseCoil(Violet).At(7.4f, 0, -6.2f)).Merge(OilStain(.4f).At(6.4f, .002f, 5.6f));
        room.Merge(Bucket().At(3, 0, -6.2f));
        return room.Merge(Cart().Turn(0, -20, 0).At(-4.6f, 0, -3.6f));
    }

    // A round stage flush with the floor: a pale disc in a dark ring studded with lights, with a cross of guide lines.
    static Shape Turntable()
    {
        const float Radius = 3.4f;
        var table = Disc(Radius + .25f, .012f, 40).At(0, -.004f, 0).Paint(0x24304A, .6f);
        table.Merge(Disc(Radius, .014f, 40).At(0, -.003f, 0).Paint(0x8A93A6, .75f));
        table.Merge(Disc(Radius - .5f, .016f, 40).At(0, -.002f, 0).Paint(0x9AA3B6, .8f));
        for (int i = 0; i < 24; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / 24);
            table.Merge(Flush(.1f, .02f, .1f).Turn(0, 360f * i / 24, 0).At(sin * (Radius + .12f), .006f, cos * (Radius + .12f)).Paint(i % 2 == 0 ? Neon : Pink, 0, 1));
        }
        return table;
    }

    // A wheel hung on the wall to show its rim: a tyre with a coloured face and spokes.
    static Shape ShowRim(uint colour, int spokes)
    {
        var rim = Shape.Lathe(14, (.22f, 0), (.33f, 0), (.36f, .05f), (.36f, .2f), (.33f, .25f), (.22f, .25f)).Paint(Rubber, .15f);
        rim.Merge(Shape.Lathe(14, (.23f, .1f), (.21f, .22f), (.05f, .24f), (0, .24f)).Paint(colour, .85f));
        for (int i = 0; i < spokes; i++)
            rim.Merge(Flush(.05f, .03f, .18f).At(0, .25f, .12f).Turn(0, 360f * i / spokes, 0).Paint(Color.Hex(colour).Shade(.85f), .85f));
        return rim.Turn(-90, 0, 0);
    }

    // A rear wing on its shelf bracket: a curved blade between two end plates.
    static Shape Wing(uint colour)
    {
        var wing = Shape.Box(1.5f, .06f, .34f, .03f, 1).Turn(-8, 0, 0).At(0, 0, -.25f).Paint(colour, .8f);
        foreach (float x in (ReadOnlySpan<float>)[-.75f, .75f]) wing.Merge(Shape.Box(.04f, .22f, .4f, .015f, 1).At(x, 0, -.25f).Paint(colour, .8f));
        return wing.Merge(Shape.Box(1.7f, .04f, .1f, .01f, 0).At(0, -.14f, -.05f).Paint(0x5A6478, .5f));
    }

    // A ring of neon with spokes, the shop's sign.
    static Shape NeonWheel()
    {
        var sign = Shape.Lathe(28, (.8f, 0), (.9f, 0), (.9f, .06f), (.8f, .06f), (.8f, 0)).Turn(-90, 0, 0).At(0, 0, -.08f).Paint(Pink, .2f, 1);
        for (int i = 0; i < 5; i++) sign.Merge(Flush(.06f, .8f, .04f).At(0, .4f, 0).Turn(0, 0, i * 72).At(0, 0, -.1f).Paint(Neon, .2f, 1));
        return sign.Merge(Shape.Cylinder(.16f, .06f, 12, .02f).Turn(-90, 0, 0).At(0, 0, -.06f).Paint(Neon, .2f, 1));
    }

    // A board of paint swatches in rows.
    static Shape Swatches()
    {
        uint[] colours = [0xF0483E, 0xFF8A1F, 0xFFC531, 0x4CC552, 0x3FC1B0, 0x2F9BF2, 0x4B3C8C, 0xA55CF0, 0xFF5FA8, 0xFFF8EC, 0x8A93A6, 0x24304A];
        var board = Flush(2.2f, 1.4f, .04f).At(0, 0, -.02f).Paint(Cream, .2f);
        for (int i = 0; i < colours.Length; i++)
            board.Merge(Shape.Box(.4f, .36f, .04f, .03f, 1).At(-.78f + i % 4 * .52f, .4f - i / 4 * .42f, -.05f).Paint(colours[i], .7f));
        return board;
    }

    // A desk with a monitor showing a car on a blue screen, a keyboard and a stool.
    static Shape Desk()
    {
        var desk = Shape.Box(2.2f, .08f, .9f, .03f, 1).At(0, .78f, -.45f).Paint(Cream, .3f);
        foreach (float x in (ReadOnlySpan<float>)[-1, 1]) desk.Merge(Shape.Box(.08f, .78f, .8f, .02f, 1).At(x, .39f, -.45f).Paint(0x4A5468, .4f));
        desk.Merge(Shape.Box(1, .62f, .06f, .03f, 1).At(0, 1.25f, -.25f).Paint(Ink, .5f));
        desk.Merge(Flush(.9f, .52f, .02f).At(0, 1.25f, -.285f).Paint(0x2F9BF2, 0, .9f));
        desk.Merge(Shape.Box(.5f, .1f, .02f, .04f, 1).At(0, 1.2f, -.3f).Paint(0xFFF8EC, 0, .9f));
        desk.Merge(Shape.Box(.06f, .2f, .06f, .02f, 1).At(0, .92f, -.2f).Paint(Ink, .5f));
        desk.Merge(Shape.Box(.6f, .03f, .2f, .01f, 1).At(0, .84f, -.6f).Paint(0x4A5468, .4f));
        desk.Merge(Shape.Cylinder(.24f, .08f, 12, .03f).At(.2f, .55f, -1.25f).Paint(Pink, .5f));
        return desk.Merge(Shape.Cylinder(.04f, .55f, 6, .01f).At(.2f, 0, -1.25f).Paint(0x4A5468, .5f));
    }

    // Chrome exhaust tips hung in a row on two brackets.
    static Shape Exhausts()
    {
        var rack = Shape.Box(2.4f, .06f, .12f, .02f, 1).At(0, .35f, -.06f).Paint(0x4A5468, .4f);
        rack.Merge(Shape.Box(2.4f, .06f, .12f, .02f, 1).At(0, -.35f, -.06f).Paint(0x4A5468, .4f));
        for (int i = 0; i < 5; i++)
            rack.Merge(Shape.Cylinder(.07f + .015f * (i % 2), 1, 12, .02f).At(0, -.5f, 0).At(-.9f + i * .45f, 0, -.18f).Paint(i == 2 ? 0x2A2D33 : Chrome, .95f));
        return rack;
    }
}
