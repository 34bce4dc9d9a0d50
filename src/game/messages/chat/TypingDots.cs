namespace SecondGear.Game;

/// <summary>The dots of a customer typing: each rises a little from its place and falls back, a moment after the one before it.</summary>
public sealed class TypingDots : Component
{
    public const int Count = 3;

    const float Reach = 7, Speed = 9, Lag = .9f;

    public Node[] Dots = [];

    float[] m_rest = [];

    protected override void OnStart() => m_rest = [.. Dots.Select(dot => dot.LocalY)];

    protected override void OnUpdate()
    {
        for (int i = 0; i < Dots.Length && i < m_rest.Length; i++)
            Dots[i].LocalY = m_rest[i] + Reach * MathF.Max(0, MathF.Sin(Clock.Time * Speed - i * Lag));
    }
}
