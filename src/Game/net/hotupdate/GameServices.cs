namespace PebbleSort.Net;

/// <summary>Reads bundles past their header, or through the stream that unscrambles them.</summary>
public sealed class GameDecryptionServices : IDecryptionServices
{
    public int ManagedReadBufferSize => BundleStream.BufferSize;

    public long LoadFromFileOffset(BundleInfo bundle) => Bundle.HeaderSize;

    public Stream LoadFromStream(BundleInfo bundle, string path) => new BundleStream(path);

    public byte[] LoadFromMemory(BundleInfo bundle, byte[] fileData) => throw new NotImplementedException();
}

/// <summary>Whether a bundle ships with the program.</summary>
public sealed class GameQueryServices : IQueryServices
{
    public const string BuiltInFolderName = "package";

    public bool Query(string packageName, string fileName) => StreamingAssetsHelper.FileExists($"{BuiltInFolderName}/{fileName}");
}
