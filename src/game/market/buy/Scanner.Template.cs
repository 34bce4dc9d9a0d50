/*
 * Builds the scan band as a thin bright core inside a wider translucent haze, both under one Band
 * node so that they move as one. Build sets Band, and OnStart needs it when it places the node and
 * starts the slide.
 */
namespace SecondGear.Game;

/// <summary>The scanner's sweep: a bright band on the laser layer that runs along the car and back while the scan lasts.</summary>
public sealed partial class Scanner : Component
{
    public const float SweepSeconds = 2.4f;
    const float From = -1.6f, To = 2.6f, BandHeight = 1.9f, BandWidth = .06f, BandDepth = 2.3f, Glow = 1;

    public Node Band;

    protected override void OnStart()
    {
        Band.LocalPosition = Band.LocalPosition with { X = From };
        // Each leg takes half of SweepSeconds, 1.2 s out and 1.2 s back, so the whole sweep fills
        // 2.4 s.
        Band.SlideX(To, SweepSeconds / 2).Eased(Ease.InOutQuad).PingPong(1);
    }

    [Template(GameBuySceneManager.ScannerPath)]
    static Node Build(Scanner pScanner)
    {
        var band = Shape.Box(BandWidth, BandHeight, BandDepth, .02f, 1).At(0, BandHeight / 2, 0).Paint(0x7DF9FF, 0, Glow);
        // Six times the core's width, .36 against .06, at a quarter of its opacity.
        var glow = Shape.Box(BandWidth * 6, BandHeight, BandDepth, .02f, 1).At(0, BandHeight / 2, 0).Paint(Color.Hex(0x7DF9FF).WithAlpha(.25f), 0, Glow);
        return new Node("scanner").With(pScanner).With(
            new Node("Band").With(
                new Node("Core").With(new MeshRenderer(band.ToMesh("ScannerBand")) { CastsShadows = false }),
                new Node("Haze").With(new MeshRenderer(glow.ToMesh("ScannerHaze"), new Material { Name = "Scanner haze", Blend = Blend.Additive, Unlit = true }) { CastsShadows = false }))
                .As(out pScanner.Band))
            .OnLayer(GameBuySceneManager.LaserLayer);
    }
}
