/*
 * Checks SmallFile.ReadText at its edges: things that are not small regular files throw an
 * IOException, a missing file gives null, and a file of exactly MaxBytes is still read.
 * HostileFiles supplies the refused cases.
 */
using System.Text;
using Slingrise.Engine.Storage;
using Slingrise.Engine.Tests.Support;

namespace Slingrise.Engine.Tests.Storage;

/// <summary>a configuration file is read only when it is a regular file of a sensible size.</summary>
public class SmallFileTests
{
    [Theory]
    [MemberData(nameof(HostileFiles.All), MemberType = typeof(HostileFiles))]
    public void Anything_but_a_small_regular_file_cannot_be_read(HostileFiles.Kind kind)
    {
        using var folder = new TempFolder();
        string path = folder.File("settings.json");
        HostileFiles.Make(kind, path);

        // The refusal must come before any unbounded read: an endless device or a pipe without a
        // writer would otherwise hang the test.
        var e = Assert.ThrowsAny<IOException>(() => SmallFile.ReadText(path));
        Assert.Matches("folder|empty|larger than 256 KB", e.Message);
    }

    [Fact]
    public void A_missing_file_is_no_text_and_a_file_up_to_the_cap_is_read_whole_without_its_byte_order_mark()
    {
        using var folder = new TempFolder();
        string path = folder.File("settings.json");
        Assert.Null(SmallFile.ReadText(path));

        // 3 bytes of mark, 11 of JSON
        string text = "{\"a\": \"é\"}" + new string(' ', SmallFile.MaxBytes - 14);
        // The é takes two bytes, so the text is 11 + (MaxBytes - 14) bytes, and the mark's 3 bring
        // the file to exactly MaxBytes.
        File.WriteAllText(path, text, new UTF8Encoding(encoderShouldEmitUTF8Identifier: true));

        Assert.Equal(SmallFile.MaxBytes, new FileInfo(path).Length);
        Assert.Equal(text, SmallFile.ReadText(path));
    }
}
