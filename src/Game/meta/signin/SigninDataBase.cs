namespace PebbleSort.Meta;

/// <summary>One day of the sign-in cycle and its rewards.</summary>
public sealed class SigninDataBase : IConfig
{
    public int IntID { get; init; }
    public List<RewardData> Rewards { get; init; } = [];

    public int ID => IntID;

    public SignProgressState GetState()
    {
        var signin = SigninSystem.Instance;
        return IntID > signin.CurrentDay.Value ? SignProgressState.Lock
            : IntID < signin.CurrentDay.Value ? SignProgressState.Claimed
            : signin.CurrentDayIsClaim.Value ? SignProgressState.UnclaimedButUnlock
            : SignProgressState.Claimed;
    }
}

public sealed class SigninInstance : ScriptableConfigGroup<SigninDataBase, SigninInstance>;
