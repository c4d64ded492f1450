/*
 * Ticks the listed items about once a second, calls OnExpire on those that run out, and then drops
 * the expired.
 */
namespace Tallow.Time;

/// <summary>Counts the live <see cref="TimeItem"/>s down.</summary>
public sealed class TimeManager : ComponentSingleton<TimeManager>
{
    private readonly List<TimeItem> _items = [];
    private float _tick;

    public void Add(TimeItem item) => _items.Add(item);

    protected override void OnFrame()
    {
        _tick += Clock.Delta;
        if (_tick >= 1)
        {
            _tick = 0;
            // The count is fixed first, so an item added by an OnExpire handler waits for the next
            // tick.
            for (int i = 0, count = _items.Count; i < count; i++)
            {
                CountDown(_items[i]);
            }
        }

        _items.RemoveAll(static item => item.IsExpire);
    }

    private static void CountDown(TimeItem item)
    {
        if (item.IsExpire)
        {
            return;
        }

        item.AddRemainTime(-1);
        if (item.IsExpire)
        {
            // Removal comes later, so a handler that adds time here keeps the item listed.
            item.OnExpire();
        }
    }
}
