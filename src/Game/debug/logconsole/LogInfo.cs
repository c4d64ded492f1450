namespace Tallow.Debug;

/// <summary>One captured log line; two are the same line when their ids are.</summary>
public readonly record struct LogInfo(string Id, string Content, string StackTrace, LogLevel Type)
{
    public bool Equals(LogInfo other) => Id == other.Id;

    public override int GetHashCode() => Id.GetHashCode(StringComparison.Ordinal);
}
