/*
 * Gathers vertices in one array reused from frame to frame, where each batch covers the range
 * right after the previous one's.
 */
using System.Runtime.InteropServices;

namespace PebbleSort.Engine;

/// <summary>The triangles of one frame, back to front.</summary>
public sealed class DrawList
{
    private readonly List<Batch> _batches = [];
    private Vertex[] _vertices = new Vertex[16384];
    private int _count;

    public ReadOnlySpan<Vertex> Vertices => _vertices.AsSpan(0, _count);
    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(_batches);

    internal void Clear()
    {
        _count = 0;
        _batches.Clear();
    }

    internal Span<Vertex> Append(ITexture texture, int count)
    {
        if (_count + count > _vertices.Length)
        {
            // Growing moves the vertices to a new array, so a span from an earlier Append must be
            // filled before the next call.
            Array.Resize(ref _vertices, 2 * (_count + count));
        }

        // Only the last batch may be extended; joining an earlier one would break the
        // back-to-front order.
        if (_batches.Count > 0 && _batches[^1] is var last && last.Texture == texture)
        {
            _batches[^1] = last with { Count = last.Count + count };
        }
        else
        {
            _batches.Add(new Batch(texture, _count, count));
        }

        _count += count;
        return _vertices.AsSpan(_count - count, count);
    }
}
