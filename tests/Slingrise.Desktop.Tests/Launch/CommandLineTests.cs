/*
 * Feeds argument lists to one CommandLine parser and checks what comes back: either an Options
 * object or an Error text. Accepted lines go through Good, which insists on a null Error before it
 * hands out the options; refused lines call Parse directly and look into the message. Most
 * refusals only need a fragment of the message, such as the option's name or the quoted value,
 * while the start height messages are compared in full. The parser knows just the scene names it
 * is built with, so the scene tests depend on that list.
 */
using Slingrise.Desktop.Launch;
using Slingrise.Game.course;
using Slingrise.Game.run;

namespace Slingrise.Desktop.Tests.Launch;

public class CommandLineTests
{
    /// <summary>
    /// Scene names are given here and matched by exact case: "Game" is accepted, "game" and
    /// "Nowhere" are refused. The order matters too, as the unknown scene test expects the names
    /// listed as "Home, Game, Options".
    /// </summary>
    private static readonly CommandLine Parser = new(["Home", "Game", "Options"]);

    /// <summary>
    /// Parses a line that must be accepted. The Error is asserted first, so a refused line fails
    /// with the parser's own message and not with a null reference in the calling test.
    /// </summary>
    private static LaunchOptions Good(params string[] args)
    {
        var result = Parser.Parse(args);
        Assert.Null(result.Error);
        return result.Options!;
    }

    /// <summary>
    /// Passes only while LaunchOptions compares by value, since two separate instances are
    /// compared.
    /// </summary>
    [Fact]
    public void No_arguments_means_every_default() => Assert.Equal(new LaunchOptions(), Good());

    [Fact]
    public void Every_option_is_read()
    {
        var o = Good("--data-dir", "/tmp/x", "--scene", "Game", "--frames", "30", "--screenshot", "out/s.png",
            "--frame-time", "0.016", "--seed", "-7", "--replay", "r.txt", "--dump-prefs", "--dump-stats", "--stats", "--stats-from", "60", "--msaa", "off");
        // The whole object is compared, so an option that also changed some other property would
        // fail here. The seed shows that a value may start with a single dash: "-7" is read as -7,
        // not as an option.
        Assert.Equal(new LaunchOptions
        {
            DataDirectory = "/tmp/x",
            SceneName = "Game",
            Frames = 30,
            ScreenshotPath = "out/s.png",
            FrameTime = 0.016,
            Seed = -7,
            ReplayPath = "r.txt",
            DumpPrefs = true,
            DumpStats = true,
            Stats = true,
            StatsFrom = 60,
            Msaa = Multisampling.Off,
        }, o);
    }

    [Fact]
    public void Uncapped_runs_on_the_real_clock() => Assert.True(Good("--uncapped", "--stats").Uncapped);

    [Fact]
    public void A_value_may_follow_an_equals_sign() => Assert.Equal(12, Good("--frames=12").Frames);

    /// <summary>
    /// The last row puts a bad value before the help option. "--frames 0" alone is an error, yet
    /// with "--help" after it the parse gives options with ShowHelp set and no error, so a bad
    /// value must not end the parse before help is looked for.
    /// </summary>
    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    [InlineData("--frames", "0", "--help")]
    public void Help_wins_over_everything_else(params string[] args) => Assert.True(Good(args).ShowHelp);

    /// <summary>
    /// Each row is a whole command line in one string and a fragment the error must contain. A
    /// quoted fragment such as "'game'" checks that the refused value itself is repeated to the
    /// user, and "needs a value" tells a missing value from a bad one.
    /// </summary>
    [Theory]
    [InlineData("--bogus", "--bogus")]
    [InlineData("extra", "'extra'")]
    [InlineData("--frames", "--frames needs a value")]
    [InlineData("--frames --seed 3", "--frames needs a value")]
    [InlineData("--frames 0", "--frames")]
    [InlineData("--frames -3", "--frames")]
    [InlineData("--frames 2.5", "--frames")]
    [InlineData("--frames 99999999999", "--frames")]
    [InlineData("--frame-time 0", "--frame-time")]
    [InlineData("--frame-time abc", "--frame-time")]
    [InlineData("--frame-time NaN", "--frame-time")]
    [InlineData("--frame-time Infinity", "--frame-time")]
    [InlineData("--seed x", "--seed")]
    [InlineData("--scene Nowhere", "'Nowhere'")]
    [InlineData("--scene game", "'game'")]
    [InlineData("--screenshot shot.jpg", "--screenshot")]
    [InlineData("--data-dir", "--data-dir needs a value")]
    [InlineData("--replay", "--replay needs a value")]
    [InlineData("--seed 1 --seed 2", "--seed is given more than once")]
    [InlineData("--dump-prefs=yes", "--dump-prefs")]
    [InlineData("--dump-stats=all", "--dump-stats")]
    [InlineData("--stats=1", "--stats")]
    [InlineData("--stats-from 0", "--stats-from")]
    [InlineData("--msaa 4x", "--msaa")]
    [InlineData("--msaa", "--msaa needs a value")]
    [InlineData("--course ABC", "'ABC'")]
    [InlineData("--course 2222222O", "'2222222O'")]
    [InlineData("--course 22222223", "--course")]
    [InlineData("--course", "--course needs a value")]
    [InlineData("--daily 2027-02-30", "'2027-02-30'")]
    [InlineData("--daily 03/01/2027", "'03/01/2027'")]
    [InlineData("--daily 2025-12-31", "--daily")]
    [InlineData("--daily 2027-01-03 --course 22222222", "--course and --daily")]
    public void Bad_command_lines_name_the_option(string commandLine, string named)
    {
        // Splitting at spaces means that no argument in the rows can hold a space. "--frames
        // --seed 3" becomes three arguments, and "--seed" must not be swallowed as the value of
        // "--frames".
        var result = Parser.Parse(commandLine.Split(' '));
        Assert.True(result.Failed);
        // A refused line gives no half-filled options, so a caller can't go on with them by
        // mistake.
        Assert.Null(result.Options);
        Assert.Contains(named, result.Error);
    }

    /// <summary>
    /// Both orders are tried, so that the conflict is found whichever of the two options is read
    /// first.
    /// </summary>
    [Theory]
    [InlineData("--uncapped", "--frame-time", "0.016")]
    [InlineData("--frame-time", "0.016", "--uncapped")]
    public void Uncapped_with_a_fixed_frame_time_is_an_error_naming_both(params string[] args)
    {
        var result = Parser.Parse(args);
        Assert.True(result.Failed);
        Assert.Contains("--uncapped", result.Error);
        Assert.Contains("--frame-time", result.Error);
    }

    /// <summary>
    /// The bound is inclusive, and exponents are read: "8e3" is 8 × 1000 = 8000, the same as
    /// MostMetres.
    /// </summary>
    [Theory]
    [InlineData("0", 0f)]
    [InlineData("1500.5", 1500.5f)]
    [InlineData("8000", StartHigher.MostMetres)]
    [InlineData("8e3", StartHigher.MostMetres)]
    public void A_start_height_up_to_the_highest_is_taken(string metres, float taken) =>
        Assert.Equal(taken, Good("--start-height", metres).StartHeight);

    /// <summary>
    /// "8000.01" is the closest miss. Floats between 4096 and 8192 lie about 0.0005 apart, so it
    /// stays distinct from 8000 even as a float. "3.4e38" still fits a float, so it is refused for
    /// its size and not for overflowing.
    /// </summary>
    [Theory]
    [InlineData("8000.01")]
    [InlineData("1e4")]
    [InlineData("1e9")]
    [InlineData("3.4e38")]
    [InlineData("1e39")] // beyond a float: it would have read as infinity
    public void A_start_height_above_the_highest_is_refused_naming_the_bound(string metres)
    {
        var result = Parser.Parse(["--start-height", metres]);
        // The value is quoted as typed, "1e4" and not 10000, so the message must be built from the
        // argument's text and not from the parsed number.
        Assert.Equal($"option --start-height: '{metres}' is above 8000, the highest start the climb keeps to a millimetre", result.Error);
    }

    /// <summary>
    /// NaN compares false with every number, so a plain "below 0" test would let it through.
    /// "Infinity" gets this message and not the one about the bound, which sets it apart from large
    /// finite numbers and from "1e39" above.
    /// </summary>
    [Theory]
    [InlineData("-1")]
    [InlineData("NaN")]
    [InlineData("Infinity")]
    [InlineData("high")]
    public void A_start_height_that_is_no_height_is_refused(string metres) =>
        Assert.Equal($"option --start-height: '{metres}' is not a number of metres of at least 0", Parser.Parse(["--start-height", metres]).Error);

    [Fact]
    public void A_course_code_or_a_day_gives_the_course_every_run_plays()
    {
        // The code is made by the encoder and then lowered, so the parse must ignore case and give
        // back the same number, 123456789, marked as coming from a code.
        string code = CourseCode.Encode(123_456_789);
        Assert.Equal(new CourseId(123_456_789, CourseKind.Code), Good("--course", code.ToLowerInvariant()).Course);
        // 2028 is a leap year, so 29 February is a real day, while the bad rows above refuse
        // 2027-02-30.
        Assert.Equal(DailyCourse.Of(new DateOnly(2028, 2, 29)), Good("--daily", "2028-02-29").Course);
        Assert.Contains("--course CODE", CommandLine.Usage);
        Assert.Contains("--daily YYYY-MM-DD", CommandLine.Usage);
    }

    [Fact]
    public void The_help_tells_what_the_dump_of_the_statistics_prints()
    {
        // Ties the help to the format of the printed lines: whoever rewords that part of the help
        // must keep these two forms in it, quotes included.
        Assert.Contains("--dump-stats", CommandLine.Usage);
        Assert.Contains("\"achievement ID earned\" or \"achievement ID PROGRESS/GOAL\"", CommandLine.Usage);
    }

    /// <summary>
    /// The expected text is the list given to the parser above, in its order and joined with
    /// commas.
    /// </summary>
    [Fact]
    public void An_unknown_scene_lists_the_scenes_there_are() =>
        Assert.Contains("Home, Game, Options", Parser.Parse(["--scene", "Shop"]).Error);
}
