namespace PebbleSort.Core;

/// <summary>Picks items of a list at random: each alike, or by weights.</summary>
public sealed class Randomizer<T>
{
    private readonly List<T> _items;
    private readonly List<float>? _bounds;

    public Randomizer(IEnumerable<T> items) => _items = [.. items];

    /// <param name="weights">One a item; they are summed into cumulative bounds.</param>
    public Randomizer(IEnumerable<T> items, IEnumerable<float> weights)
    {
        _items = [.. items];
        var sum = 0f;
        _bounds = [.. weights.Select(weight => sum += MathF.Max(0, weight))];
        if (_bounds.Count != _items.Count)
        {
            throw new ArgumentException("There must be one weight an item.", nameof(weights));
        }
    }

    /// <summary>The default of T when the list is empty or every weight is 0.</summary>
    public T? Next()
    {
        if (_items.Count == 0)
        {
            return default;
        }

        if (_bounds is null)
        {
            return _items[Chance.Between(0, _items.Count)];
        }

        var total = _bounds[^1];
        if (total <= 0)
        {
            return default;
        }

        var roll = Chance.Between(0f, total);
        var index = _bounds.FindIndex(bound => roll < bound);
        return _items[index < 0 ? _items.Count - 1 : index];
    }
}
