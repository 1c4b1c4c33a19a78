using Slingrise.Engine.Objects;

namespace Slingrise.Game.menus;

/// <summary>while the lobby is up, the in-run display is not drawn: no score, best or pause control shows through it.</summary>
public sealed class LobbyCover : Behaviour
{
    public SceneObject lobby = null!;
    /// <summary>what the in-run display draws, each under its own display object.</summary>
    public SceneObject[] covered = [];

    protected override void EveryFrame()
    {
        bool up = lobby.ActiveInHierarchy;
        for (int i = 0; i < covered.Length; i++)
            if (covered[i].ActiveSelf == up) covered[i].SetActive(!up);
    }
}
