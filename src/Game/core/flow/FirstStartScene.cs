namespace PebbleSort.Core;

/// <summary>The scene between the asset update and loading, where the outside services start.</summary>
public sealed class FirstStartScene : Component
{
    private readonly string nextSceneName = SceneManager.LoadingScene;

    protected override void OnStarted()
    {
        Input.MultiTouch = false;
        SceneManager.LoadScene(nextSceneName);
        SDKManager.InitSDK();
    }

    [Scene(SceneManager.FirstStartScene)]
    private static IHasNode[] Build() =>
    [
        new BasicCheck().OnNode("BasicCheck"),
        Canvas.Of("FirstStart", 0, Theme.SplashBackdrop()).With(new FirstStartScene()),
    ];
}
