/*
 * Carries the account from a login to LocalUserData and LocalUserSystem, which read its token,
 * profile and origin.
 */
using System.Text.Json.Serialization;

namespace Models;

/// <summary>
/// AbstractUserService casts the number from PlayerDataStorage to this type, so the values must
/// keep matching it.
/// </summary>
public enum UserType
{
    Novice = 0,
    OldHand = 1,
}

/// <summary>The signed-in player as the game server knows them.</summary>
public sealed class User
{
    /// <summary>
    /// When true, the token goes to the HTTP client and the profile may seed TalProfile.
    /// </summary>
    public bool IsFetchFormService { get; set; }
    public UserType Type { get; set; }
    public int user_id { get; set; }
    public string username { get; set; } = "";
    public string avatar_url { get; set; } = "";
    public int balance { get; set; }
    public int balance_token { get; set; }
    public int balance_energy { get; set; }
    public string device_id { get; set; } = "";
    public string facebook_id { get; set; } = "";
    public string gp_id { get; set; } = "";
    /// <summary>
    /// UpdateUserLocationByIp overwrites city and country once a location is known.
    /// </summary>
    public string city { get; set; } = "";
    public string country { get; set; } = "";
    public int gender { get; set; }
    public string email { get; set; } = "";

    [JsonIgnore]
    public DateTime last_login { get; set; }

    public string token { get; set; } = "";
    public string refer_code { get; set; } = "";
    public int refer_user { get; set; }
    /// <summary>
    /// The profile's JSON as one text; SetUser turns null into an empty text before seeding.
    /// </summary>
    public string? profile { get; set; } = "";
    public bool isInvited { get; set; }
    public string InvitedCode { get; set; } = "";
    public int ranking_tokens { get; set; }
    public int ranking { get; set; }
    public bool can_redeem { get; set; }
    public int valuableBookStage { get; set; }
}
