namespace PebbleSort.Services;

/// <summary>Reports once a minute of play that the game is running.</summary>
public sealed class GameHeartBeat : ComponentSingleton<GameHeartBeat>
{
    private readonly int _frequency = 60;
    private float _timer;

    protected override void OnFrame()
    {
        _timer += Clock.Delta;
        if (_timer >= _frequency)
        {
            _timer -= _frequency;
            StaticModule.GameHeartBeat();
        }
    }
}
