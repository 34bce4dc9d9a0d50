/*
 * Checks tweens by starting them on a spawned node and stepping the world with Play and
 * PlaySeconds. Creating a tween changes nothing by itself: the steps move the node and run the
 * callbacks. Callbacks write into the diary, which shows whether they ran, how often and in what
 * order.
 */
namespace SecondGear.Engine.Tests;

public sealed class TweenTests : WorldTest
{
    readonly Node node = new Node("Target").Spawn();
    readonly List<string> diary = [];

    [Fact]
    public void ATweenOfNoLengthIsAppliedAndCompletedByTheNextStepNotBefore()
    {
        node.SlideX(4, 0).Then(() => diary.Add("done"));
        Tween.After(null, 0, () => diary.Add("called"));
        // Even a length of zero waits for the next step, so a callback can still be attached
        // before the tween completes.
        Assert.Equal(0, node.LocalX);
        Assert.Empty(diary);

        Play();

        Assert.Equal(4, node.LocalX);
        Assert.Equal(["done", "called"], diary);
    }

    [Fact]
    public void ATweenReachesItsEndOnItsLastFrameAndCompletesOnce()
    {
        var tween = node.SlideX(6, .5f).Then(() => diary.Add("done"));
        PlaySeconds(.25f);
        Assert.Equal(3, node.LocalX, 4);
        PlaySeconds(.25f);
        Assert.Equal(6, node.LocalX);
        Assert.False(tween.IsRunning);
        // Further steps after the end must not run the callback a second time.
        Play(5);
        Assert.Equal(["done"], diary);
    }

    public static TheoryData<string> Cancellations => ["owner", "id", "all", "itself", "target gone"];

    [Theory]
    [MemberData(nameof(Cancellations))]
    public void ACancelledTweenStopsWhereItIsAndNeverCompletes(string how)
    {
        // The bystander moves another node and shows how far a cancellation reaches: CancelAll
        // alone may stop it.
        var other = new Node("Other").Spawn();
        var tween = node.SlideX(10, 1).Then(() => diary.Add("done"));
        var bystander = other.SlideX(10, 1).Then(() => diary.Add("bystander"));
        PlaySeconds(.5f);

        switch (how)
        {
            case "owner": node.CancelTweens(); break;
            case "id": Tween.Cancel(tween.Id); break;
            case "all": Tween.CancelAll(); break;
            case "itself": tween.Cancel(); break;
            default: node.Destroy(); break;
        }
        PlaySeconds(1);

        Assert.False(tween.IsRunning);
        // Half of the slide to 10 was done, and the node must stay at 5. A destroyed node has no
        // position worth checking.
        if (how != "target gone") Assert.Equal(5, node.LocalX, 4);
        Assert.DoesNotContain("done", diary);
        Assert.Equal(how == "all" ? [] : ["bystander"], diary);
        Assert.False(Tween.AnyOn(node));
    }

    [Fact]
    public void ADelayedCallWithoutOwnerOutlivesEveryNode()
    {
        // With null as its owner, the call is tied to no node, so destroying one does not cancel
        // it.
        Tween.After(null, .1f, () => diary.Add("called"));
        node.Destroy();
        PlaySeconds(.1f);
        Assert.Equal(["called"], diary);
    }

    [Fact]
    public void ADelayedTweenTakesItsStartWhenItBegins()
    {
        node.SlideX(10, .5f).Delayed(.5f);
        PlaySeconds(.25f);
        // The node is moved during the delay. The tween begins at .5 s and must start from this 8
        // rather than from the 0 it was created at; a quarter of a second later it is halfway to
        // 10, at 9.
        node.LocalX = 8;
        PlaySeconds(.25f);
        Assert.Equal(8, node.LocalX);

        PlaySeconds(.25f);

        Assert.Equal(9, node.LocalX, 4);
    }

    /// <summary>
    /// From 350 to 10 is 20 degrees through zero, so halfway is 0. From 90 to 271 is 181 upwards
    /// but 179 downwards, so it goes down by 89.5 to .5.
    /// </summary>
    [Theory]
    [InlineData(350, 10, 0)]
    [InlineData(10, 350, 0)]
    [InlineData(90, 271, .5f)]
    [InlineData(0, 180 - 20, 80)]
    public void EulerTweensTakeTheShortWay(float from, float to, float halfway)
    {
        node.LocalAngles = new Vector3(0, from, 0);
        node.TurnTo(new Vector3(0, to, 0), 1);
        PlaySeconds(.5f);
        Assert.Equal(halfway, node.LocalAngles.Y, 3);
        PlaySeconds(.5f);
        Assert.Equal(Angle.Wrap(to), node.LocalAngles.Y, 3);
    }

    [Fact]
    public void ASpinCanTurnAWholeTurnBackwards()
    {
        // Start and end look the same, so a turn to a target would not move at all; Spin goes by
        // the amount. A quarter of the way is -90, which reads as 270.
        node.Spin(Vector3.UnitY, -360, 1);
        PlaySeconds(.25f);
        Assert.Equal(270, node.LocalAngles.Y, 2);
        PlaySeconds(.5f);
        Assert.Equal(90, node.LocalAngles.Y, 2);
        PlaySeconds(.25f);
        // The end may read as just above 0 or just below 360, and Delta treats the two as
        // neighbours.
        Assert.Equal(0, Angle.Delta(0, node.LocalAngles.Y), 2);
    }

    [Fact]
    public void LoopsStartAgainAndPingPongComesBack()
    {
        var looped = new Node("Looped").Spawn();
        var bounced = new Node("Bounced").Spawn();
        looped.SlideX(4, 1).Looped(2).Then(() => diary.Add("looped"));
        bounced.SlideX(4, 1).PingPong(1).Then(() => diary.Add("bounced"));

        // Both last 2 seconds: two runs of one second, or one out and one back. After 1.5 seconds
        // the first is halfway through its second run and the other halfway home, so both stand at
        // 2.
        PlaySeconds(1.5f);
        Assert.Equal((2, 2), (looped.LocalX, bounced.LocalX));
        PlaySeconds(.5f);

        Assert.Equal((4, 0), (looped.LocalX, bounced.LocalX));
        Assert.Equal(["looped", "bounced"], diary);
    }

    [Fact]
    public void AForeverLoopRunsUntilCancelled()
    {
        // Without a count the loop has no end; ten seconds cover a hundred rounds.
        var tween = node.SlideX(1, .1f).Looped();
        PlaySeconds(10);
        Assert.True(tween.IsRunning);
    }

    [Fact]
    public void AShakeEndsWhereItBegan()
    {
        node.LocalPosition = new Vector3(1, 2, 3);
        node.Shake(new Vector3(.5f, 0, 0), .4f);
        PlaySeconds(.05f);
        Assert.NotEqual(1, node.LocalX);
        PlaySeconds(.35f);
        // Compared without tolerance, so the shake has to restore the exact position and not just
        // come near it.
        Assert.Equal(new Vector3(1, 2, 3), node.LocalPosition);
    }

    [Fact]
    public void AFaultyTweenIsCancelledAndTheOthersGoOn()
    {
        // The faulty call is created first, and its exception must neither reach PlaySeconds nor
        // keep the slide from finishing.
        Tween.After(null, 0, () => throw new InvalidOperationException("A tween's fault."));
        node.SlideX(1, .1f);
        PlaySeconds(.1f);
        Assert.Equal(1, node.LocalX);
    }

    [Fact]
    public void ATweenCanFollowASplineOrACurve()
    {
        var path = new Spline([Vector3.Zero, new(1, 1, 0), new(2, 0, 0)]);
        node.MoveAlong(path, 1);
        var other = new Node("Other").Spawn();
        // The curve reaches 1 at half the time and then holds, so the node arrives early although
        // the tween runs on.
        other.SlideX(1, 1).Eased(new Curve((0, 0), (.5f, 1), (1, 1)));

        PlaySeconds(.5f);
        Assert.True(Vector3.Distance(new Vector3(1, 1, 0), node.Position) < .02f);
        Assert.Equal(1, other.LocalX, 4);
        PlaySeconds(.5f);
        Assert.Equal(new Vector3(2, 0, 0), node.Position);
    }
}
