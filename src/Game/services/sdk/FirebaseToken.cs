namespace PebbleSort.Services;

/// <summary>The body of the request that registers the device's push token with the game server.</summary>
public sealed class FirebaseToken
{
    public string token { get; set; } = "";
}

/// <summary>The game server's answer to <see cref="FirebaseToken"/>.</summary>
public sealed class FirebaseTokenCallBack
{
    public bool success { get; set; }
}
