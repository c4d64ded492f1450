/*
 * Keeps the player's owned skins and maps as JSON id lists in TalProfile, and the worn skins and
 * the map in use as PersistenceData values. InitSkinSystem has to run first: it fills
 * _currentSkins, creates the shop counters, replaces a choice that the player does not own and
 * reads today's page flags. Until then the skin lookups give defaults and RegisterSkinChange does
 * nothing. Ownership is parsed from the profile at each call, so the Reward methods save the list
 * before they dispatch their event.
 */
using System.Text.Json;

namespace PebbleSort.Meta;

/// <summary>
/// Which skins and maps the player owns, which skin each animal wears and which map levels are played on, and
/// whether the skin, map and remove-adverts pages were opened today.
/// </summary>
public sealed class SkinSystem : Singleton<SkinSystem>
{
    public const string SkinShopSource = "SkinShop";
    public const string MapShopSource = "MapShop";

    private readonly Dictionary<int, PersistenceData<int>> _currentSkins = [];

    private SkinSystem()
    {
    }

    /// <summary>The skin each animal wears, by animal id.</summary>
    public IReadOnlyDictionary<int, PersistenceData<int>> CurrentUseSkinId => _currentSkins;

    /// <summary>
    /// InitMapSkin puts a new object here, so a reference taken earlier keeps pointing at the
    /// previous one.
    /// </summary>
    public PersistenceData<int> CurrentUseMapId { get; private set; } = new("CurrentUseMapId", 0);

    /// <summary>
    /// Null until InitRedDataInfo. The day stamp is part of each key, so flags created on a new day
    /// start at false.
    /// </summary>
    public PersistenceData<bool> IsOpenSkinToday { get; private set; } = null!;
    public PersistenceData<bool> IsOpenMapToday { get; private set; } = null!;
    public PersistenceData<bool> IsOpenRemoveADToday { get; private set; } = null!;

    /// <summary>The badges of the skin page, the map page and the remove-adverts offer: 1 lit, 0 not.</summary>
    public int SkinDialogDot { get; private set; }

    public int BackgroundDialogDot { get; private set; }
    public int RemoveADDot { get; private set; }

    /// <summary>Ids saved as a JSON array; a damaged text gives none, with a log line.</summary>
    public static List<int> ParseIds(string json, string what)
    {
        if (string.IsNullOrWhiteSpace(json))
        {
            return [];
        }

        try
        {
            // The text null is valid JSON and gives a null list, which becomes an empty one here.
            return JsonSerializer.Deserialize<List<int>>(json) ?? [];
        }
        catch (JsonException error)
        {
            LDebug.LogWarning("SkinSystem", $"{what} cannot be read, so the defaults are used: {error.Message}");
            return [];
        }
    }

    public void InitSkinSystem()
    {
        InitAnimalSkin();
        InitMapSkin();
        InitRedDataInfo();
    }

    public void InitRedDataInfo()
    {
        var day = ServerTimeManager.Instance.DayStamp.Text();
        IsOpenSkinToday = new PersistenceData<bool>($"SkinSystemIsOpenSkinToday__{day}", false);
        IsOpenMapToday = new PersistenceData<bool>($"SkinSystemIsOpenMapToday__{day}", false);
        IsOpenRemoveADToday = new PersistenceData<bool>($"SkinSystemIsOpenRemoveADToday__{day}", false);
        SetRedDot();
    }

    public void SetRedDot()
    {
        // A flag that is still null does not equal false, so its badge is not asked to light
        // before InitRedDataInfo has run.
        SkinDialogDot = ShopSystem.Lit(AppriseType.SkinDialog, IsOpenSkinToday?.Value == false);
        BackgroundDialogDot = ShopSystem.Lit(AppriseType.BackgroundDialog, IsOpenMapToday?.Value == false);
        RemoveADDot = ShopSystem.Lit(AppriseType.RemoveAD, IsOpenRemoveADToday?.Value == false);
    }

    /// <summary>The owned skins; without a saved list, every animal's default skin (not saved).</summary>
    public List<int> GetHaveAnimalSkin()
    {
        var json = TalProfile.Get(TalProfileConst.HaveAnimalSkin, "");
        var owned = ParseIds(json, TalProfileConst.HaveAnimalSkin);
        // A saved [] means that the player owns nothing and stays empty. Blank or damaged text
        // falls back to the defaults, such as 300 for animal 3.
        return owned.Count > 0 || (!string.IsNullOrWhiteSpace(json) && json.Trim() == "[]")
            ? owned
            : [.. AnimalDataInstance.Instance.All.Select(static animal => animal.animalId * 100)];
    }

    /// <summary>The owned maps, map 0 always among them.</summary>
    public List<int> GetHaveMapSkin()
    {
        var owned = ParseIds(TalProfile.Get(TalProfileConst.HaveMapSkin, ""), TalProfileConst.HaveMapSkin);
        if (!owned.Contains(0))
        {
            // Added to the returned list only; the profile gets it when RewardMapSkin next saves.
            owned.Add(0);
        }

        return owned;
    }

    public void RewardAnimalSkin(int skinId, string source)
    {
        var owned = GetHaveAnimalSkin();
        if (owned.Contains(skinId))
        {
            return;
        }

        // The list already holds the unsaved defaults, so the first reward stores them too: with
        // animals 1 and 2, skin 101 saves [100,200,101]. Saving 101 alone would take the defaults
        // away.
        owned.Add(skinId);
        TalProfile.Set(TalProfileConst.HaveAnimalSkin, JsonSerializer.Serialize(owned));
        EventDispatcher.instance.DispatchEvent(AppEventType.GetSkin, skinId, source);
    }

    public void RewardMapSkin(int mapId, string source)
    {
        var owned = GetHaveMapSkin();
        if (owned.Contains(mapId))
        {
            return;
        }

        owned.Add(mapId);
        TalProfile.Set(TalProfileConst.HaveMapSkin, JsonSerializer.Serialize(owned));
        EventDispatcher.instance.DispatchEvent(AppEventType.GetMap, mapId, source);
    }

    /// <summary>The index of the skin that the animal wears.</summary>
    public int GetAnimalSkin(int animalId) =>
        _currentSkins.TryGetValue(animalId, out var skin) ? skin.Value % (animalId * 100) : 0;

    /// <summary>The skin id that the animal wears; its default before the skins are read.</summary>
    public int GetCurrentSkinId(int animalId) =>
        _currentSkins.TryGetValue(animalId, out var skin) ? skin.Value : animalId * 100;

    /// <summary>
    /// Integer division drops the skin index: 305 / 100 is 3. An owned default skin counts too.
    /// </summary>
    public int GetUnlockCount(int animalId) => GetHaveAnimalSkin().Count(skin => skin / 100 == animalId);

    /// <summary>
    /// An animal without an entry is passed over silently, so views have to register after
    /// InitSkinSystem. Running that again swaps the objects and leaves earlier listeners on the old
    /// ones.
    /// </summary>
    public void RegisterSkinChange(int animalId, Action<int, int> listener)
    {
        if (_currentSkins.TryGetValue(animalId, out var skin))
        {
            skin.OnValueChange += listener;
        }
    }

    public void UnregisterSkinChange(int animalId, Action<int, int> listener)
    {
        if (_currentSkins.TryGetValue(animalId, out var skin))
        {
            skin.OnValueChange -= listener;
        }
    }

    private void InitAnimalSkin()
    {
        var owned = GetHaveAnimalSkin();
        foreach (var animal in AnimalDataInstance.Instance.All)
        {
            var skin = new PersistenceData<int>($"CurrentUseSkin_{animal.animalId.Text()}", animal.animalId * 100);
            // The saved choice may name a skin missing from the owned list; the animal then goes
            // back to its default.
            if (!owned.Contains(skin.Value))
            {
                skin.Value = animal.animalId * 100;
            }

            _currentSkins[animal.animalId] = skin;
        }

        foreach (var row in SkinShopConfig.Instance.All)
        {
            var id = row.intId.Text();
            // Has to come before the write below, as storeBuyCount can be null until the counters
            // exist. Index 0 is the default skin, so 300 gets the highest possible buy count.
            row.skinShopIap.CreateCounters($"SkinShopBuyCount_{id}", $"SkinShopWatchAdCount_{id}", $"SkinShopShareCount_{id}");
            if (row.intId % 100 == 0)
            {
                row.skinShopIap.storeBuyCount!.Value = int.MaxValue;
            }
        }
    }

    private void InitMapSkin()
    {
        foreach (var row in MapShopConfig.Instance.All)
        {
            var id = row.IntID.Text();
            row.CreateCounters($"MapShopBuyCount_{id}", $"MapShopWatchAdCount_{id}", $"MapShopShareCount_{id}");
            if (row.IntID == 0)
            {
                row.storeBuyCount!.Value = int.MaxValue;
            }
        }

        CurrentUseMapId = new PersistenceData<int>("CurrentUseMapId", 0);
        // Map 0 is always in the owned list, so the fallback is itself an owned map.
        if (!GetHaveMapSkin().Contains(CurrentUseMapId.Value))
        {
            CurrentUseMapId.Value = 0;
        }
    }
}
