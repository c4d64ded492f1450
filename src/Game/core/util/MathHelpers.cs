namespace Kiro7;

public static class MathHelpers
{
    /// <summary>Carries a value from one range to another, clamping it to the first.</summary>
    public static float map(float value, float leftMin, float leftMax, float rightMin, float rightMax) =>
        (rightMax - rightMin) * map01(MathF.Min(MathF.Max(value, leftMin), leftMax), leftMin, leftMax) + rightMin;

    public static float map01(float value, float min, float max) => (value - min) / (max - min);

    /// <summary>The midpoint, moved sideways off the line.</summary>
    public static Vector3 GetMiddlePoint(Vector3 begin, Vector3 end, float delta)
    {
        var normal = new Vector3(begin.Y - end.Y, end.X - begin.X, 0);
        return (begin + end) / 2 + (normal == default ? default : Vector3.Normalize(normal) * delta);
    }

    public static int GiveUpDigits(int value) => value / 10 * 10;

    public static Vector3 RandomTrianglePoint(Vector3 a, Vector3 b, Vector3 c)
    {
        float root = MathF.Sqrt(Chance.Between(0f, 1f)), along = Chance.Between(0f, 1f);
        return (1 - root) * a + root * (1 - along) * b + root * along * c;
    }

    public static Vector3 RandomEulerAngle() => new(Chance.Between(0, 360), Chance.Between(0, 360), Chance.Between(0, 360));

    public static Vector3 RandomCircleInLine(Vector3 center, float radius)
    {
        var offset = RandomCircleInLineH(default, radius);
        return center + offset with { Y = Chance.Between(0, 2) == 0 ? offset.Y : -offset.Y };
    }

    /// <summary>A point of the circle's upper half.</summary>
    public static Vector3 RandomCircleInLineH(Vector3 center, float radius)
    {
        var x = Chance.Between(-radius, radius);
        return center + new Vector3(x, MathF.Sqrt(radius * radius - x * x), 0);
    }

    public static Vector3 RandomSpherePointInSurface(Vector3 center, float radius)
    {
        var (sinA, cosA) = MathF.SinCos(Chance.Between(0, 360));
        var (sinB, cosB) = MathF.SinCos(Chance.Between(0, 360));
        return center + new Vector3(sinA * cosB, sinA * sinB, cosA) * radius;
    }

    /// <summary>Drops a world point onto the plane through a node's origin; the normal is in the node's space.</summary>
    public static Vector3 ProjectPointToPlane(Node transform, Vector3 point, Vector3 normal)
    {
        var local = new Vector3(transform.ToLocal(point.XY()), point.Z - transform.Depth);
        local -= normal * Vector3.Dot(local, normal) / normal.LengthSquared();
        return new Vector3(Vector2.Transform(local.XY(), transform.ToWorld), local.Z + transform.Depth);
    }

    /// <summary>The whole numbers from min up to but without max, shuffled.</summary>
    public static List<int> GetIndexRandomNum(int min, int max)
    {
        var numbers = new List<int>();
        for (var number = min; number < max; number++)
        {
            numbers.Insert(Chance.Between(0, numbers.Count + 1), number);
        }

        return numbers;
    }
}
