/*
 * Turns the JSON text sources into one XML table for each language and takes the sources out of
 * the content set. Compile works through the two families in turn: Parse reads a file, Check tests
 * each tag, and the tags of all the family's files are merged before the tables are written. It
 * must run before the level check, which looks up name tags in the compiled English table.
 */
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace PebbleSort.ContentPacker;

/// <summary>
/// The sources in strings/ hold each tag with all its languages side by side, one file a feature.
/// The game reads one XML table a language, and a second family of them on the update screen.
/// </summary>
public static partial class StringTables
{
    private const string UpdateScreenSource = "strings/hotupdate.json";

    public static void Compile(ContentSet content)
    {
        var languages = ContentJson.Read<LocalizationConfig>(content.Read("settings/LocalizationConfig.json"))
            .LanguageList.ConvertAll(language => language.LangaugeCode);
        // PathsIn returns a list of its own, so removing and writing files inside the loop does
        // not disturb it.
        foreach (var family in content.PathsIn("strings").GroupBy(path => path == UpdateScreenSource ? "hotupdate" : "strings"))
        {
            // Tags must be unique within a family; the two families may use the same tag, as each
            // has its own dictionary.
            var texts = new Dictionary<string, Dictionary<string, string>>();
            foreach (var file in family)
            {
                foreach (var (tag, translations) in Parse(file, content.Read(file)!))
                {
                    // Check has to pass before the tag is stored, because the table below looks up
                    // each language without testing for it.
                    Check(file, tag, translations, languages);
                    if (!texts.TryAdd(tag, translations))
                    {
                        throw new ContentException(file, tag, "another file has this tag too");
                    }
                }

                content.Remove(file);
            }

            foreach (var code in languages)
            {
                var table = new XElement("Resources", texts.Select(entry =>
                    new XElement("String", new XAttribute("name", entry.Key), new XAttribute("text", entry.Value[code]))));
                content.Write($"strings/{family.Key}-{code}.xml", Encoding.UTF8.GetBytes(table.ToString()));
            }
        }
    }

    private static Dictionary<string, Dictionary<string, string>> Parse(string file, byte[] json)
    {
        try
        {
            // The strict options reject a tag or language that occurs twice in one file, which
            // would otherwise overwrite the first.
            return JsonSerializer.Deserialize<Dictionary<string, Dictionary<string, string>>>(json, JsonSerializerOptions.Strict)!;
        }
        catch (JsonException error)
        {
            throw new ContentException(file, error.Message);
        }
    }

    private static void Check(string file, string tag, Dictionary<string, string> translations, List<string> languages)
    {
        foreach (var code in languages)
        {
            // A language that is absent gives null here and fails like a blank text.
            if (string.IsNullOrWhiteSpace(translations.GetValueOrDefault(code)))
            {
                throw new ContentException(file, tag, $"there is no text for \"{code}\"");
            }

            // The first language is the yardstick. It is also checked first, so its text is known
            // to be there when the others are compared with it. Sets are compared, so order and
            // repeats do not matter.
            if (!PlaceholdersOf(translations[code]).SetEquals(PlaceholdersOf(translations[languages[0]])))
            {
                throw new ContentException(file, tag, $"the placeholders of \"{code}\" differ from those of \"{languages[0]}\"");
            }
        }
    }

    private static HashSet<string> PlaceholdersOf(string text) => [.. Placeholder().Matches(text).Select(match => match.Value)];

    /// <summary>
    /// The match stops after the digits, so {0} and {0:N0} both count as placeholder 0, and a
    /// translation may format a value differently.
    /// </summary>
    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Placeholder();
}
