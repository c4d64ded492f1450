namespace PebbleSort.Core;

/// <summary>The game's texts, from the asset package.</summary>
public sealed class LocalizationManager : LocalizationSource<LocalizationManager>
{
    private LocalizationManager() : base("strings-", "Localization", path => Assets.Package?.Read(path))
    {
    }
}
