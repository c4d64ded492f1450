namespace PebbleSort.Core;

/// <summary>Saved coins, magic sticks, energy and action points.</summary>
public sealed class AppCurrencyModel
{
    public const string DebugReason = "Debug";

    private readonly PersistenceData<int> _coin = new("AppCurrencyModel_Coin", GlobalDef.INGAME_GET_COIN);
    private readonly PersistenceData<int> _magicStick = new("AppCurrencyModel_MagicStick", 0);

    // Testers' changes stay out of the profile, whose copy the start-up takes back after the login; what they added
    // or took since the profile last had the whole count is kept here, and laid on top of that copy.
    private readonly PersistenceData<int> _debugCoin = new("AppCurrencyModel_DebugCoin", 0);
    private readonly PersistenceData<int> _debugMagicStick = new("AppCurrencyModel_DebugMagicStick", 0);

    public AppCurrencyModel()
    {
        StartFromNothingIfBelow(_coin, "coins");
        StartFromNothingIfBelow(_magicStick, "magic sticks");
    }

    public PersistenceData<int> ActionPoints { get; } = new("AppCurrencyModel_ActionPoints", 0);

    /// <summary>The energy that starting a level costs.</summary>
    public PersistenceData<int> ManualValue { get; } = new("AppCurrencyModel_ManualValue", 5);

    public int CoinNum => _coin.Value;
    public int MagicStickNum => _magicStick.Value;

    public void RegisterCoinChangeAction(Action<int, int> listener) => _coin.OnValueChange += listener;

    public void UnregisterCoinChangeAction(Action<int, int> listener) => _coin.OnValueChange -= listener;

    public void RegisterMagicStickChangeAction(Action<int, int> listener) => _magicStick.OnValueChange += listener;

    public void UnregisterMagicStickChangeAction(Action<int, int> listener) => _magicStick.OnValueChange -= listener;

    public void RewardCoin(int amount, string reason, StaticModule.ItemType itemType)
    {
        var before = CoinNum;
        _coin.Value = Sum(CoinNum, amount);
        StaticModule.GetMaterial(StaticModule.Currency.Coin, amount, "Coin", itemType);
        Mirror(_coin, _debugCoin, TalProfileConst.HaveCoin, reason, before);
    }

    /// <summary>Takes at most what there is.</summary>
    public void ConsumeCoin(int amount, string reason, StaticModule.ItemType itemType)
    {
        var before = CoinNum;
        _coin.Value -= Math.Min(CoinNum, amount);
        StaticModule.ConsumeMaterial(StaticModule.Currency.Coin, amount, "Coin", itemType);
        Mirror(_coin, _debugCoin, TalProfileConst.HaveCoin, reason, before);
    }

    public void PurchaseAddCoin(int amount, string reason)
    {
        var before = CoinNum;
        _coin.Value = Sum(CoinNum, amount);
        Mirror(_coin, _debugCoin, TalProfileConst.HaveCoin, reason: "", before);
        StaticModule.GetMaterial(StaticModule.Currency.Coin, amount, "Coin", StaticModule.ItemType.IAP);
    }

    public void RewardMagicStick(int amount, string reason, StaticModule.ItemType itemType)
    {
        var before = MagicStickNum;
        _magicStick.Value = Sum(MagicStickNum, amount);
        StaticModule.GetMaterial(StaticModule.Currency.MagicStick, amount, "MagicStick", itemType);
        Mirror(_magicStick, _debugMagicStick, TalProfileConst.MagicStick, reason, before);
    }

    public void ConsumeMagicStick(int amount, string reason)
    {
        var before = MagicStickNum;
        _magicStick.Value -= Math.Min(MagicStickNum, amount);
        StaticModule.ConsumeMaterial(StaticModule.Currency.MagicStick, amount, "MagicStick", StaticModule.ItemType.Game);
        Mirror(_magicStick, _debugMagicStick, TalProfileConst.MagicStick, reason, before);
    }

    /// <summary>May lift the energy above its maximum.</summary>
    public void AddManual(int amount, StaticModule.ItemType itemType)
    {
        ManualValue.Value = Math.Max(0, ManualValue.Value + amount);
        StaticModule.GetMaterial(StaticModule.Currency.Manual, amount, "Manual", itemType);
    }

    /// <summary>Has no lower bound; the buttons that start a level check first.</summary>
    public void ConsumeManual(int amount)
    {
        ManualValue.Value -= amount;
        StaticModule.ConsumeMaterial(StaticModule.Currency.Manual, amount, "Manual", StaticModule.ItemType.Game);
    }

    public void OfflineRecoverManual(int amount) =>
        ManualValue.Value = Math.Min(ManualValue.Value + amount, GlobalDef.MANUAL_MAX);

    public void AddActionPoints(int amount) => ActionPoints.Value = Math.Max(0, ActionPoints.Value + amount);

    /// <summary>Takes the counts of the server's copy of the profile, after the login, with the testers' changes since.</summary>
    public void ResetCoinNumberByServer()
    {
        _coin.Value = FromProfile(TalProfileConst.HaveCoin, CoinNum, _debugCoin.Value);
        _magicStick.Value = FromProfile(TalProfileConst.MagicStick, MagicStickNum, _debugMagicStick.Value);
    }

    private static int FromProfile(string key, int count, int debug) =>
        Sum(Math.Max(0, TalProfile.Get(key, (int)Math.Clamp((long)count - debug, int.MinValue, int.MaxValue))), debug);

    // A count that would pass the largest int stays there instead of turning negative.
    private static int Sum(int count, int amount) => (int)Math.Clamp((long)count + amount, 0, int.MaxValue);

    // A save edited by hand may hold a count below nothing, which no button could spend or show sensibly.
    private static void StartFromNothingIfBelow(PersistenceData<int> count, string what)
    {
        if (count.Value < 0)
        {
            Log.Warning($"The saved {what} were {count.Value}; they start again from 0.");
            count.JustSetValue(0);
        }
    }

    // Testers' changes stay out of the server's copy and are kept aside; any other change gives the profile the whole
    // count, theirs included, so that nothing is kept aside any more.
    private static void Mirror(PersistenceData<int> count, PersistenceData<int> debug, string key, string reason, int before)
    {
        if (reason == DebugReason)
        {
            debug.Value = (int)Math.Clamp((long)debug.Value + count.Value - before, int.MinValue, int.MaxValue);
            return;
        }

        TalProfile.Set(key, count.Value);
        if (debug.Value != 0)
        {
            debug.Value = 0;
        }
    }
}
