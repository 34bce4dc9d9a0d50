using static SecondGear.Art.StreetPieces;

namespace SecondGear.Art;

/// <summary>
/// The small models of the sell spaces and of the market's car spaces: the glowing frame with bobbing arrows that pops up on a free
/// sell space, the padlock and chain across a locked one, the gold coins of a sold one, and the floor marker under a car on offer
/// with its lock.
/// </summary>
public static class StreetMarkers
{
    public const string SellPortAnimPath = "SellPortAnim", SellPortLockPath = "SellPortLock", MoneyPath = "SellCarMoneyItem";

    /// <summary>The name of the car-space marker's lock child.</summary>
    public const string UnLockName = "UnLock";

    /// <summary>The clips: the pop when a marker appears, then its idle loop.</summary>
    public const string PopClip = "Pop", IdleClip = "Idle";

    const uint Gold = 0xFFB81F, Ink = 0x24304A, Green = 0x4CC552, Cream = 0xFFF8EC;

    /// <summary>A car's box in a space's frame: its length along x, centred half a unit ahead of the origin.</summary>
    const float CarMiddle = .5f, FrameLength = 4.7f, FrameWidth = 2.5f;

    static readonly Lazy<Mesh> FrameMesh = new(() => Frame().ToMesh("sell port frame"));
    static readonly Lazy<Mesh> ArrowMesh = new(() => Chevron().ToMesh("sell port arrow"));
    static readonly Lazy<Mesh> LockMesh = new(() => Padlock(1.5f).ToMesh("sell port lock"));
    static readonly Lazy<Mesh> ChainMesh = new(() => ChainAndPosts().ToMesh("sell port chain"));
    static readonly Lazy<Mesh> CoinPileMesh = new(() => CoinPile().ToMesh("sold coins"));
    static readonly Lazy<Mesh> BigCoinMesh = new(() => Coin(.55f, .12f).Turn(90, 0, 0).ToMesh("sold coin"));
    static readonly Lazy<Mesh> SpaceMesh = new(() => SpacePlate().ToMesh("car space"));
    static readonly Lazy<Mesh> SmallLockMesh = new(() => Padlock(.9f).ToMesh("car space lock"));

    /// <summary>
    /// The free-space effect: a glowing gold frame round the car's place that pops up and breathes, and two green arrows that bob
    /// into the space along its local x, under the place where a car will stand.
    /// </summary>
    [Template(SellPortAnimPath)]
    public static Node SellPortAnim()
    {
        var arrows = new Node("Arrows").At(CarMiddle, 0, 0).With(
            new Node("Arrow_0").At(-.7f, 0, 0).With(new MeshRenderer(ArrowMesh.Value, Material.Plain) { CastsShadows = false }),
            new Node("Arrow_1").At(.5f, 0, 0).With(new MeshRenderer(ArrowMesh.Value, Material.Plain) { CastsShadows = false }));
        var pop = new Clip(PopClip).Key("", Channel.ScaleAll, (0, 0), (.16f, 1.12f), (.28f, 1));
        var idle = new Clip(IdleClip, looping: true)
            .Key("Frame", Channel.ScaleX, (0, 1), (.6f, 1.04f), (1.2f, 1))
            .Key("Frame", Channel.ScaleZ, (0, 1), (.6f, 1.06f), (1.2f, 1))
            .Key("Arrows", Channel.X, (0, CarMiddle - .25f), (.6f, CarMiddle + .35f), (1.2f, CarMiddle - .25f))
            .Key("Arrows", Channel.Y, (0, .05f), (.3f, .3f), (.6f, .05f), (.9f, .3f), (1.2f, .05f));
        return new Node(SellPortAnimPath).With(
            new Node("Frame").At(CarMiddle, 0, 0).With(new MeshRenderer(FrameMesh.Value, Material.Plain) { CastsShadows = false }),
            arrows).With(Popping(pop, idle));
    }

    /// <summary>A padlock hanging on a chain between two bollards across the space, swaying a little.</summary>
    [Template(SellPortLockPath)]
    public static Node SellPortLock()
    {
        var sway = new Clip(IdleClip, looping: true).Key("Lock", Channel.AngleX, (0, -4), (1.1f, 4), (2.2f, -4));
        return new Node(SellPortLockPath).With(
            new Node("Chain").With(new MeshRenderer(ChainMesh.Value, Material.Plain)),
            // The swaying lock stays out of the street's shadow map, which would otherwise be drawn again every frame.
            new Node("Lock").With(new MeshRenderer(LockMesh.Value, Material.Plain) { CastsShadows = false })).With(new ClipPlayer(sway) { FirstClip = IdleClip });
    }

    /// <summary>The money of a sold space: a pile of gold coins on its place, and a big coin that pops up, spins and bobs over it.</summary>
    [Template(MoneyPath)]
    public static Node SellCarMoneyItem()
    {
        var pop = new Clip(PopClip).Key("", Channel.ScaleAll, (0, 0), (.18f, 1.15f), (.3f, 1));
        var idle = new Clip(IdleClip, looping: true)
            .Key("Coin", Channel.AngleY, (0, 0), (.8f, 180), (1.6f, 360))
            .Key("Coin", Channel.Y, (0, 1.7f), (.8f, 2), (1.6f, 1.7f));
        return new Node(MoneyPath).With(
            new Node("Pile").At(CarMiddle, 0, 0).With(new MeshRenderer(CoinPileMesh.Value, Material.Plain)),
            new Node("Coin").At(CarMiddle, 1.7f, 0).With(new MeshRenderer(BigCoinMesh.Value, Material.Plain))).With(Popping(pop, idle));
    }

    // A gold coin lying flat, its rim a shade darker and a raised middle.
    static Shape Coin(float radius, float thickness)
    {
        var coin = Shape.Lathe(14, (radius, 0), (radius, thickness), (0, thickness)).Paint(0xE89B12, gloss: .8f);
        return coin.Merge(Shape.Lathe(14, (radius * .72f, thickness), (radius * .62f, thickness + .02f), (0, thickness + .02f)).Paint(Gold, gloss: .9f, glow: .2f));
    }

    // Three short stacks of coins and a few lying about.
    static Shape CoinPile()
    {
        var pile = new Shape();
        foreach (var (x, z, count) in (ReadOnlySpan<(float, float, int)>)[(-.3f, -.2f, 4), (.25f, .15f, 3), (-.1f, .45f, 2)])
            for (int i = 0; i < count; i++) pile.Merge(Coin(.22f, .06f).At(x + i * .015f, i * .065f, z));
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(.5f, -.4f), (-.6f, .3f), (.3f, .6f)]) pile.Merge(Coin(.22f, .06f).Turn(0, 0, 12).At(x, .03f, z));
        return pile;
    }

    /// <summary>The car-space marker: a plate with a white frame under the car's place, and its lock child, hidden until asked for.</summary>
    public static Node CarSpace() => new Node("Car_Space").With(
        new Node("Plate").With(new MeshRenderer(SpaceMesh.Value, Material.Plain)),
        new Node(UnLockName).At(CarMiddle, .05f, 0).With(new MeshRenderer(SmallLockMesh.Value, Material.Plain)).Hidden());

    // Pops in once when shown, then loops its idle motion.
    static ClipPlayer Popping(Clip pop, Clip idle)
    {
        var player = new ClipPlayer(pop, idle) { FirstClip = PopClip };
        player.Ended += name =>
        {
            if (name == PopClip) player.Play(IdleClip);
        };
        return player;
    }

    // Four glowing bars and four corner caps round the car's place, lying on the ground.
    static Shape Frame()
    {
        var frame = new Shape();
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            frame.Merge(Flush(FrameLength, .05f, .16f).At(0, .03f, side * FrameWidth / 2).Paint(Gold, glow: .8f));
            frame.Merge(Flush(.16f, .05f, FrameWidth).At(side * FrameLength / 2, .03f, 0).Paint(Gold, glow: .8f));
            foreach (float other in (ReadOnlySpan<float>)[-1, 1])
                frame.Merge(Shape.Box(.4f, .1f, .4f, .05f, 1).At(side * FrameLength / 2, .05f, other * FrameWidth / 2).Paint(Cream, glow: .5f));
        }
        return frame;
    }

    // A chevron pointing along +x, lying on the ground.
    static Shape Chevron()
    {
        var chevron = new Shape();
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            chevron.Merge(Shape.Box(.75f, .08f, .22f, .04f, 1).Turn(0, side * 40, 0).At(-.22f, .04f, side * .24f).Paint(Green, glow: .5f));
        return chevron;
    }

    // A gold padlock: a rounded body with a keyhole on each face and a steel shackle, sized by a scale, standing on y = 0.
    static Shape Padlock(float scale)
    {
        var body = Shape.Box(.7f, .6f, .32f, .12f, 1).At(0, .3f, 0).Paint(Gold, gloss: .7f);
        var shackle = Shape.Lathe(8, (.2f, -.05f), (.27f, 0), (.2f, .05f), (.13f, 0), (.2f, -.05f)).Turn(90, 0, 0).Scale(1, 1.3f, 1).At(0, .62f, 0);
        shackle.Cut(p => p.Y - .6f);
        var lockShape = body.Merge(shackle.Paint(0xC9CED8, gloss: .9f));
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            lockShape.Merge(Flush(.1f, .2f, .03f).At(0, .26f, side * .165f).Paint(Ink)).Merge(Flush(.16f, .07f, .03f).At(0, .34f, side * .165f).Paint(Ink));
        return lockShape.Scale(scale, scale, scale);
    }

    // Two striped bollards across the space with a chain of links sagging between them, the padlock hanging from its middle.
    static Shape ChainAndPosts()
    {
        var chain = new Shape();
        const float reach = 1.25f, top = 1.3f;
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            var at = new Vector3(0, 0, side * reach);
            chain.Merge(Post(.13f, top, 0xF0483E, .4f).At(at)).Merge(Post(.135f, .18f, Cream, .4f).At(at + new Vector3(0, top * .55f, 0)));
            chain.Merge(Shape.Ball(.16f, 1).At(at + new Vector3(0, top, 0)).Paint(0xF0483E, gloss: .4f));
        }
        const int links = 9;
        for (int i = 0; i <= links; i++)
        {
            float t = (float)i / links, z = float.Lerp(-reach, reach, t), y = top - .15f - .5f * 4 * t * (1 - t);
            chain.Merge(Shape.Lathe(6, (.1f, -.04f), (.14f, 0), (.1f, .04f), (.07f, 0), (.1f, -.04f)).Scale(1, 1, 1.5f).Turn(i % 2 == 0 ? 0 : 90, 0, 90).At(0, y, z).Paint(0x5D6678, gloss: .7f));
        }
        return chain;
    }

    // A dark plate with a white frame and bright corners, centred under a car's place.
    static Shape SpacePlate()
    {
        var plate = Shape.Box(FrameLength + .3f, .06f, FrameWidth + .5f, .03f, 1).At(CarMiddle, .03f, 0).Paint(0x3C4A66, gloss: .3f);
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            plate.Merge(Flush(FrameLength, .02f, .12f).At(CarMiddle, .065f, side * FrameWidth / 2).Paint(Cream));
            plate.Merge(Flush(.12f, .02f, FrameWidth).At(CarMiddle + side * FrameLength / 2, .065f, 0).Paint(Cream));
        }
        return plate;
    }
}
