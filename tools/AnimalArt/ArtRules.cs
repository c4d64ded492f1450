namespace PebbleSort.AnimalArt;

/// <summary>How well a body must keep to its cells: most of each own cell painted, next to nothing of the others.</summary>
public static class ArtRules
{
    public const float LeastOwnShare = 0.5f;
    public const float MostForeignShare = 0.03f;
}
