using System.Globalization;

namespace PebbleSort.Engine;

/// <summary>A make-believe machine that outlasts runs: a temporary data folder, a calendar clock and a device.</summary>
public sealed class HeadlessMachine : TimeProvider, IDevice, IDisposable
{
    public string DataFolder { get; } = Directory.CreateTempSubdirectory("zavu-").FullName;

    /// <summary>The device clock. It moves with the frames and can be set at will.</summary>
    public DateTimeOffset UtcNow { get; set; } = new(2025, 3, 12, 10, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;
    public override TimeZoneInfo LocalTimeZone => Zone;

    public bool IsDebug { get; set; }
    public string Model => "Headless";
    public CultureInfo Language { get; set; } = CultureInfo.GetCultureInfo("en-US");
    public bool IsOnline { get; set; } = true;
    public bool KeepAwake { get; set; }
    public string Clipboard { get; set; } = "";
    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>Set it to hear the game; by default a headless run is silent.</summary>
    public IAudioOutput? Audio { get; set; }

    public override DateTimeOffset GetUtcNow() => UtcNow;

    public void Open(Uri link) => OpenedLinks.Add(link);

    public void Dispose() => Directory.Delete(DataFolder, recursive: true);
}
