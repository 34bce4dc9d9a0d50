/*
 * Builds the parts that a player can fit to a car, from a type id and a numeric part id. Refit
 * takes the type's shared street kit, and the range that the id falls in chooses the maker, which
 * gets the rest of the id as a style counted from 0. Cover, Wing and Lip assemble painted boxes
 * and cylinders in the builder's space, and Refit then lowers the result by the sill into the
 * space of the body root. Covers are bent to the bodywork, while wings and lips move as rigid
 * pieces to one point found on the body.
 */
namespace SecondGear.Art;

// Hood covers, rear wings, front lips and decals, each made to sit on the body that it is fitted to.
public static partial class CarModels
{
    /// <summary>
    /// Lip ids of these types match no case in Refit and so give null.
    /// </summary>
    static readonly string[] NoLip = ["1031000", "1032000", "1033000"];
    const string FrontCoverType = "1022000";
    /// <summary>
    /// Colour, gloss and glow, in the order that Trim.Paint reads them.
    /// </summary>
    static readonly (Color, float, float) Red = (Color.Hex(0xD8232A), .8f, 0), Gold = (Palette.Gold.Shade(.95f), .95f, 0);

    /// <summary>A hood cover, rear wing, front lip or decal made for this type; null when the type does not offer that part.</summary>
    public static Node? Refit(string type, string partId)
    {
        // A kit without a builder has no outlines to fit a part to, so it gives null, as an
        // unknown type or an id that is not a number does.
        if (CarKit.For(type, CarDetail.Street) is not { Builder: { } builder } kit || !int.TryParse(partId, out int id)) return null;
        var lift = new Vector3(0, -kit.Design.Sill, 0);
        // The ranges also keep the styles within what the makers handle: 110003 becomes lip style
        // 2, and a wing never gets a style above 5.
        Shape? shape = id switch
        {
            >= 10001 and <= 10006 => Cover(builder, id - 10001, type == FrontCoverType),
            >= 20001 and <= 20006 => Wing(builder, id - 20001),
            >= 110001 and <= 110005 when !NoLip.Contains(type) => Lip(builder, id - 110001),
            >= 40001 and <= 40014 => null,
            _ => null,
        };
        // Decals come as a finished node and leave the shape null, so they must return before the
        // null test below.
        if (id is >= 40001 and <= 40014) return CarDecals.Model(builder, id - 40001, lift, $"Refit_{id}");
        if (shape == null) return null;
        return new Node($"Refit_{id}").With(new Node("Model").With(new MeshRenderer(shape.At(lift).ToMesh($"Refit_{id}"), Material.Plain)));
    }

    /// <summary>The top of the body at a point of the unbent top, so that parts can stand on it.</summary>
    static float Top(CarBuilder builder, float x, float z) => builder.Sculpt(new(x, builder.Design.Belt, z)).Y;

    /// <summary>A piece laid flat at y 0 bent over the body's top, so that it follows the hood's fall.</summary>
    static Shape OnTop(CarBuilder builder, Shape piece) => piece.Bend(p => p with { Y = p.Y + Top(builder, p.X, p.Z) });

    /// <summary>
    /// Pieces are modelled with y as the height above the bodywork, and Add bends each one before
    /// merging it.
    /// </summary>
    static Shape Cover(CarBuilder builder, int style, bool frontLid)
    {
        var d = builder.Design;
        // A front lid is measured from the cabin to just short of the nose; other types use the
        // builder's first hood, so its list must not be empty.
        var plan = frontLid ? new HoodPlan(d.Cabin.Front + .06f, d.HalfLength - .14f, true) : builder.Hoods[0];
        float z = plan.Middle, length = plan.HalfLength * 2, width = d.Width - .7f;
        var cover = new Shape();
        void Add(Shape piece, (Color, float, float) finish) => cover.Merge(OnTop(builder, piece).Paint(finish));
        switch (style)
        {
            case 0:
                Add(Shape.Box(.42f, .07f, length * .45f, .03f).At(0, .03f, z), Trim.Black);
                Add(Shape.Box(.34f, .045f, .03f, .01f).At(0, .05f, z + length * .22f), Trim.Dark);
                break;
            case 1:
                // Five slats at fixed steps from -.18 to .18 about the middle, whatever the hood's
                // length.
                foreach (int side in (ReadOnlySpan<int>)[-1, 1])
                    for (int slat = 0; slat < 5; slat++)
                        Add(Shape.Box(.3f, .03f, .05f, .01f).Turn(-20, 0, 0).At(side * width * .25f, .025f, z - .18f + slat * .09f), Trim.Carbon);
                break;
            case 2:
                Add(Shape.Box(.62f, .16f, length * .55f, .06f).At(0, .06f, z - length * .05f), Trim.Carbon);
                Add(Shape.Box(.5f, .1f, .04f, .02f).At(0, .13f, z + length * .22f), Trim.Dark);
                break;
            case 3:
                Add(Shape.Box(width, .025f, length * .8f, .05f).At(0, .012f, z), Trim.Carbon);
                // These steps scale with the hood: six slats from -.25 to .2 of its length.
                for (int slat = 0; slat < 6; slat++) Add(Shape.Box(width * .5f, .02f, .03f, .008f).At(0, .035f, z - length * .25f + slat * length * .09f), Trim.Black);
                break;
            case 4:
                Add(Shape.Box(width * .7f, .1f, length * .7f, .09f).At(0, .03f, z), Trim.Black);
                Add(Shape.Box(.5f, .06f, .05f, .02f).At(0, .11f, z + length * .3f), Trim.Chrome);
                foreach (int side in (ReadOnlySpan<int>)[-1, 1]) Add(Shape.Cylinder(.025f, .03f, 10).At(side * width * .3f, .07f, z - length * .25f), Trim.Chrome);
                break;
            default:
                foreach (int side in (ReadOnlySpan<int>)[-1, 1])
                {
                    Add(Shape.Cylinder(.12f, .14f, 18, .03f).At(side * .16f, 0, z), Red);
                    Add(Shape.Lathe(18, (.13f, .13f), (.14f, .17f), (.11f, .18f)).At(side * .16f, 0, z), Trim.Chrome);
                }
                Add(Shape.Box(.56f, .04f, .3f, .02f).At(0, .01f, z), Trim.Black);
                break;
        }
        return cover;
    }

    /// <summary>Where a wing sits: on the deck at the tail, or at the top of the tailgate of a tall or short-tailed car.</summary>
    static (Vector3 Base, bool Roof) WingMount(CarBuilder builder)
    {
        var d = builder.Design;
        // With a half length of 2.2, a cabin that ends behind -1.45 leaves too short a deck and
        // sends the wing to the roof.
        bool roof = d.Height - d.Belt > .66f || d.Cabin.Rear < -d.HalfLength + .75f;
        if (roof) return (new(0, d.Height - .04f, d.Roof.Rear - .02f), true);
        float z = -d.HalfLength + .28f;
        return (new(0, Top(builder, 0, z), z), false);
    }

    static Shape Wing(CarBuilder builder, int style)
    {
        var d = builder.Design;
        var (mount, roof) = WingMount(builder);
        // A width of 1.8 gives 1.3 on a roof; on a deck 1.44 for styles 0 and 1, and 1.64 for the
        // others.
        float span = roof ? d.Width - .5f : d.Width - .16f - (style < 2 ? .2f : 0);
        float[] heights = [0, .1f, .2f, .34f, .3f, .42f];
        // A roof wing keeps under a third of its height: style 5 drops from .42 to .126.
        float lift = heights[style] * (roof ? .3f : 1);
        var wing = new Shape();
        void Add(Shape piece, (Color, float, float) finish) => wing.Merge(piece.At(mount).Paint(finish));
        var plane = style == 0 ? Shape.Box(span, .05f, .2f, .02f).Turn(-14, 0, 0) : Shape.Box(span, .035f, .3f - style * .01f, .016f).Turn(8, 0, 0);
        Add(plane.At(0, lift + .04f, roof ? -.12f : 0), style == 5 ? Trim.Black : Trim.Carbon);
        if (style == 4) Add(Shape.Box(span - .1f, .03f, .16f, .012f).Turn(18, 0, 0).At(0, lift + .12f, -.16f), Trim.Carbon);
        if (style >= 2)
            foreach (int side in (ReadOnlySpan<int>)[-1, 1])
                Add(Shape.Box(.025f, .2f + style * .015f, .36f, .012f).At(side * span / 2, lift + .06f, -.02f), style == 5 ? Red : Trim.Black);
        // Half the lift as centre keeps the foot .01 below the mount at any height: a lift of .34
        // runs from -.01 to .35.
        if (style >= 1)
            foreach (int side in (ReadOnlySpan<int>)[-1, 1])
                Add(Shape.Box(.035f, lift + .02f, .1f, .012f).At(side * (span / 2 - .35f), lift / 2, .02f), style == 5 ? Gold : Trim.Black);
        return wing;
    }

    static Shape Lip(CarBuilder builder, int style)
    {
        var d = builder.Design;
        var nose = builder.Sculpt(new(0, d.Sill + .02f, d.HalfLength - .02f));
        float span = d.Width - .3f;
        var lip = new Shape();
        void Add(Shape piece, (Color, float, float) finish) => lip.Merge(piece.At(nose).Paint(finish));
        float depth = .1f + style * .04f;
        // The depth moves only the front edge: the back stays at -.12 from the nose point, while
        // the front goes from -.02 in style 0 to .14 in style 4.
        Add(Shape.Box(span + style * .04f, .025f, depth, .01f).At(0, -.03f, depth / 2 - .12f), style == 2 || style == 4 ? Trim.Carbon : Trim.Black);
        if (style == 1 || style == 4)
            foreach (int side in (ReadOnlySpan<int>)[-1, 1])
                Add(Shape.Box(.02f, .08f, .18f, .008f).Turn(0, 0, side * -20).At(side * (span / 2 + .02f), .04f, -.08f), Trim.Carbon);
        if (style == 2)
            foreach (int side in (ReadOnlySpan<int>)[-1, 1]) Add(Shape.Box(.02f, .05f, .02f, .006f).At(side * span * .3f, -.005f, -.04f), Trim.Chrome);
        // The stripe's centre is at the blade's front edge, depth - .12, so it follows the depth.
        if (style == 3) Add(Shape.Box(span, .008f, .012f, .003f).At(0, -.018f, depth - .12f), Red);
        if (style == 4) Add(Shape.Box(span - .2f, .008f, .014f, .003f).At(0, -.018f, depth - .12f), Gold);
        return lip;
    }
}
