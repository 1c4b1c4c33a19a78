namespace Slingrise.IconMaker;

/// <summary>the sizes each platform's icon file carries.</summary>
public static class IconSizes
{
    /// <summary>the linux desktop icon.</summary>
    public const int Png = 256;

    /// <summary>windows picks among these for the taskbar, the title bar and the file manager.</summary>
    public static readonly int[] Ico = [16, 32, 48, 256];

    /// <summary>macOS's PNG entries by their type codes, from 16 px up to 512 px at double density.</summary>
    public static readonly (string Type, int Side)[] Icns =
        [("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024)];
}
