namespace PebbleSort.Engine;

/// <summary>The game's view of its host: the device, the data folder and the outside services.</summary>
public static class Platform
{
    private static readonly PerRun<Dictionary<Type, object>> Services = new(() => []);
    private static readonly PerRun<string> Id = new(ReadDeviceId);

    public static IDevice Device => Runtime.Current.Host.Device;
    public static string DataFolder => Runtime.Current.Host.Data.Path;
    public static string ContentFolder => Runtime.Current.Host.ContentFolder;
    public static bool IsDebug => Runtime.Current.Host.IsDebug;
    public static bool IsInBackground => Runtime.Current.IsInBackground;
    public static bool IsQuitting => Runtime.Current.IsQuitting;

    /// <summary>Names this installation. It is random, so it says nothing about the machine.</summary>
    public static string DeviceId => Id.Value;

    /// <summary>Installs the implementation of an outside service for this run, in place of any earlier one.</summary>
    public static void Provide<T>(T service) where T : class => Services.Value[typeof(T)] = service;

    public static T Get<T>() where T : class =>
        Services.Value.GetValueOrDefault(typeof(T)) as T
        ?? throw new InvalidOperationException($"No {typeof(T).Name} was provided.");

    /// <summary>Opens a web or mail link. An empty text opens nothing, and any other kind of link is refused.</summary>
    public static void OpenLink(string? link)
    {
        if (Uri.TryCreate(link, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto")
        {
            Device.Open(uri);
        }
        else if (!string.IsNullOrWhiteSpace(link))
        {
            Log.Warning($"Only http, https and mailto links are opened, not \"{link}\".");
        }
    }

    private static string ReadDeviceId()
    {
        var file = Path.Combine(DataFolder, "device-id");
        var id = Guid.NewGuid();
        try
        {
            if (File.Exists(file) && Guid.TryParse(File.ReadAllText(file), out var stored))
            {
                return stored.ToString("N");
            }

            SafeFile.Write(file, System.Text.Encoding.ASCII.GetBytes(id.ToString("N")));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The device id lasts for this run only: {error.Message}");
        }

        return id.ToString("N");
    }
}
