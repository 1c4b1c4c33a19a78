using Slingrise.Desktop.Drawing;

namespace Slingrise.Desktop.Tests.Drawing;

public class LineBreaksTests
{
    // every character one unit wide, so a width is a number of characters
    private static float Characters(string line) => line.Length;

    [Theory]
    [InlineData("the game could not save", 10, "the game\ncould not\nsave")]
    [InlineData("unbreakablewordhere ok", 10, "unbreakablewordhere\nok")]          // a word of an alphabet is never cut
    [InlineData("進行状況を保存できませんでした", 6, "進行状況を保\n存できません\nでした")]  // Japanese breaks between characters
    [InlineData("保存できません。次に試します", 6, "保存できませ\nん。次に試し\nます")]      // 。 never starts a line
    [InlineData("无法读取你的进度（拒绝访问）", 7, "无法读取你的进\n度（拒绝访问）")]
    [InlineData("저장할 수 없습니다 다시", 8, "저장할 수\n없습니다 다시")]             // Korean breaks at its spaces
    [InlineData("line one\nline two", 20, "line one\nline two")]
    public void A_text_breaks_where_its_script_lets_it_and_keeps_within_the_width(string text, float width, string expected)
    {
        Assert.Equal(expected, LineBreaks.Wrap(text, width, Characters));
    }

    [Fact]
    public void A_long_japanese_notice_fits_its_width_on_every_line()
    {
        string notice = "保存したデータが壊れていたため、前のコピーを元に戻しました。壊れたファイルは別名で残してあります。";
        foreach (string line in LineBreaks.Wrap(notice, 12, Characters).Split('\n'))
            Assert.InRange(line.Length, 1, 12);
    }
}
