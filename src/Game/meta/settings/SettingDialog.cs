using System.Collections;
using PebbleSort.UIKit;

namespace PebbleSort.Meta;

/// <summary>Sound, music and vibration switches and the interface language, opened from the home top bar.</summary>
public sealed partial class SettingDialog : Dialog
{
    private ToggleButton toggleSounds = null!;
    private ToggleButton toggleMusic = null!;
    private ToggleButton toggleShake = null!;
    private DropDown dropdown = null!;
    private Button recoverBtn = null!;
    private Node recoverTran = null!;
    private LinearLayout verticalLayout = null!;

    public ToggleButton ToggleSounds => toggleSounds;
    public ToggleButton ToggleMusic => toggleMusic;
    public ToggleButton ToggleShake => toggleShake;
    public DropDown Dropdown => dropdown;
    public Node RecoverTran => recoverTran;

    public static void Open() => DialogManager.Instance.GetDialog<SettingDialog>()?.ShowDialog();

    public override void ShowDialog()
    {
        Activate(DefaultOrder);
        toggleSounds.Reset(AudioManager.Instance.Model.IsSoundOpen);
        toggleMusic.Reset(AudioManager.Instance.Model.IsBgmOpen);
        toggleShake.Reset(VibrationManager.Instance.IsOpen);
        SelectCurrentLanguage();
    }

    public override void CloseDialog() => Deactivate();

    public void ToggleSoundChange(bool isOn, ToggleButton sender)
    {
        PlayTap();
        AudioManager.Instance.Model.IsSoundOpen = isOn;
    }

    public void ToggleMusicChange(bool isOn, ToggleButton sender)
    {
        PlayTap();
        AudioManager.Instance.Model.IsBgmOpen = isOn;
    }

    public void ToggleShakeChange(bool isOn, ToggleButton sender)
    {
        PlayTap();
        VibrationManager.Instance.SetIsOpen(isOn);
    }

    public void SwitchLanguage(int index)
    {
        PlayTap();
        if (LocalizationConfig.Instance.LanguageList.ElementAtOrDefault(index) is { } language)
        {
            LocalizationManager.Instance.SetLanguage(language.LangaugeCode);
        }
    }

    public void recoverClick() => IAPModule.RestoreTransactions();

    protected override void OnEnabled()
    {
        toggleSounds.OnChange += ToggleSoundChange;
        toggleMusic.OnChange += ToggleMusicChange;
        toggleShake.OnChange += ToggleShakeChange;
        dropdown.Changed += SwitchLanguage;
        recoverBtn.Clicked += recoverClick;

        // Restoring purchases is not offered on this platform.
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

    // The list is filled once, after the end of the first frame, when the template's layout has settled.
    protected override void OnStarted() => Run(FillLanguages());

    private IEnumerator FillLanguages()
    {
        yield return Wait.EndOfFrame;
        dropdown.ClearOptions();
        dropdown.AddOptions(LocalizationConfig.Instance.LanguageList.Select(language => language.LanguageName));
        SelectCurrentLanguage();
    }

    private void SelectCurrentLanguage()
    {
        var code = LocalizationManager.Instance.Model.CurrentLanguageCode;
        var index = LocalizationConfig.Instance.LanguageList.FindIndex(language => language.LangaugeCode == code);
        dropdown.SetWithoutNotify(Math.Max(0, index));
    }

    private static void PlayTap()
    {
        if (AudioClipHelper.IsInited)
        {
            AudioClipHelper.Instance.PlayButtonTap();
        }
    }
}
