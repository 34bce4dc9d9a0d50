/*
 * Tests how GamePathData.Init simplifies a list of points and how GetPoint walks along the result
 * by distance. The points are given as x and z pairs, and Points puts them on the plane y = 0.
 */
namespace SecondGear.Game.Tests;

public sealed class PathTests
{
    static List<Vector3> Points(params (float X, float Z)[] pPoints) => [.. pPoints.Select(p => new Vector3(p.X, 0, p.Z))];

    public static TheoryData<(float, float)[], (float, float)[]> Simplifications => new()
    {
        // A corner that only steps between a run along x and a point level with it in z goes.
        { [(0, 0), (0, 5), (3, 5.1f), (6, 5.1f), (6, 9)], [(0, 0), (0, 5), (6, 5.1f), (6, 9)] },
        // Three points are never simplified, and a real turn stays.
        { [(0, 0), (0, 5), (3, 5)], [(0, 0), (0, 5), (3, 5)] },
        { [(0, 0), (4, 3), (8, 0), (12, 3)], [(0, 0), (4, 3), (8, 0), (12, 3)] },
    };

    [Theory]
    [MemberData(nameof(Simplifications))]
    public void SimplifiesOnlyAxisSteps((float, float)[] pGiven, (float, float)[] pKept)
    {
        var path = new GamePathData();
        path.Init(Points(pGiven));
        Assert.Equal(Points(pKept), path.CurPathVecs);
        // RecordlVecs keeps as many points as were given, even when CurPathVecs drops one.
        Assert.Equal(pGiven.Length, path.RecordlVecs.Count);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(4, 4)]
    [InlineData(10, 10)]
    public void FindsThePointAtADistance(float pDistance, float pX)
    {
        var path = new GamePathData();
        path.Init(Points((0, 0), (10, 0)));
        Assert.Equal(pX, path.GetPoint(pDistance).X, .0001f);
    }

    /// <summary>
    /// The path is 10 long, so 11 lies past its end and gives zero. In the doubled path the first
    /// segment has no length: distance 0 must give its start rather than a division by zero, and
    /// distance 2 runs on into the next segment, to z = 2 + 2 = 4.
    /// </summary>
    [Fact]
    public void GivesZeroPastTheEndAndTheStartOfAnEmptySegment()
    {
        var path = new GamePathData();
        path.Init(Points((0, 0), (10, 0)));
        Assert.Equal(Vector3.Zero, path.GetPoint(11));
        var doubled = new GamePathData();
        doubled.Init(Points((2, 2), (2, 2), (2, 6)));
        Assert.Equal(new Vector3(2, 0, 2), doubled.GetPoint(0));
        Assert.Equal(new Vector3(2, 0, 4), doubled.GetPoint(2));
    }
}
