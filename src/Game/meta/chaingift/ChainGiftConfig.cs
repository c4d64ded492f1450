namespace PebbleSort.Meta;

/// <summary>The week's ladder of packs, in step order; each step is free or a store pack.</summary>
public sealed class ChainGiftConfig : ScriptableConfigGroup<ChainGiftDataBase, ChainGiftConfig>;

/// <summary>One step; its id is the step number.</summary>
public sealed class ChainGiftDataBase : CanWatchAdIap;
