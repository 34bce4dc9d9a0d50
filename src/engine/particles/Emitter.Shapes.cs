namespace SecondGear.Engine;

partial class Emitter
{
    /// <summary>A place and a unit heading in the emitter's own space, after its shape.</summary>
    (Vector3 Place, Vector3 Heading) Birthplace()
    {
        switch (Shape)
        {
            case EmitterShape.Sphere:
                var outward = OnBall();
                return (outward * Radius * MathF.Cbrt(Dice.Value), outward);
            case EmitterShape.Box:
                var corner = new Vector3(Dice.Value, Dice.Value, Dice.Value) - new Vector3(.5f);
                return (corner * BoxSize, Vector3.UnitZ);
            default:
                float turn = Dice.Range(0, MathF.Tau), reach = MathF.Sqrt(Dice.Value);
                var across = new Vector3(MathF.Cos(turn), MathF.Sin(turn), 0);
                float tilt = float.DegreesToRadians(ConeAngle) * reach;
                var heading = across * MathF.Sin(tilt) + Vector3.UnitZ * MathF.Cos(tilt);
                return (across * Radius * reach, heading);
        }
    }

    // Even over the ball's surface: an even height and an even turn about the axis.
    static Vector3 OnBall()
    {
        float z = Dice.Range(-1f, 1f), turn = Dice.Range(0, MathF.Tau), ring = MathF.Sqrt(1 - z * z);
        return new(ring * MathF.Cos(turn), ring * MathF.Sin(turn), z);
    }
}
