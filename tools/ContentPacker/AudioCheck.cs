namespace PebbleSort.ContentPacker;

/// <summary>Every sound is a recipe that the synthesiser can read, and every effect and voice of the game is there.</summary>
public static class AudioCheck
{
    // The animal table says how many voices there are.
    private const string AnimalTable = "tables/AnimalDataInstance.json";

    public static void Run(ContentSet content)
    {
        foreach (var file in content.PathsIn("audio"))
        {
            try
            {
                _ = SoundRecipe.Parse(content.Read(file));
            }
            catch (FormatException error)
            {
                throw new ContentException(file, error.Message);
            }
        }

        var animals = (AnimalDataBase[])TableCheck.Parse(content, AnimalTable, typeof(AnimalDataBase[]));
        foreach (var name in AudioClipHelper.EffectNames.Concat(AudioClipHelper.VoiceNamesOf(animals)))
        {
            if (content.Read($"audio/{name}.json") is null)
            {
                throw new ContentException($"audio/{name}.json", "the game plays this sound, and it is missing");
            }
        }
    }
}
