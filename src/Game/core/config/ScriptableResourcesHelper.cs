namespace PebbleSort.Core;

public static class ScriptableResourcesHelper
{
    /// <summary>Releases nothing: rows hold live state, so tables stay loaded for the whole run.</summary>
    public static void FreeConfig()
    {
    }
}
