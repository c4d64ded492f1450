namespace PebbleSort.Meta;

/// <summary>The chests that passed main-line levels fill.</summary>
public sealed class LevelChestConfig : ChestConfig<LevelChestData, LevelChestConfig>;
