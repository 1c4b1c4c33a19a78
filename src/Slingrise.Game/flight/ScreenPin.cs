using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;

namespace Slingrise.Game.flight;

/// <summary>keeps an on-screen element anchored over its object's place in the world (a coin's pop-up).</summary>
public sealed class ScreenPin : Behaviour
{
    private UiElement element = null!;

    protected override void OnCreated()
    {
        element = Object.Get<UiElement>()!;
        Place();
    }

    protected override void EveryFrame() => Place();

    private void Place()
    {
        if (MainCamera is not { } camera) return;
        var at = camera.WorldToScreen(Object.Position);
        element.Rect = element.Rect with { Anchor = new(at.X / Engine.Screen.Width, at.Y / Engine.Screen.Height) };
    }
}
