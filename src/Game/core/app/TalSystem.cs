namespace PebbleSort.Core;

/// <summary>A service that <see cref="App"/> keeps for the whole run. <see cref="Init"/> must not use <c>App.Instance</c>.</summary>
public abstract class TalSystem
{
    public abstract void Init();

    public abstract void Destroy();
}
