namespace Drevik.Tools.Driving;

// The eyes of the driver: what a player could see and press.
public sealed partial class GameDriver
{
    /// <summary>The controls that a press on their middle would reach.</summary>
    public IEnumerable<Control> Controls => SceneLoader.FindAll<Control>().Where(control => IsTappable(control.Object));

    /// <summary>The labels that are drawn within the picture, whether or not something covers them.</summary>
    public IEnumerable<Label> Labels => SceneLoader.FindAll<Label>().Where(label => label.Text.Length > 0 && IsShown(label));

    /// <summary>The element that a tap on that name or caption would press, or null while there is none to press.</summary>
    public SceneObject? Tappable(string name) => FindTappable(name);

    public bool Shows(string text) => Labels.Any(label => label.Text.Contains(text, StringComparison.OrdinalIgnoreCase));

    /// <summary>The one active component of that class; fails if there is none.</summary>
    public T Find<T>(bool includeInactive = false)
        where T : class =>
        SceneLoader.Find<T>(includeInactive) ?? throw new PlayException($"There is no {typeof(T).Name}.\n{Describe()}");

    /// <summary>What is on screen, in words.</summary>
    public string Describe() =>
        $"state: {States()}\n" +
        $"screens: {Screens()}\n" +
        $"buttons: {string.Join(", ", Controls.Select(control => control.Object.Name))}{Blocker()}\n" +
        $"labels: {string.Join(" | ", Labels.Select(label => label.Text.ReplaceLineEndings(" ")))}";

    /// <summary>
    /// Runs frames until no screen is on its way in or out, for at most that much game time: a description taken in the
    /// middle of a popup's flight shows input blocked that a moment later is free.
    /// </summary>
    public void Settle(float seconds = 3f) => TryWaitUntil(() => !InTransition(), seconds);

    private static bool InTransition()
    {
        var container = ProjectContext.Instance?.GetDiContainer();
        return container?.Has<UIFrame>() == true && container.Get<UIFrame>().GetAllLayers().SelectMany(layer => layer.GetVisibleScreens())
            .Any(screen => screen.GetState() is ScreenState.Opening or ScreenState.Closing);
    }

    /// <summary>The screens that are not closed, bottom layer first, with those in transition marked.</summary>
    private static string Screens()
    {
        var container = ProjectContext.Instance?.GetDiContainer();
        if (container?.Has<UIFrame>() != true)
            return "none";

        var frame = container.Get<UIFrame>();
        var shown = frame.GetAllLayers().SelectMany(layer => layer.GetVisibleScreens()).Select(screen =>
            screen.GetState() == ScreenState.Opened ? screen.GetType().Name : $"{screen.GetType().Name} ({screen.GetState()})");
        return string.Join(", ", shown) + (frame.IsInteractable ? "" : "; input blocked");
    }

    /// <summary>With nothing to press, what a press on the middle of the picture lands on.</summary>
    private string Blocker()
    {
        if (Controls.Any())
            return "";

        return UiPointer.HitAt(Display.Size / 2f) is { } hit ? $" (none; the middle hits {hit})" : " (none; the middle hits nothing)";
    }

    /// <summary>The game's state and the level's, once the game scene is up.</summary>
    private static string States()
    {
        var container = ProjectContext.Instance?.GetDiContainer();
        var fsm = container?.Has<GameFSM>() == true ? container.Get<GameFSM>().CurrentState?.GetType().Name : null;
        var level = QxGameManager.instance.OrNull()?.state.ToString();
        return fsm is null ? "booting" : $"{fsm}, level {level}";
    }

    private static SceneObject? FindTappable(string name)
    {
        var named = SceneLoader.Roots.Where(root => root.IsActive).SelectMany(root => root.Tree()).Where(candidate =>
            candidate.IsActive && name.EndsWith(candidate.Name, StringComparison.Ordinal)
                               && $"/{candidate}".EndsWith($"/{name}", StringComparison.Ordinal));
        var captioned = SceneLoader.FindAll<Label>()
            .Where(label => label.Text.Equals(name, StringComparison.OrdinalIgnoreCase))
            .Select(label => label.Object.FindInParents<Control>()?.Object)
            .OfType<SceneObject>();
        return named.Concat(captioned).FirstOrDefault(IsTappable);
    }

    private static bool IsTappable(SceneObject element) =>
        element is { IsActive: true, Transform: RectTransform rect }
        && element.Find<Control>() is not { IsUsable: false }
        && Display.Area.Contains(rect.WorldRect.Center)
        && UiPointer.HitAt(rect.WorldRect.Center) is { } hit && hit.IsWithin(element);

    private static bool IsShown(Graphic graphic)
    {
        var area = graphic.Rect.WorldRect;
        if (!graphic.IsActiveAndEnabled || graphic.Alpha <= 0f || graphic.Transform.WorldScale.X == 0f || !Display.Area.Overlaps(area))
            return false;

        for (var level = graphic.Object; level is not null; level = level.Parent)
        {
            if (level.Find<CanvasGroup>() is { Enabled: true, Alpha: <= 0f } || level.Find<UiCanvas>() is { Enabled: false })
                return false;
        }

        return true;
    }
}
