namespace PebbleSort.Meta;

/// <summary>One day of the sign-in cycle, by its day number, and its rewards; nothing is paid for it.</summary>
public sealed class SigninDataBase : IAPItemData
{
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
