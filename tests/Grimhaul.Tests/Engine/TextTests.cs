/*
 * Tests line breaking, rich text tags, glyph coverage and the bounded cache. The layout tests
 * measure sample text with the default font and compare results with each other, so they hold no
 * pixel widths of their own.
 */
namespace Grimhaul.Tests.Engine;

public sealed class TextTests
{
    private const int Size = 20;

    /// <summary>
    /// The second value is the text whose width becomes the wrap width, and "|" marks the expected
    /// breaks. A space at a break is dropped, a word too long for a line is split, as in "mmm|mm",
    /// and an empty line stays as "||".
    /// </summary>
    [Theory]
    [InlineData("one two three", "one two", "one two|three")]
    [InlineData("well-known", "well-kno", "well-|known")]
    [InlineData("one\n\ntwo", "one two", "one||two")]
    [InlineData("mmmmm", "mmm", "mmm|mm")]
    [InlineData("装甲列车。前方", "装甲列车", "装甲列|车。前方")]
    [InlineData("装甲列「车」", "装甲列车", "装甲列|「车」")]
    [InlineData("장갑 열차가", "장갑 열차", "장갑|열차가")]
    [InlineData("one t<color=#00000000>wo</color>", "one tw", "one|two")]
    [InlineData("a <i> b</b>", "a very long line", "a <i> b")]
    [InlineData("Repair +2 every 3 s", "Repair +2 every 3", "Repair +2|every 3 s")]
    [InlineData("Пройдите этап 11 для доступа", "Пройдите этап 11", "Пройдите этап 11|для доступа")]
    [InlineData("Réparation +2 toutes les 3 s", "Réparation +2 toutes les", "Réparation +2|toutes les 3 s")]
    [InlineData("Прочность вдвое ниже ×3", "Прочность вдвое ниже", "Прочность вдвое|ниже ×3")]
    [InlineData("Steady repair +0.5/s", "Steady repair +0.5/", "Steady repair|+0.5/s")]
    [InlineData("武器ダメージ ×2", "武器ダメ", "武器|ダメージ|×2")]
    [InlineData("3秒ごとに修理", "ごとに", "3秒|ごとに|修理")]
    [InlineData("维修 +2/3秒", "维修 +2/3", "维修|+2/3秒")]
    [InlineData("客車・ダメージ", "客車・ダメ", "客車・|ダメージ")]
    [InlineData("객차 3량 수리", "객차 3량", "객차 3량|수리")]
    public void LinesBreakWhereTheScriptAllows(string text, string widestLine, string expected)
    {
        float width = Font.Default.Measure(widestLine, new TextFormat(Size)).Width;
        var layout = TextLayout.Arrange(Font.Default, text, new TextFormat(Size, RichText: true, WrapWidth: width));
        var letters = layout.Letters.ToArray();
        // Start and End bound a half-open range of letters. Recognised tags are not among the
        // letters, yet invisible text still counts towards the width.
        var lines = layout
            .Lines.ToArray()
            .Select(line => string.Concat(letters[line.Start..line.End].Select(letter => (char)letter.Character)));
        Assert.Equal(expected, string.Join('|', lines));
    }

    [Fact]
    public void TagsNestAndAnInvisibleRestKeepsItsPlace()
    {
        var format = new TextFormat(Size, RichText: true);
        GlyphQuad[] Quads(string text) =>
            GlyphQuads
                .Build(Font.Default, text, format, default, Alignment.UpperRight, Colour.White, Matrix3x2.Identity)
                .ToArray();

        GlyphQuad[] nested = Quads("<color=#FF0000>H<color=#00FF00><size=40>H</size></color>H</color>H");
        // Closing a tag returns to the enclosing colour, so the third letter is red again and the
        // last one white.
        Assert.Equal([new(1, 0, 0), new(0, 1, 0), new(1, 0, 0), Colour.White], nested.Select(quad => quad.Colour));
        // Size 40 is twice the base of 20; 1.6 leaves room for rounding in the glyphs.
        Assert.True(nested[1].Area.Height > 1.6f * nested[2].Area.Height);
        // With right alignment, dropping the invisible letters from the layout would shift "Tr" to
        // the right. They take up space but produce no quads.
        Assert.Equal(Quads("Train")[..2], Quads("Tr<color=#00000000>ain</color>"));
    }

    [Fact]
    public void EveryScriptAndSymbolHasAGlyph() =>
        Assert.DoesNotContain("简繁あカ한Яąćęłńśźżœß✓▼◆★✦∞Ⅳ‹↔", character => !Font.Default.Shows(character));

    [Fact]
    public void TheCacheIsBoundedAndKeepsWhatIsStillAskedFor()
    {
        var cache = new RecentCache<int, int>(10);
        for (int key = 0; key < 100; key++)
        {
            cache.Add(key, key);
            // Asking for key 0 after every addition keeps it in use, so it must outlive newer keys
            // that nobody asks for.
            Assert.True(cache.TryGet(0, out _));
        }
        // The count may go past the 10 given, up to twice that, but stays far below the 100 added.
        Assert.InRange(cache.Count, 10, 20);
    }
}
