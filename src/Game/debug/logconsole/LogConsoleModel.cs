/*
 * Keeps the full log and, beside it, the slice of matching lines that the view draws. AddLogInfo
 * extends the slice as lines arrive, while RebuildPage makes it anew from the filter and
 * CurrentDisplayPageIndex. Whoever changes the index calls RebuildPage afterwards, and a changed
 * filter triggers it through OnFilterStringChanged.
 */
namespace Tallow.Debug;

/// <summary>Every captured line, the filter, and the page of matching lines that is shown.</summary>
public sealed class LogConsoleModel
{
    private string _filterString = "";

    public List<LogInfo> LogInfoList { get; } = [];
    public List<LogInfo> DisplayLogInfoList { get; } = [];
    public LogInfo? SelectedLogInfo { get; set; }
    public bool IsOpenConsole { get; set; }
    public int CurrentDisplayPageIndex { get; set; }
    public float _consoleScroll;

    public event Action OnAddNewLog = () => { };

    public event Action<string> OnFilterStringChanged = _ => { };

    public string FilterString
    {
        get => _filterString;
        set
        {
            // The control assigns the filter every frame, so only a real change may raise the
            // event. The field is set first because the handler rebuilds the page from it.
            if (_filterString != value)
            {
                _filterString = value;
                OnFilterStringChanged(value);
            }
        }
    }

    private static int PageLength => LogSetting.Instance.PageLength;

    /// <summary>
    /// True means that the line is hidden. Case does not matter: "err" keeps "Error: x", and an
    /// empty filter hides nothing.
    /// </summary>
    public static bool BeFiltered(string filter, string content) =>
        filter.Length > 0 && !content.ToLowerInvariant().Contains(filter.ToLowerInvariant(), StringComparison.Ordinal);

    public void AddLogInfo(LogInfo info)
    {
        if (!BeFiltered(_filterString, info.Content))
        {
            // Both page checks count the lines before the new one is stored. With a page length of
            // 100 and page 0 showing all 100 matches, the next match opens page 1.
            if (IsShownLastPageFull())
            {
                CurrentDisplayPageIndex++;
                DisplayLogInfoList.Clear();
            }

            // While an earlier page is shown, it stays as it is.
            if (IsLastPageShown())
            {
                DisplayLogInfoList.Add(info);
            }
        }

        // Filtered lines are stored too, so a later filter can find them.
        LogInfoList.Add(info);
        OnAddNewLog();
    }

    public void ClearAllLog()
    {
        LogInfoList.Clear();
        DisplayLogInfoList.Clear();
        CurrentDisplayPageIndex = 0;
    }

    public void RebuildPage()
    {
        DisplayLogInfoList.Clear();
        DisplayLogInfoList.AddRange(Matching().Skip(CurrentDisplayPageIndex * PageLength).Take(PageLength));
    }

    /// <summary>
    /// With 100 lines a page, 100 matches give index 0 and 101 give 1; no matches give 0.
    /// </summary>
    public int LastPageIndex() => Math.Max(0, (MatchingCount() - 1) / PageLength);

    /// <summary>
    /// A page that is not full has nothing after it, which saves the count.
    /// </summary>
    public bool IsLastPageShown() =>
        DisplayLogInfoList.Count < PageLength || MatchingCount() <= (CurrentDisplayPageIndex + 1) * PageLength;

    private bool IsShownLastPageFull()
    {
        var count = MatchingCount();
        return DisplayLogInfoList.Count >= PageLength && count <= (CurrentDisplayPageIndex + 1) * PageLength
            && CurrentDisplayPageIndex == LastPageIndex() && count % PageLength == 0;
    }

    private IEnumerable<LogInfo> Matching() => LogInfoList.Where(info => !BeFiltered(_filterString, info.Content));

    private int MatchingCount() => Matching().Count();
}
