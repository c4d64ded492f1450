namespace PebbleSort.Services;

/// <summary>Plays haptic presets while the player's haptics switch is on.</summary>
public sealed class VibrationManager : ComponentSingleton<VibrationManager>
{
    public bool IsOpen { get; private set; } = true;

    public void SetIsOpen(bool isOpen)
    {
        IsOpen = isOpen;
        PlayerDataStorage.SetVibrationOpen(isOpen);
        if (!isOpen)
        {
            StaticModule.SwitchVibrateOff();
        }
    }

    /// <summary>A button was pressed.</summary>
    public void SelectedBlockImpact() => Play(HapticPreset.Selection);

    /// <summary>A board was completed or a level won.</summary>
    public void SuccessImpact() => Play(HapticPreset.Success);

    /// <summary>The magic stick shows a hint.</summary>
    public void TipsImpact() => Play(HapticPreset.Warning);

    /// <summary>A level was lost.</summary>
    public void FailureImpact() => Play(HapticPreset.Failure);

    /// <summary>A piece was picked up.</summary>
    public void LightImpact() => Play(HapticPreset.LightImpact);

    public void MediumImpact() => Play(HapticPreset.MediumImpact);

    public void HeavyImpact() => Play(HapticPreset.HeavyImpact);

    protected override void HandleAwake() => IsOpen = PlayerDataStorage.GetVibrationOpen();

    private void Play(HapticPreset preset)
    {
        if (IsOpen)
        {
            OutsideServices.Find<IHaptics>()?.Play(preset);
        }
    }
}
