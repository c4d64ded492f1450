using System.Reflection;

namespace PebbleSort.Core;

/// <summary>The way into the game, for a host that has begun a run and provided the outside services.</summary>
public static class GameStart
{
    public const string ProductName = "Zavu Vedidu Vudi";

    public static string Version => typeof(GameStart).Assembly.GetName().Version!.ToString(3);

    /// <summary>Makes the game's templates known and checks the player's settings.</summary>
    /// <param name="others">Further assemblies with templates or settings.</param>
    /// <exception cref="StartupException">settings.json does not fit the settings classes.</exception>
    public static void Register(params Assembly[] others)
    {
        Assembly[] assemblies = [typeof(GameStart).Assembly, .. others];
        Array.ForEach(assemblies, Templates.RegisterAll);
        Settings.CheckOverrides(assemblies.SelectMany(a => a.GetTypes()).Where(typeof(ISettings).IsAssignableFrom));
    }

    public static void Boot() => Scene.Load(SceneManager.BootScene);

    /// <summary>The boot scene brings the bundles up to date and then loads the first scene.</summary>
    [Scene(SceneManager.BootScene)]
    private static IHasNode[] BuildBootScene() =>
        [new HotUpdate { PlayMode = GameConfig.Instance.HotUpdatePlayMode }.OnNode("HotUpdate")];
}
