using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Game.vocabulary;

namespace Slingrise.Game.menus;

/// <summary>the controls for mouse, keyboard and gamepad on a card over the whole screen, closed by its back button.</summary>
public static class ControlsCard
{
    /// <summary>the three ways to play, each with what its inputs do.</summary>
    public static readonly (TextKey Heading, TextKey[] Lines)[] Sections =
    [
        (Words.Controls.Mouse, [Words.Controls.MouseFling, Words.Controls.MouseAgain, Words.Controls.MouseClick]),
        (Words.Controls.Keyboard, [Words.Controls.KeysFling, Words.Controls.KeysMove, Words.Controls.KeysPress, Words.Controls.KeysMute]),
        (Words.Controls.Gamepad, [Words.Controls.PadFling, Words.Controls.PadMove, Words.Controls.PadBack]),
    ];

    /// <returns>the opener that shows and hides the card.</returns>
    public static Panelopener Build(Scene scene, SceneObject parent, int order)
    {
        var overlay = MenuScreens.Overlay(scene, "controls", parent, order, Palette.Night);
        var opener = overlay.Add(new Panelopener { Panel = overlay });
        Kit.Text(scene, "title", overlay, UiRect.At(0.5f, 0, 0, 90, 500, 60), Words.Common.Controls, MenuScreens.HeadingSize);
        float y = 160;
        for (int s = 0; s < Sections.Length; s++)
        {
            var (heading, lines) = Sections[s];
            float height = 50 + lines.Length * 34;
            var card = Kit.Panel(scene, heading.English.ToLowerInvariant(), overlay, UiRect.At(0.5f, 0, 0, y + height / 2, 480, height), blocksPointer: false);
            Kit.Text(scene, "heading", card, UiRect.At(0.5f, 0, 0, y + 26, 440, 34), heading, MenuScreens.BodySize, Palette.Gold);
            for (int i = 0; i < lines.Length; i++)
                Kit.Text(scene, $"line {i + 1}", card, UiRect.At(0.5f, 0, 0, y + 60 + i * 34, 450, 30), lines[i], MenuScreens.CaptionSize - 1, Palette.Text);
            y += height + 18;
        }
        var back = MenuScreens.Button(scene, "controls back", overlay, UiRect.At(0.5f, 0, 0, 850, 240, 72), Words.Common.Back, opener.openpanel, Palette.Primary);
        back.Cancels = true;
        overlay.SetActive(false);
        return opener;
    }
}
