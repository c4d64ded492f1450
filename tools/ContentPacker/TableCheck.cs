/*
 * Reads each settings and table file into the class that its name points to, then hands the rows
 * of all tables to LevelCheck and ShopCheck. ClassOf finds the class by name and RowTypeOf finds
 * the row type of a table class. Parse does the reading and turns JSON errors into content faults;
 * AudioCheck uses it too.
 */
using System.Text.Json;

namespace PebbleSort.ContentPacker;

/// <summary>Every table and settings file fits the class that it is named after, and no id is used twice.</summary>
public static class TableCheck
{
    private static readonly Type[] GameTypes = [.. typeof(GameStart).Assembly.GetTypes(), .. typeof(StandIns.LocalServices).Assembly.GetTypes()];

    public static void Run(ContentSet content)
    {
        foreach (var file in content.PathsIn("settings"))
        {
            Parse(content, file, ClassOf(file, typeof(ISettings).IsAssignableFrom));
        }

        var tables = new Dictionary<string, IConfig[]>();
        foreach (var file in content.PathsIn("tables"))
        {
            // The file is named after the table class, but its JSON is an array of rows, so the
            // row type comes from the ConfigRows base. The filter in ClassOf makes sure that there
            // is one.
            var rowType = RowTypeOf(ClassOf(file, type => RowTypeOf(type) is not null))!;
            var ids = new HashSet<int>();
            var rows = (IConfig?[])Parse(content, file, rowType.MakeArrayType());
            foreach (var (index, row) in rows.Index())
            {
                // The null test comes first because the id cannot be read from an empty row.
                if (row is null || !ids.Add(row.ID))
                {
                    throw new ContentException(file, index + 1, row is null ? "it is empty" : $"the id {row.ID} is taken");
                }
            }

            tables[file] = rows!;
        }

        // These two look across tables, so they wait until each one is parsed and free of empty
        // rows.
        LevelCheck.Run(content, tables);
        ShopCheck.Run(tables);
    }

    // A variant of a table has a number after its name.
    private static Type ClassOf(string file, Func<Type, bool> isKind)
    {
        // LevelDataConfig2.json gives LevelDataConfig, the class that the plain table uses.
        var name = Path.GetFileNameWithoutExtension(file).TrimEnd("0123456789".ToCharArray());
        return GameTypes.FirstOrDefault(type => type.Name == name && isKind(type))
            ?? throw new ContentException(file, "no class of the game has this name");
    }

    /// <summary>
    /// Climbs the base classes until it meets ConfigRows&lt;&gt;, and gives null once it has passed
    /// the topmost one.
    /// </summary>
    private static Type? RowTypeOf(Type? type) =>
        type is null ? null
        : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(ConfigRows<>) ? type.GenericTypeArguments[0]
        : RowTypeOf(type.BaseType);

    internal static object Parse(ContentSet content, string file, Type type)
    {
        try
        {
            var json = content.Read(file) ?? throw new ContentException(file, "it is missing");
            return JsonSerializer.Deserialize(json, type, ContentJson.Options) ?? throw new ContentException(file, "it holds nothing");
        }
        catch (JsonException error)
        {
            // Rows of a table are numbered from 1, as in every other report.
            var row = error.Path is { } path && path.StartsWith("$[", StringComparison.Ordinal) && path.IndexOf(']') is > 2 and var end
                && int.TryParse(path.AsSpan(2, end - 2), out var index) ? $"row {index + 1}, " : "";
            // LineNumber counts from 0, hence the added 1. A path such as $[4].Reward gives "row
            // 5"; a settings file has no row index, so that part stays empty.
            throw new ContentException(file, $"{row}line {error.LineNumber + 1}, {error.Path}: {error.Message}");
        }
    }
}
