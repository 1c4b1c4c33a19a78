/*
 * Checks that TrueTypeCheck.IsUsable accepts the shipped interface font and rejects cut-off,
 * foreign or altered data. The cut-off and altered cases are derived from one static copy of the
 * font, so no test may write to that array.
 */
using Slingrise.Desktop.Drawing;

namespace Slingrise.Desktop.Tests.Drawing;

public class TrueTypeCheckTests
{
    private static readonly byte[] Shipped = File.ReadAllBytes(InterfaceFont.ShippedPath);

    [Fact]
    public void The_shipped_font_passes() => Assert.True(TrueTypeCheck.IsUsable(Shipped));

    [Theory]
    [InlineData(0)]
    [InlineData(11)]        // not even the header
    [InlineData(200)]       // the header and part of the table directory
    [InlineData(400_000)]   // cut off in the middle of the glyphs
    public void A_truncated_font_fails(int length) => Assert.False(TrueTypeCheck.IsUsable(Shipped.AsSpan(0, length)));

    [Fact]
    public void Another_kind_of_file_fails() =>
        Assert.False(TrueTypeCheck.IsUsable(File.ReadAllBytes(Path.Combine(Path.GetDirectoryName(InterfaceFont.ShippedPath)!, "LICENSE-DejaVu.txt"))));

    [Fact]
    public void A_font_without_its_glyph_table_fails()
    {
        // The edit works on a clone because the array is shared. Four bytes replace four, so the
        // file's length and table offsets stay as they were and only the table's name in the
        // directory is lost.
        var renamed = (byte[])Shipped.Clone();
        int glyf = renamed.AsSpan().IndexOf("glyf"u8);
        "gly_"u8.CopyTo(renamed.AsSpan(glyf));
        Assert.False(TrueTypeCheck.IsUsable(renamed));
    }
}
