/*
 * Checks how Letterbox fits the game screen into a window of another shape and converts points
 * between window pixels, with y down, and game units, with y up.
 */
using SecondGear.Desktop;

namespace SecondGear.Scenarios.Tests;

public class LetterboxTests
{
    /// <summary>
    /// The smaller of the two scales wins and the spare room is halved: at 1000 wide, (1000 - 768)
    /// / 2 leaves a bar of 116 on each side.
    /// </summary>
    [Theory]
    [InlineData(768, 1366, 0, 0, 768, 1366)] // the game's own shape fills the window
    [InlineData(1000, 1366, 116, 0, 768, 1366)] // wider: bars left and right
    [InlineData(768, 1500, 0, 67, 768, 1366)] // taller: bars above and below
    [InlineData(1536, 2732, 0, 0, 1536, 2732)] // a dense display doubles it
    public void FitsTheScreenCentred(int windowWidth, int windowHeight, int x, int y, int width, int height)
    {
        Assert.Equal((x, y, width, height), new Letterbox(windowWidth, windowHeight).Viewport);
    }

    [Fact]
    public void MapsWindowPixelsToGameUnitsWithYUpAndBack()
    {
        var box = new Letterbox(1000, 1366);
        Assert.Equal(new Vector2(0, Screen.Height), box.ToGame(new(116, 0)));
        // The right edge of the picture lies at 116 + 768 = 884.
        Assert.Equal(new Vector2(Screen.Width, 0), box.ToGame(new(884, 1366)));
        Assert.True(box.ToGame(new(50, 700)).X < 0, "a bar is off the game screen");
        var place = new Vector2(300, 1000);
        // At 500 wide the scale is a fraction, so the way there and back is compared within a
        // tolerance.
        Assert.Equal(place, new Letterbox(500, 1366).ToGame(new Letterbox(500, 1366).ToWindow(place)), new PlaceComparer());
    }

    [Fact]
    public void AWindowWithNoAreaMapsToTheMiddle()
    {
        Assert.Equal(Screen.Center, new Letterbox(0, 0).ToGame(new(10, 10)));
    }

    sealed class PlaceComparer : IEqualityComparer<Vector2>
    {
        const float Tolerance = 0.01f;

        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < Tolerance;

        /// <summary>
        /// Places that count as equal must share a hash, and a constant ensures that.
        /// </summary>
        public int GetHashCode(Vector2 place) => 0;
    }
}
