/*
 * Sets only the font, shortly after being enabled and again on each language change while enabled;
 * the text itself is left to other code.
 */
namespace PebbleSort.Core;

/// <summary>Gives the label of its node the current language's font, for texts that code writes.</summary>
public sealed class LocalizedFontText : Component
{
    private const float ApplyDelay = 0.01f;

    private Label _thisText = null!;

    public void SetLocalizedText()
    {
        // When the config has no entry for the current code, the label keeps the font it has.
        if (LocalizationManager.Instance.Model.CurrentLanguage is { } language)
        {
            _thisText.Font = language.FontData.Font;
        }
    }

    protected override void OnCreated() => _thisText = Node.Get<Label>()
        ?? throw new InvalidOperationException($"{Node.Path} has a localized font but no label.");

    protected override void OnEnabled()
    {
        LocalizationEvent.OnLanguageChangedEvent += OnLanguageChanged;
        After(ApplyDelay, SetLocalizedText);
    }

    /// <summary>
    /// The event is static, so a handler left on it would go on being called and keep this
    /// component in memory.
    /// </summary>
    protected override void OnDisabled() => LocalizationEvent.OnLanguageChangedEvent -= OnLanguageChanged;

    private void OnLanguageChanged(string code) => SetLocalizedText();
}
