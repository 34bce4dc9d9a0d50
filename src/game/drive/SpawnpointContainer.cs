namespace SecondGear.Game;

/// <summary>The grid places of the free-drive scene, in order; there must be one for every car.</summary>
public sealed class SpawnpointContainer : Component
{
    public Node[] spawnpoints = [];

    /// <summary>The colour the places are marked in while the track is being laid out.</summary>
    public Color spawnpointColor = new(1, 0, 0, .5f);
}
