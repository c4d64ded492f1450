namespace Tallow.GameWorker;

/// <summary>Method calls bound to keys, described for the worker's settings; nothing acts on them.</summary>
public sealed class FunctionCallers
{
    public List<CallerInfo> All { get; set; } = [];
}
