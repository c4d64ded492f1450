namespace PebbleSort.Meta;

/// <summary>The features that open as the player gets on in the main line.</summary>
public enum ActivityEnum
{
    SignIn = 1,
    ChainGiftPackDialog = 2,
    FirstCharge = 3,
    MonthCard = 4,
    DailyChallenge = 5,
}
