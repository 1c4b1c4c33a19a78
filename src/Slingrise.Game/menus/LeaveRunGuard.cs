using Slingrise.Engine.Objects;

namespace Slingrise.Game.menus;

/// <summary>
/// asks "Leave this run?" before a control throws a run in progress away (home, options, restart
/// on the pause panel); with no run in progress the control goes at once. the operation behind
/// the control is called unchanged once the player confirms.
/// </summary>
public sealed class LeaveRunGuard : Behaviour
{
    /// <summary>tells whether a run is in progress.</summary>
    public PauseShortcuts run = null!;
    /// <summary>the confirmation dialog, hidden until a control asks.</summary>
    public SceneObject dialog = null!;

    private Action? _leave;

    /// <summary>the press handler of a leaving control: it asks first while a run is in progress.</summary>
    public Action Guard(Action leave) => () => Ask(leave);

    public void Ask(Action leave)
    {
        if (!run.RunInProgress)
        {
            leave();
            return;
        }
        _leave = leave;
        dialog.SetActive(true);
    }

    public void Confirm()
    {
        var leave = _leave;
        Stay();
        leave?.Invoke();
    }

    public void Stay()
    {
        _leave = null;
        dialog.SetActive(false);
    }
}
