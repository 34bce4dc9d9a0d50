namespace SecondGear.Art;

using static WorkshopDressing;

// The repair room's furniture: the back wall is the work wall, the left wall holds tyres and drums, the right wall the lift.
partial class WorkshopRooms
{
    static Shape RepairDressing()
    {
        var room = BayMarkings(Yellow, 0x55606E);
        room.Merge(Arrows(0xFFF8EC)).Merge(Walkway(Yellow));

        // The work wall behind the car: tool board over two chests, a bench under posters, a clock, high windows.
        room.Merge(Against(Side.Back, -3.2f, 2.55f, ToolBoard(3, 1.4f)));
        room.Merge(Against(Side.Back, -4.1f, 0, ToolChest(), .35f)).Merge(Against(Side.Back, -2.4f, 0, ToolChest(1.3f, 1.05f, 0xD8342C), .35f));
        room.Merge(Against(Side.Back, 3.2f, 0, Workbench(2.8f)));
        room.Merge(Against(Side.Back, 2.2f, 2.7f, Poster(0x2F9BF2, Red))).Merge(Against(Side.Back, 4.2f, 2.7f, Poster(0xFFB81F, Blue, .9f, 1.2f)));
        room.Merge(Against(Side.Back, .5f, 4.2f, Clock()));
        room.Merge(Against(Side.Back, 8.2f, 0, Shelf(2.2f, 1)));
        foreach (float z in (ReadOnlySpan<float>)[-7.5f, 7.5f]) room.Merge(Against(Side.Back, z, 5.6f, Window(2.6f, 1.5f)));
        room.Merge(Against(Side.Back, -8.2f, 2.4f, HoseReel()));
        room.Merge(Against(Side.Back, -8.2f, 0, Compressor().Turn(0, 90, 0), .6f));
        room.Merge(Against(Side.Back, 0, 4.4f, Pipes(2 * SideZ)));
        room.Merge(Against(Side.Back, -3.2f, 3.85f, WrenchSign()));
        room.Merge(Against(Side.Back, 3.2f, 3.7f, HighShelf(2.8f, 2)));
        room.Merge(Against(Side.Back, 10.4f, 1.5f, ElectricPanel()));
        room.Merge(Against(Side.Back, -10.5f, 1.4f, FirstAid()));

        // The tyre wall: a tall rack, drums in three colours, a shelf and a poster.
        room.Merge(Against(Side.Left, -7.1f, 0, TyreRack(3, 6)));
        foreach (var (x, colour) in (ReadOnlySpan<(float, uint)>)[(-2.8f, Green), (-2.05f, Yellow), (-1.3f, Blue)])
            room.Merge(Drum(colour).At(x, 0, SideZ - .55f));
        room.Merge(Drum(Red).Turn(0, 0, 90).At(-2.1f, .36f, SideZ - 1.45f));
        room.Merge(Against(Side.Left, 2.1f, 0, Shelf(2.4f, 3)));
        room.Merge(Against(Side.Left, 5.3f, 2.6f, Poster(0x4CC552, Orange)));
        room.Merge(Against(Side.Left, 7.4f, 2.6f, Poster(0xF0483E, Cream, .9f, 1.2f)));
        room.Merge(Against(Side.Left, 2.1f, 3.4f, HighShelf(4.4f, 5)));
        room.Merge(Against(Side.Left, 0, 4.4f, Pipes(DoorX - BackX)));
        room.Merge(Against(Side.Left, -7.1f, 4.15f, Bunting(5, Red, Yellow, Blue, Green)));
        room.Merge(Against(Side.Left, 9.4f, .9f, Extinguisher()));
        room.Merge(Against(Side.Left, -10.6f, 0, Shelf(2.2f, 6))).Merge(Against(Side.Left, -10.6f, 3.3f, HighShelf(2.2f, 4)));
        room.Merge(TyreStack(5).At(10, 0, SideZ - 1.1f)).Merge(TyreStack(3).At(11, 0, SideZ - 1.9f));
        foreach (float x in (ReadOnlySpan<float>)[-7, 0, 7]) room.Merge(Against(Side.Left, x, 5.6f, Window(2.6f, 1.5f)));

        // The lift wall: a post lift with a spare wheel by it, shelves, an orange chest, posters and a hose.
        room.Merge(PostLift(3.4f).At(-7.4f, 0, -SideZ + 1.3f));
        room.Merge(TyreStack(4).At(-4.6f, 0, -SideZ + .9f));
        room.Merge(Against(Side.Right, -1.6f, 0, Shelf(2.2f, 5)));
        room.Merge(Against(Side.Right, 1.8f, 0, ToolChest(1.5f, 1.2f, Orange), .35f));
        room.Merge(Against(Side.Right, 1.8f, 2.7f, Poster(0x8E6CF0, Yellow, 1.1f, 1.3f)));
        room.Merge(Against(Side.Right, 5.1f, 0, Workbench(2.2f)));
        room.Merge(Against(Side.Right, 8.3f, 2.2f, ToolBoard(1.8f, 1.1f)));
        room.Merge(Against(Side.Right, 0, 4.4f, Pipes(DoorX - BackX)));
        room.Merge(Against(Side.Right, 5.1f, 3.8f, WrenchSign(0x4CC552)));
        room.Merge(Against(Side.Right, -1.6f, 3.2f, HighShelf(2.4f, 1)));
        room.Merge(Against(Side.Right, 11.3f, .9f, Extinguisher()));
        room.Merge(TyreStack(4).At(-11, 0, -SideZ + 1)).Merge(Drum(Green).At(-11.6f, 0, -SideZ + 2.2f));
        room.Merge(Against(Side.Right, -10.8f, 3.3f, HighShelf(2.6f, 3)));
        foreach (float x in (ReadOnlySpan<float>)[-7, 0, 7]) room.Merge(Against(Side.Right, x, 5.6f, Window(2.6f, 1.5f)));

        // By the door: cones on the sill's corners, tyres and drums in the corners, a poster beside the opening.
        foreach (int sign in (ReadOnlySpan<int>)[-1, 1]) room.Merge(Cone().At(DoorX - .8f, 0, sign * (DoorHalfWidth + .7f)));
        room.Merge(Drum(Blue).At(DoorX - .7f, 0, -SideZ + 1.4f)).Merge(Drum(Red).At(DoorX - 1.5f, 0, -SideZ + .9f));
        room.Merge(Against(Side.Door, 8.5f, 2.6f, Poster(0x2F9BF2, Yellow, 1, 1.3f)));
        room.Merge(Against(Side.Door, -8.5f, 2.4f, ToolBoard(2, 1.2f)));
        room.Merge(Against(Side.Door, -8.5f, 0, ToolChest(1.4f, 1.05f, Blue), .35f));
        room.Merge(Against(Side.Door, 8.8f, 4.2f, Bunting(3.6f, Yellow, Red)));
        room.Merge(Against(Side.Door, -8.5f, 4.2f, Bunting(3.6f, Blue, Yellow)));

        // On the floor: old oil, a drain, a bucket, a creeper, a hose and a toolbox, all clear of the car's lane.
        foreach (var (x, z, size) in (ReadOnlySpan<(float, float, float)>)[(-5.5f, -2, .5f), (3.2f, 5.4f, .35f), (-2.6f, -5.6f, .4f), (7.5f, -6.2f, .3f), (-7.2f, 4.6f, .45f)])
            room.Merge(OilStain(size).At(x, .002f, z));
        room.Merge(Drain(7).At(-4.7f, 0, 0));
        room.Merge(Bucket().At(2.4f, 0, 5.4f)).Merge(Creeper().Turn(0, 70, 0).At(-2.2f, 0, -5.2f));
        room.Merge(HoseCoil(Green).At(6.2f, 0, 6.2f)).Merge(ToolBox().Turn(0, 20, 0).At(5.4f, 0, 4.8f));

        // Near the car but out of its lane: a cart of tools and a jack, ready for the work.
        room.Merge(Cart().Turn(0, 25, 0).At(-4.6f, 0, 3.5f));
        return room.Merge(Jack().Turn(0, -70, 0).At(4.2f, 0, -4.8f));
    }

    // The car's bay: a dark epoxy rectangle inside a bright border, with hazard ticks at its two ends.
    static Shape BayMarkings(uint border, uint bay)
    {
        const float HalfLength = 3.3f, HalfWidth = 1.9f, Line = .14f;
        var marks = Flush(2 * HalfLength + 2 * Line, .01f, 2 * HalfWidth + 2 * Line).At(0, .004f, 0).Paint(border, .4f);
        marks.Merge(Flush(2 * HalfLength, .01f, 2 * HalfWidth).At(0, .006f, 0).Paint(bay, .45f));
        foreach (int end in (ReadOnlySpan<int>)[-1, 1])
            for (float z = -HalfWidth + .3f; z < HalfWidth; z += .6f)
                marks.Merge(Flush(.5f, .01f, .16f).Turn(0, 45, 0).At(end * (HalfLength - .45f), .008f, z).Paint(border, .4f));
        return marks;
    }

    // A yellow line round the floor a little in from the walls, keeping a walkway along them; it stops at the door.
    static Shape Walkway(uint colour)
    {
        const float In = 2.3f, Width = .12f;
        float west = BackX + In, east = DoorX - .6f, side = SideZ - In;
        var line = Flush(Width, .01f, 2 * side + Width).At(west, .005f, 0).Paint(colour, .4f);
        foreach (int sign in (ReadOnlySpan<int>)[-1, 1]) line.Merge(Flush(east - west, .01f, Width).At((west + east) / 2, .005f, sign * side).Paint(colour, .4f));
        return line;
    }

    // White arrows on the floor that lead in from the door. They lie on the sill, beyond the foot of every view the wash's camera
    // takes as it circles the car: nearer in, the camera turned to the nose showed one cut in half by the bottom edge.
    static Shape Arrows(uint colour)
    {
        var arrows = new Shape();
        foreach (float x in (ReadOnlySpan<float>)[10.3f, 12.1f])
        {
            arrows.Merge(Flush(1.1f, .01f, .3f).At(x + .2f, .006f, 0).Paint(colour, .3f));
            foreach (int sign in (ReadOnlySpan<int>)[-1, 1])
                arrows.Merge(Flush(.75f, .01f, .26f).At(.33f, 0, 0).Turn(0, sign * 35, 0).At(x - .55f, .007f, 0).Paint(colour, .3f));
        }
        return arrows;
    }
}
