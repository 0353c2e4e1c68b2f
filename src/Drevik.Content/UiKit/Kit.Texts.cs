namespace Drevik.Content.UiKit;

// With a key a label translates itself; without one it waits for the screen, or for Saying. All shrink to fit.
public static partial class Kit
{
    private const float SmallestText = 28f;

    /// <summary>A screen's headline, white with an outline.</summary>
    public static Label Title(string? key = null, float size = 84f) => Text(key, size);

    /// <summary>White outlined letters, for captions and figures on any ground.</summary>
    public static Label Text(string? key = null, float size = 54f) => Lettering(key, TextStyles.Outlined, size, Color.White);

    /// <summary>A heading in ink, for paper.</summary>
    public static Label Heading(string? key = null, float size = 48f) => Lettering(key, TextStyles.Heading, size, UiColors.Ink);

    /// <summary>Running text in ink, for paper; tint it white for a backdrop.</summary>
    public static Label Body(string? key = null, float size = 42f) =>
        Lettering(key, TextStyles.Body, size, UiColors.Ink).Wrapped();

    /// <summary>A quiet remark on paper.</summary>
    public static Label Note(string? key = null, float size = 34f) => Body(key, size).Tinted(UiColors.FadedInk);

    private static Label Lettering(string? key, TextStyle style, float size, Color color) => SceneObject.Ui(key ?? "Label")
        .Add(new Label { Style = style, FontSize = size, MinFontSize = MathF.Min(size, SmallestText), Color = color })
        .Holding(key is null ? null : new Translator { key = key });
}
