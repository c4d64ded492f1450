using Tallow.Procedure;

namespace PebbleSort.Net;

/// <summary>Walks the update from the window's opening to the first scene, and answers the player's retries.</summary>
public sealed class PatchManager : IModule
{
    private readonly EventGroup _eventGroup = new();
    private bool _isRun;
    private StateMachine? _machine;

    public static PatchManager? Instance { get; private set; }

    public PlayMode PlayMode { get; private set; }

    public string PackageVersion { get; set; } = "";

    public ResourceDownloader? Downloader { get; set; }

    public string CurrentState => _machine?.CurrentNode ?? "";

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
