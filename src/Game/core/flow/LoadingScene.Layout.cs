/*
 * Lays out the loading scene and hands its component the bar and the label that it drives.
 */
namespace PebbleSort.Core;

public sealed partial class LoadingScene
{
    [Scene(SceneManager.LoadingScene)]
    private static IHasNode[] Build()
    {
        // Both fields are filled while the canvas arguments are evaluated, before With attaches
        // the scene, so OnStarted finds them set.
        var scene = new LoadingScene();
        return
        [
            new BasicCheck().OnNode("BasicCheck"),
            Canvas.Of("Loading", 0,
                Theme.SplashBackdrop(),
                Theme.Logo().Below(Anchor.Top, 520),
                scene.bar = ProgressBar.Build(720).Above(Anchor.Bottom, 420),
                scene.loadingText = Theme.Label(TextStyle.Outlined(52)).Sized(700, 80).Above(Anchor.Bottom, 320))
                .With(scene),
        ];
    }
}
