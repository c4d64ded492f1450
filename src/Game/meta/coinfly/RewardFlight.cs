namespace PebbleSort.Meta;

/// <summary>
/// Flies reward icons to their counters where the scene has the flight, and calls back when they land; where it
/// has none, or there is nothing to fly, it calls back at once.
/// </summary>
public static class RewardFlight
{
    /// <param name="to">A world point; zero means the counter of the icons' kind.</param>
    public static void Play(int num, IHasNode from, Vector2 to, AnimIconType type, Action? landed)
    {
        if (CoinFlyAnim.IsInited && num > 0)
        {
            CoinFlyAnim.Instance.Play(num, from.Node.WorldPosition, to, type, landed);
        }
        else
        {
            landed?.Invoke();
        }
    }

    public static void Play(List<RewardData> rewards, IHasNode from, Action? landed)
    {
        if (CoinFlyAnim.IsInited && rewards.Count > 0)
        {
            CoinFlyAnim.Instance.Play(rewards, from.Node.WorldPosition, landed);
        }
        else
        {
            landed?.Invoke();
        }
    }
}
