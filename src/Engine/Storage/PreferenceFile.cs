/*
 * Loads and saves the player's preferences as JSON with three sections, one per value type, which
 * are merged into a single dictionary in memory. Load first proves that the folder can be written,
 * then tries the main file, then the backup, and otherwise starts empty. A damaged file is renamed
 * and counts as absent, while one that cannot be read stops the start.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace PebbleSort.Engine;

/// <summary>prefs.json and its backup.</summary>
internal sealed partial class PreferenceFile(string folder)
{
    private readonly string _path = Path.Combine(folder, "prefs.json");
    private readonly string _backupPath = Path.Combine(folder, "prefs.json.bak");

    /// <exception cref="StartupException">The save can be neither read nor written.</exception>
    public Dictionary<string, object> Load()
    {
        // A run that could not save would lose all that is played in it, and say so only in the log.
        CheckWritable();
        // Null means that the file was absent or has just been set aside as damaged; only then is
        // the backup consulted.
        if (TryRead(_path) is { } values)
        {
            return values;
        }

        if (TryRead(_backupPath) is not { } backup)
        {
            return [];
        }

        Log.Warning($"Progress was restored from {_backupPath}.");
        return backup;
    }

    /// <summary>Safe off the main thread. Gives the reason when the file could not be written.</summary>
    public string? TryWrite(
        ArraySegment<KeyValuePair<string, int>> ints,
        ArraySegment<KeyValuePair<string, float>> floats,
        ArraySegment<KeyValuePair<string, string>> strings)
    {
        // Only I/O and access failures become a returned reason; anything else, such as the
        // ArgumentException for a key repeated within one segment, reaches the caller. The
        // segments are read during this call, so their arrays must not change until it returns.
        try
        {
            var content = new Content(Sorted(ints), Sorted(floats), Sorted(strings));
            SafeFile.Write(_path, JsonSerializer.SerializeToUtf8Bytes(content, Format.Default.Content), _backupPath);
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return error.Message;
        }
    }

    private void CheckWritable()
    {
        var temporary = _path + ".tmp";
        // File.Exists is false for a folder, so without this check one in the save's place would
        // pass for a missing save.
        foreach (var path in new[] { _path, _backupPath, temporary })
        {
            if (Directory.Exists(path))
            {
                throw new StartupException($"The save file {path} cannot be used: it is a folder.");
            }
        }

        try
        {
            // What a save writes first; the save itself is not touched.
            new FileStream(temporary, SafeFile.OwnerOnly(FileMode.Create, FileAccess.Write, FileShare.None)).Dispose();
            // Leaves no empty temporary file behind; a failure to delete it also stops the start.
            File.Delete(temporary);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The save file {_path} cannot be written: {error.Message}");
        }
    }

    private static SortedDictionary<string, T> Sorted<T>(ArraySegment<KeyValuePair<string, T>> values)
    {
        // Ordinal order makes the written order depend on the keys alone, not on the order of the
        // input or the culture.
        var sorted = new SortedDictionary<string, T>(StringComparer.Ordinal);
        foreach (var (key, value) in values)
        {
            sorted.Add(key, value);
        }

        return sorted;
    }

    private static Dictionary<string, object>? TryRead(string path)
    {
        try
        {
            return File.Exists(path) ? ParseOrSetAside(path) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Starting afresh would overwrite a save that may be perfectly good.
            throw new StartupException($"The save file {path} cannot be read: {error.Message}");
        }
    }

    private static Dictionary<string, object>? ParseOrSetAside(string path)
    {
        try
        {
            // A file holding just the JSON literal null deserializes to null, so it is turned into
            // the same exception as malformed text.
            var content = JsonSerializer.Deserialize(File.ReadAllBytes(path), Format.Default.Content)
                ?? throw new JsonException("The file holds no object.");
            var values = new Dictionary<string, object>();
            // Sections share one dictionary and later ones win: a key "a" under both ints and
            // strings ends up with its string.
            Take(content.Ints);
            Take(content.Floats);
            Take(content.Strings);
            return values;

            void Take<T>(SortedDictionary<string, T> section)
            {
                foreach (var (key, value) in section)
                {
                    // The serializer's null checks don't reach into dictionary values, so a null
                    // string is caught here and condemns the whole file.
                    values[key] = value ?? throw new JsonException($"\"{key}\" has no value.");
                }
            }
        }
        catch (JsonException error)
        {
            // Takes the first free number, so earlier damaged copies are kept: if .damaged-1
            // exists, this one becomes .damaged-2.
            var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(p => !File.Exists(p));
            // Moving the file clears its path for the next save. If the move fails, TryRead turns
            // the error into a StartupException.
            File.Move(path, aside);
            Log.Warning($"{path} is damaged and was set aside as {aside}: {error.Message}");
            return null;
        }
    }

    /// <summary>
    /// All three sections must be present and not null, as Format's options demand; a file lacking
    /// one is treated as damaged.
    /// </summary>
    private sealed record Content(
        SortedDictionary<string, int> Ints,
        SortedDictionary<string, float> Floats,
        SortedDictionary<string, string> Strings);

    [JsonSerializable(typeof(Content))]
    [JsonSourceGenerationOptions(
        WriteIndented = true,
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true)]
    private sealed partial class Format : JsonSerializerContext;
}
