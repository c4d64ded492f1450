/*
 * Gives each reportable happening a method that fixes its event name, parameter names and text
 * form, then hands it to IStaticDelegate, which repeats it on the services. Most methods report on
 * every call. Those that go through Once report a single time and leave a mark in Storage, so
 * later runs stay silent too. Stage and currency calls use the delegate's own operations, which
 * let a service apply a special form, while copies stages go out as ordinary events. The texts are
 * what the reports are grouped by, so a changed spelling starts a new event.
 */
using System.Globalization;

namespace PebbleSort.Services;

/// <summary>The analytics front that every feature reports through: one operation per thing that happens.</summary>
public static partial class StaticModule
{
    /// <summary>
    /// Ends the saved keys of the GameFlow events. With another value the old marks would no longer
    /// be found, and each of those events would go out once more.
    /// </summary>
    public const string GameFlowKey = "StaticModule_GameFlowKey";

    /// <summary>
    /// The member's name is sent, not its number, so renaming a member changes the currency in the
    /// reports. The same holds for ItemType.
    /// </summary>
    public enum Currency
    {
        Coin = 0,
        Manual = 1,
        MagicStick = 2,
    }

    /// <summary>Where a gain came from, or what a spend was for.</summary>
    public enum ItemType
    {
        Game = 0,
        AD = 1,
        Buy = 2,
        IAP = 3,
        Share = 4,
    }

    public static void GameHeartBeat() => IStaticDelegate.LogEvent("GameHeartBeat");

    /// <summary>
    /// A plain event with a count; a spend in the resource form goes through ConsumeMaterial with
    /// Currency.Manual instead.
    /// </summary>
    public static void ConsumeManual(int count) => IStaticDelegate.LogEvent("Consume_Manual", "Manual", count);

    /// <summary>
    /// GetMaterial(Currency.Coin, 50, "chest", ItemType.AD) becomes SourceCurrency("Coin", 50,
    /// "AD", "chest"). The last two change places on the way, and both are strings by then, so the
    /// compiler would not notice a swap. The count becomes a float, which is exact up to
    /// 16,777,216.
    /// </summary>
    public static void GetMaterial(Currency currency, int count, string itemId, ItemType itemType) =>
        IStaticDelegate.SourceCurrency(currency.ToString(), count, itemType.ToString(), itemId);

    /// <summary>
    /// The count goes on unchanged; that it is a spend is told by the Sink call, not by a minus
    /// sign.
    /// </summary>
    public static void ConsumeMaterial(Currency currency, int count, string itemId, ItemType itemType) =>
        IStaticDelegate.SinkCurrency(currency.ToString(), count, itemType.ToString(), itemId);

    /// <summary>
    /// Reported the first time only. The mark is kept under
    /// "GameFlow_LoadingCompleted_StaticModule_GameFlowKey".
    /// </summary>
    public static void GameFlow_LoadingCompleted() => Once("GameFlow_LoadingCompleted", GameFlowKey);

    public static void GameFlow_EnterGame() => Once("GameFlow_EnterGame", GameFlowKey);

    public static void GameFlow_EnterHome() => Once("GameFlow_EnterHome", GameFlowKey);

    public static void GameFlow_InitSuccess() => Once("GameFlow_InitSuccess", GameFlowKey);

    /// <summary>
    /// The dialog's name becomes part of the event name, so "Shop" gives "UIPoint_Shop_Enter" and
    /// each dialog is an event of its own. Enter and Exit need the same name to pair up.
    /// </summary>
    public static void UIPoint_Dialog_Enter(string dialogName) => IStaticDelegate.LogEvent($"UIPoint_{dialogName}_Enter");

    public static void UIPoint_Dialog_Exit(string dialogName) => IStaticDelegate.LogEvent($"UIPoint_{dialogName}_Exit");

    /// <summary>
    /// Level 12 goes out as the stage "12"; the three stage calls format it alike, so a start and
    /// its end can be matched.
    /// </summary>
    public static void BeginStage(int levelId, int attemptNum) => IStaticDelegate.BeginStage(Text(levelId));

    public static void CompletedStage(int levelId, int attemptNum, int awardNum) => IStaticDelegate.CompletedStage(Text(levelId));

    /// <summary>
    /// The cause is fixed. FireBaseStatic sends it as a parameter, and GameAnalytcsStatic, finding
    /// no number in it, reports a score of 0.
    /// </summary>
    public static void FailedStage(int levelId, int attemptNum) => IStaticDelegate.FailedStage(Text(levelId), "Time Over");

    /// <summary>A restart is reported by the stage calls around it.</summary>
    public static void RestartStage(int levelId, int attemptNum)
    {
    }

    /// <summary>
    /// The type is part of the event name and the level a parameter, so copies stages do not mix
    /// with the progression events of the main levels.
    /// </summary>
    public static void BeginCopiesStage(string levelId, CopiesType type) => Stage("BeginStage-", levelId, type);

    public static void PassCopiesStage(string levelId, CopiesType type) => Stage("PassStage-", levelId, type);

    public static void FailedCopiesStage(string levelId, CopiesType type) => Stage("FailedStage-", levelId, type);

    public static void RestartCopiesStage(string levelId, CopiesType type) => Stage("RestartStage-", levelId, type);

    /// <summary>
    /// The spelling is part of the event name that is sent, so correcting it would split the
    /// event's figures in two.
    /// </summary>
    public static void ADInsertitialTriger(string pos) => IStaticDelegate.LogEvent("AD_Insertitial_Triger", "pos", pos);

    public static void WatchInsertitialAds(string pos) => IStaticDelegate.LogEvent("AD_Insertitial_Watch", "pos", pos);

    public static void ADInsertitialNo() => IStaticDelegate.LogEvent("AD_Insertitial_No");

    public static void RewardTriger(string pos) => IStaticDelegate.LogEvent("Reward_Triger", "pos", pos);

    public static void WatchRewardAds(string pos) => IStaticDelegate.LogEvent("AD_Reward_Watch", "pos", pos);

    public static void RewardCompleted() => IStaticDelegate.LogEvent("Reward_Completed");

    public static void RewardCancel() => IStaticDelegate.LogEvent("Reward_Cancel");

    /// <summary>
    /// Joins three facts into one text: 0.0125 from "Net" for "Banner" gives "Banner_Net_0.0125".
    /// The invariant culture keeps the decimal point, though very small amounts turn to exponent
    /// form, 0.00001 to "1E-05".
    /// </summary>
    public static void ADImpressionRevenue(double revenue, string networkName, string adFormat) => IStaticDelegate.LogEvent(
        "AD_Impression_Revenue", "revenue", $"{adFormat}_{networkName}_{revenue.ToString(CultureInfo.InvariantCulture)}");

    public static void ADInsertitialLoaded(string networkName) =>
        IStaticDelegate.LogEvent("AD_Insertitial_Loaded", "network_name", networkName);

    public static void ShareSuccess() => IStaticDelegate.LogEvent("ShareSuccess");

    public static void Rating_Popup() => IStaticDelegate.LogEvent("Rating_Popup");

    public static void ClickInAppPurchaseButton(string pos) => IStaticDelegate.LogEvent("IAP_ClickButton", "pos", pos);

    public static void InAppPurchaseSuccess(string pos) => IStaticDelegate.LogEvent("IAP_Success", "pos", pos);

    public static void InAppPurchaseFailed(string pos) => IStaticDelegate.LogEvent("IAP_Failed", "pos", pos);

    public static void SetAccount(string accountId) => IStaticDelegate.SetAccount(accountId);

    public static void RemoteNotificationReceive() => IStaticDelegate.LogEvent("RemoteNotification_Receive");

    public static void LocalNofificationScheduled() => IStaticDelegate.LogEvent("LocalNofification_Scheduled");

    public static void LocalNofificationCancel() => IStaticDelegate.LogEvent("LocalNofification_Cancel");

    public static void LocalNofificationInvokeApp() => IStaticDelegate.LogEvent("LocalNofification_InvokeApp");

    public static void SwitchMusicOff() => IStaticDelegate.LogEvent("MusicOff");

    public static void SwitchSoundOff() => IStaticDelegate.LogEvent("SoundOff");

    public static void SwitchVibrateOff() => IStaticDelegate.LogEvent("VibrateOff");

    /// <summary>
    /// Marked under "LoginSecondDay_StaticModule", a suffix apart from GameFlowKey.
    /// </summary>
    public static void LoginSecondDay() => Once("LoginSecondDay", "StaticModule");

    public static void LoginThirdDay() => Once("LoginThirdDay", "StaticModule");

    public static void LoginSevenDay() => Once("LoginSevenDay", "StaticModule");

    /// <summary>
    /// GameStatic.WatchADPlus calls this and the next three when its saved total reaches exactly 1,
    /// 5, 10 or 20. There is no mark here, so sending each once rests on that total.
    /// </summary>
    public static void WatchAd1() => IStaticDelegate.LogEvent("WatchAd1");

    public static void WatchAd5() => IStaticDelegate.LogEvent("WatchAd5");

    public static void WatchAd10() => IStaticDelegate.LogEvent("WatchAd10");

    public static void WatchAd20() => IStaticDelegate.LogEvent("WatchAd20");

    public static void AppsFlyerInstallStatus(string status) => IStaticDelegate.LogEvent("AppsFlyer_Install_Type", "status", status);

    public static void AppsFlyerMediaSource(string mediaSource) =>
        IStaticDelegate.LogEvent("AppsFlyer_Media_Source", "media_source", mediaSource);

    /// <summary>
    /// A bool prints as "True" or "False", so the text reads like "True_False_Summer". It shares
    /// its event and parameter names with the overload below.
    /// </summary>
    public static void AppsFlyerPlayerType(bool type, bool par2, string campaign) =>
        IStaticDelegate.LogEvent("AppsFlyer_Player_Type", "type", $"{type}_{par2}_{campaign}");

    public static void AppsFlyerPlayerType(string type) => IStaticDelegate.LogEvent("AppsFlyer_Player_Type", "type", type);

    public static void AppsFlyerCampaign(string campaign) =>
        IStaticDelegate.LogEvent("AppsFlyer_Player_Campaign", "campaign", campaign);

    public static void PurchaseHabitToHighInAppPurchase() => IStaticDelegate.LogEvent("PurchaseHabit_HIAP");

    public static void PurchaseHabitToHighAD() => IStaticDelegate.LogEvent("PurchaseHabit_HAD");

    // Offered for features that do not report yet.
    public static void Remote_LifeNotificationEnter() => IStaticDelegate.LogEvent("Remote_LifeNotificationEnter");

    public static void MoneyWallet_Open() => IStaticDelegate.LogEvent("MoneyWallet_Open");

    public static void MoneyWallet_Lose() => IStaticDelegate.LogEvent("MoneyWallet_Lose");

    public static void MoneyWallet_WatchAd() => IStaticDelegate.LogEvent("MoneyWallet_WatchAd");

    /// <summary>
    /// The level is in the event name, so each level has its own event. Coins are counted in whole
    /// hundreds and sent as text, with the rest cut off: 1250 gives "12" and 99 gives "0". The
    /// other three go as ints, which FireBaseStatic and GameAnalytcsStatic keep as numbers and the
    /// rest turn into text.
    /// </summary>
    public static void PassLevelState(int level, int remainCoin, int remainSlotBack, int remainUndo, int remainShuffle) =>
        IStaticDelegate.LogEvent($"PassLevelState_{Text(level)}",
        [
            new("RemainCoin", Text(remainCoin / 100)), new("RemainSlotBack", remainSlotBack),
            new("RemainUndo", remainUndo), new("RemainShuffle", remainShuffle),
        ]);

    /// <summary>
    /// Text picks the string overload, so a streak of 3 goes out as "3"; a bare int would pick the
    /// int overload, which the services treat differently.
    /// </summary>
    public static void WinningStreakLose(int number) => IStaticDelegate.LogEvent("WinningStreakLose", "LoseNumber", Text(number));

    public static void PurchaseRemoveAD() => IStaticDelegate.LogEvent("PurchaseRemoveAD");

    public static void TryShowAutoInsertitial(string pos) => IStaticDelegate.LogEvent("AD_Insertitial_TryShow", "pos", pos);

    public static void DisplayRewardAds(string pos) => IStaticDelegate.LogEvent("AD_Reward_Display", "pos", pos);

    public static void RewardLoadingNo() => IStaticDelegate.LogEvent("Reward_Loading_No");

    public static void RewardLoading() => IStaticDelegate.LogEvent("Reward_Loading");

    public static void RewardLoadingYes() => IStaticDelegate.LogEvent("Reward_Loading_Yes");

    public static void RewardLoadingReplace() => IStaticDelegate.LogEvent("Reward_Loading_Replace");

    public static void ADInsertitialTrigerAdNetwork(string networkName) =>
        IStaticDelegate.LogEvent("AD_Insertitial_Triger_Ad_Network", "network_name", networkName);

    public static void WatchRewardAdNetwork(string networkName) =>
        IStaticDelegate.LogEvent("Watch_Reward_Ad_Network", "network_name", networkName);

    public static void Click_EmailFeedback() => IStaticDelegate.LogEvent("Click_EmailFeedback");

    public static void OpenInAppPurchaseUI() => IStaticDelegate.LogEvent("IAP_OpenUI");

    /// <summary>
    /// Of the services in IStaticDelegate's list, FireBaseStatic alone acts on this, as "level_up".
    /// </summary>
    public static void SetLevel(int level) => IStaticDelegate.LevelUp(level);

    public static void BindFacebook() => IStaticDelegate.LogEvent("BindFacebook");

    public static void OpenStarChest() => IStaticDelegate.LogEvent("OpenStarChest");

    public static void OpenLevelChest() => IStaticDelegate.LogEvent("OpenLevelChest");

    public static void UsePowerup(string type) => IStaticDelegate.LogEvent("UsePowerup", "powerup_type", type);

    /// <summary>
    /// One event per map, whereas UnLockMapIcon keeps one event and sends the map as its parameter.
    /// </summary>
    public static void UnLockMap(string map) => IStaticDelegate.LogEvent("UnlockMap_" + map);

    public static void UnLockMapIcon(string map) => IStaticDelegate.LogEvent("UnlockMapIcon", "mapIcon", map);

    public static void SetBackGroundMapName(string map) => IStaticDelegate.LogEvent("BackGroundMap", "MapName", map);

    /// <summary>
    /// A value of 7 gives the event "ValueBookLevel7", without parameters.
    /// </summary>
    public static void ValueBookLevel(int value) => IStaticDelegate.LogEvent("ValueBookLevel" + Text(value));

    public static void EnterChallenge() => IStaticDelegate.LogEvent("EnterChallenge");

    /// <summary>
    /// Adding the enum to a string appends its member name, so renaming a CopiesType member renames
    /// these events.
    /// </summary>
    private static void Stage(string prefix, string levelId, CopiesType type) =>
        IStaticDelegate.LogEvent(prefix + type, "stageId", levelId);

    // The key's presence, not its value, says that the event went out.
    private static void Once(string eventName, string keySuffix)
    {
        // Event name and suffix together make the key, so events that share a suffix still have
        // separate marks.
        var key = $"{eventName}_{keySuffix}";
        if (Storage.Instance.HasKey(key))
        {
            return;
        }

        // Marked before sending, so a later call finds the key and returns.
        Storage.Instance.SetInt(key, 1);
        IStaticDelegate.LogEvent(eventName);
    }

    /// <summary>
    /// Keeps numbers in event names and values the same in every culture, the minus sign included.
    /// </summary>
    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);
}
