using System.Text.Json.Nodes;

namespace PebbleSort.StandIns;

/// <summary>The two location services, each in its own answer form, saying what the settings name.</summary>
public sealed class StandInIpService(bool isFirst) : IWebHandler
{
    // Read on the main thread, where the service is made: the answers are made on a pool thread, which must not
    // touch the game's settings while the frame loop reads them too.
    private readonly StandInServerSetting _place = StandInServerSetting.Instance;

    public Task<WebReply> Handle(WebRequest request)
    {
        var answer = isFirst
            ? new JsonObject
            {
                ["ip"] = "127.0.0.1",
                ["city"] = _place.City,
                ["region"] = _place.RegionName,
                ["region_code"] = _place.RegionCode,
                ["country"] = _place.CountryCode,
                ["country_code"] = _place.CountryCode,
                ["country_name"] = _place.CountryName,
            }
            : new JsonObject
            {
                ["query"] = "127.0.0.1",
                ["city"] = _place.City,
                ["region"] = _place.RegionCode,
                ["regionName"] = _place.RegionName,
                ["country"] = _place.CountryName,
                ["countryCode"] = _place.CountryCode,
            };
        return Task.FromResult(WebReply.Ok(answer.ToJsonString()));
    }
}
