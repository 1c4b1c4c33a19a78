using System.Numerics;
using Slingrise.Engine.Objects;

namespace Slingrise.Game.course;

/// <summary>
/// shuttles <see cref="childTransform"/> between where it starts and the marker
/// <see cref="transformB"/> (both local positions, so the two should share a parent), starting
/// toward the marker and turning round within 0.1 units of each end.
/// </summary>
public sealed class dwing : Behaviour
{
    private const float TurnDistance = 0.1f;
    private const float SamePoint = 0.00001f;

    private Vector3 posA;
    private Vector3 posB;
    private Vector3 nexpos;

    /// <summary>local units per game second.</summary>
    public float speed = 60f;
    public SceneObject childTransform = null!;
    public SceneObject transformB = null!;

    protected override void BeforeFirstFrame()
    {
        posA = childTransform.LocalPosition;
        posB = transformB.LocalPosition;
        nexpos = posB;
    }

    protected override void EveryFrame() => Move();

    private void Move()
    {
        var here = MoveTowards(childTransform.LocalPosition, nexpos, speed * Time.FrameTime);
        childTransform.LocalPosition = here;
        if (Vector3.Distance(here, nexpos) <= TurnDistance) ChangeDest();
    }

    private void ChangeDest() => nexpos = Vector3.Distance(nexpos, posA) >= SamePoint ? posA : posB;

    private static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        var gap = to - from;
        float length = gap.Length();
        return length <= maxStep || length == 0 ? to : from + gap / length * maxStep;
    }
}
