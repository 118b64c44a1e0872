/*
 * Measures a chain of points once, on construction, as running distances from the start, so that
 * At can turn a share of the whole length into a point by finding the stretch it falls on.
 */
namespace Tesselune.Engine;

public enum PathType
{
    Linear,
    CatmullRom,
}

/// <summary>A way through points that is travelled at an even pace.</summary>
internal sealed class TweenPath
{
    private const int SegmentsPerStretch = 10;

    private readonly Vector2[] _points;
    private readonly float[] _distances;

    public TweenPath(Vector2 start, IEnumerable<Vector2> waypoints, PathType type)
    {
        // Leading waypoints within 0.0001 of the start are dropped, so the path has no empty first
        // stretch; if none remain, At gives the start.
        Vector2[] points = [start, .. waypoints.SkipWhile(point => Vector2.DistanceSquared(point, start) < 1e-8f)];
        _points = type == PathType.CatmullRom ? [.. Smooth(points)] : points;
        _distances = new float[_points.Length];
        for (var i = 1; i < _points.Length; i++)
            _distances[i] = _distances[i - 1] + Vector2.Distance(_points[i - 1], _points[i]);
    }

    public Vector2 At(float share)
    {
        var distance = MathF.Max(share, 0) * _distances[^1];
        for (var i = 1; i < _points.Length; i++)
        {
            // The strict comparison passes over stretches of no length, so the division never
            // meets zero. With distances 0, 3 and 4, a share of 0.5 is distance 2, two thirds
            // along the first stretch.
            if (distance < _distances[i])
                return Vector2.Lerp(_points[i - 1], _points[i], (distance - _distances[i - 1]) / (_distances[i] - _distances[i - 1]));
        }
        return _points[^1];
    }

    private static IEnumerable<Vector2> Smooth(Vector2[] points)
    {
        for (var i = 0; i < points.Length - 1; i++)
        {
            // At either end of the path the end point doubles as its own missing neighbour.
            var (a, b, c, d) = (points[Math.Max(i - 1, 0)], points[i], points[i + 1], points[Math.Min(i + 2, points.Length - 1)]);
            for (var segment = 0; segment < SegmentsPerStretch; segment++)
            {
                var t = (float)segment / SegmentsPerStretch;
                yield return b + (t * (c - a) + t * t * (2 * a - 5 * b + 4 * c - d) + t * t * t * (3 * (b - c) + d - a)) / 2;
            }
        }
        yield return points[^1];
    }
}
