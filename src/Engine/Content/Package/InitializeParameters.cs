namespace PebbleSort.Engine;

/// <summary>Reads bundles that were made unreadable in one of the two ways of <see cref="BundleReading"/>.</summary>
public interface IDecryptionServices
{
    /// <summary>Where a bundle's data begins in its file.</summary>
    long LoadFromFileOffset(BundleInfo bundle);

    Stream LoadFromStream(BundleInfo bundle, string path);

    byte[] LoadFromMemory(BundleInfo bundle, byte[] fileData);

    int ManagedReadBufferSize { get; }
}

/// <summary>Whether a file ships with the program.</summary>
public interface IQueryServices
{
    bool Query(string packageName, string fileName);
}

/// <summary>What an <see cref="AssetPackage"/> starts with: where its files come from and how they are read.</summary>
public sealed record InitializeParameters
{
    public string? SimulateFolder { get; init; }
    public IDecryptionServices? Decryption { get; init; }
    public IQueryServices? Query { get; init; }
    public string? DefaultHostServer { get; init; }
    public string? FallbackHostServer { get; init; }
}
