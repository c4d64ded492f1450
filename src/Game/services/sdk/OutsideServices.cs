namespace PebbleSort.Services;

/// <summary>The services that the host provided. A missing one is skipped: the game plays on without it.</summary>
internal static class OutsideServices
{
    public static T? Find<T>() where T : class
    {
        try
        {
            return Platform.Get<T>();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }
}
