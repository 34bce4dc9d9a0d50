namespace SecondGear.Art;

// Wheels: a tyre and a hub, each one paintable mesh with a texture atlas of its own, and the faces that no spray can reach (the
// inner sidewall, the backs of the spokes, the dark well behind them) in a third, unpainted mesh. All turn about x, face +x.
partial class CarParts
{
    /// <summary>How a surface of a wheel is finished: its colour, how metallic and glossy, and whether it was turned on a lathe.</summary>
    sealed record Finish(uint Rgb, float Metallic, float Gloss, bool Turned = false);

    enum HubStyle { Steel, Hubcap, Spokes, Split, Lattice, Turbine, Dish }

    /// <summary>
    /// One hub design: its style and count of spokes, the finish of its face, lip and centre cap, how deep its dish is (metres from
    /// the lip to the centre), its nails, a coloured line on the tyre, and whether it is the tired wheel of a car bought used.
    /// </summary>
    sealed record HubDesign(HubStyle Style, int Spokes, Finish Face, Finish Lip, Finish Cap, float Dish, int Nails, uint? Stripe = null,
        bool Worn = false);

    static readonly Finish Silver = new(0xC4CAD2, .7f, .6f), Chrome = new(0xE4E8EE, 1, .95f), Gunmetal = new(0x4C535D, .65f, .7f),
        Black = new(0x1D2026, .3f, .72f), Gold = new(0xD9A73A, .9f, .85f), Bronze = new(0xA36C38, .85f, .75f), White = new(0xF1F1EE, .05f, .8f),
        Steel = new(0x9AA0A8, .45f, .45f), Plastic = new(0xC9CDD3, 0, .35f), Rusty = new(0x7E7468, .3f, .2f),
        Machined = new(0xD3D8DE, .85f, .75f, Turned: true), Red = new(0xD22A2A, .1f, .85f), Blue = new(0x2F7BE0, .3f, .85f);

    static readonly Dictionary<string, HubDesign> Hubs = new(StringComparer.Ordinal)
    {
        [WornWheel] = new(HubStyle.Steel, 0, Rusty, Rusty, Rusty, .03f, 4, Worn: true),
        ["60001"] = new(HubStyle.Steel, 0, Steel, Steel, Black, .03f, 4),
        ["60002"] = new(HubStyle.Hubcap, 8, Plastic, Plastic, Plastic, .02f, 4),
        ["60003"] = new(HubStyle.Spokes, 6, Silver, Silver, Silver, .035f, 4),
        ["60004"] = new(HubStyle.Spokes, 5, Gunmetal, Machined, Black, .045f, 5),
        ["60005"] = new(HubStyle.Split, 5, Machined, Chrome, Silver, .04f, 5),
        ["60006"] = new(HubStyle.Lattice, 8, Gold, Chrome, Gold, .05f, 5),
        ["60007"] = new(HubStyle.Spokes, 7, Black, Black, Red, .05f, 5, Stripe: 0xE0342E),
        ["60008"] = new(HubStyle.Turbine, 14, White, White, Black, .03f, 4),
        ["60009"] = new(HubStyle.Dish, 8, Chrome, Chrome, Chrome, .06f, 5, Stripe: 0xF4F4F0),
        ["60010"] = new(HubStyle.Split, 6, Bronze, Bronze, Black, .05f, 5),
        ["60011"] = new(HubStyle.Lattice, 9, Chrome, Chrome, Gold, .055f, 5),
        ["60012"] = new(HubStyle.Turbine, 12, Black, Gold, Gold, .04f, 5, Stripe: 0xFFB81F),
        ["60013"] = new(HubStyle.Split, 5, Black, Machined, Blue, .06f, 5, Stripe: 0x38C8FF),
    };

    const float LipX = .104f, BarrelR = .196f, PadR = .085f, NailR = .058f, BackplateX = -.085f;

    const int WorkshopTexture = 384, StreetTexture = 128, WorkshopSides = 32, CoarseSides = 20, StreetSides = 12;

    /// <summary>
    /// A part with a coarse copy, as a workshop wheel has one of <see cref="CoarseSides"/>, draws it where its box spans less of the
    /// view's height than this: on a car seen whole, its wheels about a tenth of the height across, but not in the tyre change,
    /// whose wheel fills the screen.
    /// </summary>
    const float CoarseBelow = .22f;

    static Node BuildWheel(string id, HubDesign design, CarDetail detail)
    {
        var look = Once($"wheel {id} {detail}", () => MakeWheel(id, design, detail));
        float padX = LipX - design.Dish;
        var meshes = new Node("Meshes").With(
            Shown(Tyre, look.Tyre.Mesh, look.Tyre.Material, look.Coarse?.Tyre),
            Shown(Hub, look.Hub.Mesh, look.Hub.Material, look.Coarse?.Hub),
            Shown("Unpainted", look.Unpainted, Material.Plain, look.Coarse?.Unpainted));
        var nails = new Node(NailGroup);
        var nailMesh = Once($"nail {detail}", () => MakeNail(detail == CarDetail.Workshop));
        for (int k = 0; k < design.Nails; k++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * k / design.Nails);
            var place = new Vector3(padX, NailR * cos, NailR * sin);
            var nail = Shown(Nail, nailMesh, Material.Plain);
            // The worn wheel's nails are its group's children; a new hub's stand in places, each holding its nail first.
            nails.With(design.Worn ? nail.Named($"{Nail}_{k}").At(place) : new Node($"{NailPlace}_{k}").At(place).With(nail));
        }
        return new Node($"Refit_{id}").With(new Node("Wheel").With(meshes), nails);
    }

    sealed record PaintedMesh(Mesh Mesh, Material Material);

    sealed record WheelMeshes(Mesh Tyre, Mesh Hub, Mesh Unpainted);

    /// <summary>A wheel's meshes and paint; a workshop wheel has a coarse copy of its meshes too, laid out on the same textures.</summary>
    sealed record WheelLook(PaintedMesh Tyre, PaintedMesh Hub, Mesh Unpainted, WheelMeshes? Coarse);

    static WheelLook MakeWheel(string id, HubDesign design, CarDetail detail)
    {
        bool fine = detail == CarDetail.Workshop;
        int size = fine ? WorkshopTexture : StreetTexture;
        var (tyre, hub, unpainted) = WheelCharts(design, fine ? WorkshopSides : StreetSides, fine, size);
        WheelMeshes? coarse = null;
        if (fine)
        {
            var (coarseTyre, coarseHub, coarseBack) = WheelCharts(design, CoarseSides, fine, size);
            coarse = new(coarseTyre.Lay($"tyre_{id}_coarse"), coarseHub.Lay($"hub_{id}_coarse"), coarseBack.ToMesh($"wheel_back_{id}_coarse"));
        }
        return new(Painted(tyre.Build($"tyre_{id}"), $"Tyre_{id}"), Painted(hub.Build($"hub_{id}"), $"Hub_{id}"),
            unpainted.ToMesh($"wheel_back_{id}"), coarse);
    }

    static (Atlas Tyre, Atlas Hub, Shape Unpainted) WheelCharts(HubDesign design, int sides, bool fine, int size)
    {
        var unpainted = new Shape();
        var tyre = new Atlas(size).Add(TyreCharts(design, sides, unpainted, fine));
        var hub = new Atlas(size).Add(HubCharts(design, sides, unpainted, fine));
        return (tyre, hub, unpainted);
    }

    static PaintedMesh Painted((Mesh Mesh, SurfaceTextures Textures) built, string name) =>
        new(built.Mesh, built.Textures.ToMaterial(name));

    // The tyre's outline runs from the inner bead over the tread to the outer bead. The tread's lowest stretch stands on the floor
    // and under the arch, out of the spray's reach, so it gets little of the texture.
    static IEnumerable<Chart> TyreCharts(HubDesign design, int sides, Shape unpainted, bool fine)
    {
        const float Bottom = 130;
        var rubber = Rubber(design.Worn);
        unpainted.Merge(Charts.Ring(sides, 0, 360, [(.226f, -.106f), (.31f, -.12f), (.34f, -.085f)], rubber)
            .Shape.Paint(Color.Hex(design.Worn ? 0x3A3836u : 0x26282Du), .1f));
        (float, float)[] tread = fine
            ? [(.34f, -.085f), (.342f, -.066f), (.343f, -.03f), (.343f, .03f), (.342f, .066f), (.34f, .085f)]
            : [(.34f, -.085f), (.343f, 0), (.34f, .085f)];
        int visible = sides * 260 / 360;
        yield return Charts.Ring(visible, -Bottom, Bottom, tread, Tread(design.Worn), .45f);
        yield return Charts.Ring(sides - visible, Bottom, 360 - Bottom, tread, Tread(design.Worn), .06f);
        (float, float)[] sidewall = fine ? [(.34f, .085f), (.332f, .108f), (.31f, .12f), (.27f, .118f), (.226f, .106f)] : [(.34f, .085f), (.31f, .12f), (.226f, .106f)];
        yield return Charts.Ring(sides, 0, 360, sidewall, Sidewall(design));
    }

    static IEnumerable<Chart> HubCharts(HubDesign design, int sides, Shape unpainted, bool fine)
    {
        float padX = LipX - design.Dish;
        var face = Surface(design.Face, 1, design.Worn);
        (float, float)[] lip = fine ? [(.234f, .1f), (.238f, .108f), (.232f, .116f), (.214f, .114f), (.2f, .106f), (BarrelR, .092f)]
            : [(.236f, .104f), (.228f, .116f), (BarrelR, .094f)];
        (float, float)[] pad = fine ? [(PadR + .012f, padX - .03f), (PadR + .006f, padX - .004f), (PadR, padX), (.036f, padX)]
            : [(PadR + .01f, padX - .02f), (PadR, padX), (.036f, padX)];
        (float, float)[] cap = fine ? [(.037f, padX), (.035f, padX + .01f), (.026f, padX + .017f), (0, padX + .019f)] : [(.037f, padX), (0, padX + .016f)];
        var charts = new List<Chart>
        {
            Charts.Ring(sides, 0, 360, lip, Surface(design.Lip, 2, design.Worn)),
            Charts.Ring(sides, 0, 360, [(BarrelR, .092f), (BarrelR, -.07f)], Surface(design.Face with { Rgb = Shade(design.Face.Rgb, .7f) }, 3, design.Worn), .3f),
            Charts.Ring(sides, 0, 360, pad, face),
            Charts.Ring(Math.Max(sides / 2, 6), 0, 360, cap, CapLook(design)),
        };
        charts.AddRange(Face(design, sides, unpainted, fine));
        // The dark well behind the face, so that the gaps between spokes show shade and the brake, never the sky.
        unpainted.Merge(Charts.Ring(sides, 0, 360, [(BarrelR, BackplateX), (PadR, BackplateX)], face).Shape.Paint(0x15171B));
        if (fine)
            foreach (var seat in NailSeats(design, padX)) unpainted.Merge(seat);
        return charts;
    }

    static IEnumerable<Shape> NailSeats(HubDesign design, float padX)
    {
        for (int k = 0; k < design.Nails; k++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * k / design.Nails);
            yield return Shape.Lathe(10, (.017f, 0), (.016f, .002f), (0, .002f)).Turn(0, 0, -90).At(padX - .0005f, NailR * cos, NailR * sin).Paint(0x101114, .3f);
        }
    }

    // The face between the centre pad and the barrel, in the style of the design.
    static List<Chart> Face(HubDesign design, int sides, Shape unpainted, bool fine)
    {
        float padX = LipX - design.Dish;
        var look = Surface(design.Face, 4, design.Worn);
        switch (design.Style)
        {
            case HubStyle.Steel or HubStyle.Dish or HubStyle.Hubcap:
                return [Disc(design, sides, padX, look, fine)];
            default:
                var charts = new List<Chart>();
                foreach (var (angle, width, sweep) in Spokes(design).Where((_, k) => fine || design.Style != HubStyle.Lattice || k % 2 == 0))
                    charts.AddRange(Spoke(design, angle, width, sweep, padX, look, unpainted, fine));
                return charts;
        }
    }

    // A pressed or cast disc, dished from the lip to the pad, with a ring of holes or slots cut through it where it is built fine,
    // in rings as close as the sides are.
    static Chart Disc(HubDesign design, int sides, float padX, Func<Vector2, SurfacePoint> look, bool fine)
    {
        (float, float)[] outline = design.Style switch
        {
            HubStyle.Hubcap => [(.205f, LipX + .002f), (.19f, LipX + .012f), (.15f, LipX + .016f), (.11f, LipX + .012f), (.096f, padX + .004f), (PadR, padX)],
            HubStyle.Dish => [(BarrelR + .004f, LipX - .004f), (.17f, LipX - .006f), (.13f, padX + .01f), (PadR + .012f, padX - .002f), (PadR, padX)],
            _ => [(BarrelR + .004f, LipX - .01f), (.175f, LipX - .014f), (.16f, padX + .012f), (.12f, padX + .016f), (.1f, padX + .004f), (PadR, padX)],
        };
        int holes = design.Style == HubStyle.Steel ? 8 : design.Spokes;
        float ring = design.Style switch { HubStyle.Hubcap => .16f, HubStyle.Dish => .118f, _ => .142f };
        float radius = design.Style switch { HubStyle.Hubcap => .022f, HubStyle.Dish => .014f, _ => .019f };
        if (!fine) return Charts.Ring(sides, 0, 360, outline, look);
        var disc = Charts.Ring(sides * 3 / 2, 0, 360, Refined(outline, ring, radius * 1.4f, radius * 16 / sides), look);
        float stretch = design.Style == HubStyle.Hubcap ? 2.2f : 1;
        disc.Shape.Cut(p =>
        {
            float angle = MathF.Atan2(p.Z, p.Y), r = MathF.Sqrt(p.Y * p.Y + p.Z * p.Z);
            float step = MathF.Tau / holes, nearest = MathF.Round(angle / step) * step;
            float along = (angle - nearest) * ring / stretch, across = r - ring;
            return MathF.Sqrt(along * along + across * across) - radius;
        });
        return disc;
    }

    // The outline with extra points where it crosses a band of radii, so that holes cut there come out round.
    static (float, float)[] Refined((float R, float X)[] outline, float middle, float reach, float step)
    {
        var refined = new List<(float, float)> { outline[0] };
        for (int j = 1; j < outline.Length; j++)
        {
            var (a, b) = (outline[j - 1], outline[j]);
            bool crosses = MathF.Min(a.R, b.R) < middle + reach && MathF.Max(a.R, b.R) > middle - reach;
            int pieces = crosses ? Math.Max(1, (int)MathF.Ceiling(MathF.Abs(b.R - a.R) / step)) : 1;
            for (int k = 1; k <= pieces; k++) refined.Add((float.Lerp(a.R, b.R, k / (float)pieces), float.Lerp(a.X, b.X, k / (float)pieces)));
        }
        return [.. refined];
    }

    /// <summary>Each spoke's angle in degrees, its width at the pad and its sweep (how far it curls round by the rim, in metres).</summary>
    static IEnumerable<(float Angle, float Width, float Sweep)> Spokes(HubDesign design)
    {
        float step = 360f / design.Spokes;
        for (int k = 0; k < design.Spokes; k++)
        {
            float angle = k * step;
            switch (design.Style)
            {
                case HubStyle.Split:
                    yield return (angle - step * .09f, .024f, -.012f);
                    yield return (angle + step * .09f, .024f, .012f);
                    break;
                case HubStyle.Lattice:
                    yield return (angle, .013f, .06f);
                    yield return (angle + step / 2, .013f, -.06f);
                    break;
                case HubStyle.Turbine:
                    yield return (angle, .03f, .075f);
                    break;
                default:
                    yield return (angle, .056f, 0);
                    break;
            }
        }
    }

    // A spoke: a rounded bar from the pad to the barrel, rising with the dish, narrowing to the rim and curling by its sweep.
    static IEnumerable<Chart> Spoke(HubDesign design, float angle, float width, float sweep, float padX, Func<Vector2, SurfacePoint> look,
        Shape unpainted, bool fine)
    {
        const float Thickness = .022f, From = PadR - .01f, To = BarrelR + .002f;
        float length = To - From;
        var bar = fine
            ? Shape.Box(new Vector3(Thickness, length, width), new Vector3(.006f, .004f, MathF.Min(.008f, width * .4f)), .045f, 1)
            : Shape.Box(new Vector3(Thickness, length, width), new Vector3(.001f), .07f, 0);
        var hidden = new Shape();
        var charts = Charts.Unfold(bar, look, .5f, hidden);
        var pose = Matrix4x4.CreateRotationX(float.DegreesToRadians(angle));
        Vector3 Bend(Vector3 p)
        {
            float s = (p.Y + length / 2) / length, narrow = 1 - .35f * s * (design.Style == HubStyle.Lattice ? 0 : 1);
            float x = float.Lerp(padX, LipX - .008f, MathF.Pow(s, .8f)) + p.X;
            return new(x, From + s * length, p.Z * narrow + sweep * s * s);
        }
        foreach (var chart in charts) yield return chart with { Shape = chart.Shape.Bend(Bend).Transform(pose) };
        unpainted.Merge(hidden.Bend(Bend).Transform(pose).Paint(Shade(design.Face.Rgb, .6f)));
    }

    static Mesh MakeNail(bool fine)
    {
        // Turned on the y axis, then laid on x: a threaded stud, a washer and a hexagonal head, its top just inside x 0.017.
        var stud = Shape.Lathe(6, (0, -.03f), (.007f, -.03f), (.007f, 0)).Paint(0x8D939B, .6f);
        var head = (fine
            ? Shape.Lathe(6, (.007f, 0), (.0145f, 0), (.0145f, .004f), (.0125f, .004f), (.0125f, .013f), (.0105f, .016f), (0, .016f))
            : Shape.Lathe(6, (.0135f, 0), (.0125f, .015f), (0, .016f))).Paint(0xE2E6EC, .95f);
        if (!fine) return head.Turn(0, 0, -90).ToMesh("street nail");
        return stud.Merge(head).Turn(0, 0, -90).ToMesh("nail");
    }

    static readonly Lazy<Mesh> BrakeMesh = new(() =>
    {
        // Only its outer face shows between the spokes, so the disc and hat have no back and few sides.
        var disc = Can(.165f, .026f, 24).Turn(0, 0, -90).At(-.006f, 0, 0).Paint(0x8E9196, .55f);
        var hat = Can(.07f, .022f, 12).Turn(0, 0, -90).At(.01f, 0, 0).Paint(0x5A5E65, .4f);
        var caliper = Shape.Box(new Vector3(.06f, .06f, .13f), new Vector3(.015f), Unbent, 1).At(-.019f, .135f, -.06f).Paint(0xC8372D, .7f);
        var bridge = Shape.Box(.03f, .03f, .09f, .01f, 1).At(.022f, .138f, -.06f).Paint(0xC8372D, .7f);
        return disc.Merge(hat).Merge(caliper).Merge(bridge).ToMesh("brake");
    });

    static uint Shade(uint rgb, float factor)
    {
        var c = Color.Hex(rgb).Shade(factor);
        Pixel p = c;
        return (uint)(p.R << 16 | p.G << 8 | p.B);
    }
}
