/*
 * Saves a countdown's start stamp and length under its ID, and keeps the seconds left in memory.
 * One Create starts and saves a countdown, the other rebuilds it from storage. TimeManager then
 * takes off the seconds and calls OnExpire.
 */
namespace Tallow.Time;

/// <summary>A countdown in whole seconds that goes on across restarts.</summary>
public sealed class TimeItem
{
    private TimeItem(string id, int maxTime, int startDate)
    {
        (ID, MaxTime, StartDate) = (id, maxTime, startDate);
        // Time spent with the game closed counts: started at 1000 with 60 seconds, an item
        // restored at 1045 has 15 left, and at 1100 has 0.
        RemainTime = Math.Max(0, startDate + maxTime - DataFormater.NowTimeStamp);
    }

    public Action OnExpire { get; set; } = () => { };
    public int MaxTime { get; }
    public int RemainTime { get; private set; }
    public int StartDate { get; }
    public string ID { get; }
    public bool IsExpire => RemainTime <= 0;

    public static TimeItem Create(string id, int maxTime)
    {
        // The constructor reads the clock again, perhaps a second later, so the full time is set
        // here.
        var item = new TimeItem(id, maxTime, DataFormater.NowTimeStamp) { RemainTime = maxTime };
        Storage.Instance.SetBool(id + "_haveData", true);
        Storage.Instance.SetInt(id + "_StartDate", item.StartDate);
        Storage.Instance.SetInt(id + "_MaxTime", maxTime);
        TimeManager.Instance.Add(item);
        return item;
    }

    /// <summary>Restores a saved countdown; one that has run out is returned but not ticked.</summary>
    public static TimeItem? Create(string id)
    {
        if (!Storage.Instance.GetBool(id + "_haveData"))
        {
            return null;
        }

        var item = new TimeItem(id, Storage.Instance.GetInt(id + "_MaxTime"), Storage.Instance.GetInt(id + "_StartDate"));
        if (!item.IsExpire)
        {
            TimeManager.Instance.Add(item);
        }

        return item;
    }

    public void AddRemainTime(int value) => RemainTime += value;
}
