/*
 * Checks how text is broken into lines, measured, kerned and shrunk. Most tests use the square
 * font at size 10, where a character is 10 pixels wide, so expected sizes can be counted by hand.
 * The last test reads the real main font instead.
 */
namespace LowTide.Tests.Engine;

public sealed class TextTests : CanvasFixture
{
    [Theory]
    [InlineData("one two three", 7, "one two|three")]
    [InlineData("one\n\ntwo\n", 7, "one||two|")]
    [InlineData("unbreakable", 5, "unbre|akabl|e")]
    [InlineData("ab", 0, "a|b")]
    [InlineData("sand-pit x-12", 6, "sand-|pit|x-12")]
    [InlineData("/srv/tide/pages/privacy.html 3/10", 12, "/srv/tide/|pages/|privacy.html|3/10")]
    [InlineData("确定方向，确定", 4, "确定方|向，确定")]
    [InlineData("<color=#ff0000>a</color><b>b</b> <size=20>cd</size>", 6, "ab|cd")]
    [InlineData("a<b <i></b><color=no>", 99, "a<b <i></b><color=no>")]
    public void LinesBreakWhereAReaderExpects(string text, int ems, string lines)
    {
        // At six ems "pit x-" would just fit, but the hyphen before a digit is no place to break.
        // At four ems the comma may not start a line, so the character before it moves down as
        // well.
        var layout = Label(text, new(ems * 10, 100)).Layout;
        Assert.Equal(lines, string.Join('|', Enumerable.Range(0, layout.LineCount).Select(layout.LineText)));
    }

    [Fact]
    public void PreferredSizesFollowKerningTagsSpacingAndWidth()
    {
        var label = Label("AV <size=20>big</size>", new(60, 1));
        label.LineSpacing = 1.5f;
        // The width is 10 + 10 - 5 for the kerned pair, 10 for the space and 3 × 20 for the large
        // word. In a box of 60 the text takes two lines: 10 + 1.5 × 20 = 40.
        Assert.Equal((85, 40), (label.PreferredWidth, label.PreferredHeight));

        label.SetNativeSize();
        Assert.Equal((new Vector2(85, 20), 1), (label.UIRect.Size, label.Layout.LineCount));
    }

    [Theory]
    [InlineData("fits", 1, 1)]
    [InlineData("shrinks!", 0.5f, 1)]
    [InlineData("far too long a text for it", 0.4f, 4)]
    public void ATextShrinksRatherThanSplitAWordButNotBelowItsLimit(string text, float scale, int lines)
    {
        var label = Label(text, new(40, 10));
        label.MinFontSize = 4;
        // Eight characters need 80 pixels and have 40, which gives 0.5. The long text stops at 4 /
        // 10 = 0.4, where ten characters fit on a line, and then wraps to four lines even though
        // these are higher than the box.
        Assert.InRange(label.Layout.Scale, scale - 0.03f, scale + 0.001f);
        Assert.Equal(lines, label.Layout.LineCount);
    }

    [Fact]
    public void TheBakedFontIsKernedAndHoldsTheChineseOfTheCode()
    {
        var font = Font.Main;
        Assert.True(font.Kerning('A', 'V') < 0);
        // A character without a glyph of its own would come back with another code.
        Assert.All("Aé…池总数", character => Assert.Equal(character, font.GlyphOf(character).Code));

        var stem = font.GlyphOf('I').Uv;
        Assert.InRange(ValueAt(stem.Centre), 160, 190);
        Assert.InRange(ValueAt(stem.At(new(0.05f))), 0, 10);

        // Pixels are stored row by row, and a uv has to stay below 1 to remain within its row.
        int ValueAt(Vector2 uv) =>
            font.Texture.Pixels[(int)(uv.Y * font.Texture.Height) * font.Texture.Width + (int)(uv.X * font.Texture.Width)];
    }

    UILabel Label(string text, Vector2 size) =>
        Node("Label", new(default, size)).Add(new UILabel { Font = SquareFont(), FontSize = 10, Text = text });
}
