namespace PebbleSort.Services;

public enum ServiceTaskStatus
{
    Running,
    Canceled,
    Faulted,
    Completed,
}

/// <summary>One error of a service call; a messaging error carries the name of its kind.</summary>
public sealed record ServiceError(string Message, string? MessagingError = null);

/// <summary>How a call to an outside service ended. Services answer on the main thread.</summary>
public sealed record ServiceTask(ServiceTaskStatus Status, IReadOnlyList<ServiceError>? Errors = null)
{
    public static readonly ServiceTask Done = new(ServiceTaskStatus.Completed);
}
