namespace PebbleSort.LevelMaker;

/// <summary>
/// The two chest tracks. Level chests come often at first and then every 20 to 30 levels; animal chests grow
/// the same way. Both end exactly where the main line ends.
/// </summary>
internal static class Chests
{
    private const int Coin = (int)GoodType.Coin;
    private const int Energy = (int)GoodType.Manual;
    private const int MagicStick = (int)GoodType.MagicStick;

    public static List<LevelChestData> LevelChests(int levels) =>
        [.. Split(levels, [3, 5, 7, 10, 10, 15, 15, 20], 25).Select((units, i) => new LevelChestData
        {
            Id = i + 1, LevelNum = units, Reward = RewardOf(i), Open = IsAdvertChest(i) ? 1 : 0,
        })];

    public static List<AnimalChestData> AnimalChests(int animals) =>
        // One step along the rewards of the level chests, so that the two tracks do not give alike.
        [.. Split(animals, [10, 20, 30, 40, 50, 60, 80], 100).Select((units, i) => new AnimalChestData
        {
            Id = i + 1, AnimalNum = units, Reward = RewardOf(i + 1), Open = IsAdvertChest(i + 1) ? 1 : 0,
        })];

    /// <summary>Counts that add up to the total: the opening ones, then the steady one, the last one trimmed.</summary>
    internal static List<int> Split(int total, int[] opening, int steady)
    {
        var counts = new List<int>();
        var sum = 0;
        for (var i = 0; sum < total; i++)
        {
            var units = Math.Min(i < opening.Length ? opening[i] : steady, total - sum);

            // A sliver at the end joins the chest before it.
            if (counts.Count > 0 && total - sum - units is > 0 and var rest && rest < steady / 2)
            {
                units += rest;
            }

            counts.Add(units);
            sum += units;
        }

        return counts;
    }

    // Every fourth chest asks for an advert and gives more for it.
    private static bool IsAdvertChest(int i) => i % 4 == 3;

    private static Int2 RewardOf(int i) => (i % 3, IsAdvertChest(i)) switch
    {
        (_, true) => new Int2(Coin, 150 + 25 * Math.Min(i, 10)),
        (0, _) => new Int2(Coin, 50 + 10 * Math.Min(i, 10)),
        (1, _) => new Int2(MagicStick, 1 + Math.Min(i / 6, 2)),
        _ => new Int2(Energy, 2 + Math.Min(i / 6, 3)),
    };
}
