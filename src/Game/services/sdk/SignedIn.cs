using System.Collections;

namespace PebbleSort.Services;

/// <summary>
/// Runs a request for the game server once the player is signed in. The server answers only a signed-in player,
/// and on a first start the outside services speak before the sign-in is done.
/// </summary>
internal static class SignedIn
{
    public static void Then(Action request)
    {
        if (IsSignedIn)
        {
            request();
        }
        else
        {
            Job.Make(WaitFor(request));
        }
    }

    // This run's sign-in with the server, since it may renew the token that an earlier run kept; the offline
    // player that stands in when the server is away is never signed in there.
    private static bool IsSignedIn =>
        App.GetSystem<LocalUserSystem>().IsInit && App.Instance.LocalUser.User is { IsFetchFormService: true };

    private static IEnumerator WaitFor(Action request)
    {
        while (!IsSignedIn)
        {
            yield return Yielders.Get(1);
        }

        request();
    }
}
