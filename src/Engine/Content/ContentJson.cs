/*
 * Turns JSON into typed values and back through one shared set of options, which callers can also
 * pass to the serializer themselves. The converters registered there handle vectors, colours and
 * sprites wherever they occur inside a larger type. Sprites are looked up in Assets during
 * parsing, so their art must be readable by then.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace PebbleSort.Engine;

/// <summary>
/// The JSON of tables and settings: members by their names in the code, enums by name, vectors and colours as
/// arrays of numbers, sprites by name. A member that the code does not know is an error.
/// </summary>
public static class ContentJson
{
    /// <summary>
    /// The serializer locks these options on first use, so a new converter belongs in this list.
    /// Computed properties without a setter are not written.
    /// </summary>
    public static readonly JsonSerializerOptions Options = new()
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters =
        {
            new JsonStringEnumConverter(),
            new NumbersConverter<Vector2>(2, n => new Vector2(n), v => [v.X, v.Y]),
            new NumbersConverter<Vector3>(3, n => new Vector3(n), v => [v.X, v.Y, v.Z]),
            new NumbersConverter<Color>(4, n => new Color(n[0], n[1], n[2], n[3]), c => [c.R, c.G, c.B, c.A]),
            new NumbersConverter<Int2>(2, n => new Int2((int)n[0], (int)n[1]), v => [v.X, v.Y]),
            new SpriteConverter(),
        },
    };

    /// <summary>
    /// A bare JSON null is turned into an exception, so callers need no null check.
    /// </summary>
    public static T Read<T>(ReadOnlySpan<byte> json) =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException("The text holds no value.");

    /// <summary>
    /// The length is checked before make runs, so make may index freely. Int2 passes through
    /// floats: 1.9 is cut to 1.
    /// </summary>
    private sealed class NumbersConverter<T>(int count, Func<float[], T> make, Func<T, float[]> split)
        : JsonConverter<T>
    {
        /// <summary>
        /// A colour needs its alpha: [1, 0, 0] has three numbers, not four, and fails.
        /// </summary>
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<float[]>(ref reader, options) is { } numbers && numbers.Length == count
                ? make(numbers)
                : throw new JsonException($"Expected an array of {count} numbers.");

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, split(value), options);
    }

    private sealed class SpriteConverter : JsonConverter<Sprite>
    {
        /// <summary>
        /// An unknown name stops the whole read instead of leaving a gap.
        /// </summary>
        public override Sprite Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            Assets.FindSprite(reader.GetString()!)
            ?? throw new JsonException($"There is no sprite \"{reader.GetString()}\".");

        public override void Write(Utf8JsonWriter writer, Sprite value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.Name);
    }
}
