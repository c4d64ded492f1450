namespace PebbleSort.Core;

/// <summary>Shows a tag's text, without values, on the label of its node, and follows the language.</summary>
public sealed class LocalizedText : Component
{
    // Other components set the label up when they are enabled; this one applies its tag just after them.
    private const float ApplyDelay = 0.01f;

    private string _txtTag = "";
    private Label _thisText = null!;

    public LocalizedText(string tag = "") => _txtTag = tag;

    public string Tag => _txtTag;

    public void SetTag(string tag)
    {
        _txtTag = tag;
        SetLocalizedText();
    }

    /// <summary>A blank tag leaves the text as it is.</summary>
    public void SetLocalizedText()
    {
        if (_txtTag.Trim().Length > 0)
        {
            _thisText.SetLocalizedTextByTag(_txtTag);
        }
    }

    protected override void OnCreated() => _thisText = Node.Get<Label>()
        ?? throw new InvalidOperationException($"{Node.Path} has a localized text but no label.");

    protected override void OnEnabled()
    {
        LocalizationEvent.OnLanguageChangedEvent += OnLanguageChanged;
        After(ApplyDelay, SetLocalizedText);
    }

    protected override void OnDisabled() => LocalizationEvent.OnLanguageChangedEvent -= OnLanguageChanged;

    private void OnLanguageChanged(string code) => SetLocalizedText();
}
