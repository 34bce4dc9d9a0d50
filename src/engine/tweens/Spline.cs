/*
 * The constructor samples the curve and adds up the straight distances between samples; At
 * searches that table to turn a fraction of the length into a sample position, which Sample
 * evaluates.
 */
namespace SecondGear.Engine;

/// <summary>A smooth path through every one of its points, travelled at an even speed.</summary>
public sealed class Spline
{
    const int SamplesPerSpan = 16;

    readonly Vector3[] points;
    readonly bool closed;
    readonly float[] distances;

    public Spline(IEnumerable<Vector3> through, bool closed = false)
    {
        (points, this.closed) = ([.. through], closed);
        // Three open points make 2 spans and 33 entries; closing the path adds a span back to the
        // start.
        distances = new float[(closed ? points.Length : points.Length - 1) * SamplesPerSpan + 1];
        for (int i = 1; i < distances.Length; i++) distances[i] = distances[i - 1] + Vector3.Distance(Sample(i - 1), Sample(i));
    }

    public float Length => distances[^1];

    /// <summary>The point at a fraction of the length; a closed path goes round again.</summary>
    public Vector3 At(float fraction)
    {
        float distance = (closed ? fraction - MathF.Floor(fraction) : Math.Clamp(fraction, 0, 1)) * Length;
        int found = Array.BinarySearch(distances, distance);
        if (found >= 0) return Sample(found);
        // On a miss, ~found is the first entry beyond the distance, so the divisor below is above
        // zero.
        int before = ~found - 1;
        return Sample(before + (distance - distances[before]) / (distances[before + 1] - distances[before]));
    }

    Vector3 Sample(float sample)
    {
        int span = (int)(sample / SamplesPerSpan);
        float t = sample / SamplesPerSpan - span;
        Vector3 a = Point(span - 1), b = Point(span), c = Point(span + 1), d = Point(span + 2);
        // A Catmull-Rom cubic: b at t = 0, c at t = 1, while a and d only shape the slopes.
        return b + .5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    /// <summary>
    /// Span 0 asks for index -1: a closed path takes its last point, an open one repeats its first.
    /// </summary>
    Vector3 Point(int index) => points[closed ? (index + points.Length) % points.Length : Math.Clamp(index, 0, points.Length - 1)];
}
