using Raylib_cs;
using Slingrise.Desktop.Audio;
using Slingrise.Desktop.Drawing;
using Slingrise.Desktop.Drawing.Pictures;
using Slingrise.Desktop.Input;
using Slingrise.Desktop.Launch;
using Slingrise.Engine;
using Slingrise.Engine.Diagnostics;
using Slingrise.Engine.Input;
using Slingrise.Engine.Interface;
using Slingrise.Engine.Storage;
using Slingrise.Game.ads.service;
using Slingrise.Game.records;
using Slingrise.Game.vocabulary;

namespace Slingrise.Desktop.Hosting;

/// <summary>
/// runs the engine in a window: per frame the desktop keys, the pointer, one engine step drawn into
/// the window's play area (the game sees that area, less a banner's strip, as its screen; the bars
/// beside it and the strip are the host's), then sound. every way out (window closed, Ctrl+C, SIGTERM, --frames reached) leaves
/// the loop the same way: the game quits once (quit hooks and a save), the screenshot is written,
/// the window closes. with --stats the run's frame figures are printed last.
/// </summary>
public sealed class DesktopHost(LaunchOptions options, GameEngine engine, string dataFolder, DevLog log, ReplayScript? replay)
{
    private AreaLayout _layout;

    /// <returns>the process exit code.</returns>
    public int Run()
    {
        using var signals = new ExitSignals();
        // the first screen's typeface is rasterised while the window opens
        var typeface = InterfaceFonts.Begin(engine.Settings);
        using var window = new GameWindow(dataFolder, log.Line, options.Msaa, vsync: !options.Uncapped);
        log.Line($"window: {(window.Multisampled ? "4x multisampling" : "no multisampling")}, renderer {SoftwareRenderer.Renderer() ?? "unknown"}");
        DisplayProbe.LetGo();
        using var audio = new LateAudioOutput(log);
        using var capture = new ScreenCapture();
        using var fonts = new InterfaceFonts(log.Line, typeface);
        var text = new TextPainter(fonts.Of(engine.Settings));
        var readout = new FrameTimeReadout(text);
        using var pictures = new PictureCache(new ArtBook());
        using var layer = new InterfaceLayer();
        var draw = Drawing(window, text, readout, pictures, layer);
        IPointerSource pointer = replay != null ? new ReplayPointer(replay) : new MousePointer();
        IButtonSource buttons = replay != null ? new ReplayButtons(replay, engine.Clipboard) : new KeyboardAndPads(engine.Clipboard);
        var inArea = new PlayAreaPointer();
        var events = new WindowEvents(window, readout, pauseOnFocusLoss: replay == null);
        var timer = new FrameTimer(options.FrameTime);
        var stats = new FrameStats(options.StatsFrom);
        if (options.FrameTime == null && !options.Uncapped) GameWindow.PaceToMonitor();
        try
        {
            engine.Start(options.SceneName);
            for (long frame = 1; ; frame++)
            {
                stats.FrameStarting(frame);
                var held = buttons.Read(frame);
                events.Handle(engine, held);
                window.KeepMinimum();
                window.RememberSize();
                _layout = AreaLayout.Reserving(PlayArea.Fit(window.Width, window.Height), engine.Ads.Display.Banner);
                var screen = _layout.Game;
                var reading = inArea.Map(pointer.Read(frame), screen);
                var input = new FrameInput(reading.Sample, screen.Width, screen.Height, reading.PressedAndReleased, held.Sample, held.Typed);
                fonts.Follow(engine.Settings, text);
                Raylib.BeginDrawing();
                Rlgl.DisableBackfaceCulling(); // pictures are drawn with either winding
                engine.Step(input, timer.Next(), draw);
                bool last = signals.Requested || window.CloseRequested || frame == options.Frames;
                if (last && options.ScreenshotPath != null) capture.Grab();
                Raylib.EndDrawing();
                stats.FrameShown(frame);
                audio.Update(engine.Audio);
                if (last) break;
            }
            stats.Finish();
        }
        finally
        {
            engine.Quit();
        }
        if (options.Stats) stats.Write(Console.Out);
        return options.ScreenshotPath is { } path && !capture.Write(path, log.Line) ? 1 : 0;
    }

    /// <summary>what the player is told as the game starts about the files that could not be used, if anything.</summary>
    private string? StartNotice(PlayerNotice? progress, PlayerNotice? records)
    {
        string[] told = [.. new[] { progress, records }.OfType<PlayerNotice>().Select(Worded)];
        return told.Length == 0 ? null : string.Join(' ', told);
    }

    private string Worded(PlayerNotice notice) => SaveNoticeWording.Of(notice, Wording.Of(engine));

    private Action Drawing(GameWindow window, TextPainter text, FrameTimeReadout readout, PictureCache pictures, InterfaceLayer layer)
    {
        var pen = new Pen(text);
        var world = new WorldRenderer(pictures, pen, window.Multisampled);
        var ui = new InterfaceRenderer(pictures, pen, text);
        var notice = new NoticeBanner(text, StartNotice(engine.Store.Recovery, engine.Records.Recovery));
        var ads = new AdOverlayDrawing(text, pictures, pen);
        var drawn = new InterfaceDrawn();
        Action drawUi = () => ui.Draw(engine);
        engine.Store.SaveFailedNotice += failed => notice.Show(Worded(failed), engine.Clock.RealSeconds);
        engine.Records.SaveFailedNotice += failed => notice.Show(Worded(failed), engine.Clock.RealSeconds);
        return () =>
        {
            pen.Hazards = HazardColours.For(engine.Settings.Get(GameSettings.ColourBlindSafeHazards));
            pen.Calm = engine.Settings.ReducedMotion;
            pictures.Prepare(pen);
            SideBars.Draw(window.Width, window.Height, _layout.Area, (float)engine.Clock.RealSeconds);
            PlayAreaDrawing.Begin(_layout.Game);
            world.Draw(engine);
            ui.Note(engine, drawn);
            float covered = drawn.Covered;
            layer.Draw(_layout.Game, drawn.SameAsLast(), covered, drawUi);
            notice.Draw(engine.Clock.RealSeconds, _layout.Game.Width, engine.Interface.Scale);
            PlayAreaDrawing.End();
            ads.Draw(engine, _layout);
            var game = _layout.Game;
            readout.Draw(_layout.Scale, new ScreenRect(game.X, game.Y, game.Width, game.Height), engine.Interface.Elements);
        };
    }
}
