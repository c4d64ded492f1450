namespace Tallow.GameWorker;

/// <summary>A key, and the component and method that it would call.</summary>
public sealed record CallerInfo
{
    public Key Key { get; set; } = Key.Space;
    public string ComponentName { get; set; } = "";
    public string MethodName { get; set; } = "";
}
