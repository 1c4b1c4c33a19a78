using Slingrise.Engine.Objects;
using Slingrise.Engine.Settings;

namespace Slingrise.Game.menus;

/// <summary>
/// a control that shows one setting, from its first frame on and again in the frame after any
/// change to the settings, whatever made it (the control itself, another screen, a key like F11).
/// </summary>
public abstract class SettingView : Behaviour
{
    private int _shown = -1;

    /// <summary>puts the setting as it now stands on the control.</summary>
    protected abstract void Show(PlayerSettings settings);

    /// <summary>binds the control's presses to the setting.</summary>
    protected abstract void Listen();

    protected override void BeforeFirstFrame()
    {
        Refresh();
        Listen();
    }

    protected override void EveryFrame() => Refresh();

    private void Refresh()
    {
        var settings = Engine.Settings;
        if (settings.Version == _shown) return;
        _shown = settings.Version;
        Show(settings);
    }
}
