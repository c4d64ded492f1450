using System.Buffers;

namespace PebbleSort.Engine;

/// <summary>A borrowed copy of a list, for walking it while callbacks change it.</summary>
internal readonly ref struct Snapshot<T>
{
    private readonly T[] _array;

    public Snapshot(List<T> list)
    {
        _array = ArrayPool<T>.Shared.Rent(list.Count);
        list.CopyTo(_array);
        Items = _array.AsSpan(0, list.Count);
    }

    public Span<T> Items { get; }

    public void Dispose()
    {
        Items.Clear();
        ArrayPool<T>.Shared.Return(_array);
    }
}
