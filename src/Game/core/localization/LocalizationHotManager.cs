namespace PebbleSort.Core;

/// <summary>The built-in texts of the update screen, which shows before the asset package is ready.</summary>
public sealed class LocalizationHotManager : LocalizationSource<LocalizationHotManager>
{
    private LocalizationHotManager() : base("hotupdate-", "Localization-hot", Assets.BuiltIn.Read)
    {
    }
}
