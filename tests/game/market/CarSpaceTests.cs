/*
 * Checks the marker on a car space: when its lock shows, and how the unlocking blink plays. Marker
 * builds a bare marker with a lock node and steps the app once before a test sets a state or
 * starts the blink.
 */
namespace SecondGear.Game.Tests;

public sealed class CarSpaceTests : WorldTest
{
    /// <summary>
    /// UnLock is the state of a space that is still shut, so it is the one that shows the lock.
    /// </summary>
    [Theory]
    [InlineData(CarSpaceState.Empty, false)]
    [InlineData(CarSpaceState.Full, false)]
    [InlineData(CarSpaceState.UnLock, true)]
    public void TheLockShowsOnlyOnAShutSpace(CarSpaceState pState, bool pShown)
    {
        var marker = Marker();
        marker.InitState(pState);
        Assert.Equal(pShown, marker.UnLock.Active);
    }

    [Fact]
    public void TheBlinkHidesTheLockSixTimesAndEndsWithItShown()
    {
        var marker = Marker();
        marker.InitState(CarSpaceState.Full);
        marker.SetUnlockAnim();
        int hides = 0;
        bool wasShown = true;
        for (int frame = 0; frame < 5 * Clock.StepsPerSecond; frame++)
        {
            App.Step();
            // The lock counts as hidden when it is inactive or scaled to zero, and only the change
            // from shown to hidden is counted, so a pause of several frames is one blink.
            bool shown = marker.UnLock.Active && marker.UnLock.LocalScale != Vector3.Zero;
            if (wasShown && !shown) hides++;
            wasShown = shown;
        }
        Assert.Equal((6, true), (hides, wasShown));
    }

    static GameCarSpaceItem Marker()
    {
        var marker = new GameCarSpaceItem { UnLock = new Node("UnLock") };
        new Node("Car_Space").With(marker).With(marker.UnLock).Spawn();
        App.Step();
        return marker;
    }
}
