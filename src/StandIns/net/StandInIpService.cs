using System.Text.Json.Nodes;

namespace PebbleSort.StandIns;

/// <summary>The two location services, each in its own answer form, saying what the settings name.</summary>
public sealed class StandInIpService(bool isFirst) : IWebHandler
{
    public Task<WebReply> Handle(WebRequest request)
    {
        var place = StandInServerSetting.Instance;
        var answer = isFirst
            ? new JsonObject
            {
                ["ip"] = "127.0.0.1",
                ["city"] = place.City,
                ["region"] = place.RegionName,
                ["region_code"] = place.RegionCode,
                ["country"] = place.CountryCode,
                ["country_code"] = place.CountryCode,
                ["country_name"] = place.CountryName,
            }
            : new JsonObject
            {
                ["query"] = "127.0.0.1",
                ["city"] = place.City,
                ["region"] = place.RegionCode,
                ["regionName"] = place.RegionName,
                ["country"] = place.CountryName,
                ["countryCode"] = place.CountryCode,
            };
        return Task.FromResult(WebReply.Ok(answer.ToJsonString()));
    }
}
