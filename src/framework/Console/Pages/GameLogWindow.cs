/*
 * Keeps a rolling list of log entries and draws those whose severity is switched on. The
 * constructor subscribes Capture to EngineLog.Written, so entries arrive independently of OnGUI.
 * Capture stores each one in a pooled LogWrapper and gives the oldest back once the list is over
 * its limit.
 */
namespace Corvane;

/// <summary>The latest lines of the engine's log, gathered whether or not the console is open.</summary>
[Console("游戏日志", 101)]
public sealed class GameLogWindow : IConsoleWindow
{
    const int LOG_MAX_COUNT = 500;

    readonly List<LogWrapper> _logs = [];
    /// <summary>
    /// These only hide lines while drawing. Capture stores every severity, so switching one back on
    /// shows its earlier lines again.
    /// </summary>
    bool _showLog = true, _showWarning = true, _showError = true;
    Vector2 _scrollPos;

    public GameLogWindow() => EngineLog.Written += Capture;

    public void OnGUI()
    {
        Gui.BeginRow();
        _showLog = ConsoleGUI.Toggle("Log", _showLog);
        _showWarning = ConsoleGUI.Toggle("Warning", _showWarning);
        _showError = ConsoleGUI.Toggle("Error", _showError);
        Gui.EndRow();

        _scrollPos = ConsoleGUI.BeginScrollView(_scrollPos, ConsoleGUI.ToolbarStyle.Height);
        foreach (var line in _logs)
        {
            if (line.Type == LogSeverity.Info && _showLog) ConsoleGUI.Lable(line.Log);
            if (line.Type == LogSeverity.Warning && _showWarning) ConsoleGUI.YellowLable(line.Log);
            if (line.Type >= LogSeverity.Error && _showError) ConsoleGUI.RedLable(line.Log);
        }
        ConsoleGUI.EndScrollView();
    }

    void Capture(LogEntry entry)
    {
        var line = ReferencePool.Spawn<LogWrapper>();
        line.Type = entry.Severity;
        // The stack is added only from Error upwards, and only when the entry has one.
        line.Log = entry is { Severity: >= LogSeverity.Error, Stack: { } stack } ? $"{entry.Text}\n{stack}" : entry.Text;
        _logs.Add(line);
        // Each call adds one line, so removing one is enough: the 501st entry brings the count
        // back to 500.
        if (_logs.Count <= LOG_MAX_COUNT) return;
        ReferencePool.Release(_logs[0]);
        _logs.RemoveAt(0);
    }

    sealed class LogWrapper : IReference
    {
        public LogSeverity Type { get; set; }

        public string Log { get; set; } = "";

        public void OnRelease() => Log = "";
    }
}
