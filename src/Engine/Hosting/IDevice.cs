using System.Globalization;

namespace PebbleSort.Engine;

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    string Model { get; }
    CultureInfo Language { get; }
    bool IsOnline { get; }
    bool KeepAwake { get; set; }
    string Clipboard { get; set; }

    /// <summary>Hands a link to the system's browser or mail program.</summary>
    void Open(Uri link);
}
