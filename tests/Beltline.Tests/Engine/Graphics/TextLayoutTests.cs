/*
 * Lays out text and checks tags, colours, line breaks, shrinking and alignment. Lay fits a text to
 * a box, Draw turns the layout into quads inside a square of 1000, and Shown reads the characters
 * back from the glyphs on those quads. What a test compares is therefore what would be seen, not
 * the text put in.
 */
using Beltline.Content;

namespace Beltline.Tests;

public sealed class TextLayoutTests
{
    static readonly TextStyle Style = new(Lettering.Outlined, 50);
    static readonly Vector2 NoLimit = new(float.PositiveInfinity);

    [Fact]
    public void Every_printable_character_has_a_glyph_and_others_show_a_question_mark()
    {
        // The count of 94 runs from '!' to '~' and leaves out the space.
        string printable = string.Concat(Enumerable.Range('!', '~' - ' ').Select(code => (char)code));

        Assert.Equal(printable + "?", Shown(printable + "\u00e9"));
    }

    /// <summary>
    /// A tag that is unknown, has a negative size or a colour of two digits, or is never closed by
    /// a bracket stays visible as plain text.
    /// </summary>
    [Theory]
    [InlineData("<b>a<i>b</i></b><size=9>c</size><color=LightGreen>d</color>", "abcd")]
    [InlineData("1<2>0", "1<2>0")]
    [InlineData("<size=-4>a</size>", "<size=-4>a</size>")]
    [InlineData("<color=#12>a<", "<color=#12>a<")]
    public void Only_well_formed_tags_are_hidden(string text, string shown) => Assert.Equal(shown, Shown(text));

    [Fact]
    public void Tagged_colours_nest_and_fade_with_the_text()
    {
        // A closing tag returns to the colour around it, so c is red again. The text's alpha of
        // 0.5 applies to tagged colours too.
        var quads = Draw(Lay("<color=red>a<color=#0000FFFF>b</color>c</color>d", Style, NoLimit), Color.White.WithAlpha(0.5f));

        Assert.Equal(
            [new(1, 0, 0, 0.5f), new(0, 0, 1, 0.5f), new(1, 0, 0, 0.5f), new(1, 1, 1, 0.5f)], quads.Select(quad => quad.Color));
    }

    [Theory]
    [InlineData("one two", 1)]
    [InlineData("one two one", 2)]
    [InlineData("one\n\ntwo", 3)]
    [InlineData("onetwoonetwo", 2)]
    public void Lines_break_at_the_width_of_the_box(string text, int lines)
    {
        // Exactly as wide as "one two", so a third word must wrap, and a longer word without
        // spaces is broken inside.
        var box = Lay("one two", Style, NoLimit).Size;

        var layout = Lay(text, Style with { Wrap = true }, box);

        Assert.Equal(lines, layout.LineCount);
        Assert.InRange(layout.Size.X, 0, box.X);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void Shrunk_text_fills_its_box_without_overflowing(bool wrap, int lines)
    {
        var box = new Vector2(200, 70);

        var layout = Lay("Golden bullets for all guns", Style with { Wrap = wrap, ShrinkToFit = true }, box);

        var filled = layout.Size / box;
        // The tighter side decides: it must be nearly full, with a little room above 1 for
        // rounding.
        Assert.InRange(Math.Max(filled.X, filled.Y), 0.97f, 1.001f);
        Assert.Equal(lines, layout.LineCount);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-5)]
    [InlineData(float.NaN)]
    public void A_box_without_room_still_gives_a_finite_layout(float side)
    {
        var layout = Lay("no room", Style with { Wrap = true, ShrinkToFit = true }, new Vector2(side));

        // The lower bound rules out text shrunk to nothing, and a NaN or infinite size fails too.
        Assert.InRange(layout.Size.Length(), 1, 1000);
    }

    [Theory]
    [InlineData(TextAnchor.TopLeft, 0, 1)]
    [InlineData(TextAnchor.MiddleCenter, 0.5f, 0.5f)]
    [InlineData(TextAnchor.BottomRight, 1, 0)]
    public void A_capital_stands_in_the_middle_of_its_aligned_line(TextAnchor alignment, float x, float y)
    {
        var layout = Lay("H", Style with { Alignment = alignment }, NoLimit);

        var quad = Assert.Single(Draw(layout, Color.White));

        // x and y share out the free space, with y growing upwards, so (0, 1) is the top left.
        // Half the layout's size more leads to the middle of the line.
        var expected = (new Vector2(1000) - layout.Size) * new Vector2(x, y) + layout.Size / 2;
        Assert.Equal(0, Vector2.Distance(expected, (quad.A.Position + quad.C.Position).AsVector2() / 2), 0.01f);
    }

    static TextLayout Lay(string text, TextStyle style, Vector2 box)
    {
        var layout = new TextLayout();
        layout.Update(text, style, box);
        return layout;
    }

    static Quad[] Draw(TextLayout layout, Color color)
    {
        var quads = new QuadList();
        layout.Draw(quads, new Rect(0, 0, 1000, 1000), Matrix4x4.Identity, color);
        return quads.Quads.ToArray();
    }

    static string Shown(string text) =>
        string.Concat(Draw(Lay(text, Style, NoLimit), Color.White).Select(quad => ((Glyph)quad.Image).Character));
}
