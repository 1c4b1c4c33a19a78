using System.Numerics;
using Slingrise.Engine.Rendering;

namespace Slingrise.Bench;

public enum PointerKind { Down, Move, Up }

/// <summary>
/// one gesture of the pointer, frame by frame: down, some moves, up. a tap ends where it began; a
/// drag ends at a world point, found on screen through the camera in each frame, so the drag the
/// game measures is the one meant however the view moves under the finger.
/// </summary>
public struct Gesture
{
    private Vector2 _from;
    private Vector3 _toWorld;
    private bool _toWorldPoint;
    private int _frame, _length;

    public readonly bool Active => _length > 0;

    public static Gesture Tap(Vector2 at) => new() { _from = at, _toWorld = new Vector3(at, 0), _length = 1 };

    /// <summary>down at <paramref name="from"/>, up <paramref name="length"/> frames later over <paramref name="toWorld"/>.</summary>
    public static Gesture Drag(Vector2 from, Vector3 toWorld, int length) => new() { _from = from, _toWorld = toWorld, _toWorldPoint = true, _length = length };

    /// <summary>what the pointer does in this frame, and where.</summary>
    public (PointerKind Kind, Vector2 At) Next(Camera camera)
    {
        int phase = _frame++;
        var to = _toWorldPoint ? camera.WorldToScreen(_toWorld) : new Vector2(_toWorld.X, _toWorld.Y);
        if (phase == 0) return (PointerKind.Down, _from);
        if (phase < _length) return (PointerKind.Move, Vector2.Lerp(_from, to, phase / (float)(_length - 1)));
        this = default;
        return (PointerKind.Up, to);
    }
}
