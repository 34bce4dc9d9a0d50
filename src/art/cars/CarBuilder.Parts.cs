/*
 * Cuts the lamps, grille and flank intakes into the body shell, and builds the cabin, seats, trim,
 * exhausts and hidden insides. Shapes are laid out on an unbent car first; Sculpt then bends the
 * body pieces and CabinSculpt the cabin, while parts such as mirrors and wings are set straight at
 * their final place. Outlines are signed distances, negative inside, so Max of two of them keeps
 * only their overlap. Results gather in shared shapes such as Trims, Glass, BodyShell and Hidden.
 * CutLamps also runs AddLenses and CutGrille, and AddDetails runs AddWing and AddExhausts.
 */
using static SecondGear.Art.Outline;

namespace SecondGear.Art;

// Lamps, grille, cabin and the small things that give a car its face.
partial class CarBuilder
{
    static readonly int[] Sides = [-1, 1];

    (Color, float, float) Bezel => d.Chrome ? Trim.Chrome : Trim.Black;

    /// <summary>
    /// Cuts the lamps of both ends and the grille. The places across and the height shares here are
    /// repeated in the AddLenses table, so a lamp that moves must move there too or its lenses no
    /// longer sit behind the glass.
    /// </summary>
    void CutLamps(Slabs shell)
    {
        switch (d.Lamps)
        {
            case LampShape.Round:
                Framed(shell, Face(1, hw - .3f, .68f, .12f, .12f, .12f), Trim.Lamp, Trim.Chrome, .024f, range: Nose);
                break;
            case LampShape.Twin:
                Framed(shell, Face(1, hw - .22f, .7f, .085f, .085f, .085f), Trim.Lamp, Bezel, .02f, range: Nose);
                Framed(shell, Face(1, hw - .43f, .7f, .075f, .075f, .075f), Trim.Lamp, Bezel, .02f, range: Nose);
                break;
            case LampShape.Slim:
                // The second term keeps the cut to the last .42 before the nose. Without it the
                // outline, which looks only at |X| and Y, would also match points further back
                // along the car.
                Framed(shell, p => MathF.Max(Slanted(MathF.Abs(p.X) - (hw - .32f), p.Y - d.Sill - .8f * h, .24f, .032f, .03f, -6), hl - .42f - p.Z), Trim.Lamp, Trim.Black, .016f, range: Nose);
                break;
            case LampShape.Swept:
                Framed(shell, p => MathF.Max(Slanted(MathF.Abs(p.X) - (hw - .3f), p.Y - d.Sill - .74f * h, .22f, .055f, .05f, -12), hl - .5f - p.Z), Trim.Lamp, Bezel, .018f, range: Nose);
                break;
            case LampShape.Bar:
                Inlay(shell, Face(1, 0, .83f, hw - .16f, .016f, .016f), Trim.Lamp, range: Nose);
                Framed(shell, Face(1, hw - .26f, .7f, .13f, .03f, .03f), Trim.Lamp, Trim.Black, .014f, range: Nose);
                break;
            default:
                Framed(shell, Face(1, hw - .3f, .72f, .2f, .065f, .05f), Trim.Lamp, Bezel, .02f, range: Nose);
                break;
        }
        // Lenses are left out at detail 0; the cuts around this line are made at each level.
        if (small > 0) AddLenses();
        CutGrille(shell);
        bool round = d.Lamps == LampShape.Round;
        // && binds tighter than ||, so a full-width tail strip goes on a car with Bar lamps, or on
        // one that has both chrome and a rear engine. It comes on top of the pair of tail lamps
        // below.
        if (d.Lamps == LampShape.Bar || d.Chrome && d.RearEngine)
            Framed(shell, Face(-1, 0, .74f, hw - .14f, .025f, .02f), Trim.Tail, Trim.Black, .012f, range: Tail);
        if (round) Framed(shell, Face(-1, hw - .26f, .7f, .08f, .08f, .08f), Trim.Tail, Trim.Chrome, .018f, range: Tail);
        else Framed(shell, Face(-1, hw - .27f, .7f, .2f, .06f, .05f), Trim.Tail, Trim.Black, .014f, range: Tail);
        Inlay(shell, Face(-1, hw - .27f, .55f, .07f, .025f, .02f), Trim.Reverse, range: Tail);
        Framed(shell, Face(-1, 0, .5f, .24f, .07f, .02f), Trim.Plate, Trim.Black, .015f, range: Tail);
        // Blackens the low part of the tail: points less than a fifth of h above the sill and
        // within .3 of the rear end.
        Inlay(shell, p => MathF.Max(p.Y - d.Sill - .2f * h, hl - .3f + p.Z), Trim.Black, range: Tail);
    }

    /// <summary>Projector lenses in chrome cups behind each lamp's glass, where the detail allows them.</summary>
    void AddLenses()
    {
        (float X, float T, float R)[] lenses = d.Lamps switch
        {
            LampShape.Round => [(hw - .3f, .68f, .07f)],
            LampShape.Twin => [(hw - .22f, .7f, .05f), (hw - .43f, .7f, .045f)],
            LampShape.Slim => [(hw - .2f, .8f, .022f), (hw - .3f, .79f, .022f), (hw - .4f, .78f, .022f)],
            LampShape.Bar => [(hw - .2f, .7f, .022f), (hw - .3f, .7f, .022f)],
            LampShape.Swept => [(hw - .2f, .72f, .035f), (hw - .36f, .76f, .035f)],
            _ => [(hw - .22f, .72f, .04f), (hw - .38f, .72f, .04f)],
        };
        foreach (int side in Sides)
            foreach (var (x, t, r) in lenses)
            {
                // The place is found on the unbent nose and then bent together with its normal, so
                // cup and lens follow the finished surface instead of pointing straight ahead.
                var (point, normal) = BendPoint(Sculpt, OnNose(side * x, d.Sill + t * h), Vector3.UnitZ);
                var turn = Angle.Facing(normal);
                var cup = Shape.Lathe(10, (r * 1.5f, 0), (r * 1.4f, .008f), (r * 1.05f, .012f)).Turn(90, 0, 0);
                Trims.Merge(cup.Transform(Matrix4x4.CreateFromQuaternion(turn)).At(point).Paint(Trim.Chrome));
                // The ball is flattened along Z before it is turned, so it stays flat against the
                // lamp, and it is pushed .004 along the normal to stand clear of the cup's base.
                Trims.Merge(Shape.Ball(r, 1).Scale(1, 1, .45f).Transform(Matrix4x4.CreateFromQuaternion(turn)).At(point + normal * .004f).Paint(Trim.Lamp));
            }
    }

    /// <summary>The point of the unbent nose at a place across it, on the rounded corner where it wraps round.</summary>
    Vector3 OnNose(float x, float y)
    {
        // The corner is a quarter ellipse, rx across and rz deep; into runs from 0 where the flat
        // nose ends to 1 at the flank. With hw .9 and Round .2, x = .8 gives into .5 and z = hl -
        // .26 + .26 * .866, about hl - .035. Round must be above zero, because rx is a divisor.
        float rx = MathF.Min(d.Round, hw), rz = d.Round * 1.3f, into = MathF.Max(0, MathF.Abs(x) - (hw - rx)) / rx;
        return new(x, y, hl - rz + rz * MathF.Sqrt(MathF.Max(0, 1 - into * into)));
    }

    /// <summary>
    /// Cuts one opening for the chosen grille. Where Bars follows, it gets the same height share
    /// and half height as the opening, and those pairs must change together or the slats leave the
    /// hole.
    /// </summary>
    void CutGrille(Slabs shell)
    {
        switch (d.Grille)
        {
            case GrilleShape.Mesh:
                Framed(shell, Face(1, 0, .6f, hw - .45f, .1f, .05f), Trim.Rubber, Bezel, .018f, range: Nose);
                break;
            case GrilleShape.Smile:
                Framed(shell, Face(1, 0, .56f, hw - .62f, .075f, .075f), Trim.Rubber, Trim.Chrome, .02f, range: Nose);
                break;
            case GrilleShape.Shield:
                Framed(shell, Face(1, 0, .62f, .2f, .15f, .07f), Trim.Rubber, Trim.Chrome, .026f, range: Nose);
                Bars(.2f, .62f, .15f, vertical: true);
                break;
            case GrilleShape.Big:
                Framed(shell, Face(1, 0, .63f, hw - .36f, .15f, .04f), Trim.Rubber, Trim.Chrome, .024f, range: Nose);
                Bars(hw - .4f, .63f, .15f, vertical: false);
                break;
            case GrilleShape.Closed:
                Framed(shell, Face(1, 0, .5f, hw - .55f, .014f, .014f), Trim.Black, Trim.Chrome, .006f, range: Nose);
                break;
            default:
                Framed(shell, Face(1, 0, .64f, hw - .58f, .085f, .06f), Trim.Rubber, Trim.Chrome, .016f, range: Nose);
                Bars(hw - .62f, .64f, .085f, vertical: false);
                break;
        }
        // The flattened chrome ball on the nose is skipped only for a closed grille without
        // chrome. A closed grille leaves the nose free, so the ball sits lower there, at .66 of h
        // instead of .84.
        if (d.Grille != GrilleShape.Closed || d.Chrome)
            Trims.Merge(Shape.Ball(.035f, small + 1).Scale(1, 1, .35f).At(0, d.Sill + h * (d.Grille == GrilleShape.Closed ? .66f : .84f), hl + .01f).Bend(Sculpt).Paint(Trim.Chrome));
    }

    /// <summary>Chrome slats across a grille opening, standing a little proud of it.</summary>
    void Bars(float halfWidth, float t, float halfHeight, bool vertical)
    {
        int count = vertical ? 5 : 3;
        for (int i = 0; i < count; i++)
        {
            // Spaces the slats evenly about the middle: five give -.8, -.4, 0, .4 and .8, three
            // give about -.67, 0 and .67. A vertical set of half width .2 scales these by .17, so
            // its outer slats stand .136 from the centre.
            float share = (i + .5f) / count * 2 - 1;
            var bar = vertical
                ? Piece(.018f, 2 * halfHeight - .03f, .03f, .008f).At(share * (halfWidth - .03f), d.Sill + t * h, hl - .03f)
                : Piece(2 * halfWidth - .02f, .016f, .03f, .008f).At(0, d.Sill + t * h + share * (halfHeight - .025f), hl - .03f);
            Trims.Merge(bar.Bend(Sculpt).Paint(Trim.Chrome));
        }
    }

    /// <summary>
    /// Bends a point of the cabin box into the real cabin. Z is interpolated between the rear and
    /// front edges, which slide from the Cabin span at the foot to the Roof span at the top as lean
    /// grows; this rakes the screens. The squared terms narrow the ends, lower the roof towards its
    /// edges and pull the corners in.
    /// </summary>
    Vector3 CabinSculpt(Vector3 p)
    {
        var (cw, ch, cl) = CabinSize;
        float halfWidth = cw / 2, halfLength = cl / 2;
        // t is 0 at height .2 and 1 at the top, s runs from -1 at the rear to 1 at the front. Lean
        // is 0 below .2 and grows faster higher up: t = .5 gives .5 * .875, about .44, and t = 1
        // gives 1.
        float t = (p.Y - .2f) / (ch - .2f), s = p.Z / halfLength, across = p.X / halfWidth, lean = MathF.Max(0, t) * (.75f + .25f * MathF.Max(0, t));
        float z = float.Lerp(float.Lerp(d.Cabin.Rear, d.Roof.Rear, lean), float.Lerp(d.Cabin.Front, d.Roof.Front, lean), (s + 1) / 2);
        return new(p.X * (1 - .17f * lean) * (1 - .05f * s * s), FootY + p.Y - MathF.Max(0, t) * (.045f * s * s + .035f * across * across), z - .1f * s * across * across);
    }

    /// <summary>
    /// Pastes, cuts and bends the cabin in that order. Paste picks a triangle's face by its normal
    /// and its UV by its place in the box, so it must see the box before CabinSculpt moves it. The
    /// triangles it returns, of faces without a place on the atlas, are dropped here.
    /// </summary>
    void BuildCabin()
    {
        var (cw, ch, cl) = CabinSize;
        var cabin = Shape.Box(Cabin.Size, new Vector3(MathF.Min(.15f, d.Round * .7f), .11f, MathF.Min(.2f, d.Round * .8f)), step, arc).At(Cabin.Centre);
        Cabin.Paste(cabin);
        // Removes the bottom of the box up to .18, just under the height where CabinSculpt starts
        // to lean; the piece cut off is not kept.
        cabin.Cut(p => p.Y - .18f);
        foreach (var window in WindowOutlines)
        {
            // Cut returns the inside of the outline and leaves the rest in the cabin. The glass
            // has to go first: the second cut, .022 wider, then yields just the ring around it as
            // the frame.
            Glass.Merge(cabin.Cut(window).Bend(CabinSculpt));
            Trims.Merge(cabin.Cut(p => window(p) - .022f).Bend(CabinSculpt).Paint(d.Chrome ? Trim.Chrome : Trim.Rubber));
        }
        BodyShell.Merge(cabin.Bend(CabinSculpt));
        foreach (int side in Sides)
        {
            // Only the mirror's foot goes through CabinSculpt; the mirror itself is placed there
            // unbent, so it keeps its shape on a leaning side.
            var foot = CabinSculpt(new(side * cw / 2, .3f, cl / 2 - .22f));
            var mirror = Piece(.2f, .1f, .09f, .04f).At(foot + new Vector3(side * .1f, .02f, 0));
            Trims.Merge(mirror.Paint(d.Chrome ? Trim.Chrome : Trim.Black));
            Trims.Merge(Piece(.1f, .03f, .05f, .01f).At(foot + new Vector3(side * .02f, 0, .01f)).Paint(Trim.Black));
            if (d.Rails) Trims.Merge(Piece(.05f, .05f, cl * .62f, .02f).At(side * (cw / 2 - .2f), d.Height + .02f, (d.Roof.Rear + d.Roof.Front) / 2).Paint(Trim.Black));
        }
    }

    /// <summary>
    /// Built once and kept, then used both to cut the glass and by CabinZone to paint it, so the
    /// holes and the painted glass agree.
    /// </summary>
    List<Func<Vector3, float>> WindowOutlines => field ??= [.. Windows()];

    /// <summary>The outlines of the glass on the unbent cabin box: front and rear screens, the side windows, a glass roof.</summary>
    IEnumerable<Func<Vector3, float>> Windows()
    {
        var (cw, ch, cl) = CabinSize;
        // With these two values the panes reach from .325 up to ch - .075, whatever the cabin's
        // height.
        float halfWidth = cw / 2, halfLength = cl / 2, middle = (ch + .25f) / 2, tall = (ch - .4f) / 2;
        // Ignores Z, so this single outline cuts both the front and the rear screen.
        yield return p => Rect(p.X, p.Y - middle, halfWidth - .12f, tall, .06f);
        // Half the length given to each side window. With halfLength 1.2 and two windows it is
        // .515, the centres are -.485 and .545, and the .04 taken off each end leaves a pillar of
        // .08 between them.
        float pane = (halfLength - .17f) / d.Windows;
        for (int i = 0; i < d.Windows; i++)
        {
            // Declared inside the loop so that each outline captures its own centre; one variable
            // outside it would give all the windows the last value.
            float centre = -halfLength + .2f + (2 * i + 1) * pane;
            yield return p => Rect(p.Z - centre, p.Y - middle, pane - .04f, tall, .07f);
        }
        // The second term limits the cut to the top .03 of the box, so the roof outline does not
        // touch the cabin's lower parts.
        if (d.Roof2 == RoofTone.Glass) yield return p => MathF.Max(Rect(p.X, p.Z + .05f, halfWidth - .2f, halfLength - .45f, .1f), ch - .03f - p.Y);
    }

    void BuildInside()
    {
        var inside = new Shape();
        float seatZ = (d.Cabin.Rear + d.Cabin.Front) / 2, back = MathF.Min(.58f, (d.Height - d.Belt) * .75f);
        foreach (int side in Sides)
        {
            inside.Merge(Piece(.48f, .16f, .5f, .06f).At(side * .36f, d.Belt - .1f, seatZ));
            inside.Merge(Piece(.46f, back, .13f, .06f).Turn(-12, 0, 0).At(side * .36f, d.Belt - .1f + back / 2, seatZ - .3f));
        }
        inside.Merge(Piece(d.Width - .4f, .18f, .3f, .06f).At(0, d.Belt + .02f, d.Cabin.Front - .3f));
        inside.Merge(Shape.Lathe(small * 8, (.17f, 0), (.19f, .02f), (.17f, .04f)).Turn(70, 0, 0).At(-.36f, d.Belt + .16f, d.Cabin.Front - .5f));
        // Projects the finished interior side-on into its atlas rectangle, with heights from .3
        // below the belt to .6 above it and anything beyond clamped. It overwrites the UVs of the
        // whole shape, so it must follow the last Merge.
        foreach (ref var v in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(inside.Vertices))
            v.Uv = InsideRect.At(Vector2.Clamp(new((v.Position.Z - seatZ) / d.Width + .5f, (v.Position.Y - d.Belt + .3f) / .9f), Vector2.Zero, Vector2.One));
        Inside = inside;
    }

    void AddDetails()
    {
        // Keeps the doors .54 clear of both axles. BodyZone works out the same span for the door
        // seams, so change both or the handles drift off the painted doors.
        float doorFront = MathF.Min(d.Cabin.Front - .12f, d.FrontAxle - .54f), doorRear = MathF.Max(d.Cabin.Rear + .1f, d.RearAxle + .54f);
        foreach (var (z, _) in Doors(doorRear, doorFront))
            foreach (int side in Sides)
                Trims.Merge(Piece(.05f, .035f, .17f, .015f).At(side * hw, d.Belt - .17f, z + .05f).Bend(Sculpt).Paint(d.Chrome ? Trim.Chrome : Trim.Black));
        if (d.Chrome)
            foreach (int side in Sides)
                Trims.Merge(Piece(.03f, .02f, doorFront - doorRear + .1f, .008f).At(side * hw, d.Sill + h * .3f, (doorFront + doorRear) / 2).Bend(Sculpt).Paint(Trim.Chrome));
        if (d.Wing > 0) AddWing();
        if (d.Scoop)
        {
            var (_, ch, cl) = CabinSize;
            Trims.Merge(Piece(.36f, .09f, .5f, .04f).At(0, d.Height + .02f, (d.Roof.Rear + d.Roof.Front) / 2 - .1f).Paint(Trim.Carbon));
            Trims.Merge(Piece(.28f, .06f, .03f, .01f).At(0, d.Height + .04f, (d.Roof.Rear + d.Roof.Front) / 2 + .15f).Paint(Trim.Dark));
        }
        if (!d.Electric) AddExhausts();
        else Outlets.Add(new(0, d.Sill + .1f, -hl + .1f));
    }

    /// <summary>Front doors first: the centre and half length of each.</summary>
    public IEnumerable<(float Z, float Half)> Doors(float rear, float front)
    {
        // A span of -.8 to .8 with two windows is over 1.45, so it makes two doors of half length
        // .4, centred at .4 and then -.4.
        int count = front - rear > 1.45f && d.Windows > 1 ? 2 : 1;
        float half = (front - rear) / count / 2;
        for (int i = count - 1; i >= 0; i--) yield return (rear + (2 * i + 1) * half, half);
    }

    void AddWing()
    {
        float z = -hl + .2f;
        var top = Sculpt(new(0, d.Belt, z));
        // A cabin more than .7 above the belt gets the small lip whatever its wing number; only
        // lower cars reach the raised wings below.
        if (d.Wing == 1 || d.Height - d.Belt > .7f)
        {
            Trims.Merge(Piece(d.Width - .4f, .04f, .2f, .015f).Turn(-10, 0, 0).At(0, top.Y + .03f, z + .04f).Paint(Trim.Carbon));
            return;
        }
        float lift = d.Wing == 3 ? .3f : .16f;
        Trims.Merge(Piece(d.Width - .16f, .04f, .32f, .018f).Turn(8, 0, 0).At(0, top.Y + lift, z).Paint(Trim.Carbon));
        foreach (int side in Sides)
        {
            Trims.Merge(Piece(.035f, lift + .02f, .12f, .01f).At(side * (hw - .4f), top.Y + lift / 2, z + .02f).Paint(Trim.Black));
            if (d.Wing == 3) Trims.Merge(Piece(.02f, .2f, .4f, .008f).At(side * (hw - .08f), top.Y + lift + .04f, z - .02f).Paint(Trim.Carbon));
        }
    }

    /// <summary>The flank scoops of a mid-engined car and the scoop on its roof.</summary>
    void CutIntakes(Slabs shell)
    {
        // Cuts the flanks only, since points further than .3 in from the side fail the second
        // term. The roof scoop is added by AddDetails.
        float z = d.RearAxle + .75f, y = d.Sill + h * .52f;
        Framed(shell, p => MathF.Max(Slanted(p.Z - z, p.Y - y, .26f, h * .16f, .06f, -14), hw - .3f - MathF.Abs(p.X)), Trim.Rubber, Trim.Black, .02f, range: (z - .4f, z + .4f));
    }

    void AddExhausts()
    {
        // A rear engine wins over chrome: a close pair in the middle, else a wide pair, else one
        // pipe on the right.
        float[] places = d.RearEngine ? [-.12f, .12f] : d.Chrome ? [-(hw - .4f), hw - .4f] : [hw - .42f];
        foreach (float x in places)
        {
            var tip = Shape.Lathe(small * 6, (.045f, 0), (.048f, .14f), (.04f, .15f), (.035f, .05f)).Turn(-90, 0, 0).At(x, d.Sill + .08f, -hl + .12f);
            Trims.Merge(tip.Paint(Trim.Chrome));
            Outlets.Add(new(x, d.Sill + .08f, -hl - .03f));
        }
    }

    void AddHiddenInsides()
    {
        var (bayFloor, baySize) = Bay;
        var bayCentre = bayFloor + new Vector3(0, baySize.Y / 2, 0);
        var filler = Shape.Box(new(d.Width - .3f, h * .86f, d.Length - .45f), new Vector3(.1f), .5f, small).At(0, d.Sill + h * .47f, 0);
        // Opens the filler above the middle of the bay, .02 wider than the tub on each side, so
        // that the dark block does not cover the bay.
        filler.Cut(p => MathF.Max(Rect(p.X - bayCentre.X, p.Z - bayCentre.Z, baySize.X / 2 + .02f, baySize.Z / 2 + .02f, .02f), bayCentre.Y - p.Y));
        Hidden.Merge(filler.Bend(Sculpt).Paint(Trim.Dark));
        var tub = Shape.Box(baySize, new Vector3(.05f), .4f, small).At(bayCentre);
        tub.Cut(p => bayCentre.Y + baySize.Y / 2 - .02f - p.Y);
        // Inverted because the tub, open at the top after the cut, is looked at from within.
        Hidden.Merge(tub.Bend(Sculpt).Inverted().Paint(Trim.Bay));
        foreach (float axle in (ReadOnlySpan<float>)[d.FrontAxle, d.RearAxle])
            foreach (int side in Sides)
            {
                // The turn lays the liner's length towards -X. That already runs inwards on the
                // right; on the left the start is moved .34 in, so both liners begin .08 inside
                // the flank.
                var liner = Shape.Lathe(small * 8, (.43f, 0), (.43f, .34f)).Turn(0, 0, 90).At(side * (hw - .08f) + (side > 0 ? 0 : .34f), CarParts.WheelRadius, axle);
                Hidden.Merge(liner.Inverted().Paint(Trim.Dark));
            }
    }
}
