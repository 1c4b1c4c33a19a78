using System.Numerics;

namespace Slingrise.Engine.Input;

/// <summary>
/// aiming by keys or pad, turned into the same pointer a drag gives, so the launch rules do not
/// change: holding an aim button (the aim's binding, Space and pad A at first, or the right trigger) presses at the point the game
/// offers (the ball); while it is held the stick or the arrow keys pull the pointer away from that
/// point, a full pull as far as the game says; letting go releases there. aimed by toggle, a
/// press begins the aim and the next press releases it.
/// </summary>
public sealed class ButtonAim
{
    /// <summary>stick lengths per real second that a held arrow key pulls.</summary>
    public const float KeyPullPerSecond = 1.5f;
    /// <summary>the right trigger aims whatever the pad's aim is bound to.</summary>
    public const PadButtons FixedAimButtons = PadButtons.RT;
    private const Keys ArrowKeys = Keys.Up | Keys.Down | Keys.Left | Keys.Right;
    private const PadButtons Pad = PadButtons.Up | PadButtons.Down | PadButtons.Left | PadButtons.Right;

    private Vector2 _offeredAt;
    private float _offeredPixels;
    private bool _offered;
    private Vector2 _pressedAt;
    private float _fullPull;
    private Vector2 _keyPull;
    private bool _releasing;
    private bool _lettingGo;

    /// <summary>true from the frame an aim button went down to the frame before it came up.</summary>
    public bool IsAiming { get; private set; }

    /// <summary>the pull, a stick length (up to 1) in screen directions (y down).</summary>
    public Vector2 Pull { get; private set; }

    /// <summary>
    /// the game says where an aim begins this frame (screen pixels) and how many pixels a full pull
    /// is; without an offer in the frame before, the aim buttons press nothing.
    /// </summary>
    public void Offer(Vector2 screenPoint, float fullPullPixels)
    {
        _offeredAt = screenPoint;
        _offeredPixels = fullPullPixels;
        _offered = fullPullPixels > 0 && float.IsFinite(fullPullPixels);
    }

    /// <summary>the pointer the game sees this frame: the aim's while it lasts (and in the frame it ends), else the real one.</summary>
    /// <param name="toggle">one press of an aim button starts the aim and the next ends it, instead of holding.</param>
    internal PointerSample Route(PointerSample real, ButtonState buttons, bool aimButtonTaken, double realSeconds, bool toggle = false)
    {
        bool offered = _offered;
        _offered = false;
        if (_releasing) _releasing = false;
        bool began = !IsAiming && offered && !real.IsDown && !aimButtonTaken && StartsAim(buttons);
        if (began) Begin();
        if (!IsAiming) return real;
        bool held = toggle ? began || !StartsAim(buttons) : buttons.IsDown(BoundAction.Aim) || buttons.IsDown(FixedAimButtons);
        if (_lettingGo) held = _lettingGo = false;
        if (!held)
        {
            IsAiming = false;
            _releasing = true;
            return new PointerSample(false, PointerAt());
        }
        Pull = NextPull(buttons, realSeconds);
        return new PointerSample(true, PointerAt());
    }

    /// <summary>an aim under way ends in the next frame as if let go, whatever is held (its pad went away).</summary>
    public void LetGo() => _lettingGo = IsAiming;

    /// <summary>true in the frame an aim ends: its release is the aim's, not the real pointer's.</summary>
    internal bool Releasing => _releasing;

    private static bool StartsAim(ButtonState buttons) =>
        !buttons.Listening && (buttons.WentDown(BoundAction.Aim) || buttons.WentDown(FixedAimButtons));

    private void Begin()
    {
        IsAiming = true;
        _pressedAt = _offeredAt;
        _fullPull = _offeredPixels;
        _keyPull = Vector2.Zero;
        Pull = Vector2.Zero;
    }

    private Vector2 PointerAt() => _pressedAt + Pull * _fullPull;

    private Vector2 NextPull(ButtonState buttons, double realSeconds)
    {
        if (buttons.Stick != Vector2.Zero) return buttons.Stick;
        var direction = Direction(buttons);
        if (direction != Vector2.Zero)
        {
            _keyPull += Vector2.Normalize(direction) * (float)(KeyPullPerSecond * Math.Max(0, realSeconds));
            if (_keyPull.Length() > 1) _keyPull = Vector2.Normalize(_keyPull);
        }
        return _keyPull;
    }

    private static Vector2 Direction(ButtonState buttons)
    {
        var keys = buttons.KeysDown & ArrowKeys;
        var pad = buttons.PadDown & Pad;
        float x = Axis((keys & Keys.Right) != 0 || (pad & PadButtons.Right) != 0, (keys & Keys.Left) != 0 || (pad & PadButtons.Left) != 0);
        float y = Axis((keys & Keys.Down) != 0 || (pad & PadButtons.Down) != 0, (keys & Keys.Up) != 0 || (pad & PadButtons.Up) != 0);
        return new Vector2(x, y);
    }

    private static float Axis(bool positive, bool negative) => (positive ? 1 : 0) - (negative ? 1 : 0);
}
