namespace PebbleSort.Services;

/// <summary>What the device's native side can tell of the hardware.</summary>
public interface IDeviceInfoPlugin
{
    /// <summary>The processor's name, or an empty text when the device does not say.</summary>
    string GetCPUName();
}

/// <summary>Facts of the device, asked of its native side.</summary>
public static class DeviceInfoSDK
{
    public static string GetCPUName()
    {
        var name = OutsideServices.Find<IDeviceInfoPlugin>()?.GetCPUName() ?? "";
        LDebug.Log("CPUName:" + name);
        return name;
    }
}
