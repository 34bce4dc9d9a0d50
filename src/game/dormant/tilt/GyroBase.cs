/*
 * Turns the tilt signals of a GyroManager into a bounded value and reports it through
 * ValueChanged. Init subscribes to the manager's landscape or portrait signals: add and reduce
 * move the value, while the default signal measures stillness and then drives the return. The
 * default handler also stores the frame time that the tilt handlers use, so a tilt moves nothing
 * until it has run once.
 */
namespace SecondGear.Game;

/// <summary>
/// A number that a tilting phone pushes away from its default, up to a limit, and that drifts back once the phone has been still
/// for a second, quickly at first and then more slowly.
/// </summary>
public sealed class GyroBase
{
    const float StillBeforeReturn = 1, FirstBackShare = .8f, SlowestBackShare = .4f;

    /// <summary>
    /// The furthest distance from DefaultValue in either direction, not an absolute limit: a
    /// default of 5 and a maximum of 30 allow -25 to 35.
    /// </summary>
    public float MaxValue;
    public float DefaultValue;
    float mCurrentValue;
    public float Speed;
    public float DuringTime;
    float mCurrentDuringTime;
    public Action<float>? ValueChanged;
    public GyroManager? mManager;
    float mBackSpeed;
    float mMinSpeed;
    float mDeltaTime;
    bool mIsLandScape;
    /// <summary>
    /// True from the first tilt step until the next still signal, so a long tilt primes the return
    /// only once.
    /// </summary>
    bool mIsResetBackProperty;

    public float CurrentValue => mCurrentValue;

    public void Init(float pMaxValue, float pDefaultValue, float pSpeed, float pDuringTime, bool pIsLandScape, Action<float> pValueChanged)
    {
        (MaxValue, DefaultValue, mCurrentValue, Speed, DuringTime) = (pMaxValue, pDefaultValue, pDefaultValue, pSpeed, pDuringTime);
        mMinSpeed = SlowestBackShare * pSpeed;
        mIsLandScape = pIsLandScape;
        ValueChanged = pValueChanged;
        // The manager must be set before Init, or nothing is subscribed. Call Clear before a
        // second Init, since the handlers would be added twice.
        if (mManager == null) return;
        if (mIsLandScape)
        {
            mManager.LandscapeTransToDefault += TransToDefault;
            mManager.LandscapeTransToAdd += TransToAdd;
            mManager.LandscapeTransToReduce += TransToReduce;
        }
        else
        {
            mManager.PortraitTransToDefault += TransToDefault;
            mManager.PortraitTransToAdd += TransToAdd;
            mManager.PortraitTransToReduce += TransToReduce;
        }
    }

    public void Clear()
    {
        if (mManager == null) return;
        // Removing a handler that was not added does nothing, so both orientations can be cleared
        // without checking which was used.
        mManager.LandscapeTransToDefault -= TransToDefault;
        mManager.LandscapeTransToAdd -= TransToAdd;
        mManager.LandscapeTransToReduce -= TransToReduce;
        mManager.PortraitTransToDefault -= TransToDefault;
        mManager.PortraitTransToAdd -= TransToAdd;
        mManager.PortraitTransToReduce -= TransToReduce;
    }

    public void TransToAdd(int pSpeed)
    {
        ResetBackProperty();
        float most = DefaultValue + MaxValue;
        // With Speed 20, a frame of 0.02 s and pSpeed 2, one step adds 0.8; the minimum stops it
        // exactly at the limit.
        if (mCurrentValue < most) mCurrentValue = MathF.Min(most, mCurrentValue + Speed * mDeltaTime * pSpeed);
        ValueChanged?.Invoke(mCurrentValue);
    }

    public void TransToReduce(int pSpeed)
    {
        ResetBackProperty();
        float least = DefaultValue - MaxValue;
        if (mCurrentValue > least) mCurrentValue = MathF.Max(least, mCurrentValue - Speed * mDeltaTime * pSpeed);
        ValueChanged?.Invoke(mCurrentValue);
    }

    public void TransToDefault()
    {
        mIsResetBackProperty = false;
        mDeltaTime = Clock.Delta;
        mCurrentDuringTime += mDeltaTime;
        // During the first second the value holds and ValueChanged stays silent.
        if (mCurrentDuringTime <= StillBeforeReturn) return;
        float step = BackSpeed * mDeltaTime;
        // Clamping at the default on either side keeps a large step from overshooting and swinging
        // back.
        mCurrentValue = mCurrentValue > DefaultValue
            ? MathF.Max(DefaultValue, mCurrentValue - step)
            : MathF.Min(DefaultValue, mCurrentValue + step);
        ValueChanged?.Invoke(mCurrentValue);
    }

    /// <summary>Primes the return for the next still phase, once per tilt.</summary>
    public void ResetBackProperty()
    {
        if (mIsResetBackProperty) return;
        mIsResetBackProperty = true;
        mCurrentDuringTime = 0;
        mBackSpeed = FirstBackShare * Speed;
    }

    /// <summary>The speed of the return: it starts at four fifths of <see cref="Speed"/> and slows to two fifths.</summary>
    public float BackSpeed
    {
        get
        {
            // Reading has a side effect: each read slows the return, so read it once per step.
            // With Speed 10 and frames of 0.1 s, it goes from 8 to 7, 6, 5 and then stays at 4.
            if (mBackSpeed > mMinSpeed) mBackSpeed = MathF.Max(mMinSpeed, mBackSpeed - Speed * mDeltaTime);
            return mBackSpeed;
        }
    }
}
