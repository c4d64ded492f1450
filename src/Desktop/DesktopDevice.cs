/*
 * Answers the engine's questions about the machine from .NET and SDL, and keeps no state of its
 * own.
 */
using System.Globalization;
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace PebbleSort.Desktop;

internal sealed class DesktopDevice : IDevice
{
    public string Model => RuntimeInformation.OSDescription;
    public CultureInfo Language => CultureInfo.CurrentUICulture;
    public bool IsOnline => NetworkInterface.GetIsNetworkAvailable();

    public bool KeepAwake
    {
        get => !SDL_ScreenSaverEnabled();
        // SDL's switch is for the screen saver, so the value is turned round: true disables the
        // saver, false enables it. The discard drops SDL's success result.
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void Open(Uri link)
    {
        if (!SDL_OpenURL(link.AbsoluteUri))
        {
            Log.Warning($"The link could not be opened: {SDL_GetError()}");
        }
    }
}
