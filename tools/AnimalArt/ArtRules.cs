namespace PebbleSort.AnimalArt;

/// <summary>How well a body must keep to its cells: most of each own cell painted, next to nothing of the others.</summary>
public static class ArtRules
{
    public const float LeastOwnShare = 0.5f;
    public const float MostForeignShare = 0.03f;

    /// <summary>What may reach past the picture's box, against its area: an outline's half width, no more.</summary>
    public const float MostOverflow = 0.003f;
}
