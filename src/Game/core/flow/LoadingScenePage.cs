using System.Collections;

namespace PebbleSort.Core;

/// <summary>A page that loads a scene in the background behind a filling bar, and lets it in once it is ready.</summary>
public sealed class LoadingScenePage : ComponentSingleton<LoadingScenePage>
{
    private const float ReadyProgress = 0.9f;

    private Image? progress;
    private Node? mainPage;
    private SceneLoad? async;
    private float progressValue;

    /// <summary>For a page made in code: the bar and the page that it sits on.</summary>
    public void Setup(Node page, Image bar) => (mainPage, progress) = (page, bar);

    public void Show(string sceneName)
    {
        progressValue = 0;
        progress?.FillAmount = 0;
        Run(Load(sceneName));
        mainPage?.Active = true;
    }

    public void ExitPage() => mainPage?.Active = false;

    // The scene's names in the scene manager stay as they are: this page is not one of the game's scene changes.
    private IEnumerator Load(string sceneName)
    {
        async = Scene.LoadInBackground(sceneName);
        async.MayActivate = false;
        var step = Wait.Seconds(0.1f);
        while (progressValue < ReadyProgress)
        {
            progressValue = async.Progress < ReadyProgress ? async.Progress : 1;
            progress?.FillAmount = progressValue;
            yield return step;
        }

        yield return Wait.Seconds(0.2f);
        async.MayActivate = true;
        yield return Wait.Seconds(0.1f);
        while (!async.IsDone)
        {
            yield return null;
        }
    }
}
