/*
 * Takes the asset package from creation to the first scene in steps: initialise, version,
 * manifest, downloader, then either the download or the clearing of the cache, and last the
 * hand-over. Slow steps run as coroutines on the ModuleRunner, because a state is no component,
 * and change the state themselves when they succeed. On a failure, or before a download, the flow
 * parks: PatchManager records the awaited answer and enters the matching state when it comes. The
 * states share their results through PatchManager: PackageVersion, Downloader and IsDone.
 */
using System.Collections;
using Tallow.Procedure;

namespace PebbleSort.Net;

/// <summary>The common part of the update's states: the machine, the manager and the tip shown on entry.</summary>
public abstract class PatchState : IStateNode
{
    protected StateMachine _machine = null!;

    /// <summary>
    /// Set by PatchManager.OnCreate, which CreateModule calls before Run starts the machine, and
    /// cleared again when the module is destroyed.
    /// </summary>
    protected static PatchManager Manager => PatchManager.Instance!;

    /// <summary>
    /// Null until InitPackage has created the package; the later states are reached only after
    /// that, hence their Package! without a check.
    /// </summary>
    protected static AssetPackage? Package => AssetPackage.GetPackage(AssetPackage.DefaultPackageName);

    public void OnCreate(StateMachine machine) => _machine = machine;

    public abstract void OnEnter();

    public void OnUpdate()
    {
    }

    public void OnExit()
    {
    }

    protected static void Tip(string tag) =>
        PatchEventDefine.PatchStatesChange.SendEventMessage(LocalizationHotManager.Instance.GetTextByTag(tag));
}

/// <summary>Opens the update window.</summary>
public sealed class FsmPatchPrepare : PatchState
{
    public override void OnEnter()
    {
        // The window comes first because the bus drops a message nobody listens for, and
        // FsmInitialize sends its tip as soon as it is entered.
        Scene.Add(Templates.Build("PatchWindow")!);
        _machine.ChangeState<FsmInitialize>();
    }
}

/// <summary>Starts the asset package in the play mode of this build.</summary>
public sealed class FsmInitialize : PatchState
{
    public override void OnEnter()
    {
        Tip("Txt369");
        ModuleRunner.StartCoroutine(InitPackage());
    }

    private IEnumerator InitPackage()
    {
        yield return Wait.Seconds(1);
        var package = Package;
        // A retry after a failed start comes through here again and reuses the package made the
        // first time.
        if (package is null)
        {
            package = AssetPackage.CreatePackage(AssetPackage.DefaultPackageName);
            AssetPackage.SetDefaultPackage(package);
        }

        var mode = Manager.PlayMode;
        // The first two modes get no host servers; every other mode falls to the last arm and gets
        // the built-in query and both server addresses.
        var parameters = mode switch
        {
            PlayMode.EditorSimulateMode => new InitializeParameters { SimulateFolder = Path.Combine(Platform.ContentFolder, "simulate") },
            PlayMode.OfflinePlayMode => new InitializeParameters { Decryption = new GameDecryptionServices() },
            _ => new InitializeParameters
            {
                Decryption = new GameDecryptionServices(),
                Query = new GameQueryServices(),
                DefaultHostServer = HotUpdate.GetHostServerURL(true),
                FallbackHostServer = HotUpdate.GetHostServerURL(false),
            },
        };
        var initialize = package.Initialize(mode, parameters);
        yield return initialize;
        if (package.InitializeStatus == InitializeStatus.Succeed)
        {
            _machine.ChangeState<FsmUpdateVersion>();
        }
        else
        {
            Log.Warning(LogText.Of(package.Error));
            // The answer is registered before the message goes out, since the bus delivers at once
            // and PatchManager does not act on an answer it is not awaiting.
            Manager.Await<UserEventDefine.UserTryInitialize>();
            PatchEventDefine.InitializeFailed.SendEventMessage();
        }
    }
}

/// <summary>Asks the asset server for the newest version.</summary>
public sealed class FsmUpdateVersion : PatchState
{
    public override void OnEnter()
    {
        Tip("Txt375");
        ModuleRunner.StartCoroutine(UpdateVersion());
    }

    private IEnumerator UpdateVersion()
    {
        yield return Wait.RealSeconds(0.5f);
        var request = Package!.RequestPackageVersion(appendTimeTicks: true, timeoutSeconds: 60);
        yield return request;
        var (ok, version, error) = request.Result;
        if (ok)
        {
            // Stored before the change, because FsmUpdateManifest reads it to ask for the
            // manifest.
            Manager.PackageVersion = version;
            _machine.ChangeState<FsmUpdateManifest>();
        }
        else
        {
            Log.Warning(LogText.Of(error));
            Manager.Await<UserEventDefine.UserTryUpdatePackageVersion>();
            PatchEventDefine.PackageVersionUpdateFailed.SendEventMessage();
        }
    }
}

/// <summary>Fetches that version's manifest.</summary>
public sealed class FsmUpdateManifest : PatchState
{
    public override void OnEnter()
    {
        Tip("Txt374");
        ModuleRunner.StartCoroutine(UpdateManifest());
    }

    private IEnumerator UpdateManifest()
    {
        yield return Wait.RealSeconds(0.5f);
        var request = Package!.UpdatePackageManifest(Manager.PackageVersion, timeoutSeconds: 60);
        yield return request;
        var (ok, error) = request.Result;
        if (ok)
        {
            _machine.ChangeState<FsmCreateDownloader>();
        }
        else
        {
            Log.Warning(LogText.Of(error));
            Manager.Await<UserEventDefine.UserTryUpdatePatchManifest>();
            PatchEventDefine.PatchManifestUpdateFailed.SendEventMessage();
        }
    }
}

/// <summary>Works out what must be downloaded and asks the player first.</summary>
public sealed class FsmCreateDownloader : PatchState
{
    private const int DownloadingMaxNumber = 10;
    private const int FailedTryAgain = 3;

    public override void OnEnter()
    {
        Tip("Txt371");
        ModuleRunner.StartCoroutine(CreateDownloader());
    }

    private IEnumerator CreateDownloader()
    {
        yield return Wait.RealSeconds(0.5f);
        var downloader = Package!.CreateResourceDownloader(DownloadingMaxNumber, FailedTryAgain);
        // FsmDownloadFiles picks it up from here after the player's answer; a retry comes back
        // through this state and replaces it with a new downloader.
        Manager.Downloader = downloader;
        if (downloader.TotalDownloadCount == 0)
        {
            LDebug.Log("Not found any download files !");
            _machine.ChangeState<FsmDownloadOver>();
        }
        else
        {
            LDebug.Log($"Found total {downloader.TotalDownloadCount} files that need download ！");
            Manager.Await<UserEventDefine.UserBeginDownloadWebFiles>();
            PatchEventDefine.FoundUpdateFiles.SendEventMessage(downloader.TotalDownloadCount, downloader.TotalDownloadBytes);
        }
    }
}

/// <summary>Downloads the files, reporting progress and each file that failed.</summary>
public sealed class FsmDownloadFiles : PatchState
{
    // How often the bytes of files still arriving are shown, in real seconds.
    private const float ProgressInterval = 0.25f;

    public override void OnEnter()
    {
        Tip("Txt372");
        ModuleRunner.StartCoroutine(BeginDownload());
    }

    private static void ShowProgress(ResourceDownloader downloader) =>
        PatchEventDefine.DownloadProgressUpdate.SendEventMessage(
            downloader.TotalDownloadCount, downloader.CurrentDownloadCount, downloader.TotalDownloadBytes, downloader.ReceivedBytes);

    private IEnumerator BeginDownload()
    {
        var downloader = Manager.Downloader!;
        downloader.OnDownloadErrorCallback = PatchEventDefine.WebFileDownloadFailed.SendEventMessage;
        // The callback's own arguments are ignored, so that both this and the loop below report
        // the downloader's current figures.
        downloader.OnDownloadProgressCallback = (_, _, _, _) => ShowProgress(downloader);
        // Marked as running before the download begins, so that a retry pressed on an early
        // failure box is remembered rather than dropped.
        Manager.DownloadStarted();
        var download = downloader.BeginDownload();

        // A large file on a slow line shows its bytes as they come, not only when it is whole.
        var shown = -1L;
        // Starting from -1, the first pass reports even 0 bytes; with 0, 0 and then 500 received,
        // the passes show, skip and show.
        while (!download.IsCompleted)
        {
            if (downloader.ReceivedBytes != shown)
            {
                shown = downloader.ReceivedBytes;
                ShowProgress(downloader);
            }

            yield return Wait.RealSeconds(ProgressInterval);
        }

        if (download.Result)
        {
            Manager.DownloadSucceeded();
            _machine.ChangeState<FsmPatchDone>();
        }
        else
        {
            // With a retry already asked for, this enters FsmCreateDownloader before it returns;
            // otherwise the flow waits for one.
            Manager.DownloadFailed();
        }
    }
}

/// <summary>Nothing was to be downloaded.</summary>
public sealed class FsmDownloadOver : PatchState
{
    public override void OnEnter() => _machine.ChangeState<FsmClearCache>();
}

/// <summary>Removes cached files that the version no longer uses.</summary>
public sealed class FsmClearCache : PatchState
{
    public override void OnEnter()
    {
        Tip("Txt370");
        ModuleRunner.StartCoroutine(Clear());
    }

    private IEnumerator Clear()
    {
        yield return Package!.ClearUnusedCacheFiles();
        _machine.ChangeState<FsmPatchDone>();
    }
}

/// <summary>Hands over to the game.</summary>
public sealed class FsmPatchDone : PatchState
{
    public override void OnEnter()
    {
        // A second entry leaves here, before it touches the localisation manager that the first
        // one disposed.
        if (Manager.IsDone)
        {
            return;
        }

        Manager.IsDone = true;
        // The tip must come before Dispose, as it reads its text from the manager disposed on the
        // next line.
        Tip("Txt373");
        LocalizationHotManager.Instance.Dispose();
        SpriteManager.Instance.Init();
        SceneManager.LoadSceneAsync(SceneManager.FirstStartScene);
    }
}
