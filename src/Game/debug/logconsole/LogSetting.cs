namespace Tallow.Debug;

/// <summary>
/// The log console's settings. The mail account, its password and the recipients are empty unless a tester's
/// settings.json sets them; they are never written to the log.
/// </summary>
public sealed class LogSetting : ScriptableSingleton<LogSetting>
{
    private bool _warnedOutside;

    public int PageLength { get; set; } = 100;
    public float ClickInterval { get; set; } = 0.5f;
    public int OpenEntryClickCount { get; set; } = 5;
    public float OpenEntryHoldPointerTime { get; set; } = 3;
    public string ExportFileSavePath { get; set; } = "log.txt";
    public int FrontSize { get; set; } = 15;
    public List<string> MailToAccountList { get; set; } = [];
    public string MailSenderAccount { get; set; } = "";
    public string MailSenderPassword { get; set; } = "";
    public string MailSMTPClient { get; set; } = "";

    /// <summary>The port of the mail host, which speaks TLS from the first byte.</summary>
    public int MailSMTPPort { get; set; } = 465;

    public string _mailLogFileName { get; set; } = "log.txt";

    /// <summary>Tells the recipients where the log comes from; it carries no account.</summary>
    public string MailNote { get; set; } = "The log of a tester's game, exported from its log console.";

    public List<string> All { get; set; } = [];

    public string MailLogFileName => _mailLogFileName;

    /// <summary>The export file in the data folder; a name that would lead out of it gives "log.txt" there.</summary>
    public string FullExportFileSavePath
    {
        get
        {
            var folder = Path.GetFullPath(Platform.DataFolder);
            var file = string.IsNullOrWhiteSpace(ExportFileSavePath) ? "" : Path.GetFullPath(Path.Combine(folder, ExportFileSavePath));
            if (file.StartsWith(Path.TrimEndingDirectorySeparator(folder) + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            {
                return file;
            }

            if (!_warnedOutside)
            {
                _warnedOutside = true;
                Log.Warning("The log's export file must lie inside the data folder; log.txt there is used.");
            }

            return Path.Combine(folder, "log.txt");
        }
    }

    public string ExportFileSaveDirectory => Path.GetDirectoryName(FullExportFileSavePath) ?? Platform.DataFolder;
}
