namespace Models;

/// <summary>One answer of a location service, brought into one form: the country code and the region code.</summary>
public sealed class IPInfo
{
    public string ip { get; set; } = "";
    public string city { get; set; } = "";
    public string region { get; set; } = "";
    public string regionName { get; set; } = "";
    public string country { get; set; } = "";
    public string country_code { get; set; } = "";
    public string countryCode { get; set; } = "";
    public string country_name { get; set; } = "";
    public bool in_eu { get; set; }
    public string postal { get; set; } = "";
    public float longitude { get; set; }
    public float latitude { get; set; }
    public string timezone { get; set; } = "";
    public string currency { get; set; } = "";
    public string languages { get; set; } = "";
    public string region_code { get; set; } = "";
    public string org { get; set; } = "";
}

/// <summary>The answers of the two location services; the first one counts when both came.</summary>
public sealed class IpInfoGroup
{
    public IPInfo? IPInfo_1 { get; set; }
    public IPInfo? IPInfo_2 { get; set; }

    public bool HaveValidIp() => IPInfo_1 is not null || IPInfo_2 is not null;

    public IPInfo? GetValidIp() => IPInfo_1 ?? IPInfo_2;
}
