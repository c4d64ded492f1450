namespace PebbleSort.StandIns;

/// <summary>The desktop's processor name, from the system where it keeps one, else empty.</summary>
public sealed class LocalDeviceInfo : IDeviceInfoPlugin
{
    private const string LinuxCpuInfo = "/proc/cpuinfo";

    public string GetCPUName()
    {
        if (OperatingSystem.IsWindows())
        {
            return Environment.GetEnvironmentVariable("PROCESSOR_IDENTIFIER")?.Trim() ?? "";
        }

        try
        {
            return File.Exists(LinuxCpuInfo) ? ModelName(File.ReadLines(LinuxCpuInfo)) : "";
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The processor's name cannot be read: {error.Message}");
            return "";
        }
    }

    /// <summary>The value of the first "model name" line of a Linux processor listing.</summary>
    public static string ModelName(IEnumerable<string> lines)
    {
        foreach (var line in lines)
        {
            var colon = line.IndexOf(':', StringComparison.Ordinal);
            if (colon > 0 && line[..colon].Trim() == "model name")
            {
                return line[(colon + 1)..].Trim();
            }
        }

        return "";
    }
}
