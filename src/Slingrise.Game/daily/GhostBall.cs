using System.Numerics;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Rendering;
using Slingrise.Game.course;
using Slingrise.Game.run;
using Slingrise.Game.vocabulary;

namespace Slingrise.Game.daily;

/// <summary>
/// the ghost of the course's best run, while a run on a daily course or a code is in play: a
/// faint ball drawn behind the player's that follows the recorded path, as far into it as this
/// run is into its own, and fades while the two are close. it is a picture only: no body, no
/// contacts. the ghost setting turns it off.
/// </summary>
public sealed class GhostBall : Behaviour
{
    public const float Faint = 0.38f;
    /// <summary>world units apart at which the ghost starts to fade, and at which it is gone.</summary>
    public const float FadeFrom = 2f, FadeTo = 0.4f;

    public RunLedger ledger = null!;
    public CourseChoice choice = null!;
    public GhostShelf shelf = null!;
    public SceneObject ball = null!;
    /// <summary>the ghost's picture, on an object of its own.</summary>
    public Sprite look = null!;
    public Rgba colour = Palette.Text;

    protected override void EveryFrame()
    {
        var course = choice.Current;
        var ghost = course.IsShared && ledger.InProgress && Engine.Settings.Get(GameSettings.Ghost) ? shelf.For(course.Seed) : null;
        if (ghost?.At((float)(Time.GameSeconds - ledger.StartedAt)) is not { } at)
        {
            look.Enabled = false;
            return;
        }
        var place = look.Object.Position with { X = at.X, Y = at.Y };
        look.Object.Position = place;
        float apart = Vector2.Distance(at, new(ball.Position.X, ball.Position.Y));
        look.Color = colour.WithAlpha(Faint * Math.Clamp((apart - FadeTo) / (FadeFrom - FadeTo), 0, 1));
        look.Enabled = true;
    }
}
