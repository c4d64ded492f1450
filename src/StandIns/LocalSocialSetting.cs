namespace PebbleSort.StandIns;

/// <summary>What the local attribution and social services answer.</summary>
public sealed class LocalSocialSetting : ScriptableSingleton<LocalSocialSetting>
{
    /// <summary>The install's conversion data, a JSON object as the attribution service sends it.</summary>
    public string ConversionData { get; init; } = """{"af_status":"Organic","media_source":"","is_first_launch":true}""";

    /// <summary>The start of the player's invite link; empty, and no link can be made.</summary>
    public string InviteLinkBase { get; init; } = "";

    /// <summary>The user that a login signs in as; empty, and every login is cancelled.</summary>
    public string LoginUserId { get; init; } = "";
}
