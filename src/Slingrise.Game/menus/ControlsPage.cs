/*
 * Rebinds the game's actions through one wait at a time. Add hooks a row's two buttons to Wait,
 * which records the action and turns on the shared Engine.Buttons.Listening flag. From the
 * following frame EveryFrame polls through Listen, Answer and Tell until an input is taken or the
 * wait is cancelled. Tell passes accepted bindings to Engine.Settings, and the labels are redrawn
 * from there when the settings version moves, so no path writes a label directly.
 */
using Slingrise.Engine.Input;
using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Game.vocabulary;

namespace Slingrise.Game.menus;

/// <summary>
/// binds keys and pad buttons: a press of an action's key or pad button waits for the next key
/// (or pad button), binds it and says so; one another action or the menus have is refused with
/// a message, and Escape (or Start, or a click) gives up waiting. the buttons always show the
/// bindings, whatever changed them.
/// </summary>
public sealed class ControlsPage : Behaviour
{
    public UiText message = null!;
    private readonly List<(BoundAction Action, TextKey Label, UiButton Key, UiButton Pad)> _rows = new();
    private (BoundAction Action, TextKey Label, bool Pad)? _waiting;
    private long _waitingSince;
    /// <summary>
    /// The settings version the labels were last drawn from; -1 stands for none drawn yet.
    /// </summary>
    private int _shown = -1;
    private PadFamily _family;

    /// <summary>
    /// Add rows before the first frame: a later one stays unlabelled until the settings version or
    /// the pad family changes.
    /// </summary>
    public void Add(BoundAction action, TextKey label, UiButton key, UiButton pad)
    {
        _rows.Add((action, label, key, pad));
        key.AddListener(() => Wait(action, label, pad: false));
        pad.AddListener(() => Wait(action, label, pad: true));
    }

    public void ResetToDefaults()
    {
        // Ends the wait first, or the next press would still be bound, on top of the defaults.
        StopWaiting();
        Engine.Settings.Change(InputBindings.Defaults);
        Kit.Worded(message, Words.Binding.ResetDone);
    }

    protected override void EveryFrame()
    {
        // Runs before the labels are checked, so a binding made now can show in this same frame. A
        // wait begun in frame 100 listens from frame 101.
        if (_waiting is { } waiting && Time.FrameCount > _waitingSince) Listen(waiting.Action, waiting.Label, waiting.Pad);
        var family = InputNames.FamilyShown(Engine.Settings.Get(GameSettings.PadGlyphs), Engine.Buttons.PadName);
        // The family is compared too, since connecting another pad can change the glyphs while the
        // settings version stands still.
        if (Engine.Settings.Version == _shown && family == _family) return;
        _shown = Engine.Settings.Version;
        _family = family;
        var bindings = Engine.Settings.Bindings;
        foreach (var (action, _, key, pad) in _rows)
        {
            key.Label = bindings.Key(action) < 0 ? "—" : InputGlyphs.Key(bindings.Key(action));
            pad.Label = bindings.Pad(action) == PadButtons.None ? "—" : InputGlyphs.Pad(bindings.Pad(action), family);
        }
    }

    private void Wait(BoundAction action, TextKey label, bool pad)
    {
        _waiting = (action, label, pad);
        _waitingSince = Time.FrameCount; // the press that asked is not the answer
        Engine.Buttons.Listening = true;
        Kit.Worded(message, pad ? Words.Binding.PressButton : Words.Binding.PressKey, ("action", Wording.Of(Engine)[label]));
    }

    private void Listen(BoundAction action, TextKey label, bool pad)
    {
        var buttons = Engine.Buttons;
        // Tested before any answer is read, so Escape cannot become a key binding here, nor Start
        // a pad binding.
        if (Pointer.WentDown || (pad ? buttons.WentDown(PadButtons.Start) : buttons.WentDown(Keys.Escape)))
        {
            StopWaiting();
            Kit.Worded(message, Words.Binding.Cancelled);
            return;
        }
        if (pad) Answer(action, label, FirstOf(buttons.PadWentDown));
        else Answer(action, label, buttons.NamedWentDown.First());
    }

    private void Answer(BoundAction action, TextKey label, int key)
    {
        // A negative key is no answer, and the wait goes on.
        if (key < 0) return;
        var outcome = Engine.Settings.Bindings.BindKey(action, key, out var bound, out var holder);
        Tell(outcome, bound, action, label, InputNames.Key(key), holder);
    }

    private void Answer(BoundAction action, TextKey label, PadButtons button)
    {
        if (button == PadButtons.None) return;
        var outcome = Engine.Settings.Bindings.BindPad(action, button, out var bound, out var holder);
        Tell(outcome, bound, action, label, InputNames.Pad(button, _family), holder);
    }

    private void Tell(BindOutcome outcome, InputBindings bound, BoundAction action, TextKey label, string input, BoundAction? holder)
    {
        // Every outcome ends the wait, so after a refusal the player must press the row's button
        // again.
        StopWaiting();
        var words = Wording.Of(Engine);
        switch (outcome)
        {
            case BindOutcome.Bound:
                Engine.Settings.Change(bound);
                Kit.Worded(message, Words.Binding.Bound, ("action", words[label]), ("input", input));
                break;
            case BindOutcome.InUse:
                Kit.Worded(message, Words.Binding.InUse, ("input", input), ("action", words[LabelOf(holder ?? action)]));
                break;
            default:
                Kit.Worded(message, Words.Binding.Kept, ("input", input));
                break;
        }
    }

    private TextKey LabelOf(BoundAction action)
    {
        // The holder may have no row on this page; it is then named by the fallback label.
        foreach (var row in _rows)
            if (row.Action == action) return row.Label;
        return Words.Binding.Aim;
    }

    /// <summary>
    /// Keeps the lowest set bit when several buttons go down in one frame: 0110 has the two's
    /// complement 1010, and the AND leaves 0010. Returning None early keeps the + 1 from
    /// overflowing on zero.
    /// </summary>
    private static PadButtons FirstOf(PadButtons buttons) => buttons == PadButtons.None ? PadButtons.None : (PadButtons)((uint)buttons & (~(uint)buttons + 1));

    private void StopWaiting()
    {
        _waiting = null;
        Engine.Buttons.Listening = false;
    }
}
