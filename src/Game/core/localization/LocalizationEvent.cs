namespace PebbleSort.Core;

public static class LocalizationEvent
{
    private static readonly PerRun<Action<string>?> Handlers = new();

    /// <summary>Takes the new language code, after the new texts are loaded.</summary>
    public static event Action<string> OnLanguageChangedEvent
    {
        add => Handlers.Value += value;
        remove => Handlers.Value -= value;
    }

    internal static void Raise(string code) => Handlers.Value?.Invoke(code);
}
