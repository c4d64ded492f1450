namespace PebbleSort.Engine.Tests.Storage;

public class PrefsTests
{
    [Fact]
    public void AChangeReachesTheDiskWithinASecondAndTheLastSaveBecomesTheBackup()
    {
        using var run = new HeadlessRun();
        var file = Path.Combine(run.Machine.DataFolder, "prefs.json");
        run.Do(() => Prefs.SetInt("Coins", 5));
        run.Frame();
        Assert.False(File.Exists(file));
        run.Wait(1);
        Assert.Contains("\"Coins\": 5", File.ReadAllText(file));

        run.Do(() => Prefs.SetString("Name", "Ada"));
        run.Wait(1);
        Assert.Contains("Ada", File.ReadAllText(file));
        Assert.DoesNotContain("Ada", File.ReadAllText(file + ".bak"));

        // Quitting saves what changed in the last moment.
        run.Do(() => Prefs.SetFloat("Volume", 0.5f));
        run.Restart();
        Assert.Equal((5, "Ada", 0.5f), (Prefs.GetInt("Coins"), Prefs.GetString("Name"), Prefs.GetFloat("Volume")));
        Assert.False(File.Exists(file + ".tmp"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\": {\"Coins\": 9}")]
    [InlineData("{\"ints\": {}, \"floats\": {}}")]
    [InlineData("[1, 2]")]
    public void ADamagedSaveIsSetAsideAndTheBackupIsUsed(string damaged)
    {
        using var run = new HeadlessRun();
        run.Do(() => Prefs.SetInt("Coins", 5));
        run.Wait(1);
        run.Do(() => Prefs.SetInt("Coins", 7));
        run.Quit();
        var file = Path.Combine(run.Machine.DataFolder, "prefs.json");
        File.WriteAllText(file, damaged);

        run.Restart();
        Assert.Equal(5, Prefs.GetInt("Coins"));
        Assert.True(run.HasLogged("set aside"));
        Assert.Equal(damaged, File.ReadAllText(file + ".damaged-1"));
    }

    [Fact]
    public void AFailedWriteKeepsTheLastSaveAndIsLoggedOnce()
    {
        using var run = new HeadlessRun();
        run.Allow("Progress could not be saved");
        run.Do(() => Prefs.SetInt("Coins", 5));
        run.Wait(1);
        var file = Path.Combine(run.Machine.DataFolder, "prefs.json");

        // A folder where the temporary file should go makes every write fail.
        Directory.CreateDirectory(file + ".tmp");
        run.Do(() => Prefs.SetInt("Coins", 6));
        run.Wait(1);
        run.Do(() => Prefs.SetInt("Coins", 7));
        run.Wait(6);
        Assert.Contains("\"Coins\": 5", File.ReadAllText(file));
        Assert.Single(run.Logs, line => line.Message.Contains("could not be saved", StringComparison.Ordinal));

        // Once the disk can be written again, the retry saves the latest values.
        Directory.Delete(file + ".tmp");
        run.Wait(6);
        Assert.Contains("\"Coins\": 7", File.ReadAllText(file));
    }

    [Fact]
    public void ASecondCopyOnTheSameDataFolderIsRefused()
    {
        using var run = new HeadlessRun();
        var error = Assert.Throws<StartupException>(() => new DataFolder(run.Machine.DataFolder));
        Assert.Contains("Another copy of the game", error.Message);
    }
}
