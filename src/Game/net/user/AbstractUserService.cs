using Models;

namespace PebbleSort.Net;

/// <summary>The way to the player's account: the game server, or the offline substitute.</summary>
public abstract class AbstractUserService
{
    public abstract void GuestLogin(Action<User?, bool> onCompleted);

    public abstract void FetchGameConfig(Action<GameConfigs?, bool> onCompleted);

    public abstract void FetchIPInfo1(Action<IPInfo?, bool> onCompleted);

    public abstract void FetchIPInfo2(Action<IPInfo?, bool> onCompleted);

    public abstract void UpdateUserInfo(Action<bool> onCompleted, string? userName, string? avatarURL);

    public abstract void UpdateUserProfile(string profile);

    public UserType GetUserType() => (UserType)PlayerDataStorage.GetUserType();

    /// <summary>Gives the user the city and country of the location found, when one was.</summary>
    public void UpdateUserLocationByIp(User? user)
    {
        if (user is not null && App.Instance.LocalUser.IpGroup.GetValidIp() is { } ip)
        {
            (user.city, user.country) = (ip.city, ip.country);
        }
    }
}
