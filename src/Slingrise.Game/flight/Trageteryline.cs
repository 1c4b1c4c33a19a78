using System.Numerics;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Rendering;

namespace Slingrise.Game.flight;

/// <summary>the straight aiming line from the press point to the finger.</summary>
public sealed class Trageteryline : Behaviour
{
    public Line lr = null!;

    protected override void OnCreated() => lr = Object.Get<Line>()!;

    public void RenderLine(Vector3 startpoint, Vector3 endpoint) => lr.SetPoints(startpoint, endpoint);

    public void Endline() => lr.ClearPoints();
}
