using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Settings;

namespace Slingrise.Game.menus;

/// <summary>the on/off settings a switch can show.</summary>
public enum OnOffSetting { Fullscreen, VSync, FrameTimeReadout, ReducedMotion, ColourBlindSafeHazards }

/// <summary>
/// a switch bound to one on/off setting: flipping it changes the setting at once (and saves it),
/// and it always shows the setting, whatever else changed it (F11 changes fullscreen).
/// </summary>
public sealed class SettingSwitch : Behaviour
{
    public UiToggle toggle = null!;
    public OnOffSetting setting;
    private int _shown = -1;

    public static bool Read(SettingsValues v, OnOffSetting setting) => setting switch
    {
        OnOffSetting.Fullscreen => v.Fullscreen,
        OnOffSetting.VSync => v.VSync,
        OnOffSetting.FrameTimeReadout => v.FrameTimeReadout,
        OnOffSetting.ReducedMotion => v.ReducedMotion,
        _ => v.ColourBlindSafeHazards,
    };

    public static SettingsValues With(SettingsValues v, OnOffSetting setting, bool on) => setting switch
    {
        OnOffSetting.Fullscreen => v with { Fullscreen = on },
        OnOffSetting.VSync => v with { VSync = on },
        OnOffSetting.FrameTimeReadout => v with { FrameTimeReadout = on },
        OnOffSetting.ReducedMotion => v with { ReducedMotion = on },
        _ => v with { ColourBlindSafeHazards = on },
    };

    protected override void BeforeFirstFrame()
    {
        Show();
        toggle.Changed += on => Engine.Settings.Change(v => With(v, setting, on));
    }

    protected override void EveryFrame() => Show();

    private void Show()
    {
        var settings = Engine.Settings;
        if (settings.Version == _shown) return;
        _shown = settings.Version;
        toggle.IsOn = Read(settings.Values, setting);
    }
}
