/*
 * Checks the finished downloads by reading their archives, without starting any game. Each test
 * takes the archive for a platform from the shared packages fixture, loads it through Entries and
 * looks files up by their path under the platform's top folder. The helpers below the tests decode
 * just enough of the plist, .ico and .icns formats to reach the values and pictures being
 * compared. A file missing from an archive makes the dictionary lookup throw, which fails the test
 * as well.
 */
using System.Buffers.Binary;
using System.Text;
using System.Xml.Linq;
using Slingrise.Desktop.Tests.Window;

namespace Slingrise.Release.Tests;

/// <summary>what each download holds, read from the archives tools/package wrote.</summary>
[Collection(PackagesCollection.Name)]
public sealed class PackageContentsTests(Packages packages)
{
    private const string MacApp = "Slingrise.app/Contents";

    /// <summary>per platform: the program to start, the files beside it (the resources folder is where the program is) and the rest.</summary>
    public static TheoryData<string, string, string, string[]> Layouts() => new()
    {
        { "linux-x64", "slingrise", "libraylib.so", ["slingrise.desktop", "slingrise.png", "README.txt"] },
        { "win-x64", "Slingrise.exe", "raylib.dll", ["README.txt"] },
        { "osx-x64", $"{MacApp}/MacOS/Slingrise", $"{MacApp}/MacOS/libraylib.dylib", [$"{MacApp}/Info.plist", $"{MacApp}/Resources/slingrise.icns", "README.txt"] },
        { "osx-arm64", $"{MacApp}/MacOS/Slingrise", $"{MacApp}/MacOS/libraylib.dylib", [$"{MacApp}/Info.plist", $"{MacApp}/Resources/slingrise.icns", "README.txt"] },
    };

    [LinuxTheory]
    [MemberData(nameof(Layouts))]
    public void Each_download_holds_the_game_its_Raylib_its_resources_and_its_extras(string platform, string program, string raylib, string[] extras)
    {
        var entries = Entries(platform);
        string top = Packages.TopFolder(platform);
        // A program at the top has an empty directory name, so "slingrise" gives "resources",
        // while the Mac program gives "Slingrise.app/Contents/MacOS/resources".
        string resources = Path.GetDirectoryName(program) is { Length: > 0 } folder ? $"{folder}/resources" : "resources";
        string[] expected = [program, raylib, .. extras, .. Repository.ResourceFiles().Select(f => $"{resources}/{f}")];

        // Both sides are sorted and compared whole, so a stray file in the download fails this
        // just as a missing one does.
        Assert.Equal(expected.Select(e => $"{top}/{e}").Order(), entries.Keys.Order());
        if (!platform.StartsWith("win", StringComparison.Ordinal)) Assert.True(entries[$"{top}/{program}"].Executable, $"{program} may not be run");
        Assert.Contains($"Slingrise {Repository.Version}", Text(entries[$"{top}/README.txt"]));
    }

    /// <summary>
    /// A megabyte here is 1,000,000 bytes, and the lower bound of 1 rejects an empty archive.
    /// </summary>
    [LinuxFact]
    public void The_native_Linux_download_is_at_most_15_megabytes() =>
        Assert.InRange(new FileInfo(packages.Archive("linux-x64")).Length, 1, 15_000_000);

    [LinuxFact]
    public void The_Linux_download_has_a_desktop_entry_and_a_256_pixel_icon()
    {
        var entries = Entries("linux-x64");
        string top = Packages.TopFolder("linux-x64");
        // Splitting into lines makes the checks below match whole lines, so "Exec=slingrise
        // --flag" would not pass for "Exec=slingrise".
        string[] desktop = Text(entries[$"{top}/slingrise.desktop"]).Split('\n');
        Assert.Equal("[Desktop Entry]", desktop[0]);
        Assert.Contains("Type=Application", desktop);
        Assert.Contains("Exec=slingrise", desktop);
        Assert.Contains("Icon=slingrise", desktop);
        var icon = PngPixels.Read(entries[$"{top}/slingrise.png"].Data);
        Assert.Equal((256, 256), (icon.Width, icon.Height));
        Assert.True(icon.Pixels.Distinct().Count() > 50, "the icon is (nearly) blank");
    }

    [LinuxFact]
    public void The_Windows_game_opens_no_console_and_carries_the_icon_in_its_resources()
    {
        byte[] exe = Entries("win-x64")[$"{Packages.TopFolder("win-x64")}/Slingrise.exe"].Data;
        var pe = PortableExecutable.Read(exe);
        Assert.Equal(PortableExecutable.WindowsGui, pe.Subsystem);
        byte[] largest = LargestIconPicture(File.ReadAllBytes(Path.Combine(Repository.Root, "src", "Slingrise.Desktop", "icon", "slingrise.ico")));
        // The picture's bytes are searched for as they stand in the .ico, and the first match must
        // start inside the .rsrc section. Without such a section the span is 0 to 0, which
        // contains no offset, so the test fails.
        int at = exe.AsSpan().IndexOf(largest);
        Assert.True(at >= 0 && pe.Resources.Contains(at), "the icon's pictures are not among the program's resources");
    }

    [LinuxTheory]
    [InlineData("osx-x64")]
    [InlineData("osx-arm64")]
    public void The_Mac_app_names_its_program_and_icon_and_tells_how_to_open_it_unsigned(string platform)
    {
        var entries = Entries(platform);
        string app = $"{Packages.TopFolder(platform)}/{MacApp}";
        var plist = InfoPlist(entries[$"{app}/Info.plist"]);
        // The plist's own values build the paths here and for the icon below, so a name that leads
        // to no file in the app fails the lookup.
        Assert.True(entries[$"{app}/MacOS/{plist["CFBundleExecutable"]}"].Executable);
        Assert.Equal(Repository.Version, plist["CFBundleShortVersionString"]);
        Assert.Equal("APPL", plist["CFBundlePackageType"]);
        var icons = IcnsBlocks(entries[$"{app}/Resources/{plist["CFBundleIconFile"]}.icns"].Data);
        Assert.Equal((256, 256), (PngPixels.Read(icons["ic08"]).Width, PngPixels.Read(icons["ic08"]).Height));
        Assert.Equal((1024, 1024), (PngPixels.Read(icons["ic10"]).Width, PngPixels.Read(icons["ic10"]).Height));
        string readme = Text(entries[$"{Packages.TopFolder(platform)}/README.txt"]);
        Assert.Contains("not signed", readme);
        Assert.Contains("Open Anyway", readme);
    }

    /// <summary>
    /// Every call reads and unpacks the archive again, so a test keeps the result in a local when
    /// it needs several files.
    /// </summary>
    private Dictionary<string, ArchiveEntry> Entries(string platform) => ArchiveEntries.Read(packages.Archive(platform));

    /// <summary>
    /// Carriage returns are dropped so that line comparisons work with either kind of line ending.
    /// </summary>
    private static string Text(ArchiveEntry entry) => Encoding.UTF8.GetString(entry.Data).Replace("\r", "");

    /// <summary>the string values of an Info.plist's top dictionary, by key.</summary>
    private static Dictionary<string, string> InfoPlist(ArchiveEntry entry)
    {
        var items = XDocument.Parse(Text(entry)).Root!.Element("dict")!.Elements().ToList();
        // In a plist dictionary each key is followed by its value as a sibling element, hence the
        // look at i + 1. Keys whose value is not a string, such as a true or an array, are left
        // out.
        return items.Select((e, i) => (e, i)).Where(p => p.e.Name == "key" && items[p.i + 1].Name == "string")
            .ToDictionary(p => p.e.Value, p => items[p.i + 1].Value);
    }

    /// <summary>the PNG data of an .ico's largest picture.</summary>
    private static byte[] LargestIconPicture(byte[] ico)
    {
        int count = BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(4));
        // Entries are 16 bytes each after a 6-byte header, so the third starts at 6 + 32 = 38.
        // ToArray is needed because a span cannot be the element type of a sequence.
        var entries = Enumerable.Range(0, count).Select(i => ico.AsSpan(6 + 16 * i, 16).ToArray())
            .Select(e => (Side: e[0] == 0 ? 256 : e[0], Size: BinaryPrimitives.ReadInt32LittleEndian(e.AsSpan(8)), Offset: BinaryPrimitives.ReadInt32LittleEndian(e.AsSpan(12))));
        var largest = entries.MaxBy(e => e.Side);
        return ico.AsSpan(largest.Offset, largest.Size).ToArray();
    }

    /// <summary>an .icns file's blocks by type; the head's length must be the file's.</summary>
    private static Dictionary<string, byte[]> IcnsBlocks(byte[] icns)
    {
        Assert.Equal("icns", Encoding.ASCII.GetString(icns, 0, 4));
        Assert.Equal(icns.Length, BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(4)));
        var blocks = new Dictionary<string, byte[]>();
        for (int at = 8; at < icns.Length;)
        {
            // The length counts the block's own 8-byte head: a block at 8 with length 108 has its
            // 100 data bytes from 16, and the next starts at 116. A length below 8 makes the slice
            // throw, so the loop cannot stand still.
            int length = BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(at + 4));
            blocks[Encoding.ASCII.GetString(icns, at, 4)] = icns.AsSpan(at + 8, length - 8).ToArray();
            at += length;
        }
        return blocks;
    }
}
