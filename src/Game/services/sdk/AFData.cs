/*
 * Plain holder whose texts start empty instead of null; media_source, af_status and
 * is_first_launch match keys that AppsFlyerManager reads from the conversion answer.
 */
namespace PebbleSort.Services;

/// <summary>The fields of an install's conversion data.</summary>
public sealed class AFData
{
    public string install_time { get; set; } = "";
    public string af_status { get; set; } = "";
    public bool is_first_launch { get; set; }
    public string af_referrer_customer_id { get; set; } = "";
    public string af_referrer_uid { get; set; } = "";
    public string media_source { get; set; } = "";
}
