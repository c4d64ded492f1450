/*
 * Connects the controls to the services behind them for as long as the page is enabled. OnEnabled
 * shows the nickname and version and subscribes the handlers, and OnDisabled takes the same
 * handlers off. The switches get their state separately, from ReadSwitches after start. Changes go
 * straight to the audio model or the user system, so closing has nothing to save.
 */
using System.Collections;
using PebbleSort.UIKit;

namespace PebbleSort.Meta;

/// <summary>
/// The older settings page with the player's name, the version and a feedback button. The top bar opens
/// <see cref="SettingDialog"/>; this one is kept for a screen that wants the name field.
/// </summary>
public sealed partial class HomeSettingDialog : Dialog
{
    private const float CloseFadeSeconds = 0.25f;

    private TextInput _fieldName = null!;
    private Button _btnCloseSpecial = null!;
    private ToggleButton _toggleSounds = null!;
    private ToggleButton _toggleMusic = null!;
    private Button _btnFeedBack = null!;
    private Button _btnRate = null!;
    private Button _btnRestore = null!;
    private Button _btnLoginFB = null!;
    private Button _btnLogoutFB = null!;
    private Label _textVersion = null!;

    /// <summary>Set once the player has renamed themselves here.</summary>
    public static PersistenceData<bool> HasChangeName => new("RankingSystemModel_HasChangeName", false);

    public TextInput FieldName => _fieldName;
    public Label TextVersion => _textVersion;
    public Button BtnRestore => _btnRestore;
    public Button BtnCloseSpecial => _btnCloseSpecial;

    protected override void OnEnabled()
    {
        // Set without notifying, so that showing the name is not taken for a rename.
        _fieldName.SetWithoutNotify(App.Instance.LocalUser.GetNickName());
        _textVersion.Text = GameConfig.GetVersionInfo();
        _toggleSounds.OnChange += SoundChange;
        _toggleMusic.OnChange += MusicChange;
        _fieldName.Submitted += NameEdited;
        _btnFeedBack.Clicked += EmailHelpler.SendFeedbackEmail;
        _btnRestore.Clicked += IAPModule.RestoreTransactions;
        _btnRestore.SetActive(false);
        _btnCloseSpecial.Clicked += CloseSpecial;
    }

    /// <summary>
    /// Must mirror OnEnabled: a handler left on would run twice after the page is opened again.
    /// </summary>
    protected override void OnDisabled()
    {
        _toggleSounds.OnChange -= SoundChange;
        _toggleMusic.OnChange -= MusicChange;
        _fieldName.Submitted -= NameEdited;
        _btnFeedBack.Clicked -= EmailHelpler.SendFeedbackEmail;
        _btnRestore.Clicked -= IAPModule.RestoreTransactions;
        _btnCloseSpecial.Clicked -= CloseSpecial;
    }

    protected override void OnStarted() => Run(ReadSwitches());

    private IEnumerator ReadSwitches()
    {
        // Waits out the current frame before the switches are given the model's values.
        yield return Wait.EndOfFrame;
        _toggleSounds.Reset(AudioManager.Instance.Model.IsSoundOpen);
        _toggleMusic.Reset(AudioManager.Instance.Model.IsBgmOpen);
    }

    private static void SoundChange(bool isOn, ToggleButton sender) => AudioManager.Instance.Model.IsSoundOpen = isOn;

    private static void MusicChange(bool isOn, ToggleButton sender) => AudioManager.Instance.Model.IsBgmOpen = isOn;

    /// <summary>
    /// Runs when the input submits; the 16-character limit is set on the TextInput, not checked
    /// here.
    /// </summary>
    private static void NameEdited(string name)
    {
        App.GetSystem<LocalUserSystem>().SetUpdateUserName(name);
        HasChangeName.Value = true;
    }

    /// <summary>
    /// Deactivate is handed to the transition as a callback, so the page goes when the transition
    /// calls it and not on the click itself.
    /// </summary>
    private void CloseSpecial() =>
        TransitionManager.Instance.Transition(CloseFadeSeconds, Deactivate, CloseFadeSeconds, null, useBlck: true);
}
