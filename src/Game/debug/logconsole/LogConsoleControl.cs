/*
 * Turns log lines, button presses and typed text into changes of the LogConsoleModel. Paging and
 * clearing act at once, while the selection, the filter text and the scroll position are only
 * remembered until ApplyUpdate, which LogConsole calls from OnFrame, copies them to the model.
 * InjectDependence must run before anything else, since the other methods use the model it sets.
 */
using System.Diagnostics;

namespace Tallow.Debug;

/// <summary>The log console's operations; the view hands over what was pressed and typed during a frame.</summary>
public sealed class LogConsoleControl
{
    private LogConsoleModel _model = null!;
    private LogConsole _console = null!;
    /// <summary>
    /// Kept between frames, because ApplyUpdate copies it each time; null means that no line is
    /// selected.
    /// </summary>
    private LogInfo? _currentFrameSelectedLog;
    private string _currentFrameFilterString = "";
    /// <summary>
    /// Null means that no scroll was reported since the last ApplyUpdate.
    /// </summary>
    private float? _currentFrameScrollPosition;
    private Vector2 _mousePosition;

    public void InjectDependence(LogConsoleModel model, LogConsole console) => (_model, _console) = (model, console);

    /// <summary>
    /// The stored trace is captured here and starts at this method's caller, without file names.
    /// The fresh id keeps two lines with the same text distinct, since LogInfo compares ids alone.
    /// </summary>
    public void LogMessageReceived(string condition, string stackTrace, LogLevel type) =>
        _model.AddLogInfo(new LogInfo(Guid.NewGuid().ToString(), condition, new StackTrace(1, false).ToString(), type));

    public void SwitchConsole()
    {
        _model.IsOpenConsole = !_model.IsOpenConsole;
        if (_model.IsOpenConsole)
        {
            // Opening jumps to the newest lines.
            SetToLastPage();
        }
    }

    public void SetToLastPage()
    {
        // The index has to be set first, because RebuildPage picks its lines by it.
        _model.CurrentDisplayPageIndex = _model.LastPageIndex();
        _model.RebuildPage();
    }

    public void NextPage()
    {
        if (!_model.IsLastPageShown())
        {
            _model.CurrentDisplayPageIndex++;
            _model.RebuildPage();
        }
    }

    public void PrePage()
    {
        if (_model.CurrentDisplayPageIndex > 0)
        {
            _model.CurrentDisplayPageIndex--;
            _model.RebuildPage();
        }
    }

    /// <summary>
    /// Runs when the model reports a changed filter, which it has stored by then. It returns to the
    /// first page, since the old index may lie beyond the new matches.
    /// </summary>
    public void FilterLogWithString(string filterString)
    {
        _model.CurrentDisplayPageIndex = 0;
        _model.RebuildPage();
    }

    public void EnterFilterString(string text) => _currentFrameFilterString = text;

    public void SelectedOneLog(LogInfo? info) => _currentFrameSelectedLog = info;

    public void ConsoleScroll(float position) => _currentFrameScrollPosition = position;

    public void ApplyUpdate()
    {
        _model.SelectedLogInfo = _currentFrameSelectedLog;
        _model.FilterString = _currentFrameFilterString;
        // The squared difference of 1e-10 means that moves below 0.00001 are ignored.
        if (_currentFrameScrollPosition is { } scroll && MathF.Pow(scroll - _model._consoleScroll, 2) >= 1e-10f)
        {
            _model._consoleScroll = scroll;
        }

        // Cleared so that a reported position is applied once and does not undo later drags.
        _currentFrameScrollPosition = null;
        if (Input.PointerPressed)
        {
            // A press only marks the starting point, so the first held frame does not measure from
            // an earlier drag.
            _mousePosition = Input.Pointer;
        }
        else if (Input.PointerHeld && _model.IsOpenConsole)
        {
            // The screen's y grows upwards, so a drag up moves the lines up as the scroll position grows.
            _model._consoleScroll -= (_mousePosition.Y - Input.Pointer.Y) * _console.ScrollSpeed;
            // At a speed of 5, a pointer rising from 100 to 110 adds 50 to the position; dragging
            // down stops at 0.
            _model._consoleScroll = MathF.Max(0, _model._consoleScroll);
            _mousePosition = Input.Pointer;
        }
    }

    public void ClearAllLog() => _model.ClearAllLog();

    /// <summary>Writes every line to the export file; a folder that cannot be written is logged and gives false.</summary>
    public bool ExportLog()
    {
        var setting = LogSetting.Instance;
        try
        {
            SafeFile.CreateFolder(setting.ExportFileSaveDirectory);
            LDebug.Log("export to :" + setting.FullExportFileSavePath);
            // Writes the whole list whatever the filter is, and only the text of each line.
            SafeFile.Write(setting.FullExportFileSavePath, System.Text.Encoding.UTF8.GetBytes(
                string.Concat(_model.LogInfoList.Select(info => info.Content + Environment.NewLine))));
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error("The log could not be exported: " + error.Message);
            return false;
        }
    }
}
