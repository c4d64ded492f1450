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
    private int _failuresLeft;
    private int _requests;
    private string _failingFile = "";

    public HotUpdateTests()
    {
        _server = new LoopbackServer(Answer);
        _host = _server.Host;
    }

    public void Dispose()
    {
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
        var folder = PackageBundles.Publish(ContentBuild.Run(content), _served, "v1.0");
        (_failingFile, _failuresLeft) = (Directory.EnumerateFiles(folder, "tables_*").Select(Path.GetFileName).Single()!, 4);

        using var game = new TestGame(_ =>
        {
            Settings.Preset(nameof(GameConfig), nameof(GameConfig.HotUpdatePlayMode), nameof(PlayMode.HostPlayMode));
            Settings.Preset(nameof(GameConfig), nameof(GameConfig.HotUpdateUrl), _host);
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
        Assert.Equal(77, LevelDataConfig.InstanceAB.GetConfigByID(1)!.Sort);

        // The next start uses the cache and finds nothing more to download.
        var requests = _requests;
        game.Restart();
        Assert.Equal("Play now", LocalizationManager.Instance.GetTextByTag("home_play"));
        Assert.Equal(requests + 1, _requests);
    }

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
        var fail = Path.GetFileName(file) == _failingFile && Interlocked.Decrement(ref _failuresLeft) >= 0;
        if (fail || !file.StartsWith(_served, StringComparison.Ordinal) || !File.Exists(file))
        {
            context.Response.StatusCode = fail ? 503 : 404;
        }
        else
        {
            var bytes = await File.ReadAllBytesAsync(file);
            await context.Response.OutputStream.WriteAsync(bytes);
        }
    }
}
