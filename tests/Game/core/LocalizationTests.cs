/*
 * Guards the game's texts by comparing the shipped string tables with each other and with the
 * source code. Table loads a language's tags and texts, from the asset package or from the
 * built-in folder. The patterns at the end search the C# files under src for tags, titles and
 * hard-coded words, so a new way of passing a tag needs a change there to be covered. Faults are
 * collected and asserted at the end, so one run reports them together. Two further tests run the
 * game to check switching, saving and the first choice of language.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace PebbleSort.Tests.Core;

public partial class LocalizationTests
{
    private static readonly string[] Codes = ["en", "cn", "cns", "jp"];

    [Fact]
    public void EveryLanguageHasEveryTagWithTheSamePlaceholdersAndDrawableCharacters()
    {
        using var run = new TestGame();
        var tables = Codes.ToDictionary(code => code, code => Table(code));
        var faults = new List<string>();
        foreach (var (code, table) in tables)
        {
            // English is the reference, compared both ways: a tag missing from a language and a
            // tag that only it has are both faults.
            faults.AddRange(tables["en"].Keys.Except(table.Keys).Select(tag => $"{code} lacks {tag}"));
            faults.AddRange(table.Keys.Except(tables["en"].Keys).Select(tag => $"{code} has the stray {tag}"));
            var font = LocalizationConfig.Instance.GetLanguage(code)!.FontData.Font;
            foreach (var (tag, text) in table)
            {
                // Placeholders are compared as sets, so a translation may reorder or repeat them:
                // "{1}: {0}" agrees with "{0} of {1}".
                if (tables["en"].TryGetValue(tag, out var english) && !Placeholders(english).SetEquals(Placeholders(text)))
                {
                    faults.Add($"{code} {tag} has other placeholders than en");
                }

                // Runes rather than chars, so that a character made of a surrogate pair is checked
                // as one. Spaces and control characters are skipped, as they need no glyph.
                faults.AddRange(text.EnumerateRunes().Where(rune => rune.Value > ' ' && !font.CanDraw(rune.Value))
                    .Select(rune => $"{code} {tag} has {rune} (U+{rune.Value:X4}) with no glyph"));
            }
        }

        Assert.Empty(faults);
    }

    [Fact]
    public void EveryTagThatTheCodeNamesIsInTheTables()
    {
        using var run = new TestGame();
        var english = Table("en").Keys.Union(Table("en", "hotupdate").Keys).ToHashSet();
        // Maps each constant's name to its tag, because the source is searched for names. A name
        // found there that is no field of LocalizationConst fails the lookup with an exception.
        var constants = typeof(LocalizationConst).GetFields().ToDictionary(field => field.Name, field => (string)field.GetValue(null)!);
        var used = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var file in Directory.EnumerateFiles(Path.Combine(SourceTree.Root, "src"), "*.cs", SearchOption.AllDirectories))
        {
            var code = File.ReadAllText(file);
            used.UnionWith(TagLiteral().Matches(code).Select(match => match.Groups["tag"].Value));
            used.UnionWith(ConstantUse().Matches(code).Select(match => constants[match.Groups["name"].Value]));
        }

        // Without this, patterns or a folder that find nothing would let the test pass with
        // nothing checked.
        Assert.NotEmpty(used);
        var missing = used.Where(tag => !english.Contains(tag)).ToList();
        Assert.Empty(missing);
    }

    [Fact]
    public void ASwitchRaisesOneEventAfterTheNewTextsAreInAndIsSaved()
    {
        using var game = TestGame.AtHome();
        var seen = new List<string>();
        // The text is read while the event is being raised. If the event came before the new table
        // was in, the English text would be recorded.
        Action<string> listener = code => seen.Add(LocalizationManager.Instance.GetTextByTag("home_play"));
        LocalizationEvent.OnLanguageChangedEvent += listener;
        game.Do(() => LocalizationManager.Instance.SetLanguage("cn"));
        LocalizationEvent.OnLanguageChangedEvent -= listener;

        Assert.Equal([Table("cn")["home_play"]], seen);
        Assert.Equal("(unset tag)", LocalizationManager.Instance.GetTextByTag("no_such_tag"));
        game.Restart();
        Assert.Equal("cn", LocalizationManager.Instance.Model.CurrentLanguageCode);
    }

    [Theory]
    [InlineData("ja-JP", "jp")]
    [InlineData("zh-TW", "cns")]
    [InlineData("zh-CN", "cn")]
    [InlineData("fr-FR", "en")]
    public void AFirstStartTakesTheSystemsLanguageAndASavedChoiceStillWins(string system, string code)
    {
        using var game = new TestGame();
        // The system's language must be set before the game starts, since the first start picks
        // from it.
        game.Machine.Language = System.Globalization.CultureInfo.GetCultureInfo(system);
        game.BootToHome();
        Assert.Equal(code, LocalizationManager.Instance.Model.CurrentLanguageCode);
        // The language taken from the system is not stored; only a choice made through SetLanguage
        // is, and that one outlasts the restart.
        Assert.False(Storage.Instance.HasKey(LocalizationModel.CurrentLangSaveKey));

        game.Do(() => LocalizationManager.Instance.SetLanguage("en"));
        game.Restart();
        Assert.Equal("en", LocalizationManager.Instance.Model.CurrentLanguageCode);
    }

    [Fact]
    public void TitlesAreInTitleCaseAndScreensWriteNoEnglishOrCountsOfTheirOwnInCode()
    {
        using var run = new TestGame();
        var english = Table("en");
        var titles = new SortedSet<string>(StringComparer.Ordinal);
        var faults = new List<string>();
        foreach (var file in Directory.EnumerateFiles(Path.Combine(SourceTree.Root, "src"), "*.cs", SearchOption.AllDirectories))
        {
            var code = File.ReadAllText(file);
            titles.UnionWith(TitleTag().Matches(code).Select(match => match.Groups["tag"].Value));
            // Debug screens may write their own English, but the titles they use are still
            // collected above and checked.
            if (!file.Contains($"{Path.DirectorySeparatorChar}debug{Path.DirectorySeparatorChar}", StringComparison.Ordinal))
            {
                faults.AddRange(TextInCode().Matches(code).Select(match => $"{Path.GetFileName(file)} writes {match.Value}"));
            }
        }

        // Small words stay small inside a title: "Enjoying the Game?".
        string[] small = ["a", "an", "and", "the", "of", "to", "in", "on", "for", "or"];
        // Titles whose tag is not in the packaged English table are passed over.
        foreach (var tag in titles.Where(english.ContainsKey))
        {
            var words = english[tag].Split(' ');
            // A lower-case word is a fault if it comes first or is not one of the small words.
            // Words that begin with a digit or a sign pass. Two spaces in a row would give an
            // empty word, and word[0] would throw.
            faults.AddRange(words.Where((word, i) => char.IsLower(word[0]) && (i == 0 || !small.Contains(word)))
                .Select(word => $"the title {tag} \"{english[tag]}\" has \"{word}\""));
        }

        // Proves that the title pattern still finds tags, so that an empty list of faults means
        // something.
        Assert.Contains("puzzle_new_animal", titles);
        Assert.Empty(faults);
    }

    /// <summary>
    /// The "strings" family is read from the asset package, any other from the built-in folder. A
    /// tag that occurs twice in a file makes ToDictionary throw, so duplicates fail the tests too.
    /// </summary>
    private static Dictionary<string, string> Table(string code, string family = "strings") =>
        XElement.Load(family == "strings"
                ? new MemoryStream(ReadPackage($"strings/strings-{code}.xml"))
                : new MemoryStream(File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "content", "builtin", "strings", $"{family}-{code}.xml"))))
            .Elements().ToDictionary(entry => entry.Attribute("name")!.Value, entry => entry.Attribute("text")!.Value);

    // The texts ship in a bundle of the package.
    private static byte[] ReadPackage(string path)
    {
        // Follows the package's own chain: the version file gives the version, which names the
        // manifest, which tells the bundle that holds the path. Single throws if no bundle or more
        // than one holds it.
        var folder = Path.Combine(AppContext.BaseDirectory, "content", "package");
        var version = File.ReadAllText(Path.Combine(folder, PackageManifest.VersionFileOf(AssetPackage.DefaultPackageName)));
        var manifest = PackageManifest.Parse(File.ReadAllBytes(Path.Combine(folder, PackageManifest.FileNameOf(AssetPackage.DefaultPackageName, version))));
        var bundle = manifest.Bundles.Single(bundle => bundle.Files.Contains(path));
        return Bundle.Read(Path.Combine(folder, bundle.FileName), bundle.Reading)[path];
    }

    private static HashSet<string> Placeholders(string text) => [.. Placeholder().Matches(text).Select(match => match.Value)];

    /// <summary>
    /// Matches numbered placeholders together with their format, such as "{0}" or "{0:N0}". As the
    /// whole match is compared, a different format counts as a different placeholder.
    /// </summary>
    [GeneratedRegex(@"\{\d+[^}]*\}")]
    private static partial Regex Placeholder();

    // Texts that the code hands to the text components and the theme by tag.
    [GeneratedRegex("""(?:GetTextByTag|SetLocalizedText|SetLocalizedTextByTag|SetTag|Tag_Localized\s*=|Theme\.Text\((?:[^,()]|\([^()]*\))*,|Theme\.Ribbon\(|Theme\.Button\(ButtonColor\.\w+,)\s*\(?\s*"(?<tag>[^"{}/]+)"\s*[,)]""")]
    private static partial Regex TagLiteral();

    // The tags of ribbons, panel titles and shop headings.
    [GeneratedRegex("""(?:Theme\.Ribbon\(|TextStyle\.Title,\s*|Heading\()"(?<tag>[^"{}/]+)"\)""")]
    private static partial Regex TitleTag();

    // A toast or a label given English words, and counts written other than by the theme ("X20", "x 20", "+ 20").
    [GeneratedRegex("""FloatingWindow\.Instance\.Show\("|\.Text = "[A-Z][a-z]+ |\$?"[xX×] ?\{|"\+ \{""")]
    private static partial Regex TextInCode();

    [GeneratedRegex(@"LocalizationConst\.(?<name>[A-Z0-9_]+)\b")]
    private static partial Regex ConstantUse();
}
