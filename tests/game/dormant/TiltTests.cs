/*
 * Checks the tilt code without a sensor by writing readings straight into a GyroManager,
 * GyroCamera or GyroBase and asserting on the result. The manager tests give a last and a current
 * reading, and one call of GetEGyroType stands for one step that compares them. The final test
 * never touches the value itself: it drives a GyroBase through the callbacks that Init hangs on
 * its manager, so there one call stands for one clock step.
 */
using SecondGear.Game.Gyro;

namespace SecondGear.Game.Tests;

public sealed class TiltTests
{
    [Theory]
    // last x, now x, was tilting, expected: a still phone needs a bigger move to start than a tilting one to keep going
    [InlineData(.50f, .52f, false, EGyroType.NoRotate)]
    [InlineData(.50f, .52f, true, EGyroType.ToRight)]
    [InlineData(.50f, .51f, true, EGyroType.NoRotate)]
    [InlineData(.50f, .47f, false, EGyroType.ToLeft)]
    public void ALandscapeTiltStartsHarderThanItStops(float pLast, float pNow, bool pTilting, EGyroType pExpected)
    {
        // With z at -.5 a growing x means right. A move of .02 is too small from rest but keeps a
        // running tilt alive, while .01 is too small even for that.
        var manager = new GyroManager
        {
            LandscapeEGyroType = pTilting ? EGyroType.ToRight : EGyroType.NoRotate,
            mLastLandscapeGyroValue = new(pLast, -.5f),
            mCurrentLandscapeGyroValue = new(pNow, -.5f),
        };
        manager.GetEGyroType();
        Assert.Equal(pExpected, manager.LandscapeEGyroType);
        // The strength is the move times 60 with the fraction cut off: .02 gives 1.2 and .03 gives
        // 1.8, so both are stored as 1.
        Assert.Equal(pExpected == EGyroType.NoRotate ? 0 : (int)(MathF.Abs(pNow - pLast) * 60), manager.LandscapeGyroDifference);
        // The current reading becomes the last one even when no tilt is reported, so each step is
        // measured from the one before it.
        Assert.Equal(pNow, manager.mLastLandscapeGyroValue.X);
    }

    [Theory]
    // last (x, z), now (x, z), expected: the direction flips with the screen facing down, and follows z while it turns over
    [InlineData(.2f, .5f, .3f, .5f, EGyroType.ToLeft)]
    [InlineData(.2f, -.5f, .3f, -.5f, EGyroType.ToRight)]
    [InlineData(.3f, .1f, .2f, -.1f, EGyroType.ToLeft)]
    [InlineData(-.2f, -.1f, -.3f, .1f, EGyroType.ToLeft)]
    public void TheLandscapeDirectionDependsOnWhichWayTheScreenFaces(float pLastX, float pLastZ, float pNowX, float pNowZ, EGyroType pExpected)
    {
        // In the first two rows x grows by .1 and only the sign of z differs, which turns left
        // into right. In the last two z crosses zero, and left is expected whether z falls or
        // rises.
        var manager = new GyroManager { mLastLandscapeGyroValue = new(pLastX, pLastZ), mCurrentLandscapeGyroValue = new(pNowX, pNowZ) };
        manager.GetEGyroType();
        Assert.Equal(pExpected, manager.LandscapeEGyroType);
    }

    [Fact]
    public void APortraitTiltUpAndDownFollowsTheSameRule()
    {
        var manager = new GyroManager { mLastPortraitGyroValue = new(.5f, .4f), mCurrentPortraitGyroValue = new(.4f, .4f) };
        manager.GetEGyroType();
        Assert.Equal(EGyroType.ToUp, manager.PortraitEGyroType);
        // Only the current reading is set, because the first call has already moved .4 into the
        // last one; this step is therefore a rise of .1.
        manager.mCurrentPortraitGyroValue = new(.5f, .4f);
        manager.GetEGyroType();
        Assert.Equal(EGyroType.ToDown, manager.PortraitEGyroType);
    }

    /// <summary>
    /// A reading of 40 is held at 15 and 7 passes unchanged. The 30 and 12 on the other two axes
    /// must not reach the result.
    /// </summary>
    [Theory]
    [InlineData(40, 15)]
    [InlineData(-40, -15)]
    [InlineData(7, 7)]
    public void TheCameraTurnsOnlySidewaysAndNoFurtherThanItsLimit(float pReading, float pAngle) =>
        Assert.Equal(new Vector3(0, pAngle, 0), new GyroCamera().Turn(new(30, pReading, 12)));

    [Theory]
    [InlineData(0, EGyroInputType.attitude)]
    [InlineData(1, EGyroInputType.RotateRate)]
    [InlineData(3, EGyroInputType.UserAcceleration)]
    [InlineData(4, EGyroInputType.attitude)]
    public void AModeNumberPicksTheReading(int pMode, EGyroInputType pType)
    {
        var camera = new GyroCamera();
        camera.ChangeMode(pMode);
        Assert.Equal(pType, camera.GyroInputType);
    }

    [Fact]
    public void ATiltedValueStaysPutForASecondOfStillnessThenEasesBackWithoutPassingItsDefault()
    {
        var manager = new GyroManager();
        var value = new GyroBase { mManager = manager };
        var heard = new List<float>();
        value.Init(pMaxValue: 10, pDefaultValue: 50, pSpeed: 2, pDuringTime: 1, pIsLandScape: true, heard.Add);
        manager.LandscapeTransToDefault!();
        // The maximum of 10 is a distance from the default, so however many steps push it, the
        // value stops at 50 + 10 = 60.
        for (int i = 0; i < 600; i++) manager.LandscapeTransToAdd!(3);
        Assert.Equal(60, value.CurrentValue);

        // Starting at 1 makes one call fewer than a second holds, so the value must not have moved
        // yet. The two calls after it carry the wait past its end, and the value has only just
        // begun to sink.
        for (int i = 1; i < Clock.StepsPerSecond; i++) manager.LandscapeTransToDefault();
        Assert.Equal(60, value.CurrentValue);
        manager.LandscapeTransToDefault();
        manager.LandscapeTransToDefault();
        Assert.InRange(value.CurrentValue, 59.9f, 59.99f);

        // A minute is far more than ten units need, so landing on exactly 50 shows that the easing
        // stops there instead of swinging past.
        for (int i = 0; i < 60 * Clock.StepsPerSecond; i++) manager.LandscapeTransToDefault();
        Assert.Equal(50, value.CurrentValue);
        Assert.Equal(50, heard[^1]);

        value.Clear();
        // A delegate turns null when its last handler is removed, which proves that Clear took the
        // value's handler off the manager.
        Assert.Null(manager.LandscapeTransToAdd);
    }
}
