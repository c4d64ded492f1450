using System.Text.Json.Serialization;

namespace PebbleSort.Core;

/// <summary>The supported languages, in the order in which pickers list them.</summary>
public sealed class LocalizationConfig : ScriptableSingleton<LocalizationConfig>
{
    private Dictionary<string, Language>? _codeToLanguage;

    public List<Language> LanguageList { get; init; } = [];

    public Language? GetLanguage(string code) =>
        (_codeToLanguage ??= LanguageList.ToDictionary(language => language.LangaugeCode)).GetValueOrDefault(code);
}

public sealed class Language
{
    public string LanguageName { get; init; } = "";
    public string LangaugeCode { get; init; } = "";
    public LanguageFontData FontData { get; init; } = new();
}

public sealed class LanguageFontData
{
    public string Family { get; init; } = Font.DefaultFamily;

    /// <summary>The language tag that picks a fallback face for characters that the family lacks.</summary>
    public string Script { get; init; } = "zh-Hans";

    /// <summary>The size of one character cell at font size 1.</summary>
    public float FontTextUnitWidth { get; init; } = 1;

    public float FontTextUnitHeight { get; init; } = 1.3f;

    [JsonIgnore]
    public Font Font => Font.Named(Family, Script);
}
