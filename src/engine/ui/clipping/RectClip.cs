namespace SecondGear.Engine;

/// <summary>
/// Clips everything below its node to the node's box, as seen on the screen: cheaper than a <see cref="Mask"/>, since the renderer
/// only narrows where it draws, and the pointer finds nothing outside the box either. Clips inside clips narrow further.
/// </summary>
public sealed class RectClip : Component;
