namespace SecondGear.Game;

/// <summary>What the damage on a car looks like at first, from the work still to do on it.</summary>
public enum CarStartingLook { OwnPaint, Scratches, Rust, Dirt, Foam }

/// <summary>
/// A car's operations as assembly reads them: the last one of each type counts, and the pending body work decides which paint
/// layers the body and the wheels need and how the car looks when the player first sees it.
/// </summary>
public sealed class CarOpeSurvey
{
    readonly Dictionary<OpeType, OpeData> m_latest = [];

    public CarOpeSurvey(IEnumerable<OpeData> pOpes, bool pHasWheels = true)
    {
        foreach (var ope in pOpes)
        {
            m_latest[ope.Type] = ope;
            (ope.IsFinished ? Finished : Pending).Add(ope);
        }
        BodyNeedsPaint = IsPending(OpeType.Bubble) || IsPending(OpeType.Water) || IsPending(OpeType.Rust) || IsPending(OpeType.Scratch);
        WheelsNeedPaint = pHasWheels && (IsPending(OpeType.Bubble) || IsPending(OpeType.Water));
    }

    public List<OpeData> Finished { get; } = [];

    public List<OpeData> Pending { get; } = [];

    public bool BodyNeedsPaint { get; }

    public bool WheelsNeedPaint { get; }

    /// <summary>Rust stamped over scratches resets the body first, so the scratches then live only in their copies.</summary>
    public CarStartingLook StartingLook =>
        IsPending(OpeType.Water) ? (IsFinished(OpeType.Bubble) ? CarStartingLook.Foam : CarStartingLook.Dirt)
        : IsPending(OpeType.Rust) ? CarStartingLook.Rust
        : IsPending(OpeType.Scratch) ? CarStartingLook.Scratches
        : CarStartingLook.OwnPaint;

    /// <summary>The operation of a type, the last in the list when there are several.</summary>
    public OpeData? Of(OpeType pType) => m_latest.GetValueOrDefault(pType);

    public bool IsPending(OpeType pType) => Of(pType) is { IsFinished: false };

    public bool IsFinished(OpeType pType) => Of(pType) is { IsFinished: true };
}
