namespace PebbleSort.UIKit;

public enum ScreenOrientation
{
    Portrait,
    PortraitUpsideDown,
    LandscapeLeft,
    LandscapeRight,
}

/// <summary>Which way up the device is held. A desktop window is always portrait; a host may say otherwise.</summary>
public static class DeviceOrientation
{
    private static readonly PerRun<ScreenOrientation> Held = new(() => ScreenOrientation.Portrait);

    public static ScreenOrientation Current { get => Held.Value; set => Held.Value = value; }
}
