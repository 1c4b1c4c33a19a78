/*
 * Tests how keys and pad buttons are given to actions, and how those choices are saved and read
 * back. Binding does not alter the set it is called on: BindKey and BindPad return an outcome and
 * hand the resulting set out, so a test that makes several changes must carry each result into the
 * next call. The file tests pass the set to PlayerSettings, then load the same temporary folder
 * again, as a restart would. Loading applies the same refusals as binding, but puts a default in
 * place of a bad entry instead of reporting it.
 */
using System.Text.Json.Nodes;
using Slingrise.Engine.Diagnostics;
using Slingrise.Engine.Input;
using Slingrise.Engine.Settings;
using Slingrise.Engine.Tests.Storage;

namespace Slingrise.Engine.Tests.Settings;

/// <summary>binding keys and pad buttons to actions: refused where taken, kept in settings.json, a damaged one its default.</summary>
public class InputBindingsTests
{
    /// <summary>
    /// A name outside the set gives -1 instead of an exception, so a misspelt key in a test row
    /// travels on as -1 and shows up only in a later assert.
    /// </summary>
    private static int Key(string name) => KeyNames.IndexOf(name);

    [Fact]
    public void A_free_key_binds_and_the_one_it_replaces_is_free_again()
    {
        var defaults = InputBindings.Defaults;
        Assert.Equal(BindOutcome.Bound, defaults.BindKey(BoundAction.Aim, Key("J"), out var bound, out _));

        Assert.Equal(Key("J"), bound.Key(BoundAction.Aim));
        // The set that was bound from still has Space on aim; only the set handed out has moved to
        // J.
        Assert.Equal(Key("SPACE"), defaults.Key(BoundAction.Aim));
        // Starts from bound, not defaults: in defaults Space still belongs to aim, and mute would
        // be refused it.
        Assert.Equal(BindOutcome.Bound, bound.BindKey(BoundAction.Mute, Key("SPACE"), out var again, out _));
        Assert.Equal(Key("SPACE"), again.Key(BoundAction.Mute));
    }

    /// <summary>
    /// The holder is named only when another action has the key. A key kept for the menus gives
    /// null, and Escape shows that the action decides too: fullscreen is refused it, while back may
    /// have it.
    /// </summary>
    public static TheoryData<BoundAction, string, BindOutcome, BoundAction?> KeyTries => new()
    {
        // action, key, outcome, the action that holds the key
        { BoundAction.Aim, "M", BindOutcome.InUse, BoundAction.Mute },
        { BoundAction.QuickRetry, "F11", BindOutcome.InUse, BoundAction.Fullscreen },
        { BoundAction.Mute, "ENTER", BindOutcome.Kept, null },
        { BoundAction.Aim, "UP", BindOutcome.Kept, null },
        { BoundAction.Fullscreen, "ESCAPE", BindOutcome.Kept, null },
        { BoundAction.Back, "ESCAPE", BindOutcome.Bound, null },   // its own: back stays on Escape
        { BoundAction.Mute, "M", BindOutcome.Bound, null },        // the key it has already
    };

    [Theory]
    [MemberData(nameof(KeyTries))]
    public void A_key_another_action_or_the_menus_have_is_refused_and_nothing_changes(BoundAction action, string key, BindOutcome outcome, BoundAction? holder)
    {
        var defaults = InputBindings.Defaults;

        Assert.Equal(outcome, defaults.BindKey(action, Key(key), out var result, out var held));

        Assert.Equal(holder, held);
        // A refusal hands back the very same instance, so a caller can go on with the result
        // without first looking at the outcome.
        if (outcome != BindOutcome.Bound) Assert.Same(defaults, result);
    }

    [Theory]
    [InlineData(BoundAction.Mute, PadButtons.A, BindOutcome.Kept)]       // the menus press with A
    [InlineData(BoundAction.Mute, PadButtons.Start, BindOutcome.Kept)]
    [InlineData(BoundAction.Mute, PadButtons.Y, BindOutcome.InUse)]      // quick retry's
    [InlineData(BoundAction.Aim, PadButtons.RT, BindOutcome.Bound)]      // the trigger aims anyway
    [InlineData(BoundAction.Fullscreen, PadButtons.RB, BindOutcome.Bound)]
    public void Pad_buttons_bind_by_the_same_rules(BoundAction action, PadButtons button, BindOutcome outcome)
    {
        Assert.Equal(outcome, InputBindings.Defaults.BindPad(action, button, out var result, out _));
        // One comparison covers both cases: after a binding the action must have the button, after
        // a refusal it must not. A refused row must therefore not name the button its action has
        // by default.
        Assert.Equal(outcome == BindOutcome.Bound, result.Pad(action) == button);
    }

    [Fact]
    public void Bindings_survive_a_restart_in_settings_json_and_defaults_come_back_on_reset()
    {
        using var folder = new TempFolder();
        var settings = PlayerSettings.Load(folder.Path, DevLog.Silent());
        InputBindings.Defaults.BindKey(BoundAction.Mute, Key("N"), out var step, out _);
        // The order matters: mute has to move to N first, since aim would otherwise be refused M
        // as in use.
        step.BindKey(BoundAction.Aim, Key("M"), out step, out _); // M was freed a moment ago
        step.BindPad(BoundAction.Fullscreen, PadButtons.RB, out step, out _);
        settings.Change(step);

        var again = PlayerSettings.Load(folder.Path, DevLog.Silent());
        // These are two separate objects, one built here and one read from the file, so this
        // relies on sets being equal by their contents.
        Assert.Equal(step, again.Bindings);
        Assert.Equal((Key("M"), Key("N"), PadButtons.RB), (again.Bindings.Key(BoundAction.Aim), again.Bindings.Key(BoundAction.Mute), again.Bindings.Pad(BoundAction.Fullscreen)));
        var file = JsonNode.Parse(File.ReadAllText(folder.File(PlayerSettings.FileName)))!;
        // The file holds the key's name, not its index, under the action's name in camel case.
        Assert.Equal("M", (string?)file["keyBindings"]!["aim"]);

        again.Change(InputBindings.Defaults);
        Assert.Equal(InputBindings.Defaults, PlayerSettings.Load(folder.Path, DevLog.Silent()).Bindings);
    }

    [Theory]
    [InlineData("{\"aim\": \"NOKEY\", \"mute\": \"N\"}", "SPACE", "N")]       // an unknown name: its default
    [InlineData("{\"aim\": 7, \"mute\": \"N\"}", "SPACE", "N")]              // not a name at all
    [InlineData("{\"aim\": \"TAB\"}", "SPACE", "M")]                       // a key the menus keep
    [InlineData("{\"aim\": \"N\", \"mute\": \"N\"}", "N", "M")]            // taken twice: the second is its default
    [InlineData("{\"aim\": \"M\"}", "M", "")]                              // takes mute's default: mute has none left
    [InlineData("[\"SPACE\"]", "SPACE", "M")]                              // not an object: every binding its default
    public void A_damaged_binding_falls_back_to_its_default_and_leaves_the_others(string keys, string aim, string mute)
    {
        using var folder = new TempFolder();
        // The pad part is the same in every row: START is kept for the menus, so aim returns to A,
        // while X is free for back. Damage among the keys must not disturb either.
        File.WriteAllText(folder.File(PlayerSettings.FileName), $"{{\"keyBindings\": {keys}, \"padBindings\": {{\"aim\": \"START\", \"back\": \"X\"}}}}");

        var bindings = PlayerSettings.Load(folder.Path, DevLog.Silent()).Bindings;

        Assert.Equal(Key(aim), bindings.Key(BoundAction.Aim));
        // An empty name in a row means that mute ends with no key, which the set reports as -1.
        // That happens when aim has validly taken M, the default mute would have fallen back to.
        Assert.Equal(mute == "" ? -1 : Key(mute), bindings.Key(BoundAction.Mute));
        Assert.Equal((PadButtons.A, PadButtons.X), (bindings.Pad(BoundAction.Aim), bindings.Pad(BoundAction.Back)));
    }

    [Fact]
    public void Every_key_name_is_unique_and_fits_the_set()
    {
        // Settings are saved by name, so two keys that shared one could not be told apart on
        // loading.
        Assert.Equal(KeyNames.All.Length, KeyNames.All.Distinct().Count());
        Assert.True(KeyNames.All.Length <= 128);
        Assert.Equal(-1, KeyNames.IndexOf("SHIFT"));
    }
}
