namespace Slingrise.Game.vocabulary;

public static partial class Words
{
    /// <summary>the rows of settings, the options screen and the lobby's settings panel.</summary>
    public static class Settings
    {
        public static readonly TextKey Sound = new("settings.sound", "Sound");
        public static readonly TextKey Music = new("settings.music", "Music");
        public static readonly TextKey Effects = new("settings.effects", "Effects");
        public static readonly TextKey GameSpeed = new("settings.game speed", "Game speed");
        public static readonly TextKey Fullscreen = new("settings.fullscreen", "Fullscreen");
        public static readonly TextKey VSync = new("settings.vsync", "VSync");
        public static readonly TextKey FrameTime = new("settings.frame time", "Frame time");
        public static readonly TextKey ReducedMotion = new("settings.reduced motion", "Reduced motion");
        public static readonly TextKey ColourBlindHazards = new("settings.colour-blind hazards", "Colour-blind hazards");
        public static readonly TextKey AimBy = new("settings.aim by", "Aim by");
        public static readonly TextKey PadButtons = new("settings.pad buttons", "Pad buttons");
        public static readonly TextKey Language = new("settings.language", "Language");
        /// <summary>the choices a settings button steps through that are words, by their value in the settings; the others are names.</summary>
        public static readonly IReadOnlyDictionary<string, TextKey> Choices = new Dictionary<string, TextKey>(StringComparer.Ordinal)
        {
            ["hold"] = new("settings.choice hold", "HOLD"),
            ["toggle"] = new("settings.choice toggle", "TOGGLE"),
            ["auto"] = new("settings.choice auto", "AUTO"),
        };
        public static readonly TextKey BackToGame = new("settings.back to game", "BACK TO GAME");
        /// <summary>the game's name and version under the options.</summary>
        public static readonly TextKey Version = new("settings.version", "Slingrise {version}");
    }
}
