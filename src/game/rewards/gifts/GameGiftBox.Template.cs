namespace SecondGear.Game;

// The present itself: a world of its own at the scene's root, with its own camera and sun, drawn over the popup's dimmed screen.
partial class GameGiftPopup
{
    public const string BoxPath = "_Popup/GameGiftBoxPrefab";

    /// <summary>The burst of the opening, a child of the animated box.</summary>
    public const string OpenEffect = "openbox_02";

    /// <summary>The box camera draws after the interface camera, so that the box stands over the popup.</summary>
    const float BoxCameraDepth = 11, FieldOfView = 24, SpinSpeed = 60, LidLift = .55f, SparkCount = 60;

    static readonly Vector3 CameraAt = new(0, 3.4f, -11.8f), CameraAngles = new(17, 0, 0);

    static readonly Lazy<(Mesh Body, Mesh Lid, Mesh Stand, Mesh Glow)> Meshes = new(() => (
        GiftBox.Body().ToMesh("gift body"), GiftBox.Lid().At(0, 0, -LidHinge).ToMesh("gift lid"), GiftBox.Turntable().ToMesh("gift stand"),
        Shape.Ball(.3f, 4).Paint(0xFFE27A, glow: 1).ToMesh("gift glow")), LazyThreadSafetyMode.ExecutionAndPublication);

    // The lid opens about its back edge.
    const float LidHinge = GiftBox.Side / 2 + .06f;

    [Template(BoxPath)]
    static Node BuildBox()
    {
        var (body, lid, stand, glow) = Meshes.Value;
        var spinner = new JyxRotateByAxis { rotateSpeed = SpinSpeed, Enabled = false };
        return new Node("GameGiftBoxPrefab") { Isolated = true }.With(
            new Node("Camera").At(CameraAt).Turned(CameraAngles.X, CameraAngles.Y, CameraAngles.Z)
                .With(new Camera { FieldOfView = FieldOfView, Clearing = Clearing.DepthOnly, Depth = BoxCameraDepth }),
            new Node("Sun").Turned(42, 28, 0).With(new Light { CastsShadows = false, Intensity = 1.1f, SkyColor = Color.Hex(0xB9C8EA), GroundColor = Color.Hex(0x6B5A52) }),
            new Node("BoxParent").With(
                new Node("Box").With(new ClipPlayer(OpeningClip())).With(
                    new Node("Turntable").With(spinner).With(
                        new Node("Stand").With(new MeshRenderer(stand, Material.Plain)),
                        new Node("Gift").With(
                            new Node("Body").With(new MeshRenderer(body, Material.Plain)),
                            new Node("Lid").At(0, GiftBox.BodyHeight, LidHinge).With(new MeshRenderer(lid, Material.Plain)),
                            new Node("Glow").At(0, GiftBox.BodyHeight / 2, 0).Scaled(0).With(new MeshRenderer(glow, Material.Plain)))),
                    new Node(OpenEffect).At(0, GiftBox.BodyHeight, 0).With(Sparks()))));
    }

    // About two seconds: the box squats, the lid springs open and back, a light swells out of it, and the whole present shrinks away
    // as the reward display takes its place.
    static Clip OpeningClip() => new Clip(OpenState)
        .Key("Turntable/Gift", Channel.ScaleY, (0, 1), (.15f, .8f), (.3f, 1.12f), (.45f, 1))
        .Key("Turntable/Gift", Channel.ScaleX, (0, 1), (.15f, 1.1f), (.3f, .94f), (.45f, 1))
        .Key("Turntable/Gift", Channel.ScaleZ, (0, 1), (.15f, 1.1f), (.3f, .94f), (.45f, 1))
        .Key("Turntable/Gift/Lid", Channel.Y, (0, GiftBox.BodyHeight), (.25f, GiftBox.BodyHeight), (.55f, GiftBox.BodyHeight + LidLift), (1.1f, GiftBox.BodyHeight + LidLift * .7f))
        .Key("Turntable/Gift/Lid", Channel.AngleX, (0, 0), (.25f, 0), (.6f, -75), (1.1f, -110))
        .Key("Turntable/Gift/Glow", Channel.ScaleAll, (0, 0), (.3f, 0), (.7f, 1f), (1.3f, .75f), (1.6f, .9f))
        .Key("Turntable/Gift/Glow", Channel.Y, (0, GiftBox.BodyHeight / 2), (.3f, GiftBox.BodyHeight / 2), (.9f, GiftBox.BodyHeight + .35f))
        .Key("Turntable", Channel.ScaleAll, (0, 1), (1.5f, 1), (2, 0));

    // Gold and white stars that burst up out of the open box and rain down; they stop by themselves.
    static Particles Sparks()
    {
        var sparks = new Particles { PlaysOnStart = false, Material = Particles.Look(Blend.Additive) };
        var emitter = sparks.Emitter;
        (emitter.Looping, emitter.Duration, emitter.Rate) = (false, .3f, 0);
        emitter.Bursts.Add(new(0, (int)SparkCount));
        (emitter.Lifetime, emitter.Speed, emitter.Size) = (new(.9f, 1.5f), new(3, 5.5f), new(.08f, .18f));
        (emitter.ConeAngle, emitter.Radius, emitter.Gravity, emitter.Drag) = (38, .3f, new(0, -6, 0), 1.2f);
        emitter.Shape = EmitterShape.Cone;
        emitter.StartColor = new(Color.Hex(0xFFE27A), Color.Hex(0xFFB81F));
        emitter.ColorOverLife = new((0, Color.White), (.7f, Color.White), (1, Color.White.WithAlpha(0)));
        return sparks;
    }
}
