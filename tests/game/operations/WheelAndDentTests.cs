/*
 * Drives the nail drill and the dent puller without a workshop: Tool builds the operation on a
 * bare car, and DrillOnWornWheel and ReadyPuller put it straight into its working step. The tests
 * then call the press and drag handlers themselves and let frames pass between the calls, because
 * progress comes from elapsed time. Expected values are rates multiplied by played time, so a
 * changed speed in a tool shows up here.
 */
namespace SecondGear.Game.Tests;

/// <summary>The drill on a worn wheel's nails and the puller on a dent, driven through their own input handlers.</summary>
public sealed class WheelAndDentTests : ShellTest
{
    static readonly PointerEvent Finger = new();

    /// <summary>
    /// Create picks the class from the operation type, so pType has to be the one that belongs to T
    /// or the cast throws.
    /// </summary>
    static T Tool<T>(OpeType pType) where T : ComOpeBase =>
        (T)ComOpeBase.Create(new CarData { Type = "1005000" }, new OpeData(pType) { PosList = [0] }, new Node("Eye").Spawn());

    static ComOpeBaseChangeWheel DrillOnWornWheel()
    {
        var drill = Tool<ComOpeBaseChangeWheel>(OpeType.ChangeWheel);
        drill.WheelRoot = new Node("Hub").Spawn();
        // The wheel has to hang under WheelRoot before FindNails looks for its nails, and
        // InitNailPos(0) needs the list that search fills.
        Templates.Spawn(GameCarHandler.WornWheelPath, drill.WheelRoot);
        drill.FindNails();
        drill.CurStep = ComOpeBaseChangeWheel.Removing;
        drill.InitNailPos(0);
        return drill;
    }

    [Fact]
    public void ANailTakesAPressOfItsOwnAndALetGoLeavesItWhereItIs()
    {
        var drill = DrillOnWornWheel();
        var first = drill.NailModels[0];
        var seated = first.Position;
        Assert.True(drill.NailModels.Count >= 3);

        drill.ProcessPress(true, Finger);
        PlaySeconds(.25f);
        drill.ProcessPress(false, Finger);
        PlaySeconds(.5f);
        // A quarter of a second brings a nail about halfway, some .05 units out; the half second
        // without a press changes neither value.
        Assert.InRange(drill.CurPercent, .4f, .6f);
        Assert.InRange(Vector3.Distance(seated, first.Position), .04f, .06f);

        drill.ProcessPress(true, Finger);
        // Far longer than the remaining half needs, yet the index stops at 1: the finger still
        // down does not start the next nail.
        PlaySeconds(2);
        Assert.Equal(1, drill.CurNailIndex);
        Assert.Equal(0, drill.CurPercent);
        Assert.False(drill.EnablePress);
        Assert.NotNull(first.Get<RigidBody>());
        Assert.True(first.Position.Y < seated.Y - .5f, "the nail that came out falls");
    }

    [Theory]
    // a report every n frames, the finger's move between reports, the pull after half a second (a stall longer than a tenth counts one frame)
    [InlineData(1, 0, -6, 50)]
    [InlineData(3, 0, -18, 50)]
    [InlineData(1, 0, 6, 0)]
    [InlineData(1, 8, 0, 0)]
    [InlineData(30, 0, -180, 1.67f)]
    public void OnlyDownwardDragPullsAndByTimeNotDistance(int pEvery, float pDx, float pDy, float pPulled)
    {
        var puller = ReadyPuller();
        puller.ProcessDrag(0, Finger);
        for (int frame = 1; frame <= 30; frame++)
        {
            Play();
            if (frame % pEvery == 0) puller.Pull(new Vector2(pDx, pDy));
        }
        // The full rate is 100 a second. Ten reports of three frames each give 10 * .05 * 100 =
        // 50, the same as thirty single ones; one report after thirty frames is a stall and counts
        // 1/60 * 100 = 1.67.
        Assert.Equal(pPulled, puller.CurBlendValue, 1);
    }

    [Fact]
    public void AHeldPullStaysAndALetGoSinksBackAtTwiceThePullingSpeed()
    {
        var puller = ReadyPuller();
        puller.ProcessDrag(0, Finger);
        for (int frame = 0; frame < 36; frame++)
        {
            Play();
            puller.Pull(new Vector2(0, -5));
        }
        PlaySeconds(.5f);
        // 36 frames at 100 a second make 60, and half a second without a report loses nothing
        // while the finger is down.
        Assert.Equal(60, puller.CurBlendValue, 1);

        puller.ProcessPress(false, Finger);
        PlaySeconds(.1f);
        // Sinking runs at 200 a second, so .1 seconds take 20 off. The second that follows is more
        // than enough to reach 0, where it stops.
        Assert.Equal(40, puller.CurBlendValue, 1);
        PlaySeconds(1);
        Assert.Equal(0, puller.CurBlendValue);
    }

    [Theory]
    // frames pulled down before letting go, whether the guide's note says how a pull is done
    [InlineData(0, false)]
    [InlineData(12, true)]
    public void APullLetGoShortBringsTheGuidesNoteUntilTheDentPops(int pFrames, bool pNoted)
    {
        var puller = ReadyPuller();
        puller.ProcessDrag(0, Finger);
        for (int frame = 0; frame < pFrames; frame++)
        {
            Play();
            puller.Pull(new Vector2(0, -5));
        }
        puller.ProcessPress(false, Finger);
        puller.ProcessDrag(2, Finger);
        // Twelve frames pulled 20, which sinks back within .1 seconds, so the next pull starts
        // from 0.
        PlaySeconds(.5f);
        Assert.Equal(pNoted, puller.ShortPullNoted);

        puller.ProcessPress(true, Finger);
        puller.ProcessDrag(0, Finger);
        // The bound only keeps a dent that does not pop from looping forever; 70 frames pull at
        // most about 117.
        for (int frame = 0; frame < 70 && puller.CurStep == ComOpeBaseSheetMatel.Pulling; frame++)
        {
            Play();
            puller.Pull(new Vector2(0, -5));
        }
        Assert.Equal(ComOpeBaseSheetMatel.Popped, puller.CurStep);
        Assert.False(puller.ShortPullNoted);
    }

    static ComOpeBaseSheetMatel ReadyPuller()
    {
        var puller = Tool<ComOpeBaseSheetMatel>(OpeType.SheetMetal);
        puller.ToolStartTrans = new Node("Dent").Spawn();
        puller.CurStep = ComOpeBaseSheetMatel.Pulling;
        puller.ProcessPress(true, Finger);
        Play();
        return puller;
    }
}
