using System.Globalization;

namespace PebbleSort.Meta;

/// <summary>
/// Energy comes back by itself: one point every 20 minutes while it is below the maximum, counted once a second
/// while the game runs and caught up for the time away. Also keeps a stock of seconds of infinite energy.
/// </summary>
public sealed class ManualValueSystem : TalSystem
{
    public const string InfiniteSign = "∞";

    public static readonly TimeSpan standardTimeSpan = TimeSpan.FromMinutes(20);

    private TimeSpan _countDown;

    // The energy's text, asked for each second while the countdown runs, is made again only when it changes.
    private (int Energy, int Max, string Text) _energyText = (-1, -1, "");

    /// <summary>Called with the new countdown whenever it changes.</summary>
    public event Action<TimeSpan> OnChangeCountDownManualTime = static _ => { };

    /// <summary>Time left until the next point; not saved while the game runs.</summary>
    public TimeSpan CountDownManualTime
    {
        get => _countDown;
        set
        {
            if (value != _countDown)
            {
                _countDown = value;
                OnChangeCountDownManualTime(value);
            }
        }
    }

    /// <summary>Seconds of infinite energy left.</summary>
    public PersistenceData<int> InfiniteManualSecondTime { get; private set; } = null!;

    private static AppCurrencyModel Currency => App.Instance.CurrencyModel;

    public override void Init() => InfiniteManualSecondTime = new("InfiniteManualTime", 0);

    public override void Destroy()
    {
    }

    public bool IsInfiniteState() => InfiniteManualSecondTime.Value > 0;

    /// <summary>The one-second tick.</summary>
    public void CalculateCountDownManualTime()
    {
        if (Currency.ManualValue.Value < GlobalDef.MANUAL_MAX)
        {
            if (CountDownManualTime > TimeSpan.Zero)
            {
                CountDownManualTime -= TimeSpan.FromSeconds(1);
            }
            else
            {
                CountDownManualTime = standardTimeSpan;
                Currency.ManualValue.Value++;
            }
        }

        if (InfiniteManualSecondTime.Value > 0)
        {
            InfiniteManualSecondTime.Value--;
        }
    }

    public void CalculateExitTime()
    {
        PlayerDataStorage.SetExitGameTime(DataFormater.NowTimeStamp);
        PlayerDataStorage.SetRemainingRecoveryManualTime((int)CountDownManualTime.TotalMilliseconds);
    }

    /// <summary>Catches up for the seconds away that the offline timer measured on coming back.</summary>
    public void CalculateOfflineTime()
    {
        var secondsAway = OfflineTimeManager.Instance.PassingTime;
        var saved = PlayerDataStorage.GetRemainingRecoveryManualTime();
        var remaining = saved > 0 ? TimeSpan.FromMilliseconds(saved) : standardTimeSpan;
        var periods = secondsAway / (int)standardTimeSpan.TotalSeconds;
        var rest = secondsAway % (int)standardTimeSpan.TotalSeconds;
        if (Currency.ManualValue.Value < GlobalDef.MANUAL_MAX)
        {
            Currency.OfflineRecoverManual(periods);
            var left = remaining - TimeSpan.FromSeconds(rest);

            // The part of a period that ran out while away gives no point.
            CountDownManualTime = left <= TimeSpan.Zero ? standardTimeSpan : left;
        }

        InfiniteManualSecondTime.Value = Math.Max(0, InfiniteManualSecondTime.Value - secondsAway);
    }

    /// <summary>The top bar's two texts: the energy, and the time to the next point or "-1" when full.</summary>
    public (string Manual, string Time) GetManualStateString()
    {
        if (IsInfiniteState())
        {
            return (InfiniteSign, DataFormater.ToTimeString(InfiniteManualSecondTime.Value));
        }

        var energy = Currency.ManualValue.Value;
        return (ManualText(energy), energy >= GlobalDef.MANUAL_MAX ? "-1" : DataFormater.ToTimeString((int)CountDownManualTime.TotalSeconds));
    }

    /// <summary>How the energy counter shows an amount of energy: against the most it refills to, or endless.</summary>
    public string ManualText(int energy)
    {
        if (IsInfiniteState())
        {
            return InfiniteSign;
        }

        if ((_energyText.Energy, _energyText.Max) != (energy, GlobalDef.MANUAL_MAX))
        {
            _energyText = (energy, GlobalDef.MANUAL_MAX, string.Format(CultureInfo.InvariantCulture, "{0}/{1}", energy, GlobalDef.MANUAL_MAX));
        }

        return _energyText.Text;
    }

    public bool CanUseManual() => IsInfiniteState() || Currency.ManualValue.Value > 0;

    public void DeductManual(int number)
    {
        if (IsInfiniteState())
        {
            return;
        }

        if (CountDownManualTime <= TimeSpan.Zero)
        {
            CountDownManualTime = standardTimeSpan;
        }

        StaticModule.ConsumeManual(number);
        Currency.ManualValue.Value = Math.Max(0, Currency.ManualValue.Value - number);
    }

    public void AddInfiniteManual15Min() => InfiniteManualSecondTime.Value += 900;
}
