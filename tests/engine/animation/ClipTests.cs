/*
 * Checks how a ClipPlayer poses a small tree of nodes, Portrait over Face over Mouth, from keyed
 * clips. The tests hand their clips to Spawn, which puts a player on the portrait and spawns it,
 * and then sample a clip at a fixed time or let game time run before reading the nodes or the
 * player. Paths such as Face/Mouth are looked up from the node that carries the player. xUnit
 * makes a new instance for each test, so the portrait is fresh each time.
 */
namespace SecondGear.Engine.Tests;

public sealed class ClipTests : WorldTest
{
    readonly Node portrait = new Node("Portrait").With(new Node("Face").With(new Node("Mouth")));

    Node Mouth => portrait.Child("Face/Mouth")!;

    /// <summary>
    /// The mouth turns through a full circle: at .6 its curve stands at 350 + .6 * 20 = 362, which
    /// the node reports as 2. It is hidden from .5 to .75, so .6 finds it off and .8 on again,
    /// while a time of 3 lies past the last key and takes the end values.
    /// </summary>
    static Clip Nod => new Clip("Nod")
        .Key("Face", Channel.Y, (0, 0), (1, 10))
        .Key("Face/Mouth", Channel.AngleZ, (0, 350), (1, 370))
        .Key("Face/Mouth", Channel.Active, (0, 1), (.5f, 0), (.75f, 1));

    ClipPlayer Spawn(params Clip[] clips)
    {
        var player = new ClipPlayer(clips);
        portrait.With(player).Spawn();
        return player;
    }

    [Theory]
    [InlineData(0, 0, 350, true)]
    [InlineData(.5f, 5, 0, false)]
    [InlineData(.6f, 6, 2, false)]
    [InlineData(.8f, 8, 6, true)]
    [InlineData(3, 10, 10, true)]
    public void AClipPosesItsNodesAsItStandsAtATime(float time, float faceY, float mouthAngle, bool mouthShown)
    {
        var player = Spawn(Nod);
        player.Sample("Nod", time);
        Assert.Equal(faceY, portrait.Child("Face")!.LocalY, 3);
        Assert.Equal(mouthAngle, Mouth.LocalAngles.Z, 2);
        Assert.Equal(mouthShown, Mouth.Active);
    }

    [Fact]
    public void AClipThatDoesNotLoopHoldsItsEndAndSaysSoOnce()
    {
        var player = Spawn(Nod);
        var ended = new List<string>();
        player.Ended += ended.Add;
        player.Play("Nod");
        PlaySeconds(.5f);
        Assert.Equal(5, portrait.Child("Face")!.LocalY, 3);
        Assert.True(player.IsPlaying);

        PlaySeconds(2);

        Assert.Equal(10, portrait.Child("Face")!.LocalY);
        Assert.False(player.IsPlaying);
        Assert.Equal(["Nod"], ended);
    }

    /// <summary>
    /// Both curves last one second, so 1.25 seconds is .25 into the second round: alpha .25, and
    /// .25 * 2 = .5 for the custom channel. The empty path means the player's own node, which is
    /// why the CanvasGroup goes on the portrait.
    /// </summary>
    [Fact]
    public void ALoopingClipGoesRoundAgainAndDrivesAnySetter()
    {
        var faded = new CanvasGroup();
        portrait.With(faded);
        float written = 0;
        var blink = new Clip("Blink", looping: true)
            .Key("", Channel.Alpha, (0, 0), (1, 1))
            .Key("Face", new Channel("custom", (_, value) => written = value), (0, 0), (1, 2));
        var player = Spawn(blink);
        player.Play("Blink");

        PlaySeconds(1.25f);

        Assert.Equal(.25f, faded.Alpha, 2);
        Assert.Equal(.5f, written, 2);
        Assert.True(player.IsPlaying);
    }

    [Fact]
    public void ABoolSettingSwitchesBetweenTwoClipsFadingFromWhereTheNodeStands()
    {
        var idle = new Clip("Idle", looping: true).Key("Face", Channel.X, (0, 0), (2, 0));
        var talk = new Clip("Talk", looping: true).Key("Face", Channel.X, (0, 10), (2, 10));
        var player = Spawn(idle, talk).When("IsIdle", true, "Idle", fade: .5f).When("IsIdle", false, "Talk", fade: .5f);
        player.SetBool("IsIdle", true);
        Play();
        Assert.Equal("Idle", player.Current?.Name);

        player.SetBool("IsIdle", false);
        // Halfway through the .5 second fade the face is near 5, between Idle's 0 and Talk's 10;
        // after .5 more the fade is over and it stands at exactly 10.
        PlaySeconds(.25f);
        Assert.Equal("Talk", player.Current?.Name);
        Assert.InRange(portrait.Child("Face")!.LocalX, 4, 6);
        PlaySeconds(.5f);
        Assert.Equal(10, portrait.Child("Face")!.LocalX);
        Assert.False(player.GetBool("IsIdle"));
    }

    [Fact]
    public void AFloatSettingPicksAClipByItsRange()
    {
        var player = Spawn(new Clip("Walk"), new Clip("Run")).WhenBetween("Speed", 0, 3, "Walk").WhenBetween("Speed", 3, float.PositiveInfinity, "Run");
        player.SetFloat("Speed", 5);
        Play();
        Assert.Equal("Run", player.Current?.Name);
        player.SetFloat("Speed", 1);
        Play();
        Assert.Equal("Walk", player.Current?.Name);
    }

    [Fact]
    public void AnUnknownClipIsIgnored()
    {
        var player = Spawn(Nod);
        player.Play("Dance");
        Assert.Null(player.Current);
        Assert.False(player.Has("Dance"));
    }
}
