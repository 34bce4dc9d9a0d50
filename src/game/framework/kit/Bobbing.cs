namespace SecondGear.Game;

/// <summary>Sways its node to and fro from where it stands, for ever, to catch the eye: a tap mark, a pointing hand.</summary>
public sealed class Bobbing : Component
{
    /// <summary>How far the node travels from its place, in its parent's units.</summary>
    public Vector3 Reach;

    /// <summary>Seconds of one way.</summary>
    public float Beat = .4f;

    protected override void OnStart() => Node.SlideTo(Node.LocalPosition + Reach, Beat).Eased(Ease.InOutSine).PingPong();
}
