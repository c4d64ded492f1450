namespace PebbleSort.Puzzle;

/// <summary>The point that the background's bubbles are pulled towards.</summary>
public sealed class GravitationalCore : ComponentSingleton<GravitationalCore>
{
    /// <summary>World units a second squared, the same at every distance.</summary>
    public float Gravity { get; set; } = 10;

    public Vector3 Position => new(Node.WorldPosition, Node.Depth);
}
