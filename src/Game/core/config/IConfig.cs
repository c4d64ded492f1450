namespace PebbleSort.Core;

/// <summary>A row of a table.</summary>
public interface IConfig
{
    int ID { get; }
}
