namespace PebbleSort.Core;

// The two formats of saved strings: a list of ids joined by "|", and a pair of whole numbers joined by "|".
public static partial class Util
{
    public const string ZeroPair = "0|0";

    private const char Pipe = '|';

    /// <summary>The empty text gives one empty id.</summary>
    public static List<string> GetPersistenceSplit(PersistenceData<string> data) => [.. data.Value.Split(Pipe)];

    public static bool HasPersistenceSplit(PersistenceData<string> data, string id) =>
        GetPersistenceSplit(data).Contains(id);

    /// <summary>Adds the ids that the list lacks, and returns those.</summary>
    public static List<string> AddPersistenceSplit(PersistenceData<string> data, IEnumerable<string> ids)
    {
        var known = data.Value.Length == 0 ? [] : GetPersistenceSplit(data);
        var added = ids.Except(known).ToList();
        data.Value = string.Join(Pipe, known.Concat(added));
        return added;
    }

    public static int[] GetPersistenceTwo(PersistenceData<string> data)
    {
        var numbers = SavedText.SplitInts(data.Key, data.Value, Pipe);
        if (numbers is [>= 0, >= 0])
        {
            return [.. numbers];
        }

        if (numbers is not null)
        {
            SavedText.Report(data.Key, data.Value);
        }

        data.JustSetValue(ZeroPair);
        return [0, 0];
    }

    public static int GetPersistenceTwo(PersistenceData<string> data, bool isLeft) =>
        GetPersistenceTwo(data)[isLeft ? 0 : 1];

    public static void AddPersistenceTwo(PersistenceData<string> data, bool isLeft, int amount)
    {
        var pair = GetPersistenceTwo(data);
        pair[isLeft ? 0 : 1] += amount;
        data.Value = SavedText.Join(Pipe, pair);
    }

    /// <summary>Saves a count that holds for one date only.</summary>
    public static void SetPersistenceReceived(PersistenceData<string> data, DateTime date, int received) =>
        data.Value = $"{DateText(date)}{Pipe}{received.Text()}";

    public static void AddPersistenceReceived(PersistenceData<string> data, DateTime date, int add) =>
        SetPersistenceReceived(data, date, GetPersistenceReceived(data, date) + add);

    public static int GetPersistenceReceived(PersistenceData<string> data, DateTime date) =>
        data.Value.Split(Pipe) is [var day, var count] && day == DateText(date)
            ? SavedText.SplitInts(data.Key, count, Pipe)?[0] ?? 0
            : 0;

    private static string DateText(DateTime date) => $"{date.Year}-{date.Month}-{date.Day}";
}
