namespace PebbleSort.Meta;

/// <summary>How the hand moves; each name is also the hand's animation.</summary>
public enum EGuideGesture
{
    /// <summary>Taps, resting a little to the right of the target.</summary>
    GuideAnim = 0,

    /// <summary>Drags upwards from the target.</summary>
    GuideAnimU = 1,

    /// <summary>Drags downwards.</summary>
    GuideAnimB = 2,

    GuideAnimL = 3,
    GuideAnimR = 4,
}
