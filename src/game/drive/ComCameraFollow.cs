namespace SecondGear.Game;

/// <summary>
/// A simple chase camera: it stands at an offset from its target, in the target's space or the world's, with x held at 0, and
/// turns after the target's heading alone. The free drive uses the vehicle camera instead; this stays for scenes that want it.
/// </summary>
public sealed class ComCameraFollow : Component
{
    public Node? TargetTrans;
    public bool FollowRotate = true, WorldPos, UsePosLerp;
    public Vector3 PosOffset;
    public float PosLerpSpeed = 5, EulrLerpSpeed = 5;

    protected override void OnLateUpdate()
    {
        if (TargetTrans is not { IsGone: false } target) return;
        float dt = Clock.Delta;
        var goal = WorldPos ? target.Position + PosOffset : target.ToWorld(PosOffset);
        var position = UsePosLerp ? Vector3.Lerp(Node.Position, goal, dt * PosLerpSpeed) : goal;
        Node.Position = position with { X = 0 };
        if (!FollowRotate) return;
        var heading = Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(target.Angles.Y));
        Node.Rotation = Quaternion.Slerp(Node.Rotation, heading, dt * EulrLerpSpeed);
    }
}
