namespace SecondGear.Engine;

/// <summary>Angles in degrees. Euler angles apply z, then x, then y.</summary>
public static class Angle
{
    /// <summary>The same direction, from 0 up to 360.</summary>
    public static float Wrap(float degrees)
    {
        float wrapped = degrees - 360 * MathF.Floor(degrees / 360);
        return wrapped < 359.9999f ? wrapped : 0;
    }

    public static Vector3 Wrap(Vector3 degrees) => new(Wrap(degrees.X), Wrap(degrees.Y), Wrap(degrees.Z));

    /// <summary>The shortest turn from one direction to another, from -180 to 180.</summary>
    public static float Delta(float from, float to) => Wrap(to - from + 180) - 180;

    public static Vector3 Delta(Vector3 from, Vector3 to) => new(Delta(from.X, to.X), Delta(from.Y, to.Y), Delta(from.Z, to.Z));

    /// <summary>The unsigned angle between two directions.</summary>
    public static float Between(Vector3 a, Vector3 b) =>
        float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)));

    public static Quaternion ToRotation(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Vector3 FromRotation(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        float pitch = MathF.Atan2(-m.M32, level);
        var radians = level > 1e-4f
            ? new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0);
        return Wrap(Vector3.RadiansToDegrees(radians));
    }

    /// <summary>The rotation whose +z points along <paramref name="forward"/>, with +y as near <paramref name="up"/> as can be.</summary>
    public static Quaternion Facing(Vector3 forward, Vector3? up = null)
    {
        if (forward.LengthSquared() < 1e-12f) return Quaternion.Identity;
        var z = Vector3.Normalize(forward);
        var side = Vector3.Cross(up ?? Vector3.UnitY, z);
        if (side.LengthSquared() < 1e-10f) side = Vector3.Cross(MathF.Abs(z.Z) < .9f ? Vector3.UnitZ : Vector3.UnitY, z);
        var x = Vector3.Normalize(side);
        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }
}
