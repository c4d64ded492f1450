using PebbleSort.Meta;

namespace PebbleSort.Core;

/// <summary>The effects by <see cref="AudioClipEnum"/> and the animals' voices by animal id.</summary>
public sealed class AudioClipHelper : ComponentSingleton<AudioClipHelper>
{
    /// <summary>How long an effect may hold its player, in seconds, unless it is given another time.</summary>
    public const float EffectSeconds = 2.5f;

    /// <summary>The effects in <see cref="AudioClipEnum"/> order; a missing one plays nothing.</summary>
    public List<Sound?> _clipList { get; init; } = [];

    /// <summary>Entry k belongs to animal id k + 1.</summary>
    public List<Sound?> _animalList { get; init; } = [];

    public void PlaySound(AudioClipEnum type, float duration, float volume)
    {
        if (type == AudioClipEnum.Seagull)
        {
            AudioManager.Instance.PlayLoopSound(Clip(_clipList, (int)type), volume);
        }

        AudioManager.Instance.PlaySoundEffect(Clip(_clipList, (int)type), duration, volume);
    }

    public void PlayButtonTap() => PlayEffect(AudioClipEnum.ButtonTap);

    public void PlayClose() => PlayEffect(AudioClipEnum.Close);

    public void PlayShowDialogClip() => PlayEffect(AudioClipEnum.ShowDialog);

    public void PlayOpenChest() => PlayEffect(AudioClipEnum.ClickAward);

    /// <summary>The voice of an animal; ids below 1 speak with the first voice.</summary>
    public void PlayAnimal(int ID, float duration, float volume) =>
        AudioManager.Instance.PlaySoundEffect(Clip(_animalList, Math.Max(0, ID - 1)), duration, volume);

    public void StopLoop(AudioClipEnum type)
    {
        if (type == AudioClipEnum.Seagull)
        {
            AudioManager.Instance.StopLoopSound();
        }
    }

    /// <summary>The sounds of the effect list, in its order.</summary>
    public static IEnumerable<string> EffectNames => Enum.GetValues<AudioClipEnum>().Select(type => $"effects/{type}");

    /// <summary>
    /// The sounds of the voice list, in its order: animal id k speaks with the voice "voices/ID{k}", for every id up
    /// to the largest of the animal table, as the sprites count them.
    /// </summary>
    public static IEnumerable<string> VoiceNamesOf(IEnumerable<AnimalDataBase> animals) =>
        Enumerable.Range(1, animals.Select(static row => row.animalId).DefaultIfEmpty(0).Max()).Select(id => $"voices/ID{id}");

    /// <summary>The helper with every effect and voice of the content, which start being made at once.</summary>
    public static AudioClipHelper Create() => new()
    {
        _clipList = [.. EffectNames.Select(Audio.Sound)],
        _animalList = [.. VoiceNamesOf(AnimalDataInstance.Instance.All).Select(Audio.Sound)],
    };

    private static Sound? Clip(List<Sound?> list, int index) => index >= 0 && index < list.Count ? list[index] : null;

    private void PlayEffect(AudioClipEnum type) =>
        AudioManager.Instance.PlaySoundEffect(Clip(_clipList, (int)type), EffectSeconds, 1);
}
