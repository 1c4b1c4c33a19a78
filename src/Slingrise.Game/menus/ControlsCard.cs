using Slingrise.Engine.Input;
using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Game.vocabulary;

namespace Slingrise.Game.menus;

/// <summary>
/// the controls page over the whole screen: which key and which pad button does each action,
/// bound anew by pressing its button and then the key, closed by its back button. the how-to-play
/// card shows <see cref="Sections"/>.
/// </summary>
public static class ControlsCard
{
    /// <summary>the three ways to play, each with what its inputs do, shown with that device's pictures.</summary>
    public static readonly (TextKey Heading, InputDevice Device, TextKey[] Lines)[] Sections =
    [
        (Words.Controls.Mouse, InputDevice.Pointer, [Words.Controls.MouseFling, Words.Controls.MouseAgain, Words.Controls.MouseClick]),
        (Words.Controls.Keyboard, InputDevice.Keys, [Words.Controls.KeysFling, Words.Controls.KeysMove, Words.Controls.KeysPress, Words.Controls.KeysMute, Words.GameOver.KeysRetry]),
        (Words.Controls.Gamepad, InputDevice.Pad, [Words.Controls.PadFling, Words.Controls.PadMove, Words.Controls.PadBack, Words.GameOver.PadRetry]),
    ];

    /// <summary>the placeholders a line about the controls may hold, by the action whose input fills each.</summary>
    public static readonly (string Name, BoundAction Action)[] Inputs =
        [("aim", BoundAction.Aim), ("back", BoundAction.Back), ("mute", BoundAction.Mute), ("fullscreen", BoundAction.Fullscreen), ("retry", BoundAction.QuickRetry)];

    /// <summary>the actions the page binds, each with its name on the page.</summary>
    public static readonly (BoundAction Action, TextKey Label)[] Rows =
    [
        (BoundAction.Aim, Words.Binding.Aim),
        (BoundAction.Back, Words.Binding.Back),
        (BoundAction.Mute, Words.Binding.Mute),
        (BoundAction.Fullscreen, Words.Binding.Fullscreen),
        (BoundAction.QuickRetry, Words.Binding.QuickRetry),
    ];

    // the page, in reference pixels from the top centre: the title, the two column headings, a row
    // per action (its label, its key, its pad button), the message of a binding under way, the
    // line of what stays fixed, and the reset and back controls
    private const float FirstRow = 215, RowStep = 74, KeyX = 30, PadX = 195;
    private const float TitleY = 80, TitleHeight = 60, WideText = 500;
    private const float HeadingY = 150, HeadingHeight = 34;
    private const float KeyWidth = 150, PadWidth = 130, BindingHeight = 58;
    private const float LabelX = -170, LabelWidth = 170, LabelHeight = 40;
    private const float MessageY = 600, MessageWidth = 480, MessageHeight = 64;
    private const float FixedY = 660, FixedHeight = 28;
    private const float ResetY = 740, ResetWidth = 360, ResetHeight = 64;
    private const float BackY = 850, BackWidth = 240, BackHeight = 72;

    /// <summary>a rect of the page, from its top centre.</summary>
    private static UiRect Place(float x, float y, float width, float height) => UiRect.At(0.5f, 0, x, y, width, height);

    /// <returns>the opener that shows and hides the page: a row per action with its key and its pad button, each pressed to bind anew.</returns>
    public static Panelopener Build(Scene scene, SceneObject parent, int order)
    {
        var overlay = MenuScreens.Overlay(scene, "controls", parent, order, Palette.Night);
        var opener = overlay.Add(new Panelopener { Panel = overlay });
        Kit.Text(scene, "title", overlay, Place(0, TitleY, WideText, TitleHeight), Words.Common.Controls, MenuScreens.HeadingSize);
        Kit.Text(scene, "keys heading", overlay, Place(KeyX, HeadingY, KeyWidth, HeadingHeight), Words.Binding.KeysColumn, MenuScreens.BodySize, Palette.Gold);
        Kit.Text(scene, "pad heading", overlay, Place(PadX, HeadingY, PadWidth, HeadingHeight), Words.Binding.PadColumn, MenuScreens.BodySize, Palette.Gold);
        var message = Kit.Text(scene, "binding message", overlay, Place(0, MessageY, MessageWidth, MessageHeight), "", MenuScreens.CaptionSize, Palette.Text);
        var page = overlay.Add(new ControlsPage { message = message });
        for (int i = 0; i < Rows.Length; i++)
        {
            var (action, label) = Rows[i];
            float y = FirstRow + i * RowStep;
            var row = scene.Create(InputBindings.NameOf(action), overlay);
            Kit.Text(scene, "label", row, Place(LabelX, y, LabelWidth, LabelHeight), label, MenuScreens.BodySize - 2, Palette.Text, TextAlign.Left);
            var key = Kit.Button(scene, "key", row, Place(KeyX, y, KeyWidth, BindingHeight), "", Palette.Neutral, fontSize: MenuScreens.BodySize);
            var pad = Kit.Button(scene, "pad button", row, Place(PadX, y, PadWidth, BindingHeight), "", Palette.Neutral, fontSize: MenuScreens.BodySize);
            page.Add(action, label, key, pad);
        }
        Kit.Text(scene, "always", overlay, Place(0, FixedY, WideText, FixedHeight), Words.Binding.Fixed, MenuScreens.CaptionSize - 2, Palette.SubtleText);
        MenuScreens.Button(scene, "reset controls", overlay, Place(0, ResetY, ResetWidth, ResetHeight), Words.Binding.Reset, page.ResetToDefaults, Palette.Warning, fontSize: 24);
        var back = MenuScreens.Button(scene, "controls back", overlay, Place(0, BackY, BackWidth, BackHeight), Words.Common.Back, opener.openpanel, Palette.Primary);
        back.Cancels = true;
        overlay.SetActive(false);
        return opener;
    }
}
