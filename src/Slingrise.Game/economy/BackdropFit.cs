using System.Numerics;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Rendering;

namespace Slingrise.Game.economy;

/// <summary>sizes a picture the camera carries to the camera's view every frame, so it fills any window.</summary>
public sealed class BackdropFit : Behaviour
{
    private Sprite sprite = null!;

    protected override void OnCreated() => sprite = Object.Get<Sprite>()!;

    protected override void EveryFrame()
    {
        if (MainCamera is { } camera) sprite.Size = new Vector2(camera.VisibleWidth, camera.VisibleHeight);
    }
}
