namespace PebbleSort.Services;

/// <summary>The platform's haptic presets.</summary>
public enum HapticPreset
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
}

/// <summary>The device's haptics.</summary>
public interface IHaptics
{
    void Play(HapticPreset preset);
}
