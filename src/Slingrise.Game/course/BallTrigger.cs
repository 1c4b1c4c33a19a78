using Slingrise.Engine.Objects;
using Slingrise.Engine.Rendering;

namespace Slingrise.Game.course;

/// <summary>
/// runs the action the scene bound to it when the ball's contact with this object's trigger
/// area begins: the ball hold's ring and the bonus star use it. a one-shot trigger hides its
/// object after the first entry, so it is used up where the player can see it.
/// </summary>
public sealed class BallTrigger : Behaviour
{
    public SceneObject ball = null!;
    public Action entered = static () => { };
    public bool once;

    protected override void OnContactBegins(SceneObject other)
    {
        if (other != ball || !InPlay()) return;
        entered();
        if (once) Object.SetActive(false);
    }

    // a bursting ball keeps flying unseen until it is hidden; it must not use up what it passes
    private bool InPlay() => ball.Get<Sprite>() is not { Enabled: false };
}
