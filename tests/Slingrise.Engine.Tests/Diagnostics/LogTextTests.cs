/*
 * pins down how LogText.Quote turns an arbitrary value into a short quoted piece of a log line.
 * exact cases come first, then the length limit, then the shared hostile values placed inside a
 * whole message.
 */
using Slingrise.Engine.Diagnostics;
using Slingrise.Engine.Tests.Support;

namespace Slingrise.Engine.Tests.Diagnostics;

public class LogTextTests
{
    /// <summary>
    /// a tab and accented letters pass unchanged, while line breaks, escape and U+2028 become a
    /// code of four hex digits.
    /// </summary>
    [Theory]
    [InlineData("1234567", "'1234567'")]
    [InlineData("a\tb", "'a\tb'")]
    [InlineData("a\nb", "'a\\u000Ab'")]
    [InlineData("\u001b[2J", "'\\u001B[2J'")]
    [InlineData("\u009b31m", "'\\u009B31m'")]
    [InlineData("a\u2028b\u0085c", "'a\\u2028b\\u0085c'")]
    [InlineData("héllo wörld", "'héllo wörld'")]
    public void A_value_is_quoted_with_its_control_characters_shown_by_their_code(string value, string quoted)
    {
        Assert.Equal(quoted, LogText.Quote(value));
    }

    [Fact]
    public void A_long_value_is_cut_to_sixty_characters_and_marked_as_cut()
    {
        // the sixty counts neither quotes nor ellipsis: exactly 60 stays unmarked.
        Assert.Equal("'" + new string('x', 60) + "…'", LogText.Quote(new string('x', 1024 * 1024)));
        Assert.Equal("'" + new string('x', 60) + "'", LogText.Quote(new string('x', 60)));
    }

    [Theory]
    [MemberData(nameof(HostileValues.All), MemberType = typeof(HostileValues))]
    public void No_value_makes_a_quote_more_than_one_short_line(string value)
    {
        HostileValues.AssertOneCleanLine($"ads: game identifier {LogText.Quote(value)} refused");
    }
}
