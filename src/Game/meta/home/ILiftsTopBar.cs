namespace PebbleSort.Meta;

/// <summary>
/// A home dialog that pays rewards into the top bar's counters or spends from them. While it is the dialog on top,
/// the home shows the bar above its shade, so that the icons of a claim fly to counters that are lit and the player
/// sees them change; a dialog of another kind opened over it covers the bar with its shade, as it covers the rest.
/// </summary>
public interface ILiftsTopBar;
