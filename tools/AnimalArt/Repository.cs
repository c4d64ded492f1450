/*
 * Finds the repository once, by climbing from the program's own folder until a parent holds
 * PebbleSort.slnx.
 */
namespace PebbleSort.AnimalArt;

public static class Repository
{
    /// <summary>The folder of the solution that holds this program.</summary>
    public static string Root { get; } = Find(AppContext.BaseDirectory);

    private static string Find(string start)
    {
        for (var folder = new DirectoryInfo(start); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "PebbleSort.slnx")))
            {
                return folder.FullName;
            }
        }

        // Root's static initialiser runs this, so callers see it wrapped in a
        // TypeInitializationException.
        throw new DirectoryNotFoundException("Run this inside the repository.");
    }
}
