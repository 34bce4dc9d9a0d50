namespace SecondGear.Engine;

/// <summary>
/// Where a stamp lands in the world: its point, the way it looks and the picture's right and up across that way, its radius, and how
/// deep it reaches (a share of the radius). A round footprint paints a ball whatever way the texels face.
/// </summary>
readonly record struct Footprint(Vector3 Point, Vector3 Look, Vector3 Right, Vector3 Up, float Radius, float Depth, bool Round)
{
    /// <summary>How far from the point a texel may lie and still be painted.</summary>
    public float Reach => Round ? Radius : Radius * MathF.Sqrt(1 + Depth * Depth);

    public Bounds Box => Bounds.Around(Point, new Vector3(2 * Reach));

    /// <summary>Looking along a direction, the picture's up kept as near the hint as that allows and turned by degrees about the look.</summary>
    public static Footprint Facing(Vector3 point, Vector3 look, Vector3 upHint, float degrees, float radius, float depth, bool round)
    {
        look = look.LengthSquared() > 1e-12f ? Vector3.Normalize(look) : Vector3.UnitZ;
        if (MathF.Abs(Vector3.Dot(look, Vector3.Normalize(upHint))) > .999f) upHint = MathF.Abs(look.Z) < .9f ? Vector3.UnitZ : Vector3.UnitX;
        var right = Vector3.Normalize(Vector3.Cross(upHint, look));
        var up = Vector3.Cross(look, right);
        float turn = float.DegreesToRadians(degrees);
        var (sin, cos) = MathF.SinCos(turn);
        return new(point, look, right * cos + up * sin, up * cos - right * sin, radius, depth, round);
    }
}

/// <summary>A texel that a footprint reaches: how strongly, and where in the picture laid across it (in radii from its middle).</summary>
readonly record struct TexelReach(int Texel, ushort X, ushort Y, bool Gutter, float Weight, float Side, float High);

/// <summary>
/// The texels that footprints reached in the last few maps sought, found once and kept, so that the brushes that stamp together at
/// one point (a main, bump, gloss and coverage brush, over each surface the footprint spans) share each search. One set serves every
/// surface that its thread paints: a wide spray reaches tens of thousands of texels, and a list kept for each map would stand by
/// the dozen beside every car.
/// </summary>
sealed class ReachedTexels
{
    const int Kept = 8;

    [ThreadStatic]
    static ReachedTexels[]? recent;

    [ThreadStatic]
    static int uses;

    TexelReach[] texels = new TexelReach[1024];
    // What was sought, by serial rather than by reference, so that no map outlives its surfaces for being sought last.
    long sought, dentedBy;
    Footprint print;
    Matrix4x4 pose;
    float edge = float.NaN;
    int dents = int.MinValue, used;

    public int Count { get; private set; }

    public ReadOnlySpan<TexelReach> Texels => texels.AsSpan(0, Count);

    /// <summary>The texels that the footprint reaches on the surface as it stands, sought again unless one of the last searches found them.</summary>
    public static ReadOnlySpan<TexelReach> Seek(TexelMap map, DentedPlaces? dented, in Footprint footprint, float hardness, in Matrix4x4 toWorld, in Matrix4x4 toLocal)
    {
        recent ??= [.. Enumerable.Range(0, Kept).Select(_ => new ReachedTexels())];
        int dentVersion = dented?.Version ?? -1;
        ReachedTexels? found = null, oldest = recent[0];
        foreach (var kept in recent)
        {
            if (kept.Holds(map, dented, dentVersion, footprint, toWorld, hardness))
            {
                found = kept;
                break;
            }
            if (kept.used < oldest.used) oldest = kept;
        }
        if (found is null)
        {
            found = oldest;
            found.Find(map, dented, dentVersion, footprint, hardness, toWorld, toLocal);
        }
        found.used = ++uses;
        return found.Texels;
    }

    bool Holds(TexelMap map, DentedPlaces? dented, int dentVersion, in Footprint footprint, in Matrix4x4 toWorld, float hardness) =>
        map.Serial == sought && (dented?.Serial ?? 0) == dentedBy && dentVersion == dents && footprint == print && toWorld == pose && hardness == edge;

    void Find(TexelMap map, DentedPlaces? dented, int dentVersion, in Footprint footprint, float hardness, in Matrix4x4 toWorld, in Matrix4x4 toLocal)
    {
        (sought, dentedBy, dents, print, pose, edge, Count) = (map.Serial, dented?.Serial ?? 0, dentVersion, footprint, toWorld, hardness, 0);
        var search = new Search(this, footprint, toWorld, toLocal, hardness, map.Width);
        map.Visit(LocalBox(footprint, toLocal), dented, ref search);
    }

    /// <summary>The box in the surface's space around what the footprint may reach.</summary>
    public static Bounds LocalBox(in Footprint print, in Matrix4x4 toLocal)
    {
        // The footprint's disc and its reach along the look, as the surface's space shapes them: a disc becomes an ellipse, whose
        // extent along an axis is the length of its two half axes' components there.
        var right = Vector3.TransformNormal(print.Right * print.Radius, toLocal);
        var up = Vector3.TransformNormal(print.Up * print.Radius, toLocal);
        var deep = Vector3.TransformNormal(print.Look * (print.Round ? print.Radius : print.Radius * print.Depth), toLocal);
        var disc = Vector3.SquareRoot(right * right + up * up);
        var reach = print.Round ? Vector3.SquareRoot(right * right + up * up + deep * deep) : disc + Vector3.Abs(deep);
        return Bounds.Around(Vector3.Transform(print.Point, toLocal), 2 * reach);
    }

    void Add(in TexelReach texel)
    {
        if (Count == texels.Length) Array.Resize(ref texels, texels.Length * 2);
        texels[Count++] = texel;
    }

    /// <summary>Weighs each texel near the footprint, in the surface's space.</summary>
    struct Search : ITexelVisitor
    {
        // Texels turned further than this from the look fade out, so that a spray thins over a curve rather than stopping at a line.
        const float FacingFade = .25f;

        readonly ReachedTexels into;
        readonly Vector3 origin, along, across, rise, look;
        readonly float depth, inner;
        readonly bool round;
        readonly int width;

        public Search(ReachedTexels into, in Footprint print, in Matrix4x4 toWorld, in Matrix4x4 toLocal, float hardness, int width)
        {
            (this.into, this.width) = (into, width);
            origin = Vector3.Transform(print.Point, toLocal);
            // Dotted with a local offset, each of these gives a world distance, in radii, along the footprint's three directions.
            along = Covector(toWorld, print.Look) / print.Radius;
            across = Covector(toWorld, print.Right) / print.Radius;
            rise = Covector(toWorld, print.Up) / print.Radius;
            var localLook = Vector3.TransformNormal(print.Look, toLocal);
            look = localLook.LengthSquared() > 0 ? Vector3.Normalize(localLook) : print.Look;
            (depth, round, inner) = (print.Depth, print.Round, Math.Clamp(hardness, 0, 1));
        }

        public void Visit(in TexelPlace texel)
        {
            var offset = texel.Place - origin;
            float side = Vector3.Dot(offset, across), high = Vector3.Dot(offset, rise);
            float reach = side * side + high * high;
            if (reach > 1) return;
            float deep = Vector3.Dot(offset, along);
            if (round) reach += deep * deep;
            else if (MathF.Abs(deep) > depth) return;
            if (reach > 1) return;
            float weight = Falloff(reach);
            if (!round) weight *= MathF.Min(1, -Vector3.Dot(texel.Normal, look) * (1 / FacingFade));
            if (weight > 0) into.Add(new(texel.Y * width + texel.X, texel.X, texel.Y, texel.Gutter, weight, side, high));
        }

        // By the square of the distance, so that the hard middle, where most texels lie, needs no root.
        readonly float Falloff(float reach)
        {
            if (reach <= inner * inner) return 1;
            float t = (MathF.Sqrt(reach) - inner) / (1 - inner);
            return 1 - t * t * (3 - 2 * t);
        }

        // The local vector whose dot product with a local offset equals the world offset's dot product with a world direction.
        static Vector3 Covector(in Matrix4x4 toWorld, Vector3 direction) => new(
            toWorld.M11 * direction.X + toWorld.M12 * direction.Y + toWorld.M13 * direction.Z,
            toWorld.M21 * direction.X + toWorld.M22 * direction.Y + toWorld.M23 * direction.Z,
            toWorld.M31 * direction.X + toWorld.M32 * direction.Y + toWorld.M33 * direction.Z);
    }
}
