namespace PebbleSort.Core;

public static partial class Util
{
    /// <summary>Points of a curve from start to end that bows out through a point beside their midpoint.</summary>
    /// <param name="angle">The direction, in degrees, in which the middle point lies from the midpoint.</param>
    /// <param name="isTop">Takes the middle point on the first side of the line rather than the second.</param>
    public static List<Vector3> GetCubicBezierPoint(Vector3 start, Vector3 end, float height, float angle, bool isTop, int num)
    {
        var mid = new Vector3(
            MathF.Min(start.X, end.X) + MathF.Abs(start.X - end.X) / 2,
            MathF.Min(start.Y, end.Y) + MathF.Abs(start.Y - end.Y) / 2,
            MathF.Min(start.Z, end.Z) + MathF.Abs(start.Z - end.Z) / 2);
        var (first, second) = LineFromMidpoint(mid, angle, height);
        var through = isTop ? first : second;
        var points = new List<Vector3>(num + 1);
        for (var i = 0; i <= num; i++)
        {
            points.Add(QuardaticOverPointBezier(num == 0 ? 0 : (float)i / num, start, through, end));
        }

        return points;
    }

    /// <summary>The two points at a distance from a midpoint, along a line at an angle in degrees.</summary>
    public static (Vector3 First, Vector3 Second) LineFromMidpoint(Vector3 mid, float angle, float height)
    {
        var radians = -angle * MathF.PI / 180;
        var offset = new Vector3(MathF.Cos(radians), MathF.Sin(radians), 0) * height;
        return (mid with { Z = 0 } - offset, mid with { Z = 0 } + offset);
    }

    /// <summary>A point of the quadratic curve from p0 to p2 that passes through p1.</summary>
    public static Vector3 QuardaticOverPointBezier(float t, Vector3 p0, Vector3 p1, Vector3 p2)
    {
        var (toStart, toEnd) = (p0 - p1, p2 - p1);
        var control = p1 - MathF.Sqrt(toStart.Length() * toEnd.Length()) / 2 * (Unit(toStart) + Unit(toEnd));
        var u = 1 - t;
        return u * u * p0 + 2 * u * t * control + t * t * p2;

        static Vector3 Unit(Vector3 v) => v == Vector3.Zero ? v : Vector3.Normalize(v);
    }
}
