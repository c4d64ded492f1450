using PebbleSort.Services;
using SDL;
using static SDL.SDL3;

namespace PebbleSort.Desktop;

/// <summary>Plays the haptic presets as a short rumble of the first gamepad, when one is plugged in.</summary>
internal sealed unsafe class GamepadRumble : IDisposable
{
    private SDL_Gamepad* _gamepad;
    private bool? _isStarted;

    public void Play(HapticPreset preset)
    {
        var (low, high, milliseconds) = preset switch
        {
            HapticPreset.Selection => (0x1800, 0x3000, 20u),
            HapticPreset.LightImpact => (0x2800, 0x5000, 30u),
            HapticPreset.MediumImpact => (0x5000, 0x8000, 50u),
            HapticPreset.HeavyImpact => (0x9000, 0xC000, 80u),
            HapticPreset.Success => (0x3000, 0x7000, 120u),
            HapticPreset.Warning => (0x6000, 0x6000, 150u),
            _ => (0xC000, 0x8000, 250u),
        };
        var gamepad = Gamepad();
        if (gamepad is not null)
        {
            SDL_RumbleGamepad(gamepad, (ushort)low, (ushort)high, milliseconds);
        }
    }

    public void Dispose()
    {
        if (_gamepad is not null)
        {
            SDL_CloseGamepad(_gamepad);
            _gamepad = null;
        }
    }

    // Looked for at each preset while none is open, so that a pad plugged in later is found.
    private SDL_Gamepad* Gamepad()
    {
        if (_gamepad is not null && SDL_GamepadConnected(_gamepad))
        {
            return _gamepad;
        }

        Dispose();
        if ((_isStarted ??= SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD)) is false)
        {
            return null;
        }

        int count;
        var ids = SDL_GetGamepads(&count);
        if (ids is not null)
        {
            if (count > 0)
            {
                _gamepad = SDL_OpenGamepad(ids[0]);
            }

            SDL_free(ids);
        }

        return _gamepad;
    }
}
