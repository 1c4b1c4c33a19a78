using System.Numerics;
using Slingrise.Engine.Input;
using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Rendering;

namespace Slingrise.Game.vocabulary;

/// <summary>
/// builders for the on-screen interface, so panels, buttons and texts look alike everywhere.
/// an element drawn inside a panel takes an order above the panel's unless one is given.
/// </summary>
public static class Kit
{
    public static SceneObject Panel(Scene scene, string name, SceneObject? parent, UiRect rect, Rgba? colour = null, int? order = null, bool blocksPointer = true)
    {
        var obj = scene.Create(name, parent);
        obj.Add(new UiImage { Rect = rect, Color = colour ?? Palette.PanelBack, Order = order ?? OrderInside(parent), BlocksPointer = blocksPointer, Roundness = 0.08f });
        return obj;
    }

    public static UiButton Button(Scene scene, string name, SceneObject? parent, UiRect rect, string label, Rgba? colour = null, int? order = null, string? icon = null, float fontSize = 28)
    {
        var obj = scene.Create(name, parent);
        return obj.Add(new UiButton { Rect = rect, Label = label, Color = colour ?? Palette.Primary, Order = order ?? OrderInside(parent), SpriteName = icon, FontSize = fontSize });
    }

    public static UiText Text(Scene scene, string name, SceneObject? parent, UiRect rect, string text, float fontSize = 28, Rgba? colour = null, TextAlign align = TextAlign.Centre, int? order = null)
    {
        var obj = scene.Create(name, parent);
        return obj.Add(new UiText { Rect = rect, Text = text, FontSize = fontSize, Color = colour ?? Palette.Text, Align = align, Order = order ?? OrderInside(parent) });
    }

    /// <summary>a text in the player's language that follows the language setting.</summary>
    public static UiText Text(Scene scene, string name, SceneObject? parent, UiRect rect, TextKey text, float fontSize = 28, Rgba? colour = null, TextAlign align = TextAlign.Centre, int? order = null) =>
        Worded(Text(scene, name, parent, rect, "", fontSize, colour, align, order), text);

    /// <inheritdoc cref="Text(Scene, string, SceneObject?, UiRect, TextKey, float, Rgba?, TextAlign, int?)"/>
    public static UiButton Button(Scene scene, string name, SceneObject? parent, UiRect rect, TextKey label, Rgba? colour = null, int? order = null, string? icon = null, float fontSize = 28) =>
        Worded(Button(scene, name, parent, rect, "", colour, order, icon, fontSize), label);

    /// <inheritdoc cref="Text(Scene, string, SceneObject?, UiRect, TextKey, float, Rgba?, TextAlign, int?)"/>
    public static UiToggle Toggle(Scene scene, string name, SceneObject? parent, UiRect rect, TextKey label, bool isOn, int? order = null) =>
        Worded(Toggle(scene, name, parent, rect, "", isOn, order), label);

    /// <summary>
    /// shows the key's text (its placeholders filled) on a text, button or switch now, and again in a
    /// new language whenever the player changes it.
    /// </summary>
    public static T Worded<T>(T element, TextKey key, params (string Name, string Value)[] values) where T : UiElement
    {
        var engine = element.Engine;
        var worded = element.Object.Get<Worded>() ?? element.Object.Add(new Worded { Key = key, ShownIn = null });
        worded.Key = key;
        worded.Values = values;
        worded.ShownIn = engine.Settings.Get(GameSettings.Language);
        worded.Show(worded.Text(Wording.Of(engine)));
        return element;
    }

    /// <summary>
    /// a text whose placeholders are filled with the pictures of the inputs that do the actions,
    /// for the device used last (or always the one given), kept up to date as the player changes device.
    /// </summary>
    public static T Prompt<T>(T element, TextKey key, (string Name, BoundAction Action)[] inputs, InputDevice? device = null) where T : UiElement
    {
        element.Object.Add(new Prompted { Key = key, Inputs = inputs, Device = device });
        return Worded(element, key, [.. inputs.Select(i => (i.Name, Prompted.Glyph(element.Engine, i.Action, device ?? element.Engine.Buttons.LastUsed)))]);
    }

    public static UiImage Image(Scene scene, string name, SceneObject? parent, UiRect rect, string? sprite, Rgba? colour = null, int? order = null)
    {
        var obj = scene.Create(name, parent);
        // White is the neutral tint, so a picture keeps its own colours unless the caller passes
        // one.
        return obj.Add(new UiImage { Rect = rect, SpriteName = sprite, Color = colour ?? Rgba.White, Order = order ?? OrderInside(parent), Roundness = 0 });
    }

    public static UiToggle Toggle(Scene scene, string name, SceneObject? parent, UiRect rect, string label, bool isOn, int? order = null)
    {
        var obj = scene.Create(name, parent);
        return obj.Add(new UiToggle { Rect = rect, Label = label, IsOn = isOn, Order = order ?? OrderInside(parent) });
    }

    /// <summary>a world-space picture: an object with a sprite.</summary>
    public static SceneObject SpriteObject(Scene scene, string name, SceneObject? parent, Vector3 position, string sprite, Vector2 size, Rgba? colour = null, int order = 0)
    {
        var obj = scene.Create(name, parent, position);
        // The order is a plain number here, 0 by default; unlike the interface builders, nothing
        // is taken from the parent.
        obj.Add(new Sprite { Name = sprite, Size = size, Color = colour ?? Rgba.White, Order = order });
        return obj;
    }

    /// <summary>one above the nearest ancestor's interface element, so children draw over their panel.</summary>
    public static int OrderInside(SceneObject? parent)
    {
        // The climb starts at the parent itself and passes over objects without an element: in an
        // empty holder under a panel of order 10, a child gets 11.
        for (var p = parent; p != null; p = p.Parent)
        {
            // If an object carries several elements, the first in component order decides.
            foreach (var c in p.Components)
                if (c is UiElement e) return e.Order + 1;
        }
        // Reached with a null parent, or when no ancestor has an element.
        return 0;
    }
}
