using System.Globalization;

namespace Slingrise.Game.course;

/// <summary>
/// the course of the day: every player gets the same course on the same UTC day, drawn from the
/// date alone, and the days are numbered from the first one.
/// </summary>
public static class DailyCourse
{
    public const string DateFormat = "yyyy-MM-dd";

    /// <summary>day 1.</summary>
    public static readonly DateOnly FirstDay = new(2026, 1, 1);

    /// <summary>the day it is in UTC at <paramref name="now"/>, whatever zone the clock is in.</summary>
    public static DateOnly Today(DateTimeOffset now) => DateOnly.FromDateTime(now.UtcDateTime);

    public static int DayNumber(DateOnly day) => day.DayNumber - FirstDay.DayNumber + 1;

    public static CourseId Of(DateOnly day) => new(SeedOf(day), CourseKind.Daily) { Day = day };

    // neighbouring days lay unrelated courses
    public static long SeedOf(DateOnly day) => (long)(SeedMix.Of((ulong)day.DayNumber) % (ulong)CourseCode.SeedCount);

    /// <summary>a date written as <see cref="DateFormat"/>, on or after <see cref="FirstDay"/>.</summary>
    public static bool TryParse(string? text, out DateOnly day) =>
        DateOnly.TryParseExact(text, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out day) && day >= FirstDay;

    public static string Text(DateOnly day) => day.ToString(DateFormat, CultureInfo.InvariantCulture);
}
