namespace SecondGear.Game;

/// <summary>The price label of one candidate in the buy scene's overview.</summary>
public sealed partial class ComBuyCarUI : Component
{
    public const string Path = "ComBuyCarUI";

    public Label PriceText;

    public static ComBuyCarUI Create(Node pParent) =>
        Templates.Spawn(Path, pParent)?.Get<ComBuyCarUI>() ?? throw new InvalidOperationException($"Missing template \"{Path}\".");
}
