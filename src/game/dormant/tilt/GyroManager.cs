namespace SecondGear.Game;

/// <summary>Which way the phone is being tilted on one side.</summary>
public enum EGyroType
{
    NoRotate,
    ToUp,
    ToDown,
    ToLeft,
    ToRight,
}

/// <summary>
/// Tells, once a frame, which way the phone tilts (left or right held in landscape, up or down in portrait) and how fast, and
/// announces it to whoever listens.
/// </summary>
public sealed class GyroManager : Component
{
    /// <summary>A still phone must move this much to count as tilting; a tilting one is still again below <see cref="mPrecision"/>.</summary>
    const float StartThreshold = .025f;

    /// <summary>Tilt speed: the change of a frame, per second at the game's step rate.</summary>
    const float SpeedScale = 60;

    public Vector2 mCurrentLandscapeGyroValue, mCurrentPortraitGyroValue;
    public Vector2 mLastLandscapeGyroValue, mLastPortraitGyroValue;
    public EGyroType LandscapeEGyroType, PortraitEGyroType;
    public float mPrecision = .015f;
    public int LandscapeGyroDifference, PortraitGyroDifference;
    bool mIsEnable;

    public Action? LandscapeTransToDefault, PortraitTransToDefault;
    public Action<int>? LandscapeTransToAdd, LandscapeTransToReduce, PortraitTransToAdd, PortraitTransToReduce;

    public bool IsEnable => mIsEnable;

    protected override void OnStart() => SetGyroEnable(true);

    public void SetGyroEnable(bool pEnable)
    {
        if (pEnable == mIsEnable) return;
        mIsEnable = pEnable;
        ResetLandscape();
        ResetPortrait();
        MotionSensor.Enabled = pEnable;
    }

    public void ResetLandscape()
    {
        (LandscapeEGyroType, LandscapeGyroDifference) = (EGyroType.NoRotate, 0);
        SetLandScapeValue();
        SetPortraitValue();
        mLastLandscapeGyroValue = mCurrentLandscapeGyroValue;
    }

    public void ResetPortrait()
    {
        (PortraitEGyroType, PortraitGyroDifference) = (EGyroType.NoRotate, 0);
        SetLandScapeValue();
        SetPortraitValue();
        mLastPortraitGyroValue = Vector2.Zero;
    }

    public void SetLandScapeValue() => mCurrentLandscapeGyroValue = new(MotionSensor.Gravity.X, MotionSensor.Gravity.Z);

    public void SetPortraitValue() => mCurrentPortraitGyroValue = new(MotionSensor.Gravity.Y, MotionSensor.Gravity.Z);

    protected override void OnUpdate()
    {
        if (!mIsEnable) return;
        SetLandScapeValue();
        SetPortraitValue();
        GetEGyroType();
        Announce(LandscapeEGyroType, EGyroType.ToRight, EGyroType.ToLeft, LandscapeGyroDifference,
            LandscapeTransToAdd, LandscapeTransToReduce, LandscapeTransToDefault);
        Announce(PortraitEGyroType, EGyroType.ToUp, EGyroType.ToDown, PortraitGyroDifference,
            PortraitTransToAdd, PortraitTransToReduce, PortraitTransToDefault);
    }

    static void Announce(EGyroType pType, EGyroType pAdds, EGyroType pReduces, int pSpeed, Action<int>? pAdd, Action<int>? pReduce, Action? pDefault)
    {
        if (pType == pAdds) pAdd?.Invoke(pSpeed);
        else if (pType == pReduces) pReduce?.Invoke(pSpeed);
        else pDefault?.Invoke();
    }

    /// <summary>Classifies both sides from this frame's readings against the last, and keeps this frame's as the last.</summary>
    public void GetEGyroType()
    {
        (LandscapeEGyroType, LandscapeGyroDifference) = Classify(mCurrentLandscapeGyroValue, mLastLandscapeGyroValue, true, LandscapeSide);
        mLastLandscapeGyroValue = mCurrentLandscapeGyroValue;
        (PortraitEGyroType, PortraitGyroDifference) = Classify(mCurrentPortraitGyroValue, mLastPortraitGyroValue, false, PortraitSide);
        mLastPortraitGyroValue = mCurrentPortraitGyroValue;
    }

    (EGyroType, int) Classify(Vector2 pNow, Vector2 pLast, bool pLandscape, Func<Vector2, Vector2, EGyroType> pSide) =>
        IsEquals(pNow.X, pLast.X, pLandscape) ? (EGyroType.NoRotate, 0) : (pSide(pNow, pLast), (int)(MathF.Abs(pNow.X - pLast.X) * SpeedScale));

    // Which way the screen's edge moves depends on whether the phone faces up or down, and, while it turns over, on which half it is in.
    static EGyroType LandscapeSide(Vector2 pNow, Vector2 pLast)
    {
        if (pNow.Y < 0 && pLast.Y < 0) return pNow.X < pLast.X ? EGyroType.ToLeft : EGyroType.ToRight;
        if (pNow.Y > 0 && pLast.Y > 0) return pNow.X < pLast.X ? EGyroType.ToRight : EGyroType.ToLeft;
        if (pNow.Y < pLast.Y) return pNow.X <= 0 ? EGyroType.ToRight : EGyroType.ToLeft;
        return pNow.X >= 0 ? EGyroType.ToRight : EGyroType.ToLeft;
    }

    static EGyroType PortraitSide(Vector2 pNow, Vector2 pLast)
    {
        if (pNow.Y < 0 && pLast.Y < 0) return pNow.X < pLast.X ? EGyroType.ToDown : EGyroType.ToUp;
        if (pNow.Y > 0 && pLast.Y > 0) return pNow.X < pLast.X ? EGyroType.ToUp : EGyroType.ToDown;
        return pNow.Y < pLast.Y ? EGyroType.ToUp : EGyroType.ToDown;
    }

    /// <summary>Whether two readings of a side count as the same: harder to leave stillness than to return to it.</summary>
    public bool IsEquals(float a, float b, bool pLandscape)
    {
        float d = MathF.Abs(a - b);
        var type = pLandscape ? LandscapeEGyroType : PortraitEGyroType;
        return (type == EGyroType.NoRotate && d < StartThreshold) || d < mPrecision;
    }
}
