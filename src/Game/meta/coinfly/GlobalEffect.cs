namespace PebbleSort.Meta;

/// <summary>Short sparkles placed at a point: a gold star on a point or on a button, and a tip's click.</summary>
public sealed class GlobalEffect : ComponentSingleton<GlobalEffect>
{
    public const string GoldPoint = "Gold_Point";
    public const string GoldButton = "Gold_Button";
    public const string TipClickIn = "TipClick_in";

    public void PlayGoldStarPointEffect(Vector2 worldPos) => Place(GoldPoint, 1, worldPos);

    public void PlayGoldStarButtonEffect(Vector2 worldPos) => Place(GoldButton, 1, worldPos);

    public void PlayTipClickStarInEffect(Vector2 worldPos) => Place(TipClickIn, 2, worldPos);

    private static void Place(string poolId, float seconds, Vector2 worldPos)
    {
        if (PoolManager.Instance.CreateObject(poolId, seconds) is { } effect)
        {
            effect.WorldPosition = worldPos;
        }
    }
}
