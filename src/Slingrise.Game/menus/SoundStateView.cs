using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Game.vocabulary;

namespace Slingrise.Game.menus;

/// <summary>
/// keeps a mute control showing whether sound is on, whichever control or key switched it:
/// a button's picture and colour, or a switch's position.
/// </summary>
public sealed class SoundStateView : Behaviour
{
    public UiButton? button;
    public UiToggle? toggle;

    protected override void BeforeFirstFrame() => Show();

    protected override void EveryFrame() => Show();

    private void Show()
    {
        bool soundOn = !Audio.Paused;
        if (button != null)
        {
            button.SpriteName = soundOn ? Art.IconSound : Art.IconMute;
            button.Color = soundOn ? Palette.Primary : Palette.Neutral;
        }
        if (toggle != null) toggle.IsOn = soundOn;
    }
}
