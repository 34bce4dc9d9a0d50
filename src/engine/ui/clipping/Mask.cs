namespace SecondGear.Engine;

/// <summary>
/// Clips everything below its node to the opaque pixels of the graphic on the node, for the eye and for the pointer alike. Masks
/// nest: a mask inside another shows only where both let through.
/// </summary>
public sealed class Mask : Component
{
    /// <summary>Whether the mask's own graphic is drawn as well as used; off, it only cuts, though the pointer still finds it.</summary>
    public bool ShowGraphic { get; set; } = true;
}
