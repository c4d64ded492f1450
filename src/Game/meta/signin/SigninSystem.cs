namespace PebbleSort.Meta;

/// <summary>
/// The seven-day sign-in cycle. A claimed day moves on to the next only at a day rollover, so a missed day skips
/// no reward; day 7 is followed by day 1.
/// </summary>
public sealed class SigninSystem : Singleton<SigninSystem>
{
    public const int Days = 7;

    private PersistenceData<int>? _currentDay;
    private PersistenceData<bool>? _currentDayIsClaim;

    private SigninSystem()
    {
    }

    public PersistenceData<int> CurrentDay => _currentDay ??= new("SigninSystem_CurrentDay", 1);

    /// <summary>True while the present day's reward can still be claimed.</summary>
    public PersistenceData<bool> CurrentDayIsClaim => _currentDayIsClaim ??= new("SigninSystem_CurrentDayIsClaim", true);

    public void InitSigninData()
    {
        _currentDay = null;
        _currentDayIsClaim = null;
        SetSignRedDot();
    }

    public void OnDayOver()
    {
        if (!CurrentDayIsClaim.Value)
        {
            AddDay();
        }
    }

    public void AddDay()
    {
        CurrentDay.Value = CurrentDay.Value % Days + 1;
        CurrentDayIsClaim.Value = true;
        SetSignRedDot();
    }

    public void SetSignRedDot()
    {
        if (CurrentDayIsClaim.Value)
        {
            RedDotSystem.Instance.SetInvoke(AppriseType.SignInEnter, 1);
        }
    }
}
