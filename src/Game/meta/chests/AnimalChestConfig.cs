namespace PebbleSort.Meta;

/// <summary>The chests that collected animals fill.</summary>
public sealed class AnimalChestConfig : ChestConfig<AnimalChestData, AnimalChestConfig>;
