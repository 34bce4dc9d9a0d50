/*
 * Turns a sponsor number into a card's colour, text keys and animated emblem. A caller picks a
 * record with Of and then invokes Animation, which builds new nodes on each call, so the shared
 * records hold no scene state. The builders draw their main picture through Emblem and start their
 * endless tweens inside Tween.After, tied to the node that moves.
 */
namespace SecondGear.Game;

/// <summary>How each of the little businesses that buy sponsor breaks dresses its card: a colour and an animated emblem.</summary>
public sealed record SponsorLook(int Number, Color Colour, Func<Node> Animation)
{
    const float EmblemSide = 200, RollReach = 150, BubbleSide = 70, RiseTime = 1.6f, SpinTime = 1.2f, PulseTime = .35f, RockTime = .4f;

    /// <summary>
    /// The first entry is also the fallback of Of, so reordering the list changes what an unknown
    /// number shows.
    /// </summary>
    static readonly SponsorLook[] All =
    [
        new(1, Palette.Blue, Bubbles),
        new(2, Palette.Gold, RollingTyre),
        new(3, Palette.Green, PulsingBolt),
        new(4, Palette.Red, RockingSpanner),
    ];

    /// <summary>
    /// Built from Number, so sponsor 2 reads txt_sponsor_2_name; a new entry needs its name and
    /// line texts under the same number.
    /// </summary>
    public string NameKey => $"txt_sponsor_{Number}_name";

    public string LineKey => $"txt_sponsor_{Number}_line";

    /// <summary>The look of a sponsor by its number from 1; any other number takes the first.</summary>
    public static SponsorLook Of(int pNumber) => All.FirstOrDefault(look => look.Number == pNumber) ?? All[0];

    // Soap bubbles drift up over a shining car wash, one after another.
    static Node Bubbles()
    {
        var stage = new Node("Bubbles").Stretched();
        float[] lanes = [-180, -90, 0, 90, 180];
        for (int i = 0; i < lanes.Length; i++)
        {
            var bubble = new Node($"Bubble{i}").Placed(Anchors.Bottom, new(lanes[i], -BubbleSide), new(BubbleSide, BubbleSide)).Showing(Badges.Bubble(Palette.Blue));
            bubble.Set<Image>(image => image.RaycastTarget = false);
            stage.With(bubble);
            // Spreads the starts evenly over one rise: 1.6 / 5 gives delays of 0, .32, .64, .96
            // and 1.28 seconds, so the bubbles do not climb as one row.
            float delay = i * RiseTime / lanes.Length;
            Tween.After(bubble, delay, () => bubble.SlideY(bubble.LocalY + 380, RiseTime).Eased(Ease.OutSine).Looped());
        }
        return stage.With(Emblem(Badges.Spanner(Palette.Steel), 0));
    }

    static Node RollingTyre()
    {
        var tyre = Emblem(Badges.Tyre(Palette.Gold), 0);
        var road = new Node("Road").Stretched().With(tyre);
        // One full turn and one pass of 150 units share the same 1.2 seconds, which keeps the spin
        // in step with the slide.
        Tween.After(tyre, 0, () =>
        {
            tyre.Spin(Vector3.UnitZ, -360, SpinTime).Looped();
            tyre.SlideX(RollReach, SpinTime).Eased(Ease.InOutSine).PingPong();
        });
        return road;
    }

    static Node PulsingBolt()
    {
        var bolt = Emblem(Badges.Bolt(Palette.Gold), 0);
        Tween.After(bolt, 0, () => bolt.ScaleTo(1.15f, PulseTime).Eased(Ease.InOutSine).PingPong());
        return bolt;
    }

    static Node RockingSpanner()
    {
        // Starts at -12 degrees because the tween goes to +12 and back, which rocks the spanner
        // evenly about upright.
        var spanner = Emblem(Badges.Spanner(Palette.Steel), -12);
        Tween.After(spanner, 0, () => spanner.TurnTo(new(0, 0, 12), RockTime).Eased(Ease.InOutSine).PingPong());
        return spanner;
    }

    static Node Emblem(Sprite pSprite, float pAngle) =>
        new Node("Emblem").Sized(EmblemSide, EmblemSide).Turned(0, 0, pAngle).Showing(pSprite).Set<Image>(image => image.RaycastTarget = false);
}
