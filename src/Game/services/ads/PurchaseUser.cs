/*
 * Turns a payer type into four limits, set together in the constructor and fixed afterwards; a
 * type not listed gets zero for each.
 */
using System.Globalization;

namespace PebbleSort.Services;

/// <summary>The limits that go with a kind of payer.</summary>
public sealed class PurchaseUser
{
    public PurchaseUser(UserPurchaseType type)
    {
        Type = type;
        (NormalLevelReviveTime, DailyChallengeReviveTime, TripleCoinADTime, WalletTimePreLevel) = type switch
        {
            UserPurchaseType.Guest => (3, 6, 3, 3),
            UserPurchaseType.HighAD => (6, 99, 5, 1),
            UserPurchaseType.HighInAppPurchase => (3, 3, 1, 5),
            _ => (0, 0, 0, 0),
        };
    }

    public UserPurchaseType Type { get; }
    public int NormalLevelReviveTime { get; }
    public int DailyChallengeReviveTime { get; }
    /// <summary>
    /// Compared with a strict less-than in HaveTripleTime: a Guest, with 3, passes at counts 0 to 2
    /// and fails at 3.
    /// </summary>
    public int TripleCoinADTime { get; }
    public int WalletTimePreLevel { get; }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"NormalLevelReviveTime:{NormalLevelReviveTime}\nDailyChallengeReviveTime:{DailyChallengeReviveTime}\nTripleCoinADTime:{TripleCoinADTime}\nWalletTimePreLevel:{WalletTimePreLevel}\n");
}
