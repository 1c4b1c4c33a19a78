/*
 * Holds the wording of the records panel, the names of the statistics and the names and tasks of
 * the achievements. These are labels alone: no field here counts, compares or unlocks anything,
 * and the figures in the achievement texts are typed in by hand. Changing a target therefore means
 * changing its sentence here and in the language files as well. Ids are the link to those files,
 * so renaming one drops its translations back to English without an error, while changing the
 * English leaves existing translations as they were.
 */
namespace Slingrise.Game.vocabulary;

public static partial class Words
{
    /// <summary>the records panel, its pages and the toast of an achievement.</summary>
    public static class Records
    {
        /// <summary>
        /// Same English as StatsTab but a separate id, so a language can use a shorter word on the
        /// button than on the tab.
        /// </summary>
        public static readonly TextKey LobbyButton = new("records.lobby button", "STATS");
        public static readonly TextKey Title = new("records.title", "RECORDS");
        public static readonly TextKey StatsTab = new("records.stats tab", "STATS");
        public static readonly TextKey BestRunsTab = new("records.best runs tab", "BEST RUNS");
        public static readonly TextKey AchievementsTab = new("records.achievements tab", "ACHIEVEMENTS");
        public static readonly TextKey Back = new("records.back", "BACK");
        /// <summary>
        /// A '#' makes a comment in a language file just when it is the first character of the
        /// line, so "records.place = #" is still read as an entry.
        /// </summary>
        public static readonly TextKey Place = new("records.place", "#");
        public static readonly TextKey Score = new("records.score", "SCORE");
        public static readonly TextKey Height = new("records.height", "HEIGHT");
        public static readonly TextKey Day = new("records.day", "DAY");
        public static readonly TextKey Course = new("records.course", "COURSE");
        /// <summary>
        /// The "ten" is fixed wording, so it has to be kept in step with the number of runs the
        /// list holds.
        /// </summary>
        public static readonly TextKey NoRuns = new("records.no runs", "No runs yet: your ten best will show here.");
        /// <summary>
        /// The id speaks of normal runs while the player reads "ALL COURSES"; translate the English
        /// and not the id.
        /// </summary>
        public static readonly TextKey NormalRuns = new("records.normal runs", "ALL COURSES");
        /// <summary>the list of one daily course, named by its day (or its code).</summary>
        public static readonly TextKey DailyRuns = new("records.daily runs", "DAILY  {course}");
        /// <summary>a best run played at a lower game speed.</summary>
        public static readonly TextKey AtSpeed = new("records.at speed", "at {speed} %");
        public static readonly TextKey Earned = new("records.earned", "EARNED");
        /// <summary>
        /// Holds no placeholder for the achievement's name, which has to be shown as a text of its
        /// own.
        /// </summary>
        public static readonly TextKey Toast = new("records.toast", "ACHIEVEMENT");
    }

    /// <summary>what the STATS page calls each statistic.</summary>
    public static class Stat
    {
        /// <summary>
        /// None of the statistics' names has a placeholder, so the figure and its unit are not part
        /// of these texts. Totals and single-run bests are told apart by wording alone, as in
        /// "Flings made" beside "Most flings in a run".
        /// </summary>
        public static readonly TextKey Runs = new("stat.runs", "Runs played");
        public static readonly TextKey Metres = new("stat.metres", "Metres climbed");
        public static readonly TextKey BestMetres = new("stat.best metres", "Best climb");
        public static readonly TextKey BestScore = new("stat.best score", "Best score");
        public static readonly TextKey CoinsEarned = new("stat.coins earned", "Coins earned");
        public static readonly TextKey CoinsSpent = new("stat.coins spent", "Coins spent");
        public static readonly TextKey Continues = new("stat.continues", "Continues used");
        public static readonly TextKey Revives = new("stat.revives", "Video revives used");
        public static readonly TextKey Flings = new("stat.flings", "Flings made");
        public static readonly TextKey BestRunFlings = new("stat.best run flings", "Most flings in a run");
        /// <summary>
        /// "Clean" in the field's name means without a continue, the same sense as in
        /// Achievement.Clean300.
        /// </summary>
        public static readonly TextKey BestCleanMetres = new("stat.best clean metres", "Best climb without a continue");
        public static readonly TextKey Deaths = new("stat.deaths", "Deaths");
        /// <summary>
        /// From here to BlackHoleDeaths the texts are lower-case endings that make sense only after
        /// Deaths: "Deaths", then "on spikes". Shown alone or in another order they lose their
        /// meaning.
        /// </summary>
        public static readonly TextKey SpikeDeaths = new("stat.spike deaths", "on spikes");
        public static readonly TextKey SawDeaths = new("stat.saw deaths", "on saws");
        public static readonly TextKey LaserDeaths = new("stat.laser deaths", "on lasers");
        public static readonly TextKey BarDeaths = new("stat.bar deaths", "on hazard bars");
        public static readonly TextKey FallDeaths = new("stat.fall deaths", "by falling");
        public static readonly TextKey BlackHoleDeaths = new("stat.black hole deaths", "in a black hole's pull");
        /// <summary>
        /// The name says seconds but the text names no unit, so the value can be shown as hours and
        /// minutes without touching the wording.
        /// </summary>
        public static readonly TextKey RunSeconds = new("stat.run seconds", "Time in runs");
        public static readonly TextKey LongestRun = new("stat.longest run", "Longest run");
        public static readonly TextKey PrizeWheelSpins = new("stat.prize wheel spins", "Prize wheel spins");
        public static readonly TextKey CoinWheelSpins = new("stat.coin wheel spins", "Coin wheel spins");
        public static readonly TextKey BlackHolesEscaped = new("stat.black holes escaped", "Black holes escaped");
        public static readonly TextKey DailyCourses = new("stat.daily courses", "Daily courses played");
    }

    /// <summary>each achievement's name, and what it asks of the player.</summary>
    public static class Achievement
    {
        /// <summary>
        /// Names and tasks come in pairs, and a task's id is its name's id with ".task" added:
        /// "achievement.climb_100" and "achievement.climb_100.task". Keep that pattern when adding
        /// one. The ids use underscores where the other groups in this class use spaces.
        /// </summary>
        public static readonly TextKey Climb100 = new("achievement.climb_100", "Off the ground");
        public static readonly TextKey Climb100Task = new("achievement.climb_100.task", "Climb 100 m in one run");
        public static readonly TextKey Climb500 = new("achievement.climb_500", "High flyer");
        public static readonly TextKey Climb500Task = new("achievement.climb_500.task", "Climb 500 m in one run");
        public static readonly TextKey Climb1000 = new("achievement.climb_1000", "Sky high");
        /// <summary>
        /// The comma in "1,000" is part of the English text and not made by number formatting; a
        /// translation writes its own separator.
        /// </summary>
        public static readonly TextKey Climb1000Task = new("achievement.climb_1000.task", "Climb 1,000 m in one run");
        public static readonly TextKey Coins50 = new("achievement.coins_50", "Pocket money");
        /// <summary>
        /// "In one run" matters: Coins1000 counts coins too, but in all. Flings30 and Flings1000
        /// differ in the same way, as do the Climb tasks and Metres5000.
        /// </summary>
        public static readonly TextKey Coins50Task = new("achievement.coins_50.task", "Collect 50 coins in one run");
        public static readonly TextKey Clean300 = new("achievement.clean_300", "No second chances");
        /// <summary>
        /// The id and the field carry the 300, but the rule about continues is told to the player
        /// just here.
        /// </summary>
        public static readonly TextKey Clean300Task = new("achievement.clean_300.task", "Climb 300 m without a continue");
        public static readonly TextKey Flings30 = new("achievement.flings_30", "Slinger");
        public static readonly TextKey Flings30Task = new("achievement.flings_30.task", "Make 30 flings in one run");
        public static readonly TextKey Skins5 = new("achievement.skins_5", "Wardrobe");
        public static readonly TextKey Skins5Task = new("achievement.skins_5.task", "Own 5 ball skins");
        public static readonly TextKey Background1 = new("achievement.background_1", "New scenery");
        public static readonly TextKey Background1Task = new("achievement.background_1.task", "Own a course background");
        public static readonly TextKey PrizeSpins10 = new("achievement.prize_spins_10", "Wheel regular");
        public static readonly TextKey PrizeSpins10Task = new("achievement.prize_spins_10.task", "Spin the prize wheel 10 times");
        public static readonly TextKey CoinWheel5 = new("achievement.coin_wheel_5", "High roller");
        public static readonly TextKey CoinWheel5Task = new("achievement.coin_wheel_5.task", "Turn the coin wheel 5 times");
        public static readonly TextKey BlackHole = new("achievement.black_hole", "Escape velocity");
        /// <summary>
        /// The task asks for surviving the pull, so it matches the statistic BlackHolesEscaped and
        /// not BlackHoleDeaths.
        /// </summary>
        public static readonly TextKey BlackHoleTask = new("achievement.black_hole.task", "Survive a black hole's pull");
        public static readonly TextKey Comeback = new("achievement.comeback", "Second wind");
        public static readonly TextKey ComebackTask = new("achievement.comeback.task", "Come back from a death once");
        public static readonly TextKey Daily7 = new("achievement.daily_7", "Daily climber");
        public static readonly TextKey Daily7Task = new("achievement.daily_7.task", "Play 7 daily courses");
        public static readonly TextKey Runs10 = new("achievement.runs_10", "Getting started");
        public static readonly TextKey Runs10Task = new("achievement.runs_10.task", "Play 10 runs");
        public static readonly TextKey Runs100 = new("achievement.runs_100", "Regular");
        public static readonly TextKey Runs100Task = new("achievement.runs_100.task", "Play 100 runs");
        public static readonly TextKey Metres5000 = new("achievement.metres_5000", "Mountaineer");
        public static readonly TextKey Metres5000Task = new("achievement.metres_5000.task", "Climb 5,000 m in all");
        public static readonly TextKey Coins1000 = new("achievement.coins_1000", "Treasure");
        public static readonly TextKey Coins1000Task = new("achievement.coins_1000.task", "Earn 1,000 coins in all");
        public static readonly TextKey Spent500 = new("achievement.spent_500", "Big spender");
        public static readonly TextKey Spent500Task = new("achievement.spent_500.task", "Spend 500 coins");
        public static readonly TextKey Flings1000 = new("achievement.flings_1000", "Thousand flings");
        public static readonly TextKey Flings1000Task = new("achievement.flings_1000.task", "Make 1,000 flings in all");
        public static readonly TextKey LongRun = new("achievement.long_run", "Marathon");
        /// <summary>
        /// Neither the id nor the field name gives the length, so the 5 minutes appear in this
        /// sentence alone.
        /// </summary>
        public static readonly TextKey LongRunTask = new("achievement.long_run.task", "Keep one run going for 5 minutes");
        public static readonly TextKey EveryHazard = new("achievement.every_hazard", "Seen it all");
        /// <summary>
        /// Lists five ends: spikes, saws, lasers, bars and a fall. Stat has a sixth cause of death,
        /// the black hole's pull, which this text leaves out, so the list here is not the full list
        /// of deaths.
        /// </summary>
        public static readonly TextKey EveryHazardTask = new("achievement.every_hazard.task", "Meet every end: spikes, saws, lasers, bars, a fall");
    }
}
