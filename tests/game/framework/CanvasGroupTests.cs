/*
 * Checks how JyxCanvasGroup areas answer the fade and slide events on JyxEvents, above all when
 * two requests meet in one frame or one interrupts another. Area spawns a named area, the test
 * raises events by that name or by AllCanvas, lets time pass and reads alpha, position and
 * BlocksRaycasts. The last tests need no areas: they check the field of view and the safe area
 * worked out from a screen's size.
 */
namespace SecondGear.Game.Tests;

public sealed class CanvasGroupTests : ShellTest
{
    static readonly Vector3 Shown = new(0, -40, 0), Away = new(0, 600, 0);

    static JyxCanvasGroup Area(string pName)
    {
        var area = new JyxCanvasGroup { SelfName = pName, ShowPos = Shown, HidePos = Away };
        new Node(pName).Sized(200, 200).With(area).Spawn(Dialogs.uiParent);
        return area;
    }

    [Fact]
    public void FadingEveryAreaWithoutInputStopsInputAtOnceAndAZeroTimeFadeLandsByTheNextFrame()
    {
        var top = Area("TopCenter_1");
        var bottom = Area("BottomCenter_1");
        Play();

        // The arguments are the area, whether it takes input, the target alpha and the seconds.
        // Input stops before the one-second fade has moved, which is why no frame is played before
        // the assert.
        JyxEvents.SetCanvasAlpha(JyxCanvasGroup.AllCanvas, false, 0, 1);
        Assert.False(top.SelfCanvas!.BlocksRaycasts || bottom.SelfCanvas!.BlocksRaycasts);

        // Replaces the fade still running on this area alone; the bottom area goes on down to 0.
        JyxEvents.SetCanvasAlpha("TopCenter_1", true, 1, 0);
        Play();
        Assert.Equal((1f, true), (top.SelfCanvas.Alpha, top.SelfCanvas.BlocksRaycasts));
        PlaySeconds(1);
        Assert.Equal((0f, false), (bottom.SelfCanvas!.Alpha, bottom.SelfCanvas.BlocksRaycasts));
    }

    [Fact]
    public void HidingEveryAreaAndShowingOneInTheSameFrameLeavesThatOneShownAndTakingInput()
    {
        var top = Area("TopCenter_1");
        var list = Area("RepairList");
        Play();

        JyxEvents.MoveCanvasAc?.Invoke(JyxCanvasGroup.AllCanvas, false, 0);
        // Sent after the call for all areas, so for this one area the later request must win.
        JyxEvents.MoveCanvasAc?.Invoke("TopCenter_1", true, 0);
        PlaySeconds(.5f);

        Assert.Equal((Shown, true), (top.Node.LocalPosition, top.SelfCanvas!.BlocksRaycasts));
        Assert.Equal((Away, false), (list.Node.LocalPosition, list.SelfCanvas!.BlocksRaycasts));
    }

    [Fact]
    public void AZeroTimeFadeIsNotLostToASlideBegunInTheSameFrame()
    {
        var list = Area("RepairList");
        JyxEvents.SetCanvasAlpha("RepairList", false, 0, 0);
        // Brings the alpha to 0 first, so that the 1 at the end can only come from the second
        // fade.
        Play();

        JyxEvents.SetCanvasAlpha("RepairList", true, 1, 0);
        JyxEvents.MoveCanvasAc?.Invoke("RepairList", false, .3f);
        PlaySeconds(.5f);

        Assert.Equal((1f, Away), (list.SelfCanvas!.Alpha, list.Node.LocalPosition));
    }

    [Fact]
    public void AShowCutShortByAHideNeverTurnsInputBackOn()
    {
        var area = Area("CarUiParent");
        Play();

        JyxEvents.MoveListCanvasAc?.Invoke(["CarUiParent"], true, .5f);
        // Stops .2 s into a .5 s show. The full second after the hide outlasts both slides, so a
        // late finish of the show would be caught turning input on.
        PlaySeconds(.2f);
        JyxEvents.MoveListCanvasAc?.Invoke(["CarUiParent"], false, .5f);
        PlaySeconds(1);

        Assert.Equal((Away, false), (area.Node.LocalPosition, area.SelfCanvas!.BlocksRaycasts));
    }

    [Fact]
    public void AListFadesOnlyTheAreasItNamesAndAllCanvasInAListIsJustAName()
    {
        var top = Area("TopCenter_1");
        var list = Area("RepairList");
        Play();

        // In a list AllCanvas is matched like any other name. No area bears it, so the top area
        // keeps its alpha of 1.
        JyxEvents.SetListCanvasAlphaAc?.Invoke([JyxCanvasGroup.AllCanvas, "RepairList"], false, 0, 0);
        Play();

        Assert.Equal((1f, 0f), (top.SelfCanvas!.Alpha, list.SelfCanvas!.Alpha));
    }

    /// <summary>
    /// The last two screens are both about 1.78 times as tall as wide and keep 41 degrees; 1080 by
    /// 2340 is about 2.17 times and gets a wider view.
    /// </summary>
    [Theory]
    [InlineData(1080, 2340, 49.945f)]
    [InlineData(1080, 1920, 41f)]
    [InlineData(768, 1366, 41f)]
    public void TallerScreensWidenTheViewToKeepTheDesignedBreadth(int pWidth, int pHeight, float pFieldOfView) =>
        Assert.Equal(pFieldOfView, new JyxCameraAdjuster().FieldOfViewFor(pWidth, pHeight), 2);

    /// <summary>
    /// The bands are equal at both ends: 2160 less 1952.5123 leaves 207.4877, twice the bottom band
    /// of 103.74384.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 0, 1920)]
    [InlineData(1080, 2160, 103.74384f, 1952.5123f)]
    public void OnlyAScreenLongerThanTheNotchProportionLosesItsNotchBands(int pWidth, int pHeight, float pBottom, float pHeightLeft)
    {
        var safe = new JyxSafeAreaAdaptor().GetSafeArea(pWidth, pHeight);

        Assert.Equal((0f, pBottom, pWidth, pHeightLeft), (safe.X, safe.Y, safe.Width, safe.Height), new Near());
    }

    /// <summary>
    /// Compares rectangles by the sum of their four differences, so rounding in the bands doesn't
    /// fail the test.
    /// </summary>
    sealed class Near : IEqualityComparer<(float, float, float, float)>
    {
        public bool Equals((float, float, float, float) a, (float, float, float, float) b) =>
            MathF.Abs(a.Item1 - b.Item1) + MathF.Abs(a.Item2 - b.Item2) + MathF.Abs(a.Item3 - b.Item3) + MathF.Abs(a.Item4 - b.Item4) < .01f;

        /// <summary>
        /// Values that count as equal must share a hash, and nearly equal floats would not, so one
        /// constant serves for all.
        /// </summary>
        public int GetHashCode((float, float, float, float) value) => 0;
    }
}
