/*
 * Names the entries that TalProfile reads and writes, each string being the member name in the
 * stored and pushed JSON. Changing one leaves values saved under the old name unread. TalProfile
 * merges ADRemoved, HaveAnimalSkin and HaveMapSkin by special rules.
 */
namespace PebbleSort.Net;

/// <summary>The keys of the player profile.</summary>
public static class TalProfileConst
{
    public const string NormalLevel = "NormalLevel";
    public const string HaveCoin = "HaveCoin";
    public const string MagicStick = "MagicStick";
    public const string ADRemoved = "ADRemoved";
    public const string HaveAnimalSkin = "HaveAnimalSkin";
    public const string HaveMapSkin = "HaveMapSkin";
    public const string Country_CityName = "Country_CityName";
    public const string CountryName = "CountryName";
    public const string RankScore = "RankScore";
    public const string ForeverCard = "ForeverCard";
    public const string MonthCard = "MonthCard";
}
