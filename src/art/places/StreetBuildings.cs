/*
 * Builds the low-poly meshes of the street's five buildings out of boxes, lathed solids and
 * ready-made pieces such as cars, windows and awnings. Each building method starts from a ground
 * slab, merges painted and placed parts into that one shape and returns it. Merge and Cut change
 * the shape they are called on, so most results are dropped; the methods share only constants and
 * a palette and can run in any order. The show room's glass is a shape of its own, and chair, star
 * and spanner are small helpers. Fronts face -z, except the workshop's doors and sign, which face
 * +x.
 */
using static SecondGear.Art.StreetPieces;

namespace SecondGear.Art;

/// <summary>
/// The street's five buildings, each centred on the origin of its footprint and standing on y = 0, dressed so that a glance says what
/// it is: the auction stage with its board of cards, the glass show room with two ace cars, the big red barn, the car market's yard
/// under flags and the workshop with its roll-up doors and tyre stacks.
/// </summary>
static class StreetBuildings
{
    const uint Wood = 0xC9824A, Cream = 0xFFF8EC, Gold = 0xFFB81F, Red = 0xF0483E, Blue = 0x2F9BF2, Green = 0x4CC552, Ink = 0x24304A;
    const uint WoodShade = 0xB5753F, BarnDoor = 0xB83A31, BarnRed = 0xD9443A, BarnRoof = 0x56617A, DoorGrey = 0xB9C2D0, Purple = 0xA55CF0;
    /// <summary>
    /// Height of the paving's top, added to the y of what stands on it. The show room and the
    /// market lay thicker slabs and add the same extra to their cars.
    /// </summary>
    const float Floor = .16f;

    /// <summary>
    /// Order matters: the stage picks its cards and chairs by index, the chairs up to index 3, so
    /// fewer than four colours would throw there.
    /// </summary>
    static readonly uint[] Festive = [Red, Gold, Blue, Green, Cream];

    /// <summary>An auction stage: a wooden platform under a striped canopy before a board of car cards, with a lectern and spotlights.</summary>
    public static Shape Stage()
    {
        var stage = Slab(-4.5f, 4.5f, -4, 4, Floor, Paving);
        stage.Merge(Block(8.4f, .9f, 4.6f, Wood, .12f, .2f).At(0, Floor, .2f));
        // Equal rises of .3: from the paving at .16 to .46, .76 and then the platform's top at
        // 1.06. Each step is a full block from the ground, and the upper one runs .1 into the
        // platform so that no gap shows.
        foreach (var (step, z) in (ReadOnlySpan<(float, float)>)[(.3f, -2.55f), (.6f, -2.25f)])
            stage.Merge(Block(3, step + Floor, .5f, WoodShade, .06f).At(0, 0, z));
        stage.Merge(Block(8.6f, 4.6f, .4f, Red, .12f, .3f).At(0, Floor + .9f, 2.7f));
        // From here the board is layered towards -z: its face is at 2.5, this panel is centred at
        // 2.47, the cards at 2.42 and their details at 2.38. Faces at one depth would flicker
        // against each other.
        stage.Merge(Flush(7.8f, 3.6f, .06f).At(0, Floor + 3.25f, 2.47f).Paint(Cream));
        for (int i = 0; i < 3; i++)
        {
            // Centres at -2.5, 0 and 2.5; cards 2.1 wide leave gaps of .4.
            float x = (i - 1) * 2.5f;
            uint card = Festive[i];
            stage.Merge(Flush(2.1f, 2.7f, .05f).At(x, Floor + 3.25f, 2.42f).Paint(card, gloss: .3f));
            stage.Merge(Flush(1.5f, .55f, .04f).At(x, Floor + 3.1f, 2.38f).Paint(Cream));
            stage.Merge(Flush(.9f, .35f, .04f).At(x - .05f, Floor + 3.5f, 2.38f).Paint(Cream));
            stage.Merge(Flush(1.7f, .35f, .04f).At(x, Floor + 2.2f, 2.38f).Paint(Gold, gloss: .4f));
        }
        stage.Merge(Star(.75f, Gold).At(0, Floor + 6.1f, 2.45f));
        stage.Merge(Awning(8.8f, Red).At(0, Floor + 5.4f, 2.5f).Scale(1, 1, 1.3f));
        stage.Merge(Block(.9f, 1.2f, .6f, Ink, .08f, .3f).At(1.8f, Floor + .9f, -.9f));
        stage.Merge(Flush(.7f, .3f, .04f).At(1.8f, Floor + 1.7f, -1.22f).Paint(Gold, gloss: .5f));
        foreach (float x in (ReadOnlySpan<float>)[-4.1f, 4.1f])
        {
            stage.Merge(Post(.09f, 5.2f, Ink).At(x, Floor, -1.9f));
            stage.Merge(Shape.Ball(.28f, 1).Scale(1, .8f, 1).At(x, Floor + 5.3f, -1.9f).Paint(0xFFF4D6, glow: .9f));
        }
        // Ends .2 below the tops of the two posts, so moving or shortening the posts means moving
        // these points too.
        stage.Merge(Bunting(new(-4.1f, Floor + 5, -1.9f), new(4.1f, Floor + 5, -1.9f), Festive));
        // A chair's back is on its +z side; half a turn puts it on the street side, so the seats
        // face the stage.
        for (int i = 0; i < 4; i++) stage.Merge(Chair(Festive[i]).Turn(0, 180, 0).At(-3 + i * 1.6f, Floor, -3.4f));
        return stage;
    }

    /// <summary>A glass-fronted show room under a blue sign band with a gold star; two ace cars on turntables inside.</summary>
    public static Shape ShowRoom()
    {
        const float width = 12, depth = 8, height = 5;
        var room = Slab(-width / 2, width / 2, -depth / 2, depth / 2, Floor + .06f, 0xE9EEF4, .4f);
        room.Merge(Block(width, height, .4f, Cream).At(0, 0, depth / 2 - .2f));
        // The centres are inset by half the .4 thickness, which puts the outer faces exactly on
        // the footprint's edge at 6 and -6.
        foreach (float x in (ReadOnlySpan<float>)[-width / 2 + .2f, width / 2 - .2f]) room.Merge(Block(.4f, height, depth, Cream).At(x, 0, 0));
        // A turn of -90 takes a piece that faces -z round to +x; the .01 keeps it just proud of
        // the wall.
        room.Merge(Windows(depth - 1.4f, 1.2f, 4.4f, 1.5f, 2.1f).Turn(0, -90, 0).At(width / 2 + .01f, 0, 0));
        room.Merge(Shape.Box(width + .6f, .7f, depth + .6f, .2f, 1).At(0, height + .3f, 0).Paint(0xF4F7FB));
        room.Merge(Flush(width + .64f, .9f, .1f).At(0, height + .25f, -depth / 2 - .33f).Paint(Blue, gloss: .4f));
        room.Merge(Flush(.1f, .9f, depth + .3f).At(width / 2 + .33f, height + .25f, 0).Paint(Blue, gloss: .4f));
        room.Merge(Star(.95f, Gold).At(0, height + 1.25f, -depth / 2 - .36f));
        room.Merge(Block(2, .5f, 2, 0xB8C4D6, .1f).At(2.6f, height + .6f, 1.2f));
        // Five bars make four bays: x runs from -5.6 to 5.6 in steps of 2.8. Their depth, -4.02 to
        // -3.88, encloses the separate glass pane at -3.96, so the two must move together.
        for (int i = 0; i <= 4; i++)
            room.Merge(Flush(.16f, height - .3f, .14f).At(-width / 2 + .4f + i * (width - .8f) / 4, height / 2 + .1f, -depth / 2 + .05f).Paint(Ink, gloss: .5f));
        room.Merge(Flush(width - .4f, .18f, .14f).At(0, height - .1f, -depth / 2 + .05f).Paint(Ink, gloss: .5f));
        foreach (var (x, yaw, paint) in (ReadOnlySpan<(float, float, uint)>)[(-3.1f, -160, Gold), (3.1f, -20, Purple)])
        {
            // The profile is radius, then height: a disc of radius 2.3 and .2 thick. It reaches z
            // = -3.8, just behind the glass, so a larger one would poke through.
            room.Merge(Shape.Lathe(12, (2.3f, 0), (2.3f, .2f), (0, .2f)).Paint(0xDCE3EC, gloss: .6f).At(x, Floor + .06f, -1.5f));
            // Floor, plus the .06 of thicker slab, plus the .2 of the turntable.
            room.Merge(Car(paint).Turn(0, yaw, 0).At(x, Floor + .26f, -1.5f));
        }
        // The ball is merged before the shared At, so its y of 1 is measured from the pot's foot
        // and both move as one.
        foreach (float x in (ReadOnlySpan<float>)[-width / 2 - .6f, width / 2 - 1])
            room.Merge(Shape.Lathe(8, (.5f, 0), (.55f, .7f), (0, .7f)).Paint(Cream, gloss: .3f).Merge(Shape.Ball(.55f, 1).At(0, 1, 0).Paint(Leaves, gloss: .15f)).At(x, Floor, -depth / 2 - .8f));
        return room;
    }

    /// <summary>The show room's front pane, drawn see-through over the cars inside.</summary>
    public static Shape ShowRoomGlass() => Flush(11.4f, 4.4f, .06f).At(0, 2.45f, -3.96f).Paint(0xFFFFFF, gloss: 1);

    /// <summary>A big red barn under a dark gable roof, white-trimmed doors and hayloft on the gable, a cupola on the ridge.</summary>
    public static Shape Barn()
    {
        const float width = 10, depth = 10, eaves = 4.4f, ridge = 7.2f;
        // Rise over run of the roof: 2.8 / 5 = .56. The wall cut and the roof's slabs both derive
        // from it, so they stay matched when the height or width changes.
        float pitch = (ridge - eaves) / (width / 2);
        var walls = Shape.Box(width, ridge, depth, .12f, 1).At(0, ridge / 2, 0).Paint(BarnRed);
        // The function is positive under the roof line and negative above it, where the box is cut
        // away. The limit is 7.2 at x = 0 and 4.4 at x = 5. The box has to be raised first, since
        // p.Y counts from the ground.
        walls.Cut(p => eaves + (width / 2 - MathF.Abs(p.X)) * pitch - p.Y);
        var barn = Slab(-width / 2 - .6f, width / 2 + .6f, -depth / 2 - 1.6f, depth / 2 + .6f, Floor, 0xD8C9A8).Merge(walls);
        // The slope is about 29 degrees. Half is the slanted length by Pythagoras, 1.146 * 5 =
        // 5.73, plus .5 shared by the overhang at the eaves and at the ridge.
        float slope = float.RadiansToDegrees(MathF.Atan(pitch)), half = MathF.Sqrt(1 + pitch * pitch) * width / 2 + .5f;
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            barn.Merge(Shape.Box(half, .3f, depth + .8f, .12f, 1).Turn(0, 0, -side * slope).At(side * width / 4, (eaves + ridge) / 2 + .25f, 0).Paint(BarnRoof, gloss: .2f));
        // Just proud of the gable wall; the door's layers step further out from here by .02 to .05
        // so that trim stays in front of panel.
        var front = -depth / 2 - .04f;
        barn.Merge(Flush(4.4f, 3.8f, .08f).At(0, 1.9f + Floor, front).Paint(Cream));
        barn.Merge(Flush(4, 3.5f, .1f).At(0, 1.85f + Floor, front - .02f).Paint(BarnDoor));
        // Two crossed braces on each door leaf; the leaves are 2 wide, so their centres are at -1
        // and 1.
        foreach (float x in (ReadOnlySpan<float>)[-1, 1])
            foreach (float turn in (ReadOnlySpan<float>)[-41, 41])
                barn.Merge(Flush(.2f, 2.6f, .12f).Turn(0, 0, turn).At(x, 1.85f + Floor, front - .04f).Paint(Cream));
        barn.Merge(Flush(.12f, 3.5f, .12f).At(0, 1.85f + Floor, front - .05f).Paint(Cream));
        barn.Merge(Flush(1.5f, 1.2f, .08f).At(0, 5.3f, front).Paint(Cream));
        barn.Merge(Flush(1.2f, .9f, .1f).At(0, 5.3f, front - .02f).Paint(0x3A2A22));
        barn.Merge(Windows(depth - 3, 1.6f, 3.4f, 1.1f, 2.4f, 0x3A2A22).Turn(0, -90, 0).At(width / 2 + .02f, 0, 0));
        barn.Merge(Block(1.2f, 1, 1.2f, Cream, .08f).At(0, ridge, 0));
        // Four segments make a pyramid. The turn of 45 degrees lines its flat sides up with the
        // square block below, which it overhangs a little.
        barn.Merge(Shape.Lathe(4, (1, 0), (0, .9f)).Turn(0, 45, 0).Paint(BarnRoof, gloss: .2f).At(0, ridge + 1, 0));
        barn.Merge(Post(.04f, 1, Ink).At(0, ridge + 1.8f, 0)).Merge(Flush(.9f, .25f, .04f).At(.25f, ridge + 2.5f, 0).Paint(Gold, gloss: .5f));
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-3.6f, -5.9f), (-4.5f, -5.6f), (3.9f, -6.1f)])
            barn.Merge(Shape.Lathe(8, (.55f, 0), (.55f, 1.1f), (0, 1.1f)).Turn(90, 0, 0).At(0, .55f, -.55f).Paint(0xE8C45A, gloss: .1f).At(x, Floor, z));
        return barn;
    }

    /// <summary>The car market's yard: a gate arch with a car on its sign, cars for sale with price tags, flags, bunting and an office.</summary>
    public static Shape CarMarket()
    {
        const float width = 12, depth = 16, gateZ = -depth / 2;
        var yard = Slab(-width / 2, width / 2, -depth / 2, depth / 2, Floor + .02f, 0x7C869B, .15f);
        // Four lines bound three bays: x is -5.6, -2.6, .4 and 3.4.
        for (int i = 0; i < 4; i++) yard.Merge(Line(.12f, 4.6f, Floor + .02f).At(-5.6f + i * 3, 0, -1.2f));
        var (cars, tags) = (new uint[] { 0x3FC1B0, 0xF07C6A, 0x8ED08A }, new uint[] { Gold, Gold, Red });
        for (int i = 0; i < 3; i++)
        {
            // The middle of each bay, for example (-5.6 - 2.6) / 2 = -4.1. Keep the start and the
            // step of 3 in line with the painted lines.
            float x = -4.1f + i * 3;
            yard.Merge(Car(cars[i], van: i == 2).Turn(0, 90, 0).At(x, Floor + .02f, -1.2f));
            // The third vehicle is a van, so its tag, the tag's panel and the post all go up by
            // the same .1.
            yard.Merge(Shape.Box(1.3f, .7f, .08f, .04f, 1).At(x, Floor + 1.95f + (i == 2 ? .1f : 0), -.6f).Paint(tags[i], gloss: .5f));
            yard.Merge(Flush(1, .26f, .04f).At(x, Floor + 1.95f + (i == 2 ? .1f : 0), -.66f).Paint(Cream));
            yard.Merge(Post(.03f, .4f, Ink).At(x, Floor + 1.25f + (i == 2 ? .1f : 0), -.6f));
        }
        yard.Merge(Block(5, 3, 4.4f, Cream, .12f).At(3, Floor, 5.4f));
        yard.Merge(Shape.Box(5.6f, .35f, 5, .12f, 1).At(3, Floor + 3.1f, 5.4f).Paint(Gold, gloss: .3f));
        yard.Merge(Awning(5, Green).At(3, Floor + 2.6f, 3.2f));
        // The office's front wall is at 5.4 - 4.4 / 2 = 3.2, so 3.17 sets window and door slightly
        // before it.
        yard.Merge(Flush(2.6f, 1.2f, .1f).At(2.4f, Floor + 1.4f, 3.17f).Paint(Glass, gloss: .9f));
        yard.Merge(Flush(.9f, 2, .1f).At(4.6f, Floor + 1, 3.17f).Paint(Ink));
        foreach (float x in (ReadOnlySpan<float>)[-3.2f, 3.2f]) yard.Merge(Post(.16f, 4.2f, Cream).At(x, Floor, gateZ));
        yard.Merge(Shape.Box(7.4f, 1.5f, .3f, .12f, 1).At(0, Floor + 4.6f, gateZ).Paint(Gold, gloss: .4f));
        yard.Merge(Flush(6.4f, .9f, .06f).At(0, Floor + 4.6f, gateZ - .17f).Paint(Red, gloss: .4f));
        // Scaling comes before placing, so the position is in the yard's own units and not shrunk
        // with the car.
        yard.Merge(Car(Cream).Scale(.32f, .32f, .32f).Turn(0, 180, 0).At(0, Floor + 4.38f, gateZ - .3f));
        foreach (float x in (ReadOnlySpan<float>)[-5.6f, -4, 4, 5.6f])
            yard.Merge(Flag(Festive[(int)(x + 6) % Festive.Length]).At(x, Floor, gateZ + .3f));
        yard.Merge(Bunting(new(-3.2f, Floor + 3.9f, gateZ), new(-5.6f, Floor + 4.2f, 6), Festive));
        yard.Merge(Bunting(new(3.2f, Floor + 3.9f, gateZ), new(5.8f, Floor + 3.6f, 3.2f), Festive));
        // Eight posts, from z = -7 to 7. The rail below starts at the first post and runs on to
        // the yard's back edge.
        for (float z = -depth / 2 + 1; z < depth / 2; z += 2) yard.Merge(Post(.07f, .9f, Cream).At(-width / 2 + .1f, Floor, z));
        yard.Merge(Flush(.08f, .14f, depth - 1).At(-width / 2 + .1f, Floor + .75f, .5f).Paint(Cream));
        return yard;
    }

    /// <summary>A workshop with two roll-up doors to the east, one half open on a car on a lift, a spanner sign, tyres and drums.</summary>
    public static Shape Workshop()
    {
        const float width = 11, depth = 9, height = 5;
        float east = width / 2 + .02f;
        // The slab reaches 2.4 past the east wall as an apron for the stripes, tool chest, tyres
        // and drums.
        var shop = Slab(-width / 2 - .3f, width / 2 + 2.4f, -depth / 2 - .3f, depth / 2 + .3f, Floor, 0xC9CED8, .1f);
        shop.Merge(Block(width, height, depth, 0x6FA3D9, .15f));
        shop.Merge(Shape.Box(width + .4f, .5f, depth + .4f, .15f, 1).At(0, height, 0).Paint(RoofGrey));
        shop.Merge(Flush(.1f, .6f, depth + .4f).At(east + .2f, height - .2f, 0).Paint(Gold, gloss: .3f));
        shop.Merge(Flush(width + .4f, .6f, .1f).At(0, height - .2f, -depth / 2 - .22f).Paint(Gold, gloss: .3f));
        // Despite its name, open is the share of the doorway that the slats cover: 1 is fully
        // shut, .45 leaves the lower part clear.
        foreach (var (z, open) in (ReadOnlySpan<(float, float)>)[(-2.1f, 1), (2.1f, .45f)])
        {
            // Slats hang from 3.6 down to bottom: 0 for the shut door, 3.6 * .55 = 1.98 for the
            // other.
            float top = 3.6f, bottom = top * (1 - open);
            shop.Merge(Flush(.1f, top + .3f, 3.6f).At(east, top / 2 + Floor, z).Paint(Ink));
            if (open < 1) shop.Merge(Flush(.12f, top - bottom, 3.3f).At(east + .01f, (top + bottom) / 2 + Floor, z).Paint(0x262B36));
            // Slats of .24 at a pitch of .3 leave dark grooves between them; the shut door gets
            // twelve. The .05 margin stops rounding in the summed y from adding one more above the
            // top.
            for (float y = bottom; y < top - .05f; y += .3f)
                shop.Merge(Flush(.14f, .24f, 3.3f).At(east + .02f, y + .15f + Floor, z).Paint(DoorGrey, gloss: .4f));
            for (int i = 0; i < 8; i++)
                shop.Merge(Flush(.3f, .06f, .42f).At(east + .5f, Floor + .01f, z - 1.47f + i * .42f).Paint(i % 2 == 0 ? Gold : Ink));
        }
        shop.Merge(Block(.7f, 1.1f, 1.1f, Red, .06f, .4f).At(east + .8f, Floor, .1f));
        // The chest's front is at east + 1.15, so these drawer strips stand just out of it.
        for (int i = 0; i < 3; i++) shop.Merge(Flush(.04f, .22f, .9f).At(east + 1.16f, Floor + .25f + i * .3f, .1f).Paint(Color.Hex(Red).Shade(.75f)));
        shop.Merge(Windows(width - 1, 1.4f, 3.6f, 1.2f, 2).At(0, 0, -depth / 2 - .01f));
        shop.Merge(Board(3.4f, 1.3f, .1f, Red, Cream).Turn(0, -90, 0).At(east + .25f, height + .25f, 0));
        // Stands .17 further east than the board, to show in front of it.
        shop.Merge(Spanner().Turn(0, -90, 0).At(east + .42f, height + .9f, 0));
        foreach (var (x, z, count) in (ReadOnlySpan<(float, float, int)>)[(6.5f, -4, 4), (7.4f, -3.6f, 3), (6.6f, 4.1f, 5)])
            shop.Merge(Tyres(count).At(x, Floor, z));
        shop.Merge(Drum(Red).At(6.2f, Floor, -4.4f)).Merge(Drum(Gold).At(6.9f, Floor, 3.5f)).Merge(Drum(Blue).At(6.4f, Floor, 3.2f));
        return shop;
    }

    // A chair for the auction crowd, seat and back in one colour.
    static Shape Chair(uint rgb)
    {
        var chair = Shape.Box(.6f, .1f, .6f, .04f, 1).At(0, .48f, 0).Paint(rgb, gloss: .3f);
        chair.Merge(Flush(.6f, .55f, .08f).At(0, .8f, .28f).Paint(rgb, gloss: .3f));
        // One upright slab below the seat takes the place of four legs.
        return chair.Merge(Flush(.08f, .45f, .5f).At(0, .23f, 0).Paint(Ink));
    }

    /// <summary>A five-pointed star standing upright, facing -z.</summary>
    public static Shape Star(float radius, uint rgb)
    {
        // A five-sided core of .45 of the radius, laid upright by the quarter turn; the points are
        // added round it.
        var star = Shape.Lathe(5, (radius * .45f, -.04f), (radius * .45f, .04f), (0, .04f)).Turn(90, 0, 0).Paint(rgb, gloss: .5f);
        // Steps of 72 degrees spread five points over the full circle. Painting again gives the
        // pennants the core's gloss.
        for (int i = 0; i < 5; i++) star.Merge(Pennant(rgb, radius).Turn(0, 0, 180 + i * 72).Scale(1, 1, .8f).Paint(rgb, gloss: .5f));
        return star;
    }

    // A spanner across a round badge, facing -z.
    static Shape Spanner()
    {
        var badge = Shape.Lathe(10, (.55f, -.05f), (.55f, .05f), (0, .05f)).Turn(90, 0, 0).Paint(Cream);
        badge.Merge(Flush(.75f, .18f, .05f).Turn(0, 0, 40).At(0, 0, -.06f).Paint(Ink));
        // The head sits on the end of the shaft: half of .75 at 40 degrees is about (.29, .24). A
        // change of length or angle has to move it too.
        return badge.Merge(Shape.Lathe(6, (.16f, -.04f), (.16f, .04f), (0, .04f)).Turn(90, 0, 0).At(.3f, .25f, -.08f).Paint(Ink));
    }
}
