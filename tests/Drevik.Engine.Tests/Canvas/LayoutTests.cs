/*
 * Checks the row, column and grid layouts, and the fitter that sizes an object to its content. A
 * test builds a small tree with Box and Show, and RunFrames lets the layout settle before any
 * rectangle is read. Later changes to text, children or the enabled state need another RunFrames
 * before their effect can be seen. Areas are compared in the parent's space, whose origin is the
 * middle of the parent in these trees.
 */
namespace Drevik.Engine.Tests.Canvas;

public sealed class LayoutTests : CanvasTest
{
    /// <summary>
    /// The row spans -200 to 200 and -50 to 50, and its content is 100 + 20 + 60 = 180 wide. Top
    /// left is thus x = -200 + 10 and y = 50 - 10 - 20; centred, x is -180 / 2. The hidden and the
    /// ignored child take neither room nor spacing.
    /// </summary>
    [Theory]
    [InlineData(Alignment.TopLeft, -190f, 20f)]
    [InlineData(Alignment.Center, -90f, -10f)]
    [InlineData(Alignment.BottomRight, 10f, -40f)]
    public void A_row_aligns_its_active_children_inside_its_padding(Alignment alignment, float x, float y)
    {
        SceneObject first = Box(100f, 20f), hidden = Box(50f, 50f), second = Box(60f, 20f);
        var row = new RowLayout { Spacing = 20f, Padding = new Insets(10f), Alignment = alignment };
        hidden.SetActive(false);
        Show(400f, 100f, row, first, hidden, Box(9f, 9f, new LayoutElement { Ignored = true }), second);
        RunFrames();

        Assert.Equal(new Rect(x, y, 100f, 20f), AreaOf(first));
        Assert.Equal(new Rect(x + 120f, y, 60f, 20f), AreaOf(second));
    }

    /// <summary>
    /// Preferred widths add up to 200 + 100 + 0 = 300. A room of 600 leaves 300 to share 1 : 3, so
    /// 75 and 225 are added. A room of 250 takes the missing 50 from the first child, and at 50 it
    /// stops at its minimum of 100, though the row then sticks out.
    /// </summary>
    [Theory]
    [InlineData(600f, 275f, 225f)]
    [InlineData(250f, 150f, 0f)]
    [InlineData(50f, 100f, 0f)]
    public void Spare_room_goes_by_weight_and_scarce_room_squeezes_to_the_minimum(float room, float firstWidth, float lastWidth)
    {
        var first = Box(1f, 1f, new LayoutElement { MinWidth = 100f, PreferredWidth = 200f, FlexibleWidth = 1f });
        SceneObject rigid = Box(100f, 1f), last = Box(1f, 1f, new LayoutElement { FlexibleWidth = 3f });
        Show(room, 100f, new RowLayout(), first, rigid, last);
        RunFrames();

        Assert.Equal([firstWidth, 100f, lastWidth], [first.Rect.Size.X, rigid.Rect.Size.X, last.Rect.Size.X]);
    }

    [Fact]
    public void A_fitted_column_follows_nested_wrapped_text_and_a_grid_within_the_frame()
    {
        var label = new Label { Text = "Knights", FontSize = 50f, Wrap = true };
        var cells = Enumerable.Range(0, 4).Select(_ => Box(1f, 1f));
        // Three cells of 100 with two gaps of 10 fill the width of 320 exactly, so the fourth
        // starts a second row and the grid is 210 high.
        var grid = Box(1f, 1f, [new GridLayout { Spacing = new Vector2(10f) }, .. cells]);
        var heading = Box(1f, 1f, Filling(), Box(1f, 1f, label));
        var column = Show(320f, 0f, Filling(), new SizeFitter { Vertical = FitMode.Preferred }, heading, grid);
        RunFrames();
        Assert.Equal(50f + 210f, column.Rect.Size.Y, 0.01f);
        Assert.Equal(new Rect(-160f, -105f, 100f, 100f), AreaOf(grid.Children[3]));

        // The longer text wraps to a second line, making 110, while three remaining cells need one
        // row of 100.
        label.Text = "Knights storm castles";
        grid.Children[0].Destroy();
        RunFrames();
        Assert.Equal(110f + 100f, column.Rect.Size.Y, 0.01f);
        Assert.False(label.Overflows);

        static ColumnLayout Filling() => new() { ExpandsWidth = true, ControlsHeight = true };
    }

    [Fact]
    public void A_fitted_row_held_to_a_width_squeezes_a_long_caption_until_its_text_shrinks()
    {
        var label = new Label { Text = "Hold", FontSize = 50f, MinFontSize = 25f };
        var caption = Box(1f, 80f, label);
        var row = new RowLayout { ControlsWidth = true, Padding = new Insets(10f, 0f) };
        // Padding of 10 on both sides and the 40 wide box leave the caption 400 - 60 = 340 once
        // the maximum is reached.
        var chip = Show(0f, 80f, row, new SizeFitter { Horizontal = FitMode.Preferred, MaxWidth = 400f }, Box(40f, 40f), caption);
        RunFrames();
        float snug = chip.Rect.Size.X;
        Assert.InRange(snug, 60f, 399f);
        Assert.Equal(50f, label.FittedFontSize);

        label.Text = "Hold a building to send";
        RunFrames();
        Assert.Equal(400f, chip.Rect.Size.X);
        Assert.Equal(400f - 60f, caption.Rect.Size.X, 0.01f);
        Assert.InRange(label.FittedFontSize, 25f, 49f);
        Assert.False(label.Overflows);
    }

    [Fact]
    public void A_child_may_be_moved_until_something_changes_and_stays_put_while_the_layout_is_off()
    {
        SceneObject first = Box(100f, 100f), second = Box(100f, 100f);
        var column = Show(100f, 200f, new ColumnLayout(), first, second).Get<ColumnLayout>();
        RunFrames();

        // Nothing that the layout depends on has changed, so the next frame must not undo the
        // shift.
        first.Rect.AnchoredPosition += new Vector2(0f, 7f);
        RunFrames();
        Assert.Equal(7f, AreaOf(first).Y);

        column.Enabled = false;
        second.SetFirstSibling();
        RunFrames();
        Assert.Equal(7f, AreaOf(first).Y);

        // Enabling applies the order changed meanwhile: the first box is now the lower one, with
        // its bottom at -100.
        column.Enabled = true;
        RunFrames();
        Assert.Equal(-100f, AreaOf(first).Y);
    }

    /// <summary>
    /// The rectangle of a child in its parent's space, given by its lower left corner, wherever its
    /// pivot is.
    /// </summary>
    private static Rect AreaOf(SceneObject child) => new(child.Rect.LocalPosition.XY + child.Rect.LocalRect.Min, child.Rect.Size);
}
