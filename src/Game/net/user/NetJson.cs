using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace PebbleSort.Net;

/// <summary>Reading and writing the records that the servers exchange.</summary>
internal static class NetJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        AllowTrailingCommas = true,
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <summary>False for a text that is missing or is no such record.</summary>
    public static bool TryRead<T>(string? json, [NotNullWhen(true)] out T? value) where T : class
    {
        value = null;
        if (string.IsNullOrWhiteSpace(json))
        {
            return false;
        }

        try
        {
            value = JsonSerializer.Deserialize<T>(json, Options);
        }
        catch (JsonException error)
        {
            Log.Warning($"A {typeof(T).Name} that cannot be read: {LogText.Of(error.Message)}");
        }

        return value is not null;
    }
}
