using Slingrise.Engine;
using Slingrise.Engine.Input;
using Slingrise.Engine.Objects;

namespace Slingrise.Game.vocabulary;

/// <summary>
/// a text that names inputs by their pictures for the device used last: the keys' caps after a
/// key, the playing pad's buttons (in its family's look) after a pad, the mouse for aiming after
/// the mouse. it is made again the frame another device is used, the bindings or the pad's
/// family change, or the language does.
/// </summary>
public sealed class Prompted : Behaviour
{
    public required TextKey Key { get; set; }
    public required (string Name, BoundAction Action)[] Inputs { get; set; }
    /// <summary>a device the text always names, whatever was used last (a card about the keyboard).</summary>
    public InputDevice? Device { get; set; }
    private (InputDevice Device, PadFamily Family, int Settings) _shown = (InputDevice.Pointer, PadFamily.Xbox, -1);

    protected override void EveryFrame()
    {
        var now = (Device ?? Engine.Buttons.LastUsed, Family(Engine), Engine.Settings.Version);
        if (now == _shown) return;
        _shown = now;
        var values = new (string, string)[Inputs.Length];
        for (int i = 0; i < Inputs.Length; i++) values[i] = (Inputs[i].Name, Glyph(Engine, Inputs[i].Action, now.Item1));
        foreach (var c in Object.Components)
            if (c is Engine.Interface.UiElement element) { Kit.Worded(element, Key, values); return; }
    }

    /// <summary>the picture of what does an action on a device: its bound key or pad button, the mouse for aiming.</summary>
    public static string Glyph(GameEngine engine, BoundAction action, InputDevice device)
    {
        var bindings = engine.Settings.Bindings;
        if (device == InputDevice.Pad && bindings.Pad(action) is var button && button != PadButtons.None)
            return InputGlyphs.Pad(button, Family(engine));
        if (device == InputDevice.Pointer && action == BoundAction.Aim) return InputGlyphs.Mouse;
        return InputGlyphs.Key(bindings.Key(action));
    }

    /// <summary>the pad family the prompts show now.</summary>
    public static PadFamily Family(GameEngine engine) =>
        InputNames.FamilyShown(engine.Settings.Get(GameSettings.PadGlyphs), engine.Buttons.PadName);
}
