namespace PebbleSort.UIKit;

public enum ButtonColor
{
    /// <summary>Goes on: play, claim, confirm, buy.</summary>
    Green,

    /// <summary>Browses.</summary>
    Orange,

    /// <summary>Closes or alerts.</summary>
    Red,

    /// <summary>Settings and adverts.</summary>
    Blue,

    /// <summary>Magic.</summary>
    Purple,

    /// <summary>A tile that holds an icon.</summary>
    Cream,

    /// <summary>Nothing to do here now.</summary>
    Grey,
}
