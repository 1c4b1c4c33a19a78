namespace Slingrise.Engine.Diagnostics;

/// <summary>
/// the developer log: plain lines to standard error, to an optional file, and to listeners.
/// writing a line never throws: the first write error on the file (a full disk, a pulled drive)
/// turns file logging off, said once on the console; a console that cannot be written is skipped.
/// </summary>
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
        WriteToConsole(text);
        bool fileFailed = !TryWriteToFile(text, out string? failure);
        LineWritten?.Invoke(text);
        if (fileFailed) Line(failure!);
    }

    public void Warn(string text) => Line("warning: " + text);

    public void Close()
    {
        lock (_fileLock) CloseFile();
    }

    private void WriteToConsole(string text)
    {
        try
        {
            _console?.WriteLine(text);
        }
        catch (IOException) { } // a closed or full standard error has no one left to tell
    }

    /// <summary>false, with the line that says so, when the file failed and file logging is now off.</summary>
    private bool TryWriteToFile(string text, out string? failure)
    {
        failure = null;
        lock (_fileLock)
        {
            if (_file is null) return true;
            try
            {
                _file.WriteLine(text);
                return true;
            }
            catch (IOException e)
            {
                CloseFile();
                failure = $"log file could not be written ({e.Message}); logging to the file is off";
                return false;
            }
        }
    }

    // a writer that failed fails again as it flushes its rest on the way out
    private void CloseFile()
    {
        try
        {
            _file?.Dispose();
        }
        catch (IOException) { }
        _file = null;
    }
}
