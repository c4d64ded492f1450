/*
 * Boots a game against a loopback HTTP server and checks that edited content reaches it through
 * the update window. Each test edits the content, publishes it to a temporary folder as v1.0,
 * names the file that is to fail or stall, then boots the game and answers its message boxes.
 * Answer handles requests while the test drives frames, so the failure counts, the request count
 * and the release signal are shared between them. The file to fail or stall has to be named before
 * the OK that starts the download.
 */
using System.Net;
using System.Text;
using PebbleSort.ContentPacker;
using PebbleSort.Harness;

namespace PebbleSort.Tools.Tests;

/// <summary>A running game brought up to date from a plain HTTP server on loopback, through the update window.</summary>
public sealed class HotUpdateTests : IDisposable
{
    private readonly LoopbackServer _server;
    private readonly string _served = Directory.CreateTempSubdirectory("zavu-assets-").FullName;
    private readonly string _host;
    /// <summary>
    /// Failures still to come, by bundle file name. Answer changes the counts under a lock on this
    /// dictionary; a name that is not listed is not failed by it.
    /// </summary>
    private readonly Dictionary<string, int> _failuresLeftOf = [];
    /// <summary>
    /// Holds back the second half of the slow file. Without asynchronous continuations, setting the
    /// result could run the rest of Answer on the thread of the test.
    /// </summary>
    private readonly TaskCompletionSource _release = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private int _failuresLeft;
    private int _requests;
    private string _failingFile = "";
    private string _slowFile = "";

    public HotUpdateTests()
    {
        _server = new LoopbackServer(Answer);
        _host = _server.Host;
    }

    public void Dispose()
    {
        // Frees an answer that still waits if a test stopped early. The slow test has already set
        // the result by then, and a plain SetResult would throw the second time.
        _release.TrySetResult();
        _server.Dispose();
        Directory.Delete(_served, recursive: true);
    }

    [Fact]
    public void AChangedTextAndLevelReachTheGameAfterAFailedDownloadIsTriedAgain()
    {
        var content = ContentSet.Load(Path.Combine(SourceTree.Root, "content"));
        var strings = Encoding.UTF8.GetString(content.Read("strings/home.json")!);
        content.Write("strings/home.json", Encoding.UTF8.GetBytes(strings.Replace("\"en\": \"Play\"", "\"en\": \"Play now\"")));
        var levels = Encoding.UTF8.GetString(content.Read("tables/LevelDataConfig.json")!);
        content.Write("tables/LevelDataConfig.json", Encoding.UTF8.GetBytes(levels.Replace("\"Sort\":0}", "\"Sort\":77}")));
        // Four failures have to be used up by the first round of tries, so that the round after
        // the second question succeeds. Single also demands that exactly one bundle matches the
        // prefix.
        var folder = PackageBundles.Publish(ContentBuild.Run(content), _served, "v1.0");
        (_failingFile, _failuresLeft) = (Directory.EnumerateFiles(folder, "tables_*").Select(Path.GetFileName).Single()!, 4);

        using var game = new TestGame(_ =>
        {
            Settings.Preset(nameof(GameConfig), nameof(GameConfig.HotUpdatePlayMode), nameof(PlayMode.HostPlayMode));
            Settings.Preset(nameof(GameConfig), nameof(GameConfig.HotUpdateUrl), _host);
            // Both addresses lead to the same server, so turning to the fallback meets the same
            // failure count instead of escaping it.
            Settings.Preset(nameof(GameConfig), nameof(GameConfig.HotUpdateFallbackUrl), _host);
        });
        game.Allow("did not download");
        game.Boot();

        // The window asks first, then names the file that failed all its tries; OK asks again.
        Assert.Contains("Download it now?", PressOk(game));
        Assert.Contains(_failingFile, PressOk(game));
        Assert.Contains("Download it now?", PressOk(game));
        game.WaitForScene(SceneManager.HomeScene);

        Assert.Equal("Play now", LocalizationManager.Instance.GetTextByTag("home_play"));
        // The edit replaced the ending of each row that had Sort 0; level 1 stands for them here.
        Assert.Equal(77, LevelDataConfig.InstanceAB.GetConfigByID(1)!.Sort);

        // The next start uses the cache and finds nothing more to download.
        var requests = _requests;
        game.Restart();
        Assert.Equal("Play now", LocalizationManager.Instance.GetTextByTag("home_play"));
        // The restart may cost one request in all. A bundle fetched again would push the count
        // higher.
        Assert.Equal(requests + 1, _requests);
    }

    [Fact]
    public void SeveralFailedFilesAnsweredOkRetryOnceAndBootOnce()
    {
        var folder = PackageBundles.Publish(ContentBuild.Run(Changed()), _served, "v1.0");
        foreach (var prefix in new[] { "strings_*", "tables_*" })
        {
            // Each file has a count of its own, so both use up their tries in the same round and
            // two failure boxes come from one download.
            _failuresLeftOf[Directory.EnumerateFiles(folder, prefix).Select(Path.GetFileName).Single()!] = 4;
        }

        using var game = HostGame();
        game.Allow("did not download");
        game.Boot();

        // The player answers every box there is, as fast as they come.
        var answered = new List<string>();
        while (Scene.Name != SceneManager.HomeScene)
        {
            // With several boxes open, the last one in tree order is answered first.
            if (Scene.Root.Subtree().LastOrDefault(node => node.Name.StartsWith("MessageBox(", StringComparison.Ordinal)) is { } box)
            {
                // A press that lands while the box still pops in is pressed again; only a closed box is answered.
                var text = TestGame.Find(box, "txt_content").Need<Label>().Text;
                game.Tap(TestGame.Find(box, "btn_ok"));
                if (!box.Active)
                {
                    answered.Add(text);
                }
            }
            else
            {
                game.Frame();
            }

            // Four answers are expected. Reaching ten means the boxes keep coming back, and the
            // message lists what they said.
            Assert.True(answered.Count < 10, string.Join('\n', answered));
        }

        game.WaitForScene(SceneManager.HomeScene);
        // Gives a second boot, if one was started, time to show up in the logs counted below.
        game.Wait(2);
        // One question, two failures and one more question make four answers. If each failure box
        // started its own retry, there would be more than two questions.
        Assert.Equal(2, answered.Count(text => text.Contains("Download it now?", StringComparison.Ordinal)));
        Assert.Equal(2, answered.Count(text => text.Contains("did not download", StringComparison.Ordinal)));
        Assert.Single(game.Logs, line => line.Message == "Scene FirstStart is loaded.");
        Assert.Single(game.Logs, line => line.Message.EndsWith("GuestLogin completed", StringComparison.Ordinal));
        Assert.Equal("Play now", LocalizationManager.Instance.GetTextByTag("home_play"));
    }

    [Fact]
    public void ASlowDownloadShowsTheFilesAndMegabytesDone()
    {
        // With the levels left alone only the strings differ, which is why the window counts one
        // file.
        var folder = PackageBundles.Publish(ContentBuild.Run(Changed(levels: false)), _served, "v1.0");
        _slowFile = Directory.EnumerateFiles(folder, "strings_*").Select(Path.GetFileName).Single()!;
        using var game = HostGame();
        game.Boot();
        Assert.Contains("Download it now?", PressOk(game));

        // Half of the file has come, the rest is held back.
        game.WaitsForBackground = false;
        var window = Scene.Find<PatchWindow>()!.Node;
        // The amounts are shown to a tenth of a megabyte, so half of the file can read the same as
        // the whole. The byte count checked after the loop tells them apart.
        for (var frames = 0; !TestGame.Texts(window).Contains("0/1 0.1MB/0.1MB"); frames++)
        {
            Assert.True(frames < 20_000, string.Join(", ", TestGame.Texts(window)));
            game.Frame();
            // Gives the real transfer time to move on, since frames alone can pass faster than the
            // network delivers.
            Thread.Sleep(1);
        }

        Assert.InRange(PatchManager.Instance!.Downloader!.ReceivedBytes, 1, PatchManager.Instance.Downloader.TotalDownloadBytes - 1);
        _release.SetResult();
        game.WaitsForBackground = true;
        game.WaitForScene(SceneManager.HomeScene);
        Assert.Equal("Play now", LocalizationManager.Instance.GetTextByTag("home_play"));
    }

    private static ContentSet Changed(bool levels = true)
    {
        var content = ContentSet.Load(Path.Combine(SourceTree.Root, "content"));
        var strings = Encoding.UTF8.GetString(content.Read("strings/home.json")!);
        content.Write("strings/home.json", Encoding.UTF8.GetBytes(strings.Replace("\"en\": \"Play\"", "\"en\": \"Play now\"")));
        if (levels)
        {
            var table = Encoding.UTF8.GetString(content.Read("tables/LevelDataConfig.json")!);
            content.Write("tables/LevelDataConfig.json", Encoding.UTF8.GetBytes(table.Replace("\"Sort\":0}", "\"Sort\":77}")));
        }

        return content;
    }

    private TestGame HostGame() => new(_ =>
    {
        Settings.Preset(nameof(GameConfig), nameof(GameConfig.HotUpdatePlayMode), nameof(PlayMode.HostPlayMode));
        Settings.Preset(nameof(GameConfig), nameof(GameConfig.HotUpdateUrl), _host);
        Settings.Preset(nameof(GameConfig), nameof(GameConfig.HotUpdateFallbackUrl), _host);
    });

    /// <summary>
    /// Waits for a box, presses its OK and returns its text. The text is read before the tap,
    /// because the tap may close the box.
    /// </summary>
    private static string PressOk(TestGame game)
    {
        Node? box = null;
        game.WaitUntil(() => (box = Scene.Root.Subtree().LastOrDefault(node => node.Name.StartsWith("MessageBox(", StringComparison.Ordinal))) is not null, 60);
        var text = TestGame.Find(box!, "txt_content").Need<Label>().Text;
        game.Tap(TestGame.Find(box!, "btn_ok"));
        return text;
    }

    private async Task Answer(HttpListenerContext context)
    {
        Interlocked.Increment(ref _requests);
        var path = Uri.UnescapeDataString(context.Request.Url!.AbsolutePath).TrimStart('/');
        var file = Path.GetFullPath(Path.Combine(_served, path));
        var name = Path.GetFileName(file);
        bool fail;
        lock (_failuresLeftOf)
        {
            // The count is lowered before it is compared: 4 gives 3, 2, 1 and 0, which fail, then
            // -1, which is served. The lock keeps the read and the write of a dictionary count
            // together when requests overlap.
            fail = (name == _failingFile && Interlocked.Decrement(ref _failuresLeft) >= 0)
                || (_failuresLeftOf.TryGetValue(name, out var left) && (_failuresLeftOf[name] = left - 1) >= 0);
        }

        if (fail || !file.StartsWith(_served, StringComparison.Ordinal) || !File.Exists(file))
        {
            context.Response.StatusCode = fail ? 503 : 404;
        }
        else
        {
            var bytes = await File.ReadAllBytesAsync(file);
            // Announces the full length before any of the body, so the client knows the total
            // while half is still missing.
            context.Response.ContentLength64 = bytes.Length;
            if (name == _slowFile)
            {
                // Both writes split at the same index, so an odd length loses nothing: 5 bytes go
                // out as 2 and then 3. The flush sends the first part on before the wait.
                await context.Response.OutputStream.WriteAsync(bytes.AsMemory(0, bytes.Length / 2));
                await context.Response.OutputStream.FlushAsync();
                await _release.Task;
                await context.Response.OutputStream.WriteAsync(bytes.AsMemory(bytes.Length / 2));
            }
            else
            {
                await context.Response.OutputStream.WriteAsync(bytes);
            }
        }
    }
}
