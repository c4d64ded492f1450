/*
 * Wraps scene loading so that one static pair of names follows the changes made through here; a
 * direct Scene.Load, as in GameStart.Boot, leaves the pair as it was.
 */
namespace PebbleSort.Core;

/// <summary>Loads scenes, each in place of the one before, and remembers the last two.</summary>
public sealed class SceneManager
{
    public const string BootScene = "BootScene";
    public const string FirstStartScene = "FirstStart";
    public const string LoadingScene = "Loading";
    public const string HomeScene = "Home";
    public const string InGameScene = "InGame";

    private const float FadeSeconds = 0.5f;

    private static readonly PerRun<(string Current, string Previous)> Names = new(() => ("", ""));

    public SceneManager(string currentScene) => Names.Value = (currentScene, "");

    public static string CurrentScene => Names.Value.Current;
    public static string PreviousScene => Names.Value.Previous;
    public static bool PreviousIsHome => PreviousScene == HomeScene;

    public static void LoadScene(string name)
    {
        // The right side is read before the assignment, so the old current name becomes the
        // previous one: from (Home, Loading), loading InGame gives (InGame, Home), and
        // PreviousIsHome turns true.
        Names.Value = (name, CurrentScene);
        Scene.Load(name);
    }

    public static SceneLoad LoadSceneAsync(string name)
    {
        // The names change as soon as the background load is requested, not when the scene is
        // shown.
        Names.Value = (name, CurrentScene);
        return Scene.LoadInBackground(name);
    }

    /// <summary>Loads a scene behind a fade to black and back.</summary>
    public static void FadeTo(string name, Action? onShown = null) =>
        TransitionManager.Instance.Transition(FadeSeconds, () => LoadScene(name), FadeSeconds, onShown, useBlck: true);
}
