/*
 * Checks how a label measures and draws rich text: tags, inline sprites, nested colours and
 * fitting into a box. Labels are measured alone through PreferredSize, or put on a canvas with the
 * inherited Show and Box and judged by their fitted size or by what Draw returns. Drawn output is
 * counted in quads of six vertices, one to a glyph or sprite.
 */
namespace Drevik.Engine.Tests.Canvas;

public sealed class LabelTests : CanvasTest
{
    private static readonly TextStyle Style = new(Font.Body) { Sprites = [Sprite.Icon("coin")] };

    /// <summary>
    /// The literal text is measured at size 40 and scaled: 150% gives 1.5, and an absolute 20 gives
    /// 20 / 40 = 0.5. After a break only the widest line counts, here a single "a".
    /// </summary>
    [Theory]
    [InlineData("<color=#ff0000>a</color><voffset=0.3em>b</voffset>", "ab", 1f)]
    [InlineData("<size=150%>ab</size>", "ab", 1.5f)]
    [InlineData("<size=20>ab</size>", "ab", 0.5f)]
    [InlineData("a<br>a", "a", 1f)]
    [InlineData("1 < 2 <shout> <size=big>", "1 < 2 <shout> <size=big>", 1f)]
    [InlineData("<lt>b>a", "<b>a", 1f)]
    public void Tags_take_no_room_and_unknown_ones_are_drawn(string markup, string literal, float scale) => Assert.Equal(
        new Label { Text = literal, Style = Style, FontSize = 40f, Literal = true }.PreferredSize.X * scale,
        new Label { Text = markup, Style = Style, FontSize = 40f }.PreferredSize.X,
        0.01f);

    [Theory]
    [InlineData("<sprite=0>", true)]
    [InlineData("<sprite name=gem>", true)]
    [InlineData("<sprite name=\"gem\">", true)]
    [InlineData("<sprite=1>", false)]
    [InlineData("<sprite name=../icons/gem>", false)]
    public void Inline_sprites_are_found_by_number_or_name_or_reported(string markup, bool found)
    {
        var label = Show(100f, 100f, new Label { Text = markup, Style = Style }).Get<Label>();

        Assert.Equal((!found, found ? 6 : 0), (label.HasMissingSprites, Draw().Vertices.Length));
    }

    [Fact]
    public void Colour_tags_nest_and_an_escaped_name_cannot_close_them()
    {
        // Eleven quads are expected: a, b, the eight characters of the escaped tag in red, and c
        // in white after the real closing tag.
        Show(900f, 100f, new Label { Text = $"<color=red>a<color=blue>b</color>{RichText.Escape("</color>")}</color>c" });
        var colors = Draw().Vertices.ToArray().Chunk(6).Select(quad => (Color)quad[0].Color);

        Assert.Equal([Color.Red, Color.Blue, .. Enumerable.Repeat(Color.Red, 8), Color.White], colors);
    }

    /// <summary>
    /// A minimum size of 0 leaves shrinking off. "Championship" has nowhere to break, so it
    /// overflows a width of 250 until a minimum of 28 lets it shrink.
    /// </summary>
    [Theory]
    [InlineData("Raid the castle", 500f, 60f, 0f, false, false, false)]
    [InlineData("Raid the castle", 250f, 60f, 0f, false, false, true)]
    [InlineData("Raid the castle", 250f, 120f, 0f, true, false, false)]
    [InlineData("Raid the castle", 250f, 60f, 28f, false, true, false)]
    [InlineData("Raid the castle", 100f, 60f, 28f, false, true, true)]
    [InlineData("Championship", 250f, 500f, 0f, true, false, true)]
    [InlineData("Championship", 250f, 500f, 28f, true, true, false)]
    public void Text_wraps_then_shrinks_then_overflows(
        string text, float width, float height, float minSize, bool wrap, bool shrinks, bool overflows)
    {
        var label = Box(width, height, new Label { Text = text, MinFontSize = minSize, Wrap = wrap }).Get<Label>();

        Assert.Equal((shrinks, overflows), (label.FittedFontSize < label.FontSize, label.Overflows));
        Assert.True(label.FittedFontSize >= minSize);
    }
}
