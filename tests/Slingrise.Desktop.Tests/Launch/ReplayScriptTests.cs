using System.Numerics;
using Slingrise.Desktop.Launch;

namespace Slingrise.Desktop.Tests.Launch;

public class ReplayScriptTests
{
    [Fact]
    public void EventsAreReadInOrderSkippingCommentsAndBlankLines()
    {
        var script = ReplayScript.Parse([
            "# a fling from the middle",
            "",
            "3 down 270 480",
            "  4 move 270.5 600  ",
            "4 up 270 700",
        ]);
        Assert.Equal([
            new ReplayEvent(3, ReplayAction.Down, new Vector2(270, 480)),
            new ReplayEvent(4, ReplayAction.Move, new Vector2(270.5f, 600)),
            new ReplayEvent(4, ReplayAction.Up, new Vector2(270, 700)),
        ], script.Events);
    }

    [Theory]
    [InlineData("3 down 10", 2)]
    [InlineData("3 down 10 20 30", 2)]
    [InlineData("0 down 10 20", 2)]
    [InlineData("-1 down 10 20", 2)]
    [InlineData("x down 10 20", 2)]
    [InlineData("3 tap 10 20", 2)]
    [InlineData("3 DOWN 10 20", 2)]
    [InlineData("3 down ten 20", 2)]
    [InlineData("3 down 10 NaN", 2)]
    [InlineData("3 down 10 20 # trailing note", 2)]
    public void AMalformedLineIsReportedWithItsNumber(string bad, int line)
    {
        var e = Assert.Throws<ReplayFormatException>(() => ReplayScript.Parse(["# header", bad, "9 up 1 1"]));
        Assert.Equal(line, e.Line);
        Assert.StartsWith($"line {line}:", e.Message);
    }

    [Fact]
    public void EventsGoingBackInTimeAreAnError()
    {
        var e = Assert.Throws<ReplayFormatException>(() => ReplayScript.Parse(["5 down 1 1", "4 up 1 1"]));
        Assert.Equal(2, e.Line);
    }
}
