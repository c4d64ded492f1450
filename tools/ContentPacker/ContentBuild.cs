namespace PebbleSort.ContentPacker;

/// <summary>Compiles the content sources and checks the result with the game's own readers.</summary>
public static class ContentBuild
{
    /// <exception cref="ContentException">The first fault found.</exception>
    public static ContentSet Run(string folder) => Run(ContentSet.Load(folder));

    public static ContentSet Run(ContentSet content)
    {
        StringTables.Compile(content);
        ArtCheck.Run(content);
        AudioCheck.Run(content);

        // Tables name sprites and one another, so they are read inside a run of the engine.
        using var run = new HeadlessRun();
        Assets.Package = content;
        TableCheck.Run(content);
        return content;
    }
}
