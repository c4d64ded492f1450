namespace PebbleSort.Core;

/// <summary>Starts a scene's music, unless that music is playing already.</summary>
public sealed class SceneBGM : Component
{
    public Sound? _bgmClip { get; init; }

    protected override void OnEnabled()
    {
        if (AudioManager.IsInited)
        {
            AudioManager.Instance.PlayBGM(_bgmClip, 1);
        }
    }
}

/// <summary>Starts one of several songs, picked at random.</summary>
public sealed class SceneBGMRandom : Component
{
    public List<Sound?> _audioClips { get; init; } = [];

    protected override void OnEnabled()
    {
        if (AudioManager.IsInited && _audioClips.Count > 0)
        {
            AudioManager.Instance.PlayBGM(Chance.Pick(_audioClips), 1);
        }
    }
}
