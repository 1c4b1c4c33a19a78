/*
 * Turns the argument list into one LaunchOptions record, or into the message for the first thing
 * wrong with it. Parse walks the arguments left to right: Split cuts off an inline value, then
 * either the Switches table or Apply returns a changed copy of the options, which replaces the
 * previous one. Checks on pairs of options wait until the walk is over, so the order on the
 * command line does not matter to them. Program.Main reads the result before it touches the data
 * folder or the display, and leaves with exit code 2 on a message.
 */
using System.Globalization;
using Slingrise.Game.course;
using Slingrise.Game.run;

namespace Slingrise.Desktop.Launch;

/// <summary>the outcome of reading the command line: options, or a message naming what was wrong.</summary>
public sealed record ParseResult(LaunchOptions? Options, string? Error)
{
    /// <summary>
    /// Parse fills exactly one of Options and Error, so false here means Options is set. The
    /// constructor does not enforce that, so new code that builds a result must keep to it.
    /// </summary>
    public bool Failed => Error != null;
}

/// <summary>reads the command line. pure: it checks spelling and values, it opens no file.</summary>
public sealed class CommandLine
{
    private readonly IReadOnlyCollection<string> _sceneNames;

    /// <param name="sceneNames">the scenes --scene may name.</param>
    public CommandLine(IReadOnlyCollection<string> sceneNames) => _sceneNames = sceneNames;

    /// <summary>
    /// Typed by hand: an option added to the tables below does not show up here by itself. The 8000
    /// is also written out, while StartHeight tests StartHigher.MostMetres, so change them
    /// together.
    /// </summary>
    public const string Usage = """
        Usage: slingrise [options]

        Press, drag and release anywhere to fling the ball (or hold Space or pad A and pull with the
        arrows or the stick). Escape goes back or pauses, M mutes, F11 toggles fullscreen, F3 shows frame times.

        Options:
          --help               show this text and exit
          --data-dir DIR       keep saves, settings and the log in DIR instead of the user data folder
          --scene NAME         start in the named scene
          --frames N           run N frames, then quit as closing the window would
          --screenshot PATH    write a PNG of the last frame to PATH at exit
          --frame-time SECONDS advance every frame by SECONDS instead of the real clock
          --seed N             seed the shared random generator
          --start-height M     start every run M metres up the climb, the ball held there
                               (to look at the course high up); M is at most 8000
          --course CODE        play every run on the course of CODE (8 letters, as the pause and
                               game-over panels show it)
          --daily YYYY-MM-DD   play every run on the daily course of that day (2026-01-01 or later)
          --replay FILE        take input from FILE: one event a line, FRAME down|move|up X Y
                               (window pixels), FRAME key down|up NAME, FRAME pad down|up BUTTON or
                               FRAME stick X Y (-1..1); the first frame is 1; # starts a comment
          --dump-prefs         print every stored key as "key type value", sorted by key, and exit
          --dump-stats         print the statistics ("name value" a line), then each achievement as
                               "achievement ID earned" or "achievement ID PROGRESS/GOAL", and exit
          --stats              print the run's frame figures at exit, one "name: value" a line
          --stats-from N       count only frames N and later in those figures (to leave out start-up)
          --uncapped           run on the real clock as fast as the machine draws: no frame cap, no vsync
          --msaa auto|on|off   smooth edges by multisampling; auto: on, except under a software renderer
        """;

    public ParseResult Parse(IReadOnlyList<string> args)
    {
        // Looked for across the whole list first, so help wins over mistakes elsewhere: "--frames
        // x --help" shows the help instead of an error.
        if (args.Any(a => a is "--help" or "-h")) return new ParseResult(new LaunchOptions { ShowHelp = true }, null);
        var options = new LaunchOptions();
        var seen = new HashSet<string>();
        for (int i = 0; i < args.Count; i++)
        {
            var (name, inlineValue) = Split(args[i]);
            // Values are consumed together with their option, so a bare word that gets here
            // belongs to nothing: in "--frames 30 40" the 40 is refused.
            if (!name.StartsWith("--", StringComparison.Ordinal)) return Fail($"unexpected argument '{args[i]}'");
            // The name comes without its inline value, so "--seed 1 --seed=2" counts as a repeat.
            if (!seen.Add(name)) return Fail($"option {name} is given more than once");
            if (Switches.TryGetValue(name, out var turnOn))
            {
                // Even "--stats=" is refused, since its value is empty and not null.
                if (inlineValue != null) return Fail($"option {name} takes no value");
                options = turnOn(options);
                continue;
            }
            // An inline value wins; otherwise the next argument is taken and i moves past it. Only
            // a double dash bars it, so "--seed -5" reads as -5, while "--frames --stats" leaves
            // the value null for Apply to report. A value that itself starts with "--" has to be
            // given inline.
            string? value = inlineValue ?? (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal) ? args[++i] : null);
            var (next, error) = Apply(options, name, value);
            if (error != null) return Fail(error);
            options = next;
        }
        // a fixed frame time is not the real clock: a run cannot be both
        if (options.Uncapped && options.FrameTime != null) return Fail("options --uncapped and --frame-time contradict each other: --uncapped runs on the real clock");
        // Both options write Course, so the later one would silently replace the earlier; only the
        // seen names still tell that both were given.
        if (seen.Contains("--course") && seen.Contains("--daily")) return Fail("options --course and --daily contradict each other: a run plays one course");
        return new ParseResult(options, null);
    }

    private (LaunchOptions Options, string? Error) Apply(LaunchOptions o, string name, string? value)
    {
        // Tested before the value, so a misspelt name is reported as unknown and not as lacking a
        // value.
        if (!ValueNames.TryGetValue(name, out string? placeholder)) return (o, $"unknown option {name} (see --help)");
        if (string.IsNullOrWhiteSpace(value)) return (o, $"option {name} needs a value: {name} {placeholder}");
        // NumberStyles.None takes digits only, so "+5", "-5" and "2147483648" all fail for
        // --frames. The invariant culture reads "0.5" alike under every system language. The last
        // arm serves --replay, the one name in ValueNames without its own arm; a new name added
        // there without an arm would be stored as the replay path.
        return name switch
        {
            "--data-dir" => (o with { DataDirectory = value }, null),
            "--scene" => _sceneNames.Contains(value)
                ? (o with { SceneName = value }, null)
                : (o, $"option --scene: no scene named '{value}' (scenes: {string.Join(", ", _sceneNames)})"),
            "--frames" => int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int frames) && frames > 0
                ? (o with { Frames = frames }, null)
                : (o, $"option --frames: '{value}' is not a whole number of at least 1"),
            "--screenshot" => value.EndsWith(".png", StringComparison.OrdinalIgnoreCase)
                ? (o with { ScreenshotPath = value }, null)
                : (o, $"option --screenshot: '{value}' must be a .png file"),
            "--frame-time" => double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out double seconds) && double.IsFinite(seconds) && seconds > 0
                ? (o with { FrameTime = seconds }, null)
                : (o, $"option --frame-time: '{value}' is not a number of seconds above 0"),
            "--seed" => int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int seed)
                ? (o with { Seed = seed }, null)
                : (o, $"option --seed: '{value}' is not a whole number"),
            "--start-height" => StartHeight(o, value),
            "--course" => CourseCode.TryDecode(value, out long seed) is var problem && problem == CodeProblem.None
                ? (o with { Course = new CourseId(seed, CourseKind.Code) }, null)
                : (o, $"option --course: '{value}' is not a course code ({CodeProblems.Describe(problem)})"),
            "--daily" => DailyCourse.TryParse(value, out var day)
                ? (o with { Course = DailyCourse.Of(day) }, null)
                : (o, $"option --daily: '{value}' is not a day of the daily course (YYYY-MM-DD, {DailyCourse.Text(DailyCourse.FirstDay)} or later)"),
            "--stats-from" => int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int from) && from > 0
                ? (o with { StatsFrom = from }, null)
                : (o, $"option --stats-from: '{value}' is not a whole number of at least 1"),
            "--msaa" => value switch
            {
                "auto" => (o with { Msaa = Multisampling.Auto }, null),
                "on" => (o with { Msaa = Multisampling.On }, null),
                "off" => (o with { Msaa = Multisampling.Off }, null),
                _ => (o, $"option --msaa: '{value}' is not auto, on or off"),
            },
            _ => (o with { ReplayPath = value }, null),
        };
    }

    private static (LaunchOptions, string?) StartHeight(LaunchOptions o, string value)
    {
        // "NaN" parses as a double and is not below 0, so the finite test is what stops it. Zero
        // is accepted.
        if (!double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out double metres) || !double.IsFinite(metres) || metres < 0)
            return (o, $"option --start-height: '{value}' is not a number of metres of at least 0");
        // Compared as a double, before narrowing: with a limit of 8000, 8000.0001 is refused here,
        // though as a float it would round to 8000. The limit itself passes.
        if (metres > StartHigher.MostMetres)
            return (o, $"option --start-height: '{value}' is above {StartHigher.MostMetres}, the highest start the climb keeps to a millimetre");
        return (o with { StartHeight = (float)metres }, null);
    }

    /// <summary>
    /// The keys decide which names Apply accepts; the texts only fill the "needs a value" message.
    /// </summary>
    private static readonly Dictionary<string, string> ValueNames = new()
    {
        ["--data-dir"] = "DIR",
        ["--scene"] = "NAME",
        ["--frames"] = "N",
        ["--screenshot"] = "PATH",
        ["--frame-time"] = "SECONDS",
        ["--seed"] = "N",
        ["--start-height"] = "M",
        ["--course"] = "CODE",
        ["--daily"] = "YYYY-MM-DD",
        ["--replay"] = "FILE",
        ["--stats-from"] = "N",
        ["--msaa"] = "auto|on|off",
    };

    /// <summary>options that take no value: each turns something on.</summary>
    private static readonly Dictionary<string, Func<LaunchOptions, LaunchOptions>> Switches = new()
    {
        ["--dump-prefs"] = o => o with { DumpPrefs = true },
        ["--dump-stats"] = o => o with { DumpStats = true },
        ["--stats"] = o => o with { Stats = true },
        ["--uncapped"] = o => o with { Uncapped = true },
    };

    /// <summary>"--frames=30" reads as "--frames 30".</summary>
    private static (string Name, string? Value) Split(string arg)
    {
        int eq = arg.IndexOf('=');
        // Only the first '=' splits, so "--data-dir=a=b" gives the value "a=b". The name needs a
        // character after the dashes: "--=x" stays whole and ends as an unknown option.
        return arg.StartsWith("--", StringComparison.Ordinal) && eq > 2 ? (arg[..eq], arg[(eq + 1)..]) : (arg, null);
    }

    /// <summary>
    /// Main puts "slingrise: " in front of the message and the --help hint after it, so messages
    /// carry neither a prefix nor a closing full stop.
    /// </summary>
    private static ParseResult Fail(string message) => new(null, message);
}
