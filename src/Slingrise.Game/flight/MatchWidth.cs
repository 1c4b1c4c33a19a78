using Slingrise.Engine.Objects;
using Slingrise.Engine.Rendering;

namespace Slingrise.Game.flight;

/// <summary>sizes the camera so the same width of the world fills the screen whatever its shape.</summary>
public sealed class MatchWidth : Behaviour
{
    public float sceneWidth = 10;
    private Camera camera = null!;

    protected override void OnCreated() => camera = Object.Get<Camera>()!;

    protected override void EveryFrame()
    {
        float w = Engine.Screen.Width;
        float h = Engine.Screen.Height;
        camera.OrthographicSize = sceneWidth / w * 0.5f * h;
    }
}
