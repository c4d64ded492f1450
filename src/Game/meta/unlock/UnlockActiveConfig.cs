namespace PebbleSort.Meta;

/// <summary>The level at which each feature opens, in the order they are announced.</summary>
public sealed class UnlockActiveConfig : ScriptableConfigGroup<UnlockActiveData, UnlockActiveConfig>;

public sealed class UnlockActiveData : IConfig
{
    public int Id { get; init; }
    public int UnlockLevel { get; init; }

    public int ID => Id;
}
