namespace PebbleSort.UIKit;

/// <summary>The shape of the device's screen, worked out once a run, and the screen's unsafe bands.</summary>
public static class ScreenSizeFitter
{
    private static readonly PerRun<DeviceType> _type = new();
    private static readonly PerRun<bool> _hasInit = new();

    public enum DeviceType
    {
        /// <summary>An ordinary phone, up to twice as high as wide.</summary>
        IPhone6 = 0,

        /// <summary>A tall phone, with a notch or rounded corners.</summary>
        IPhoneX = 1,

        /// <summary>A tablet.</summary>
        IPad = 2,
    }

    public static DeviceType Type
    {
        get
        {
            if (!_hasInit.Value)
            {
                _hasInit.Value = true;
                _type.Value = TypeOf(Screen.Width, Screen.Height);
                Log.Info($"Current device name :{Platform.Device.Model} DeviceType :{_type.Value}");
            }

            return _type.Value;
        }
    }

    public static bool IsIPhone10 => Type == DeviceType.IPhoneX;
    public static bool IsIPad => Type == DeviceType.IPad;

    /// <summary>The band at the top that a notch or a status bar covers.</summary>
    public static float SafeAreaTopHeight => Screen.Height - Screen.SafeArea.Y - Screen.SafeArea.Height;

    public static float SafeAreaBottomHeight => Screen.SafeArea.Y;

    /// <summary>The type of a screen of some pixels: by how much taller than wide it is.</summary>
    public static DeviceType TypeOf(float width, float height)
    {
        var ratio = height / width;
        return ratio > 2.0f ? DeviceType.IPhoneX : ratio > 1.7f ? DeviceType.IPhone6 : DeviceType.IPad;
    }
}
