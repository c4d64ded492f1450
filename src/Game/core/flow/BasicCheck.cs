namespace PebbleSort.Core;

/// <summary>
/// Makes sure that the persistent host exists and tells the app where this scene's counters are.
/// It goes on a scene's first node, since everything after it relies on that host.
/// </summary>
public sealed class BasicCheck : Component
{
    public string BasicComponentPath { get; init; } = "BasicComponent";
    public Node? manualTrans { get; init; }
    public Node? coinTrans { get; init; }
    public Node? magicTrans { get; init; }

    protected override void OnCreated()
    {
        var app = App.Instance;
        if (!app.IsBasicComponentLoaded)
        {
            Scene.Add(Templates.Build(BasicComponentPath)!);
        }

        (app.ManualTrans, app.CoinTrans, app.MagicTrans) = (manualTrans, coinTrans, magicTrans);
    }
}
