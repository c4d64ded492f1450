/*
 * Follows team ranking from the server's reply to the dialogs that show it. Parse is tested alone
 * with good and broken replies, and the longest test goes from choosing a team through passing
 * level 20 to seeing the score ranked. Location decides the country and the preset team, so tests
 * wait for it or set it themselves. Switching IsInitIp off keeps requests from going out, which
 * holds the ranking dialog in its waiting state.
 */
using Models;

namespace PebbleSort.Tests.Meta;

public class RankingTests
{
    private static RankingSystem Ranking => App.GetSystem<RankingSystem>();

    /// <summary>
    /// A red dot that doesn't exist counts as 0, the same as one that is out.
    /// </summary>
    private static int RankDot => RedDotSystem.Instance.GetRedPoint(AppriseType.RankEnter)?.pointNum ?? 0;

    [Fact]
    public void AReplyBecomesEveryTeamOfTheCountryInPlaceOrder()
    {
        using var game = TestGame.AtHome();
        // The player's country must be set before parsing, since it decides which teams are
        // listed.
        game.Do(() => TalProfile.Set(RankingSystem.CountryName, "JP"));
        // The reply mixes the awkward cases: a missing name, a ranking sent by the server, a team
        // of another country and one team listed twice.
        var reply = """
            {"Items": [
              {"provinceId": "13", "province": "Tokyo", "countryId": "JP", "score": 5},
              {"provinceId": "01", "countryId": "JP", "score": 5},
              {"provinceId": "27", "countryId": "JP", "score": 9, "ranking": 7},
              {"provinceId": "CA", "countryId": "US", "score": 99},
              {"provinceId": "13", "province": "Tokyo", "countryId": "JP", "score": 30}
            ]}
            """;

        var items = Ranking.Parse(reply)!.Items;

        // A team that the server lists twice is shown once, as first listed.
        Assert.Equal(47, items.Count);
        Assert.Equal(47, items.Select(item => item.provinceId).Distinct().Count());
        // Places are worked out from the scores, and the server's ranking of 7 is ignored. Score 9
        // is place 1, the two teams with 5 share place 2 in order of id, and the next place is 4.
        Assert.Equal([("27", 1), ("01", 2), ("13", 2), ("02", 4), ("03", 4)], items.Take(5).Select(item => (item.provinceId, item.ranking)));
        // Teams absent from the reply are filled in without points and share place 4, down to the
        // last id.
        Assert.Equal(("47", 4, "JP"), (items[^1].provinceId, items[^1].ranking, items[^1].countryId));
    }

    [Theory]
    [InlineData("{\"Items\": [{\"provinceId\": 13}]}")]
    [InlineData("not json")]
    [InlineData("null")]
    [InlineData("")]
    public void AMalformedReplyIsNoRanking(string reply)
    {
        using var game = TestGame.AtHome();
        game.Allow("Ranking");
        Assert.Null(Ranking.Parse(reply));
    }

    [Fact]
    public void APlayerPicksATeamScoresWithTheTwentiethLevelAndSeesItRanked()
    {
        using var game = TestGame.AtHome(level: 19);
        // The location arrives after the start; opening the dialog before it would find no state
        // to preset.
        game.WaitUntil(() => Ranking.GetCountry_New() == "US");

        // The location presets its state; the player picks another, then changes back.
        var select = game.Open<SelectTeamDialog>();
        game.Wait(seconds: 0.1);
        Assert.Equal(("CA", true), (select.CurrentCode, select.selectButton.Interactable));
        game.Inspect("team-select");

        game.Tap(select.dropdown);
        game.Tap(TestGame.Find("DropdownList/List/Rows/Option1"));
        Assert.Equal("AK", select.CurrentCode);
        Assert.Contains("Alaska", TestGame.Texts(select));
        game.Tap(select.dropdown);
        game.Inspect("team-select-list");
        game.Tap(TestGame.Find("DropdownList/List/Rows/Option4"));
        Assert.Equal("CA", select.CurrentCode);
        game.Tap(select.selectButton);
        game.Wait(seconds: 0.4);
        // The saved team is country and state joined, US and CA giving USCA, with the country
        // stored separately as well.
        Assert.Equal(("USCA", "US"), (TalProfile.Get(RankingSystem.Country_CityName, ""), TalProfile.Get(RankingSystem.CountryName, "")));

        var rank = TestGame.Dialog<TeamRankDialog>();
        game.WaitUntil(() => !rank.IsWaiting);
        // Choosing a team alone neither scores nor leaves the badge lit.
        Assert.Equal((0, 0), (RankDot, Ranking.GetSelfRankItem().score));
        game.Do(rank.CloseDialog);

        // Passing levels 19, 20 and 21 for the first time posts once, after level 20; a replay posts nothing.
        foreach (var level in new[] { 19, 20, 21, 5 })
        {
            game.Do(() =>
            {
                // The level is passed through the model without playing it. CopiesType and the
                // entered level must be set first, because PassCurrentLevel works on the level
                // entered.
                var levels = App.Instance.LevelModel;
                levels.CopiesType = CopiesType.Thread;
                levels.SetEnterLevelID(level);
                levels.PassCurrentLevel(1);
            });
            game.Wait(seconds: 0.5);
        }

        // The score is 1 after four passes, so just one of them counted.
        Assert.Equal(1, TalProfile.Get(RankingSystem.RankScore, 0));
        // The ranking on hand predates the score, so it is fetched again and the test waits until
        // the new point appears.
        game.Do(() => Ranking.FetchAllRankingInfo(null));
        game.WaitUntil(() => Ranking.GetSelfRankItem().score == 1);

        rank = game.Open<TeamRankDialog>();
        Assert.Equal(("CA", 1, 1), (Ranking.GetSelfRankItem().provinceId, Ranking.GetSelfRankItem().ranking, Ranking.GetSelfRankItem().score));
        Assert.Contains("My points: 1", TestGame.Texts(rank));
        // California leads with its one point; Alabama heads the teams without points.
        Assert.Equal(["California", "Alabama"], TestGame.Find(rank, "RankList").GetAllBelow<TeamRankItem>().Take(2).Select(row => row.teamText.Text));
        game.Inspect("team-rank");
    }

    [Theory]
    [InlineData("US", "California", "US", "")]
    [InlineData("US", "TX", "US", "TX")]
    [InlineData("FR", "IDF", "JP", "")]
    public void OnlyARegionThatIsATeamOfTheCountryPresetsTheChoice(string country, string region, string rankedCountry, string preset)
    {
        using var game = TestGame.AtHome();
        game.WaitUntil(() => Ranking.GetCountry_New() == "US");
        // Both location slots are replaced together; clearing the second leaves the made-up one as
        // the only answer.
        game.Do(() => (App.Instance.LocalUser.IpGroup.IPInfo_1, App.Instance.LocalUser.IpGroup.IPInfo_2) =
            (new IPInfo { country_code = country, region = region }, null));

        var select = game.Open<SelectTeamDialog>();
        game.Wait(seconds: 0.1);

        Assert.Equal((rankedCountry, preset, preset.Length > 0), (Ranking.GetCountry(), select.CurrentCode, select.selectButton.Interactable));
        Assert.Equal(preset.Length == 0, TestGame.Texts(select).Contains("Choose a team"));
        // Without a preset the button can't be used, so this tap must save no team; with one, it
        // must.
        game.Tap(select.selectButton);
        Assert.Equal(preset.Length > 0, TalProfile.Get(RankingSystem.Country_CityName, "").Length > 0);
    }

    [Fact]
    public void WithNoRankingComingTheDialogWaitsBehindItsCloseButton()
    {
        using var game = TestGame.AtHome();
        game.WaitUntil(() => Ranking.GetCountry_New() == "US");

        // Before the location is known no request goes out, so no answer ever comes.
        game.Do(() => App.GetSystem<LocalUserSystem>().IsInitIp = false);
        // The two getters differ when the location is unknown: GetCountry_New gives an empty text,
        // while GetCountry still gives a country.
        Assert.Equal(("", "US"), (Ranking.GetCountry_New(), Ranking.GetCountry()));

        var rank = game.Open<TeamRankDialog>();
        game.Wait(seconds: 2);
        Assert.True(rank.IsWaiting);
        game.Tap(TestGame.Find(rank, "BtnClose"));
        game.Wait(seconds: 0.4);
        // Closing must also end the waiting state, or it would outlast its dialog.
        Assert.False(rank.IsOpen || rank.IsWaiting);
    }

    [Theory]
    [InlineData(357, 1, 0, 1)]
    [InlineData(80, 0, 1, 0)]
    [InlineData(19, 0, 0, 0)]
    [InlineData(399, 1, 0, 3)]
    public void BadgesCountSunsLightsAndStarsAlsoWhileTheTeamsLoad(int level, int suns, int lights, int stars)
    {
        using var game = TestGame.AtHome(level);
        game.WaitUntil(() => Ranking.GetCountry_New() == "US");
        game.Do(() => TalProfile.Set(RankingSystem.RankScore, 3));

        // With no location no request goes out, so the teams stay on their way.
        game.Do(() => App.GetSystem<LocalUserSystem>().IsInitIp = false);
        var rank = game.Open<TeamRankDialog>();
        Assert.True(rank.IsWaiting);
        Assert.Equal((suns, lights, stars), (rank.sunObjList.Count(node => node.Active), rank.lightObjList.Count(node => node.Active), rank.starObjList.Count(node => node.Active)));
        Assert.Contains("My points: 3", TestGame.Texts(rank));
    }

    [Fact]
    public void TheBadgeLightsEachDayUntilTheRankingIsOpened()
    {
        using var game = TestGame.AtHome();
        Assert.Equal(1, RankDot);
        game.Open<TeamRankDialog>();
        Assert.Equal(0, RankDot);
        // The key carries the day's timestamp, so a new day reads a key that hasn't been saved and
        // the badge lights again.
        var key = $"rankIsShare_{DataFormater.GetDayTimeStamp(ServerTimeManager.Instance.CurrentDateTime).Text()}";
        // A second object on the same key, with false as its default, can only read true if the
        // value was really stored.
        Assert.Equal((key, true), (Ranking.Model.isShare.Key, new PersistenceData<bool>(key, false).Value));

        game.Restart(TimeSpan.FromDays(1));
        game.Wait(seconds: 2);
        Assert.Equal(1, RankDot);
    }
}
