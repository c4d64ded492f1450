using System.Security.Cryptography;
using System.Text;

namespace PebbleSort.Engine;

/// <summary>How a bundle's file is read: past a header of 32 bytes, or through a stream that unscrambles each byte.</summary>
public enum BundleReading
{
    Offset,
    Stream,
}

/// <summary>
/// A bundle: a file of named data files. Bundles hold data only, never code. The format is a header of
/// <see cref="HeaderSize"/> bytes, then the number of files, then each file's path, length and bytes.
/// </summary>
public static class Bundle
{
    public const int HeaderSize = 32;

    /// <summary>The byte that scrambled bundles are combined with; the builder and the reader must agree.</summary>
    public const byte ScrambleKey = 0x5A;

    private static readonly byte[] Magic = "ZVBUNDLE"u8.ToArray();

    public static byte[] Write(IEnumerable<(string Path, byte[] Content)> files, BundleReading reading)
    {
        using var buffer = new MemoryStream();
        buffer.Write(Magic);
        buffer.Write(new byte[HeaderSize - Magic.Length]);
        using (var writer = new BinaryWriter(buffer, Encoding.UTF8, leaveOpen: true))
        {
            var list = files.ToList();
            writer.Write(list.Count);
            foreach (var (path, content) in list)
            {
                writer.Write(path);
                writer.Write(content.Length);
                writer.Write(content);
            }
        }

        var bytes = buffer.ToArray();
        if (reading == BundleReading.Stream)
        {
            Scramble(bytes);
        }

        return bytes;
    }

    /// <exception cref="InvalidDataException">The file is no bundle.</exception>
    public static Dictionary<string, byte[]> Read(string file, BundleReading reading)
    {
        using var stream = reading == BundleReading.Stream
            ? new BundleStream(file)
            : (Stream)new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read, BundleStream.BufferSize);
        return Read(stream);
    }

    /// <summary>Reads a bundle from a stream that gives its bytes as they were before any scrambling.</summary>
    /// <exception cref="InvalidDataException">The stream holds no bundle.</exception>
    public static Dictionary<string, byte[]> Read(Stream stream)
    {
        var header = new byte[HeaderSize];
        try
        {
            stream.ReadExactly(header);
        }
        catch (EndOfStreamException)
        {
            throw new InvalidDataException("The file is no bundle.");
        }

        return header.AsSpan(0, Magic.Length).SequenceEqual(Magic) ? ReadBody(stream) : throw new InvalidDataException("The file is no bundle.");
    }

    public static string HashOf(ReadOnlySpan<byte> bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));

    public static string HashOf(string file)
    {
        using var stream = File.OpenRead(file);
        return Convert.ToHexStringLower(SHA256.HashData(stream));
    }

    /// <summary>Reads the files of a bundle from where its header ends.</summary>
    public static Dictionary<string, byte[]> ReadBody(Stream stream)
    {
        try
        {
            using var reader = new BinaryReader(stream, Encoding.UTF8, leaveOpen: true);
            var files = new Dictionary<string, byte[]>(StringComparer.Ordinal);
            for (var count = reader.ReadInt32(); count > 0; count--)
            {
                var path = reader.ReadString();
                var length = reader.ReadInt32();
                var content = length >= 0 ? reader.ReadBytes(length) : throw new InvalidDataException("A length is negative.");
                files[path] = content.Length == length ? content : throw new InvalidDataException("The bundle ends too soon.");
            }

            return files;
        }
        catch (EndOfStreamException)
        {
            throw new InvalidDataException("The bundle ends too soon.");
        }
    }

    private static void Scramble(byte[] bytes)
    {
        for (var i = 0; i < bytes.Length; i++)
        {
            bytes[i] ^= ScrambleKey;
        }
    }
}

/// <summary>Reads a scrambled bundle's file, combining every byte with the key on its way out.</summary>
public sealed class BundleStream(string path) : Stream
{
    public const int BufferSize = 1024;

    private readonly FileStream _file = new(path, FileMode.Open, FileAccess.Read, FileShare.Read, BufferSize);

    public override bool CanRead => true;
    public override bool CanSeek => true;
    public override bool CanWrite => false;
    public override long Length => _file.Length;
    public override long Position { get => _file.Position; set => _file.Position = value; }

    public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

    public override int Read(Span<byte> buffer)
    {
        var read = _file.Read(buffer);
        for (var i = 0; i < read; i++)
        {
            buffer[i] ^= Bundle.ScrambleKey;
        }

        return read;
    }

    public override long Seek(long offset, SeekOrigin origin) => _file.Seek(offset, origin);

    public override void Flush()
    {
    }

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            _file.Dispose();
        }

        base.Dispose(disposing);
    }
}
