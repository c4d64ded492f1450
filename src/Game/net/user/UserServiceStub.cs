/*
 * Sends sign-in, configuration, location and profile requests to the server over HTTP and hands
 * each outcome to the caller's callback. All of them go through the shared network manager, whose
 * own callback brings a failure flag and the raw result; for sign-in and the fetches, a reply that
 * cannot be read counts as a failure too. Only profile pushes keep state between calls: _isPushing
 * and _nextProfile together see to it that no two of them are under way at once.
 */
using System.Text.Json.Nodes;
using Models;

namespace PebbleSort.Net;

/// <summary>The player's account at the game server.</summary>
public sealed class UserServiceStub : AbstractUserService
{
    private bool _isPushing;
    /// <summary>
    /// Holds a profile only while a push is under way; null means that nothing waits.
    /// </summary>
    private string? _nextProfile;

    private static HttpNetworkManager Http => HttpNetworkManager.Instance;

    public override void GuestLogin(Action<User?, bool> onCompleted)
    {
        var user = new User
        {
            IsFetchFormService = false,
            Type = GetUserType(),
            device_id = Platform.DeviceId + GameConfig.Instance.DebugUserString,
        };
        // Has to come before the Post, whose body is written from the user at that moment.
        UpdateUserLocationByIp(user);

        // The reply carries the token, so it is never written to the log.
        Http.Post("auth/signinD", NetJson.Write(user), (failed, result) =>
        {
            // A reply that parses can still be refused: with user_id 0 or a blank token the caller
            // gets null and false.
            if (!failed && NetJson.TryRead<User>(result, out var received) && IsSignedIn(received))
            {
                (received.IsFetchFormService, received.Type) = (true, GetUserType());
                onCompleted(received, true);
            }
            else
            {
                if (!failed)
                {
                    Log.Warning("The sign-in reply holds no user with an id and a token.");
                }

                onCompleted(null, false);
            }
        });
    }

    /// <summary>A reply without the server's id and a token for the player is no sign-in.</summary>
    public static bool IsSignedIn(User user) => user.user_id > 0 && !string.IsNullOrWhiteSpace(user.token);

    public override void FetchGameConfig(Action<GameConfigs?, bool> onCompleted) =>
        Http.Get("game/config2", (failed, result) =>
        {
            if (!failed)
            {
                LDebug.Log("FetchGameConfig", LogText.Of(result));
            }

            GameConfigs? config = null;
            // After a failed request TryRead is never run, so config stays null.
            var ok = !failed && NetJson.TryRead(result, out config);
            onCompleted(config, ok);
        });

    public override void FetchIPInfo1(Action<IPInfo?, bool> onCompleted) =>
        Http.Get(Configs.ipInfoUrl1, (failed, result) =>
        {
            if (failed || !NetJson.TryRead<IPInfo>(result, out var info))
            {
                Log.Error($"The first location lookup failed: {LogText.Of(result)}");
                onCompleted(null, false);
                return;
            }

            // The right side is read in full before anything is assigned, so region "Bavaria" with
            // region_code "BY" becomes regionName "Bavaria" and region "BY".
            LDebug.Log("FetchIP", $"ip info 1 is:{LogText.Of(result)}");
            (info.regionName, info.region) = (info.region, info.region_code);
            App.Instance.LocalUser.SetIpInfo1(info);
            onCompleted(info, true);
        }, isRealUrl: true);

    public override void FetchIPInfo2(Action<IPInfo?, bool> onCompleted) =>
        Http.Get(Configs.ipInfoUrl2, (failed, result) =>
        {
            if (failed || !NetJson.TryRead<IPInfo>(result, out var info))
            {
                LDebug.Log($"The second location lookup failed: {LogText.Of(result)}");
                onCompleted(null, false);
                return;
            }

            LDebug.Log("FetchIP", $"ip info 2 is:{LogText.Of(result)}");
            (info.country_code, info.country_name, info.region_code) = (info.countryCode, info.country, info.region);
            onCompleted(info, true);
        }, isRealUrl: true);

    public override void UpdateUserInfo(Action<bool> onCompleted, string? userName, string? avatarURL)
    {
        var payload = new JsonObject { ["username"] = userName ?? "", ["avatar_url"] = avatarURL ?? "" };
        Http.Post("/user/info", payload.ToJsonString(), (failed, _) => onCompleted(!failed));
    }

    /// <summary>One push at a time; changes that come meanwhile leave only the newest profile to follow it.</summary>
    public override void UpdateUserProfile(string profile)
    {
        if (_isPushing)
        {
            // Overwrites whatever waited: with A under way and B, then C arriving, C is sent after
            // A and B never is.
            _nextProfile = profile;
            return;
        }

        _isPushing = true;
        var payload = new JsonObject { ["profile"] = profile }.ToJsonString();
        Http.Post("/user/updateUserProfile", payload, (failed, result) =>
        {
            LDebug.Log(failed ? $"updateUserProfile err:{LogText.Of(result)}" : $"updateUserProfile :{LogText.Of(payload)}");
            // Cleared before the follow-up call, which would otherwise take the busy branch above
            // and only park its profile again. This happens after a failure too, so a failed push
            // does not hold back the waiting one.
            _isPushing = false;
            if (_nextProfile is { } next)
            {
                _nextProfile = null;
                UpdateUserProfile(next);
            }
        });
    }
}
