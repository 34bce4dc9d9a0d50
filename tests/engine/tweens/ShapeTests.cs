/*
 * Checks Ease, Curve, Gradient and Spline as plain functions, sampled at their ends, between them
 * and in part beyond them, with no world or frames. The loop over the Ease enum takes in new
 * members by itself, but relies on their order: after Linear come families of three, as In, Out
 * and InOut.
 */
namespace SecondGear.Engine.Tests;

/// <summary>The shapes of change that tweens follow: eases, curves, gradients and splines.</summary>
public sealed class ShapeTests
{
    /// <summary>
    /// These leave the range from 0 to 1 on their way, so they are exempt from the range check.
    /// </summary>
    static readonly Ease[] Overshooting = [Ease.InBack, Ease.OutBack, Ease.InOutBack, Ease.InElastic, Ease.OutElastic, Ease.InOutElastic];

    [Fact]
    public void EveryEaseRunsFromZeroToOneAndItsThreeFormsMirrorEachOther()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            Assert.Equal(0, ease.At(0));
            Assert.Equal(1, ease.At(1));
            Assert.Equal(0, ease.At(-1));
            Assert.Equal(1, ease.At(2));
            // Keeps the In form of each family; adding 1 gives its Out form and adding 2 its InOut
            // form.
            if (ease == Ease.Linear || (ease - Ease.InQuad) % 3 != 0) continue;
            for (float t = .05f; t < 1; t += .1f)
            {
                // Out is In turned round in time and value. The first half of InOut is In at half
                // size: with t squared, In at .5 is .25, so InOut at .25 is .125.
                Assert.Equal(1 - ease.At(1 - t), (ease + 1).At(t), 4);
                Assert.Equal(ease.At(t) / 2, (ease + 2).At(t / 2), 4);
                if (!Overshooting.Contains(ease)) Assert.InRange(ease.At(t), 0, 1);
            }
            Assert.Equal(.5f, (ease + 2).At(.5f), 4);
        }
    }

    [Fact]
    public void ACurvePassesThroughItsKeysNeverOvershootsAndHoldsItsEnds()
    {
        var curve = new Curve((0, 0), (1, 10), (2, 10), (3, 0));
        Assert.Equal([0, 10, 10, 0], new[] { 0f, 1, 2, 3 }.Select(curve.At));
        Assert.Equal((0, 0), (curve.At(-5), curve.At(9)));
        // The two keys at 10 form a plateau, where a smoothing curve could easily bulge above its
        // keys.
        for (float t = 0; t <= 3; t += .05f) Assert.InRange(curve.At(t), 0, 10);
        Assert.Equal(5, new Curve((0, 0), (1, 10)) { IsLinear = true }.At(.5f));
        Assert.Equal(0, new Curve().At(1));
    }

    [Fact]
    public void AGradientBlendsBetweenItsStopsAndHoldsItsEnds()
    {
        var gradient = new Gradient((0, Color.Black), (1, Color.White), (2, Color.Clear));
        Assert.Equal(new Color(.5f, .5f, .5f), gradient.At(.5f));
        Assert.Equal(Color.Black, gradient.At(-1));
        Assert.Equal(Color.Clear, gradient.At(3));
        Assert.Equal(.5f, gradient.At(1.5f).A, 4);
    }

    [Fact]
    public void ASplineGoesThroughItsPointsAtAnEvenSpeed()
    {
        // The segments are 1 and 2 long. Halfway must be half the length, 1.5, and not the middle
        // point at 1.
        var line = new Spline([Vector3.Zero, new(1, 0, 0), new(3, 0, 0)]);
        Assert.Equal(3, line.Length, 3);
        Assert.Equal(1.5f, line.At(.5f).X, 2);
        Assert.Equal(new Vector3(3, 0, 0), line.At(1));

        var loop = new Spline([Vector3.Zero, new(1, 0, 0), new(1, 0, 1), new(0, 0, 1)], closed: true);
        // A closed spline wraps round, so 1.25 is the same place as .25, and 1 is the start again.
        Assert.True(Vector3.Distance(loop.At(.25f), loop.At(1.25f)) < 1e-4f);
        Assert.True(Vector3.Distance(Vector3.Zero, loop.At(1)) < 1e-4f);
    }
}
