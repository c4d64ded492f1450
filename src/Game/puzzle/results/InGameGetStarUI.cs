/*
 * Covers the win panel with a page about the star just earned. Show hides the node it is given and
 * remembers it, and Hide brings that node back, whether reached by the OK button or by the share
 * callback. The button handlers are attached while the page is enabled and removed when it is
 * disabled.
 */
namespace PebbleSort.Puzzle;

/// <summary>The star page: a star earned for the team, with its place in the province's ranking.</summary>
public sealed class InGameGetStarUI : Component
{
    private Node? _main;

    public Node _titleCn { get; init; } = null!;
    public Node _titleEn { get; init; } = null!;
    public Button BtnOK { get; init; } = null!;
    public Button BtnShare { get; init; } = null!;
    public SmartLocalizedText _tipsTxt { get; init; } = null!;

    public void Show(Node main)
    {
        PuzzleSounds.Play(AudioClipEnum.GetStars);
        _main = main;
        main.Active = false;
        Node.Active = true;
        var chinese = LocalizationManager.Instance.IsUsingChinese;
        (_titleCn.Active, _titleEn.Active) = (chinese, !chinese);

        var ranking = App.GetSystem<RankingSystem>();
        var own = ranking.GetSelfRankItem();
        if (string.IsNullOrEmpty(own.provinceId))
        {
            // No team chosen: no province to name and no place in the ranking.
            _tipsTxt.SetLocalizedText("Txt353", "??", "??", 0.Text());
            return;
        }

        // The team's name is looked up by country and province, and fills both of the text's first
        // two places.
        var team = LocalizationManager.Instance.GetTextByTag(SelectTeamDialog.TeamTag(ranking.GetCountry(), own.provinceId));
        _tipsTxt.SetLocalizedText("Txt353", team, team, own.ranking.Text());
    }

    public void Hide()
    {
        PuzzleSounds.Play(AudioClipEnum.Close);
        // Before any Show there is no panel to bring back, and just the page is hidden.
        _main?.Active = true;
        Node.Active = false;
    }

    public void ClickOK() => Hide();

    /// <summary>
    /// The page closes when sharing calls back, whatever result it passes.
    /// </summary>
    public void ClickShare() => ShareModule.ShareGame(_ => Hide());

    protected override void OnEnabled()
    {
        BtnOK.Clicked += ClickOK;
        BtnShare.Clicked += ClickShare;
    }

    protected override void OnDisabled()
    {
        BtnOK.Clicked -= ClickOK;
        BtnShare.Clicked -= ClickShare;
    }
}
