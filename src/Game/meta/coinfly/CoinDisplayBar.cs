/*
 * Keeps a coin counter in step with the currency model while enabled. Enabling sets the present
 * total at once, which covers changes missed while disabled; later gains wait for the flight if
 * there is a unit.
 */
namespace PebbleSort.Meta;

/// <summary>A coin counter that shows the coins held and, given a unit, flies its gains in before counting them.</summary>
public sealed class CoinDisplayBar : Component
{
    public IntNumberDisplayer? displayer { get; init; }
    public CoinFlyUnit? unit { get; init; }

    protected override void OnEnabled()
    {
        var currency = App.Instance.CurrencyModel;
        displayer?.ResetNumber(currency.CoinNum);
        currency.RegisterCoinChangeAction(OnCoinChange);
    }

    protected override void OnDisabled() => App.Instance.CurrencyModel.UnregisterCoinChangeAction(OnCoinChange);

    private void OnCoinChange(int old, int now)
    {
        if (unit is not null && now > old)
        {
            // A gain of 3 flies 3 coins and one of 500 flies 20, as the unit sets no cap itself.
            unit.Play(Math.Clamp(now - old, 1, CoinFlyAnim.MaxIcons), () =>
            {
                if (displayer is { IsDestroyed: false })
                {
                    displayer.Number = now;
                }
            });
        }
        else
        {
            displayer?.Number = now;
        }
    }
}
