using Slingrise.Bench;

// the game scene headless, as a player runs it: the first frames of a fresh process, then after a
// warm-up the timed frames, then the same world's physics alone. a scenario is a scripted player;
// "play" is the default. with --soak the same player then plays on for a long run, before the climb.
var scenarios = new Dictionary<string, Func<IScriptedPlayer>>
{
    ["play"] = () => new ClimbingPlayer(),
};
bool soak = args.Contains("--soak");
string name = args.FirstOrDefault(a => a != "--soak") ?? "play";
if (!scenarios.TryGetValue(name, out var player))
{
    Console.Error.WriteLine($"no scenario '{name}' (scenarios: {string.Join(", ", scenarios.Keys)})");
    return 2;
}
var run = new ScriptedRun(player());
var cold = run.TimeFrames(ScriptedRun.ColdFrames);
run.WarmUp(ScriptedRun.WarmUpFrames);
var frames = run.TimeFrames(ScriptedRun.TimedFrames);
var physics = PhysicsOnly.Time(run, frames.Track);
Report.Write(frames, cold, physics, Console.Out);
if (soak) Report.Write(SoakRun.Measure(run), Console.Out);

// then a long climb through the same scene, its first frames against its last
Report.Write(new ClimbRun().Measure(), Console.Out);
return 0;
