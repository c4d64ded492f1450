/*
 * Keeps the session's account state, which LocalUserSystem fills as its login and fetches
 * complete. The token is also stored, so the next run starts with it, while the user, location and
 * configuration stay null until they arrive. SetUser also seeds TalProfile from the server's copy
 * when that profile is not yet initialised.
 */
using Models;

namespace PebbleSort.Net;

/// <summary>What the game knows of the signed-in player this run: the token, the user, the location and the configuration.</summary>
public sealed class LocalUserData
{
    public const string TokenKey = "user_token";

    public LocalUserData() => Token = Storage.Instance.GetString(TokenKey, "");

    public string Token { get; private set; }
    public IpInfoGroup IpGroup { get; } = new();
    public User? User { get; private set; }
    public GameConfigs? NetGameConfig { get; private set; }
    public string AppsFlyShareLink { get; set; } = "";

    /// <summary>Kept for the play-habit tracker, which counts its hours elsewhere; nothing reads it.</summary>
    public PersistenceData<int> GameHabitTime { get; } = new("LocalUserData_GameHabitTime", 0);

    public void SetUser(User user)
    {
        LDebug.Log("Receive local user data");
        User = user;
        SetToken(user.token);
        // Only a user from the service carries a server profile, and it is taken only until the
        // profile counts as initialised; after that the local profile stands.
        if (user.IsFetchFormService && !TalProfile.IsInit())
        {
            user.profile ??= "";
            LDebug.Log("TalProfile", $"TalProfile is not init, so use remote . {LogText.Of(user.profile)}");
            TalProfile.UpdateLocalJsonData(user.profile);
            // The merged profile may bring an advert removal that this device did not know of, so
            // the model has to be told.
            if (TalProfile.Get(TalProfileConst.ADRemoved, false))
            {
                App.Instance.Model.IsAdRemoved.Value = true;
            }
        }
    }

    /// <summary>
    /// Null becomes an empty token, and the property and the stored copy change together.
    /// </summary>
    public void SetToken(string? value)
    {
        Token = value ?? "";
        Storage.Instance.SetString(TokenKey, Token);
    }

    public void SetNetGameConfig(GameConfigs config)
    {
        LDebug.Log("Receive NetGameConfig");
        NetGameConfig = config;
    }

    public void SetIpInfo1(IPInfo value)
    {
        IpGroup.IPInfo_1 = value;
        LDebug.Log("Receive ip info 1");
    }

    public void SetIpInfo2(IPInfo value)
    {
        IpGroup.IPInfo_2 = value;
        LDebug.Log("Receive ip info 2");
    }

    public string GetNickName() => User?.username ?? "Guest-12345";
}
