namespace SecondGear.Game;

/// <summary>A background that scrolls for ever: past the end of its track it jumps back to the far end.</summary>
public sealed class ComMoveBg : Component
{
    public Vector3 MoveDir;

    /// <summary>Only the second figure, the track's half length, is used.</summary>
    public Vector2 LimitRect = new(-2000, 2000);

    public float MoveSpeed = 10;

    protected override void OnUpdate()
    {
        Node.LocalPosition += MoveDir * Clock.Delta * MoveSpeed;
        if (Node.LocalPosition.Length() > LimitRect.Y) Node.LocalPosition = -MoveDir * LimitRect.Y;
    }
}
