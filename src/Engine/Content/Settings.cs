using System.Text.Json;
using System.Text.Json.Nodes;

namespace PebbleSort.Engine;

/// <summary>
/// Named groups of settings. The shipped "settings/{Name}.json" gives the values; the member of that name in the
/// data folder's settings.json overrides them, and a variable ZAVU_{Name}_{Field} overrides a text among those.
/// </summary>
public static class Settings
{
    public const string FileName = "settings.json";

    private static readonly JsonDocumentOptions Lenient =
        new() { CommentHandling = JsonCommentHandling.Skip, AllowDuplicateProperties = false };

    /// <summary>The settings named after a class; null when none are shipped or set.</summary>
    public static T? Load<T>() where T : class => (T?)Load(typeof(T));

    public static object? Load(Type type)
    {
        var shipped = Assets.BuiltIn.Read($"settings/{type.Name}.json");
        var values = shipped is null ? [] : JsonNode.Parse(shipped, documentOptions: Lenient)!.AsObject();
        foreach (var (field, value) in Runtime.Current.SettingOverrides[type.Name]?.AsObject() ?? [])
        {
            values[field] = value?.DeepClone();
        }

        foreach (var field in ContentJson.Options.GetTypeInfo(type).Properties)
        {
            if (field.PropertyType == typeof(string)
                && Environment.GetEnvironmentVariable($"ZAVU_{type.Name}_{field.Name}") is { } text)
            {
                values[field.Name] = text;
            }
        }

        return shipped is null && values.Count == 0 ? null : values.Deserialize(type, ContentJson.Options);
    }

    /// <summary>Sets a value for this run as settings.json would, unless that file sets it.</summary>
    public static void Preset(string group, string field, JsonNode value) =>
        (Runtime.Current.SettingOverrides[group] ??= new JsonObject()).AsObject().TryAdd(field, value);

    /// <summary>Checks settings.json against the classes that it names, so that a slip shows at start.</summary>
    /// <exception cref="StartupException">It names an unknown group or field, or holds a value of the wrong kind.</exception>
    public static void CheckOverrides(IEnumerable<Type> types)
    {
        foreach (var (name, values) in Runtime.Current.SettingOverrides)
        {
            var type = types.FirstOrDefault(type => type.Name == name)
                ?? throw new StartupException($"{FileName} is malformed: there are no settings \"{name}\".");
            try
            {
                values.Deserialize(type, ContentJson.Options);
            }
            catch (JsonException error)
            {
                // The reader's own message could quote a secret.
                throw new StartupException(
                    $"{FileName} is malformed: {name}{error.Path?.TrimStart('$')} is unknown or has a wrong value.");
            }
        }
    }

    internal static JsonObject ReadOverrides(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            return (File.Exists(path) ? JsonNode.Parse(File.ReadAllText(path), null, Lenient) : new JsonObject())
                is JsonObject groups && groups.All(group => HoldsValues(group.Value))
                ? groups
                : throw new StartupException($"{path} is malformed: it must hold one object of values per group.");
        }
        catch (JsonException error)
        {
            throw new StartupException($"{path} is malformed: no valid JSON near line {error.LineNumber + 1 ?? 1}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"{path} cannot be read: {error.Message}");
        }

        static bool HoldsValues(JsonNode? group) => group is JsonObject values && values.All(v => v.Value is not null);
    }
}
