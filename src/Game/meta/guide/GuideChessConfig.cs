namespace PebbleSort.Meta;

/// <summary>The board tutorial's table, kept beside the step table; no tutorial reads it.</summary>
public sealed class GuideChessConfig : ScriptableConfigGroup<GuideChessData, GuideChessConfig>;
