namespace Kestro;

/// <summary>Range mappings, and points picked from simple shapes.</summary>
public static class MathHelpers
{
    private const int FullTurn = 360;

    /// <summary>Carries a value from the left range over to the right one, and never beyond it.</summary>
    public static float map(float value, float leftMin, float leftMax, float rightMin, float rightMax)
    {
        var clamped = value < leftMin ? leftMin : MathF.Min(value, leftMax);
        return (rightMax - rightMin) * (clamped - leftMin) / (leftMax - leftMin) + rightMin;
    }

    public static float map01(float value, float min, float max) => (value - min) / (max - min);

    /// <summary>The midpoint, moved to the left of the way from the one point to the other.</summary>
    public static Vector2 GetMiddlePoint(Vector2 begin, Vector2 end, float delta)
    {
        var left = new Vector2(begin.Y - end.Y, end.X - begin.X);
        return (begin + end) / 2 + (left == Vector2.Zero ? left : Vector2.Normalize(left) * delta);
    }

    public static int GiveUpDigits(int value) => value / 10 * 10;

    public static Vector2 RandomTrianglePoint(Vector2 a, Vector2 b, Vector2 c)
    {
        var (u, v) = (Chance.Range(0f, 1f), Chance.Range(0f, 1f));
        if (u + v > 1)
            (u, v) = (1 - u, 1 - v);
        return a + (b - a) * u + (c - a) * v;
    }

    public static Vector3 RandomEulerAngle() => new(Chance.Below(FullTurn), Chance.Below(FullTurn), Chance.Below(FullTurn));

    /// <summary>A point on the circle.</summary>
    public static Vector2 RandomCircleInLine(Vector2 center, float radius) =>
        center + RandomCircleInLineH(Vector2.Zero, radius) * new Vector2(1, Chance.Below(2) == 0 ? 1 : -1);

    /// <summary>A point on the upper half of the circle.</summary>
    public static Vector2 RandomCircleInLineH(Vector2 center, float radius)
    {
        var x = Chance.Range(-radius, radius);
        return center + new Vector2(x, MathF.Sqrt(MathF.Max(0, radius * radius - x * x)));
    }

    public static Vector3 RandomSpherePointInSurface(Vector3 center, float radius)
    {
        var polar = MathF.SinCos(float.DegreesToRadians(Chance.Below(FullTurn)));
        var azimuth = MathF.SinCos(float.DegreesToRadians(Chance.Below(FullTurn)));
        return center + radius * new Vector3(polar.Sin * azimuth.Cos, polar.Sin * azimuth.Sin, polar.Cos);
    }

    /// <summary>The nearest point of the plane that passes through the node.</summary>
    public static Vector3 ProjectPointToPlane(Vector3 point, Node plane, Vector3 normal) =>
        point - normal * Vector3.Dot(point - new Vector3(plane.Position, 0), normal) / normal.LengthSquared();
}
