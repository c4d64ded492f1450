namespace PebbleSort.Core;

/// <summary>One language of the picker: its name, coloured when it is the language in use.</summary>
public sealed class LocalizationLanguageButton : Component
{
    private Color _selectedColor = Theme.Green;
    private Color _unselectedColor = Theme.Ink;
    private Label _languageName = null!;

    public string LanguageCode { get; private set; } = "en";

    public ToggleButton Toggle { get; private set; } = null!;

    /// <summary>A button of the theme with the language's name, which the picker copies for each language.</summary>
    public static LocalizationLanguageButton Build()
    {
        var item = new LocalizationLanguageButton();
        var label = Theme.Label(TextStyle.Heading).Fill(20, 8, 20, 8);
        var button = Theme.ButtonOf(ButtonColor.Cream, label).Named("Language").Sized(520, 110);
        var on = Theme.Picture("ui/pill").Named("Selected").Tinted(Theme.Green.WithAlpha(0.25f)).Fill(-6);
        var off = new Node("Unselected");
        button.Holding(on, off);
        item._languageName = label;
        item.Toggle = ToggleButton.On(button, on.Node, off);
        button.Node.Attach(item);
        return item;
    }

    public void SetData(Language language)
    {
        _languageName.Text = language.LanguageName;
        _languageName.Font = language.FontData.Font;
        LanguageCode = language.LangaugeCode;
        Refresh();
    }

    public void Refresh() => _languageName.Color =
        LanguageCode == LocalizationManager.Instance.Model.CurrentLanguageCode ? _selectedColor : _unselectedColor;

    /// <summary>For pickers on dark ground.</summary>
    public void SetColors(Color selected, Color unselected) => (_selectedColor, _unselectedColor) = (selected, unselected);
}
