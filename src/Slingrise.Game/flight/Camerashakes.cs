using Slingrise.Engine.Objects;
using Slingrise.Engine.Routines;

namespace Slingrise.Game.flight;

/// <summary>a short random shake of its object around where it stands.</summary>
public sealed class Camerashakes : Behaviour
{
    /// <summary>a routine: shakes for <paramref name="duration"/> game seconds by up to <paramref name="magnitude"/> world units.</summary>
    public IEnumerable<Wait> Shake(float duration, float magnitude)
    {
        // the player's "reduced motion" setting: a shake then leaves its object where it stands
        if (Engine.Settings.ReducedMotion) yield break;
        var home = Object.LocalPosition;
        float elapsed = 0f;
        while (elapsed < duration)
        {
            float r1 = Random.Range(-1f, 1f);
            float r2 = Random.Range(-1f, 1f);
            Object.LocalPosition = new(r1 * magnitude, r2 * magnitude, home.Z);
            elapsed += Time.FrameTime;
            yield return Wait.NextFrame;
        }
        Object.LocalPosition = home;
    }
}
