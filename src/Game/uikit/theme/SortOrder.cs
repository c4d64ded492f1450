namespace PebbleSort.UIKit;

/// <summary>The sorting orders of the canvases, back to front.</summary>
public static class SortOrder
{
    public const int Scene = 0;
    public const int Panels = 100;
    public const int TopBar = 999;

    /// <summary>The first open dialog gets one more than this, the next two more, and so on.</summary>
    public const int Dialogs = 1000;

    public const int CoinFly = 2000;
    public const int Guide = 2100;
    public const int WaitingMask = 2200;
    public const int Toast = 2300;
    public const int Transition = 3000;

    /// <summary>What the outside services put on the screen: adverts, the store and the share sheet.</summary>
    public const int Services = 4000;

    public const int Debug = 5000;
}
