using System.Numerics;
using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;

namespace Slingrise.Game.flight;

/// <summary>
/// a coin's pop-up over the ball that collected it: it starts clear above the ball and rises while it
/// is shown, its plate and its text together, so it never sits on the ball. before any pickup it
/// stands over the coin.
/// </summary>
public sealed class PopupRise : Behaviour
{
    /// <summary>reference pixels from the ball's centre up to the pop-up's when it appears.</summary>
    public const float Clearance = 56f;
    /// <summary>reference pixels per game second.</summary>
    public const float RiseSpeed = 260f;

    public CoinPickup coin = null!;
    private UiElement[] parts = [];
    private long lastFrame = -2;
    private double shownAt;

    protected override void OnCreated()
    {
        var found = new List<UiElement>();
        Collect(Object, found);
        parts = [.. found];
        Place();
    }

    protected override void EveryFrame() => Place();

    private void Place()
    {
        if (MainCamera is not { } camera) return;
        // a frame without this pop-up shown in between: it is a new one
        if (Time.FrameCount > lastFrame + 1) shownAt = Time.GameSeconds;
        lastFrame = Time.FrameCount;
        float rise = (float)(Time.GameSeconds - shownAt) * RiseSpeed;
        var at = camera.WorldToScreen((coin.Collector ?? coin.Object).Position);
        var anchor = new Vector2(at.X / Engine.Screen.Width, at.Y / Engine.Screen.Height);
        var offset = new Vector2(0, -(Clearance + rise));
        for (int i = 0; i < parts.Length; i++) parts[i].Rect = parts[i].Rect with { Anchor = anchor, Offset = offset };
    }

    private static void Collect(SceneObject obj, List<UiElement> found)
    {
        foreach (var c in obj.Components)
            if (c is UiElement e) found.Add(e);
        foreach (var child in obj.Children) Collect(child, found);
    }
}
