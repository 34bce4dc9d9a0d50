namespace SecondGear.Art;

/// <summary>The models that every car shares: wheels, engines, exhausts, the brake and the engine bay. One wheel size fits all.</summary>
public static partial class CarParts
{
    public const float WheelRadius = .34f, WheelWidth = .24f;

    /// <summary>A whole wheel (tyre and hub) of a hub part, or the worn wheel "60000"; null for an id that is not a wheel.</summary>
    public static Node? Wheel(string partId) => throw new NotImplementedException();

    public static Node? Engine(string partId) => throw new NotImplementedException();

    public static Node? Exhaust(string partId) => throw new NotImplementedException();

    public static Node Brake() => throw new NotImplementedException();

    /// <summary>The engine bay that every car with an engine opens its hood on.</summary>
    public static Node EngineBay() => throw new NotImplementedException();
}
