namespace PebbleSort.Meta;

/// <summary>
/// The home screen's way into the ranking: the team choice until a team is chosen, then the ranking itself.
/// It shows only for a country that has a ranking, which is known once the login and the location answer.
/// </summary>
public sealed class RankButton : Component
{
    public static Button Build()
    {
        var button = Theme.IconButton(ButtonColor.Purple, "meta/rank_1", 150).Named("BtnRank");
        button.Clicked += Open;
        button.Node.Holding(Badge.Of(AppriseType.RankEnter)).Attach(new RankButton());
        return button;
    }

    public static void Open()
    {
        if (string.IsNullOrWhiteSpace(TalProfile.Get(RankingSystem.Country_CityName, "")))
        {
            SelectTeamDialog.Open();
        }
        else
        {
            TeamRankDialog.Open();
        }
    }

    protected override void OnEnabled()
    {
        EventDispatcher.instance.Regist(AppEventType.RankReady, Refresh);
        Refresh();
    }

    protected override void OnDestroyed() => EventDispatcher.instance.UnRegist(AppEventType.RankReady, Refresh);

    private void Refresh(params object[] args)
    {
        if (!Node.IsDestroyed)
        {
            Node.Active = App.GetSystem<RankingSystem>().GetCountry_New().Length > 0;
        }
    }
}
