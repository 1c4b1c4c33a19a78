using Slingrise.Engine.Interface;
using Slingrise.Engine.Settings;
using Slingrise.Game.vocabulary;

namespace Slingrise.Game.menus;

/// <summary>the on/off settings a switch can show.</summary>
public enum OnOffSetting { Fullscreen, VSync, FrameTimeReadout, ReducedMotion, ColourBlindSafeHazards }

/// <summary>
/// a switch bound to one on/off setting: flipping it changes the setting at once (and saves it),
/// and it always shows the setting, whatever else changed it (F11 changes fullscreen).
/// </summary>
public sealed class SettingSwitch : SettingView
{
    public UiToggle toggle = null!;
    public OnOffSetting setting;

    public static bool Read(PlayerSettings settings, OnOffSetting setting) => setting switch
    {
        OnOffSetting.Fullscreen => settings.Fullscreen,
        OnOffSetting.VSync => settings.VSync,
        OnOffSetting.FrameTimeReadout => settings.FrameTimeReadout,
        OnOffSetting.ReducedMotion => settings.ReducedMotion,
        _ => settings.Get(GameSettings.ColourBlindSafeHazards),
    };

    public static void Change(PlayerSettings settings, OnOffSetting setting, bool on)
    {
        switch (setting)
        {
            case OnOffSetting.Fullscreen: settings.Change(v => v with { Fullscreen = on }); break;
            case OnOffSetting.VSync: settings.Change(v => v with { VSync = on }); break;
            case OnOffSetting.FrameTimeReadout: settings.Change(v => v with { FrameTimeReadout = on }); break;
            case OnOffSetting.ReducedMotion: settings.Change(v => v with { ReducedMotion = on }); break;
            default: settings.Change(GameSettings.ColourBlindSafeHazards, on); break;
        }
    }

    protected override void Listen() => toggle.Changed += on => Change(Engine.Settings, setting, on);

    protected override void Show(PlayerSettings settings) => toggle.IsOn = Read(settings, setting);
}
