namespace PebbleSort.Harness;

/// <summary>The checkout that the tests were built from, for tests that read its content and sources.</summary>
public static class SourceTree
{
    /// <summary>The folder that holds the solution, found above the tests' own folder.</summary>
    public static string Root { get; } = Find();

    private static string Find()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "PebbleSort.slnx")))
        {
            folder = folder.Parent;
        }

        return folder?.FullName ?? throw new InvalidOperationException("The sources are not above the tests.");
    }
}
