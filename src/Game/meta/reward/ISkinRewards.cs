namespace PebbleSort.Meta;

/// <summary>Where maps and skins won as rewards are kept; the skin and map collection answers it.</summary>
public interface ISkinRewards
{
    void RewardMapSkin(int mapId, string source);

    void RewardAnimalSkin(int skinId, string source);
}
