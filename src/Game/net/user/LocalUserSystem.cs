/*
 * Drives the account calls through one AbstractUserService and passes their results to
 * App.Instance.LocalUser before running the caller's action. A failed guest login is repeated with
 * the offline service, so the same completion method handles both outcomes. TalProfile also calls
 * in here to push its JSON after each change.
 */
using System.Text.Json.Nodes;
using Models;

namespace PebbleSort.Net;

/// <summary>Signs the player in as a guest, finds where they are and fetches the game's configuration.</summary>
public sealed class LocalUserSystem : TalSystem
{
    private AbstractUserService? _service;
    /// <summary>
    /// Each kind of call has one slot for its action, so a later call replaces the action that an
    /// earlier one left.
    /// </summary>
    private Action? _onLoginCompleted;
    private Action? _onFetchIpCompleted;
    private Action? _onFetchGameConfigCompleted;

    public Action OnUserNameChange { get; set; } = () => { };
    public Action OnUserHeadIconChange { get; set; } = () => { };

    /// <summary>The guest login has completed.</summary>
    public bool IsInit { get; set; }

    /// <summary>The location lookups have completed.</summary>
    public bool IsInitIp { get; set; }

    /// <summary>
    /// Chosen on first use and kept, so the setting is read only once by this system.
    /// </summary>
    public AbstractUserService Service =>
        _service ??= NetworkSetting.Instance.OpenUserServiceStub ? new UserServiceStub() : new UserServiceMockup();

    public override void Init()
    {
    }

    public override void Destroy()
    {
    }

    public void GuestLogin(Action? onLoginCompleted)
    {
        _onLoginCompleted = onLoginCompleted;
        Service.GuestLogin(GuestLoginCompleted);
    }

    /// <summary>Runs the action once for each lookup as it ends, however it ends.</summary>
    public void FetchIpInfo(Action? onFetchIpCompleted)
    {
        _onFetchIpCompleted = onFetchIpCompleted;
        var user = App.Instance.LocalUser;
        Service.FetchIPInfo1((info, ok) =>
        {
            // A failed lookup leaves its slot as it was, and GetValidIp can still fall back on the
            // other service's answer.
            if (ok && info is not null)
            {
                user.SetIpInfo1(info);
            }

            _onFetchIpCompleted?.Invoke();
        });
        Service.FetchIPInfo2((info, ok) =>
        {
            if (ok && info is not null)
            {
                user.SetIpInfo2(info);
            }

            _onFetchIpCompleted?.Invoke();
        });
    }

    public void FetchGameConfig(Action? onFetchGameConfigCompleted)
    {
        _onFetchGameConfigCompleted = onFetchGameConfigCompleted;
        Service.FetchGameConfig((config, ok) =>
        {
            if (ok && config is not null)
            {
                App.Instance.LocalUser.SetNetGameConfig(config);
            }

            _onFetchGameConfigCompleted?.Invoke();
        });
    }

    public void UpdateProfile(string value) => Service.UpdateUserProfile(value);

    /// <summary>
    /// The local name changes at once and the server's result is ignored. With no user signed in,
    /// nothing is sent, but the listeners still run.
    /// </summary>
    public void SetUpdateUserName(string userName)
    {
        LDebug.Log($"update user name :{LogText.Of(userName)}");
        if (App.Instance.LocalUser.User is { } user)
        {
            user.username = userName;
            Service.UpdateUserInfo(_ => { }, userName, user.avatar_url);
        }

        OnUserNameChange();
    }

    public void SetReferUser(string user_id) =>
        HttpNetworkManager.Instance.Post("/user/refer/set", new JsonObject { ["refer_user"] = user_id }.ToJsonString(), null);

    private void GuestLoginCompleted(User? user, bool ok)
    {
        ReportLoginDay(App.Instance.Model.GetCurrentDay());
        if (!ok || user is null)
        {
            // The offline user stands in for this login only; the service chosen for the run stays.
            new UserServiceMockup().GuestLogin(GuestLoginCompleted);
            // The caller's action has not run yet; the offline login comes back to this method and
            // runs it then.
            return;
        }

        // The user must be in place before the login action runs, since that action may read it.
        App.Instance.LocalUser.SetUser(user);
        // An offline user's token is not handed to the HTTP client, which keeps the one it has.
        if (user.IsFetchFormService)
        {
            HttpNetworkManager.Instance.user_token = user.token;
        }

        _onLoginCompleted?.Invoke();
        var id = user.user_id.ToString(System.Globalization.CultureInfo.InvariantCulture);
        StaticModule.SetAccount(id);
        SDKManager.AppsFlyerGenerateInviteLink(user.username, id);
    }

    private static void ReportLoginDay(double day)
    {
        // Tested from the highest down, so one report at most is made: 1.5 and 2 count as the
        // second day, 2.5 and 6 as the third, 6.5 as the seventh, and 1 or less reports nothing.
        if (day > 6)
        {
            StaticModule.LoginSevenDay();
        }
        else if (day > 2)
        {
            StaticModule.LoginThirdDay();
        }
        else if (day > 1)
        {
            StaticModule.LoginSecondDay();
        }
    }
}
