/*
 * Checks the round trip between a seed and its typed code, the reason given for text that is no
 * code, and the seed a calendar day gets. The theories draw their cases from static tables, while
 * Retyped and Swapped spoil a good code in one place to make mistyped ones. A day's seed has to
 * fall in 0 to SeedCount - 1, the same range the code tests cover.
 */
using Slingrise.Game.course;

namespace Slingrise.Game.Tests.course;

/// <summary>course codes to and from their seeds, and the seed of the day.</summary>
public class CourseCodeTests
{
    public static TheoryData<long> Seeds => new(0, 1, 30, 31, CourseCode.SeedCount - 1, 123_456_789, 9_876_543_210, 27_000_000_001);

    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_seed_comes_back_from_its_code(long seed)
    {
        string code = CourseCode.Encode(seed);
        Assert.Equal(CourseCode.Length, code.Length);
        Assert.All(code, c => Assert.Contains(c, CourseCode.Alphabet));
        Assert.Equal(CodeProblem.None, CourseCode.TryDecode(code, out long back));
        Assert.Equal(seed, back);
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_seed_comes_back_from_the_plan_it_lays(long seed)
    {
        var plan = CoursePlan.Of(seed);
        Assert.InRange(plan.Layout, 0, CoursePlan.Layouts - 1);
        Assert.InRange(plan.Bands, 0, CoursePlan.BandSeeds);
        Assert.Equal(seed, plan.Seed);
    }

    [Fact]
    public void Random_seeds_come_back_and_different_seeds_never_share_a_code()
    {
        // A fixed seed makes the 2000 draws the same on each run, so a failure can be repeated.
        var random = new Random(27);
        var codes = new HashSet<string>();
        for (int i = 0; i < 2000; i++)
        {
            long seed = random.NextInt64(CourseCode.SeedCount);
            string code = CourseCode.Encode(seed);
            CourseCode.TryDecode(code, out long back);
            Assert.Equal(seed, back);
            codes.Add(code);
        }
        // A seed drawn twice gives its code twice, so up to nine repeats are let through. Two
        // different seeds with one code would already have failed above, since that code can
        // decode to only one of them.
        Assert.True(codes.Count > 1990);
    }

    [Fact]
    public void The_alphabet_has_nothing_to_misread()
    {
        Assert.All("0O1IL", c => Assert.DoesNotContain(c, CourseCode.Alphabet));
        Assert.Equal(CourseCode.Alphabet.Length, CourseCode.Alphabet.Distinct().Count());
    }

    /// <summary>
    /// Spaces and dashes alone count as empty, so they are dropped before the length is judged.
    /// Cutting the code of 42 to seven letters leaves it one short, and adding a 2 makes it one too
    /// long.
    /// </summary>
    public static TheoryData<string?, CodeProblem> BadCodes => new()
    {
        { null, CodeProblem.Empty },
        { "", CodeProblem.Empty },
        { "  - ", CodeProblem.Empty },
        { CourseCode.Encode(42)[..7], CodeProblem.WrongLength },
        { CourseCode.Encode(42) + "2", CodeProblem.WrongLength },
        { "2222222O", CodeProblem.NotInAlphabet },
        { "0222222A", CodeProblem.NotInAlphabet },
        { "22I22222", CodeProblem.NotInAlphabet },
        { "22l22222", CodeProblem.NotInAlphabet },
        { "2222!222", CodeProblem.NotInAlphabet },
        { Retyped(CourseCode.Encode(42), 3), CodeProblem.Mistyped },
        { Swapped(CourseCode.Encode(9_876_543_210), 2), CodeProblem.Mistyped },
    };

    [Theory]
    [MemberData(nameof(BadCodes))]
    public void A_text_that_is_no_code_says_why(string? text, CodeProblem problem) =>
        Assert.Equal(problem, CourseCode.TryDecode(text, out _));

    [Fact]
    public void Lower_case_spaces_and_dashes_read_as_the_code()
    {
        string code = CourseCode.Encode(123_456_789);
        // A code ABCDEFGH would be passed as " abcd-EFGH ", with lower case, a dash and outer
        // spaces in one text.
        Assert.Equal(CodeProblem.None, CourseCode.TryDecode($" {code[..4].ToLowerInvariant()}-{code[4..]} ", out long seed));
        Assert.Equal(123_456_789, seed);
    }

    [Fact]
    public void Every_single_wrong_letter_and_every_swap_of_neighbours_is_caught()
    {
        string code = CourseCode.Encode(9_876_543_210);
        for (int i = 0; i < code.Length; i++)
            foreach (char c in CourseCode.Alphabet.Where(c => c != code[i]))
                Assert.Equal(CodeProblem.Mistyped, CourseCode.TryDecode(code[..i] + c + code[(i + 1)..], out _));
        // The last pair starts at Length - 2. Equal neighbours are passed over because swapping
        // them gives the same, valid code.
        for (int i = 0; i + 1 < code.Length; i++)
            if (code[i] != code[i + 1]) Assert.Equal(CodeProblem.Mistyped, CourseCode.TryDecode(Swapped(code, i), out _));
    }

    /// <summary>
    /// Day 1 is 2026-01-01. 2026 and 2027 have 365 days each, so 2028 opens on day 731 and 28
    /// February is 731 + 31 + 27 = 789; the leap day then takes 790.
    /// </summary>
    public static TheoryData<string, int> Days => new()
    {
        { "2026-01-01", 1 },
        { "2026-12-31", 365 },
        { "2027-01-01", 366 },
        { "2028-02-28", 789 },
        { "2028-02-29", 790 },
        { "2028-03-01", 791 },
    };

    [Theory]
    [MemberData(nameof(Days))]
    public void Each_day_has_its_number_and_a_seed_of_its_own(string date, int number)
    {
        Assert.True(DailyCourse.TryParse(date, out var day));
        Assert.Equal(number, DailyCourse.DayNumber(day));
        long seed = DailyCourse.SeedOf(day);
        Assert.InRange(seed, 0, CourseCode.SeedCount - 1);
        Assert.Equal(seed, DailyCourse.SeedOf(DateOnly.Parse(date, System.Globalization.CultureInfo.InvariantCulture)));
        Assert.NotEqual(seed, DailyCourse.SeedOf(day.AddDays(1)));
        // For 2026-01-01 this asks for the seed of 2025-12-31, so SeedOf has to answer for a date
        // that TryParse turns down.
        Assert.NotEqual(seed, DailyCourse.SeedOf(day.AddDays(-1)));
    }

    public static TheoryData<string, string> Moments => new()
    {
        // late evening in New York is already the next day in UTC
        { "2027-03-01T23:30:00-05:00", "2027-03-02" },
        { "2027-03-01T18:59:59-05:00", "2027-03-01" },
        // early morning in Tokyo is still the day before in UTC
        { "2027-03-02T00:30:00+09:00", "2027-03-01" },
        { "2027-03-02T09:00:00+09:00", "2027-03-02" },
        { "2026-12-31T23:59:59+00:00", "2026-12-31" },
        { "2027-01-01T00:00:00+00:00", "2027-01-01" },
        { "2028-02-29T12:00:00-11:00", "2028-02-29" },
    };

    [Theory]
    [MemberData(nameof(Moments))]
    public void The_day_is_the_utc_day_wherever_the_clock_is(string moment, string utcDay)
    {
        var day = DailyCourse.Today(DateTimeOffset.Parse(moment, System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(utcDay, DailyCourse.Text(day));
        Assert.Equal(DailyCourse.SeedOf(DateOnly.ParseExact(utcDay, DailyCourse.DateFormat, System.Globalization.CultureInfo.InvariantCulture)), DailyCourse.SeedOf(day));
    }

    [Theory]
    [InlineData("2025-12-31")]
    [InlineData("2027-02-29")]
    [InlineData("2027-13-01")]
    [InlineData("3 March 2027")]
    [InlineData("")]
    public void A_date_that_is_no_day_of_the_game_is_turned_down(string text) => Assert.False(DailyCourse.TryParse(text, out _));

    /// <summary>
    /// Puts the next letter of the alphabet in one place, the last wrapping round to the first, so
    /// the result differs from the code in just that letter.
    /// </summary>
    private static string Retyped(string code, int at) =>
        code[..at] + CourseCode.Alphabet[(CourseCode.Alphabet.IndexOf(code[at]) + 1) % CourseCode.Alphabet.Length] + code[(at + 1)..];

    /// <summary>
    /// Needs a letter after the given place: ABCD at 1 becomes ACBD, while the last index would be
    /// out of range.
    /// </summary>
    private static string Swapped(string code, int at) => code[..at] + code[at + 1] + code[at] + code[(at + 2)..];
}
