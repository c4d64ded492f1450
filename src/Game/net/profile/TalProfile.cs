using System.Text.Json;

namespace PebbleSort.Net;

/// <summary>
/// The player profile that the game server keeps a copy of: stored whole after every change and pushed whole
/// to the server.
/// </summary>
public static class TalProfile
{
    public const string InitKey = "init";

    private static readonly PerRun<PersistenceData<string>> _localJson =
        new(() => new PersistenceData<string>("TalProfile_LocalJson", "{\"init\":false}"));

    private static readonly PerRun<TalProfileUnit> _profileUnit = new(() => new TalProfileUnit(_localJson.Value.Value));

    private static readonly string[] OwnedListKeys = [TalProfileConst.HaveAnimalSkin, TalProfileConst.HaveMapSkin];

    /// <summary>The text that is stored and pushed.</summary>
    public static string Json => _localJson.Value.Value;

    public static bool Get(string key, bool defaultValue) => _profileUnit.Value.Get(key, defaultValue);

    public static int Get(string key, int defaultValue) => _profileUnit.Value.Get(key, defaultValue);

    public static long Get(string key, long defaultValue) => _profileUnit.Value.Get(key, defaultValue);

    public static string Get(string key, string defaultValue) => _profileUnit.Value.Get(key, defaultValue);

    public static void Set(string key, bool value) => Save(key, value);

    public static void Set(string key, int value) => Save(key, value);

    public static void Set(string key, long value) => Save(key, value);

    public static void Set(string key, string value) => Save(key, TalProfileUnit.JsonToObj(value));

    public static bool IsInit() => _profileUnit.Value.Get(InitKey, false);

    /// <summary>
    /// Seeds the profile from the server's copy. What the server lacks is kept from the local profile, and
    /// advert removal and owned skins and maps are never taken back, since the player paid for them.
    /// </summary>
    public static void UpdateLocalJsonData(string? data)
    {
        LDebug.Log("TalProfile", $"UpdateLocalJsonData :{LogText.Of(data)}");
        var (local, server) = (_profileUnit.Value, new TalProfileUnit(data));
        foreach (var key in local.Keys.Where(key => key != InitKey && !server.Has(key)))
        {
            server.Set(key, local.KeyToObj[key]);
        }

        if (local.Has(TalProfileConst.ADRemoved) && local.Get(TalProfileConst.ADRemoved, false))
        {
            server.Set(TalProfileConst.ADRemoved, true);
        }

        foreach (var key in OwnedListKeys.Where(local.Has))
        {
            server.Set(key, UnionOfLists(local.KeyToObj[key], server.KeyToObj[key]));
        }

        _localJson.Value.Value = server.DicToJsonString();
        _profileUnit.Value = server;
        server.Set(InitKey, true);
    }

    private static void Save(string key, object value)
    {
        LDebug.Log("TalProfile", $"Save {value} to {key}");
        _profileUnit.Value.Set(key, value);
        _localJson.Value.Value = _profileUnit.Value.DicToJsonString();
        App.GetSystem<LocalUserSystem>().UpdateProfile(_localJson.Value.Value);
    }

    // An owned list is a JSON array of ids kept as a text.
    private static object UnionOfLists(object local, object server)
    {
        var ids = new List<JsonElement>();
        foreach (var list in new[] { server, local })
        {
            try
            {
                if (list is string { Length: > 0 } text && JsonDocument.Parse(text).RootElement is { ValueKind: JsonValueKind.Array } array)
                {
                    ids.AddRange(array.EnumerateArray().Where(id => !ids.Exists(seen => seen.GetRawText() == id.GetRawText())));
                }
            }
            catch (JsonException)
            {
                Log.Warning("An owned list in the profile cannot be read.");
            }
        }

        return "[" + string.Join(",", ids.Select(id => id.GetRawText())) + "]";
    }
}
