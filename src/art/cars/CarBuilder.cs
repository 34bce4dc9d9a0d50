using System.Runtime.InteropServices;
using static SecondGear.Art.Outline;

namespace SecondGear.Art;

/// <summary>
/// A panel that opens on a hinge: its outline on the unbent top, and whether it hangs from its front edge, or from a hinge further
/// forward that it shares with the panel before it, so that the two rise together as one lid.
/// </summary>
sealed record HoodPlan(float RearZ, float FrontZ, bool HingeAtFront, float? SharedHingeZ = null)
{
    public float Middle => (RearZ + FrontZ) / 2;
    public float HalfLength => (FrontZ - RearZ) / 2;
    public float HingeZ => SharedHingeZ ?? (HingeAtFront ? FrontZ : RearZ);
}

/// <summary>
/// Cuts one car out of two rounded boxes, the body and the cabin, while they are still boxes, and then bends every piece into shape.
/// All in the space of the model root, ground at 0; the tree moves it under the body root.
/// </summary>
sealed partial class CarBuilder
{
    const float ArchGap = .06f, SeamWidth = .008f, SizeForFullDetail = 7.5f;
    const int PaintedFacesPerBox = 5;

    readonly CarDesign d;
    readonly float step;
    readonly int arc, small;
    readonly float hl, hw, h;

    public CarBuilder(CarDesign design, CarDetail detail)
    {
        d = design;
        // A yard's car, a few metres off and a third of the screen wide, shows no facet of a coarser step, fewer turns in its corners
        // or plainer knobs; a software rasteriser pays for every small triangle of the three or four cars that the yard shows at once.
        (step, arc, small) = detail switch { CarDetail.Workshop => (.062f, 4, 2), CarDetail.Yard => (.15f, 2, 1), _ => (.28f, 2, 0) };
        // Big cars are built a little coarser, so that every car keeps to the same budget of triangles.
        step *= MathF.Sqrt(MathF.Max(1, d.Length * d.Height / SizeForFullDetail));
        (hl, hw, h) = (d.HalfLength, d.HalfWidth, d.Belt - d.Sill);
        Body = new AtlasBox(new(0, d.Sill + h / 2, 0), new(d.Width, h, d.Length));
        var (cabinWidth, cabinHeight, cabinLength) = CabinSize;
        Cabin = new AtlasBox(new(0, cabinHeight / 2, 0), new(cabinWidth, cabinHeight, cabinLength));
        Hoods = PlanHoods();
        peaks = (FenderPeak(d.FrontAxle), FenderPeak(d.RearAxle));
        LayAtlas();
    }

    const float FenderRise = .045f, FenderClearance = .07f;

    /// <summary>How far the wing over an axle must swell so that the arch leaves metal above the tyre, as low cars' fenders do.</summary>
    float FenderPeak(float axle)
    {
        float top = Sculpt(new(hw - .2f, d.Belt, axle)).Y - FenderRise * .8f;
        return MathF.Max(FenderRise, (CarParts.WheelRadius * 2 + ArchGap + FenderClearance - top) / Sq((hw - .2f) / hw));
    }

    (float Front, float Rear) peaks;

    public CarDesign Design => d;
    public AtlasBox Body { get; }
    public AtlasBox Cabin { get; }
    public UvRect InsideRect { get; private set; }

    /// <summary>
    /// The cowl strip's own place on the atlas. On the top face it would be a sliver narrower than a texel of the coverage layer, so
    /// a wash could never be seen to reach it.
    /// </summary>
    public UvRect ShelfRect { get; private set; }
    public IReadOnlyList<HoodPlan> Hoods { get; }

    // What the build gives.
    public Shape BodyShell { get; } = new();
    public Shape Glass { get; } = new();
    public Shape Trims { get; } = new();
    public Shape Hidden { get; } = new();
    public Shape Bumper { get; private set; } = new();
    public Shape BumperTrim { get; } = new();
    public Shape Shelf { get; private set; } = new();
    public Shape? Inside { get; private set; }
    public List<(Shape Panel, Shape Trim, Vector3 Hinge)> Opening { get; } = [];
    public List<Vector3> Outlets { get; } = [];

    float FootY => d.Belt - .22f;
    (float Width, float Height, float Length) CabinSize => (2 * (hw - .09f), d.Height - FootY, d.Cabin.Front - d.Cabin.Rear);
    float BumperTop => d.Sill + .45f * h;
    float BumperDepth => MathF.Min(.5f, d.FrontOverhang - .05f);

    /// <summary>
    /// The bay under the main hood on the unbent box, or under the whole deck where that opens in panels: the centre of its floor, and
    /// its size, as near the shared bay's as fits.
    /// </summary>
    public (Vector3 Floor, Vector3 Size) Bay
    {
        get
        {
            var main = Hoods[0];
            float rear = Hoods.Where(plan => plan.FrontZ <= main.FrontZ).Min(plan => plan.RearZ);
            var room = CarParts.BaySize + new Vector3(.04f, .06f, .04f);
            var size = Vector3.Min(room, new(2 * (hw - .26f), h * .9f, main.FrontZ - rear - .06f));
            return (new(0, d.Belt - .04f - size.Y, (rear + main.FrontZ) / 2), size);
        }
    }

    /// <summary>The plate that closes the bay under the shut hood; none where there is no engine.</summary>
    public Shape? BayMask => d.Electric ? null
        : Shape.Box(new(Bay.Size.X, .02f, Bay.Size.Z), new Vector3(.01f), step * 3, small).At(Bay.Floor + new Vector3(0, Bay.Size.Y - .02f, 0)).Bend(Sculpt).Paint(Trim.Dark);

    public Shape Build()
    {
        var shell = Shape.Box(Body.Size, new Vector3(d.Round, d.Round * .75f, d.Round * 1.3f), step, arc).At(Body.Centre);
        // The underside is never seen: the dark filler's floor stands in for it.
        Body.Paste(shell);
        CutShell(shell);
        BuildCabin();
        if (d.Inside) BuildInside();
        AddDetails();
        AddHiddenInsides();
        return BodyShell;
    }

    List<HoodPlan> PlanHoods()
    {
        if (!d.RearEngine) return [new(d.Cabin.Front + .06f, hl - .1f, false)];
        float rear = -hl + .24f, front = d.Cabin.Rear - .06f;
        if (d.ExtraHoods == 0) return [new(rear, front, true)];
        float middle = (rear + front) / 2;
        // The deck's two panels swing on the front one's hinge, so that the back one stands clear of the bay instead of across it.
        var plans = new List<HoodPlan> { new(middle + .02f, front, true), new(rear, middle - .02f, true, front) };
        if (d.ExtraHoods > 1) plans.Add(new(d.Cabin.Front + .06f, hl - .14f, true));
        return plans;
    }

    void LayAtlas()
    {
        var (cw, ch, cl) = CabinSize;
        Vector2 side = new(d.Length, h), top = new(d.Length, d.Width), end = new(d.Width, h);
        Vector2 cabinSide = new(cl, ch), cabinTop = new(cl, cw), cabinEnd = new(cw, ch);
        Vector2[] sizes = [side, side, top, end, end, cabinSide, cabinSide, cabinTop, cabinEnd, cabinEnd, new(d.Width, ShelfChartDepth), new(d.Width, .9f)];
        var rects = AtlasPacking.Pack(sizes);
        for (int i = 0; i < PaintedFacesPerBox; i++)
        {
            Body.Faces[BoxFace.Seen[i]] = rects[i];
            Cabin.Faces[BoxFace.Seen[i]] = rects[PaintedFacesPerBox + i];
        }
        (ShelfRect, InsideRect) = (rects[^2], rects[^1]);
    }

    /// <summary>The body's bend: tumblehome, a crowned top that falls to nose and tail, swollen arches and a crease.</summary>
    public Vector3 Sculpt(Vector3 p)
    {
        float s = p.Z / hl, t = (p.Y - d.Sill) / h, across = p.X / hw;
        float front = Sq(MathF.Max(0, (p.Z - d.Cabin.Front + .5f) / (hl - d.Cabin.Front + .5f))) * (d.Belt - d.Nose);
        float rear = Sq(MathF.Max(0, (d.Cabin.Rear + .5f - p.Z) / (hl + d.Cabin.Rear + .5f))) * (d.Belt - d.Tail);
        float axle = p.Z >= 0 ? d.FrontAxle : d.RearAxle;
        float wings = MathF.Exp(-Sq((p.Z - axle) / .6f)), peak = MathF.Max(p.Z >= 0 ? peaks.Front : peaks.Rear, FenderRise);
        float crease = d.Crease > 0 ? .012f * MathF.Exp(-Sq((t - d.Crease) / .04f)) * (1 - Sq(s) * .6f) : 0;
        float x = p.X * (1 - .09f * Sq(Sq(s)) - .16f * Sq(t - .42f) + d.Flare * wings * SmoothStep(-.2f, .6f, t)) + MathF.Sign(p.X) * crease;
        float y = p.Y + t * (.05f * (1 - across * across) + peak * wings * across * across - front - rear) + (1 - t) * .06f * s * s * s * s * s * s;
        return new(x, y, p.Z * (1 - .045f * across * across - .07f * Sq(t - .3f)));
    }

    float Arch(Vector3 p)
    {
        float inboard = hw - .42f - MathF.Abs(p.X);
        if (inboard > 0) return inboard;
        var q = Sculpt(p);
        float axle = p.Z >= 0 ? d.FrontAxle : d.RearAxle, r = CarParts.WheelRadius;
        return MathF.Max(new Vector2(q.Z - axle, MathF.Max(0, q.Y - r)).Length() - r - ArchGap, hw - .42f - MathF.Abs(p.X));
    }

    /// <summary>The dark strip at the foot of the windscreen, between it and the hood, where the wipers would rest.</summary>
    float CowlField(Vector3 p) => MathF.Max(Rect(p.X, p.Z - d.Cabin.Front - CowlDepth / 2, hw - .24f, CowlDepth / 2, .02f), d.Belt - .16f - p.Y);

    const float CowlDepth = .055f;

    /// <summary>How deep the cowl strip's chart is, in metres of the atlas's scale: a few texels of the coverage layer.</summary>
    const float ShelfChartDepth = .2f;

    /// <summary>Where the cowl strip is cut along the car, a little wider than the strip, so that its rounded ends come whole.</summary>
    (float From, float To) ShelfCut => (d.Cabin.Front - .01f, d.Cabin.Front + CowlDepth + .01f);

    /// <summary>How far along the car the unbent strip reaches, which its chart spans.</summary>
    (float From, float To) shelfSpan;

    /// <summary>The point of the unbent strip at a place of its chart.</summary>
    Vector3 OnShelf(Vector2 local) => new((local.X - .5f) * d.Width, d.Belt, shelfSpan.From + local.Y * (shelfSpan.To - shelfSpan.From));

    Shape OnShelfChart(Shape strip)
    {
        var vertices = CollectionsMarshal.AsSpan(strip.Vertices);
        if (vertices.IsEmpty) return strip;
        float from = float.MaxValue, to = float.MinValue;
        foreach (var v in vertices) (from, to) = (MathF.Min(from, v.Position.Z), MathF.Max(to, v.Position.Z));
        to = MathF.Max(to, from + 1e-4f);
        shelfSpan = (from, to);
        foreach (ref var v in vertices)
            v.Uv = ShelfRect.At(Vector2.Clamp(new(v.Position.X / d.Width + .5f, (v.Position.Z - from) / (to - from)), Vector2.Zero, Vector2.One));
        return strip;
    }

    float HoodField(HoodPlan hood, Vector3 p) => MathF.Max(Rect(p.X, p.Z - hood.Middle, hw - .24f, hood.HalfLength, .12f), d.Belt - .16f - p.Y);

    float BumperField(Vector3 p) => MathF.Max(hl - BumperDepth - p.Z, p.Y - BumperTop);

    /// <summary>The region of the nose or tail face, seen as a rectangle across it.</summary>
    Func<Vector3, float> Face(int end, float x, float t, float w, float tall, float r) =>
        p => MathF.Max(Rect(MathF.Abs(p.X) - x, p.Y - d.Sill - t * h, w, tall, r), hl - .42f - end * p.Z);

    /// <summary>A small rounded box for trim, as coarse as the detail allows.</summary>
    Shape Piece(float x, float y, float z, float radius) => Shape.Box(new(x, y, z), new Vector3(radius), float.MaxValue, small);

    void Inlay(Slabs from, Func<Vector3, float> field, (Color, float, float) finish, Shape? into = null, (float From, float To)? range = null)
    {
        var (start, end) = range ?? (float.MinValue, float.MaxValue);
        (into ?? Trims).Merge(from.Cut(field, start, end).Bend(Sculpt).Paint(finish));
    }

    void Framed(Slabs from, Func<Vector3, float> field, (Color, float, float) finish, (Color, float, float) frame, float width, Shape? into = null, (float, float)? range = null)
    {
        Inlay(from, field, finish, into, range);
        Inlay(from, p => field(p) - width, frame, into, range);
    }

    (float, float) Nose => (hl - .6f, float.MaxValue);
    (float, float) Tail => (float.MinValue, .6f - hl);

    void CutShell(Shape whole)
    {
        var shell = new Slabs(whole, -hl, hl, 12);
        foreach (float axle in (ReadOnlySpan<float>)[d.FrontAxle, d.RearAxle])
        {
            (float, float) wheel = (axle - .55f, axle + .55f);
            shell.Cut(Arch, wheel.Item1, wheel.Item2);
            if (d.Cladding) Inlay(shell, p => Arch(p) - .085f, Trim.Black, range: wheel);
        }
        Inlay(shell, p => MathF.Max(p.Y - d.Sill - (d.Cladding ? .17f : .07f), MathF.Max(hw - .3f - MathF.Abs(p.X), MathF.Abs(p.Z) - hl + BumperDepth + .02f)), Trim.Black);
        float cabinMiddle = (d.Cabin.Rear + d.Cabin.Front) / 2;
        var (cabinWidth, _, cabinLength) = CabinSize;
        shell.Cut(p => MathF.Max(Rect(p.X, p.Z - cabinMiddle, cabinWidth / 2 - .06f, cabinLength / 2 - .05f, .28f), d.Belt - .04f - p.Y), d.Cabin.Rear, d.Cabin.Front);
        if (d.Bed) CutBed(shell);
        Shelf = OnShelfChart(shell.Cut(CowlField, ShelfCut.From, ShelfCut.To)).Bend(Sculpt);
        var bumper = new Slabs(shell.Cut(BumperField, hl - BumperDepth - .01f), 0, 0, 1);
        CutBumperTrim(bumper);
        CutLamps(shell);
        if (d.Intakes) CutIntakes(shell);
        for (int i = 0; i < Hoods.Count; i++)
        {
            var plan = Hoods[i];
            var panel = new Slabs(shell.Cut(p => HoodField(plan, p), plan.RearZ - .01f, plan.FrontZ + .01f), 0, 0, 1);
            var trim = new Shape();
            var bent = panel.Merged().Bend(Sculpt);
            var hinge = Sculpt(new(0, d.Belt, plan.HingeZ));
            trim.Merge(bent.Copy().Offset(-.012f).Inverted().Paint(Trim.Bay));
            Opening.Add((bent, trim, hinge));
        }
        BodyShell.Merge(shell.Merged().Bend(Sculpt));
        Bumper = bumper.Merged().Bend(Sculpt);
        BumperTrim.Merge(Bumper.Copy().Offset(-.015f).Inverted().Paint(Trim.Dark));
    }

    void CutBed(Slabs shell)
    {
        float front = d.Cabin.Rear - .08f, rear = -hl + .12f, middle = (front + rear) / 2, half = (front - rear) / 2;
        shell.Cut(p => MathF.Max(Rect(p.X, p.Z - middle, hw - .12f, half, .05f), d.Belt - .06f - p.Y), rear - .01f, front + .01f);
        var tub = Shape.Box(new(d.Width - .26f, h * .7f, 2 * half - .04f), new Vector3(.04f), step * 2, 1).At(0, d.Belt - h * .35f - .02f, middle);
        tub.Cut(p => d.Belt - .05f - p.Y);
        Trims.Merge(tub.Bend(Sculpt).Inverted().Paint(Trim.Black));
    }

    void CutBumperTrim(Slabs bumper)
    {
        Inlay(bumper, Face(1, hw - .26f, .3f, .08f, .035f, .03f), Trim.Amber, BumperTrim);
        Framed(bumper, Face(1, 0, .22f, hw - .42f, .055f, .04f), Trim.Rubber, Trim.Black, .018f, BumperTrim);
        Inlay(bumper, p => MathF.Max(p.Y - d.Sill - .05f, hl - BumperDepth + .03f - p.Z), Trim.Black, BumperTrim);
        BumperTrim.Merge(Piece(.42f, .11f, .04f, .015f).At(0, d.Sill + .36f * h, hl).Bend(Sculpt).Paint(Trim.Plate));
    }
}
