namespace PebbleSort.Meta;

/// <summary>A tutorial step as the guide plays it, with its tip already in the player's language.</summary>
public readonly record struct GuideData
{
    /// <summary>The tip of a step that only shows the hand.</summary>
    public const string ArrowOnly = "-1";

    public int Type { get; init; }
    public int Index { get; init; }
    public string Info { get; init; }

    /// <summary>The tag that <see cref="Info"/> was read from, so that the tip can follow a change of language.</summary>
    public string InfoTag { get; init; }
    public int DialogY { get; init; }
    public bool HideArrow { get; init; }
    public EGuideGesture Gesture { get; init; }
    public string GesturePath { get; init; }
    public string Path { get; init; }
    public EGuideShape Shape { get; init; }
    public EEventGuideType Event { get; init; }
    public string EventPath { get; init; }
    public int Role { get; init; }
    public Vector2 RolePos { get; init; }
}
