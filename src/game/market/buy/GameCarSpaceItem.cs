namespace SecondGear.Game;

/// <summary>The state of a space that offers a car: sold and waiting, offering one, or not opened yet.</summary>
public enum CarSpaceState { Empty = 0, Full = 1, UnLock = 2 }

/// <summary>The marker on the ground under a car on offer, with a lock that shows while its space is shut.</summary>
public sealed partial class GameCarSpaceItem : Component
{
    public const string Path = "_Car/Car_Space";
    const float InitialTimer = .8f, BlinkStep = .2f;

    public CarSpaceState SelfSpaceState;
    public Node UnLock;

    public static GameCarSpaceItem? Create(Node pParent, CarSpaceState pState)
    {
        var marker = Templates.Spawn(Path, pParent)?.Get<GameCarSpaceItem>();
        marker?.InitState(pState);
        return marker;
    }

    public void InitState(CarSpaceState pState) => UnLock.Active = pState == CarSpaceState.UnLock;

    public void SetUnlockAnim() => Run(Blink());

    /// <summary>Shows, hides and shows the lock until the timer has run out, ending shown; in single precision it hides six times.</summary>
    IEnumerable<Wait> Blink()
    {
        float timer = InitialTimer;
        UnLock.Active = true;
        do
        {
            UnLock.LocalScale = Vector3.One;
            yield return Wait.Seconds(BlinkStep);
            UnLock.LocalScale = Vector3.Zero;
            yield return Wait.Seconds(BlinkStep);
            UnLock.LocalScale = Vector3.One;
            if (!(timer > 0)) yield break;
            timer -= BlinkStep;
        }
        while (true);
    }
}
