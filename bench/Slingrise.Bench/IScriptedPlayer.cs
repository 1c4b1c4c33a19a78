namespace Slingrise.Bench;

/// <summary>what a scripted player does in one turn: exactly one frame of the game, through the run's input (<see cref="ScriptedRun.Frame"/> and the pointer calls beside it).</summary>
public interface IScriptedPlayer
{
    void Frame(ScriptedRun run);
}
