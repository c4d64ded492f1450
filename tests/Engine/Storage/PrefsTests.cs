/*
 * Checks how Prefs carries values to prefs.json in the machine's data folder and back. A test
 * changes values through a HeadlessRun, lets its time pass with Frame or Wait so that the delayed
 * save happens, then reads the file and its .bak or .tmp neighbour straight from the disk.
 * Restart, or another run on the same HeadlessMachine, shows what a new start makes of those
 * files. Where a test spoils a save it ends the run first, so that the save made on quitting
 * cannot overwrite the damage.
 */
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
        // The save is delayed, so a single frame after the change must not have written anything
        // yet.
        Assert.False(File.Exists(file));
        run.Wait(1);
        Assert.Contains("\"Coins\": 5", File.ReadAllText(file));

        run.Do(() => Prefs.SetString("Name", "Ada"));
        run.Wait(1);
        Assert.Contains("Ada", File.ReadAllText(file));
        // The backup stays one save behind: it is the file from before the name was set.
        Assert.DoesNotContain("Ada", File.ReadAllText(file + ".bak"));

        // Quitting saves what changed in the last moment.
        run.Do(() => Prefs.SetFloat("Volume", 0.5f));
        run.Restart();
        Assert.Equal((5, "Ada", 0.5f), (Prefs.GetInt("Coins"), Prefs.GetString("Name"), Prefs.GetFloat("Volume")));
        Assert.False(File.Exists(file + ".tmp"));
    }

    [Fact]
    public void SavingAValueThatChangesEverySecondAllocatesNothingOnTheMainThread()
    {
        // As the game keeps the time it was last running, so that a kill loses no more than a second of it.
        using var run = new HeadlessRun();
        var file = Path.Combine(run.Machine.DataFolder, "prefs.json");
        Prefs.SetString("Name", "Ada");
        Prefs.SetFloat("Volume", 0.5f);
        var allocated = 0L;
        for (var second = 0; second < 6; second++)
        {
            for (var frame = 0; frame < 60; frame++)
            {
                // The counter is read before the change and again after the frame, so both the set
                // and the save it leads to are measured. Only seconds 3 to 5 are added up, which
                // makes 180 frames.
                var before = GC.GetAllocatedBytesForCurrentThread();
                if (frame == 0)
                {
                    Prefs.SetInt("LastRunning", 1000 + second);
                }

                run.Frame();

                // The first seconds make what every later write reuses.
                allocated += second < 3 ? 0 : GC.GetAllocatedBytesForCurrentThread() - before;
            }

            // Reading the file allocates on this same thread, so it has to stay outside the
            // measured frames. It also proves that each second's value was really written, without
            // which zero allocations would mean nothing.
            Assert.Contains($"\"LastRunning\": {1000 + second}", File.ReadAllText(file));
        }

        Assert.Equal(0, allocated);
        Assert.Contains("\"Name\": \"Ada\"", File.ReadAllText(file));
        Assert.Contains("\"Volume\": 0.5", File.ReadAllText(file));
    }

    /// <summary>
    /// The damage ranges from an empty file and JSON cut off before its last brace to complete JSON
    /// of the wrong shape, so being parseable is not enough for a save to be accepted.
    /// </summary>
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
        // Quitting saves 7 and thereby turns the save with 5 into the backup. The file is damaged
        // after this, when the run no longer writes to it.
        run.Quit();
        var file = Path.Combine(run.Machine.DataFolder, "prefs.json");
        File.WriteAllText(file, damaged);

        run.Restart();
        // 5 can only come from the backup: 7 was overwritten, and 9 stands in one of the damaged
        // texts, from which nothing may be taken.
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
        // New values go to the temporary file first, so failing there leaves the save with 5
        // untouched.
        Assert.Contains("\"Coins\": 5", File.ReadAllText(file));
        // Two changes and seven seconds of failing writes must still give one log line, not one
        // for each attempt.
        Assert.Single(run.Logs, line => line.Message.Contains("could not be saved", StringComparison.Ordinal));

        // Once the disk can be written again, the retry saves the latest values.
        Directory.Delete(file + ".tmp");
        // No value changes here, so the save has to come from a retry that Prefs makes by itself.
        run.Wait(6);
        Assert.Contains("\"Coins\": 7", File.ReadAllText(file));
    }

    [Fact]
    public void AWriteOnAFullDiskLeavesTheSaveWholeAndNoHalfWrittenFile()
    {
        using var run = new HeadlessRun();
        run.Allow("Progress could not be saved");
        run.Do(() => Prefs.SetInt("Coins", 5));
        run.Wait(1);
        var file = Path.Combine(run.Machine.DataFolder, "prefs.json");

        // The temporary file lands on a device that is always full.
        File.CreateSymbolicLink(file + ".tmp", "/dev/full");
        run.Do(() => Prefs.SetInt("Coins", 6));
        run.Wait(1);
        Assert.True(Prefs.IsFailing);
        Assert.Contains("No space left", run.Logs[^1].Message, StringComparison.Ordinal);
        // The link itself must be gone, not just unused: the retry below can then create an
        // ordinary file at this path and succeed.
        Assert.False(File.Exists(file + ".tmp"));
        Assert.Contains("\"Coins\": 5", File.ReadAllText(file));

        run.Wait(6);
        Assert.False(Prefs.IsFailing);
        Assert.Contains("\"Coins\": 6", File.ReadAllText(file));
    }

    [Theory]
    [InlineData("prefs.json")]
    [InlineData("prefs.json.bak")]
    [InlineData("prefs.json.tmp")]
    public void ASaveThatCouldNeverBeWrittenStopsTheStartAndIsLeftAsItIs(string folderInItsPlace)
    {
        using var machine = new HeadlessMachine();
        // Disposing this run writes the save and frees the data folder, so that the next run on
        // the machine can get as far as checking the files.
        using (var run = new HeadlessRun(machine))
        {
            run.Do(() => Prefs.SetInt("Coins", 5));
        }

        // Without the check, the game would start from the backup, or as a new player, and lose all that is played.
        var save = Path.Combine(machine.DataFolder, "prefs.json");
        // With a good backup beside the save, a start that merely fell back to it would go
        // unnoticed by the player, which is what must not happen when prefs.json is blocked.
        File.Copy(save, save + ".bak", overwrite: true);
        var blocker = Path.Combine(machine.DataFolder, folderInItsPlace);
        // Deleting a file that does not exist does nothing, so the .tmp case passes through here
        // as well.
        File.Delete(blocker);
        Directory.CreateDirectory(blocker);
        var before = Listing(machine.DataFolder);

        var error = Assert.Throws<StartupException>(() => new HeadlessRun(machine));
        Assert.Contains(folderInItsPlace, error.Message);
        Assert.Equal(before, Listing(machine.DataFolder));
        // Listing leaves out entries named "lock", so the blocking folder is checked for being
        // empty on its own.
        Assert.False(Directory.EnumerateFileSystemEntries(blocker).Any());
    }

    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void TheFilesOfTheGameAreTheOwnersOnlyInAFolderThatWasThereBefore()
    {
        using var machine = new HeadlessMachine();
        // The folder gets mode 755 and the lock file 644, both readable by other users. The run
        // must therefore narrow a file it finds, not only create its own files privately.
        File.SetUnixFileMode(machine.DataFolder, (UnixFileMode)0b111_101_101);
        File.WriteAllText(Path.Combine(machine.DataFolder, "lock"), "");
        File.SetUnixFileMode(Path.Combine(machine.DataFolder, "lock"), (UnixFileMode)0b110_100_100);
        using (var run = new HeadlessRun(machine))
        {
            run.Do(() => Prefs.SetInt("Coins", 5));
            Assert.NotEmpty(Platform.DeviceId);
            run.Wait(1);
            // A second save is needed for prefs.json.bak to exist and have its mode checked too.
            run.Do(() => Prefs.SetInt("Coins", 6));
            run.Wait(1);
        }

        var files = Directory.GetFiles(machine.DataFolder, "*", SearchOption.AllDirectories);
        // The exact list also shows that no temporary file is left over. It is sorted because the
        // file system returns names in no fixed order.
        Assert.Equal(["device-id", "lock", "prefs.json", "prefs.json.bak"], files.Select(Path.GetFileName).Order(StringComparer.Ordinal));
        Assert.All(files, file => Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file)));
    }

    [Fact]
    public void ASecondCopyOnTheSameDataFolderIsRefused()
    {
        using var run = new HeadlessRun();
        // The run is still open and holds the folder, so the refusal happens even within one
        // process.
        var error = Assert.Throws<StartupException>(() => new DataFolder(run.Machine.DataFolder));
        Assert.Contains("Another copy of the game", error.Message);
    }

    /// <summary>
    /// Gives one line for each entry below the folder, its path followed by its text or by the word
    /// "folder", so that comparing two listings reveals added, removed and changed files alike.
    /// Sorting makes the comparison independent of the order in which the disk returns them.
    /// </summary>
    private static string[] Listing(string folder) =>
        [.. Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories)
            .Where(path => Path.GetFileName(path) != "lock")
            .Select(path => $"{path} {(File.Exists(path) ? File.ReadAllText(path) : "folder")}")
            .Order(StringComparer.Ordinal)];
}
