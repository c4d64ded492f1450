namespace PebbleSort.Net;

/// <summary>
/// Where the game server and the location services are, and the cipher key the server shares. With an address
/// left empty, a stand-in inside the process answers in its place.
/// </summary>
public sealed class NetworkSetting : ScriptableSingleton<NetworkSetting>
{
    /// <summary>True signs in at the game server; false plays with the offline user only.</summary>
    public bool OpenUserServiceStub { get; init; } = true;

    /// <summary>Seconds that every request may take.</summary>
    public int NetConnectTimeout { get; init; } = 30;

    /// <summary>The game server's base address, ending in "/".</summary>
    public string ApiHost { get; init; } = "";

    /// <summary>32 letters and digits, the same as the server's. Keep it in settings.json, never in the code.</summary>
    public string CipherKey { get; init; } = "";

    public string IpInfoUrl1 { get; init; } = "";
    public string IpInfoUrl2 { get; init; } = "";

    /// <summary>The word-definition service and its second address; the game looks no word up.</summary>
    public string WordExplainHost { get; init; } = "";
    public string WordExplainHost2 { get; init; } = "";
}
