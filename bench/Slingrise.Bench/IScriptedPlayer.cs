namespace Slingrise.Bench;

/// <summary>what a scripted player does in one frame: exactly one frame of the game, through its input.</summary>
public interface IScriptedPlayer
{
    void Frame(ScriptedRun run);
}
