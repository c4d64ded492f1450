namespace PebbleSort.Core;

/// <summary>A label that shows a tag's text, with values, and follows the language.</summary>
public sealed class SmartLocalizedText : Label
{
    public string Tag_Localized { get; set; } = "";
    public object[] Param { get; set; } = [];

    /// <summary>Sizes the font as if the text were one line of equal cells, between the two limits.</summary>
    public bool UseBestFit { get; set; }

    public int MinSize { get; set; } = 10;
    public int MaxSize { get; set; } = 40;
    public int VisibleLines => LineCount;

    public override string Text
    {
        get => base.Text;
        set
        {
            base.Text = (value ?? "").Replace(' ', '\u00a0');
            if (UseBestFit)
            {
                FitBestSize();
            }
        }
    }

    private static LanguageFontData FontData => LocalizationManager.Instance.Model.CurrentLanguage?.FontData ?? new();

    /// <summary>Without values, a placeholder {0} comes out empty.</summary>
    public void SetLocalizedText(string tag, params object[]? param)
    {
        (Tag_Localized, Param) = (tag, param is { Length: > 0 } ? param : [""]);
        Font = FontData.Font;
        Text = LocalizationManager.Instance.GetTextByTag(tag, Param);
    }

    public void SetLocalizedText()
    {
        if (Tag_Localized.Length > 0)
        {
            SetLocalizedText(Tag_Localized, Param);
        }
    }

    /// <summary>Shows a text that has no tag, and forgets the tag so that a language switch leaves it alone.</summary>
    public void SetPlainText(string text) => (Tag_Localized, Text) = ("", text);

    public void FitBestSize() => FitFontSize(FontData);

    public void FitFontSize(LanguageFontData fontData)
    {
        var size = MathF.Min(
            Node.Width / (fontData.FontTextUnitWidth * Math.Max(1, Text.Length)), Node.Height / fontData.FontTextUnitHeight);
        FontSize = Math.Clamp(MathF.Floor(size), MinSize, MaxSize);
    }

    protected override void OnEnabled()
    {
        LocalizationEvent.OnLanguageChangedEvent += OnLanguageChanged;
        SetLocalizedText();
    }

    protected override void OnDisabled() => LocalizationEvent.OnLanguageChangedEvent -= OnLanguageChanged;

    private void OnLanguageChanged(string code) => SetLocalizedText();
}
