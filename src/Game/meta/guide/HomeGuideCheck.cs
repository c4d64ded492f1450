namespace PebbleSort.Meta;

/// <summary>Looks for the tutorial group that is due each time the home screen shows.</summary>
public sealed class HomeGuideCheck : Component
{
    protected override void OnStarted() => HomeGuide.CheckGuid();
}
