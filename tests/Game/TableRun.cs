using System.Text;

namespace PebbleSort.Tests;

/// <summary>A run of the engine whose asset package holds only the given tables, by name.</summary>
internal static class TableRun
{
    public static HeadlessRun With(Dictionary<string, string> tables)
    {
        var run = new HeadlessRun();
        Assets.Package = new Files(tables.ToDictionary(pair => $"tables/{pair.Key}.json", pair => Encoding.UTF8.GetBytes(pair.Value)));
        return run;
    }

    private sealed class Files(Dictionary<string, byte[]> files) : IAssetSource
    {
        public IEnumerable<string> Paths => files.Keys;

        public byte[]? Read(string path) => files.GetValueOrDefault(path);
    }
}
