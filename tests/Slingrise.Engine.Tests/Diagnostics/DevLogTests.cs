using Slingrise.Engine.Diagnostics;

namespace Slingrise.Engine.Tests.Diagnostics;

/// <summary>writing to the log never fails whoever logs, whatever the file or the console does.</summary>
public sealed class DevLogTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("slingrise-log-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [FullDeviceTheory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_log_file_on_a_full_disk_turns_file_logging_off_with_one_line_on_the_console(int lines)
    {
        var console = new StringWriter();
        var log = new DevLog(console);
        log.OpenFile("/dev/full");

        for (int i = 0; i < lines; i++) log.Line($"line {i}");
        log.Close();

        string[] written = console.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(lines + 1, written.Length);
        Assert.Equal("line 0", written[0]);
        Assert.StartsWith("log file could not be written (No space left on device", written[1]);
        Assert.EndsWith("logging to the file is off", written[1]);
        Assert.Equal(Enumerable.Range(1, lines - 1).Select(i => $"line {i}"), written[2..]);
    }

    [Fact]
    public void A_console_that_cannot_be_written_is_skipped_and_the_file_still_gets_every_line()
    {
        string path = Path.Combine(_folder, "game.log");
        var log = new DevLog(new BrokenWriter());
        log.OpenFile(path);

        log.Line("one");
        log.Warn("two");
        log.Close();

        Assert.Equal(["one", "warning: two"], File.ReadAllLines(path));
        Assert.Equal(["one", "warning: two"], log.Lines);
    }

    /// <summary>a test on /dev/full, a real device on which every write fails as on a full disk; it skips where there is none.</summary>
    private sealed class FullDeviceTheoryAttribute : TheoryAttribute
    {
        public FullDeviceTheoryAttribute()
        {
            if (!File.Exists("/dev/full")) Skip = "needs /dev/full (linux)";
        }
    }

    /// <summary>a standard error whose pipe has gone.</summary>
    private sealed class BrokenWriter : TextWriter
    {
        public override System.Text.Encoding Encoding => System.Text.Encoding.UTF8;

        public override void Write(char value) => throw new IOException("broken pipe");
    }
}
