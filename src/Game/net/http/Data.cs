namespace Models;

/// <summary>The envelope of every game-server exchange; the payload travels enciphered.</summary>
public sealed class Data
{
    public bool success { get; set; }
    public string data { get; set; } = "";
}
