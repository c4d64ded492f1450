/*
 * Turns ids, ranks and flags into sprites. The lists come from the loaded settings, and most
 * getters pick an entry through Indexed, which falls back to the first entry for an index out of
 * range and gives null for an empty list. Map backgrounds go through GameBgIconDic, filled when
 * the settings are enabled. Animal icons come from atlases, so GetAnimaIcon and GetAnimaIconLock
 * give null until Init has opened them.
 */
namespace ProjectSpace.PebbleSort.Scripts.Util;

/// <summary>
/// The pictures that depend on data: animal icons in each skin, locked animals, map backgrounds and the small
/// sets of state sprites. The lists name sprites of content/art; the animal atlases are opened by <see cref="Init"/>.
/// </summary>
public sealed class SpriteManager : ScriptableSingleton<SpriteManager>
{
    public List<string> rankBgIconList { get; init; } = [];
    public List<string> animalTeamIcon { get; init; } = [];
    public string animalLockIconAtlas { get; init; } = "animals/AnimalLockIcon";
    public List<string> temRankIcon { get; init; } = [];
    public List<string> selectStateIcon { get; init; } = [];
    public List<string> buttonIcon { get; init; } = [];
    public List<string> coinIcon { get; init; } = [];
    public List<string> magicStickIcon { get; init; } = [];
    public List<string> signInItemBg { get; init; } = [];
    public List<string> signInDayBg { get; init; } = [];
    public List<string> animalBg { get; init; } = [];
    public List<string> buttonBg { get; init; } = [];
    public List<string> firstChargeItemBg { get; init; } = [];
    public List<string> chainBgIcon { get; init; } = [];
    public List<string> monthCardBgIcon { get; init; } = [];
    public List<SpriteAssetPair> gameBgIcon { get; init; } = [];
    public List<string> activeIcon { get; init; } = [];

    public Dictionary<string, string> GameBgIconDic { get; } = [];
    public Dictionary<string, SpriteAtlas> AnimalIconDic { get; private set; } = [];
    public List<SpriteAtlas> AnimalAtlas { get; private set; } = [];
    public SpriteAtlas? animalLockIcon { get; private set; }

    public Sprite? GetAnimalTeamIcon(int animalId) => Indexed(animalTeamIcon, animalId);

    public Sprite? GetRankBgIcon(int rank) => Indexed(rankBgIconList, rank);

    public Sprite? GetButtonBgOnFirstR(int rank) => Indexed(buttonBg, rank);

    public Sprite? GetFirstChargeItemBg(int index) => Indexed(firstChargeItemBg, index);

    public Sprite? GetSignInItemBg(int index) => Indexed(signInItemBg, index);

    public Sprite? GetSignInDayBg(int index) => Indexed(signInDayBg, index);

    public Sprite? GetClaimSprite(int index) => Indexed(monthCardBgIcon, index);

    public Sprite? GetActiveIcon(int isUnlockID) => Indexed(activeIcon, isUnlockID);

    /// <summary>
    /// True picks entry 0 here and in GetChainBgIcon, but entry 1 in GetButtonSprite and
    /// GetAnimalBg, so the order of names in each settings list matters.
    /// </summary>
    public Sprite? GetSelectStateIcon(bool flag) => Indexed(selectStateIcon, flag ? 0 : 1);

    public Sprite? GetChainBgIcon(bool isCan) => Indexed(chainBgIcon, isCan ? 0 : 1);

    public Sprite? GetButtonSprite(bool isCan) => Indexed(buttonIcon, isCan ? 1 : 0);

    public Sprite? GetAnimalBg(bool isSelect) => Indexed(animalBg, isSelect ? 1 : 0);

    /// <summary>
    /// Amounts up to 2 show entry 0 and amounts from 3 show entry 1.
    /// </summary>
    public Sprite? GetCoinIcon(int amount) => Indexed(coinIcon, amount > 2 ? 1 : 0);

    public Sprite? GetMagicIcon(int amount) => Indexed(magicStickIcon, amount > 2 ? 1 : 0);

    /// <summary>
    /// Ranks start at 1 while the list starts at 0: rank 1 gives entry 0, rank 4 gives entry 3, and
    /// rank 9 is held to entry 3 as well.
    /// </summary>
    public Sprite? GetTemRankIcon(int rank) => Indexed(temRankIcon, Math.Clamp(rank, 1, 4) - 1);

    public Sprite? GetGameBgIcon(int mapId) =>
        GameBgIconDic.TryGetValue(mapId.Text(), out var name) ? Assets.Sprite(name) : null;

    /// <param name="skinId">-1 for the skin that the animal wears now.</param>
    public Sprite? GetAnimaIcon(int animalId, int skinId)
    {
        if (skinId == -1)
        {
            skinId = SkinSystem.Instance.GetCurrentSkinId(animalId);
        }

        // The last two digits of a skin id name its atlas: 203 % 100 is 3, so the icon comes from
        // the atlas under "3". The animal id is the sprite's name in it.
        return AnimalIconDic.TryGetValue((skinId % 100).Text(), out var atlas) ? atlas.GetSprite(animalId.Text()) : null;
    }

    public Sprite? GetAnimaIconLock(int animalId) => animalLockIcon?.GetSprite(animalId.Text());

    /// <summary>Opens the animal atlases, one after another; a failure keeps those opened so far.</summary>
    public void Init()
    {
        try
        {
            AnimalIconDic = [];
            // Skin ids 101 and 203 give 3, so atlases 0 to 3 are opened. An empty table gives 0,
            // and atlas 0 is still opened.
            var skinCount = SkinShopConfig.Instance.All.Select(static row => row.intId % 100).DefaultIfEmpty(0).Max();
            for (var i = 0; i <= skinCount; i++)
            {
                AnimalIconDic[i.Text()] = Assets.Atlas($"animals/AnimalIcon_{i.Text()}");
            }

            animalLockIcon = Assets.Atlas(animalLockIconAtlas);
            AnimalAtlas = [];
            var animalCount = AnimalDataInstance.Instance.All.Select(static row => row.animalId).DefaultIfEmpty(0).Max();
            // Counting starts at 1, so animal n is at index n - 1 of the list. An empty table
            // gives a count of 0 and opens none.
            for (var i = 1; i <= animalCount; i++)
            {
                AnimalAtlas.Add(Assets.Atlas($"animals/Animal_{i.Text()}"));
            }
        }
        catch (Exception error) when (error is IOException or InvalidDataException)
        {
            // Only I/O and invalid data errors end here; any other exception reaches the caller.
            LDebug.LogError("SpriteManager", $"The sprite atlases stopped loading: {error.Message}");
        }
    }

    protected override void HandleOnEnable()
    {
        foreach (var pair in gameBgIcon)
        {
            // The indexer lets a later pair with the same name replace an earlier one, where Add
            // would throw.
            GameBgIconDic[pair.SpriteName] = pair.Sprite;
        }
    }

    // Past either end of a list, its first entry.
    private static Sprite? Indexed(List<string> names, int index) =>
        names.Count == 0 ? null : Assets.Sprite(names[index >= 0 && index < names.Count ? index : 0]);
}

/// <summary>A sprite with the name it is looked up by.</summary>
public sealed class SpriteAssetPair
{
    public string SpriteName { get; init; } = "";
    public string Sprite { get; init; } = "";
}

/// <summary>An atlas with the name it is listed under; kept for the asset's shape, nothing looks it up.</summary>
public sealed class SpriteAssetPairList
{
    public string SpriteName { get; init; } = "";
    public string Sprite { get; init; } = "";
}
