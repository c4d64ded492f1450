/*
 * Carries one reminder's title and body, both empty unless set at creation.
 */
namespace PebbleSort.Services;

public sealed class LocalNotificationData
{
    public string title { get; init; } = "";
    public string content { get; init; } = "";
}
