/*
 * Spawns an effect template and adds a control to it, or returns null when nothing spawns.
 * GetEffect goes on to StarUse, which places, plays and later hides the effect; Create only lifts
 * it and stores its life, so no hiding is timed until StarUse is called.
 */
namespace SecondGear.Game;

/// <summary>A one-shot effect that plays at a place for a while and then hides, ready to be used again.</summary>
public sealed class GameEiffectControl : Component
{
    static readonly Vector3 Lift = new(0, 6, 0);

    public bool InUse = true;
    public float lifeTimer = .5f;

    public static GameEiffectControl? GetEffect(string pPath, Node? pParent, Vector3 pPosition, float pLife)
    {
        if (Templates.Spawn(pPath, pParent) is not { } effect) return null;
        var control = effect.Add(new GameEiffectControl());
        control.StarUse(pPosition, pLife);
        return control;
    }

    public static GameEiffectControl? Create(string pPath, Node? pParent, float pLife, float pLift)
    {
        if (Templates.Spawn(pPath, pParent) is not { } effect) return null;
        // Under a parent the lift replaces the template's own offset; without one it is added to
        // the template's position.
        if (pParent != null) effect.LocalPosition = new(0, pLift, 0);
        else effect.Position += new Vector3(0, pLift, 0);
        return effect.Add(new GameEiffectControl { lifeTimer = pLife });
    }

    public void StarUse(Vector3 pPosition, float pLife)
    {
        InUse = true;
        Node.Active = true;
        // A world position, raised by 6: (1, 0, 2) becomes (1, 6, 2).
        Node.Position = pPosition + Lift;
        Node.Find<Particles>()?.PlayWithChildren();
        lifeTimer = pLife;
        After(lifeTimer, () =>
        {
            Node.Find<Particles>()?.StopWithChildren();
            Node.Active = false;
            InUse = false;
        });
    }
}
