namespace PebbleSort.Engine;

/// <summary>A folder of sprites that are looked up by name.</summary>
public sealed class SpriteAtlas(string name)
{
    public string Name { get; } = name;

    public IEnumerable<Sprite> Sprites => Assets.SpriteNamesIn(Name).Select(Assets.FindSprite).OfType<Sprite>();

    public Sprite? GetSprite(string spriteName) => Assets.FindSprite($"{Name}/{spriteName}");

    /// <summary>Has the sprites drawn ahead of need, off the main thread.</summary>
    public void Prepare()
    {
        if (Runtime.Current.Renderer is null)
        {
            return;
        }

        foreach (var sprite in Sprites)
        {
            sprite.Prepare();
        }
    }
}
