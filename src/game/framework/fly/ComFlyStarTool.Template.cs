/*
 * Builds the template that ComFlyStarTool spawns by its path, wiring sparks, star and a hidden,
 * empty count label into the fields its flight and callers use.
 */
namespace SecondGear.Game;

partial class ComFlyStarTool
{
    const float StarSize = 72, SparkSize = 18, SparkRate = 40, SparkSpread = 30;

    // The star draws over its own sparks, and neither takes a tap.
    [Template(Path)]
    static Node Build(ComFlyStarTool pTool) => new Node("ComFlyStarTool").Sized(StarSize, StarSize).With(pTool).With(
        new Node("Trail").Stretched().With(Trail(), out pTool.selfParticle),
        new Node("Icon").Stretched().With(new Image { Sprite = Skins.Star(true), RaycastTarget = false, PreserveAspect = true }, out pTool.IconImage),
        Kit.Ink(out pTool.CountText, "").Hidden());

    /// <summary>
    /// Each spark starts at 9 to 18, half of SparkSize up to all of it, and shrinks evenly to
    /// nothing over its life.
    /// </summary>
    static UiParticles Trail()
    {
        // Held back here because Fly calls Play itself, before the move delay.
        var sparks = new UiParticles { PlaysOnStart = false };
        var emitter = sparks.Emitter;
        (emitter.Rate, emitter.Shape, emitter.Radius) = (SparkRate, EmitterShape.Sphere, SparkSpread);
        (emitter.Speed, emitter.Size, emitter.Lifetime) = (new(20, 80), new(SparkSize / 2, SparkSize), new(.25f, .5f));
        (emitter.StartColor, emitter.SizeOverLife) = (new ColorSpread(Palette.Gold, Color.White), new Curve((0, 1), (1, 0)) { IsLinear = true });
        return sparks;
    }
}
