namespace PebbleSort.Core;

/// <summary>The play mode of a level.</summary>
public enum CopiesType
{
    /// <summary>The main line of numbered levels.</summary>
    Thread = 1,
    DailyChallenge = 2,
}
