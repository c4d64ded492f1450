/*
 * Builds its buttons from LocalizationConfig the first time it is enabled and keeps them for later
 * openings. Each opening matches the selection to the current language and then listens to the
 * toggle group. A choice reaches OnToggleChange, which switches the language through
 * LocalizationManager, updates the outside label and hides the node. Buttons and toggles are added
 * in the same order, because the index that the group reports is used to look up the button.
 */
using ProjectSpace.Kiro7Utils.Scripts.UIUtils;

namespace PebbleSort.Core;

/// <summary>
/// The language picker: a list of the configured languages over the screen. Choosing one switches to it; a press
/// that lets go anywhere but on the list closes it.
/// </summary>
public sealed class LocalizationPanel : Component
{
    private readonly List<LocalizationLanguageButton> _languageButtons = [];
    private Func<LocalizationLanguageButton> _template = LocalizationLanguageButton.Build;
    private Node _languageParent = null!;
    private ToggleGroup _group = null!;
    private Label? selectText;
    /// <summary>
    /// True from a press on the panel until its release.
    /// </summary>
    private bool _isSelf;
    private int _selectedIndex = -1;

    public int SelectedIndex => _selectedIndex;

    public IReadOnlyList<LocalizationLanguageButton> Buttons => _languageButtons;

    /// <param name="selected">A text elsewhere that shows the name of the language in use; may be none.</param>
    public static LocalizationPanel Build(Label? selected = null)
    {
        var panel = new LocalizationPanel { selectText = selected };
        var list = new LinearLayout { IsVertical = true, Spacing = 16 }.OnNode("Languages").Fill(30, 30, 30, 40);
        panel._languageParent = list.Node;
        panel._group = list.Node.Attach<ToggleGroup>();
        // The panel is attached last, since OnEnabled uses _languageParent and _group.
        return Theme.Panel(600, 640, list).Named("LocalizationPanel").Node.Attach(panel);
    }

    public void OnToggleChange(int index)
    {
        if (index < 0 || index >= _languageButtons.Count)
        {
            return;
        }

        _selectedIndex = index;
        LocalizationManager.Instance.SetLanguage(_languageButtons[index].LanguageCode);
        // Has to follow SetLanguage, as it reads the new language from the model.
        SetSelectText();
        Node.Active = false;
    }

    public void SetSelectText()
    {
        if (selectText is not null && LocalizationManager.Instance.Model.CurrentLanguage is { } language)
        {
            selectText.Text = language.LanguageName;
            selectText.Font = language.FontData.Font;
        }
    }

    protected override void OnEnabled()
    {
        if (_languageButtons.Count == 0)
        {
            foreach (var language in LocalizationConfig.Instance.LanguageList)
            {
                var button = _template();
                _languageParent.Add(button);
                _group.AddToggle(button.Toggle);
                button.SetData(language);
                _languageButtons.Add(button);
            }
        }

        var code = LocalizationManager.Instance.Model.CurrentLanguageCode;
        // Gives -1 when the current language is not in the list.
        _selectedIndex = _languageButtons.FindIndex(button => button.LanguageCode == code);
        _group.Init(_selectedIndex);
        _languageButtons.ForEach(button => button.Refresh());
        // Subscribed after Init, so that a change reported while the selection is being set cannot
        // switch the language and close the panel.
        _group.OnToggleChange += OnToggleChange;
    }

    protected override void OnFrame()
    {
        if (Input.PointerPressed)
        {
            var hits = new List<Node>();
            Raycast.All(Input.Pointer, hits);
            // The place where the press began decides: after a press on the panel that is dragged
            // off it, the release leaves the panel open.
            _isSelf = hits.Exists(hit => hit.IsOrIsBelow(Node));
        }

        if (Input.PointerReleased)
        {
            if (_isSelf)
            {
                _isSelf = false;
            }
            else
            {
                Node.Active = false;
            }
        }
    }

    protected override void OnDisabled()
    {
        _group.OnToggleChange -= OnToggleChange;
        // Also turns the node off when something else disabled the component, so the picker stays
        // closed until its node is made active again.
        Node.Active = false;
    }
}
