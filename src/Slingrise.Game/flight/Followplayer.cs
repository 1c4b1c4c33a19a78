using Slingrise.Engine.Objects;

namespace Slingrise.Game.flight;

/// <summary>lets the camera climb with the ball: it rises to the ball's height and never comes down.</summary>
public sealed class Followplayer : Behaviour
{
    public SceneObject player = null!;
    public int dist = 1;

    protected override void EveryFrame()
    {
        var target = player.Position;
        var own = Object.Position;
        if (target.Y > own.Y) Object.Position = own with { Y = target.Y };
    }
}
