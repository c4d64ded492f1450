namespace PebbleSort.StandIns;

/// <summary>Where the stand-in location services say that the player is.</summary>
public sealed class StandInServerSetting : ScriptableSingleton<StandInServerSetting>
{
    public string CountryCode { get; init; } = "US";
    public string CountryName { get; init; } = "United States";
    public string RegionCode { get; init; } = "CA";
    public string RegionName { get; init; } = "California";
    public string City { get; init; } = "Sacramento";
}
