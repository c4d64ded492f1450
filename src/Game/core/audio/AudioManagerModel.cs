namespace PebbleSort.Core;

/// <summary>The player's two saved switches, for music and for sound.</summary>
public sealed class AudioManagerModel
{
    private bool _isBGMOpen = PlayerDataStorage.GetBGMOpen();
    private bool _isSoundOpen = PlayerDataStorage.GetSoundOpen();

    /// <summary>Raised with the new value when music is switched.</summary>
    public Action<bool>? OnBGMSwtich { get; set; } = _ => { };

    /// <summary>Raised with the new value when sound is switched.</summary>
    public Action<bool>? OnSoundSwtich { get; set; } = _ => { };

    public bool IsBgmOpen
    {
        get => _isBGMOpen;
        set
        {
            if (_isBGMOpen == value)
            {
                return;
            }

            _isBGMOpen = value;
            if (!value)
            {
                StaticModule.SwitchMusicOff();
            }

            PlayerDataStorage.SetBGMOpen(value);
            OnBGMSwtich?.Invoke(value);
        }
    }

    public bool IsSoundOpen
    {
        get => _isSoundOpen;
        set
        {
            if (_isSoundOpen == value)
            {
                return;
            }

            _isSoundOpen = value;
            if (!value)
            {
                StaticModule.SwitchSoundOff();
            }

            PlayerDataStorage.SetSoundOpen(value);
            OnSoundSwtich?.Invoke(value);
        }
    }
}
