/*
 * Fills its model at construction and again on each SetLanguage, reading a table such as
 * strings/strings-en.xml through the delegate that the derived class passes in. A missing table is
 * replaced by the English one. Each manager has a model of its own, but they share the saved
 * language key and LocalizationEvent.
 */
using System.Xml.Linq;

namespace PebbleSort.Core;

/// <summary>What the two text managers share: a model, filled from one family of string tables.</summary>
public abstract class LocalizationSource<T> : Singleton<T> where T : LocalizationSource<T>
{
    private readonly string _tablePrefix;
    private readonly string _logTitle;
    private readonly Func<string, byte[]?> _read;

    private protected LocalizationSource(string tablePrefix, string logTitle, Func<string, byte[]?> read)
    {
        (_tablePrefix, _logTitle, _read) = (tablePrefix, logTitle, read);
        Model.CurrentLanguage = LocalizationConfig.Instance.GetLanguage(Model.CurrentLanguageCode);
        var table = ReadTable(Model.CurrentLanguageCode);
        if (Model.IsReadSuccess)
        {
            Model.LoadAllText(table);
        }
        else
        {
            const string English = LocalizationModel.EnglishLanguageCode;
            // Unlike the plain load above, this also saves English as the language and raises the
            // change event.
            Model.SetLanguage(English, table, LocalizationConfig.Instance.GetLanguage(English));
        }
    }

    public LocalizationModel Model { get; } = new();
    public bool IsUsingChinese => Model.IsUsingChinese;
    public bool IsAsianCharactor => Model.CurrentLanguageCode is "zh" or "jp";

    public string GetTextByTag(string tag, params object[] param) => Model.GetTextByTag(tag, param);

    /// <summary>
    /// When the table for the code is missing, the texts are English but the model keeps the
    /// requested code.
    /// </summary>
    public void SetLanguage(string code) =>
        Model.SetLanguage(code, ReadTable(code), LocalizationConfig.Instance.GetLanguage(code));

    private XElement ReadTable(string code)
    {
        code = code.ToLowerInvariant();
        var xml = _read($"strings/{_tablePrefix}{code}.xml");
        // Set before the fallback, so it tells of the requested table and not of the English one.
        Model.IsReadSuccess = xml is not null;
        LDebug.Log(_logTitle, $"Load data file {code} {(Model.IsReadSuccess ? "success" : "failed")} ");
        // Without an asset package LocalizationManager's reader gives null both times and this
        // throws, so its first use has to come after the package is set.
        xml ??= _read($"strings/{_tablePrefix}{LocalizationModel.EnglishLanguageCode}.xml")
            ?? throw new InvalidOperationException($"The English table of \"{_tablePrefix}\" is missing.");
        return XElement.Load(new MemoryStream(xml));
    }
}
