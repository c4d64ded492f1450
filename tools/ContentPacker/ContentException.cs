namespace PebbleSort.ContentPacker;

/// <summary>A fault in a content source, which stops the build.</summary>
public sealed class ContentException(string file, string reason) : Exception(reason.ReplaceLineEndings(" "))
{
    public ContentException(string file, object row, string reason) : this(file, $"row {row}: {reason}")
    {
    }

    /// <summary>The path below content/.</summary>
    public string File { get; } = file;
}
