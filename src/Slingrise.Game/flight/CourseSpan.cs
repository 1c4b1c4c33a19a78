using Slingrise.Engine.Objects;

namespace Slingrise.Game.flight;

/// <summary>
/// on a band of the course: everything drawn under it lies between the band's own height and
/// <see cref="height"/> above it, give or take <see cref="Overhang"/>. the in-run display's fade
/// passes a band nowhere near its bar without looking at the band's pieces one by one, so a busier
/// band costs its frame no more there.
/// </summary>
public sealed class CourseSpan : Component
{
    /// <summary>how far a picture may reach past the span: a turning arm, a swollen black hole, a burst of coins.</summary>
    public const float Overhang = 4f;

    public float height;

    /// <summary>whether something drawn under the band may reach the world heights from <paramref name="low"/> to <paramref name="high"/>.</summary>
    public bool Reaches(float low, float high)
    {
        float bottom = Object.Position.Y;
        return bottom - Overhang < high && bottom + height + Overhang > low;
    }
}
