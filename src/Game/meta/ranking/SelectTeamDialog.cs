namespace PebbleSort.Meta;

/// <summary>The one-time choice of the team to play for, preset from the player's location when it names one.</summary>
public sealed partial class SelectTeamDialog : Dialog
{
    internal Button selectButton = null!;
    internal DropDown dropdown = null!;
    internal Image dropdownImage = null!;
    internal SmartLocalizedText dropdownText = null!;
    private string _currentCode = "";
    private string _currentCountryCode = "";

    // Whether the ranking's tutorial had shown its step on the rank button when this choice opened.
    private bool _openedByLesson;

    public RankingSystem RankingSystem { get; private set; } = null!;

    public string CurrentCode => _currentCode;

    public static void Open() => DialogManager.Instance.GetDialog<SelectTeamDialog>()?.ShowDialog();

    /// <summary>The name of a team, by its country and province codes.</summary>
    public static string TeamTag(string country, string code) => $"Txt{country}_{code}";

    public override void ShowDialog()
    {
        _openedByLesson = GuideHooks.HasStepCome(6, 0);
        AddOpt();
        dropdown.Changed += SwitchTeam;
        selectButton.Clicked += ClickSelect;
        Activate(DefaultOrder);
        JobUtils.DelayNextFrame(() =>
        {
            if (IsOpen)
            {
                StartShow();
            }
        });
    }

    public override void CloseDialog() => Close(toRanking: false);

    public void SwitchTeam(int index)
    {
        if (AudioClipHelper.IsInited)
        {
            AudioClipHelper.Instance.PlayButtonTap();
        }

        var codes = RankingSystem.GetCityCodeListByCountry();
        _currentCode = codes[index];
        dropdownImage.Sprite = SelectStateIcon(true);
        dropdownText.SetLocalizedText(TeamTag(_currentCountryCode, _currentCode));
        SetButtonState(true);
    }

    public void ClickSelect()
    {
        if (string.IsNullOrWhiteSpace(_currentCode))
        {
            return;
        }

        RankingSystem.SetPlayerLocation(_currentCode, _currentCountryCode);
        Close(toRanking: true);
        TeamRankDialog.Open();
    }

    // The ranking's tutorial waits for the ranking, which the choice opens and which moves it on as it closes;
    // a choice that the tutorial's step opened and that is closed with its own button moves it on here. A choice
    // opened before the step came leaves the step to show next, so that the lesson keeps its order.
    private void Close(bool toRanking)
    {
        dropdown.ClearOptions();
        dropdown.Changed -= SwitchTeam;
        selectButton.Clicked -= ClickSelect;
        Deactivate();
        if (!toRanking && _openedByLesson)
        {
            GuideHooks.NextFrom(6, 0);
        }
    }

    protected override void AwakeHandle()
    {
        RankingSystem = App.GetSystem<RankingSystem>();
        _closeButton?.Clicked -= Deactivate;
    }

    private static Sprite? SelectStateIcon(bool chosen) => SpriteManager.Instance.GetSelectStateIcon(chosen);

    private void AddOpt()
    {
        _currentCountryCode = RankingSystem.GetCountry();
        _currentCode = "";
        dropdown.ClearOptions();
        var texts = LocalizationManager.Instance;
        dropdown.AddOptions(RankingSystem.GetCityCodeListByCountry().Select(code => texts.GetTextByTag(TeamTag(_currentCountryCode, code))));
    }

    // A region that is no team of the country, such as a spelled-out state name, presets nothing.
    private void StartShow()
    {
        var location = RankingSystem.GetPlayerLocation();
        var codes = RankingSystem.GetCityCodeListByCountry();
        var index = IndexOf(codes, location);
        if (index < 0)
        {
            dropdownText.SetLocalizedText("Txt349");
            dropdownImage.Sprite = SelectStateIcon(false);
            SetButtonState(false);
            return;
        }

        _currentCode = location;
        dropdownImage.Sprite = SelectStateIcon(true);
        dropdown.SetWithoutNotify(index);
        dropdownText.SetLocalizedText(TeamTag(_currentCountryCode, location));
        SetButtonState(true);
    }

    private void SetButtonState(bool isCan)
    {
        selectButton.Interactable = isCan;
        selectButton.Image?.Sprite = SpriteManager.Instance.GetButtonSprite(isCan);
    }

    private static int IndexOf(IReadOnlyList<string> codes, string code)
    {
        for (var i = 0; i < codes.Count; i++)
        {
            if (codes[i] == code)
            {
                return i;
            }
        }

        return -1;
    }
}
