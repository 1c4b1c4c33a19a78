using Slingrise.Engine.Objects;
using Slingrise.Engine.Rendering;
using Slingrise.Game.flight;
using Slingrise.Game.vocabulary;

namespace Slingrise.Game.run;

/// <summary>
/// on the ball: what burst it. only the contact that began a death counts; the bursting ball
/// still moves and may touch more before it is gone. a ball that dies while a black hole pulls
/// it was taken by the hole, whatever it hit at the end.
/// </summary>
public sealed class DeathWitness : Behaviour
{
    /// <summary>the kill zone under the view: touching it is a fall.</summary>
    public SceneObject killZone = null!;
    private Sprite _look = null!;
    /// <summary>game seconds after the last pull in which a death still counts as the hole's.</summary>
    public const double PullLasts = 0.1;

    private double _pulledAt = double.NegativeInfinity;
    private bool _dying;

    /// <summary>the cause of the last death, or null while the ball has not died since <see cref="Forget"/>.</summary>
    public DeathCause? Cause { get; private set; }

    public void Forget() => Cause = null;

    /// <summary>raised as each death begins, with its cause (the statistics count every death, not only a run's last).</summary>
    public event Action<DeathCause>? Died;

    protected override void OnCreated() => _look = Object.Get<Sprite>()!;

    protected override void OnContactContinues(SceneObject other)
    {
        if (other.Tag == Player.BlackHoleTag) _pulledAt = Time.GameSeconds;
    }

    protected override void OnContactBegins(SceneObject other)
    {
        if (other.Tag != Player.EnemyTag || _dying) return;
        _dying = true;
        // a pull is reported after the contacts that begin in a step, and a frame may take no step
        Cause = Time.GameSeconds - _pulledAt <= PullLasts ? DeathCause.BlackHole : CauseOf(other);
        Died?.Invoke(Cause.Value);
    }

    protected override void EveryFrame()
    {
        if (_look.Enabled) _dying = false;
    }

    private DeathCause CauseOf(SceneObject hazard) => hazard == killZone ? DeathCause.Fall : hazard.Get<Sprite>()?.Name switch
    {
        Art.Spikes => DeathCause.Spikes,
        Art.Saw => DeathCause.Saw,
        Art.Laser => DeathCause.Laser,
        Art.Bar => DeathCause.HazardBar,
        _ => DeathCause.Other,
    };
}
