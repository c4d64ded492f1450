/*
 * Tests when the rating dialog may appear and what the chosen stars lead to, along with the
 * feedback mail link. The Game helper presets the store address before start, and links that would
 * open are read from the machine's list. Time limits are tested by moving the simulated clock.
 */
namespace PebbleSort.Tests.Meta;

public class RatingTests
{
    private const string Store = "https://store.example/zavu";

    private static RatingSystem Rating => App.GetSystem<RatingSystem>();

    private static TestGame Game(int level) =>
        TestGame.AtHome(level, prepare: _ => Settings.Preset(nameof(GameConfig), nameof(GameConfig.GooglePlayURL), Store));

    /// <summary>
    /// Gives a rating in the dialog, which must already be open: picks the star, confirms, and
    /// waits for the closing.
    /// </summary>
    private static void Stars(TestGame game, int count)
    {
        var dialog = TestGame.Dialog<RatingStarDialog>();
        game.Tap(TestGame.Find(dialog, $"Star{count.Text()}"));
        game.Tap(TestGame.Find(dialog, "BtnRate"));
        game.Wait(seconds: 0.4);
    }

    [Fact]
    public void PromptsNeedLevelNineFiveMinutesApartAndAtMostThreeADay()
    {
        using var game = Game(level: 8);
        game.Do(Rating.CheckAndShowRating);
        Assert.False(TestGame.Dialog<RatingStarDialog>().IsOpen);

        game.Do(() => App.Instance.LevelModel.MaxUnlockLevel.Value = 9);
        // Timestamps are whole seconds, so the waits keep clear of the five-minute edge.
        var shown = new List<bool>();
        // The first prompt shows at once. After 298 seconds it is too early, another 302 make 600
        // and it shows, 301 later it shows a third time, and the last is refused by the daily
        // limit although enough time has passed.
        foreach (var wait in new[] { 0, 298, 302, 301, 301 })
        {
            game.Machine.UtcNow += TimeSpan.FromSeconds(wait);
            game.Do(Rating.CheckAndShowRating);
            shown.Add(TestGame.Dialog<RatingStarDialog>().IsOpen);
            if (shown[^1])
            {
                game.Wait(seconds: 0.4);
                // A prompt that was shown is closed again; left open, it would make the next check
                // read as shown.
                game.Tap(TestGame.Find(TestGame.Dialog<RatingStarDialog>(), "BtnClose"));
                game.Wait(seconds: 0.4);
            }
        }

        Assert.Equal([true, false, true, true, false], shown);
        Assert.Equal(3, Rating.GetTodayShowDialogTime());

        game.Machine.UtcNow += TimeSpan.FromDays(1);
        // A day later the count of three no longer blocks the prompt.
        Assert.True(Rating.CanShowRatingNow());
    }

    [Fact]
    public void RatingWithoutAStarBlinksTheFifthAndThreeStarsEndThePromptsWithoutTheStore()
    {
        using var game = Game(level: 9);
        game.Do(Rating.CheckAndShowRating);
        game.Wait(seconds: 0.4);
        var dialog = TestGame.Dialog<RatingStarDialog>();
        game.Inspect("rating-stars");

        game.Tap(TestGame.Find(dialog, "BtnRate"));
        var stars = dialog.Node.GetAllBelow<RatingClickableStar>().ToList();
        // Confirming without a star keeps the dialog open and draws the eye to the fifth star;
        // choosing any star below stops the blinking.
        Assert.Equal((true, true), (dialog.IsOpen, stars[4].IsBlinking));

        game.Tap(TestGame.Find(dialog, "Star3"));
        Assert.Equal([true, true, true, false, false], stars.Select(star => star.IsOn));
        Assert.False(stars[4].IsBlinking);
        game.Tap(TestGame.Find(dialog, "BtnRate"));
        game.Wait(seconds: 0.4);

        // Three stars set the same mark as a visit to the store, though no link is opened. That
        // mark, unlike the daily limit, still holds three days later.
        Assert.Equal((false, true), (dialog.IsOpen, Rating.HasGotoTheMarket()));
        Assert.Empty(game.Machine.OpenedLinks);
        game.Machine.UtcNow += TimeSpan.FromDays(3);
        Assert.False(Rating.CanShowRatingNow());
    }

    [Fact]
    public void FiveStarsOpenTheStorePage()
    {
        using var game = Game(level: 30);
        game.Do(Rating.CheckAndShowRating);
        game.Wait(seconds: 0.4);
        Stars(game, 5);
        // Exactly one link is expected, so opening the page twice would fail too.
        Assert.Equal([new Uri(Store)], game.Machine.OpenedLinks);
        Assert.False(TestGame.Dialog<RatingStarDialog>().IsOpen);
    }

    [Theory]
    [InlineData("help@zavu.example", "Zavu feedback", "Hi there", "mailto:help@zavu.example?subject=Zavu%20feedback&body=Hi%20there")]
    [InlineData("help@zavu.example", "Fünf & mehr", "a+b", "mailto:help@zavu.example?subject=F%c3%bcnf%20%26%20mehr&body=a%2bb")]
    [InlineData("", "Zavu feedback", "Hi", "")]
    public void TheFeedbackMailCarriesItsSubjectAndBodyEscaped(string address, string subject, string body, string link)
    {
        Assert.Equal(link, EmailHelpler.FeedbackLink(address, subject, body));
    }

    [Fact]
    public void AnEmptyMailAddressOpensNothing()
    {
        using var game = Game(level: 1);
        var contact = game.Open<ContactUsDialog>();
        game.Inspect("contact-us");
        game.Tap(TestGame.Find(contact, "BtnYes"));
        game.Wait(seconds: 0.4);
        // No mail address is preset here, so agreeing just closes the dialog and records no link.
        Assert.Equal((false, 0), (contact.IsOpen, game.Machine.OpenedLinks.Count));
    }
}
