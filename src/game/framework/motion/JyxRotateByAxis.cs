namespace SecondGear.Game;

/// <summary>Turns its object about an axis of its own: steadily, or in ticks of <see cref="RatateDuration"/> seconds.</summary>
public sealed class JyxRotateByAxis : Component
{
    public Vector3 rotateAxis = Vector3.UnitY;

    /// <summary>Degrees a second, or degrees a tick.</summary>
    public float rotateSpeed = 120;

    public float RatateDuration;
    public float Timer;

    protected override void OnLateUpdate()
    {
        if (RatateDuration > 0)
        {
            if (Clock.Time < Timer) return;
            Timer = Clock.Time + RatateDuration;
            Turn(rotateSpeed);
        }
        else Turn(rotateSpeed * Clock.Delta);
    }

    void Turn(float pDegrees)
    {
        if (rotateAxis == Vector3.Zero) return;
        Node.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.Normalize(rotateAxis), float.DegreesToRadians(pDegrees * rotateAxis.Length()));
    }
}
