namespace PebbleSort.Puzzle;

/// <summary>The play flags that the pieces, the panels and the in-game element share, and the slot geometry.</summary>
public sealed class AnimalSystem : TalSystem
{
    /// <summary>Set by the map controller while it is active; a piece calls it after every press and release.</summary>
    public Action<bool, bool, InGameLevelShapeItem>? OnSelectEnd { get; set; }

    /// <summary>True exactly while the level is being played; touches and the hint are refused otherwise.</summary>
    public bool IsPlaying { get; set; }

    /// <summary>Whether the present pause was asked for by the player, who then sees the pause panel.</summary>
    public bool IsClickPause { get; set; }

    /// <summary>The offset in whole cells (row, column) of a mask slot from the pivot slot, for a turned piece.</summary>
    public static (int Row, int Column) CheckRow(int slot, AngleType angle) => LevelGeometry.SlotOffset(slot, angle);

    public override void Init()
    {
    }

    public override void Destroy() => OnSelectEnd = null;

    /// <summary>Where an interstitial advert may follow a level; the advert service decides whether one shows.</summary>
    public void ShowIntersistal()
    {
        var strategy = App.GetSystem<ADStrategySystem>();
        strategy.PlusBackHomeTime();
        if (ADMudule.IsInterstitialReady() && strategy.NeedBackHomeShowIntersistal())
        {
            ADMudule.ShowInterstitialAds("AnimalSystem", _ => strategy.ResetBackHomeTime());
        }
    }
}
