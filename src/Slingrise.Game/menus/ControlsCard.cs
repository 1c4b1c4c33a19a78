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

    private const float FirstRow = 215, RowStep = 74, KeyX = 30, PadX = 195;

    /// <returns>the opener that shows and hides the page: a row per action with its key and its pad button, each pressed to bind anew.</returns>
    public static Panelopener Build(Scene scene, SceneObject parent, int order)
    {
        var overlay = MenuScreens.Overlay(scene, "controls", parent, order, Palette.Night);
        var opener = overlay.Add(new Panelopener { Panel = overlay });
        Kit.Text(scene, "title", overlay, UiRect.At(0.5f, 0, 0, 80, 500, 60), Words.Common.Controls, MenuScreens.HeadingSize);
        Kit.Text(scene, "keys heading", overlay, UiRect.At(0.5f, 0, KeyX, 150, 150, 34), Words.Binding.KeysColumn, MenuScreens.BodySize, Palette.Gold);
        Kit.Text(scene, "pad heading", overlay, UiRect.At(0.5f, 0, PadX, 150, 130, 34), Words.Binding.PadColumn, MenuScreens.BodySize, Palette.Gold);
        var message = Kit.Text(scene, "binding message", overlay, UiRect.At(0.5f, 0, 0, 600, 480, 64), "", MenuScreens.CaptionSize, Palette.Text);
        var page = overlay.Add(new ControlsPage { message = message });
        for (int i = 0; i < Rows.Length; i++)
        {
            var (action, label) = Rows[i];
            float y = FirstRow + i * RowStep;
            var row = scene.Create(InputBindings.NameOf(action), overlay);
            Kit.Text(scene, "label", row, UiRect.At(0.5f, 0, -170, y, 170, 40), label, MenuScreens.BodySize - 2, Palette.Text, TextAlign.Left);
            var key = Kit.Button(scene, "key", row, UiRect.At(0.5f, 0, KeyX, y, 150, 58), "", Palette.Neutral, fontSize: MenuScreens.BodySize);
            var pad = Kit.Button(scene, "pad button", row, UiRect.At(0.5f, 0, PadX, y, 130, 58), "", Palette.Neutral, fontSize: MenuScreens.BodySize);
            page.Add(action, label, key, pad);
        }
        Kit.Text(scene, "always", overlay, UiRect.At(0.5f, 0, 0, 660, 500, 28), Words.Binding.Fixed, MenuScreens.CaptionSize - 2, Palette.SubtleText);
        MenuScreens.Button(scene, "reset controls", overlay, UiRect.At(0.5f, 0, 0, 740, 360, 64), Words.Binding.Reset, page.ResetToDefaults, Palette.Warning, fontSize: 24);
        var back = MenuScreens.Button(scene, "controls back", overlay, UiRect.At(0.5f, 0, 0, 850, 240, 72), Words.Common.Back, opener.openpanel, Palette.Primary);
        back.Cancels = true;
        overlay.SetActive(false);
        return opener;
    }
}
