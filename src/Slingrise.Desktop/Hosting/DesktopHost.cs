using Raylib_cs;
using Slingrise.Desktop.Audio;
using Slingrise.Desktop.Drawing;
using Slingrise.Desktop.Drawing.Pictures;
using Slingrise.Desktop.Input;
using Slingrise.Desktop.Launch;
using Slingrise.Engine;
using Slingrise.Engine.Diagnostics;
using Slingrise.Engine.Input;

namespace Slingrise.Desktop.Hosting;

/// <summary>
/// runs the engine in a window: per frame the desktop keys, the pointer, one engine step drawn into
/// the window's play area (the game sees that area as its screen; the bars beside it are the
/// host's), then sound. every way out (window closed, Ctrl+C, SIGTERM, --frames reached) leaves
/// the loop the same way: the game quits once (quit hooks and a save), the screenshot is written,
/// the window closes.
/// </summary>
public sealed class DesktopHost(LaunchOptions options, GameEngine engine, string dataFolder, DevLog log, ReplayScript? replay)
{
    private PlayArea _area;

    /// <returns>the process exit code.</returns>
    public int Run()
    {
        using var signals = new ExitSignals();
        using var window = new GameWindow(dataFolder, log.Line);
        using var audio = new AudioOutput(log);
        using var capture = new ScreenCapture();
        using var text = new TextPainter();
        var draw = Drawing(window, text);
        IPointerSource pointer = replay != null ? new ReplayPointer(replay) : new MousePointer();
        var inArea = new PlayAreaPointer();
        var events = new WindowEvents(window);
        var timer = new FrameTimer(options.FrameTime);
        if (options.FrameTime == null) GameWindow.PaceToMonitor();
        try
        {
            engine.Start(options.SceneName);
            for (long frame = 1; ; frame++)
            {
                events.Handle(engine);
                window.RememberSize();
                _area = PlayArea.Fit(window.Width, window.Height);
                var reading = inArea.Map(pointer.Read(frame), _area);
                var input = new FrameInput(reading.Sample, _area.Width, _area.Height, reading.PressedAndReleased);
                Raylib.BeginDrawing();
                Rlgl.DisableBackfaceCulling(); // pictures are drawn with either winding
                engine.Step(input, timer.Next(), draw);
                bool last = signals.Requested || window.CloseRequested || frame == options.Frames;
                if (last && options.ScreenshotPath != null) capture.Grab();
                Raylib.EndDrawing();
                audio.Update(engine.Audio);
                if (last) break;
            }
        }
        finally
        {
            engine.Quit();
        }
        return options.ScreenshotPath is { } path && !capture.Write(path, log.Line) ? 1 : 0;
    }

    private Action Drawing(GameWindow window, TextPainter text)
    {
        text.Load();
        var art = new ArtBook();
        var pen = new Pen(text);
        var world = new WorldRenderer(art, pen);
        var ui = new InterfaceRenderer(art, pen, text);
        var notice = new NoticeBanner(text, engine.Store.RecoveryNotice);
        return () =>
        {
            SideBars.Draw(window.Width, window.Height, _area, (float)engine.Clock.RealSeconds);
            PlayAreaDrawing.Begin(_area);
            world.Draw(engine);
            ui.Draw(engine);
            notice.Draw(engine.Clock.RealSeconds, _area.Width, engine.Interface.Scale);
            AdOverlayDrawing.Draw(engine, text);
            PlayAreaDrawing.End();
        };
    }
}
