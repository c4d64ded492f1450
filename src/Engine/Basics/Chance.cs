namespace PebbleSort.Engine;

/// <summary>The run's one random generator. The same seed gives the same draws.</summary>
public static class Chance
{
    private static readonly PerRun<Random> Generator = new(() => new Random(0));

    public static void Seed(int seed) => Generator.Value = new Random(seed);

    /// <summary>A whole number from <paramref name="min"/> up to but without <paramref name="limit"/>.</summary>
    public static int Between(int min, int limit) => limit <= min ? min : Generator.Value.Next(min, limit);

    public static float Between(float min, float max) => float.Lerp(min, max, Generator.Value.NextSingle());

    public static T Pick<T>(IReadOnlyList<T> items) => items[Between(0, items.Count)];
}
