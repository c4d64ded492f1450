/*
 * Drives adverts through ADMudule against a local advert service whose loading, filling and
 * showing can be made to fail. Switches on Ads that must affect the first loads are set in the
 * prepare callback, before the game starts, and others are flipped during a test. Each test then
 * checks what the caller's callback was told, what the player sees, and which lines reached the
 * analytics records. An advert has to be loaded before it can show, so most tests first wait until
 * one is ready.
 */
using static PebbleSort.Tests.Services.ServiceRecords;

namespace PebbleSort.Tests.Services;

public class AdvertTests
{
    /// <summary>
    /// The placement passed with each rewarded request; the analytics lines checked below carry it.
    /// </summary>
    private const string Revive = "InGameLoseGameUI_ClickAD";

    [Fact]
    public void ARewardedAdvertRewardsOnlyWhenWatchedToItsEndAndTheGameWaitsMeanwhile()
    {
        using var game = TestGame.AtHome(level: 12);
        game.WaitUntil(ADMudule.IsRewardedAdReady);
        var results = new List<bool>();

        game.Do(() => ADMudule.ShowRewardedAd(Revive, results.Add));
        game.Wait(seconds: 1);
        // The game's clock stands still behind the advert, yet the test's waits still move the
        // advert itself on.
        Assert.Equal(0, Clock.Speed);
        game.Inspect("demo-advert");
        // Closing after one second is too early, so the callback gets false and the advert does
        // not count as watched.
        game.Tap(Ads.Panels.CloseButton);
        game.Frames(2);
        Assert.Equal([false], results);
        Assert.Equal((0, 1f), (App.Instance.GameStatic.SumWatchAD.Value, Clock.Speed));
        Assert.Equal(1, Count("firebase", "Reward_Cancel {}"));

        // The first advert is used up, so the next request needs a freshly loaded one.
        game.WaitUntil(ADMudule.IsRewardedAdReady);
        game.Do(() => ADMudule.ShowRewardedAd(Revive, results.Add));
        // After 5.2 seconds the advert has run its course, and leaving by its continue button
        // brings the reward.
        game.Wait(seconds: 5.2);
        game.Tap(Ads.Panels.ContinueButton);
        game.Frames(2);
        Assert.Equal([false, true], results);
        Assert.Equal(1, App.Instance.GameStatic.SumWatchAD.Value);
        Assert.Equal(1, Count("firebase", "Reward_Completed {}"));
        Assert.Contains("ads RewardReceived:RewardedVideo:Max:" + Revive, Lines("gameanalytics"));
    }

    [Fact]
    public void WithNoAdvertToShowTheCallerIsToldSoThatItsScreenGoesOn()
    {
        // Loads fail from the start, so no advert of either kind is ever ready in the first half
        // of the test.
        using var game = TestGame.AtHome(level: 12, prepare: _ => Ads.FailLoads = true);
        game.Wait(seconds: 3);
        game.Allow("failed to display");
        var results = new List<bool>();

        // The player is told in the game's language.
        game.Do(() => LocalizationManager.Instance.SetLanguage("jp"));
        game.Do(() => ADMudule.ShowRewardedAd(Revive, results.Add));
        Assert.Equal("動画の準備ができていません", FloatingWindow.Instance.Text);
        game.Do(() => ADMudule.ShowInterstitialAds("AnimalSystem", results.Add));
        // The two kinds answer differently: false from the rewarded request means no reward, while
        // true from the interstitial lets its caller carry on.
        Assert.Equal([false, true], results);

        // An advert that loaded but cannot be shown also answers.
        Ads.FailLoads = false;
        // Failed loads are retried after growing delays, so the next attempt may be far off and
        // needs a generous limit.
        game.WaitUntil(ADMudule.IsRewardedAdReady, maxSeconds: 60);
        Ads.FailDisplay = true;
        game.Do(() => ADMudule.ShowRewardedAd(Revive, results.Add));
        game.Frames(2);
        Assert.Equal([false, true, false], results);
        Assert.Equal(0, App.Instance.GameStatic.SumWatchAD.Value);
        Assert.False(Ads.Panels.IsShowingAdvert);
    }

    // A button that asks for an advert which then fails to show must not look dead: the player hears why, on
    // the rewarded path and on the interstitial that stands in for it, wherever the button is.
    [Theory]
    [InlineData(nameof(BuyManualDialog), false)]
    [InlineData(nameof(BuyManualDialog), true)]
    [InlineData(nameof(CoinShopDialog), false)]
    [InlineData(nameof(CoinShopDialog), true)]
    public void AnAdvertButtonWhoseAdvertFailsToShowTellsThePlayer(string dialog, bool onlyAnInterstitial)
    {
        using var game = TestGame.AtHome(level: 12, prepare: _ =>
        {
            if (onlyAnInterstitial)
            {
                // With no rewarded advert to be had, the same button falls back to an
                // interstitial, whose failure must be told as well.
                Ads.NoFill.Add(AdKind.Rewarded);
            }
        });
        game.Allow("failed to display");
        game.WaitUntil(onlyAnInterstitial ? ADMudule.IsInterstitialReady : ADMudule.IsRewardedAdReady);
        Ads.FailDisplay = true;
        Node button;
        if (dialog == nameof(BuyManualDialog))
        {
            button = TestGame.Find(game.Open<BuyManualDialog>(), "BtnWatch");
        }
        else
        {
            // The daily free coins taken, the first row is bought with adverts.
            game.Do(() =>
            {
                // The row is edited before the shop opens, so that its advert button is the one to
                // press.
                var row = CoinShopConfig.Instance.GetConfigByID(CoinShopConfig.FreeRow)!;
                row.coinShopIap.ItemType = ShopItemType.WatchAD;
                row.firstIsFree!.Value = false;
            });
            var shop = game.Open<CoinShopDialog>();
            button = TestGame.Find(shop.Node.GetAllBelow<CoinShopItem>().Single(item => item.CoinShopDataBase?.intId == CoinShopConfig.FreeRow), "BtnAd");
        }

        // Coins and manuals are noted together to show afterwards that a failed advert grants
        // neither.
        var purse = (App.Instance.CurrencyModel.CoinNum, App.Instance.CurrencyModel.ManualValue.Value);
        // The second press shows that one failure does not leave the button or the toast stuck.
        for (var press = 0; press < 2; press++)
        {
            game.WaitUntil(onlyAnInterstitial ? ADMudule.IsInterstitialReady : ADMudule.IsRewardedAdReady);
            // The toast from an earlier press is hidden first, so that finding it active proves
            // that this press raised it.
            game.Do(() => Toast.Active = false);
            game.Tap(button);
            game.Frames(3);
            Assert.True(Toast.Active, $"Press {press + 1} of {dialog}'s advert button showed nothing.");
            Assert.Equal(LocalizationManager.Instance.GetTextByTag("video_not_ready"), FloatingWindow.Instance.Text);
        }

        Assert.False(Ads.Panels.IsShowingAdvert);
        Assert.Equal(purse, (App.Instance.CurrencyModel.CoinNum, App.Instance.CurrencyModel.ManualValue.Value));

        // An interstitial that the game shows of its own accord fails quietly: the player asked for nothing.
        game.Do(() => Toast.Active = false);
        game.WaitUntil(ADMudule.IsInterstitialReady);
        game.Do(() => ADMudule.ShowInterstitialAds("AnimalSystem", null));
        game.Frames(3);
        Assert.False(Toast.Active);
    }

    /// <summary>
    /// Inactive nodes are included because the tests also read and hide the toast while it is not
    /// showing; a plain search would find nothing then.
    /// </summary>
    private static Node Toast => FloatingWindow.Instance.Node.GetBelow<GroupDisplay>(includeInactive: true)!.Node;

    [Fact]
    public void RemovedAdvertsStopTheBannerAndInterstitialsButNotRewardedAdverts()
    {
        using var game = TestGame.AtHome(level: 12);
        game.WaitUntil(() => ADMudule.IsInterstitialReady() && ADMudule.IsRewardedAdReady());
        game.Do(() => App.Instance.Model.SetAdRemoved());
        var results = new List<bool>();

        game.Do(() =>
        {
            ADMudule.ShowBanner();
            ADMudule.ShowInterstitialAds("AnimalSystem", results.Add);
        });
        game.Wait(seconds: 3);
        // The interstitial's caller is answered true although nothing was shown, so that its flow
        // continues.
        Assert.Equal([true], results);
        Assert.False(Ads.IsBannerShown);
        Assert.False(Ads.Panels.IsShowingAdvert);
        Assert.Equal(0, App.Instance.GameStatic.SumWatchAD.Value);

        // A rewarded advert is the player's own choice, so removing adverts does not block it.
        game.Do(() => ADMudule.ShowRewardedAd(Revive, results.Add));
        Assert.True(Ads.Panels.IsShowingAdvert);
    }

    [Fact]
    public void WithOnlyAnInterstitialLoadedARewardedRequestShowsItAndRewards()
    {
        // Only the rewarded kind goes unfilled, which leaves an interstitial to stand in for it.
        using var game = TestGame.AtHome(level: 12, prepare: _ => Ads.NoFill.Add(AdKind.Rewarded));
        game.WaitUntil(ADMudule.IsInterstitialReady);
        bool? result = null;

        game.Do(() => ADMudule.ShowRewardedAd(Revive, r => result = r));
        game.Wait(seconds: 3.2);
        game.Tap(Ads.Panels.ContinueButton);
        game.Frames(2);

        Assert.True(result);
        Assert.Equal(1, App.Instance.GameStatic.SumWatchAD.Value);
        // One showing writes this line twice, so the expected count is 2 and not 1.
        Assert.Equal(2, Count("firebase", $$"""AD_Insertitial_Watch {"pos":"{{Revive}}"}"""));
        Assert.DoesNotContain(Lines("firebase"), line => line.StartsWith("Reward_C", StringComparison.Ordinal));
        Assert.Equal(1, SDKManager.GetShowADInterCount());
    }

    [Fact]
    public void FailedLoadsBackOffTwoFourEightSecondsAndASuccessStartsAgainFromTwo()
    {
        using var game = TestGame.AtHome(level: 12, prepare: _ =>
        {
            Ads.FailLoads = true;
            // A load fails after 0.1 seconds, so requests come about 2.1, 4.1 and 8.1 seconds
            // apart. The fourth is made some 14.3 seconds after the first, within the 16 waited.
            Ads.LoadSeconds = 0.1f;
        });
        game.Allow("failed to display");
        game.Wait(seconds: 16);
        Assert.Equal([2, 4, 8], Gaps(AdKind.Interstitial).Take(3));
        Assert.Equal([2, 4, 8], Gaps(AdKind.Rewarded).Take(3));

        Ads.FailLoads = false;
        game.WaitUntil(ADMudule.IsInterstitialReady, maxSeconds: 60);
        Ads.FailLoads = true;
        // The requests made so far are counted so that the gap checked below is the first one
        // after the successful load.
        var before = Ads.LoadRequests.Count(request => request.Kind == AdKind.Interstitial);
        game.Do(() => ADMudule.ShowInterstitialAds("AnimalSystem", null));
        game.Wait(seconds: 3.2);
        game.Tap(Ads.Panels.ContinueButton);
        game.Wait(seconds: 3);
        // Gap number before lies between the first and second new requests: the reload after the
        // advert and its first retry. Without the reset it would be longer than 2.
        Assert.Equal(2, Gaps(AdKind.Interstitial).Skip(before).First());

        // Gives the whole seconds between consecutive requests of one kind, less the 0.1 that each
        // load takes: requests 2.1 seconds apart give 2.
        static List<double> Gaps(AdKind kind)
        {
            var times = Ads.LoadRequests.Where(request => request.Kind == kind).Select(request => request.At).ToList();
            return [.. times.Zip(times.Skip(1), (a, b) => Math.Round(b - a - 0.1))];
        }
    }

    [Fact]
    public void AdvertRevenueIsReportedByTheCentAndTheRestIsKept()
    {
        using var game = TestGame.AtHome();
        game.Do(() =>
        {
            // Two payments of 0.004 make 0.008, still under a cent, so nothing is sent and the sum
            // must survive the restart.
            MAXSDKManager.Instance.HandleTRoasEvent(0.004f);
            MAXSDKManager.Instance.HandleTRoasEvent(0.004f);
        });
        game.Restart();

        game.Do(() => MAXSDKManager.Instance.Init());
        Assert.Equal(0.008f, MAXSDKManager.Instance._revenueTroasCache!.Value, 5);
        // 0.008 + 0.003 = 0.011 passes a cent. The whole 0.011 is sent, not just the cent, and the
        // cache returns to 0.
        game.Do(() => MAXSDKManager.Instance.HandleTRoasEvent(0.003f));
        Assert.Equal(0, MAXSDKManager.Instance._revenueTroasCache!.Value);
        var total = Assert.Single(Lines("firebase"), line => line.StartsWith("Total_Ads_Revenue_001", StringComparison.Ordinal));
        Assert.Contains("\"value\":0.011", total, StringComparison.Ordinal);
    }

    [Fact]
    public void TheBannerShowsOnlyWhileTheGameWantsItEvenWhenItLoadsLate()
    {
        // The slow load leaves time to ask for the banner and take the request back before it
        // arrives; the late banner must then stay hidden.
        using var game = TestGame.AtHome(level: 12, prepare: _ => Ads.LoadSeconds = 5);
        game.Wait(seconds: 0.5);
        game.Do(() =>
        {
            ADMudule.ShowBanner();
            ADMudule.HideBanner();
        });
        game.Wait(seconds: 6);
        Assert.False(Ads.IsBannerShown);

        // The banner has loaded by now, so it shows at once.
        game.Do(ADMudule.ShowBanner);
        Assert.True(Ads.IsBannerShown);
        Assert.True(ADMudule.IsBannerShowing());
        // Entering a level takes the banner down without a call to HideBanner here.
        game.Do(() => App.Instance.EnterGame(CopiesType.Thread));
        Assert.False(Ads.IsBannerShown);
    }

    [Fact]
    public void TheAdvertLoadingDialogFillsInAboutTenSecondsAndThenClosesItself()
    {
        using var game = TestGame.AtHome();
        var dialog = game.Open<ADLoadingDialog>();
        game.Inspect("ad-loading");

        // The waits add up to 7.1, 9.7 and 10.0 seconds: about three quarters full, still open,
        // and closed.
        game.Wait(seconds: 7.1);
        Assert.True(dialog.IsOpen);
        Assert.Equal(0.75f, dialog.Node.GetBelow<ProgressBarFilled>()!.CurrentPercentage, 0.05f);
        game.Wait(seconds: 2.6);
        Assert.True(dialog.IsOpen);
        game.Wait(seconds: 0.3);
        Assert.False(dialog.IsOpen);
    }

    /// <summary>
    /// The offer comes at 1, 4 and 10, when the count leaves 1 on division by three. 7 would
    /// qualify too, so the last two rows show that either removal flag alone is enough to suppress
    /// it.
    /// </summary>
    [Theory]
    [InlineData(1, false, false, true)]
    [InlineData(2, false, false, false)]
    [InlineData(4, false, false, true)]
    [InlineData(5, false, false, false)]
    [InlineData(10, false, false, true)]
    [InlineData(7, true, false, false)]
    [InlineData(7, false, true, false)]
    public void TheRemoveAdsOfferFollowsEveryThirdAdvertFromTheFirst(int watched, bool removed, bool profileRemoved, bool offered) =>
        Assert.Equal(offered, ADMudule.ShouldOfferRemoveAd(watched, removed, profileRemoved));
}
