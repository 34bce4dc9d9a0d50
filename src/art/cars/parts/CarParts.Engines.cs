namespace SecondGear.Art;

partial class CarParts
{
    sealed record EngineDesign(int Cylinders);

    static readonly Dictionary<string, EngineDesign> Engines = new(StringComparer.Ordinal);

    static Node BuildEngine(string id, EngineDesign design) => new($"Refit_{id}");
}
