namespace PebbleSort.Engine;

/// <summary>The content of the game: what is built in, and the asset package once it is ready.</summary>
public static class Assets
{
    private static readonly PerRun<IAssetSource> BuiltInSource =
        new(() => new FolderSource(Path.Combine(Platform.ContentFolder, "builtin")));

    private static readonly PerRun<IAssetSource?> PackageSource = new();
    private static readonly PerRun<Dictionary<string, Sprite>> Sprites = new(() => []);

    /// <summary>Settings, and the art and texts that are needed before the package is ready.</summary>
    public static IAssetSource BuiltIn => BuiltInSource.Value;

    public static IAssetSource? Package { get => PackageSource.Value; set => PackageSource.Value = value; }

    /// <summary>A file of the package, or else a built-in one.</summary>
    public static byte[]? Read(string path) => Package?.Read(path) ?? BuiltIn.Read(path);

    /// <summary>The picture "art/{name}.svg". A missing one is logged and draws nothing.</summary>
    public static Sprite? Sprite(string name)
    {
        var sprite = FindSprite(name);
        if (sprite is null)
        {
            Log.Error($"There is no sprite \"{name}\".");
        }

        return sprite;
    }

    /// <summary>Like <see cref="Sprite"/>, for a picture that need not exist.</summary>
    public static Sprite? FindSprite(string name)
    {
        if (!Sprites.Value.TryGetValue(name, out var sprite) && Read($"art/{name}.svg") is { } svg)
        {
            Sprites.Value[name] = sprite = new Sprite(name, svg);
        }

        return sprite;
    }

    /// <summary>The pictures of the folder "art/{name}".</summary>
    public static SpriteAtlas Atlas(string name) => new(name);

    internal static IEnumerable<string> SpriteNamesIn(string folder) =>
        (Package?.Paths ?? []).Union(BuiltIn.Paths)
            .Where(path => path.StartsWith($"art/{folder}/", StringComparison.Ordinal))
            .Select(path => path["art/".Length..^".svg".Length])
            .Order(StringComparer.Ordinal);
}
