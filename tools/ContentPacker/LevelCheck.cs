/*
 * Checks the parsed rows of the level, group and chest tables against one another and against the
 * art and the texts. Run tests each level by itself and against those already seen, then CheckLine
 * matches each level table with its groups and CheckChests tests the two chest tracks. The first
 * fault throws, so the order of the steps decides which one is reported. An absent level or chest
 * table skips its own check, while an absent group table counts as empty and fails.
 */
using System.Xml.Linq;

namespace PebbleSort.ContentPacker;

/// <summary>
/// The rules of the level, group and chest tables: every level can be solved as stored and starts tidily,
/// no two levels are the same, every level has its group row and its name, and the chests line up.
/// </summary>
public static class LevelCheck
{
    private const string Masks = "tables/ShapeDataConfig.json";
    private const string MainLevels = "tables/LevelDataConfig.json";
    private const string MainGroups = "tables/LevelGroupConfig.json";
    private const string DailyLevels = "tables/LevelDataConfigDaily.json";
    private const string DailyGroups = "tables/LevelGroupConfigD.json";

    /// <param name="tables">The rows of every table, by path.</param>
    public static void Run(ContentSet content, IReadOnlyDictionary<string, IConfig[]> tables)
    {
        var masks = Rows<ShapeData>(tables, Masks).ToDictionary(row => row.IntID, row => row.Shape);
        // PathsIn adds a slash to the folder name, so the pictures of Animal_1 do not take in
        // those of Animal_10.
        var overhangs = AnimalOutline.OfKinds(masks, kind =>
            content.PathsIn($"art/animals/Animal_{kind.Text()}").Select(file => new Sprite(file, content.Read(file)!)));
        var tags = TagsOf(content);
        var seen = new Dictionary<string, (string File, int Row)>();
        foreach (var (file, rows) in tables.Where(pair => IsLevelTable(pair.Key)))
        {
            foreach (var (index, level) in rows.Cast<LevelData>().Index())
            {
                if (LevelRules.FaultOf(level, masks, overhangs) is { } fault)
                {
                    throw new ContentException(file, index + 1, fault);
                }

                // A variant of the main line stands in for the plain one, so it may repeat its levels.
                var key = (file is MainLevels or DailyLevels ? "" : file) + KeyOf(level);
                // The main and the daily table share the empty prefix, so a level that stands in
                // both is a duplicate. A variant has its own path as prefix and is compared only
                // with itself. TryAdd keeps the first entry, which lets the report name the
                // earlier row.
                if (!seen.TryAdd(key, (file, index + 1)))
                {
                    var (otherFile, otherRow) = seen[key];
                    throw new ContentException(file, index + 1, $"it is the same level as row {otherRow} of {otherFile}");
                }
            }
        }

        CheckLine(tables, MainLevels, MainGroups, tags, numbered: true);
        CheckLine(tables, DailyLevels, DailyGroups, tags, numbered: false);
        // The number of main levels is how far the first track must reach; null leaves the reach
        // of the second one untested.
        CheckChests(tables, "tables/LevelChestConfig.json", Rows<LevelData>(tables, MainLevels).Length);
        CheckChests(tables, "tables/AnimalChestConfig.json", null);
    }

    // The main table's variants carry a number after the name.
    private static bool IsLevelTable(string file) =>
        Path.GetFileNameWithoutExtension(file).TrimEnd("0123456789".ToCharArray()) is nameof(LevelDataConfig) or nameof(LevelDataConfigDaily);

    /// <summary>
    /// An absent table gives an empty array, and OfType drops rows of another type instead of
    /// throwing.
    /// </summary>
    private static T[] Rows<T>(IReadOnlyDictionary<string, IConfig[]> tables, string file) =>
        tables.TryGetValue(file, out var rows) ? [.. rows.OfType<T>()] : [];

    /// <summary>Two levels are the same when they ask to fill the same cells with the same animals.</summary>
    private static string KeyOf(LevelData level) =>
        string.Join(',', level.MapList.Order(StringComparer.Ordinal)) + "/" + string.Join(',', level.ShapeList.Select(shape => shape.ID).Order());

    /// <summary>
    /// This reads the compiled English table, so StringTables.Compile must have run before. Without
    /// that file the set is empty and the first group row fails for its name.
    /// </summary>
    private static HashSet<string> TagsOf(ContentSet content) =>
        content.Read("strings/strings-en.xml") is { } xml
            ? [.. XElement.Parse(System.Text.Encoding.UTF8.GetString(xml)).Elements("String").Select(e => (string)e.Attribute("name")!)]
            : [];

    private static void CheckLine(IReadOnlyDictionary<string, IConfig[]> tables, string levelFile, string groupFile,
        HashSet<string> tags, bool numbered)
    {
        if (!tables.TryGetValue(levelFile, out var levels))
        {
            return;
        }

        foreach (var (index, level) in levels.Cast<LevelData>().Index())
        {
            // Place and number must agree: the first row is level 1, the second level 2, with no
            // gaps.
            if (numbered && level.IntID != index + 1)
            {
                throw new ContentException(levelFile, index + 1, $"level {index + 1} should come here, not {level.IntID}");
            }
        }

        var groups = Rows<LevelGroupData>(tables, groupFile);
        if (groups.Length == 0)
        {
            throw new ContentException(groupFile, "a level table needs at least one group row");
        }

        var known = levels.Select(level => level.ID).ToHashSet();
        foreach (var (index, group) in groups.Index())
        {
            if (!known.Contains(group.LevelId))
            {
                throw new ContentException(groupFile, index + 1, $"there is no level {group.LevelId}");
            }

            if (!tags.Contains($"Txt{group.LevelName}"))
            {
                throw new ContentException(groupFile, index + 1, $"the name tag Txt{group.LevelName} is in no string table");
            }
        }

        // Finds the lowest level id without a group. With levels 1, 2 and 3 and groups for 1 and 3
        // it is 2; when none is missing, FirstOrDefault gives 0 and the pattern does not match.
        if (known.Except(groups.Select(group => group.LevelId)).Order().FirstOrDefault() is var missing and > 0)
        {
            throw new ContentException(groupFile, $"level {missing} has no group row");
        }
    }

    /// <param name="levels">The levels that the track must reach, when it counts levels.</param>
    private static void CheckChests(IReadOnlyDictionary<string, IConfig[]> tables, string file, int? levels)
    {
        if (!tables.TryGetValue(file, out var rows))
        {
            return;
        }

        if (rows.Length == 0)
        {
            throw new ContentException(file, "a chest track needs at least one chest");
        }

        foreach (var (index, chest) in rows.Cast<IChestData>().Index())
        {
            // The first condition that holds gives the message, so a row with several faults
            // reports one at a time. Ids must run from 1 in row order.
            var fault = chest.ID != index + 1 ? $"the chest here should have the id {index + 1}"
                : chest.Units <= 0 ? "a chest needs at least one unit"
                : chest.Open is not (0 or 1) ? "Open is 0 (claim button) or 1 (advert)"
                : !Enum.IsDefined((GoodType)chest.Reward.X) ? $"there are no goods {chest.Reward.X}"
                : chest.Reward.Y <= 0 ? "the reward needs a count"
                : null;
            if (fault is not null)
            {
                throw new ContentException(file, index + 1, fault);
            }
        }

        // Units add up along the track: chests of 10, 20 and 20 reach level 50, so a table of 51
        // levels fails.
        if (levels is { } count && rows.Cast<IChestData>().Sum(chest => chest.Units) < count)
        {
            throw new ContentException(file, $"the chests end before level {count}");
        }
    }
}
