/*
 * Runs the pause panel and its two pages, of which one shows at a time. Activate always opens on
 * the main page and dims the playing screen; ClickBack swaps to the quit question, where ClickHome
 * leaves the level. Both close buttons and the continue button go through ClickClose, which hides
 * the panel and then resumes the game. The switches write to the audio and vibration managers, and
 * OnEnabled reads their state back from there, so the panel stores no settings of its own.
 */
using ProjectSpace.Kiro7Utils.Scripts.UIUtils;

namespace PebbleSort.Puzzle;

/// <summary>The pause panel: sound, music and vibration, the language, continue, and home after a confirmation.</summary>
public sealed partial class InGamePauseUI : ElementUI<InGame>
{
    private ToggleButton _toggleSounds = null!;
    private ToggleButton _toggleBgm = null!;
    private ToggleButton _toggleShake = null!;

    /// <summary>The language choice, one button a language in the configured order.</summary>
    private ToggleGroup _dropdown = null!;

    private Button _btnHome = null!;
    private Button _btnClose = null!;
    private Node _mainT = null!;
    private Node _backHomeT = null!;
    private Button _btnContinue = null!;
    private Button _btnHome1 = null!;
    private Button _btnClose1 = null!;

    public Button BtnContinue => _btnContinue;
    public Button BtnHome => _btnHome;
    public Button BtnHome1 => _btnHome1;
    public ToggleButton ToggleSounds => _toggleSounds;
    public ToggleGroup Languages => _dropdown;
    public bool IsConfirming => _backHomeT.Active;

    public override void Activate()
    {
        PuzzleSounds.Play(AudioClipEnum.ShowDialog);
        base.Activate();
        _context.GetView<InGamePlayingUI>().SetBackground(true);
        _mainT.Active = true;
        _backHomeT.Active = false;
        var code = LocalizationManager.Instance.Model.CurrentLanguageCode;
        var index = LocalizationConfig.Instance.LanguageList.FindIndex(language => language.LangaugeCode == code);
        // A current language that the list lacks gives index -1, which becomes 0, so the first
        // button is taken as the chosen one.
        _dropdown.Init(Math.Max(0, index));
        // Comes after Init, since it reads which toggle is on.
        ShowLanguageInUse();
    }

    public override void Deactivate()
    {
        PuzzleSounds.Play(AudioClipEnum.Close);
        base.Deactivate();
        _context.GetView<InGamePlayingUI>().SetBackground(false);
    }

    public void ClickClose()
    {
        Deactivate();
        _context.Continue();
    }

    public void ClickBack()
    {
        PuzzleSounds.Play(AudioClipEnum.Close);
        _mainT.Active = false;
        // Nothing here swaps back while the panel is open: closing the question resumes play, and
        // the next Activate restores the main page.
        _backHomeT.Active = true;
    }

    public void ClickHome() => App.Instance.BackHome();

    public void SwitchLanguage(int index)
    {
        PuzzleSounds.Play(AudioClipEnum.ButtonTap);
        // ElementAtOrDefault does not throw on an index outside the list.
        if (LocalizationConfig.Instance.LanguageList.ElementAtOrDefault(index) is { } language)
        {
            LocalizationManager.Instance.SetLanguage(language.LangaugeCode);
        }

        ShowLanguageInUse();
    }

    // The language in use is chosen already: its button stays lit, as the chosen one, and takes no press, so that a
    // press on it is not one that seems to do nothing.
    private void ShowLanguageInUse()
    {
        foreach (var toggle in _dropdown.Buttons)
        {
            if (toggle.Node.Get<Button>() is { } button)
            {
                // Set both ways on each call, so that the language just left can be pressed again.
                button.Interactable = !toggle.IsOn;
                button.Face?.Alpha = 1;
            }
        }
    }

    public void ToggleSoundChange(bool isOn, ToggleButton sender)
    {
        // The tap is requested before the setting changes, so switching the sounds off asks for
        // its tap while they are still on.
        PuzzleSounds.Play(AudioClipEnum.ButtonTap);
        AudioManager.Instance.Model.IsSoundOpen = isOn;
    }

    public void ToggleBgmChange(bool isOn, ToggleButton sender)
    {
        PuzzleSounds.Play(AudioClipEnum.ButtonTap);
        AudioManager.Instance.Model.IsBgmOpen = isOn;
    }

    public void ToggleShakeChange(bool isOn, ToggleButton sender)
    {
        PuzzleSounds.Play(AudioClipEnum.ButtonTap);
        VibrationManager.Instance.SetIsOpen(isOn);
    }

    protected override void OnEnabled()
    {
        // The switches take the stored state before the handlers are attached, so that setting
        // them cannot run a handler and play a tap.
        _toggleSounds.Reset(AudioManager.Instance.Model.IsSoundOpen);
        _toggleBgm.Reset(AudioManager.Instance.Model.IsBgmOpen);
        _toggleShake.Reset(VibrationManager.Instance.IsOpen);
        _toggleSounds.OnChange += ToggleSoundChange;
        _toggleBgm.OnChange += ToggleBgmChange;
        _toggleShake.OnChange += ToggleShakeChange;
        _btnHome.Clicked += ClickBack;
        _btnHome1.Clicked += ClickHome;
        _dropdown.OnToggleChange += SwitchLanguage;
        _btnClose.Clicked += ClickClose;
        _btnClose1.Clicked += ClickClose;
        _btnContinue.Clicked += ClickClose;
    }

    /// <summary>
    /// Undoes each subscription of OnEnabled; one left out would make its handler run twice after
    /// the next enabling.
    /// </summary>
    protected override void OnDisabled()
    {
        _toggleSounds.OnChange -= ToggleSoundChange;
        _toggleBgm.OnChange -= ToggleBgmChange;
        _toggleShake.OnChange -= ToggleShakeChange;
        _btnHome.Clicked -= ClickBack;
        _btnHome1.Clicked -= ClickHome;
        _dropdown.OnToggleChange -= SwitchLanguage;
        _btnClose.Clicked -= ClickClose;
        _btnClose1.Clicked -= ClickClose;
        _btnContinue.Clicked -= ClickClose;
    }
}
