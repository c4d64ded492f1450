/*
 * Shows the current settings each time the dialog opens and writes changes back at once. Open
 * leads to ShowDialog, which activates the dialog, resets the switches from the audio model and
 * the vibration manager, then redraws the icons and the chosen language. Between OnEnabled and
 * OnDisabled the controls' events reach the handlers here, which update the owner of the setting.
 * The language names are added only at the end of a frame after start, so the language is selected
 * both on opening and after filling.
 */
using System.Collections;

namespace PebbleSort.Meta;

/// <summary>Sound effects, music and vibration on or off, and the language. Every switch is kept by its owner.</summary>
public sealed partial class SettingDialog : Dialog
{
    private ToggleButton toggleSounds = null!;
    private ToggleButton toggleMusic = null!;
    private ToggleButton toggleShake = null!;
    private DropDown dropdown = null!;
    private Button recoverBtn = null!;
    private Node recoverTran = null!;
    private LinearLayout verticalLayout = null!;
    private Image soundIcon = null!;
    private Image musicIcon = null!;
    private Image shakeIcon = null!;

    private static List<Language> Languages => LocalizationConfig.Instance.LanguageList;

    private static AudioManagerModel Audio => AudioManager.Instance.Model;

    /// <summary>
    /// Does nothing when the manager has no such dialog to give.
    /// </summary>
    public static void Open() => DialogManager.Instance.GetDialog<SettingDialog>()?.ShowDialog();

    public override void ShowDialog()
    {
        Activate(DefaultOrder);
        toggleSounds.Reset(Audio.IsSoundOpen);
        toggleMusic.Reset(Audio.IsBgmOpen);
        toggleShake.Reset(VibrationManager.Instance.IsOpen);
        // Has to follow the three resets, because the icons are chosen from the switches' IsOn and
        // not from the models.
        ShowSwitchIcons();
        SelectCurrentLanguage();
    }

    public override void CloseDialog() => Deactivate();

    public void ToggleSoundChange(bool isOn, ToggleButton toggle)
    {
        // The tap is asked for before the setting changes, so switching sounds off still calls it
        // with sounds on.
        AudioClipHelper.Instance.PlayButtonTap();
        Audio.IsSoundOpen = isOn;
        ShowSwitchIcons();
    }

    public void ToggleMusicChange(bool isOn, ToggleButton toggle)
    {
        AudioClipHelper.Instance.PlayButtonTap();
        Audio.IsBgmOpen = isOn;
        ShowSwitchIcons();
    }

    public void ToggleShakeChange(bool isOn, ToggleButton toggle)
    {
        AudioClipHelper.Instance.PlayButtonTap();
        VibrationManager.Instance.SetIsOpen(isOn);
        ShowSwitchIcons();
    }

    // Each row's picture says what its switch says: a silent speaker, crossed-out notes, a still phone.
    private void ShowSwitchIcons()
    {
        soundIcon.Sprite = Assets.Sprite(toggleSounds.IsOn ? "home/sound" : "home/sound_off");
        musicIcon.Sprite = Assets.Sprite(toggleMusic.IsOn ? "home/music" : "home/music_off");
        shakeIcon.Sprite = Assets.Sprite(toggleShake.IsOn ? "home/vibrate" : "home/vibrate_off");
    }

    public void SwitchLanguage(int index)
    {
        AudioClipHelper.Instance.PlayButtonTap();
        // The drop-down's index is the place in Languages, as FillLanguages adds the names in that
        // order. An index outside the list leaves the language alone.
        if (index >= 0 && index < Languages.Count)
        {
            LocalizationManager.Instance.SetLanguage(Languages[index].LangaugeCode);
        }
    }

    public void recoverClick() => IAPModule.RestoreTransactions();

    protected override void OnStarted() => Run(FillLanguages());

    protected override void OnEnabled()
    {
        toggleSounds.OnChange += ToggleSoundChange;
        toggleMusic.OnChange += ToggleMusicChange;
        toggleShake.OnChange += ToggleShakeChange;
        dropdown.Changed += SwitchLanguage;
        recoverBtn.Clicked += recoverClick;

        // Purchases come back by themselves at start, so the row is not offered.
        recoverTran.Active = false;
        verticalLayout.Spacing = 8;
        verticalLayout.Padding = new Insets(0, 8, 0, 0);
    }

    protected override void OnDisabled()
    {
        toggleSounds.OnChange -= ToggleSoundChange;
        toggleMusic.OnChange -= ToggleMusicChange;
        toggleShake.OnChange -= ToggleShakeChange;
        dropdown.Changed -= SwitchLanguage;
        recoverBtn.Clicked -= recoverClick;
    }

    private IEnumerator FillLanguages()
    {
        yield return Wait.EndOfFrame;
        // Cleared first so that a second fill cannot list a language twice.
        dropdown.ClearOptions();
        dropdown.AddOptions(Languages.Select(static language => language.LanguageName));
        SelectCurrentLanguage();
    }

    private void SelectCurrentLanguage()
    {
        var code = LocalizationManager.Instance.Model.CurrentLanguageCode;
        // FindIndex gives -1 for a code that is not in the list, and Max turns that into 0, so the
        // first language is shown while the language in use stays as it is.
        dropdown.SetWithoutNotify(Math.Max(0, Languages.FindIndex(language => language.LangaugeCode == code)));
        dropdown.RefreshShownValue();
    }
}
