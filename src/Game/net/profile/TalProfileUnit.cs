/*
 * Turns the profile's JSON text into typed values and back. The constructor reduces each member to
 * text, lets JsonToObj pick its type and stores it through Set; Get converts a value to the type
 * asked for, and DicToJsonString writes all of them out again. TalProfile holds one instance as
 * the live profile and builds another from the server's copy to merge the two.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace PebbleSort.Net;

/// <summary>The profile's values by key, in the order they were added, which is also the order they are written.</summary>
public sealed class TalProfileUnit
{
    /// <summary>
    /// Holds each key of KeyToObj exactly once. Set keeps the two in step, so a key put straight
    /// into KeyToObj would never be written out.
    /// </summary>
    private readonly List<string> _order = [];

    /// <summary>An empty profile for a text that is empty or is no JSON object.</summary>
    public TalProfileUnit(string? json)
    {
        if (string.IsNullOrWhiteSpace(json))
        {
            return;
        }

        try
        {
            if (JsonNode.Parse(json) is not JsonObject members)
            {
                Log.Warning("The profile is no JSON object, so it starts empty.");
                return;
            }

            foreach (var (key, value) in members)
            {
                // Nested arrays and objects become their JSON text here, so [1,2] is kept as the
                // string "[1,2]" and later written back as a quoted string.
                Set(key, JsonToObj(TextOf(value)));
            }
        }
        catch (JsonException error)
        {
            Log.Warning($"The profile cannot be read, so it starts empty: {error.Message}");
        }
    }

    public Dictionary<string, object> KeyToObj { get; } = [];

    public IReadOnlyList<string> Keys => _order;

    /// <summary>Types a text as a bool, then a whole number, then a fraction, else keeps the text.</summary>
    public static object JsonToObj(string text) =>
        bool.TryParse(text, out var flag) ? flag
        : int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number
        : long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var big) ? big
        : float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var fraction) && float.IsFinite(fraction) ? fraction
        : text;

    public bool Has(string key) => KeyToObj.ContainsKey(key);

    public void Set(string key, object value)
    {
        if (!KeyToObj.ContainsKey(key))
        {
            _order.Add(key);
        }

        KeyToObj[key] = value;
    }

    /// <summary>
    /// The caller's default serves only for a missing key. A value of an unsuitable type gives the
    /// type's own default instead, such as 0, false or null.
    /// </summary>
    public T Get<T>(string key, T defaultValue)
    {
        if (!KeyToObj.TryGetValue(key, out var value))
        {
            Log.Warning($"You use key:{key} get profile is not exist");
            return defaultValue;
        }

        return ParseByJson<T>(value);
    }

    public string DicToJsonString()
    {
        var json = new JsonObject();
        foreach (var key in _order)
        {
            json[key] = KeyToObj[key] switch
            {
                bool flag => JsonValue.Create(flag),
                int number => JsonValue.Create(number),
                long number => JsonValue.Create(number),
                float number => JsonValue.Create(number),
                var other => JsonValue.Create(Convert.ToString(other, CultureInfo.InvariantCulture)),
            };
        }

        return json.ToJsonString();
    }

    private static T ParseByJson<T>(object value)
    {
        // Only an int is converted: 1 read as a bool is true, and 7 read as a string is "7", which
        // matters because JsonToObj has made numeric texts into ints. A long read as an int
        // matches no case and ends in the error below.
        object? parsed = (value, typeof(T)) switch
        {
            (T same, _) => same,
            (int number, var type) when type == typeof(bool) => number != 0,
            (int number, var type) when type == typeof(long) => (long)number,
            (int number, var type) when type == typeof(string) => number.ToString(CultureInfo.InvariantCulture),
            (int number, var type) when type == typeof(float) => (float)number,
            _ => null,
        };
        if (parsed is T result)
        {
            return result;
        }

        Log.Error("Parse error. check type");
        return default!;
    }

    private static string TextOf(JsonNode? value) => value switch
    {
        JsonValue text when text.GetValueKind() == JsonValueKind.String => text.GetValue<string>(),
        JsonValue truth when truth.GetValueKind() is JsonValueKind.True or JsonValueKind.False => truth.GetValue<bool>() ? "True" : "False",
        null => "",
        var other => other.ToJsonString(),
    };
}
