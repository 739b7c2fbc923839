/*
 * Samples a spline once, in the constructor, with the length run up to each sample; At looks a
 * length up in that table and interpolates between the two samples around it.
 */
namespace Simmer.Engine;

/// <summary>A smooth curve through points, sampled so that equal shares of it are equally long.</summary>
public sealed class CatmullRomPath
{
    readonly Vector3[] samples;
    readonly float[] distances;

    public CatmullRomPath(IReadOnlyList<Vector3> points, int samplesPerSegment)
    {
        // The extra sample is the last point itself: 4 points at 10 per segment make 31.
        samples = new Vector3[(points.Count - 1) * samplesPerSegment + 1];
        distances = new float[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = Sample(points, i / samplesPerSegment, (float)(i % samplesPerSegment) / samplesPerSegment);
            if (i > 0) distances[i] = distances[i - 1] + Vector3.Distance(samples[i - 1], samples[i]);
        }
    }

    /// <summary>The point at a share of the whole length, from 0 to 1.</summary>
    public Vector3 At(float share)
    {
        var distance = Math.Clamp(share, 0, 1) * distances[^1];
        var index = Array.BinarySearch(distances, distance);
        if (index >= 0) return samples[index];
        // The complement is the first sample farther on. It is at least 1, because distances[0] is
        // 0 and a distance of 0 is found exactly.
        index = ~index;
        var within = (distance - distances[index - 1]) / (distances[index] - distances[index - 1]);
        return Vector3.Lerp(samples[index - 1], samples[index], within);
    }

    static Vector3 Sample(IReadOnlyList<Vector3> points, int segment, float t)
    {
        // The end points stand in for the neighbours they lack.
        Vector3 Point(int offset) => points[Math.Clamp(segment + offset, 0, points.Count - 1)];
        var (a, b, c, d) = (Point(-1), Point(0), Point(1), Point(2));
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}
