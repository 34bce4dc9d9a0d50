namespace SecondGear.Game;

/// <summary>The dots of a customer typing: each rises and falls a little after the one before it.</summary>
public sealed class TypingDots : Component
{
    public const int Count = 3;

    const float Reach = 7, Speed = 9, Lag = .9f;

    public Node[] Dots = [];

    protected override void OnUpdate()
    {
        for (int i = 0; i < Dots.Length; i++)
            Dots[i].LocalY = Reach * MathF.Max(0, MathF.Sin(Clock.Time * Speed - i * Lag));
    }
}
