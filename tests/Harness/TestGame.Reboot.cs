namespace PebbleSort.Harness;

public sealed partial class TestGame
{
    /// <summary>Quits, stays away, and starts again, into whatever scene the game chooses for this player.</summary>
    public void Reboot(TimeSpan away = default)
    {
        base.Restart(away);
        Boot();
        WaitUntil(() => Scene.Name is not ("" or SceneManager.BootScene or SceneManager.LoadingScene) && !TransitionManager.Instance.IsFading);
    }
}
