namespace SecondGear.Game;

/// <summary>Passes on a tap that the street or the buy scene aimed at this object with a ray.</summary>
public sealed class GameTappedHandler : Component
{
    public event Action? TappedEvent;

    public void ProcessTappedEvent() => TappedEvent?.Invoke();
}

/// <summary>Passes on when this object's body starts or stops touching another.</summary>
public sealed class ComCollisionEvent : Component
{
    public Action<Node>? OnCollisionEnterAc;
    public Action<Node>? OnCollisionExitAc;

    public void OnCollisionEnter(Node pOther) => OnCollisionEnterAc?.Invoke(pOther);

    public void OnCollisionExit(Node pOther) => OnCollisionExitAc?.Invoke(pOther);
}

/// <summary>Passes on the keys that animation clips call out.</summary>
public sealed class GameAnimatorEvents : Component
{
    public Action<string>? OnAnimEventAc;

    public void OnAnimEvents(string pKey) => OnAnimEventAc?.Invoke(pKey);
}
