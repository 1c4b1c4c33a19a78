using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Settings;

namespace Slingrise.Game.menus;

/// <summary>
/// a volume shown as a percent between a minus and a plus button, ten percent a press; the
/// sound follows at once. music or effects. both buttons stay pressable at the ends, so the
/// focus of keys and pads stays put on them.
/// </summary>
public sealed class VolumeStepper : Behaviour
{
    public const int Step = 10;
    public UiText percent = null!;
    public UiButton minus = null!;
    public UiButton plus = null!;
    public bool music;
    private int _shown = -1;

    public int Volume => music ? Engine.Settings.MusicVolume : Engine.Settings.EffectsVolume;

    protected override void BeforeFirstFrame()
    {
        Show();
        minus.AddListener(() => By(-Step));
        plus.AddListener(() => By(Step));
    }

    protected override void EveryFrame() => Show();

    private void By(int change) => Engine.Settings.Change(v => music
        ? v with { MusicVolume = Math.Clamp(v.MusicVolume + change, 0, SettingsValues.MaxVolume) }
        : v with { EffectsVolume = Math.Clamp(v.EffectsVolume + change, 0, SettingsValues.MaxVolume) });

    private void Show()
    {
        var settings = Engine.Settings;
        if (settings.Version == _shown) return;
        _shown = settings.Version;
        percent.Text = NumberText.Of(Volume) + " %"; // only when a setting changed
    }
}
