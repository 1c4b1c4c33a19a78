namespace Slingrise.Engine.Diagnostics;

/// <summary>the developer log: plain lines to standard error, to an optional file, and to listeners.</summary>
public sealed class DevLog
{
    private readonly TextWriter? _console;
    private readonly object _fileLock = new();
    private StreamWriter? _file;
    private readonly List<string> _recent = new();

    public DevLog(TextWriter? console = null) => _console = console;

    /// <summary>a log that writes nowhere but keeps its lines for reading back.</summary>
    public static DevLog Silent() => new(null);

    public static DevLog ToStandardError() => new(Console.Error);

    /// <summary>lines written so far (the last 1000), oldest first.</summary>
    public IReadOnlyList<string> Lines => _recent;

    public event Action<string>? LineWritten;

    public void OpenFile(string path)
    {
        try
        {
            _file = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Line($"log file {path} could not be opened: {e.Message}");
        }
    }

    /// <summary>writes one plain line exactly as given.</summary>
    public void Line(string text)
    {
        if (_recent.Count == 1000) _recent.RemoveAt(0);
        _recent.Add(text);
        _console?.WriteLine(text);
        lock (_fileLock) _file?.WriteLine(text);
        LineWritten?.Invoke(text);
    }

    public void Warn(string text) => Line("warning: " + text);

    public void Close()
    {
        lock (_fileLock)
        {
            _file?.Dispose();
            _file = null;
        }
    }
}
