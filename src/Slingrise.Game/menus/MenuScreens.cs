using System.Numerics;
using Slingrise.Engine.Audio;
using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Rendering;
using Slingrise.Game.economy;
using Slingrise.Game.vocabulary;

namespace Slingrise.Game.menus;

/// <summary>the pieces the menu screens share, so the title, options, lobby and pause look alike.</summary>
public static class MenuScreens
{
    public const float TitleSize = 64;
    public const float HeadingSize = 40;
    public const float BodySize = 24;
    public const float CaptionSize = 20;
    /// <summary>the smallest text anywhere: 9 pixels tall in the smallest window, 270 by 480.</summary>
    public const float SmallestSize = 18;
    public const float IconButtonSize = 72;

    /// <summary>the scene's camera, which also paints the screen's backdrop.</summary>
    /// <summary>the menus' calm tune, looping from the screen's start; a music source, so the music volume sets it.</summary>
    public static SoundSource MenuTune(Scene scene, SceneObject on) =>
        on.Add(new SoundSource { Clip = scene.Engine.Audio.Load(MusicClips.Menu), Loop = true, IsMusic = true, PlayOnCreate = true });

    public static Camera Camera(Scene scene) =>
        scene.Create("Main Camera").Add(new Camera { Background = Palette.Night });

    /// <summary>a button that runs <paramref name="onPress"/>.</summary>
    public static UiButton Button(Scene scene, string name, SceneObject? parent, UiRect rect, string label, Action onPress,
        Rgba? colour = null, string? icon = null, float fontSize = 28)
    {
        var button = Kit.Button(scene, name, parent, rect, label, colour, icon: icon, fontSize: fontSize);
        button.AddListener(onPress);
        return button;
    }

    /// <inheritdoc cref="Button(Scene, string, SceneObject?, UiRect, string, Action, Rgba?, string?, float)"/>
    public static UiButton Button(Scene scene, string name, SceneObject? parent, UiRect rect, TextKey label, Action onPress,
        Rgba? colour = null, string? icon = null, float fontSize = 28) =>
        Kit.Worded(Button(scene, name, parent, rect, "", onPress, colour, icon, fontSize), label);

    /// <summary>a square button with only a picture.</summary>
    public static UiButton IconButton(Scene scene, string name, SceneObject? parent, UiRect rect, string icon, Action onPress,
        Rgba? colour = null) =>
        Button(scene, name, parent, rect, "", onPress, colour ?? Palette.Neutral, icon);

    /// <summary>a round mute button whose picture always shows whether sound is on.</summary>
    public static UiButton MuteButton(Scene scene, SceneObject? parent, UiRect rect, Action mute)
    {
        var button = IconButton(scene, "mute", parent, rect, Art.IconSound, mute, Palette.Primary);
        button.Object.Add(new SoundStateView { button = button });
        return button;
    }

    /// <summary>a "Sound" switch that mutes when turned off and always shows whether sound is on.</summary>
    public static UiToggle SoundSwitch(Scene scene, SceneObject? parent, UiRect rect, Action mute)
    {
        var toggle = Kit.Toggle(scene, "sound", parent, rect, Words.Settings.Sound, !scene.Engine.Audio.Paused);
        toggle.FontSize = BodySize + 4;
        toggle.Changed += _ => mute();
        toggle.Object.Add(new SoundStateView { toggle = toggle });
        return toggle;
    }

    // a stored number's caption over it, both from the block's centre
    private const float CaptionDy = -26, CaptionHeight = 28, NumberDy = 14, NumberHeight = 52;

    /// <summary>a caption over a stored number that follows the store (the best score, the coin balance); <paramref name="at"/> is the block's centre.</summary>
    public static UiText StoredNumber(Scene scene, string name, SceneObject? parent, UiRect at, TextKey caption, FloatKey key,
        Rgba? colour = null)
    {
        var block = scene.Create(name, parent);
        Kit.Text(scene, "caption", block, Shifted(at, CaptionDy, CaptionHeight), caption, CaptionSize, Palette.SubtleText);
        var number = Kit.Text(scene, "number", block, Shifted(at, NumberDy, NumberHeight), "0", HeadingSize, colour ?? Palette.Text);
        block.Add(new StoredNumberText { key = key, text = number });
        return number;
    }

    // lines of small print: one every LineStep font sizes, each LineHeight font sizes tall
    private const float LinesWidth = 480, LineStep = 1.5f, LineHeight = 1.4f;

    /// <summary>lines of small print centred one under the other around <paramref name="y"/> (from the screen's centre).</summary>
    public static void Lines(Scene scene, SceneObject parent, float y, TextKey[] lines, float fontSize = BodySize)
    {
        float top = y - (lines.Length - 1) * fontSize * 0.75f;
        for (int i = 0; i < lines.Length; i++)
            Kit.Text(scene, $"line {i + 1}", parent, UiRect.Centre(0, top + i * fontSize * LineStep, LinesWidth, fontSize * LineHeight), lines[i], fontSize, Palette.SubtleText);
    }

    /// <summary>a full-screen backdrop, dimmed unless a colour is given, that keeps presses from reaching what lies under it.</summary>
    public static SceneObject Overlay(Scene scene, string name, SceneObject? parent, int? order = null, Rgba? colour = null)
    {
        var overlay = Kit.Panel(scene, name, parent, UiRect.FullScreen, colour ?? Palette.Dim, order);
        overlay.Get<UiImage>()!.Roundness = 0;
        return overlay;
    }

    /// <summary>the size of a dialog's main control (PLAY) and of its BACK.</summary>
    public const float DialogButtonWidth = 300, DialogButtonHeight = 68, DialogBackWidth = 240, DialogBackHeight = 60;

    /// <summary>where a full-screen panel's title sits: across its top.</summary>
    public static readonly UiRect PanelTitleRect = UiRect.At(0.5f, 0, 0, 120, 500, 70);

    /// <summary>where a full-screen panel's back control sits: low, but clear of the ad banner's strip.</summary>
    public static readonly UiRect PanelBackRect = UiRect.At(0.5f, 1, 0, -74, 240, 56);

    /// <summary>the same place moved down by <paramref name="dy"/>, with a new height.</summary>
    public static UiRect Shifted(UiRect rect, float dy, float height) =>
        rect with { Offset = rect.Offset + new Vector2(0, dy), Size = new Vector2(rect.Size.X, height) };
}
