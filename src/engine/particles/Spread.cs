namespace SecondGear.Engine;

/// <summary>A number rolled afresh for each particle, evenly from <see cref="Min"/> up to <see cref="Max"/>.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public float Roll() => Min == Max ? Min : Dice.Range(Min, Max);

    public static implicit operator Spread(float value) => new(value, value);
}

/// <summary>A colour rolled afresh for each particle, somewhere between two.</summary>
public readonly record struct ColorSpread(Color A, Color B)
{
    public Color Roll() => A == B ? A : Color.Lerp(A, B, Dice.Value);

    public static implicit operator ColorSpread(Color color) => new(color, color);
}

/// <summary>Where particles are born and which way they first fly, about the emitter's +z.</summary>
public enum EmitterShape
{
    /// <summary>From a disc of the radius, outwards within the cone's angle of +z.</summary>
    Cone,

    /// <summary>From within a ball of the radius, in every direction.</summary>
    Sphere,

    /// <summary>From anywhere in the box, along +z.</summary>
    Box,
}

/// <summary>A number of particles that a cycle of the emitter lets out at once, at a time from its start.</summary>
public readonly record struct Burst(float Time, int Count);
