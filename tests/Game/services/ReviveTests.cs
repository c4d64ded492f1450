/*
 * Lets a level with a three second limit run out, then checks that an advert closed early leaves
 * it lost while one watched to its end resumes play and is counted once.
 */
using PebbleSort.Tests.Puzzle;
using static PebbleSort.Tests.Services.ServiceRecords;

namespace PebbleSort.Tests.Services;

public class ReviveTests
{
    [Fact]
    public void ALostLevelIsRevivedByAWatchedAdvertAndNotByOneClosedEarly()
    {
        using var game = TestGame.AtLevel(1, Levels.TwoSmall(timeLimit: 3));
        var lose = TestGame.View<InGameLoseGameUI>();
        game.WaitUntil(() => lose.Node.Active && ADMudule.IsRewardedAdReady(), 6);

        game.Tap(lose.BtnAD);
        game.Wait(seconds: 1);
        var countdown = lose.TimeText;
        game.Tap(Ads.Panels.CloseButton);
        // Longer than a second, so a countdown that runs on after the advert must show another
        // text.
        game.Wait(seconds: 1.1);
        Assert.True(lose.Node.Active);
        Assert.False(TestGame.IsPlaying);
        Assert.NotEqual(countdown, lose.TimeText);

        game.WaitUntil(ADMudule.IsRewardedAdReady, 4);
        game.Tap(lose.BtnAD);
        game.Wait(seconds: 5.2);
        game.Tap(Ads.Panels.ContinueButton);
        game.Wait(seconds: 0.5);
        Assert.True(TestGame.IsPlaying);
        Assert.Equal(1, lose.WatchAD);
        Assert.Equal(1, Count("firebase", """Stage_Failed {"stageId":"1","cause":"Time Over"}"""));
    }
}
