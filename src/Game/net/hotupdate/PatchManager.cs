using Tallow.Procedure;

namespace PebbleSort.Net;

/// <summary>Walks the update from the window's opening to the first scene, and answers the player's retries.</summary>
public sealed class PatchManager : IModule
{
    private readonly EventGroup _eventGroup = new();
    private bool _isRun;
    private StateMachine? _machine;

    // The one answer of the player that the flow waits for now; others are stale boxes and change nothing.
    private Type? _awaited;
    private bool _isDownloading;
    private bool _retryWhenDownloaded;

    public static PatchManager? Instance { get; private set; }

    public PlayMode PlayMode { get; private set; }

    public string PackageVersion { get; set; } = "";

    public ResourceDownloader? Downloader { get; set; }

    public string CurrentState => _machine?.CurrentNode ?? "";

    /// <summary>Set once the first scene is being loaded, which happens once a run.</summary>
    public bool IsDone { get; set; }

    /// <summary>The flow stops until the player sends this answer.</summary>
    public void Await<T>() where T : IEventMessage => _awaited = typeof(T);

    /// <summary>A download runs; a retry asked for meanwhile waits for its end.</summary>
    public void DownloadStarted() => (_isDownloading, _retryWhenDownloaded) = (true, false);

    /// <summary>A download that failed waits for the player's retry, or makes the one asked for while it ran.</summary>
    public void DownloadFailed()
    {
        _isDownloading = false;
        Await<UserEventDefine.UserTryDownloadWebFiles>();
        if (_retryWhenDownloaded)
        {
            OnHandleEventMessage(new UserEventDefine.UserTryDownloadWebFiles());
        }
    }

    public void DownloadSucceeded() => _isDownloading = false;

    public void OnCreate(object? createParam) => Instance = this;

    public void OnUpdate() => _machine?.Update();

    public void OnDestroy()
    {
        _eventGroup.RemoveAllListener();
        if (Instance == this)
        {
            Instance = null;
        }
    }

    public void Run(PlayMode playMode)
    {
        if (_isRun)
        {
            LDebug.LogWarning("Tallow", "补丁更新已经正在进行中!");
            return;
        }

        (PlayMode, _isRun) = (playMode, true);
        _eventGroup.AddListener<UserEventDefine.UserTryInitialize>(OnHandleEventMessage);
        _eventGroup.AddListener<UserEventDefine.UserBeginDownloadWebFiles>(OnHandleEventMessage);
        _eventGroup.AddListener<UserEventDefine.UserTryDownloadWebFiles>(OnHandleEventMessage);
        _eventGroup.AddListener<UserEventDefine.UserTryUpdatePackageVersion>(OnHandleEventMessage);
        _eventGroup.AddListener<UserEventDefine.UserTryUpdatePatchManifest>(OnHandleEventMessage);
        LDebug.Log("开启补丁更新流程...");
        _machine = new StateMachine(this);
        _machine.AddNode<FsmPatchPrepare>();
        _machine.AddNode<FsmInitialize>();
        _machine.AddNode<FsmUpdateVersion>();
        _machine.AddNode<FsmUpdateManifest>();
        _machine.AddNode<FsmCreateDownloader>();
        _machine.AddNode<FsmDownloadFiles>();
        _machine.AddNode<FsmDownloadOver>();
        _machine.AddNode<FsmClearCache>();
        _machine.AddNode<FsmPatchDone>();
        _machine.Run<FsmPatchPrepare>();
    }

    private void OnHandleEventMessage(IEventMessage message)
    {
        if (message.GetType() != _awaited)
        {
            // Every failed file shows a box; the first OK pressed during the download retries once it has ended.
            if (message is UserEventDefine.UserTryDownloadWebFiles && _isDownloading)
            {
                _retryWhenDownloaded = true;
            }

            return;
        }

        _awaited = null;
        switch (message)
        {
            case UserEventDefine.UserTryInitialize:
                _machine!.ChangeState<FsmInitialize>();
                break;
            case UserEventDefine.UserBeginDownloadWebFiles:
                _machine!.ChangeState<FsmDownloadFiles>();
                break;
            case UserEventDefine.UserTryUpdatePackageVersion:
                _machine!.ChangeState<FsmUpdateVersion>();
                break;
            case UserEventDefine.UserTryUpdatePatchManifest:
                _machine!.ChangeState<FsmUpdateManifest>();
                break;
            case UserEventDefine.UserTryDownloadWebFiles:
                _machine!.ChangeState<FsmCreateDownloader>();
                break;
        }
    }
}
