using System.Collections.Concurrent;
using System.Diagnostics;

namespace Slingrise.Desktop.Tests.Window;

/// <summary>a game started in a child process and left running while the test does other things beside it.</summary>
public sealed class RunningGame : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process _process;
    private readonly ConcurrentQueue<string> _errors = new();
    private readonly TaskCompletionSource _windowOpen = new(TaskCreationOptions.RunContinuationsAsynchronously);

    private RunningGame(Process process)
    {
        _process = process;
        _process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is not { } text) return;
            _errors.Enqueue(text);
            if (text.StartsWith("window:", StringComparison.Ordinal)) _windowOpen.TrySetResult();
        };
        _process.BeginErrorReadLine();
        _process.BeginOutputReadLine();
    }

    /// <summary>starts the game and returns once its window is open (it owns its data folder by then).</summary>
    public static RunningGame Start(IEnumerable<string> args)
    {
        var game = new RunningGame(Process.Start(GameProcess.Prepare(args))!);
        if (!game._windowOpen.Task.Wait(Patience) || game._process.HasExited)
            Assert.Fail($"the game opened no window: {game.Errors}");
        return game;
    }

    public string Errors => string.Join('\n', _errors);

    /// <summary>waits for the game to end by itself (its --frames) and returns its exit code.</summary>
    public int WaitForExit()
    {
        if (!_process.WaitForExit(GameProcess.Limit)) Assert.Fail("the game did not end by itself");
        _process.WaitForExit(); // the rest of its output
        return _process.ExitCode;
    }

    /// <summary>ends the game at once, as a crash or a SIGKILL would: no quit, no save.</summary>
    public void Kill()
    {
        _process.Kill();
        _process.WaitForExit();
    }

    public void Dispose()
    {
        if (!_process.HasExited) _process.Kill(entireProcessTree: true);
        _process.Dispose();
    }
}
