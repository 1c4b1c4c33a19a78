using Slingrise.Engine.Interface;
using Slingrise.Engine.Settings;

namespace Slingrise.Game.menus;

/// <summary>the settings a stepper shows as a percent: the two volumes and the game speed.</summary>
public enum PercentSetting { Music, Effects, GameSpeed }

/// <summary>
/// a percent setting shown between a minus and a plus button, ten percent a press; the game
/// follows at once. both buttons stay pressable at the ends, so the focus of keys and pads stays
/// put on them.
/// </summary>
public sealed class SettingStepper : SettingView
{
    public const int Step = 10;
    public UiText percent = null!;
    public UiButton minus = null!;
    public UiButton plus = null!;
    public PercentSetting setting;

    public static int Read(PlayerSettings settings, PercentSetting setting) => setting switch
    {
        PercentSetting.Music => settings.MusicVolume,
        PercentSetting.Effects => settings.EffectsVolume,
        _ => settings.GameSpeed,
    };

    /// <summary>moves the setting by so many percent, held inside its range.</summary>
    public static void By(PlayerSettings settings, PercentSetting setting, int change)
    {
        switch (setting)
        {
            case PercentSetting.Music: settings.Change(v => v with { MusicVolume = Math.Clamp(v.MusicVolume + change, 0, SettingsValues.MaxVolume) }); break;
            case PercentSetting.Effects: settings.Change(v => v with { EffectsVolume = Math.Clamp(v.EffectsVolume + change, 0, SettingsValues.MaxVolume) }); break;
            default: settings.Change(PlaySettings.GameSpeed, PlaySettings.NearestGameSpeed(settings.GameSpeed + change)); break;
        }
    }

    protected override void Listen()
    {
        minus.AddListener(() => By(Engine.Settings, setting, -Step));
        plus.AddListener(() => By(Engine.Settings, setting, Step));
    }

    protected override void Show(PlayerSettings settings) => percent.Text = NumberText.Of(Read(settings, setting)) + " %";
}
