namespace PebbleSort.Meta;

/// <summary>
/// One step of chest progress: the chest's id, the units it needs and the progress inside it.
/// Past the last chest the progress keeps counting, so it can exceed the units.
/// </summary>
public readonly record struct ChestProgressStep(int X, int Y, int Z)
{
    public bool IsComplete => Y == Z;

    /// <summary>The share of a bar that the step fills, never more than a full bar.</summary>
    public float Fill => Y <= 0 ? 0 : Math.Clamp((float)Z / Y, 0, 1);

    /// <summary>
    /// The share that the chest buttons show: past the last chest the bar starts over,
    /// and a chest just completed shows a full bar rather than an empty one.
    /// </summary>
    public float ButtonFill
    {
        get
        {
            if (Y <= 0)
            {
                return 0;
            }

            var inside = Z % Y;
            return (inside == 0 && Z > 0 ? Y : inside) / (float)Y;
        }
    }
}
