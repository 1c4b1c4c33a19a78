namespace Slingrise.Game.vocabulary;

public static partial class Words
{
    /// <summary>the daily course, course codes and the ghost of the best run.</summary>
    public static class Daily
    {
        public static readonly TextKey Open = new("daily.daily", "DAILY");
        public static readonly TextKey PlayACode = new("daily.play a code", "PLAY A CODE");
        public static readonly TextKey Title = new("daily.title", "DAILY COURSE");
        /// <summary>the date as 2027-01-03 and the day's number, from 1.</summary>
        public static readonly TextKey Day = new("daily.day", "{date}  ·  DAY {number}");
        public static readonly TextKey Code = new("daily.code", "COURSE {code}");
        public static readonly TextKey TodaysBest = new("daily.todays best", "Today's best: {score} coins, {metres} m");
        public static readonly TextKey NoRunToday = new("daily.no run today", "No run on today's course yet");
        public static readonly TextKey Play = new("daily.play", "PLAY");
        public static readonly TextKey LastDays = new("daily.last days", "YOUR BEST, LAST 30 DAYS");
        /// <summary>one day of the list: its date (as 01-03), best score and best height.</summary>
        public static readonly TextKey DayBest = new("daily.day best", "{date}   {score}   {metres} m");
        public static readonly TextKey NoDays = new("daily.no days", "Your daily bests will show here.");
        public static readonly TextKey Copy = new("daily.copy", "COPY");
        public static readonly TextKey Copied = new("daily.copied", "COPIED");
        /// <summary>the lobby's line when the next run plays a course the player picked.</summary>
        public static readonly TextKey NextDaily = new("daily.next daily", "Next run: daily course, day {number}");
        public static readonly TextKey NextCode = new("daily.next code", "Next run: course {code}");
        public static readonly TextKey Random = new("daily.random", "RANDOM");
        /// <summary>the switch of the ghost setting.</summary>
        public static readonly TextKey Ghost = new("daily.ghost", "Ghost of your best run");
    }

    /// <summary>the panel where a course code is typed, pasted or picked letter by letter.</summary>
    public static class CodeEntry
    {
        public static readonly TextKey Title = new("code entry.title", "PLAY A CODE");
        public static readonly TextKey Hint = new("code entry.hint", "Type or paste a code, or pick its letters.");
        public static readonly TextKey RubOut = new("code entry.rub out", "DEL");
        public static readonly TextKey Empty = new("code entry.empty", "Enter a code first.");
        public static readonly TextKey WrongLength = new("code entry.wrong length", "A code has 8 letters.");
        public static readonly TextKey NotInAlphabet = new("code entry.not in alphabet", "Codes use 2-9 and A-Z, without I, L or O.");
        public static readonly TextKey Mistyped = new("code entry.mistyped", "That is no course code: check its letters.");
    }
}
