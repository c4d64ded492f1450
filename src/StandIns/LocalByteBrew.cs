/*
 * Turns each event call into one line of text and hands it to Write, which passes it to the record
 * only after Initialize has run. Earlier events are lost rather than held back. Initialize writes
 * its own line to the record directly.
 */
using System.Globalization;

namespace PebbleSort.StandIns;

/// <summary>ByteBrew's events, written in its form: a type, then the fields it takes, split by ";".</summary>
public sealed class LocalByteBrew : IByteBrewService
{
    private bool _started;

    public ServiceLog Record { get; } = new("bytebrew");

    public void Initialize()
    {
        _started = true;
        Record.Write("initialize");
    }

    public void NewCustomEvent(string name) => Write($"custom;{name}");

    public void NewCustomEvent(string name, string value) => Write($"custom;{name};{value}");

    /// <summary>
    /// The name "level" with the value 3 gives "custom;level;3".
    /// </summary>
    public void NewCustomEvent(string name, int value) => Write(string.Create(CultureInfo.InvariantCulture, $"custom;{name};{value}"));

    public void NewProgressionEvent(ByteBrewProgressionType type, string environment, string stage) =>
        Write($"progression;{type};{environment};{stage}");

    /// <summary>
    /// The receipt and signature are left out of the line. Invariant culture keeps the decimal
    /// point, so 4.99 is not written as "4,99" on a system whose language uses a comma.
    /// </summary>
    public void TrackGoogleInAppPurchaseEvent(string store, string currency, float amount, string itemId, string category, string receipt, string signature) =>
        Write(string.Create(CultureInfo.InvariantCulture, $"purchase;{store};{currency};{amount};{itemId};{category}"));

    public void TrackAppleInAppPurchaseEvent(string store, string currency, float amount, string itemId, string category, string receipt) =>
        Write(string.Create(CultureInfo.InvariantCulture, $"purchase;{store};{currency};{amount};{itemId};{category}"));

    // Like the service, it keeps nothing from before it started.
    private void Write(string line)
    {
        if (_started)
        {
            Record.Write(line);
        }
    }
}
