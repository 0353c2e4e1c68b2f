/*
 * Gives screen tests a frame to build, three screen types to fill it with and a diary that the
 * screens' hooks write to. A test describes its layers with the helpers, calls Build, then reads
 * Notes for the order of hooks and Shown for what is visible. The diary reaches the screens by
 * injection, so the constructor registers it before a test can open one.
 */
namespace Drevik.Foundation.Tests.Ui;

/// <summary>A test with a screen frame, whose screens write their hooks into a diary.</summary>
public abstract class FrameTest : UiTest
{
    protected FrameTest() => ProjectContext.Instance.GetDiContainer().RegisterInstance(Notes);

    protected Diary Notes { get; } = new();

    protected UIFrame Frame { get; private set; } = null!;

    protected static ScreenInfo Screen<T>(UITransition? transition = null, params Entity[] parts)
        where T : UIScreenBase, new()
    {
        // One transition instance serves both as the screen's field and, in the next line, as a
        // part of the template object.
        var template = Box(typeof(T).Name, new Vector2(400f, 200f), [new T { transition = transition }, .. parts]);
        return new ScreenInfo(template.With(transition)) { LoadOnDemand = true };
    }

    protected static LayerInfo Popups(params ScreenInfo[] screens) => new("Popups", LayerType.Popup, screens);

    protected static LayerInfo Panels(params ScreenInfo[] screens) => new("Panels", LayerType.Panel, screens);

    protected void Build(params LayerInfo[] layers)
    {
        // Frame is set before Initialize runs, so a test can still inspect the new frame when
        // Initialize throws.
        Frame = new UISettings { layers = [.. layers] }.BuildUIFrame();
        Frame.Initialize();
    }

    /// <summary>What a layer shows, bottom first, with "|" for the blocker.</summary>
    protected string Shown(string layer = "Popups") => string.Concat(Frame.GetLayerByName(layer)!.Object.Children
        .Where(child => child.IsActive)
        .Select(child => child.Name == "BackgroundBlocker" ? "|" : child.Name));

    public sealed class Diary : List<string>
    {
        public string? FailIn { get; set; }
    }

    public sealed record Words(string Text) : IScreenProperties;

    public abstract class Probe : UIScreen<Words>
    {
        [Inject] private readonly Diary _diary = null!;

        protected override void OnMadeAhead() => Note(nameof(OnMadeAhead));

        protected override void OnOpening() => Note(nameof(OnOpening));

        protected override void OnOpened() => Note(nameof(OnOpened));

        protected override void OnClosing() => Note(nameof(OnClosing));

        protected override void OnClosed() => Note(nameof(OnClosed));

        /// <summary>
        /// The null check lets a screen be destroyed before injection has set the diary; since Note
        /// is bypassed, FailIn has no effect here.
        /// </summary>
        protected override void OnDestroyed() => _diary?.Add(nameof(OnDestroyed));

        private void Note(string hook)
        {
            // Written before the throw, so a failing hook still leaves its entry.
            _diary.Add(hook);
            if (_diary.FailIn == hook)
                throw new InvalidOperationException(hook);
        }
    }

    public sealed class A : Probe;

    public sealed class B : Probe;

    public sealed class C : Probe;
}
