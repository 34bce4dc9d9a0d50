namespace SecondGear.Game;

/// <summary>
/// The backdrops that cars are pictured in, "_Car/Scene_photo_001" to "_009" (corners of the toy town, each with its own sun), and
/// the lighting environments of the car pictures, "_Trump/Reflection_Repairscene" and an ace car's "_Trump/{folder}/{Ebv}".
/// </summary>
public static class PhotoSets
{
    public const int Count = CarScenery.Backdrops;

    [Template("_Car/Scene_photo_{n}")]
    static Node? Backdrop(int pN) => CarScenery.Backdrop(pN);

    [Template("_Trump/" + CarScenery.RepairEnvironment)]
    static Node? RepairEnvironment() => CarScenery.Environment(CarScenery.RepairEnvironment);

    /// <summary>An ace car's environment; its folder makes no difference to how it lights.</summary>
    [Template("_Trump/{folder}/{ebv}")]
    static Node? AceEnvironment(string pEbv) => CarScenery.Environment(pEbv);
}
