/*
 * Carries the talk between the update flow and its window as typed messages on the EventBus, so
 * neither side calls the other. The states send the PatchEventDefine messages and PatchWindow
 * shows them; the window's OK buttons send the UserEventDefine messages, which PatchManager turns
 * into a state change. Each SendEventMessage returns only after the listeners registered for that
 * exact type have run, and the bus keeps nothing for listeners that register later.
 */
using Tallow.Procedure;

namespace PebbleSort.Net;

/// <summary>What the update flow tells its window.</summary>
public static class PatchEventDefine
{
    public sealed class InitializeFailed : IEventMessage
    {
        public static void SendEventMessage() => EventBus.SendMessage(new InitializeFailed());
    }

    public sealed class PatchStatesChange : IEventMessage
    {
        public string Tips { get; init; } = "";

        public static void SendEventMessage(string tips) => EventBus.SendMessage(new PatchStatesChange { Tips = tips });
    }

    /// <summary>
    /// Sent only when at least one file must be fetched; the download starts once the player
    /// answers with UserBeginDownloadWebFiles.
    /// </summary>
    public sealed class FoundUpdateFiles : IEventMessage
    {
        public int TotalCount { get; init; }
        public long TotalSizeBytes { get; init; }

        public static void SendEventMessage(int totalCount, long totalSizeBytes) =>
            EventBus.SendMessage(new FoundUpdateFiles { TotalCount = totalCount, TotalSizeBytes = totalSizeBytes });
    }

    /// <summary>
    /// Sent both from the downloader's progress callback and from the polling loop in
    /// FsmDownloadFiles, so the same figures can arrive twice in a row.
    /// </summary>
    public sealed class DownloadProgressUpdate : IEventMessage
    {
        public int TotalDownloadCount { get; init; }
        public int CurrentDownloadCount { get; init; }
        public long TotalDownloadSizeBytes { get; init; }
        public long CurrentDownloadSizeBytes { get; init; }

        public static void SendEventMessage(int totalCount, int currentCount, long totalBytes, long currentBytes) =>
            EventBus.SendMessage(new DownloadProgressUpdate
            {
                TotalDownloadCount = totalCount,
                CurrentDownloadCount = currentCount,
                TotalDownloadSizeBytes = totalBytes,
                CurrentDownloadSizeBytes = currentBytes,
            });
    }

    public sealed class PackageVersionUpdateFailed : IEventMessage
    {
        public static void SendEventMessage() => EventBus.SendMessage(new PackageVersionUpdateFailed());
    }

    public sealed class PatchManifestUpdateFailed : IEventMessage
    {
        public static void SendEventMessage() => EventBus.SendMessage(new PatchManifestUpdateFailed());
    }

    public sealed class WebFileDownloadFailed : IEventMessage
    {
        public string FileName { get; init; } = "";
        public string Error { get; init; } = "";

        /// <summary>
        /// FsmDownloadFiles assigns this method directly as the downloader's error callback, so its
        /// parameters must keep fitting that delegate.
        /// </summary>
        public static void SendEventMessage(string fileName, string error) =>
            EventBus.SendMessage(new WebFileDownloadFailed { FileName = fileName, Error = error });
    }
}

/// <summary>What the player answers in the update window.</summary>
public static class UserEventDefine
{
    public sealed class UserTryInitialize : IEventMessage
    {
        public static void SendEventMessage() => EventBus.SendMessage(new UserTryInitialize());
    }

    public sealed class UserBeginDownloadWebFiles : IEventMessage
    {
        public static void SendEventMessage() => EventBus.SendMessage(new UserBeginDownloadWebFiles());
    }

    /// <summary>
    /// PatchManager acts on this at once only while it awaits it; sent during a running download,
    /// it is remembered and carried out if that download fails.
    /// </summary>
    public sealed class UserTryDownloadWebFiles : IEventMessage
    {
        public static void SendEventMessage() => EventBus.SendMessage(new UserTryDownloadWebFiles());
    }

    public sealed class UserTryUpdatePackageVersion : IEventMessage
    {
        public static void SendEventMessage() => EventBus.SendMessage(new UserTryUpdatePackageVersion());
    }

    public sealed class UserTryUpdatePatchManifest : IEventMessage
    {
        public static void SendEventMessage() => EventBus.SendMessage(new UserTryUpdatePatchManifest());
    }
}
