using System.Globalization;

namespace PebbleSort.Services;

/// <summary>On a hidden button: the testers' way to mark the install as not organic, from the 8th tap on.</summary>
public sealed class OrganicInstallExtra : Component
{
    private const int TapsNeeded = 8;

    private Button? _button;
    private int clickCount;

    protected override void OnCreated()
    {
        _button = Node.Get<Button>();
        _button?.Clicked += OnClickSelf;
    }

    protected override void OnEnabled()
    {
        clickCount = 0;
        LDebug.Log("OrganicInstallExtra enabled");
    }

    protected override void OnDestroyed() => _button?.Clicked -= OnClickSelf;

    private void OnClickSelf()
    {
        clickCount++;
        LDebug.Log(string.Format(CultureInfo.InvariantCulture, "OrganicInstallExtra OnClickSelf,clickCount:{0}", clickCount));
        if (clickCount >= TapsNeeded)
        {
            SDKManager.SetAppsFlyerNonOrganicInstall();
        }
    }
}
