using Tallow.Procedure;

namespace PebbleSort.Net;

/// <summary>On the boot scene: brings the game's bundles up to date before the first real scene.</summary>
public sealed class HotUpdate : Component
{
    public PlayMode PlayMode { get; init; } = PlayMode.OfflinePlayMode;

    /// <summary>The asset server's folder of this platform and version.</summary>
    public static string GetHostServerURL(bool isDefault)
    {
        var config = GameConfig.Instance;
        var host = isDefault ? config.HotUpdateUrl : config.HotUpdateFallbackUrl;
        return host.TrimEnd('/') + "/animal/PC/" + config.HotUpdateVersion;
    }

    protected override void OnCreated() => StartHotUpdate();

    private void StartHotUpdate()
    {
        ModuleRunner.Initialize();
        ModuleRunner.CreateModule<PatchManager>(0).Run(PlayMode);
    }
}
