namespace PebbleSort.Engine;

/// <summary>The layers, back to front. The world lies on the first, and canvases by default on the second.</summary>
public static class SortingLayers
{
    public const string Default = "Default";
    public const string UI = "UI";
}
