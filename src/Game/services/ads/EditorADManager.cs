namespace PebbleSort.Services;

/// <summary>Keeps the completion of the advert that a developer is pretending to watch, for three test buttons.</summary>
public sealed class EditorADManager : ComponentSingleton<EditorADManager>
{
    private Action<bool>? _completion;

    public void ShowInterstitial(Action<bool>? callBack) => _completion = callBack;

    public void ShowRewarded(Action<bool>? callBack) => _completion = callBack;

    public void CloseInterstitial() => Complete(true);

    public void CloseRewarded() => Complete(false);

    public void CloseRewardedWithReward() => Complete(true);

    private void Complete(bool result)
    {
        var completion = _completion;
        _completion = null;
        completion?.Invoke(result);
    }
}
