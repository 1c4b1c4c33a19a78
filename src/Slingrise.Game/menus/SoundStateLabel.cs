using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Game.scenes;

namespace Slingrise.Game.menus;

/// <summary>keeps a mute button showing whether sound is on, whichever control or key switched it.</summary>
public sealed class SoundStateLabel : Behaviour
{
    public UiButton button = null!;
    /// <summary>the labels for sound on and off; when both are empty the button shows a picture instead.</summary>
    public string onLabel = "";
    public string offLabel = "";

    protected override void EveryFrame()
    {
        bool muted = Audio.Paused;
        bool pictured = onLabel.Length == 0 && offLabel.Length == 0;
        button.SpriteName = !pictured ? null : muted ? Art.IconMute : Art.IconSound;
        button.Label = muted ? offLabel : onLabel;
        button.Color = muted ? Palette.Neutral : Palette.Primary;
    }
}
