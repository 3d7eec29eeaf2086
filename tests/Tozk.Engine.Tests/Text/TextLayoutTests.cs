/*
 * Checks that text in many scripts is shaped, broken into lines and shrunk to fit its box.
 * ShapedText turns a text into glyphs, LineBreaks says where a line may end, and Label combines
 * the two with a size. The tests share one style of size 40, so a FittedSize of 40 means that
 * nothing was shrunk.
 */
namespace Tozk.Engine.Tests;

public sealed class TextLayoutTests : EngineTest
{
    private static readonly TextStyle s_style = new(40);

    [Theory]
    [InlineData("Break every block before it reaches the line")]
    [InlineData("Разбейте все блоки, пока они не дошли до линии")]
    [InlineData("Phá vỡ tất cả các khối trước khi chúng chạm vạch")]
    [InlineData("रेखा तक पहुँचने से पहले सभी ब्लॉक तोड़ें")]
    [InlineData("ทำลายบล็อกทั้งหมดก่อนที่จะถึงเส้นด้านล่าง")]
    [InlineData("블록이 선에 닿기 전에 모두 부수세요")]
    [InlineData("ブロックが線に届く前に、すべて壊そう。")]
    [InlineData("在方块到达底线之前，把它们全部打碎。")]
    public void EveryScriptHasItsGlyphsAndWrapsAtFullSize(string text)
    {
        // Glyph 0 is what a font gives for a character it lacks.
        Assert.DoesNotContain(ShapedText.Of(text, s_style, Font.Default).Glyphs, glyph => glyph.Id == 0);
        var label = new Label(text, s_style).Sized(360, 400);
        Assert.True(label.Fits);
        Assert.Equal(40, label.FittedSize);
        Assert.InRange(label.LineCount, 2, 4);
    }

    /// <summary>
    /// Each mark shows a place where a break is allowed, and the test rebuilds the marked text from
    /// the plain one. A hyphen allows a break between letters but not between digits, closing
    /// punctuation never starts a line, and Thai is split into words although it has no spaces.
    /// </summary>
    [Theory]
    [InlineData("one two-fold, 3-5", "one |two-|fold, |3-5")]
    [InlineData("「線」を、壊そう。", "「線」|を、|壊|そ|う。")]
    [InlineData("หมดก่อนที่จะถึงเส้นด้านล่าง", "หมด|ก่อน|ที่จะ|ถึง|เส้น|ด้าน|ล่าง")]
    [InlineData("ทำลาย\u200Bบล็อก", "ทำลาย\u200B|บล็อก")]
    [InlineData("Prêt ? Oui !", "Prêt ? |Oui !")]
    public void LinesMayEndOnlyAtTheMarks(string text, string marked) =>
        Assert.Equal(marked, string.Concat(text.Select((c, i) => i > 0 && LineBreaks.AllowedBefore(text, i) ? $"|{c}" : $"{c}")));

    [Fact]
    public void AHindiConjunctIsShapedIntoOneGlyph() => Assert.Single(ShapedText.Of("क्ष", s_style, Font.Default).Glyphs);

    [Fact]
    public void ALongWordShrinksRatherThanBreaks()
    {
        // The word offers no place to break, so the size must give way. A width of at least 190
        // out of 200 shows that it shrinks no further than needed.
        var label = new Label("Einstellungen", s_style).Sized(200, 400);
        Assert.Equal((true, 1), (label.Fits, label.LineCount));
        Assert.InRange(label.TextSize.X, 190, 201);
    }

    [Fact]
    public void ATextThatCannotFitStopsAtTheLeastSizeAndSaysSo()
    {
        var label = new Label("Far too many words for so small a box", s_style).Sized(80, 30);
        Assert.Equal((false, s_style.MinSize), (label.Fits, label.FittedSize));
    }

    [Fact]
    public void EmptyLinesAreKept() => Assert.Equal(3, new Label("a\n\nb", s_style).LineCount);
}
