namespace PebbleSort.Meta;

/// <summary>The feedback mail, opened in the player's own mail program.</summary>
public static class EmailHelpler
{
    public static void SendFeedbackEmail()
    {
        var config = GameConfig.Instance;
        Platform.OpenLink(FeedbackLink(config.SupportEmail, config.FeedbackSubject, config.FeedbackBody));
    }

    /// <summary>Empty when no address is set, so that nothing opens.</summary>
    public static string FeedbackLink(string address, string subject, string body) =>
        string.IsNullOrWhiteSpace(address)
            ? ""
            : $"mailto:{address}?subject={MyEscapeURL(subject)}&body={MyEscapeURL(body)}";

    /// <summary>Percent-encodes UTF-8 text, with "%20" for a space rather than "+", which mail programs keep.</summary>
    public static string MyEscapeURL(string text) => System.Web.HttpUtility.UrlEncode(text).Replace("+", "%20");
}
