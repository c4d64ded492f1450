namespace PebbleSort.Services;

/// <summary>The platform's local notifications. Identifiers are the platform's own, as text.</summary>
public interface ILocalNotification
{
    /// <returns>The notification's identifier.</returns>
    string SendNotification(string channelID, string title, string bodyText, DateTime dateTime);

    /// <summary>Cancels a notification that has not shown yet; any other identifier is ignored.</summary>
    void CancelScheduledNotification(string identifierStr);

    /// <summary>Removes a notification that has shown; any other identifier is ignored.</summary>
    void CancelNotification(string identifierStr);

    /// <summary>The notification that the player last opened the game through, if any.</summary>
    bool GetLastRespondedNotification(out string identifier, out string data);
}
