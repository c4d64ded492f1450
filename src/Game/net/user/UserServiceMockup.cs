using System.Net;
using Models;

namespace PebbleSort.Net;

/// <summary>The offline substitute for the account: it answers at once, with local values.</summary>
public sealed class UserServiceMockup : AbstractUserService
{
    public override void GuestLogin(Action<User?, bool> onCompleted) => onCompleted(
        new User
        {
            IsFetchFormService = false,
            Type = GetUserType(),
            device_id = Platform.DeviceId,
            username = "MockupLoginName",
        },
        true);

    public override void FetchGameConfig(Action<GameConfigs?, bool> onCompleted) =>
        onCompleted(new GameConfigs { canRedeem = false }, true);

    public override void FetchIPInfo1(Action<IPInfo?, bool> onCompleted) => onCompleted(new IPInfo { ip = OwnAddress() }, true);

    public override void FetchIPInfo2(Action<IPInfo?, bool> onCompleted) => onCompleted(new IPInfo { ip = OwnAddress() }, true);

    public override void UpdateUserInfo(Action<bool> onCompleted, string? userName, string? avatarURL) => onCompleted(true);

    public override void UpdateUserProfile(string profile)
    {
    }

    // The machine's own name is looked up where it is kept, on the machine itself.
    private static string OwnAddress()
    {
        try
        {
            return Dns.GetHostAddresses(Dns.GetHostName()) is [.., var last] ? last.ToString() : "";
        }
        catch (System.Net.Sockets.SocketException)
        {
            return "";
        }
    }
}
