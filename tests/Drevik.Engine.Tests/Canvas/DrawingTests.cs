/*
 * Draws small canvases and looks at the batch that results, at its corners, colours and clips, or
 * counts how often a sprite's paint callback runs. Pictures are painted when they are first drawn,
 * or earlier by CanvasWarmUp. The warm-up tests paint a screen while it is switched off, note what
 * was painted, then show and draw it and expect nothing new. The last tests cover PNG decoding and
 * allocation in a steady frame.
 */
namespace Drevik.Engine.Tests.Canvas;

public sealed class DrawingTests : CanvasTest
{
    /// <summary>
    /// The box reaches from -100 to 100 across and from -50 to 50 up. A quarter filled from the
    /// left ends at -50, and a quarter from the top starts at 25. A radial quarter covers the upper
    /// right, and a reversed half covers the left side.
    /// </summary>
    [Theory]
    [InlineData(FillMode.Horizontal, false, 0.25f, -100f, -50f, -50f, 50f)]
    [InlineData(FillMode.Vertical, true, 0.25f, -100f, 25f, 100f, 50f)]
    [InlineData(FillMode.Radial, false, 0.25f, 0f, 0f, 100f, 50f)]
    [InlineData(FillMode.Radial, true, 0.5f, -100f, -50f, 0f, 50f)]
    public void A_filled_image_covers_its_share(
        FillMode fill, bool reversed, float amount, float left, float bottom, float right, float top)
    {
        var sliced = Sprite.Paint("panel", new Vector2(64f), canvas => canvas.Clear(Color.White.ToSkia()), new Insets(20f));
        Show(200f, 100f, new Image { Sprite = sliced, Fill = fill, FillReversed = reversed, FillAmount = amount });
        // The smallest and largest corners of all the quads bound the filled area, however many
        // pieces the sliced sprite is cut into.
        var corners = Draw().Vertices.ToArray().Select(vertex => vertex.Position.XY).ToList();

        Assert.InRange(Vector2.Distance(Pixel(left, bottom), corners.Aggregate(Vector2.Min)), 0f, 1f);
        Assert.InRange(Vector2.Distance(Pixel(right, top), corners.Aggregate(Vector2.Max)), 0f, 1f);
    }

    [Fact]
    public void Groups_and_masks_reach_down_the_tree()
    {
        var inner = Box(900f, 900f, new CanvasGroup { Alpha = 0.5f }, new Image());
        var outer = Show(100f, 100f, new CanvasGroup { Alpha = 2f, Greyed = true }, new RectMask(), inner);
        var overlay = Draw();

        // The outer alpha of 2 counts as 1, so the inner 0.5 gives 128 of 255; left as 2, it would
        // have cancelled the inner fade.
        Assert.Equal(128, overlay.Vertices[0].Color.A);
        Assert.Equal((true, outer.Rect.WorldRect), (overlay.Runs[0].Style.Grey, overlay.Runs[0].Style.Clip));
    }

    [Fact]
    public void A_sprite_is_painted_only_when_drawn_and_not_again_as_it_bounces()
    {
        int paintings = 0;
        var box = Show(100f, 100f, new Image { Sprite = Sprite.Paint("dot", new Vector2(10f), _ => paintings++) });
        // Frames alone paint nothing; it takes a draw.
        RunFrames();
        Assert.Equal(0, paintings);

        // A change of scale this small reuses the picture that was painted at the first size.
        foreach (float scale in new[] { 1f, 0.85f, 1.3f })
        {
            box.Transform.LocalScale = new Vector3(scale);
            Draw();
        }

        Assert.Equal(1, paintings);
    }

    [Fact]
    public void A_ui_painted_ahead_while_switched_off_is_not_painted_again_when_shown_and_its_hidden_parts_come_last()
    {
        var paintings = new List<string>();
        // Placed before "inner" among the children, so sibling order alone would paint it earlier.
        var hidden = Box(50f, 50f, Dot(paintings, "hidden"));
        hidden.SetActive(false);
        var screen = Show(100f, 100f, Dot(paintings, "shown"), hidden, Box(40f, 40f, Dot(paintings, "inner")));
        screen.SetActive(false);

        // With no time to spare, it takes one step a call: the layout, then a picture at one size, each at its own size first.
        var warmUp = new CanvasWarmUp(screen);
        Assert.False(warmUp.Paint(TimeSpan.Zero));
        Assert.Empty(paintings);
        Assert.False(warmUp.Paint(TimeSpan.Zero));
        Assert.Equal(["shown"], paintings);
        while (!warmUp.Paint(TimeSpan.Zero))
        {
        }

        // A picture may be painted at several sizes, so names repeat; Distinct keeps the order in
        // which each first came.
        Assert.Equal(["shown", "inner", "hidden"], paintings.Distinct());
        Assert.True(paintings.IndexOf("hidden") > paintings.LastIndexOf("inner"), "A hidden part came before what shows.");
        var ahead = paintings.ToList();

        // Both switches are needed, as the hidden part would stay undrawn under a visible screen.
        screen.SetActive(true);
        hidden.SetActive(true);
        Draw();
        Assert.Equal(ahead, paintings);
    }

    [Fact]
    public void A_ui_that_shows_already_has_only_its_hidden_parts_painted_ahead()
    {
        var paintings = new List<string>();
        var tick = Box(50f, 50f, Dot(paintings, "tick"));
        tick.SetActive(false);
        var screen = Show(100f, 100f, Dot(paintings, "face"), tick);
        Draw();
        Assert.Equal(["face"], paintings);

        // With a second to spare, one call gets through all the steps and returns true.
        Assert.True(new CanvasWarmUp(screen).Paint(TimeSpan.FromSeconds(1)));
        Assert.Equal(["face", "tick"], paintings.Distinct());
        paintings.Clear();
        tick.SetActive(true);
        Draw();
        Assert.Empty(paintings);
    }

    [Fact]
    public void A_ui_painted_ahead_is_laid_out_first_so_that_its_pictures_are_made_at_the_size_they_are_shown_at()
    {
        var sizes = new List<float>();
        // Notes the width in device pixels at each painting, which tells the size that the picture
        // was made for.
        var bar = Box(10f, 10f, new Image { Sprite = Sprite.Paint("bar", new Vector2(10f), canvas => sizes.Add(canvas.DeviceClipBounds.Width)) });
        // The row stretches the bar from 10 to 400. Pictures made before the layout would have the
        // wrong size and be painted again when shown.
        var screen = Show(400f, 100f, new RowLayout { ControlsWidth = true, ExpandsWidth = true }, bar);
        screen.SetActive(false);

        Assert.True(new CanvasWarmUp(screen).Paint(TimeSpan.FromSeconds(1)));
        Assert.Equal(400f, bar.Rect.Size.X);
        var ahead = sizes.ToList();

        // Popping in, the bar passes through the smaller sizes that were painted too.
        screen.SetActive(true);
        // Each scale needs a picture of another size, and all three must be there already.
        foreach (float scale in new[] { 0.2f, 0.45f, 1f })
        {
            screen.Transform.LocalScale = new Vector3(scale);
            Draw();
        }

        Assert.Equal(ahead, sizes);
        Assert.Equal(3, ahead.Distinct().Count());
    }

    [Fact]
    public void A_ui_painted_ahead_has_its_words_filled_in_and_laid_out_first()
    {
        var label = new Label { FontSize = 40f };
        // The box starts 10 wide, and the row widens it to suit the words. They must therefore be
        // filled in before the layout is worked out.
        var words = Box(10f, 50f, label, new Words(label, "Hello"));
        var screen = Show(400f, 100f, new RowLayout { ControlsWidth = true }, words);
        screen.SetActive(false);

        Assert.True(new CanvasWarmUp(screen).Paint(TimeSpan.FromSeconds(1)));
        Assert.Equal("Hello", label.Text);
        Assert.True(words.Rect.Size.X > 10f, "The words were not laid out.");
    }

    /// <summary>A picture that notes its name each time it is painted.</summary>
    private static Image Dot(List<string> paintings, string name) =>
        new() { Sprite = Sprite.Paint(name, new Vector2(10f), _ => paintings.Add(name)) };

    /// <summary>Sets its label's words as it is switched on, as a translation does.</summary>
    private sealed class Words(Label label, string text) : Component, IFillsAhead
    {
        /// <summary>
        /// Lets the warm-up set the words on an object that is switched off; OnEnable uses the same
        /// method, so both leave the label alike.
        /// </summary>
        public void FillAhead() => label.Text = text;

        protected override void OnEnable() => FillAhead();
    }

    [Fact]
    public void An_icon_survives_a_png_and_other_bytes_are_no_picture()
    {
        Assert.Equal(new Vector2(64f), Sprite.Decode("copy", Sprite.Icon("coin").EncodePng(0.5f))?.Size);
        // Bytes that are no picture give null, not an exception.
        Assert.Null(Sprite.Decode("page", "<html>"u8));
    }

    [Fact]
    public void A_steady_frame_with_a_counter_allocates_nothing()
    {
        // The two texts differ in length, so the label changes and the row is laid out anew on
        // each frame.
        string[] numbers = ["123 <sprite name=coin>", "4321 <sprite name=coin>"];
        var label = new Label { Style = new TextStyle(Font.Display) { Outline = 0.1f, Shadow = 0.1f } };
        var lifted = new UiCanvas { OverrideSorting = true, SortingOrder = 1 };
        var icon = Box(50f, 50f, new Image { Sprite = Sprite.Icon("gem") }, lifted);
        var row = Box(500f, 100f, new RowLayout { ControlsWidth = true }, new Button(), icon, Box(1f, 50f, label));
        Show(500f, 500f, new ScrollView { Content = row.Rect }, row);
        Pointer.Move(Pixel(0f, 0f));

        // The first round fills the caches and grows the buffers, so the second measures just what
        // a steady frame costs. The count is for this thread alone.
        Count();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Count();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Count()
        {
            for (int frame = 0; frame < 4; frame++)
            {
                label.Text = numbers[frame % 2];
                RunFrames();
                Draw();
            }
        }
    }
}
