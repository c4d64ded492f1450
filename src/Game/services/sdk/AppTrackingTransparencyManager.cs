namespace PebbleSort.Services;

/// <summary>Asks for tracking consent where a platform requires it; a desktop does not.</summary>
public sealed class AppTrackingTransparencyManager : ComponentSingleton<AppTrackingTransparencyManager>;
