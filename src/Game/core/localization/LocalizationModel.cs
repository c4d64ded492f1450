/*
 * Keeps one table of texts in memory, with the code of its language. The constructor only picks a
 * code, from the saved choice or else from the device; LocalizationSource then fills the model
 * through LoadAllText or SetLanguage. Until then GetTextByTag answers UnsetText. SetLanguage also
 * stores the code and raises LocalizationEvent, which LoadAllText alone does not.
 */
using System.Globalization;
using System.Xml.Linq;

namespace PebbleSort.Core;

/// <summary>The current language and its texts by tag.</summary>
public sealed class LocalizationModel
{
    public const string CurrentLangSaveKey = "CurrentLangSaveKey";
    /// <summary>
    /// These codes are part of the table file names, the config lookup and the saved setting, so a
    /// changed code has to change in all three.
    /// </summary>
    public const string EnglishLanguageCode = "en";
    public const string ChineseLanguageCode = "cn";

    /// <summary>Japanese ships, so a Japanese system starts in it.</summary>
    public const string JapaneseLanguageCode = "jp";
    public const string DefaultLanguageCode = "en";
    public const string UnsetText = "(unset tag)";

    private readonly Dictionary<string, string> _tagToText = [];

    public LocalizationModel() => CurrentLanguageCode = Storage.Instance.HasKey(CurrentLangSaveKey)
        ? Storage.Instance.GetString(CurrentLangSaveKey, DefaultLanguageCode)
        : GetSystemLanguageCode();

    public string CurrentLanguageCode { get; private set; }
    public Language? CurrentLanguage { get; set; }

    /// <summary>False when the last read fell back to English.</summary>
    public bool IsReadSuccess { get; set; }

    public bool IsUsingChinese => CurrentLanguageCode == ChineseLanguageCode;
    public bool IsUsingEnglish => CurrentLanguageCode == EnglishLanguageCode;

    public string GetTextByTag(string tag, params object[] param)
    {
        if (!_tagToText.TryGetValue(tag, out var text))
        {
            return UnsetText;
        }

        try
        {
            // This runs even without values, so a text with {0} and no value throws here and comes
            // back raw, placeholder included.
            return string.Format(CultureInfo.InvariantCulture, text, param);
        }
        catch (FormatException)
        {
            Log.Error($"The text of {tag} does not fit its {param.Length} values.");
            return text;
        }
    }

    public void SetLanguage(string code, XElement rootElement, Language? language)
    {
        (CurrentLanguage, CurrentLanguageCode) = (language, code);
        Storage.Instance.SetString(CurrentLangSaveKey, code);
        LoadAllText(rootElement);
        // Raised last, because handlers read the new language and texts back from the model.
        LocalizationEvent.Raise(code);
    }

    public void LoadAllText(XElement rootElement)
    {
        _tagToText.Clear();
        foreach (var entry in rootElement.Elements())
        {
            // An entry that lacks either attribute is skipped without a log; for a repeated tag
            // the first text stays.
            if (entry.Attribute("name")?.Value is { } tag && entry.Attribute("text")?.Value is { } text
                && !_tagToText.TryAdd(tag, text))
            {
                Log.Error($"Add tag :{tag} is duplicate");
            }
        }
    }

    public string GetSystemLanguageCode()
    {
        var language = Platform.Device.Language;
        LDebug.Log($"Current systemlanguageName : {language.EnglishName}");
        // The second part decides for Chinese: zh-Hant-TW gives cns, while zh-CN and plain zh give
        // cn. A language without an arm, such as fr-FR, gives en.
        return language.Name.Split('-') switch
        {
            ["zh", "Hant" or "TW" or "HK" or "MO", ..] => "cns",
            ["zh", ..] => ChineseLanguageCode,
            ["ja", ..] => JapaneseLanguageCode,
            _ => DefaultLanguageCode,
        };
    }
}
