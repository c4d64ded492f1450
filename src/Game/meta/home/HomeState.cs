namespace PebbleSort.Meta;

/// <summary>The home element has no states of its own; its machine stays empty.</summary>
public enum HomeState
{
    Null = 0,
    Standby = 1,
}
