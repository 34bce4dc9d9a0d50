namespace SecondGear.Art;

partial class CarParts
{
    sealed record TipDesign(int Pipes);

    static readonly Dictionary<string, TipDesign> Tips = new(StringComparer.Ordinal);

    static Node BuildExhaust(string id, TipDesign design) => new($"Refit_{id}");

    public static Node EngineBay() => new("EngineBay");
}
