namespace SecondGear.Game.Tests;

/// <summary>Stands in for the content's icons and car pictures, so that tests can tell a shown picture from a missing one.</summary>
static class Pictures
{
    public const float Side = 64;

    [Resource("Icons/{name}")]
    static Sprite Icon(string name) => Square();

    [Resource("cars/{name}")]
    static Sprite Car(string name) => Square();

    static Sprite Square() => new(Texture.Generate((int)Side, (int)Side, _ => Color.White));
}
