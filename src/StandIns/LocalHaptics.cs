namespace PebbleSort.StandIns;

/// <summary>Haptics for a machine that may have none: a host may hand the presets on to a gamepad's rumble.</summary>
public sealed class LocalHaptics(Action<HapticPreset>? rumble = null) : IHaptics
{
    public void Play(HapticPreset preset) => rumble?.Invoke(preset);
}
