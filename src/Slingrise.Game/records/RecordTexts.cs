using System.Globalization;
using Slingrise.Engine.Interface;

namespace Slingrise.Game.records;

/// <summary>how the records pages and the dump write a statistic's value, a day and a goal's progress.</summary>
public static class RecordTexts
{
    /// <summary>the value as the STATS page shows it: "12", "340 m", "12.5", "4:05" or "1:02:03".</summary>
    public static string Shown(Stat stat, float value) => stat.Unit switch
    {
        StatUnit.Metres => NumberText.Of((int)value) + " m",
        StatUnit.Seconds => Duration(value),
        _ => NumberText.Of(value),
    };

    /// <summary>minutes and seconds, with the hours in front once there are any.</summary>
    public static string Duration(float seconds)
    {
        var time = TimeSpan.FromSeconds(Math.Floor(Math.Max(0, seconds)));
        return time.TotalHours >= 1
            ? string.Format(CultureInfo.InvariantCulture, "{0}:{1:00}:{2:00}", (int)time.TotalHours, time.Minutes, time.Seconds)
            : string.Format(CultureInfo.InvariantCulture, "{0}:{1:00}", time.Minutes, time.Seconds);
    }

    /// <summary>the value as --dump-stats prints it: the stored number itself, in invariant text.</summary>
    public static string Dumped(float value) => NumberText.Of(value);

    /// <summary>a day kept as yyyymmdd, written 2027-01-03.</summary>
    public static string Day(int day) =>
        string.Format(CultureInfo.InvariantCulture, "{0:0000}-{1:00}-{2:00}", day / 10000, day / 100 % 100, day % 100);

    /// <summary>today as yyyymmdd, the way a best run keeps its day.</summary>
    public static int DayOf(DateTime local) => local.Year * 10000 + local.Month * 100 + local.Day;

    /// <summary>"64/100": how far along, in whole steps, and the goal, as --dump-stats prints them.</summary>
    public static string Progress(float progress, float goal) =>
        NumberText.Of((int)MathF.Floor(progress)) + "/" + NumberText.Of((int)goal);

    /// <summary>as <see cref="Progress(float, float)"/>, a time as a time ("0:05/5:00"), as the achievements page shows it.</summary>
    public static string Progress(float progress, float goal, StatUnit unit) => unit == StatUnit.Seconds
        ? Duration(progress) + "/" + Duration(goal)
        : Progress(progress, goal);
}
