using Slingrise.Bench;

// the game scene headless: frames with a scripted player, then the same world's physics alone
var run = new ScriptedRun();
run.WarmUp(ScriptedRun.WarmUpFrames);
var frames = run.TimeFrames(ScriptedRun.TimedFrames);
var physics = PhysicsOnly.Time(run, frames.Track);
Report.Write(frames, physics, Console.Out);

// then a long climb through the same scene, its first frames against its last
Report.Write(new ClimbRun().Measure(), Console.Out);
